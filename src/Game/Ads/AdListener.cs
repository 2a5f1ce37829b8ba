using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Ads;

/// <summary>
/// Turns one request's network events into the pool's bookkeeping. Events may come on any thread: each is handed
/// whole to <see cref="ADPool.ActionJobs"/>, so flags, the pool, the save and the reports change on the game
/// thread only. The one exception is the reward, which is owed at once so that quitting before the close loses nothing.
/// </summary>
public abstract class AdListener
{
    /// <summary>The listener's advert is loaded.</summary>
    public bool isLoaded;

    /// <summary>A request is under way (cleared by every event).</summary>
    public bool isLoading;

    /// <summary>The network reported the reward for the advert being shown.</summary>
    public bool isRewarded;

    /// <summary>The adapter this listener serves; set when the adapter is made.</summary>
    public AdAdapter? Adapter { get; internal set; }

    /// <summary>Whether this listener's adapter is the one its unit shows from; a stale one's load pools nothing.</summary>
    protected bool IsCurrent(AdUnit unit) => ReferenceEquals(unit.adapter, Adapter);

    /// <summary>The advert loaded.</summary>
    public void OnAdLoad(AdUnit adUnit) => OnGameThread(adUnit, () => Loaded(adUnit));

    /// <summary>The load (or an old show) failed.</summary>
    public void OnAdFailed(string errorMessage) => OnGameThread(Adapter?.adUnit, () => isLoading = false);

    /// <summary>The advert opened.</summary>
    public void OnAdShow() => OnGameThread(Adapter?.adUnit, () => isLoaded = isLoading = isRewarded = false);

    /// <summary>The advert closed.</summary>
    public void OnAdClose(AdUnit adUnit) => OnGameThread(adUnit, () => Closed(adUnit));

    /// <summary>The network reported the reward: owed now, paid at the close.</summary>
    public void OnRewardAdCompleted()
    {
        Adapter?.adUnit?.pool?.OweCurrentReward();
        OnGameThread(Adapter?.adUnit, () => isRewarded = true);
    }

    /// <summary>The loaded advert expired at the network: the unit leaves the pool and asks again.</summary>
    public void OnAdExpired(AdUnit adUnit) => OnGameThread(adUnit, () =>
    {
        isLoaded = false;
        if (IsCurrent(adUnit))
        {
            Log.Info($"ADPelmo the advert of {adUnit.id} expired; the unit reloads.");
            Unpool(adUnit);
            adUnit.LoadUnitAD();
        }
    });

    /// <summary>The advert could not be shown: no reward, the unit leaves the pool and asks again.</summary>
    public void OnShowFailed(AdUnit adUnit, string errorMessage) => OnGameThread(adUnit, () =>
    {
        Log.Info($"ADPelmo the advert of {adUnit.id} failed to show: {errorMessage}");
        isLoaded = isLoading = isRewarded = false;
        Unpool(adUnit);
        adUnit.pool?.RunNotRewarded();
        adUnit.LoadUnitAD();
    });

    /// <summary>The base load: flags set, the unit filled and pooled (only from the unit's current adapter).</summary>
    protected virtual void Loaded(AdUnit unit)
    {
        isLoaded = true;
        isLoading = false;
        isRewarded = false;
        if (!IsCurrent(unit))
        {
            // a request replaced while pending: its late advert is not the one the unit would show
            Log.Info($"ADPelmo a late advert of {unit.id} from a replaced request is not pooled.");
            return;
        }

        unit.isLoaded = true;
        EventReporter.ReportADUnitFill(unit.id);
        unit.pool?.AddInPool(unit);
    }

    /// <summary>The base close: flags cleared, the unit unpooled, the platform reported and the next advert asked for.</summary>
    protected virtual void Closed(AdUnit unit)
    {
        isLoaded = false;
        isLoading = false;
        Unpool(unit);
        EventReporter.ReportADPlatformShow(unit.platform.ToString());
        unit.LoadUnitAD();
    }

    private static void Unpool(AdUnit unit)
    {
        unit.isLoaded = false;
        unit.tickCount = 0;
        unit.pool?.RemoveInPool(unit);
    }

    private static void OnGameThread(AdUnit? unit, Action work)
    {
        if (unit?.pool is { } pool)
        {
            pool.ActionJobs.Enqueue(work);
        }
        else
        {
            work();
        }
    }
}
