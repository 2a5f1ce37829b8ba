namespace FarmShop.Game.Ads;

/// <summary>The kind of advert a unit serves. The numbers are fixed.</summary>
public enum AdType
{
    /// <summary>A rewarded video.</summary>
    Reward = 0,

    /// <summary>A banner.</summary>
    Banner = 1,

    /// <summary>An interstitial.</summary>
    Inter = 2,

    /// <summary>A rewarded interstitial (at Pangle a full-screen video).</summary>
    RewardInter = 3,
}
