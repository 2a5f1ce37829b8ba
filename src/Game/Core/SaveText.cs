using System.Globalization;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Core;

/// <summary>
/// The text forms in which the save keeps numbers, flags and dates. Everything is written and read in the
/// invariant culture, so a save stays readable when the player changes the device's language or region.
/// A value that does not parse reads as the caller's default and is logged once per key and text.
/// </summary>
public static class SaveText
{
    /// <summary>The stored form of a date and time.</summary>
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The stored form of the daily update's date.</summary>
    public const string ShortDateFormat = "yyyy-MM-dd";

    private static readonly CultureInfo invariant = CultureInfo.InvariantCulture;
    private static readonly HashSet<(string Key, string Text)> reported = [];

    /// <summary>Decimal digits with a leading minus for negatives.</summary>
    public static string Format(int value) => value.ToString(invariant);

    /// <summary>The shortest text that parses back to exactly the same float.</summary>
    public static string Format(float value) => value.ToString("R", invariant);

    /// <summary>The shortest text that parses back to exactly the same double.</summary>
    public static string Format(double value) => value.ToString("R", invariant);

    /// <summary>"True" or "False".</summary>
    public static string Format(bool value) => value ? bool.TrueString : bool.FalseString;

    /// <summary>A date and time as "yyyy-MM-dd HH:mm:ss" (whole seconds).</summary>
    public static string FormatDateTime(DateTime value) => value.ToString(DateTimeFormat, invariant);

    /// <summary>A date as "yyyy-MM-dd".</summary>
    public static string FormatShortDate(DateTime value) => value.ToString(ShortDateFormat, invariant);

    /// <summary>Reads an integer; <paramref name="fallback"/> when the text is absent or not an integer.</summary>
    public static int ReadInt(string? text, int fallback, string key) =>
        text == null ? fallback
        : int.TryParse(text, NumberStyles.Integer, invariant, out var value) ? value
        : Rejected(text, fallback, key);

    /// <summary>Reads a float; <paramref name="fallback"/> when the text is absent or not a number.</summary>
    public static float ReadFloat(string? text, float fallback, string key) =>
        text == null ? fallback
        : float.TryParse(text, NumberStyles.Float, invariant, out var value) ? value
        : Rejected(text, fallback, key);

    /// <summary>Reads a double; <paramref name="fallback"/> when the text is absent or not a number.</summary>
    public static double ReadDouble(string? text, double fallback, string key) =>
        text == null ? fallback
        : double.TryParse(text, NumberStyles.Float, invariant, out var value) ? value
        : Rejected(text, fallback, key);

    /// <summary>Reads "True" or "False" in any letter case; <paramref name="fallback"/> otherwise.</summary>
    public static bool ReadBool(string? text, bool fallback, string key) =>
        text == null ? fallback
        : bool.TryParse(text, out var value) ? value
        : Rejected(text, fallback, key);

    /// <summary>Reads a "yyyy-MM-dd HH:mm:ss" date and time; <paramref name="fallback"/> otherwise.</summary>
    public static DateTime ReadDateTime(string? text, DateTime fallback, string key) =>
        ReadExactDate(text, DateTimeFormat, fallback, key);

    /// <summary>Reads a "yyyy-MM-dd" date; <paramref name="fallback"/> otherwise.</summary>
    public static DateTime ReadShortDate(string? text, DateTime fallback, string key) =>
        ReadExactDate(text, ShortDateFormat, fallback, key);

    private static DateTime ReadExactDate(string? text, string format, DateTime fallback, string key) =>
        text == null ? fallback
        : DateTime.TryParseExact(text, format, invariant, DateTimeStyles.None, out var value) ? value
        : Rejected(text, fallback, key);

    private static T Rejected<T>(string text, T fallback, string key)
    {
        bool first;
        lock (reported)
        {
            first = reported.Add((key, text));
        }

        if (first)
        {
            var shown = text.Length <= 40 ? text : text[..40] + "...";
            Log.Warning($"Save value of {key} is unreadable (\"{shown}\"); using {fallback} instead.");
        }

        return fallback;
    }
}
