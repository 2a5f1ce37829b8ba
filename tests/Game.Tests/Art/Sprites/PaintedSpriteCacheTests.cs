/*
 * Stores a painted picture in a cache on disk and reads it back unchanged. Writing and reading use
 * two cache objects over the same folder and version, so nothing held in the first object can
 * answer for the second.
 */
using FarmShop.Engine.Resources;
using FarmShop.Game.Art.Sprites;

namespace FarmShop.Game.Tests.Art.Sprites;

public sealed class PaintedSpriteCacheTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per case, so each path gets its own empty folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("farm-shop-sprites-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(SpritePainterTests.FirstExampleOfEachFamily), MemberType = typeof(SpritePainterTests))]
    public void The_cache_gives_back_the_painters_own_pixels(string path)
    {
        var cache = new PaintedSpriteCache(folder, SpritePainter.Version);
        var painted = SpritePainter.Paint(path)!;
        cache.Store(path, painted);

        var read = new PaintedSpriteCache(folder, SpritePainter.Version).TryLoad(path);

        Assert.NotNull(read);
        Assert.Equal((painted.Width, painted.Height), (read.Width, read.Height));
        Assert.Equal(painted.Pixels, read.Pixels);
    }
}
