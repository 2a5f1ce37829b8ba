namespace FarmShop.Game.TvShop.Rewards;

/// <summary>The five kinds of treasure box, from wood to diamond.</summary>
public enum TreasureBoxType
{
    /// <summary>The wooden box.</summary>
    Wood = 0,

    /// <summary>The copper box.</summary>
    Copper = 1,

    /// <summary>The silver box.</summary>
    Silver = 2,

    /// <summary>The gold box.</summary>
    Gold = 3,

    /// <summary>The diamond box.</summary>
    Diamond = 4,
}
