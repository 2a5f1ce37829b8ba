/*
 * Checks that painted sprites are kept on disk and read back by a later start, and that a stale,
 * damaged or unwritable cache falls back to painting. Each call of Registry builds a new
 * ResourceRegistry over the same temp folder, which plays the part of a restarted game, since
 * nothing but the files carries over. Paint counts its calls in a field shared by all those
 * registries, so an unchanged count proves that the pixels came from disk. Picture makes the same
 * pixels without counting and serves as the expected value.
 */
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Tests.Storage;

namespace FarmShop.Engine.Tests.Resources;

public sealed class PaintedSpriteCacheTests : IDisposable
{
    private const string path = "Sprite/Crop/5";
    private readonly TempFolder temp = new();
    private readonly MemoryLogSink log = new();
    private int paints;

    /// <summary>
    /// Log sinks are global, so Dispose must take this one out again or it would go on collecting
    /// lines from later tests.
    /// </summary>
    public PaintedSpriteCacheTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        temp.Dispose();
    }

    [Fact]
    public void A_later_start_reads_the_painted_pixels_back_without_painting()
    {
        var painted = Registry("v1").PaintImage(path)!;

        var read = Registry("v1").PaintImage(path)!;

        Assert.Equal(1, paints);
        Assert.Equal((painted.Width, painted.Height), (read.Width, read.Height));
        Assert.Equal(painted.Pixels, read.Pixels);
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_sprite_is_painted_when_its_pixels_are_first_needed_and_then_kept_for_the_next_start()
    {
        var first = Sized(Registry("v1"));
        var sprite = first.LoadSprite(path)!;

        // PaintedSize alone gives the sprite its 16 by 8 rectangle, so loading neither paints nor
        // writes; the first read of Texture.Image does both.
        Assert.Equal((0, 16f, 8f), (paints, sprite.Rect.Width, sprite.Rect.Height));
        Assert.False(File.Exists(first.PaintedCache!.FileOf(path)));
        Assert.Equal(Picture(path).Pixels, sprite.Texture.Image.Pixels);
        Assert.Equal(1, paints);
        Assert.True(File.Exists(first.PaintedCache.FileOf(path)));

        var later = Sized(Registry("v1")).LoadSprite(path)!;
        Assert.Equal(Picture(path).Pixels, later.Texture.Image.Pixels);
        Assert.Equal(1, paints);
    }

    // each damage is logged as such, the picture is painted again and the file written anew
    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("one pixel changed")]
    [InlineData("longer")]
    public void A_damaged_file_is_logged_and_painted_again(string damage)
    {
        var cache = new PaintedSpriteCache(temp.Path, "v1");
        Registry(cache).PaintImage(path);
        var file = cache.FileOf(path);
        var bytes = File.ReadAllBytes(file);
        // Flipping one byte keeps the length, so only a check of the content can notice it, while
        // "longer" adds a single byte after otherwise good data.
        File.WriteAllBytes(file, damage switch
        {
            "empty" => [],
            "garbage" => [.. Enumerable.Range(0, 500).Select(i => (byte)i)],
            "truncated" => bytes[..(bytes.Length / 2)],
            "one pixel changed" => Changed(bytes, bytes.Length - 100),
            _ => [.. bytes, 0],
        });

        var image = Registry(cache).PaintImage(path);

        Assert.Equal(Picture(path).Pixels, image!.Pixels);
        Assert.Equal(2, paints);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("is damaged", StringComparison.Ordinal));
        // A third registry reads the rewritten file, so the count stays at 2: the first picture
        // and the repair.
        Registry(cache).PaintImage(path);
        Assert.Equal(2, paints);
    }

    [Fact]
    public void A_picture_of_another_painter_version_is_painted_again_and_replaced()
    {
        Registry("v1").PaintImage(path);

        Registry("v2").PaintImage(path);
        Registry("v2").PaintImage(path);

        Assert.Equal(2, paints);
        // A version mismatch is an ordinary miss and not damage, so it must not warn.
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
        // One file is left after v1 and v2, so the version is not part of the file name and old
        // pictures do not pile up.
        Assert.Single(Directory.GetFiles(temp.Path));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_costs_a_warning_and_still_paints()
    {
        // A plain file sits where the cache expects its folder, which makes every write fail.
        File.WriteAllText(temp.File("blocked"), "a file where the folder should be");
        var registry = new ResourceRegistry(null) { Painter = Paint, PaintedCache = new PaintedSpriteCache(temp.File("blocked"), "v1") };

        Assert.NotNull(registry.PaintImage(path));
        Assert.NotNull(registry.PaintImage(path));

        // With nothing on disk the second request paints again, as PaintImage keeps no copy of its
        // own.
        Assert.Equal(2, paints);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("cannot be kept", StringComparison.Ordinal));
    }

    private static byte[] Changed(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0xFF;
        return copy;
    }

    private ResourceRegistry Registry(string version) => Registry(new PaintedSpriteCache(temp.Path, version));

    private static ResourceRegistry Sized(ResourceRegistry registry)
    {
        registry.PaintedSize = _ => (16, 8);
        return registry;
    }

    private ResourceRegistry Registry(PaintedSpriteCache cache) => new(null) { Painter = Paint, PaintedCache = cache };

    private PixelImage Paint(string name)
    {
        paints++;
        return Picture(name);
    }

    private static PixelImage Picture(string name)
    {
        var image = new PixelImage(16, 8);
        for (var i = 0; i < image.Pixels.Length; i++)
        {
            // The bytes vary with position and wrap at 256: for a name of 13 characters they start
            // 13, 20, 27, and index 35 gives 258, stored as 2. Shifted or cut data therefore does
            // not compare equal.
            image.Pixels[i] = (byte)(i * 7 + name.Length);
        }

        return image;
    }
}
