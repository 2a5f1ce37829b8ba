/*
 * Checks how font files are found, opened, rasterised and chained, against the real fonts of the
 * machine. DejaVu() and NotoChain() supply those fonts and skip the test where they are not
 * installed, while the tests of broken or absent files need no font at all. Glyph measures are
 * held to ranges in pixels of the em size. Refusals are checked twice: by the null or fallback
 * result, and by exactly one warning in the memory log sink.
 */
using System.Globalization;
using FarmShop.Desktop.Backend.FontFiles;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Text;

namespace FarmShop.Desktop.Tests.Backend;

public sealed class RaylibFontSourceTests : IDisposable
{
    private const string dejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>The faces the shop's customers greet with; every character must come from a real font.</summary>
    private static readonly string[] faces =
    [
        "(๑•̀ㅂ•́)و✧", "ヾ(≧▽≦*)o", "～(￣▽￣～)(～￣▽￣)", "<(￣︶￣)>", "o(*￣▽￣*)o", "︿(￣︶￣)︿", "ヾ(≧∇≦*)ゝ", "╰(￣▽￣)╭", "(๑¯∀¯๑)",
    ];

    private readonly MemoryLogSink log = new();

    public RaylibFontSourceTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    private static RaylibFontSource DejaVu()
    {
        // Skip works by throwing, so a test that calls this must be a SkippableFact or
        // SkippableTheory; under a plain Fact a missing font would count as a failure.
        Skip.IfNot(File.Exists(dejaVu), "DejaVu Sans is not installed");
        return RaylibFontSource.Open(dejaVu)!;
    }

    private static IReadOnlyList<InstalledFont> NotoChain()
    {
        var chain = SystemFonts.FindChain();
        // Skips only when no family in the chain is Noto Sans CJK, so callers may use First on
        // that prefix without a check.
        Skip.If(chain.All(f => !f.Family.StartsWith("Noto Sans CJK", StringComparison.Ordinal)), "Noto Sans CJK is not installed");
        return chain;
    }

    [SkippableFact]
    public void A_Latin_letter_rasterises_with_an_advance_and_sits_on_the_baseline()
    {
        var font = DejaVu();
        Assert.True(font.TryRasterize('A', 64, out var a));
        Assert.True(a.Width > 20 && a.Height > 30, $"'A' is {a.Width}x{a.Height}");
        Assert.InRange(a.Advance, 30f, 56f);
        // At least one pixel must be fully opaque, which rules out a glyph that is only faint
        // edges.
        Assert.Contains(a.Alpha, v => v == 255);

        // a capital stands on the baseline and reaches about three quarters of the em
        Assert.InRange(a.BearingY, 0.66f * 64, 0.8f * 64);
        // BearingY is the height of the glyph's top above the baseline, so subtracting the height
        // gives its bottom edge: about 0 for 'A', and below -8 for the tail of 'g'.
        Assert.InRange(a.BearingY - a.Height, -1.5f, 1.5f);
        Assert.True(font.TryRasterize('g', 64, out var g));
        Assert.True(g.BearingY - g.Height < -8, "a 'g' reaches below the baseline");

        var metrics = font.GetMetrics(64);
        Assert.InRange(metrics.Ascent, 0.85f * 64, 1f * 64);
        Assert.InRange(metrics.Descent, 0.15f * 64, 0.3f * 64);
    }

    [SkippableFact]
    public void Sizes_are_em_sizes_and_each_size_is_cached_apart()
    {
        var font = DejaVu();
        Assert.True(font.TryRasterize('M', 32, out var small));
        Assert.True(font.TryRasterize('M', 64, out var large));
        // Twice the em size should give about twice the advance; the margin leaves room for
        // rounding to pixels.
        Assert.InRange(large.Advance / small.Advance, 1.9f, 2.1f);
        Assert.True(font.TryRasterize('M', 32, out var again));
        // The same instance must come back although size 64 was asked for in between, so one size
        // does not push out another.
        Assert.Same(small, again);
    }

    [SkippableFact]
    public void A_space_moves_the_pen_and_draws_nothing()
    {
        var font = DejaVu();
        // The no-break space is checked beside the plain one because it is a character of its own,
        // yet must also advance without pixels.
        foreach (var space in new[] { ' ', '\u00A0' })
        {
            Assert.True(font.TryRasterize(space, 40, out var glyph));
            Assert.Equal(0, glyph.Width);
            Assert.True(glyph.Advance > 5);
        }
    }

    [SkippableFact]
    public void A_character_the_font_lacks_is_reported_missing_so_the_chain_falls_through()
    {
        var font = DejaVu();
        Assert.False(font.Has('中'));
        Assert.False(font.TryRasterize('中', 40, out _));
        // The last code point of Unicode is a noncharacter, so no glyph is expected, and it lies
        // far outside the 16-bit range.
        Assert.False(font.TryRasterize(0x10FFFF, 40, out _));

        var chain = NotoChain();
        var cjk = chain.First(f => f.Family.StartsWith("Noto Sans CJK", StringComparison.Ordinal));
        var noto = RaylibFontSource.Open(cjk.Path, cjk.Face)!;
        // Order matters: DejaVu is asked first and the CJK face only gets what DejaVu lacks.
        var both = new FontChain([font, noto]);
        Assert.True(both.TryRasterize('中', 40, out var han));
        Assert.True(han.Width > 20, "the Chinese character comes from the CJK face");
        // A Chinese character fills a full em, so at size 40 the advance should be 40, give or
        // take 2.
        Assert.InRange(han.Advance, 38f, 42f);
        Assert.True(both.TryRasterize('A', 40, out var latin));
        Assert.True(font.TryRasterize('A', 40, out var own));
        // Being the very glyph DejaVu has cached proves that the first source answered, although
        // the CJK face has Latin letters too.
        Assert.Same(own, latin);
    }

    [SkippableTheory]
    [InlineData("Ελληνικά Кириллица")]
    [InlineData("ภาษาไทย")]
    [InlineData("ひらがな カタカナ 한국어 汉字")]
    [InlineData("★♥☺✿☀♪ €£¥ ←↑→↓ ✓")]
    public void The_installed_chain_draws_every_script_the_game_shows(string text)
    {
        var chain = DesktopFonts.Build(NotoChain());
        foreach (var rune in text.EnumerateRunes())
        {
            Assert.True(chain.TryRasterize(rune.Value, 32, out var glyph), $"U+{rune.Value:X4} has no font");
            // A space is let off because it has an advance but no pixels.
            Assert.True(rune.Value == ' ' || glyph.Width > 0, $"U+{rune.Value:X4} draws nothing");
        }
    }

    [SkippableFact]
    public void Every_character_of_the_customers_faces_comes_from_a_real_font()
    {
        var chain = (FontChain)DesktopFonts.Build(NotoChain());
        // Asks the RaylibFontSource members themselves instead of rasterising through the chain,
        // so a character drawn by another kind of source still counts as missing. The result lists
        // code points, which makes a failure readable.
        var missing = faces.SelectMany(f => f.EnumerateRunes()).Distinct()
            .Where(r => !chain.Sources.OfType<RaylibFontSource>().Any(s => s.Has(r.Value)))
            .Select(r => "U+" + r.Value.ToString("X4", CultureInfo.InvariantCulture));
        Assert.Empty(missing);
    }

    [SkippableFact]
    public void A_face_of_a_collection_is_chosen_by_its_index_and_a_missing_index_is_refused()
    {
        var cjk = NotoChain().First(f => f.Family.StartsWith("Noto Sans CJK", StringComparison.Ordinal));
        var count = OpenTypeFace.FaceCount(File.ReadAllBytes(cjk.Path));
        Assert.True(count > 1, "the CJK fonts come as a collection");
        // The first face, the one the chain picked and the last; count - 1 is the highest valid
        // index.
        foreach (var index in new[] { 0, cjk.Face, count - 1 })
        {
            var face = RaylibFontSource.Open(cjk.Path, index)!;
            Assert.True(face.TryRasterize('あ', 48, out var kana) && kana.Width > 20, $"face {index} draws kana");
            Assert.True(face.TryRasterize('한', 48, out var hangul) && hangul.Width > 20, $"face {index} draws Hangul");
        }

        // Indexes start at 0, so count is the first one past the end.
        Assert.Null(RaylibFontSource.Open(cjk.Path, count));
        // The valid opens above must have logged no warning about this file, or there would be
        // more than one.
        Assert.Single(log.At(LogLevel.Warning), l => l.Message.Contains(cjk.Path, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 9, 0, 0 })]
    [InlineData(new byte[] { 0x74, 0x74, 0x63, 0x66, 0, 1, 0, 0, 0, 0, 0, 5, 0, 0, 1, 0 })]
    public void A_broken_font_file_is_refused_with_one_log_line(byte[] content)
    {
        // The unique name keeps the cases apart and lets the log check match this file's path
        // alone.
        var path = Path.Combine(Path.GetTempPath(), $"broken-font-{Guid.NewGuid():N}.ttf");
        File.WriteAllBytes(path, content);
        try
        {
            Assert.Null(RaylibFontSource.Open(path));
            Assert.Single(log.At(LogLevel.Warning), l => l.Message.Contains(path, StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Without_any_font_texts_fall_back_to_boxes_with_one_log_line()
    {
        // The entry looks valid but its file does not exist, so Build ends up with no usable
        // source and must still return one that can draw.
        var font = DesktopFonts.Build([new InstalledFont("/nonexistent/font.ttf", 0, "Nothing", "Regular")]);
        Assert.IsType<BoxFontSource>(font);
        Assert.Single(log.At(LogLevel.Warning), l => l.Message.StartsWith("fonts:", StringComparison.Ordinal));
    }
}
