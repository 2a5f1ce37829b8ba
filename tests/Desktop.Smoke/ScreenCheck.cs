using FarmShop.Engine.Painting;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// Judges a screenshot: a frame that drew anything shows many colours, while a black, cleared
/// or failed frame shows one or a handful.
/// </summary>
public static class ScreenCheck
{
    /// <summary>The fewest distinct colours a drawn frame shows.</summary>
    public const int MinimumColors = 24;

    /// <summary>The number of distinct opaque colours in the picture.</summary>
    public static int CountColors(PixelImage image)
    {
        var seen = new HashSet<int>();
        var p = image.Pixels;
        for (var i = 0; i < p.Length; i += 4)
        {
            seen.Add(p[i] << 16 | p[i + 1] << 8 | p[i + 2]);
        }

        return seen.Count;
    }

    /// <summary>True when the picture is missing or shows too few colours to be a drawn frame.</summary>
    public static bool IsBlank(PixelImage? image, out int colors)
    {
        colors = image == null ? 0 : CountColors(image);
        return colors < MinimumColors;
    }
}
