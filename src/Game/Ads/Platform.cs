namespace FarmShop.Game.Ads;

/// <summary>The ad network of a unit. The numbers are fixed.</summary>
public enum Platform
{
    /// <summary>AdMob.</summary>
    Admob = 0,

    /// <summary>Audience Network.</summary>
    Fb = 1,

    /// <summary>Vungle.</summary>
    Vungle = 2,

    /// <summary>MoPub.</summary>
    Mopub = 3,

    /// <summary>The game's own local advert.</summary>
    Local = 4,

    /// <summary>Pangle.</summary>
    Pangle = 5,

    /// <summary>ironSource.</summary>
    Ironsource = 6,
}
