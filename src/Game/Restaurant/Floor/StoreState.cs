namespace FarmShop.Game.Restaurant.Floor;

/// <summary>The shop's mood: during a fireworks show customers pay double and tips count five times.</summary>
public enum StoreState
{
    /// <summary>An ordinary day in the shop.</summary>
    Normal = 0,

    /// <summary>A fireworks show is on.</summary>
    FireWorks = 1,
}
