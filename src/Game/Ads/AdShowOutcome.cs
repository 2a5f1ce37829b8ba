namespace FarmShop.Game.Ads;

/// <summary>How a stand-in network's advert ends.</summary>
public enum AdShowOutcome
{
    /// <summary>Watched to the end: the reward event, then the close.</summary>
    Finished,

    /// <summary>Closed early: the close without the reward event.</summary>
    Skipped,

    /// <summary>The advert cannot be shown: the show-failed event only.</summary>
    Failed,
}
