/*
 * Checks the overlay that stands for a playing advert: it appears with the show, lies over the
 * confirmation, fills its bar with the elapsed time and is destroyed at the end or on a skip.
 * Playing brings a world to 1 s into a 4 s advert, and each test goes on from there.
 */
using FarmShop.Engine.Core;
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using static FarmShop.Game.Tests.Ads.AdsWorld;

namespace FarmShop.Game.Tests.Ads;

public sealed class StandInAdOverlayTests
{
    /// <summary>
    /// The world is returned undisposed, so the caller has to wrap it in a using block.
    /// </summary>
    private static (AdsWorld World, StandInAdOverlay Overlay) Playing(AdShowOutcome outcome = AdShowOutcome.Finished)
    {
        var world = new AdsWorld(Unit("r", priority: 5, period: 1000));
        world.Network.DefaultScript = new AdScript { LoadDelay = 0.5f, ShowTime = 4, Outcome = outcome };
        world.Step(6);
        Assert.Null(StandInAdOverlay.Current);
        var panel = world.OpenConfirmation(AdWatchPosition.SpeedUpAll);
        TapAdvert(panel);
        world.Step(1);
        var overlay = StandInAdOverlay.Current;
        Assert.NotNull(overlay);
        return (world, overlay);
    }

    [Fact]
    public void The_overlay_covers_the_interface_while_the_advert_plays_and_goes_when_it_finished()
    {
        var (world, overlay) = Playing();
        using (world)
        {
            // over the confirmation that started it, on the interface canvas
            var canvas = GameObject.Find("Canvas")!.Transform;
            Assert.Same(canvas, overlay.Transform.Parent);
            Assert.True(overlay.Transform.SiblingIndex > world.Panels.GetTopPanel()!.Transform.SiblingIndex);
            // The bar shows the share of the advert played: 1 of 4 s is about 0.25 here, and 3 of
            // 4 s about 0.75 after the next step.
            Assert.InRange(overlay.bar!.FillAmount, 0.2f, 0.35f);
            world.Step(2);
            Assert.Same(overlay, StandInAdOverlay.Current);
            Assert.InRange(overlay.bar.FillAmount, 0.7f, 0.85f);

            world.Step(1.5);
            Assert.True(overlay.IsDestroyed);
            Assert.Null(StandInAdOverlay.Current);
            Assert.Equal(1, PlayerData.AllSpeedUpADTimes);
        }
    }

    [Fact]
    public void The_close_on_the_overlay_skips_the_advert_and_takes_the_overlay_away_without_a_reward()
    {
        var (world, overlay) = Playing();
        using (world)
        {
            // The script would finish and pay at 4 s; closing at 1 s must turn that into a skip.
            overlay.GameObject.FindChild("Card/Close")!.GetComponent<Engine.Ui.Controls.Button>()!.Invoke();
            world.Step(0.1);

            Assert.True(overlay.IsDestroyed);
            Assert.Null(StandInAdOverlay.Current);
            Assert.Contains("no_rew_can", world.Toasts);
            // Runs well past the advert's scripted end, so a reward still arriving from the
            // skipped show would be seen.
            world.Step(10);
            Assert.Equal(0, PlayerData.AllSpeedUpADTimes);
        }
    }
}
