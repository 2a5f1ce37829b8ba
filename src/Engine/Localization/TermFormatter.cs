using System.Globalization;
using System.Text;

namespace FarmShop.Engine.Localization;

/// <summary>
/// Fills the parameters of a translated text: every "{[name]}" whose name is given is replaced
/// by its value, numbers written the same way in every language (invariant culture). Names that
/// are not given stay as they are, and values are never searched for parameters themselves.
/// A word that follows a number is written "{[name|one|other]}": "one" when the number is 1, else "other"
/// ("Buy {[count]} {[count|decoration|decorations]}"), so languages with plurals say "1 decoration".
/// </summary>
public static class TermFormatter
{
    private const string open = "{[";
    private const string close = "]}";

    /// <summary>Returns the text with its known parameters filled.</summary>
    public static string Format(string text, IReadOnlyDictionary<string, object?> parameters)
    {
        if (parameters.Count == 0 || !text.Contains(open, StringComparison.Ordinal))
        {
            return text;
        }

        var result = new StringBuilder(text.Length + 16);
        int copied = 0;
        int end = text.IndexOf(close, StringComparison.Ordinal);
        while (end >= 0)
        {
            // the innermost opening before this close, so "{[a{[b]}" still fills b
            int start = text.LastIndexOf(open, end, end - copied + 1, StringComparison.Ordinal);
            if (start >= copied && Fill(text[(start + open.Length)..end], parameters) is { } filled)
            {
                result.Append(text, copied, start - copied).Append(filled);
                copied = end + close.Length;
            }

            end = text.IndexOf(close, end + close.Length, StringComparison.Ordinal);
        }

        return result.Append(text, copied, text.Length - copied).ToString();
    }

    // a name, or a name with its two forms; null when the name is not given
    private static string? Fill(string inside, IReadOnlyDictionary<string, object?> parameters)
    {
        var forms = inside.Split('|');
        if (!parameters.TryGetValue(forms[0], out object? value))
        {
            return null;
        }

        if (forms.Length != 3)
        {
            return forms.Length == 1 ? ToText(value) : null;
        }

        return IsOne(value) ? forms[1] : forms[2];
    }

    private static bool IsOne(object? value) => value switch
    {
        IConvertible number and not string and not bool => number.ToDouble(CultureInfo.InvariantCulture) == 1,
        string text => text == "1",
        _ => false,
    };

    /// <summary>Writes a parameter value: numbers and dates in the invariant culture, null as nothing.</summary>
    public static string ToText(object? value) => value switch
    {
        null => "",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
