using FarmShop.Engine.Core;

namespace FarmShop.Game.Frame.Tips;

/// <summary>
/// The main screen's panel, which the bullet lines cross: they are drawn over its buttons and under every panel
/// and dialogue opened above it, and hidden with it while a map is shown.
/// </summary>
public interface IBulletLayer
{
    /// <summary>Where the lines are placed.</summary>
    Transform Transform { get; }
}
