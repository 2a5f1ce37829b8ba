using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Graphics;

/// <summary>
/// A picture the renderer can draw from. It keeps its pixels; the window backend uploads them
/// to the GPU the first time the texture is drawn (and again after <see cref="MarkChanged"/>).
/// </summary>
public sealed class Texture(PixelImage image, string name = "")
{
    /// <summary>The pixels.</summary>
    public PixelImage Image { get; } = image;

    /// <summary>A name for the debug log.</summary>
    public string Name { get; } = name;

    /// <summary>Width in pixels.</summary>
    public int Width => Image.Width;

    /// <summary>Height in pixels.</summary>
    public int Height => Image.Height;

    /// <summary>Bumped when the pixels change, so the backend uploads them again.</summary>
    public int Version { get; private set; }

    /// <summary>The backend's own handle; null until first drawn.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>The backend's version of the pixels it uploaded.</summary>
    public int BackendVersion { get; set; } = -1;

    /// <summary>Tells the backend the pixels changed.</summary>
    public void MarkChanged() => Version++;
}
