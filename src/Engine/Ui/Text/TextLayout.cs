/*
 * Turns plain text and style spans into placed glyphs, lines and caret stops. Compute first has
 * Measure look up a glyph, scale and advance for each character, then has BreakLines cut the text
 * into ranges by those advances. From the ranges it works out line heights and widths, drops lines
 * if truncating, and finally places glyphs from the top line down, with y growing upwards. The
 * working buffers belong to the thread and are overwritten by its next layout, so only the
 * result's own lists may leave Compute.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// Sets text in a rectangle: breaks lines at newlines and, when wrapping, at spaces or between
/// full-width characters (a word longer than the line is broken where it overflows), then
/// aligns the lines and places every glyph.
/// </summary>
public static class TextLayout
{
    /// <summary>
    /// One entry per UTF-16 char, so indexes match the plain text. Advance is already scaled; the
    /// glyph's source size and bearings are not and need Scale.
    /// </summary>
    private readonly record struct CharInfo(int Codepoint, AtlasGlyph Glyph, float Scale, float Advance, FontMetrics Metrics, Color? Color);

    // the working buffers of one thread's layouts, grown as needed and kept
    [ThreadStatic]
    private static CharInfo[]? charBuffer;

    [ThreadStatic]
    private static List<(int Start, int End)>? rangeBuffer;

    [ThreadStatic]
    private static float[]? lineBuffer;

    /// <summary>Sets plain text with style spans from <see cref="RichText.Parse"/>.</summary>
    public static TextLayoutResult Compute(string plain, IReadOnlyList<TextStyleSpan>? spans, TextFormat format, RectF rect) =>
        Compute(plain, spans, format, rect, null);

    /// <summary>Sets the text as <see cref="Compute(string, IReadOnlyList{TextStyleSpan}?, TextFormat, RectF)"/> does, into <paramref name="reuse"/>'s lists when one is given.</summary>
    public static TextLayoutResult Compute(string plain, IReadOnlyList<TextStyleSpan>? spans, TextFormat format, RectF rect, TextLayoutResult? reuse)
    {
        var chars = Measure(plain, spans, format);
        // An infinite width makes the overflow test in BreakLines fail every time, which leaves
        // only newlines as breaks.
        var wrapWidth = format.Wrap ? rect.Width : float.PositiveInfinity;
        var ranges = BreakLines(plain, chars, wrapWidth);
        var (baseAtlas, baseScale) = Fonts.AtlasFor(format.Font, format.Size);
        var baseMetrics = baseAtlas.Metrics.Scaled(baseScale);

        var result = reuse ?? new TextLayoutResult();
        var lines = result.lines;
        var glyphs = result.glyphs;
        lines.Clear();
        glyphs.Clear();
        if (lineBuffer == null || lineBuffer.Length < ranges.Count * 3)
        {
            lineBuffer = new float[Math.Max(ranges.Count * 3, 12)];
        }

        // One buffer serves as three arrays of one float per line, hence the size of three times
        // the line count.
        var heights = lineBuffer.AsSpan(0, ranges.Count);
        var ascents = lineBuffer.AsSpan(ranges.Count, ranges.Count);
        var widths = lineBuffer.AsSpan(ranges.Count * 2, ranges.Count);
        float total = 0, widest = 0;
        for (var l = 0; l < ranges.Count; l++)
        {
            var (start, end) = ranges[l];
            // The label's own size counts only for a line without characters. Otherwise the first
            // character replaces it, so a line wholly in smaller text is also lower.
            var m = baseMetrics;
            var any = false;
            for (var i = start; i < end; i++)
            {
                var cm = chars[i].Metrics;
                m = any ? new FontMetrics(MathF.Max(m.Ascent, cm.Ascent), MathF.Max(m.Descent, cm.Descent), MathF.Max(m.LineGap, cm.LineGap)) : cm;
                any = true;
            }

            heights[l] = m.LineHeight * format.LineSpacing;
            // Spreads the spare height evenly above and below the text: with ascent 20, descent 6
            // and a line height of 30, the baseline lies 20 + 4 / 2 = 22 under the line's top.
            ascents[l] = m.Ascent + (heights[l] - m.Ascent - m.Descent) / 2f;
            widths[l] = LineWidth(plain, chars, start, end);
            total += heights[l];
            widest = MathF.Max(widest, widths[l]);
        }

        var kept = ranges.Count;
        if (format.Truncate && total > rect.Height)
        {
            // only whole lines that fit are shown, but never fewer than one
            float used = 0;
            kept = 0;
            while (kept < ranges.Count && (kept == 0 || used + heights[kept] <= rect.Height + 0.01f))
            {
                used += heights[kept++];
            }

            total = used;
        }

        // Relies on the anchors being numbered 0 to 8 row by row from the upper left. Value 5
        // gives column 2 and row 1, so alignX is 1 (right) and alignY 0.5 (middle); the division
        // by 3 must stay an integer one.
        var alignX = (int)format.Alignment % 3 * 0.5f;
        var alignY = (int)format.Alignment / 3 * 0.5f;
        // Text taller than the rectangle makes the difference negative: middle alignment then
        // overflows equally at both ends, and lower alignment only at the top.
        var top = rect.YMax - (rect.Height - total) * alignY;
        glyphs.EnsureCapacity(plain.Length);
        result.caretX.Clear();
        result.caretLine.Clear();
        // SetCount does not clear the new elements, so the loop below has to write every position
        // from 0 to the text's length, the end included.
        CollectionsMarshal.SetCount(result.caretX, plain.Length + 1);
        CollectionsMarshal.SetCount(result.caretLine, plain.Length + 1);
        var caretX = CollectionsMarshal.AsSpan(result.caretX);
        var caretLine = CollectionsMarshal.AsSpan(result.caretLine);
        for (var l = 0; l < kept; l++)
        {
            var (start, end) = ranges[l];
            var x = rect.X + (rect.Width - widths[l]) * alignX;
            var baseline = top - ascents[l];
            lines.Add(new TextLine(start, end, x, widths[l], top, heights[l], baseline));
            // The line also owns the caret positions up to the next line's start. For "ab\ncd"
            // position 2, the newline, stands after the b and position 3 opens the second line.
            // The last kept line takes all that remain, so truncated characters have their caret
            // at its end.
            var next = l + 1 < kept ? ranges[l + 1].Start : plain.Length + 1;
            for (var i = start; i < next && i <= plain.Length; i++)
            {
                caretX[i] = x;
                caretLine[i] = l;
                if (i >= end || i >= plain.Length)
                {
                    continue;
                }

                var c = chars[i];
                if (c.Glyph.Visible)
                {
                    var g = c.Glyph;
                    var w = g.Source.Width * c.Scale;
                    var h = g.Source.Height * c.Scale;
                    // The bearing gives the glyph's top above the baseline, and taking off h gives
                    // the lower edge. With scale 0.5, BearingY 20 and source height 24, the top is
                    // 10 above the baseline and the bottom 2 below it.
                    var local = new RectF(x + g.BearingX * c.Scale, baseline + g.BearingY * c.Scale - h, w, h);
                    glyphs.Add(new PlacedGlyph(g, local, c.Color, i));
                }

                x += c.Advance;
            }

            top -= heights[l];
        }

        result.Plain = plain;
        result.Size = new Vector2(widest, total);
        return result;
    }

    private static CharInfo[] Measure(string plain, IReadOnlyList<TextStyleSpan>? spans, TextFormat format)
    {
        // The buffer may be longer than the text and hold old entries past its end, so readers
        // must stop at plain.Length.
        if (charBuffer == null || charBuffer.Length < plain.Length)
        {
            charBuffer = new CharInfo[Math.Max(plain.Length, 32)];
        }

        var chars = charBuffer;
        var spanIndex = 0;
        for (var i = 0; i < plain.Length; i++)
        {
            Color? color = null;
            var size = format.Size;
            if (spans != null)
            {
                // The index only moves forward, which needs spans in ascending order without
                // overlap. A character outside them keeps the format's size and no colour.
                while (spanIndex < spans.Count && spans[spanIndex].Start + spans[spanIndex].Length <= i)
                {
                    spanIndex++;
                }

                if (spanIndex < spans.Count && spans[spanIndex].Start <= i)
                {
                    color = spans[spanIndex].Color;
                    size = spans[spanIndex].Size ?? size;
                }
            }

            var (atlas, k) = Fonts.AtlasFor(format.Font, size);
            var metrics = atlas.Metrics.Scaled(k);
            if (char.IsLowSurrogate(plain[i]) && i > 0 && char.IsHighSurrogate(plain[i - 1]))
            {
                // the second half of a pair: drawn with the first
                chars[i] = new CharInfo(0, new AtlasGlyph(null, default, 0, 0, 0), k, 0, metrics, color);
                continue;
            }

            // The pair's full code point goes to its first half; a surrogate without its partner
            // is looked up by its own value.
            var codepoint = char.IsHighSurrogate(plain[i]) && i + 1 < plain.Length && char.IsLowSurrogate(plain[i + 1])
                ? char.ConvertToUtf32(plain[i], plain[i + 1])
                : plain[i];
            var glyph = codepoint == '\n' ? new AtlasGlyph(null, default, 0, 0, 0) : atlas.Get(codepoint);
            chars[i] = new CharInfo(codepoint, glyph, k, glyph.Advance * k, metrics, color);
        }

        return chars;
    }

    /// <summary>
    /// Fills lines greedily. With advances of 10 and a width of 45, "ab cde" overflows at the d;
    /// the break after the space gives (0, 3), and the c is carried down to start (3, 6).
    /// </summary>
    private static List<(int Start, int End)> BreakLines(string plain, CharInfo[] chars, float wrapWidth)
    {
        var ranges = rangeBuffer ??= [];
        ranges.Clear();
        var start = 0;
        var x = 0f;
        // Index at which a next line could start, or -1 when the current line has offered none.
        var lastBreak = -1;
        for (var i = 0; i < plain.Length; i++)
        {
            var c = chars[i].Codepoint;
            if (c == '\n')
            {
                ranges.Add((start, i));
                start = i + 1;
                x = 0;
                lastBreak = -1;
                continue;
            }

            var space = c == ' ' || c == '\t' || c == 0x3000;
            // Spaces never cause a break and may hang over the edge. Requiring i > start leaves at
            // least one character on each line, so even a zero width makes progress.
            if (!space && i > start && x + chars[i].Advance > wrapWidth + 0.01f)
            {
                var at = lastBreak > start ? lastBreak : i;
                if (at < plain.Length && at - 1 > start && IsClosing(plain[at]) && BoxFontSource.IsWide(plain[at - 1]))
                {
                    // a full stop or a closing mark never starts a line: the character before it goes down too
                    at--;
                }

                ranges.Add((start, at));
                start = at;
                x = 0;
                // The characters from the break up to i now belong to the new line, so their
                // advances must be counted again.
                for (var j = start; j < i; j++)
                {
                    x += chars[j].Advance;
                }

                lastBreak = -1;
            }

            x += chars[i].Advance;
            if (space || BoxFontSource.IsWide(c))
            {
                lastBreak = i + 1;
            }
        }

        // Added even when empty: empty text still gives one line, on which truncation and the
        // caret loop rely, and a final newline gives an empty last line.
        ranges.Add((start, plain.Length));
        return ranges;
    }

    private static bool IsClosing(char c) => c is '，' or '。' or '！' or '？' or '、' or '；' or '：' or '）' or '」' or '』' or '》' or '〉' or '】'
        or '…' or '!' or '?' or '.' or ',' or ')';

    /// <summary>
    /// The trimmed width serves alignment and the block's size only; the spaces stay in the range
    /// and still move the caret.
    /// </summary>
    private static float LineWidth(string plain, CharInfo[] chars, int start, int end)
    {
        // spaces at the end of a wrapped line take no room
        while (end > start && (plain[end - 1] == ' ' || plain[end - 1] == '\t'))
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += chars[i].Advance;
        }

        return width;
    }
}
