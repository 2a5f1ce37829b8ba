/*
 * Checks how a label turns its string into lines, glyphs and caret stops, and how the glyph atlas
 * stores what the fonts draw. Most tests make a Label of a known rectangle and read its Layout,
 * which brings itself up to date when read, so few of them step a frame. The simple widths of the
 * box glyphs let the expected line breaks and positions be worked out by hand. Two tests also
 * measure allocated bytes, because a label that changes every second must reuse its layout and
 * buffers.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tests.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Engine.Ui.Text;

namespace FarmShop.Engine.Tests.Ui;

public sealed class TextTests : UiScene
{
    // box glyphs at size 20: "a" advances 10.4, a space 6, lines are 23 apart
    private const float A = 10.4f;

    /// <summary>
    /// The rectangle is centred on its own origin: by default x runs from -50 to 50 and y from -25
    /// to 25, which is where the expected line positions come from.
    /// </summary>
    private Text Label(string value, float width = 100, float height = 50)
    {
        var label = Element("label", CanvasObject, new Vector2(width, height)).GameObject.AddComponent<Text>();
        label.FontSize = 20;
        label.Value = value;
        return label;
    }

    /// <summary>
    /// Start and End index the plain text, with tags already removed. The trim drops white space at
    /// the break, which a line's range may include.
    /// </summary>
    private static string[] LineTexts(Text label) =>
        label.Layout.Lines.Select(l => label.Layout.Plain[l.Start..l.End].TrimEnd()).ToArray();

    [Fact]
    public void Box_glyphs_are_narrow_for_thin_letters_and_full_width_for_cjk()
    {
        var font = new BoxFontSource();
        Assert.True(font.TryRasterize('i', 20, out var i));
        Assert.True(font.TryRasterize('m', 20, out var m));
        Assert.True(font.TryRasterize('店', 20, out var shop));
        Assert.True(i.Advance < m.Advance && m.Advance < shop.Advance);
        Assert.Equal(20, shop.Advance);
        Assert.True(font.TryRasterize('m', 20, out var again));
        // Drawing the same character again must give the same pixels.
        Assert.Equal(m.Alpha, again.Alpha);
        // A control character has no glyph, and the source says so by returning false.
        Assert.False(font.TryRasterize('\u0007', 20, out _));
    }

    /// <summary>
    /// At size 20, "aaaa bbbb" is 89.2 wide and fits in 100, while a third word would not. A run of
    /// twelve letters breaks after nine, at 93.6. Two CJK characters take 40 of the 50 units. In
    /// the last case the full-width exclamation mark may not begin a line, so it takes the
    /// character before it down with it.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc dddd", 100, new[] { "aaaa bbbb", "cccc dddd" })]
    [InlineData("aaaaaaaaaaaa", 100, new[] { "aaaaaaaaa", "aaa" })]
    [InlineData("ab\n\ncd", 100, new[] { "ab", "", "cd" })]
    [InlineData("店店店店店店", 50, new[] { "店店", "店店", "店店" })]
    [InlineData("店店！店", 50, new[] { "店", "店！", "店" })]
    public void Wrapping_breaks_at_spaces_then_inside_long_words_and_between_cjk_characters(string value, float width, string[] expected)
    {
        var label = Label(value, width);
        Assert.Equal(expected, LineTexts(label));
        Assert.All(label.Layout.Lines, l => Assert.True(l.Width <= width + 0.01f));
        // The empty line between two line breaks counts as a full 23 units.
        Assert.Equal(23 * expected.Length, label.PreferredHeight, 3);
    }

    [Fact]
    public void Alignment_places_lines_in_the_rectangle_and_overflow_never_wraps()
    {
        var label = Label("aa", 100, 50);
        label.Alignment = TextAnchor.MiddleCenter;
        var line = Assert.Single(label.Layout.Lines);
        // Two letters are 20.8 wide, so 79.2 units are left over and half of them go on the left:
        // x is -10.4. The same sum for the height puts the top at 11.5.
        Assert.Equal(-50 + (100 - 2 * A) / 2, line.X, 3);
        Assert.Equal(25 - (50 - 23) / 2f, line.Top, 3);

        label.Alignment = TextAnchor.LowerRight;
        Assert.Equal(50 - 2 * A, label.Layout.Lines[0].X, 3);
        label.Value = "aaaa bbbb cccc dddd";
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Single(label.Layout.Lines);
    }

    [Fact]
    public void A_fitted_label_grows_to_its_maximum_width_and_then_downwards()
    {
        var label = Label("aaaa");
        var fitter = label.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        fitter.MaxWidth = 100;
        // Runs the fitter at once, without waiting for a frame.
        LayoutRebuilder.ForceRebuild(label.RectTransform);
        Assert.Equal(new Vector2(4 * A, 23), label.RectTransform.Size);

        label.Value = "aaaa bbbb cccc dddd";
        LayoutRebuilder.ForceRebuild(label.RectTransform);
        // On one line the text would be 184.4 wide. The maximum holds it at 100, and the second
        // line makes it 46 high.
        Assert.Equal(new Vector2(100, 46), label.RectTransform.Size);
        Assert.Equal(new Vector2(100, 46), label.GetPreferredSize(100));
    }

    /// <summary>
    /// A line is about 1.15 times the font size high. Two lines in a height of 30 therefore allow
    /// 13 (about 29.9) but not 14 (32.2), and in 40 they allow 17 (39.1) but not 18 (41.4).
    /// </summary>
    [Theory]
    // one line: "aaaa" is 41.6 wide at 20 and 29.1 at 14; too long for the smallest size it stays there
    [InlineData("aaaa", 100, 50, false, 20)]
    [InlineData("aaaa", 30, 50, false, 14)]
    [InlineData("aaaaaaaaaaaa", 30, 50, false, 10)]
    // wrapping: two lines of 23 need 46, so in 30 the size falls until two lines fit the height
    [InlineData("aaaa bbbb cccc dddd", 100, 50, true, 20)]
    [InlineData("aaaa bbbb cccc dddd", 100, 30, true, 13)]
    [InlineData("店店店店", 50, 40, true, 17)]
    public void A_shrinking_label_gives_up_only_the_size_it_must_to_fit(string value, float width, float height, bool wrap, float expected)
    {
        var label = Label(value, width, height);
        label.MinFontSize = 10;
        label.HorizontalOverflow = wrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow;

        // A second label at a fixed size, with no minimum set so that it does not shrink itself.
        // It shows what the text measures at that size.
        Text Probe(float size)
        {
            var probe = Label(value, width, height);
            probe.FontSize = size;
            probe.HorizontalOverflow = label.HorizontalOverflow;
            return probe;
        }

        bool Fits(float size)
        {
            var set = Probe(size).Layout.Size;
            // Height counts only when wrapping, since a single line cannot get lower by breaking
            // differently. The small margin absorbs float rounding.
            return set.X <= width + 0.01f && (!wrap || set.Y <= height + 0.01f);
        }

        // The fitted size is kept apart from the size that was asked for, which stays at 20.
        Assert.Equal((expected, 20f), (label.FittedFontSize, label.FontSize));
        Assert.Equal(Probe(expected).Layout.Size, label.Layout.Size);
        // The result must fit unless it is already the minimum, and one size larger must not fit
        // unless it is already the full size. Together these pin it to the largest size that
        // works.
        Assert.True(expected == 10 || Fits(expected));
        Assert.True(expected == 20 || !Fits(expected + 1));
        // Shrinking is worked out afresh from the full size, so a shorter text grows back.
        label.Value = "a";
        Assert.Equal(20, label.FittedFontSize);
    }

    [Fact]
    public void Truncation_keeps_only_whole_lines_that_fit()
    {
        var label = Label("a\nb\nc", 100, 50);
        label.VerticalOverflow = VerticalWrapMode.Truncate;
        // Two lines need 46 of the 50 units; a third would need 69.
        Assert.Equal(2, label.Layout.Lines.Count);
        label.RectTransform.SizeDelta = new Vector2(100, 5);
        // Not even one line fits in 5 units, yet the first is kept, so a label that is too low
        // does not go blank.
        Assert.Single(label.Layout.Lines);
    }

    [Fact]
    public void Rich_text_sizes_and_colours_stretches_and_leaves_bad_tags_as_text()
    {
        var (plain, spans) = RichText.Parse("<size=40>Big</size> and <color=#FF0000>red <color=blue>blue</color></color>");
        Assert.Equal("Big and red blue", plain);
        // Each span is a start, a length, a colour and a size, with null where the label's own
        // value applies. The spans follow one another without gaps, so the unstyled " and " gets
        // one too, and the inner colour wins over the outer.
        Assert.Equal(
            [new TextStyleSpan(0, 3, null, 40), new TextStyleSpan(3, 5, null, null),
             new TextStyleSpan(8, 4, Color.Red, null), new TextStyleSpan(12, 4, new Color(0, 0, 1), null)],
            spans);

        // An unknown colour, a closing tag that was never opened and a lone "<" stay as they were
        // typed.
        Assert.Equal("<color=nope>x</size> 1 < 2", RichText.Strip("<color=nope>x</size> 1 < 2"));
        // A tag left open is still removed and runs to the end of the text.
        Assert.Equal("open to the end", RichText.Strip("<b>open <size=10>to the end"));

        var label = Label("a<size=40>A</size>", 300);
        // The largest size on the line sets its height. Size 40 rises 32 above the baseline, and
        // half of the 6 units of spare line height is added, which makes 35.
        Assert.Equal(0.8f * 40 + (46 - 40) / 2f, label.Layout.Lines[0].Top - label.Layout.Lines[0].Baseline, 3);
        label.SupportRichText = false;
        Assert.Equal("a<size=40>A</size>", label.Layout.Plain);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(true, 10f)]
    public void A_changing_countdown_is_set_again_in_place_and_makes_no_garbage_but_its_strings(bool rich, float minSize)
    {
        var label = Label("00:00:00", 60, 30);
        label.SupportRichText = rich;
        label.MinFontSize = minSize;
        // Built before measuring, so the strings themselves are not counted. The last value is
        // longer and is set only after the measurement.
        var values = Enumerable.Range(0, 40).Select(i => $"00:{i / 60:00}:{i % 60:00}").Append("a longer last line").ToArray();
        var first = label.Layout;
        foreach (var warm in (string[])["01:23:45", "00:67:89"])
        {
            // every glyph drawn once at the countdown's size, so the atlas holds them
            label.Value = warm;
            _ = label.Layout.Glyphs.Count;
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < values.Length - 1; i++)
        {
            label.Value = values[i];
            // Reading the layout forces the new text to be laid out; without the read nothing
            // would be measured.
            _ = label.Layout.Glyphs.Count;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        label.Value = values[^1];
        // The layout object is reused, so code that holds on to it sees the new text and not the
        // old one.
        Assert.Same(first, label.Layout);
        Assert.Equal("a longer last line", label.Layout.Plain);
        // There is a caret stop before each character and one more after the last.
        Assert.Equal(label.Layout.Plain.Length + 1, label.Layout.CaretX.Count);
        Assert.Equal(label.Layout.Glyphs.Count, label.Layout.Plain.Count(c => c != ' '));
    }

    [Fact]
    public void Characters_set_into_a_label_become_its_text_only_when_read_laid_out_or_drawn()
    {
        var label = Label("05:00");
        var layout = label.Layout;
        Span<char> buffer = ['0', '4', ':', '5', '9', '9'];

        // a hidden label set every second makes nothing until it is shown, once it has its buffer
        label.SetValue(buffer[..5]);
        // Counted from here because the first SetValue may allocate the label's character buffer.
        var before = GC.GetAllocatedBytesForCurrentThread();
        buffer[4] = '8';
        label.SetValue(buffer[..5]);
        label.SetValue(buffer[..5]);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // the label copied the characters: what the buffer holds later is not its text
        buffer[0] = '9';
        Assert.Equal("04:58", label.Layout.Plain);
        Assert.Same(layout, label.Layout);
        Assert.Equal("04:58", label.Value);
        // Once made, the string is kept; reading it again makes no second one.
        Assert.Same(label.Value, label.Value);

        // the same characters again keep the string; a plain set after characters wins, and characters after it
        var kept = label.Value;
        label.SetValue("04:58");
        Assert.Same(kept, label.Value);
        // Nothing reads the label before the next set, so these waiting characters must not come
        // back over "plain".
        label.SetValue("a text longer than the sixteen characters first kept");
        label.Value = "plain";
        Assert.Equal("plain", label.Value);
        label.SetValue("");
        Assert.Equal("", label.Value);
        Assert.Empty(label.Layout.Glyphs);
    }

    [Fact]
    public void Caret_stops_follow_the_characters_across_lines()
    {
        var label = Label("aaaa bbbb cccc", 100);
        var (start, height) = label.CaretAt(0);
        Assert.Equal(-50, start.X, 3);
        Assert.Equal(23, height, 3);
        Assert.Equal(-50 + 2 * A, label.CaretAt(2).Bottom.X, 3);
        // The first line holds "aaaa bbbb" and the space after it, ten characters in all, so index
        // 10 is the first one below.
        Assert.Equal(-50, label.CaretAt(10).Bottom.X, 3); // "cccc" starts the second line
        Assert.Equal(start.Y - 23, label.CaretAt(10).Bottom.Y, 3);
    }

    [Fact]
    public void The_atlas_packs_glyphs_apart_grows_its_page_and_reports_a_missing_character_once()
    {
        using var log = new LogCapture();
        // The first font refuses these characters, so the chain has to fall through to the boxes.
        var atlas = new GlyphAtlas(new FontChain([new LatinOnly(), new BoxFontSource()]), 96);
        var glyphs = Enumerable.Range(0x4E00, 60).Select(atlas.Get).ToList();
        Assert.All(glyphs, g => Assert.True(g.Visible));
        // Sixty glyphs of about 96 by 96 pixels cannot fit on a 256 pixel page.
        Assert.True(atlas.Pages[0].Size > 256);
        for (var i = 0; i < glyphs.Count; i++)
        {
            for (var j = i + 1; j < glyphs.Count; j++)
            {
                Assert.False(Overlap(glyphs[i], glyphs[j]), $"glyphs {i} and {j} overlap");
            }
        }

        var missing = new GlyphAtlas(new LatinOnly(), 20);
        var stand = missing.Get(0x0E01);
        // A character that no font has shares the question mark's place in the atlas.
        Assert.Equal(missing.Get('?').Source, stand.Source);
        missing.Get(0x0E01);
        // Another atlas at another size asks for it too. One warning in all means the record of
        // reported characters is not kept per atlas.
        new GlyphAtlas(new LatinOnly(), 24).Get(0x0E01);
        Assert.Single(log.Warnings, w => w.Message.Contains("U+0E01"));
    }

    [Fact]
    public void An_outlined_label_draws_every_glyph_five_times()
    {
        var label = Label("ab", 300);
        host.StepFrames();
        // The label is the only thing drawn, so the count for the whole frame is its own.
        var plain = host.Backend.QuadsLastFrame;
        label.GameObject.AddComponent<Outline>();
        host.StepFrames();
        Assert.Equal(plain * 5, host.Backend.QuadsLastFrame);
    }

    /// <summary>
    /// Touching edges do not count as an overlap, and glyphs on different pages cannot overlap.
    /// </summary>
    private static bool Overlap(AtlasGlyph a, AtlasGlyph b) =>
        a.Page == b.Page && a.Source.X < b.Source.XMax && b.Source.X < a.Source.XMax && a.Source.Y < b.Source.YMax && b.Source.Y < a.Source.YMax;

    /// <summary>
    /// A font with gaps: it draws code points below 0x250 as boxes and refuses the rest, which
    /// gives the fallback and the missing character something to act on.
    /// </summary>
    private sealed class LatinOnly : IFontSource
    {
        private readonly BoxFontSource boxes = new();

        public string Name => "latin";

        public FontMetrics GetMetrics(int pixelSize) => boxes.GetMetrics(pixelSize);

        public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap glyph)
        {
            // The out value must be set even when the range check fails and the boxes are never
            // asked.
            glyph = GlyphBitmap.Blank(0);
            return codepoint < 0x250 && boxes.TryRasterize(codepoint, pixelSize, out glyph);
        }
    }
}
