/*
 * Drives a headless game world through the life of a banner: loaded but hidden, shown by the
 * confirmation panel, gone once that panel closes. The order of steps matters: the remote
 * parameters are set before the pool starts its ad networks, simulated time passes for the load,
 * and only then is the panel opened.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Game.Ads;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tests.Ads;

public sealed class StandInBannerTests
{
    [Fact(DisplayName = "The banner loads hidden; the confirmation shows it as a strip across the bottom of the screen over the panel, and its close takes the strip away.")]
    public void The_banner_is_drawn_while_the_confirmation_shows_it()
    {
        using var world = new AdsWorld(start: false);
        RemoteParams.GetInstance().initData("{\"IsAllowLoadAD\":\"1\",\"IsShowBanner\":0}");
        world.Pool.InitAdNetworks();
        world.Step(ADPool.StaggerDelay + 1.5);
        Assert.True(world.Pool.bannerAdapter!.isBannerLoaded());
        Assert.Null(StandInBanner.Current);

        var panel = world.OpenConfirmation(AdWatchPosition.SpeedUpAll);
        world.Step(0.1);

        var banner = StandInBanner.Current;
        Assert.NotNull(banner);
        var canvas = GameObject.Find("Canvas")!.Transform;
        Assert.Same(canvas, banner.Transform.Parent);
        // Stands for "over the panel": the two indexes can be compared only while banner and panel
        // hang from the same canvas.
        Assert.True(banner.Transform.SiblingIndex > panel.Transform.SiblingIndex);
        var strip = RectTransform.Of(banner.GameObject);

        // the screen's y rises from its bottom edge
        var screen = Camera2D.ScreenSize;
        Assert.True(strip.ContainsScreenPoint(new Vector2(2, 2)), "the strip misses the bottom-left corner");
        Assert.True(strip.ContainsScreenPoint(new Vector2(screen.X - 2, 2)), "the strip misses the bottom-right corner");
        Assert.False(strip.ContainsScreenPoint(new Vector2(screen.X / 2, screen.Y / 2)), "the strip covers the middle of the screen");

        world.Session.Host.Tap(HeadlessHost.ScreenPointOf(panel.GameObject.FindChild("Frame/Close")!));
        // The tap alone does not finish the close; stepping 0.1 seconds past CloseDelay lets it
        // run out before the checks.
        world.Step(BasePanel.CloseDelay + 0.1);

        Assert.Null(world.Panels.GetTopPanel());
        // Uses the reference taken while the strip was up, so it is that very banner that must be
        // destroyed.
        Assert.True(banner.IsDestroyed);
        Assert.False(world.Pool.bannerAdapter.IsBannerShown);
    }
}
