namespace FarmShop.Game.Ads;

/// <summary>What a network that reports to its subscribers says about one placement.</summary>
public enum AdNetworkEventKind
{
    /// <summary>An advert is loaded (Vungle: playable).</summary>
    Loaded,

    /// <summary>The load failed (Vungle: not playable).</summary>
    LoadFailed,

    /// <summary>The loaded advert expired.</summary>
    Expired,

    /// <summary>The advert went on screen (Vungle: started).</summary>
    Shown,

    /// <summary>The player tapped the advert's call to action.</summary>
    Clicked,

    /// <summary>The player earned the reward (MoPub only; Vungle tells it with the finish).</summary>
    Rewarded,

    /// <summary>The advert could not be played.</summary>
    FailedToPlay,

    /// <summary>The advert closed (Vungle: finished, with whether the view completed and the call to action was tapped).</summary>
    Closed,
}
