namespace FarmShop.Game.Ads;

/// <summary>The listener of interstitial units: a close pays the reward whenever a button waits for one.</summary>
public sealed class InterstitialAdListener : AdListener
{
    /// <inheritdoc />
    protected override void Loaded(AdUnit unit)
    {
        base.Loaded(unit);
        unit.pool?.RunRewardAdLoad();
    }

    /// <inheritdoc />
    protected override void Closed(AdUnit unit)
    {
        base.Closed(unit);
        unit.pool?.OweCurrentReward();
        unit.pool?.RunRewarded();
    }
}
