using System.Globalization;

namespace FarmShop.Game.Core;

/// <summary>Short texts for large numbers, and cuts to a multiple of a step.</summary>
public static class NumberFormatHelper
{
    /// <summary>
    /// The display text of a number: plain below 10,000 (and for every negative number), thousands
    /// with "k" below 10,000,000, millions with "m" from there; the division cuts toward zero.
    /// </summary>
    public static string NumberToShortStr(int value) => value switch
    {
        < 10_000 => value.ToString(CultureInfo.InvariantCulture),
        < 10_000_000 => (value / 1_000).ToString(CultureInfo.InvariantCulture) + "k",
        _ => (value / 1_000_000).ToString(CultureInfo.InvariantCulture) + "m",
    };

    /// <summary>a / b in single precision, cut toward zero, times b.</summary>
    public static int Round(float a, int b) => (int)(a / b) * b;
}
