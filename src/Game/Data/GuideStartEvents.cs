namespace FarmShop.Game.Data;

/// <summary>The start events a guide step may name in its data; any other text names nothing the guide knows.</summary>
public static class GuideStartEvents
{
    /// <summary>The step's content shows a moment after its overlay.</summary>
    public const string Delay = "Delay";

    /// <summary>The step's content waits until a dish stands on a shelf.</summary>
    public const string DishOnShelf = "DishOnShelf";
}
