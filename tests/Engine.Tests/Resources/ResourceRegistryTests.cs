/*
 * Checks how a ResourceRegistry finds text and sprites: from files under an assets root, or from a
 * Painter callback when no image file exists. The constructor builds a small assets folder with
 * one data file, and a sink on the global log collects messages until Dispose removes it. The
 * later tests set PaintedSize, which lets LoadSprite hand out a sprite before its picture exists.
 * That picture is then made on first use of the texture, or by worker threads once
 * StartPaintingAhead is called.
 */
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Resources;

namespace FarmShop.Engine.Tests.Resources;

public sealed class ResourceRegistryTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("assets-").FullName;
    private readonly MemoryLogSink sink = new();

    public ResourceRegistryTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Data"));
        File.WriteAllText(Path.Combine(root, "Data", "GameData.json"), "{\"ok\":1}");
        // This file lies beside the assets folder, where "../secret" would really find it, so a
        // null result shows a refusal and not just a missing file.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(root)!, "secret.json"), "secret");
        Log.AddSink(sink);
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        Directory.Delete(root, true);
    }

    [Fact]
    public void Data_assets_load_by_path_without_extension()
    {
        var registry = new ResourceRegistry(root);
        Assert.Equal("{\"ok\":1}", registry.LoadText("Data/GameData"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Data/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Data\\GameData")]
    [InlineData("")]
    [InlineData("C:/x")]
    public void Paths_that_would_leave_the_assets_folder_are_refused(string path)
    {
        var registry = new ResourceRegistry(root);
        Assert.Null(registry.LoadText(path));
        Assert.Null(registry.LoadSprite(path));
    }

    [Fact]
    public void A_missing_resource_is_null_and_logged_once()
    {
        var registry = new ResourceRegistry(root);
        Assert.Null(registry.LoadText("Data/Nothing"));
        Assert.Null(registry.LoadText("Data/Nothing"));
        Assert.Null(registry.LoadTemplate("Panel/Nothing"));
        // Two failed loads of the same path must leave one line, so a resource asked for every
        // frame does not flood the log.
        Assert.Single(sink.Lines, l => l.Message.Contains("Data/Nothing"));
        Assert.Single(sink.Lines, l => l.Message.Contains("Panel/Nothing"));
    }

    [Fact]
    public void Sprites_without_an_image_file_come_from_the_painter_and_are_cached()
    {
        var registry = new ResourceRegistry(root);
        var painted = 0;
        registry.Painter = path =>
        {
            painted++;
            return path.StartsWith("Sprite/", StringComparison.Ordinal) ? new PixelImage(8, 8) : null;
        };
        var sprite = registry.LoadSprite("Sprite/Crop/5");
        Assert.NotNull(sprite);
        Assert.Same(sprite, registry.LoadSprite("Sprite/Crop/5"));
        Assert.Null(registry.LoadSprite("Other/x"));
        // Without PaintedSize the painter runs during the load: once for the crop, whose second
        // load comes from the cache, and once for the path it declines.
        Assert.Equal(2, painted);
    }

    [Fact]
    public void Painters_ahead_paint_every_sprite_handed_out_once_even_when_the_game_thread_asks_first()
    {
        // The painter runs on several workers and on the test thread at once, so the record of its
        // calls has to be thread-safe.
        var painted = new System.Collections.Concurrent.ConcurrentBag<string>();
        var registry = new ResourceRegistry(root)
        {
            Painter = path =>
            {
                painted.Add(path);
                return new PixelImage(8, 8);
            },
            PaintedSize = _ => (8, 8),
            PaintAheadWorkers = 3,
        };
        var early = Enumerable.Range(0, 40).Select(i => registry.LoadSprite($"Sprite/Crop/{i}")!).ToList();
        Assert.Empty(painted);

        registry.StartPaintingAhead();
        // Asks for the last of the 40 sprites while the workers have just begun, so the test
        // thread may race them for the same picture.
        _ = early[39].Texture.Image;
        // A sprite loaded after the start must join the work too, which makes 40 + 1 = 41
        // pictures.
        var late = registry.LoadSprite("Sprite/Dish/1")!;

        Assert.True(SpinWait.SpinUntil(() => registry.UnpaintedCount == 0, TimeSpan.FromSeconds(20)));
        Assert.True(late.Texture.IsPainted);
        Assert.Equal(41, painted.Count);
        // As many distinct paths as calls means that no picture was painted twice.
        Assert.Equal(41, painted.Distinct().Count());
    }

    [Fact]
    public void Without_painters_ahead_a_sprite_waits_for_its_first_use()
    {
        var registry = new ResourceRegistry(root) { Painter = _ => new PixelImage(8, 8), PaintedSize = _ => (8, 8) };
        var sprite = registry.LoadSprite("Sprite/Crop/1")!;

        // PaintAheadWorkers is left unset here, so this call starts no painting and the sprite
        // still counts as unpainted.
        registry.StartPaintingAhead();

        Assert.False(sprite.Texture.IsPainted);
        Assert.Equal(1, registry.UnpaintedCount);
    }

    // a sprite already handed out keeps the size it was given, whatever the painter then does
    [Theory]
    [InlineData(0, 0, "was not painted")]
    [InlineData(12, 4, "cut to size")]
    public void A_picture_that_does_not_match_its_sprite_is_logged_and_shown_at_the_sprite_size(int width, int height, string line)
    {
        var registry = new ResourceRegistry(root)
        {
            Painter = _ => width == 0 ? null : new PixelImage(width, height),
            PaintedSize = _ => (8, 8),
        };

        var image = registry.LoadSprite("Sprite/Crop/1")!.Texture.Image;

        Assert.Equal((8, 8), (image.Width, image.Height));
        Assert.Single(sink.Lines, l => l.Level >= LogLevel.Warning && l.Message.Contains(line, StringComparison.Ordinal));
    }
}
