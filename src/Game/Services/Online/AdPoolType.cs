namespace FarmShop.Game.Services.Online;

/// <summary>The kind of an ad-pool unit; a unit of an unknown name is dropped.</summary>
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
