using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Graphics;

/// <summary>
/// A picture the renderer can draw from. It keeps its pixels; the window backend uploads them
/// to the GPU the first time the texture is drawn (and again after <see cref="MarkChanged"/>).
/// A deferred texture knows its size at once and gets its pixels the first time they are asked
/// for (or when <see cref="EnsurePainted"/> runs on a worker thread first), so that a picture
/// nobody draws is never painted.
/// </summary>
public sealed class Texture
{
    private readonly Lock gate = new();
    private Func<PixelImage>? paint;
    private PixelImage? image;

    /// <summary>Makes a texture over pixels that are already there.</summary>
    public Texture(PixelImage image, string name = "")
    {
        this.image = image;
        Name = name;
        Width = image.Width;
        Height = image.Height;
    }

    /// <summary>
    /// Makes a deferred texture of a known size; <paramref name="paint"/> runs once, on the thread that first
    /// needs the pixels, and must give a picture of that size without throwing.
    /// </summary>
    public Texture(int width, int height, Func<PixelImage> paint, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        this.paint = paint;
        Name = name;
        Width = width;
        Height = height;
    }

    /// <summary>The pixels; a deferred texture is painted now if it was not yet.</summary>
    public PixelImage Image => Volatile.Read(ref image) ?? Paint();

    /// <summary>Whether the pixels are there (always for a texture made over pixels).</summary>
    public bool IsPainted => Volatile.Read(ref image) != null;

    /// <summary>A name for the debug log.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Bumped when the pixels change, so the backend uploads them again.</summary>
    public int Version { get; private set; }

    /// <summary>The backend's own handle; null until first drawn.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>The backend's version of the pixels it uploaded.</summary>
    public int BackendVersion { get; set; } = -1;

    /// <summary>Tells the backend the pixels changed.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Paints a deferred texture now unless it is painted; safe on any thread. A caller that finds another thread
    /// painting it waits for that one picture.
    /// </summary>
    public void EnsurePainted() => _ = Image;

    private PixelImage Paint()
    {
        lock (gate)
        {
            if (image == null)
            {
                var painted = paint!();
                Volatile.Write(ref image, painted);
                paint = null;
            }

            return image;
        }
    }
}
