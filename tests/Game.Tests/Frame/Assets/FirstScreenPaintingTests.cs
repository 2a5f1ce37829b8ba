/*
 * Checks when sprite pictures are painted: those of the first screen during loading, the others on
 * first use or when their panel opens. The constructor replaces the painter with one that records
 * each path and points the painted cache at a new folder, so pictures kept by earlier runs can't
 * hide a painting. The tests then boot the game and compare the recorded paths with the sprites
 * shown in the scene. The painter and the cache must be in place before Boot, because loading
 * already paints.
 */
using System.Collections.Concurrent;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Resources;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Loading;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainView;
using FarmShop.Game.Tests.Data.Save;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Assets;

public sealed class FirstScreenPaintingTests : IDisposable
{
    private readonly BootScene scene = new(paint: true);
    private readonly SaveFolder cache = new();
    /// <summary>
    /// Paths are kept with repeats, so a picture painted twice shows as a count above the distinct
    /// count. The bag also allows the painter to be called from several threads.
    /// </summary>
    private readonly ConcurrentBag<string> painted = [];

    public FirstScreenPaintingTests()
    {
        var resources = scene.Host.Resources;
        resources.Painter = path =>
        {
            painted.Add(path);
            return SpritePainter.Paint(path);
        };
        resources.PaintedCache = new PaintedSpriteCache(cache.Path, SpritePainter.Version);
    }

    /// <summary>
    /// The scene goes first, since its resources still refer to the cache folder.
    /// </summary>
    public void Dispose()
    {
        scene.Dispose();
        cache.Dispose();
    }

    [Fact]
    public void A_first_start_paints_the_loading_screen_the_world_and_the_main_panel_before_loading_ends_and_nothing_else()
    {
        var parts = scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });

        Assert.True(scene.RunUntilLoaded());

        var mainPanel = UIPanelManager.Instance.GetTopPanel()!;
        var firstScreen = SpritePreloader.Shown(parts.Manager.mainView!).Concat(SpritePreloader.Shown(mainPanel.GameObject)).ToList();
        Assert.NotEmpty(firstScreen);
        Assert.All(firstScreen, s => Assert.True(s.Texture.IsPainted, s.Name));
        // What may be painted is what the main view and top panel show, plus the pictures of the
        // loading screen and main view templates. Anything painted beyond that would be work done
        // too early.
        var allowed = firstScreen.Select(s => s.Name).Concat(LoadingPanelTemplate.Pictures).Concat(MainViewTemplate.Pictures).ToHashSet();
        Assert.Empty(painted.Where(p => !allowed.Contains(p)).Distinct());
        Assert.Equal(painted.Count, painted.Distinct().Count());

        // the other panels' pictures are handed out but wait for their first use
        Assert.True(scene.Host.Resources.UnpaintedCount > 0);
        // Takes the first cached panel that isn't the main one, whichever that is. Checking
        // IsPainted doesn't paint, but reading Image does, and it also leaves the picture's file
        // in the cache.
        var shop = UIPanelManager.Instance.PanelCache.First(p => p != mainPanel);
        var later = SpritePreloader.Shown(shop.GameObject).First(s => !s.Texture.IsPainted);
        _ = later.Texture.Image;
        Assert.Contains(later.Name, painted);
        Assert.True(File.Exists(scene.Host.Resources.PaintedCache!.FileOf(later.Name)));
    }

    [Fact]
    public void A_panel_tapped_open_before_its_pictures_were_painted_ahead_shows_them_all_painted_on_its_first_frame()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
        Assert.True(scene.RunUntilLoaded());
        var warehouse = (WareHousePanel)UIPanelManager.Instance.GetPanel(typeof(WareHousePanel))!;
        // Makes sure something is still unpainted before the tap; otherwise the final check would
        // pass without the opening having painted anything.
        Assert.Contains(SpritePreloader.Shown(warehouse.GameObject), s => !s.Texture.IsPainted);

        var main = (MainPanel)UIPanelManager.Instance.GetTopPanel()!;
        // Waits out the fade with half a second to spare, so the tap comes after it.
        scene.Host.StepSeconds(UpdatePresenter.FadeTime + 0.5);
        scene.Host.Tap(HeadlessHost.ScreenPointOf(main.GameObject.FindChild(MainPanel.WareHousePath)!));

        Assert.Same(warehouse, UIPanelManager.Instance.GetTopPanel());
        Assert.All(SpritePreloader.Shown(warehouse.GameObject), s => Assert.True(s.Texture.IsPainted, s.Name));
        Assert.Equal(painted.Count, painted.Distinct().Count());
    }
}
