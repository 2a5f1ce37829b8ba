namespace FarmShop.Game.Ads;

/// <summary>The listener of rewarded units: a close after the reward event pays, any other close tells the button it did not.</summary>
public sealed class RewardedAdListener : AdListener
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
        if (isRewarded)
        {
            unit.pool?.RunRewarded();
        }
        else
        {
            unit.pool?.RunNotRewarded();
        }

        isRewarded = false;
    }
}
