namespace FarmShop.Game.Progression.Guide;

/// <summary>How a tutorial step's pointing hand is placed against its target.</summary>
public enum HandPlacement
{
    /// <summary>At an object of the world's place on the screen (a crop, a bill bubble).</summary>
    Screen,

    /// <summary>Around the click area's rectangle, by the step's finger type.</summary>
    Rectangle,
}
