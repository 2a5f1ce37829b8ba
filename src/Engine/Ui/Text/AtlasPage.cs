using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// One texture of a glyph atlas, filled shelf by shelf. A full page first doubles in size (its
/// glyphs keep their place) up to <see cref="MaxSize"/>; after that the atlas opens a new page.
/// </summary>
public sealed class AtlasPage
{
    /// <summary>The largest side a page grows to.</summary>
    public const int MaxSize = 1024;

    private const int gap = 1;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    internal AtlasPage(int size, string name)
    {
        Name = name;
        Texture = new Texture(Blank(size), name);
    }

    /// <summary>The page's texture; replaced by a larger one when the page grows.</summary>
    public Texture Texture { get; private set; }

    /// <summary>The page's name for the log.</summary>
    public string Name { get; }

    /// <summary>Side of the square page in pixels.</summary>
    public int Size => Texture.Width;

    /// <summary>Copies a coverage bitmap in; false when it does not fit even after growing.</summary>
    internal bool TryAdd(GlyphBitmap bitmap, out RectF source)
    {
        source = default;
        if (bitmap.Width + gap > MaxSize || bitmap.Height + gap > MaxSize)
        {
            return false;
        }

        int x, y;
        while (!TryPlace(bitmap.Width, bitmap.Height, out x, out y))
        {
            if (Size >= MaxSize)
            {
                return false;
            }

            Grow();
        }

        Blit(bitmap, x, y);
        source = new RectF(x, y, bitmap.Width, bitmap.Height);
        Texture.MarkChanged();
        return true;
    }

    private bool TryPlace(int w, int h, out int x, out int y)
    {
        if (shelfX + w + gap > Size)
        {
            shelfY += shelfHeight + gap;
            shelfX = 0;
            shelfHeight = 0;
        }

        if (shelfY + h + gap > Size)
        {
            x = y = 0;
            return false;
        }

        x = shelfX + gap;
        y = shelfY + gap;
        shelfX += w + gap;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }

    private void Grow()
    {
        var old = Texture.Image;
        var bigger = Blank(old.Width * 2);
        for (var row = 0; row < old.Height; row++)
        {
            Array.Copy(old.Pixels, row * old.Width * 4, bigger.Pixels, row * bigger.Width * 4, old.Width * 4);
        }

        // glyphs keep their place; the open shelf simply continues into the new width
        Texture = new Texture(bigger, Name);
    }

    private void Blit(GlyphBitmap bitmap, int x, int y)
    {
        var image = Texture.Image;
        for (var row = 0; row < bitmap.Height; row++)
        {
            for (var col = 0; col < bitmap.Width; col++)
            {
                image.Pixels[((y + row) * image.Width + x + col) * 4 + 3] = bitmap.Alpha[row * bitmap.Width + col];
            }
        }
    }

    private static PixelImage Blank(int size)
    {
        var image = new PixelImage(size, size);
        var px = image.Pixels;
        for (var i = 0; i < px.Length; i += 4)
        {
            px[i] = px[i + 1] = px[i + 2] = 255;
        }

        return image;
    }
}
