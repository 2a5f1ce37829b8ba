namespace FarmShop.Game.Ads;

/// <summary>The orientation an advert slot is asked in.</summary>
public enum AdSlotOrientation
{
    /// <summary>Upright, as the game is played.</summary>
    Vertical,

    /// <summary>Sideways.</summary>
    Horizontal,
}
