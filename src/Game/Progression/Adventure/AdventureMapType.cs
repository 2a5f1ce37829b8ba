namespace FarmShop.Game.Progression.Adventure;

/// <summary>The three adventure maps; the value is also the map's level.</summary>
public enum AdventureMapType
{
    /// <summary>The grassland, cells 2 and 5.</summary>
    GreenGround = 0,

    /// <summary>The lakes, one side column beside the middle one.</summary>
    Lakes = 1,

    /// <summary>The forest, the middle column and two of the corners and sides.</summary>
    Forest = 2,
}
