using FarmShop.Engine.Logging;

namespace FarmShop.Game.Ads;

/// <summary>Pangle's rewarded videos and full-screen videos; a request while a video is held asks for nothing.</summary>
public sealed class PangleAdapter(AdListener listener) : NetworkAdapter(listener, Platform.Pangle)
{
    /// <inheritdoc />
    public override void LoadRewardedVideo(AdUnit adUnit)
    {
        Log.Info("Pangle LoadRewardedVideo AdId : " + adUnit.id);
        if (HasLoadedAd)
        {
            Log.Error("Pangle Ad has been loaded");
            return;
        }

        Request(adUnit, AdType.Reward, "LoadRewardedVideo");
    }

    /// <inheritdoc />
    public override void LoadInterstitialAd(AdUnit adUnit) => this.adUnit = adUnit;

    /// <inheritdoc />
    public override void ShowRewardedVideo(AdUnit adUnit)
    {
        Log.Info("Pangle ShowRewardedVideo");
        if (!HasLoadedAd)
        {
            Log.Error("Please load the ad first");
            return;
        }

        ShowLoaded();
    }

    /// <inheritdoc />
    public override void ShowRewardInter()
    {
        Log.Info("Pangle ShowRewardInter");
        if (!HasLoadedAd)
        {
            Log.Error("Pangle Please load the ad first");
            return;
        }

        ShowLoaded();
    }

    /// <inheritdoc />
    public override void LoadFailed(string error)
    {
        Log.Error($"Pangle OnRewardError code : {error} {adUnit?.id}");
        base.LoadFailed(error);
    }
}
