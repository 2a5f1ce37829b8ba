using FarmShop.Engine.Logging;

namespace FarmShop.Game.Ads;

/// <summary>
/// Audience Network's rewarded videos. The network tells no show, and every close pays the reward, whether the
/// video was watched to its end or not; the closed advert is let go. Its interstitial unit records the unit and
/// requests nothing, so it never loads.
/// </summary>
public sealed class AudienceNetworkAdapter(AdListener listener) : NetworkAdapter(listener, Platform.Fb)
{
    /// <inheritdoc />
    public override void LoadInterstitialAd(AdUnit adUnit)
    {
        ArgumentNullException.ThrowIfNull(adUnit);
        this.adUnit = adUnit;
        Log.Info("ADPelmo 请求FB 插屏广告 ID = " + adUnit.id);
    }

    /// <inheritdoc />
    public override void LoadRewardedVideo(AdUnit adUnit) => Request(adUnit, AdType.Reward, "FB请求激励广告");

    /// <inheritdoc />
    public override void LoadRewardedVideoInter(AdUnit adUnit) => this.adUnit = adUnit;

    /// <inheritdoc />
    public override void Loaded()
    {
        Log.Info("ADPelmo FB RewardedVideo ad loaded.");
        base.Loaded();
    }

    /// <inheritdoc />
    public override void LoadFailed(string error)
    {
        Log.Info("ADPelmo FB AdDidFailWithError = " + error);
        base.LoadFailed(error);
    }

    /// <inheritdoc />
    public override void Opened() => Log.Info("ADPelmo FB rewarded video impression.");

    /// <inheritdoc />
    public override void Rewarded() => Log.Info("ADPelmo FB rewarded video completed.");

    /// <inheritdoc />
    public override void Closed()
    {
        Log.Info("ADPelmo FB Rewarded video ad did close.");
        listener.OnRewardAdCompleted();
        if (request != null)
        {
            base.Closed();
            request = null;
        }
    }
}
