/*
 * Checks how a SpriteBook picks the rule for a path and what callers get when no rule fits, a rule
 * cannot read the name, or a rule throws. One static book of two rules serves the first three
 * tests, while the throwing rule gets a book of its own. Log output is captured only in the tests
 * that count messages.
 */
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Tests.Painting;

public class SpriteBookTests
{
    /// <summary>
    /// The sizes differ, 16 here and 24 below, so the size of a fallback tile shows which family's
    /// rule was chosen.
    /// </summary>
    private static readonly SpriteFamily dots = new("dots", "Test/Dot/<size>", 16, 16, ["Test/Dot/4"]);
    private static readonly SpriteFamily frames = new("frames", "Test/Dot/Frame/<name>", 24, 24, ["Test/Dot/Frame/a"]);

    // "Test/Dot/" paints a square of the number's size; the longer "Test/Dot/Frame/" prefix must win over it.
    private static readonly SpriteBook book = new(
    [
        new(dots, "Test/Dot/", rest => SpritePath.TryNumber(rest, out var n) ? SpriteJob.Square(n, c => c.RoundRect(0, 0, 100, 100, 0, Rgba.White)) : null),
        new(frames, "Test/Dot/Frame/", rest => rest == "a" ? new SpriteJob(24, 24, 24, 6, c => c.RoundRect(0, 0, 24, 24, 4, Rgba.White)) : null),
    ]);

    [Fact]
    public void The_longest_matching_prefix_paints_the_path_and_families_keep_the_table_order()
    {
        // The extension does not stop the name from being read as 8, which gives a square 8 wide.
        Assert.Equal(8, book.Paint("Test/Dot/8.png")!.Width);
        Assert.Equal(6, book.NineSliceBorder("Test/Dot/Frame/a"));
        Assert.Equal(0, book.NineSliceBorder("Test/Dot/8"));
        Assert.Equal(["dots", "frames"], book.Families.Select(f => f.Name));
    }

    [Theory]
    [InlineData("Test/Dot/x", 16)]
    [InlineData("Test/Dot/Frame/b", 24)]
    public void A_name_its_family_cannot_read_gives_the_fallback_tile_at_the_family_size_and_a_warning(string path, int size)
    {
        using var log = new LogCapture();

        var image = book.Paint(path)!;

        Assert.Equal(SpriteBook.Fallback(size).Pixels, image.Pixels);
        Assert.Equal(1, log.Count(LogLevel.Warning, path));
    }

    [Theory]
    [InlineData("Other/Dot/4")]
    [InlineData("../Test/Dot/4")]
    [InlineData("")]
    public void A_path_no_rule_paints_or_that_is_not_a_plain_resource_path_gives_nothing(string path)
    {
        Assert.Null(book.Paint(path));
        Assert.Equal(0, book.NineSliceBorder(path));
    }

    [Fact]
    public void A_rule_that_throws_is_logged_and_paints_nothing()
    {
        using var log = new LogCapture();
        var broken = new SpriteBook([new(dots, "Broken/", _ => throw new InvalidOperationException("boom"))]);

        Assert.Null(broken.Paint("Broken/1"));
        Assert.Equal(0, broken.NineSliceBorder("Broken/1"));
        // Paint and NineSliceBorder are each called once and two errors are expected, so the
        // second failure is not kept quiet.
        Assert.Equal(2, log.Count(LogLevel.Error, "Broken/1"));
    }
}
