using FarmShop.Engine.Logging;
using Kind = FarmShop.Game.Ads.AdNetworkEventKind;

namespace FarmShop.Game.Ads;

/// <summary>
/// MoPub's rewarded videos. MoPub tells every subscriber of every placement's events, so the adapter's eight
/// handlers act only for its own id and leave once their advert is done. It keeps the configured id in test mode.
/// A tap on the advert and a failure to play are not taken as a show: a tap after the reward would otherwise clear
/// it, and a failed play would leave the button waiting; a failed play ends as a show that failed.
/// </summary>
public sealed class MoPubAdapter(AdListener listener) : PlacementAdapter(listener, Platform.Mopub)
{
    /// <inheritdoc />
    protected override bool UsesTestUnits => false;

    /// <inheritdoc />
    public override void LoadRewardedVideo(AdUnit adUnit)
    {
        ArgumentNullException.ThrowIfNull(adUnit);
        Log.Info("Mopub LoadRewardedVideo adUnit : " + adUnit.id);
        try
        {
            RequestPlacement(adUnit, AdType.Reward, "LoadRewardedVideo", Kind.Loaded, Kind.LoadFailed, Kind.Expired, Kind.Shown, Kind.Clicked, Kind.FailedToPlay, Kind.Rewarded, Kind.Closed);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error("Mopub LoadRewardedVideo : " + e.Message);
        }
    }

    /// <inheritdoc />
    public override void LoadInterstitialAd(AdUnit adUnit) => this.adUnit = adUnit;

    /// <inheritdoc />
    public override void LoadRewardedVideoInter(AdUnit adUnit) => this.adUnit = adUnit;

    /// <inheritdoc />
    public override void ShowRewardedVideo(AdUnit adUnit)
    {
        Log.Info("Mopub ShowRewardedVideo adUnit: " + placementId);
        ShowLoaded();
    }

    /// <inheritdoc />
    protected override void Handle(AdNetworkEvent e)
    {
        Log.Info($"Mopub On{e.Kind}Event adUnitId: {e.UnitId}" + (e.Kind == Kind.LoadFailed ? " errorMsg : " + e.Error : ""));
        switch (e.Kind)
        {
            case Kind.Loaded:
                base.Loaded();
                StopHearing(Kind.Loaded);
                break;
            case Kind.LoadFailed:
                StopHearingAll();
                base.LoadFailed(e.Error);
                break;
            case Kind.Expired:
                StopHearingAll();
                base.Expired();
                break;
            case Kind.Shown:
                base.Opened();
                StopHearing(Kind.Shown);
                break;
            case Kind.FailedToPlay:
                StopHearingAll();
                base.ShowFailed(e.Error);
                break;
            case Kind.Rewarded:
                base.Rewarded();
                break;
            case Kind.Closed:
                StopHearingAll();
                base.Closed();
                break;
        }
    }
}
