using System.Globalization;

namespace FarmShop.Game.Frame.Assets;

/// <summary>Byte counts as the player reads them: "512B", "1.5KB", "12.25MB", "1GB".</summary>
public static class SizeText
{
    private static readonly string[] units = ["B", "KB", "MB", "GB", "TB"];

    /// <summary>The count in the largest unit that keeps it at 1 or more, with up to two decimals.</summary>
    public static string Of(long bytes)
    {
        double value = Math.Max(0, bytes);
        var unit = 0;
        while (value >= 1024 && unit < units.Length - 1)
        {
            value /= 1024;
            unit++;
        }

        return value.ToString("0.##", CultureInfo.InvariantCulture) + units[unit];
    }
}
