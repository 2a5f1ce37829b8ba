using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the game's sprites from their resource paths, so the game needs no image files. The
/// same path always gives the same picture. Item pictures are 128 × 128, scene equipment and
/// buildings 256 × 256, frames at the sizes listed in <see cref="Families"/>. The resource
/// registry's painter is pointed here at start.
/// </summary>
public static class SpritePainter
{
    private static readonly SpriteBook book = new(SpriteRules.All);

    /// <summary>
    /// The picture for a resource path such as "Sprite/Crop/5"; null when no family paints that
    /// path. A path of a known family with an index or name it cannot read gives the "?" tile and
    /// a warning. Never throws.
    /// </summary>
    public static PixelImage? Paint(string path) => book.Paint(path);

    /// <summary>
    /// The size <see cref="Paint"/> gives a path, found without painting, so that a sprite can be handed out
    /// before it is painted; null when no family paints that path. Never throws.
    /// </summary>
    public static (int Width, int Height)? Measure(string path) => book.Measure(path);

    /// <summary>
    /// The painter's version, which keys the painted-picture cache: the builds of the game's painters and of the
    /// engine's painting primitives. Any change to either gives a new version, so a cache never serves a picture
    /// an older painter drew; the same sources built again keep it.
    /// </summary>
    public static string Version { get; } =
        typeof(SpritePainter).Module.ModuleVersionId.ToString("N") + "-" + typeof(PixelImage).Module.ModuleVersionId.ToString("N");

    /// <summary>Every family the painter knows, with the size it paints and example paths.</summary>
    public static IReadOnlyList<SpriteFamily> Families => book.Families;

    /// <summary>The nine-slice border of a frame sprite in pixels, 0 for a sprite that is not a frame or not known.</summary>
    public static int NineSliceBorder(string path) => book.NineSliceBorder(path);

    /// <summary>The "?" tile that stands in for an unknown sprite of a known family.</summary>
    public static PixelImage Fallback(int size = 128) => SpriteBook.Fallback(size);
}
