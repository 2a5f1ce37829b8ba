using FarmShop.Engine.Logging;
using Kind = FarmShop.Game.Ads.AdNetworkEventKind;

namespace FarmShop.Game.Ads;

/// <summary>
/// Vungle's rewarded videos and interstitials. Vungle tells every subscriber of every placement's start, finish and
/// playability, so the handlers act only for <see cref="PlacementAdapter.placementId"/>. The finish says whether the
/// call to action was tapped (taken as a show) and whether the view was completed (the reward), then closes; a view
/// not completed closes without reward. A failed play ends as a show that failed, so the button does not wait.
/// </summary>
public sealed class VungleAdapter(AdListener listener) : PlacementAdapter(listener, Platform.Vungle)
{
    /// <summary>The error the listener hears when a placement is not playable.</summary>
    public const string LoadFailText = "Vungle Ad load Fail..";

    /// <inheritdoc />
    public override void LoadRewardedVideo(AdUnit adUnit) => LoadPlacement(adUnit, AdType.Reward);

    /// <inheritdoc />
    public override void LoadInterstitialAd(AdUnit adUnit) => LoadPlacement(adUnit, AdType.Inter);

    /// <inheritdoc />
    public override void LoadRewardedVideoInter(AdUnit adUnit) => this.adUnit = adUnit;

    /// <inheritdoc />
    public override void ShowRewardedVideo(AdUnit adUnit) => Play();

    /// <inheritdoc />
    public override void ShowInterstitial() => Play();

    /// <inheritdoc />
    protected override void Handle(AdNetworkEvent e)
    {
        switch (e.Kind)
        {
            case Kind.Shown:
                base.Opened();
                StopHearing(Kind.Shown);
                break;
            case Kind.Closed:
                if (e.CallToActionClicked)
                {
                    base.Opened();
                }

                if (e.CompletedView)
                {
                    base.Rewarded();
                }

                StopHearingAll();
                base.Closed();
                break;
            case Kind.Loaded:
                StopHearing(Kind.Loaded, Kind.LoadFailed);
                base.Loaded();
                break;
            case Kind.LoadFailed:
                StopHearingAll();
                base.LoadFailed(LoadFailText);
                break;
            case Kind.FailedToPlay:
                StopHearingAll();
                base.ShowFailed(e.Error);
                break;
        }
    }

    private void LoadPlacement(AdUnit adUnit, AdType type)
    {
        ArgumentNullException.ThrowIfNull(adUnit);
        Log.Info("Vungle LoadRewardedVideo adid = " + adUnit.id);
        RequestPlacement(adUnit, type, "loadAd", Kind.Shown, Kind.Closed, Kind.Loaded, Kind.LoadFailed, Kind.FailedToPlay);
    }

    private void Play()
    {
        Log.Info("Vungle ShowRewardedVideo..." + placementId);
        ShowLoaded();
    }
}
