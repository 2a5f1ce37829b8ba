using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Ads;

/// <summary>
/// Every configured ad unit of every network: loads them in the background by priority, keeps the units whose
/// advert is loaded (the pool proper), shows the best of them when a rewarded-ad button asks, and runs
/// <see cref="ActionJobs"/>, the game thread's hand-off queue. It starts when the game manager starts the ad networks.
/// </summary>
public sealed partial class ADPool : Component, IAdNetworks
{
    /// <summary>Seconds between two retry passes.</summary>
    public const float loadInterval = 1;

    /// <summary>Seconds between two health checks.</summary>
    public const float healthInterval = 60;

    /// <summary>Seconds between two units of the first load, and before the first.</summary>
    public const float StaggerDelay = 5;

    private readonly object poolLock = new();
    private readonly List<AdUnit> loadedUnits = [];
    private volatile AdRewardClaim? currentClaim;

    /// <summary>Every configured unit, highest priority first.</summary>
    public List<AdUnit> allUnits = [];

    /// <summary>What a shown advert's reward runs; set by the rewarded-ad buttons, run from <see cref="ActionJobs"/>.</summary>
    public Action? onRewardAdCompleted;

    /// <summary>What a shown advert ending without its reward runs.</summary>
    public Action? onRewardAdNot;

    /// <summary>What any unit finishing its load runs.</summary>
    public Action? onRewardAdLoad;

    /// <summary>The banner, made on first need.</summary>
    public AdmobAdapter? bannerAdapter;

    /// <summary>Seconds since the last retry pass.</summary>
    public float loadTimer;

    /// <summary>Seconds since the last health check.</summary>
    public float healthTimer;

    /// <summary>The scene's pool, found on first use and cached.</summary>
    public static ADPool? Instance => SceneLookup<ADPool>.Instance;

    /// <summary>Work other threads hand to the game thread; drained once a frame after the timers.</summary>
    public ActionJobQueue ActionJobs { get; } = new();

    /// <summary>Whether the pool has started.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The pooled units, a copy.</summary>
    public IReadOnlyList<AdUnit> LoadedUnits
    {
        get
        {
            lock (poolLock)
            {
                return [.. loadedUnits];
            }
        }
    }

    /// <summary>The reward the last shown advert would pay; set by the button that showed it.</summary>
    public AdRewardClaim? CurrentClaim { get => currentClaim; set => currentClaim = value; }

    /// <summary>Whether an advert can be shown now (always in pass-ad test mode).</summary>
    public bool IsHaveAD()
    {
        if (TestManager.IsPassAD)
        {
            return true;
        }

        lock (poolLock)
        {
            return loadedUnits.Count > 0;
        }
    }

    /// <summary>
    /// Starts the pool once: reads the units (dropping those no adapter serves), binds the ironSource unit, sorts
    /// by priority and begins the staggered first load; the banner follows 5 s later.
    /// </summary>
    public void InitPool()
    {
        if (IsStarted)
        {
            return;
        }

        IsStarted = true;
        allUnits = [];
        foreach (var entry in RemoteParams.GetInstance().GetAdPool())
        {
            var unit = AdUnit.From(entry, this);
            if (!unit.CanWork)
            {
                Log.Warning($"ADPool: the {unit.adType} unit {unit.id} of {unit.platform} cannot be served and is left out.");
                continue;
            }

            allUnits.Add(unit);
        }

        if (IronSourceAdManager.Instance is { } ironSource)
        {
            ironSource._ADUnit = allUnits.FirstOrDefault(u => u.platform == Platform.Ironsource);
        }

        lock (poolLock)
        {
            loadedUnits.Clear();
        }

        allUnits = [.. allUnits.OrderByDescending(u => u.showPriority)];
        ScheduleStaggeredLoad(0);
        TimeHelper.Schedule(this, StaggerDelay, EnsureBanner);
    }

    /// <summary>Adds a loaded unit to the pool; a second call does nothing.</summary>
    public void AddInPool(AdUnit adUnit)
    {
        lock (poolLock)
        {
            if (loadedUnits.Contains(adUnit))
            {
                return;
            }

            loadedUnits.Add(adUnit);
        }

        Log.Info("ADPelmo add单元 级别 = " + adUnit.showPriority);
    }

    /// <summary>Takes a unit out of the pool; an unpooled one does nothing.</summary>
    public void RemoveInPool(AdUnit adUnit)
    {
        lock (poolLock)
        {
            if (!loadedUnits.Remove(adUnit))
            {
                return;
            }
        }

        Log.Info("ADPelmo remove单元 级别 = " + adUnit.showPriority);
    }

    /// <summary>
    /// Shows an advert of the highest pooled priority, picked by equal chance among its units. A pooled unit whose
    /// adapter holds no advert leaves the pool and reloads, and the next is tried; false when none can show.
    /// </summary>
    public bool ShowAD()
    {
        while (true)
        {
            AdUnit pick;
            lock (poolLock)
            {
                if (loadedUnits.Count == 0)
                {
                    return false;
                }

                var top = loadedUnits.Max(u => u.showPriority);
                var best = loadedUnits.Where(u => u.showPriority == top).ToList();
                pick = best[RandomHelper.Source.Range(0, best.Count)];
            }

            if (pick.adapter is { HasLoadedAd: true })
            {
                pick.showUnitAD(pick.adType);
                return true;
            }

            Log.Warning($"ADPool: the pooled unit {pick.id} holds no advert; it leaves the pool and reloads.");
            pick.isLoaded = false;
            pick.tickCount = 0;
            RemoveInPool(pick);
            pick.LoadUnitAD();
        }
    }

#pragma warning disable IDE1006 // the names other features call them by
    /// <summary>Shows the banner when it exists.</summary>
    public void showBanner() => bannerAdapter?.ShowBannerAd();

    /// <summary>Hides the banner when it exists.</summary>
    public void hideBanner() => bannerAdapter?.HideBannerAd();
#pragma warning restore IDE1006

    /// <summary>Owes the current button's reward now (any thread): it is paid at the close or, at the latest, when the game quits.</summary>
    public void OweCurrentReward() => currentClaim?.Owe();

    /// <inheritdoc />
    protected internal override void Update() => StepFrame(Time.DeltaTime);

    /// <summary>One frame of <paramref name="seconds"/>: the network's clock, its advert's overlay and its banner, the retry pass, the health check, then the jobs.</summary>
    public void StepFrame(float seconds)
    {
        NetworkAdapter.Sdk.Tick(seconds);
        StandInAdOverlay.Sync(NetworkAdapter.Sdk);
        StandInBanner.Sync(NetworkAdapter.Sdk);
        if (IsStarted)
        {
            loadTimer += seconds;
            if (loadTimer >= loadInterval)
            {
                TickLoadRetries();
                loadTimer = 0;
            }

            healthTimer += seconds;
            if (healthTimer >= healthInterval)
            {
                CheckPoolEmpty();
                EnsureBanner();
                healthTimer = 0;
            }
        }

        ActionJobs.Drain();
    }

    /// <summary>The retry pass: each unit counts a second and loads when <see cref="ShouldLoad"/> says so.</summary>
    public void TickLoadRetries()
    {
        foreach (var unit in allUnits)
        {
            unit.tickCount += 1;
            if (ShouldLoad(unit))
            {
                unit.LoadUnitAD();
            }
        }
    }

    /// <summary>
    /// Whether a unit whose period has run out loads now: not in pass-ad test mode, not while loaded, and only while
    /// the pool (the local unit not counted) holds no more units than the unit's threshold.
    /// </summary>
    public bool ShouldLoad(AdUnit unit)
    {
        if (unit.tickCount < unit.period)
        {
            return false;
        }

        unit.tickCount = 0;
        if (TestManager.IsPassAD || unit.isLoaded)
        {
            return false;
        }

        return unit.loadedAd >= NetworkPoolCount();
    }

    /// <summary>Reports an empty pool (the local unit not counted).</summary>
    public void CheckPoolEmpty()
    {
        if (NetworkPoolCount() <= 0)
        {
            EventReporter.ReportADPoolNoAD();
        }
    }

    /// <summary>Loads the banner once the server shows it; it stays hidden until the confirmation panel shows it.</summary>
    public void EnsureBanner()
    {
        if (!RemoteParams.GetInstance().IsShowBanner())
        {
            return;
        }

        bannerAdapter ??= new AdmobAdapter(new BannerAdListener());
        if (!bannerAdapter.isBannerLoaded())
        {
            bannerAdapter.LoadBannerAd(ADConst.BannerUnit());
        }
    }

    /// <summary>Runs the button's reward from a job: the day's watched adverts counted, the endless task stepped.</summary>
    internal void RunRewarded()
    {
        if (onRewardAdCompleted != null && PlayerData.IsOpen)
        {
            PlayerData.DailyWatchAd += 1;
            PlayerData.TotalVideoAdComplete += 1;
        }

        ActionJobs.Enqueue(() => onRewardAdCompleted?.Invoke());
        SceneServices.Find<IInfiniteTaskProgress>()?.UpdateInfiniteTaskData((int)InfiniteTaskType.WatchAd, 0, 1);
    }

    /// <summary>Runs the button's no-reward answer from a job.</summary>
    internal void RunNotRewarded() => ActionJobs.Enqueue(() => onRewardAdNot?.Invoke());

    /// <summary>Runs the button's refresh after a load from a job.</summary>
    internal void RunRewardAdLoad() => ActionJobs.Enqueue(() => onRewardAdLoad?.Invoke());

    private int NetworkPoolCount()
    {
        lock (poolLock)
        {
            // a plain walk: the health check asks every few seconds
            foreach (var unit in loadedUnits)
            {
                if (unit.platform == Platform.Local)
                {
                    return loadedUnits.Count - 1;
                }
            }

            return loadedUnits.Count;
        }
    }

    private int PoolCount()
    {
        lock (poolLock)
        {
            return loadedUnits.Count;
        }
    }

    private void ScheduleStaggeredLoad(int i)
    {
        if (TestManager.IsPassAD || i >= allUnits.Count)
        {
            return;
        }

        TimeHelper.Schedule(this, StaggerDelay, () =>
        {
            var unit = allUnits[i];
            unit.tickCount = 0;
            if (unit.loadedAd >= PoolCount())
            {
                unit.LoadUnitAD();
            }

            ScheduleStaggeredLoad(i + 1);
        });
    }
}
