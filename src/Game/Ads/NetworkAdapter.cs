using FarmShop.Engine.Logging;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Ads;

/// <summary>
/// The adapters of the networks reached through <see cref="IAdNetworkSdk"/>: one request at the network per load,
/// its events passed to the listener. Each network's adapter names its log lines and its test unit.
/// </summary>
public abstract class NetworkAdapter(AdListener listener, Platform platform) : AdAdapter(listener), IAdNetworkEvents
{
    /// <summary>The network's request of the last load; none before it.</summary>
    protected IAdRequest? request;

    /// <summary>The network this adapter drives.</summary>
    public Platform Platform { get; } = platform;

    /// <inheritdoc />
    public override bool HasLoadedAd => request is { IsReady: true };

    /// <summary>The network every adapter reaches; the stand-in unless a platform layer installs another.</summary>
    public static IAdNetworkSdk Sdk { get; set; } = new StandInAdNetwork();

    /// <inheritdoc />
    public override void LoadRewardedVideo(AdUnit adUnit) => Request(adUnit, AdType.Reward, "请求激励视频");

    /// <inheritdoc />
    public override void LoadInterstitialAd(AdUnit adUnit) => Request(adUnit, AdType.Inter, "请求插屏广告");

    /// <inheritdoc />
    public override void LoadRewardedVideoInter(AdUnit adUnit) => Request(adUnit, AdType.RewardInter, "请求插页激励广告");

    /// <inheritdoc />
    public override void ShowRewardedVideo(AdUnit adUnit) => ShowLoaded();

    /// <inheritdoc />
    public override void ShowInterstitial() => ShowLoaded();

    /// <inheritdoc />
    public override void ShowRewardInter() => ShowLoaded();

    /// <inheritdoc />
    public override void Destroy() => request = null;

    /// <summary>Whether test-unit mode loads the network's test unit in place of the configured one.</summary>
    protected virtual bool UsesTestUnits => true;

    /// <summary>
    /// Asks the network for an advert of <paramref name="type"/> for the unit (its test unit in test mode, where the
    /// network has one). Its answers come to this adapter, or, for a network that reports to its subscribers
    /// (<paramref name="toSubscribers"/>), to every subscriber; a Pangle request describes its advert in <paramref name="slot"/>.
    /// </summary>
    protected void Request(AdUnit unit, AdType type, string what, bool toSubscribers = false, AdSlot? slot = null)
    {
        adUnit = unit;
        if (TestManager.IsUseTestADID && UsesTestUnits)
        {
            unit.id = ADConst.TestUnit(type);
        }

        Log.Info($"ADPelmo {Platform} {what} ID = {unit.id}");
        request = Sdk.Load(Platform, unit.id, type, toSubscribers ? null : this, slot);
    }

    /// <summary>Shows the loaded advert; nothing when none is loaded.</summary>
    protected void ShowLoaded()
    {
        if (request is { IsReady: true } loaded)
        {
            Log.Info($"ADPelmo {Platform} show ID = {loaded.UnitId}");
            loaded.Show();
        }
    }

    /// <inheritdoc />
    public virtual void Loaded()
    {
        if (adUnit != null)
        {
            listener.OnAdLoad(adUnit);
        }
    }

    /// <inheritdoc />
    public virtual void LoadFailed(string error)
    {
        Log.Info($"ADPelmo {Platform} FailedToLoad = {error}");
        listener.OnAdFailed(error);
    }

    /// <inheritdoc />
    public virtual void Expired()
    {
        if (adUnit != null)
        {
            listener.OnAdExpired(adUnit);
        }
    }

    /// <inheritdoc />
    public virtual void Opened() => listener.OnAdShow();

    /// <inheritdoc />
    public virtual void Rewarded() => listener.OnRewardAdCompleted();

    /// <inheritdoc />
    public virtual void Closed()
    {
        if (adUnit != null)
        {
            listener.OnAdClose(adUnit);
        }
    }

    /// <inheritdoc />
    public virtual void ShowFailed(string error)
    {
        if (adUnit != null)
        {
            listener.OnShowFailed(adUnit, error);
        }
    }
}
