namespace FarmShop.Engine.Painting;

/// <summary>
/// A sprite to paint: the image size, how many drawing units span its width, the nine-slice
/// border in pixels (0 for a plain sprite) and the drawing itself.
/// </summary>
internal sealed record SpriteJob(int Width, int Height, float Units, int Border, Action<PaintCanvas> Draw)
{
    /// <summary>A square sprite drawn on a 100-unit canvas.</summary>
    public static SpriteJob Square(int size, Action<PaintCanvas> draw) => new(size, size, 100f, 0, draw);
}
