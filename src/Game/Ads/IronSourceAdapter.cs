namespace FarmShop.Game.Ads;

/// <summary>ironSource's rewarded video: its network loads by itself, so a load only records the unit and the manager feeds the pool.</summary>
public sealed class IronSourceAdapter(AdListener listener) : AdAdapter(listener)
{
    /// <inheritdoc />
    public override bool HasLoadedAd => IronSourceAdManager.Instance?.IsAvailable ?? false;

    /// <inheritdoc />
    public override void ShowRewardedVideo(AdUnit adUnit) => IronSourceAdManager.Instance?.ShowRewardedVideo();
}
