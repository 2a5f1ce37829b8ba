using System.Globalization;
using System.Text;

namespace FarmShop.Engine.Localization;

/// <summary>
/// Fills the parameters of a translated text: every "{[name]}" whose name is given is replaced
/// by its value, numbers written the same way in every language (invariant culture). Names that
/// are not given stay as they are, and values are never searched for parameters themselves.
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
            if (start >= copied && parameters.TryGetValue(text[(start + open.Length)..end], out object? value))
            {
                result.Append(text, copied, start - copied).Append(ToText(value));
                copied = end + close.Length;
            }

            end = text.IndexOf(close, end + close.Length, StringComparison.Ordinal);
        }

        return result.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>Writes a parameter value: numbers and dates in the invariant culture, null as nothing.</summary>
    public static string ToText(object? value) => value switch
    {
        null => "",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
