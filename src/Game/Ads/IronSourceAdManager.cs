using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Ads;

/// <summary>
/// Drives ironSource, whose network loads rewarded videos by itself and reports their availability: this manager
/// feeds the pool and pays the rewards of the one configured ironSource unit. Its events go through the pool's
/// <see cref="ADPool.ActionJobs"/> to the game thread.
/// </summary>
public sealed class IronSourceAdManager : Component, IAdNetworkEvents
{
    /// <summary>Seconds before a failed unit is asked again, after its first failure; each failure in a row doubles it.</summary>
    public const float FirstRetryDelay = 10f;

    /// <summary>The longest wait between two requests of a unit that keeps failing (5 minutes).</summary>
    public const float LongestRetryDelay = 300f;

    private readonly object retryGate = new();
    private IAdRequest? request;
    private bool networkStarted;
    private int failuresInARow;
    private float retryWait;

    /// <summary>The advert being shown reported its reward.</summary>
    public bool isRewarded;

    /// <summary>The first configured ironSource unit, bound by the pool; none without one.</summary>
    public AdUnit? _ADUnit;

    /// <summary>The scene's manager, found on first use and cached.</summary>
    public static IronSourceAdManager? Instance => SceneLookup<IronSourceAdManager>.Instance;

    /// <summary>Whether the network has a rewarded video available now.</summary>
    public bool IsAvailable => request is { IsReady: true };

    /// <inheritdoc />
    protected internal override void Start() => StartNetwork();

    /// <summary>Starts the network with the app key of the settings; the advertiser id is never logged.</summary>
    public void StartNetwork()
    {
        if (networkStarted)
        {
            return;
        }

        networkStarted = true;
        Log.Info("Ironsource: starting; the advertiser id is not logged.");
        NetworkAdapter.Sdk.Start(Platform.Ironsource, ADConst.GetIronSourceAppKey());
    }

    /// <summary>
    /// Asks the network to keep a video ready for the bound unit (the network's own loading). After a failed load the
    /// unit is asked again only once its wait is over (<see cref="FirstRetryDelay"/>, doubling up to
    /// <see cref="LongestRetryDelay"/>), so a unit that keeps failing costs a request and a log line every few
    /// minutes, not every frame.
    /// </summary>
    public void KeepLoaded(float seconds = 0)
    {
        lock (retryGate)
        {
            if (retryWait > 0)
            {
                retryWait -= seconds;
                return;
            }
        }

        if (_ADUnit != null && request is not { IsReady: true } && request is not StandInAdRequest { State: StandInAdState.Loading or StandInAdState.Showing })
        {
            request = NetworkAdapter.Sdk.Load(Platform.Ironsource, _ADUnit.id, AdType.Reward, this);
        }
    }

    /// <summary>Shows the available video with the unit's id as placement; otherwise a log line only.</summary>
    public void ShowRewardedVideo()
    {
        Log.Info("Ironsource: ShowRewardedVideo");
        if (request is { IsReady: true } ready)
        {
            ready.Show();
        }
        else
        {
            Log.Info("Ironsource: no rewarded video is available.");
        }
    }

    /// <summary>Passes the pause state on to the network.</summary>
    public void AppPauseForIronSource(bool isPaused)
    {
        Log.Info("Ironsource: AppPauseForIronSource = " + isPaused);
        NetworkAdapter.Sdk.SetPaused(Platform.Ironsource, isPaused);
    }

    /// <summary>The availability changed: a video available pools the unit (within the day's limit); none available unpools it.</summary>
    public void OnAvailabilityChanged(bool available) => OnGameThread(() =>
    {
        Log.Info("Ironsource: I got RewardedVideoAvailabilityChangedEvent, value = " + available);
        if (_ADUnit is not { pool: { } pool } unit)
        {
            return;
        }

        if (!available)
        {
            // a pooled unit must have an advert to show: without one it leaves the pool until the next availability
            unit.isLoaded = false;
            pool.RemoveInPool(unit);
            return;
        }

        if (PlayerData.IsOpen && PlayerData.DailyAdsTimes > RemoteParams.GetInstance().GetAdDailyUpperLimit())
        {
            return;
        }

        Log.Info("Ironsource onAdLoaded");
        unit.isLoaded = true;
        EventReporter.ReportADUnitFill(unit.id);
        pool.AddInPool(unit);
        pool.RunRewardAdLoad();
    });

    /// <inheritdoc />
    public void Loaded()
    {
        lock (retryGate)
        {
            failuresInARow = 0;
        }

        OnAvailabilityChanged(true);
    }

    /// <inheritdoc />
    public void LoadFailed(string error)
    {
        // the wait starts at once, on whichever thread the network reports from: the next frame must not ask again
        float wait;
        lock (retryGate)
        {
            failuresInARow++;
            wait = retryWait = Math.Min(LongestRetryDelay, FirstRetryDelay * MathF.Pow(2, Math.Min(failuresInARow - 1, 16)));
        }

        Log.Info($"Ironsource: the video did not load ({error}); it is asked again in {wait:0} s.");
        OnAvailabilityChanged(false);
    }

    /// <inheritdoc />
    public void Expired() => OnAvailabilityChanged(false);

    /// <inheritdoc />
    public void Opened() => OnGameThread(() =>
    {
        Log.Info("Ironsource: I got RewardedVideoAdOpenedEvent");
        if (_ADUnit is { } unit)
        {
            unit.isLoaded = false;
            unit.pool?.RemoveInPool(unit);
        }
    });

    /// <inheritdoc />
    public void Clicked() => Log.Info("Ironsource: I got RewardedVideoAdClickedEvent, name = " + (_ADUnit?.id ?? ""));

    /// <inheritdoc />
    public void Rewarded()
    {
        _ADUnit?.pool?.OweCurrentReward();
        OnGameThread(() =>
        {
            Log.Info("Ironsource: I got RewardedVideoAdRewardedEvent, amount = 1 name = reward");
            isRewarded = true;
        });
    }

    /// <inheritdoc />
    public void Closed() => OnGameThread(() =>
    {
        Log.Info("Ironsource: I got RewardedVideoAdClosedEvent");
        EventReporter.ReportADPlatformShow(nameof(Platform.Ironsource));
        if (_ADUnit is { pool: { } pool })
        {
            if (isRewarded)
            {
                pool.RunRewarded();
            }
            else
            {
                pool.RunNotRewarded();
            }
        }

        isRewarded = false;
    });

    /// <inheritdoc />
    public void ShowFailed(string error) => OnGameThread(() =>
    {
        Log.Info("Ironsource: I got RewardedVideoAdShowFailedEvent, code :  0, description : " + error);
        OnAvailabilityChanged(false);
        _ADUnit?.pool?.RunNotRewarded();
    });

    /// <inheritdoc />
    protected internal override void Update() => KeepLoaded(FarmShop.Engine.Timing.Time.UnscaledDeltaTime);

    private void OnGameThread(Action work)
    {
        if (_ADUnit?.pool is { } pool)
        {
            pool.ActionJobs.Enqueue(work);
        }
        else
        {
            work();
        }
    }
}
