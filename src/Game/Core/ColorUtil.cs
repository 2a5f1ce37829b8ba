using FarmShop.Engine.Logging;

namespace FarmShop.Game.Core;

/// <summary>Colour texts, transparency switches and the interface palette.</summary>
public static class ColorUtil
{
    /// <summary>Title text of the selected tab, and the text of a dish item's make button.</summary>
    public static readonly Rgba TabSelectedTextColor = GetColorFromHex("5D4417", 1);

    /// <summary>Title text of the tabs that are not selected.</summary>
    public static readonly Rgba TabNormalTextColor = GetColorFromHex("A38A5E", 1);

    /// <summary>A requirement that is met.</summary>
    public static readonly Rgba EnoughColor = GetColorFromHex("6B8732", 1);

    /// <summary>Background of the equipment option in use.</summary>
    public static readonly Rgba InUseColor = GetColorFromHex("BCFFB3", 1);

    /// <summary>A requirement that is not met.</summary>
    public static readonly Rgba NotEnoughColor = GetColorFromHex("DE6A37", 1);

    /// <summary>Background of an equipment option not bought yet.</summary>
    public static readonly Rgba NotOwnedColor = GetColorFromHex("BFBFBF", 1);

    /// <summary>
    /// The colour of a six-digit hexadecimal text with alpha <paramref name="a"/>. Each pair of
    /// digits is divided by 256; a character that is no hex digit counts as 0; characters after the
    /// sixth are ignored. A shorter text logs a line and keeps only the channels it completes, the
    /// others and alpha being 0.
    /// </summary>
    public static Rgba GetColorFromHex(string hex, float a)
    {
        if (hex.Length < 6)
        {
            Log.Debug("颜色字符格式不正确");
            return new Rgba(Channel(hex, 0), Channel(hex, 2), Channel(hex, 4), 0);
        }

        return new Rgba(Channel(hex, 0), Channel(hex, 2), Channel(hex, 4), a);
    }

    /// <summary>The same colour fully transparent.</summary>
    public static Rgba GetTransParentColor(Rgba color) => color with { A = 0 };

    /// <summary>The same colour fully opaque.</summary>
    public static Rgba GetNonTransParentColor(Rgba color) => color with { A = 1 };

    private static float Channel(string hex, int start) =>
        start + 1 < hex.Length ? ((Digit(hex[start]) * 16) + Digit(hex[start + 1])) / 256f : 0f;

    private static int Digit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'A' and <= 'F' => c - 'A' + 10,
        >= 'a' and <= 'f' => c - 'a' + 10,
        _ => 0,
    };
}
