using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Animation;

/// <summary>Something other than a sprite renderer that shows one sprite, such as an interface image; frame animations can drive it.</summary>
public interface ISpriteDisplay
{
    /// <summary>The sprite shown.</summary>
    Sprite? Sprite { get; set; }
}
