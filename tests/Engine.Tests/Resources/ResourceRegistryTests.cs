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
        Assert.Equal(2, painted);
    }
}
