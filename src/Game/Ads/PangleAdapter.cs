using FarmShop.Engine.Logging;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Ads;

/// <summary>
/// Pangle's rewarded videos and full-screen videos (its rewarded interstitials), each asked for with a slot that
/// describes the advert; a rewarded request while a video is held asks for nothing. It keeps the configured id in test mode.
/// </summary>
public sealed class PangleAdapter(AdListener listener) : NetworkAdapter(listener, Platform.Pangle)
{
    /// <summary>The picture size a slot accepts.</summary>
    public const int SlotWidth = 1080, SlotHeight = 1920;

    /// <summary>The extra text a rewarded video's slot hands back with its reward.</summary>
    public const string MediaExtra = "media_extra";

    /// <inheritdoc />
    protected override bool UsesTestUnits => false;

    /// <inheritdoc />
    public override void LoadRewardedVideo(AdUnit adUnit)
    {
        Log.Info("Pangle LoadRewardedVideo AdId : " + adUnit.id);
        if (HasLoadedAd)
        {
            Log.Error("Pangle Ad has been loaded");
            return;
        }

        Request(adUnit, AdType.Reward, "LoadRewardedVideo", slot: SlotOf(adUnit, MediaExtra));
    }

    /// <inheritdoc />
    public override void LoadRewardedVideoInter(AdUnit adUnit)
    {
        ArgumentNullException.ThrowIfNull(adUnit);
        Log.Info("Pangle LoadRewardedVideoInter");
        Request(adUnit, AdType.RewardInter, "LoadFullScreenVideo", slot: SlotOf(adUnit, null));
    }

    /// <inheritdoc />
    public override void LoadInterstitialAd(AdUnit adUnit) => this.adUnit = adUnit;

    /// <summary>The slot of a unit: its id as code id, a portrait picture of 1080 × 1920, the device as user, upright.</summary>
    public static AdSlot SlotOf(AdUnit adUnit, string? mediaExtra)
    {
        ArgumentNullException.ThrowIfNull(adUnit);
        return new AdSlot(adUnit.id, SlotWidth, SlotHeight, OnlineFeature.Client?.Identity.DeviceId ?? "", mediaExtra, AdSlotOrientation.Vertical);
    }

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
