namespace FarmShop.Engine.Painting;

/// <summary>
/// A picture in memory: straight (not premultiplied) RGBA, 8 bits per channel, rows top to
/// bottom. The sprite painter draws into these and the renderer uploads them as textures.
/// </summary>
public sealed class PixelImage
{
    /// <summary>Makes a transparent image of the given size.</summary>
    public PixelImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The RGBA bytes, four per pixel, row by row from the top.</summary>
    public byte[] Pixels { get; }
}
