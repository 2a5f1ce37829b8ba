namespace FarmShop.Game.Ads;

/// <summary>Where a stand-in request stands.</summary>
public enum StandInAdState
{
    /// <summary>Waiting for its answer.</summary>
    Loading,

    /// <summary>Loaded and waiting to be shown.</summary>
    Ready,

    /// <summary>The advert plays.</summary>
    Showing,

    /// <summary>Failed, expired or shown: nothing more happens.</summary>
    Done,
}
