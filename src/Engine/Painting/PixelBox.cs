namespace FarmShop.Engine.Painting;

/// <summary>A box of pixels, inclusive of its left/top and exclusive of its right/bottom edge.</summary>
internal readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    /// <summary>A box that holds nothing; the union with it gives the other box.</summary>
    public static PixelBox Empty => new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    /// <summary>True when the box holds no pixel.</summary>
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>The box around real coordinates, grown by a pixel for the soft edge.</summary>
    public static PixelBox Around(float left, float top, float right, float bottom) => new(
        (int)MathF.Floor(left) - 1,
        (int)MathF.Floor(top) - 1,
        (int)MathF.Ceiling(right) + 1,
        (int)MathF.Ceiling(bottom) + 1);

    /// <summary>The part of the box inside an image of the given size.</summary>
    public PixelBox Clip(int width, int height) =>
        new(Math.Max(Left, 0), Math.Max(Top, 0), Math.Min(Right, width), Math.Min(Bottom, height));

    /// <summary>The box grown by <paramref name="margin"/> pixels on every side.</summary>
    public PixelBox Grow(int margin) => new(Left - margin, Top - margin, Right + margin, Bottom + margin);

    /// <summary>The smallest box holding both boxes.</summary>
    public PixelBox Union(PixelBox other) => other.IsEmpty ? this : IsEmpty ? other : new(
        Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
}
