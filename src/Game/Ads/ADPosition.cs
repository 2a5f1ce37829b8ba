namespace FarmShop.Game.Ads;

/// <summary>The rewarded-ad placements; the name is what the feature's reward handler receives. The numbers are fixed.</summary>
public enum ADPosition
{
    /// <summary>The offline income panel.</summary>
    Reward_Offline_Money = 0,

    /// <summary>The television's channels and the memory game's continue.</summary>
    Reward_TV = 1,

    /// <summary>A stream of customers.</summary>
    Reward_Solicit_Customer = 2,

    /// <summary>One crop's speed-up.</summary>
    Reward_SpeedUp_Single = 3,

    /// <summary>Every crop's speed-up.</summary>
    Reward_SpeedUp_All = 4,

    /// <summary>The shop's free diamonds.</summary>
    Reward_Diamond = 5,

    /// <summary>Making up missing money.</summary>
    Reward_MakeUp = 6,

    /// <summary>The cooking speed-up.</summary>
    Reward_SpeedUp_Cooking = 7,

    /// <summary>The adventure's offers.</summary>
    Reward_Adventure = 8,

    /// <summary>The banner; no button.</summary>
    BANNER_BOTTOM = 9,
}
