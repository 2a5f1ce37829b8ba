/*
 * Splits label markup into plain text and style spans in one left-to-right scan. Parse hands what
 * stands between '<' and '>' to TryTag, which updates the stacks of open colours and sizes and
 * answers whether the tag is consumed; a refused one stays in the text. Before a stack changes,
 * TryTag calls back into Parse's Close, so the text gathered so far is recorded under the style it
 * was read with. Strip runs the same parse and drops the spans.
 */
using System.Globalization;
using System.Text;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// Reads the markup of labels: &lt;size=40&gt;…&lt;/size&gt;, &lt;color=#FF8800&gt;…&lt;/color&gt;
/// (also a few colour names) and &lt;b&gt;/&lt;i&gt;, which are dropped. Tags nest; a tag that is
/// malformed or unknown is shown as text; one left open lasts to the end.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White, ["black"] = Color.Black, ["red"] = Color.Red, ["green"] = Color.Green,
        ["blue"] = new Color(0, 0, 1), ["yellow"] = new Color(1, 0.92f, 0.016f), ["orange"] = new Color(1, 0.65f, 0),
        ["grey"] = Color.Gray, ["gray"] = Color.Gray, ["cyan"] = new Color(0, 1, 1), ["magenta"] = new Color(1, 0, 1),
    };

    /// <summary>The text without its tags, and the styled stretches in order (every character is in exactly one).</summary>
    public static (string Plain, List<TextStyleSpan> Spans) Parse(string markup)
    {
        var plain = new StringBuilder(markup.Length);
        var spans = new List<TextStyleSpan>();
        var colors = new List<Color>();
        var sizes = new List<float>();
        var spanStart = 0;

        // Ends the stretch at the current plain length, under the innermost open colour and size.
        // Without new text since the last call it adds nothing, so adjacent tags leave no empty
        // spans.
        void Close()
        {
            if (plain.Length > spanStart)
            {
                spans.Add(new TextStyleSpan(spanStart, plain.Length - spanStart,
                    colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : null));
            }

            spanStart = plain.Length;
        }

        var i = 0;
        while (i < markup.Length)
        {
            var c = markup[i];
            var end = c == '<' ? markup.IndexOf('>', i + 1) : -1;
            // A refused tag costs only its '<': the scan goes on with the next character. In
            // "a<b<b>" the first try reads "b<b" and fails, but the second '<' is still found as a
            // tag.
            if (end > i && TryTag(markup.AsSpan(i + 1, end - i - 1), colors, sizes, Close))
            {
                i = end + 1;
                continue;
            }

            plain.Append(c);
            i++;
        }

        Close();
        return (plain.ToString(), spans);
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string markup) => Parse(markup).Plain;

    private static bool TryTag(ReadOnlySpan<char> tag, List<Color> colors, List<float> sizes, Action close)
    {
        switch (tag)
        {
            case "b" or "/b" or "i" or "/i":
                return true;
            case "/color":
                if (colors.Count == 0)
                {
                    return false;
                }

                // Must come before the pop, or the text inside the tag would lose its colour.
                close();
                colors.RemoveAt(colors.Count - 1);
                return true;
            case "/size":
                if (sizes.Count == 0)
                {
                    return false;
                }

                close();
                sizes.RemoveAt(sizes.Count - 1);
                return true;
        }

        if (tag.StartsWith("color="))
        {
            var value = Unquote(tag["color=".Length..]).ToString();
            if (!Color.TryParseHex(value, out var color) && !names.TryGetValue(value, out color))
            {
                return false;
            }

            close();
            colors.Add(color);
            return true;
        }

        if (tag.StartsWith("size="))
        {
            if (!float.TryParse(Unquote(tag["size=".Length..]), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0)
            {
                return false;
            }

            close();
            sizes.Add(size);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Strips one pair of matching quotes. The length check keeps a lone quote from counting as
    /// both ends.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v) =>
        v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v;
}
