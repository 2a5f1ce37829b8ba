using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Graphics;

/// <summary>
/// A region of a texture with a pivot and a size in world units. At the default 100 pixels per
/// unit a 128-pixel sprite is 1.28 units wide.
/// </summary>
public sealed class Sprite
{
    /// <summary>Pixels per world unit unless a sprite says otherwise.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    /// <summary>Makes a sprite over a region of a texture.</summary>
    public Sprite(Texture texture, RectF rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, string? name = null)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Name = name ?? texture.Name;
    }

    /// <summary>Makes a sprite over a whole picture, pivot at its centre.</summary>
    public static Sprite FromImage(PixelImage image, string name, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        new(new Texture(image, name), new RectF(0, 0, image.Width, image.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, name);

    /// <summary>The texture the pixels come from.</summary>
    public Texture Texture { get; }

    /// <summary>The region in texture pixels, measured from the texture's top-left corner.</summary>
    public RectF Rect { get; }

    /// <summary>The pivot as a fraction of the size, from the bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texture pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels (left, bottom, right, top); zero for a plain sprite.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The sprite's name (its resource path when loaded by path).</summary>
    public string Name { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
}
