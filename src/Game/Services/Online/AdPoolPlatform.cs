namespace FarmShop.Game.Services.Online;

/// <summary>The ad network of an ad-pool unit; a unit of an unknown name is dropped.</summary>
public enum AdPoolPlatform
{
    /// <summary>"admob".</summary>
    Admob,

    /// <summary>"fb".</summary>
    Fb,

    /// <summary>"vungle".</summary>
    Vungle,

    /// <summary>"mopub".</summary>
    Mopub,

    /// <summary>"pangle".</summary>
    Pangle,

    /// <summary>"ironsource".</summary>
    Ironsource,

    /// <summary>The game's own local adverts.</summary>
    Local,
}
