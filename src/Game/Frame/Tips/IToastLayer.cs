using FarmShop.Engine.Core;

namespace FarmShop.Game.Frame.Tips;

/// <summary>A panel that shows the toasts of its own play over itself, as the adventure map does.</summary>
public interface IToastLayer
{
    /// <summary>Where the toasts are placed.</summary>
    Transform Transform { get; }
}
