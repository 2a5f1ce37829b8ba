using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Tweening;

/// <summary>
/// Something with a tint that colour and fade tweens can drive, such as an interface image or
/// text. Subtree fades include every component that implements it.
/// </summary>
public interface IColorTweenable
{
    /// <summary>The tint, alpha included.</summary>
    Color Color { get; set; }
}
