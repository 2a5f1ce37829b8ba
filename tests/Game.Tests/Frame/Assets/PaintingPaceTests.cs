/*
 * Checks that slow painting costs real time but no game time, by loading the game twice at
 * different painting speeds and comparing the game clock at the end.
 */
using FarmShop.Engine.Resources;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Tests.Data.Save;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Assets;

public sealed class PaintingPaceTests
{
    [Fact]
    public void A_first_start_reaches_the_main_panel_on_the_same_frame_however_slowly_its_pictures_paint()
    {
        var quick = LoadedAt(TimeSpan.Zero);
        var slow = LoadedAt(TimeSpan.FromMilliseconds(20));

        Assert.Equal(quick, slow);
    }

    // the game's clock when the loading ends, every picture painted afresh at the given pace
    private static double LoadedAt(TimeSpan perPicture)
    {
        // Each run has its own empty cache, so the second can't reuse pictures painted by the
        // first and skip the delay.
        using var cache = new SaveFolder();
        using var scene = new BootScene(paint: true);
        var resources = scene.Host.Resources;
        resources.Painter = path =>
        {
            // This delay passes in real time only; the stepped clock advances with frames. If
            // loading went on stepping frames while it waited for pictures, the slow run would end
            // later.
            Thread.Sleep(perPicture);
            return SpritePainter.Paint(path);
        };
        resources.PaintedCache = new PaintedSpriteCache(cache.Path, SpritePainter.Version);
        // With no minimum show time, a fixed wait can't cover up a difference between the runs.
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });

        Assert.True(scene.RunUntilLoaded());
        return scene.Host.SteppedClock.Seconds;
    }
}
