namespace FarmShop.Game.Services.Online;

/// <summary>The kind of an ad-pool unit; an unknown name reads as the first.</summary>
public enum AdPoolType
{
    /// <summary>"reward".</summary>
    Reward,

    /// <summary>"inter".</summary>
    Inter,

    /// <summary>"banner".</summary>
    Banner,

    /// <summary>"rewardinter".</summary>
    RewardInter,
}
