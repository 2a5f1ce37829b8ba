namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// The fonts texts are drawn with. The host sets <see cref="Default"/> (the window build a chain
/// of system fonts; headless runs keep the boxes) and <see cref="RasterScale"/> (window pixels
/// per logical unit, so glyphs are rasterised sharp). Atlases are kept per font and size step.
/// </summary>
public static class Fonts
{
    private static readonly int[] sizeSteps = [8, 10, 12, 14, 16, 18, 20, 22, 24, 28, 32, 36, 40, 44, 48, 56, 64, 72, 80, 96, 112, 128, 160, 192, 256];
    private static readonly Dictionary<(IFontSource Font, int Size), GlyphAtlas> atlases = [];
    private static IFontSource fallback = new BoxFontSource();

    /// <summary>The font of texts that name none.</summary>
    public static IFontSource Default
    {
        get => fallback;
        set => fallback = value ?? new BoxFontSource();
    }

    /// <summary>Window pixels per logical unit; glyphs are rasterised at this many pixels per unit of font size.</summary>
    public static float RasterScale { get; set; } = 1f;

    /// <summary>
    /// The atlas to draw a font at a size (in logical units) from, and the factor that turns its
    /// pixels into logical units. Sizes are rounded up to a step so few atlases are made.
    /// </summary>
    public static (GlyphAtlas Atlas, float UnitsPerPixel) AtlasFor(IFontSource font, float size)
    {
        var wanted = Math.Max(1f, size * RasterScale);
        var step = sizeSteps[^1];
        foreach (var s in sizeSteps)
        {
            if (s >= wanted - 0.01f)
            {
                step = s;
                break;
            }
        }

        if (!atlases.TryGetValue((font, step), out var atlas))
        {
            atlas = new GlyphAtlas(font, step);
            atlases[(font, step)] = atlas;
        }

        return (atlas, size / step);
    }

    /// <summary>Drops every atlas (after the fonts changed).</summary>
    public static void ClearAtlases() => atlases.Clear();
}
