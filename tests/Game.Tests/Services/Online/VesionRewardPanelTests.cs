/*
 * Plays the version gift from offer to payout: the panel is offered or opened, its get button is
 * tapped, and the stored mark, the diamonds and the queued events are read back. Both tests count
 * on a world that starts with no diamonds and the gift not yet taken.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class VesionRewardPanelTests : IDisposable
{
    private readonly OnlinePanelWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_gift_shows_fifty_and_a_double_press_pays_once_with_its_mark()
    {
        Assert.True(VesionRewardPanel.OfferIfDue());
        world.Session.Host.StepSeconds(0.6);
        var panel = Assert.IsType<VesionRewardPanel>(world.Panels.GetTopPanel());
        Assert.Equal("50", panel.Text_Count!.Value);
        Assert.True(world.Manager.CheckVesionReward());

        world.Tap(panel.btnGet!);
        // The flight time has not been stepped yet; a second payout would show below as 100
        // diamonds or a second event.
        world.Tap(panel.btnGet!);
        Assert.True(PlayerData.VersionRewardState(GameData.VersionData.Index));
        Assert.False(world.Manager.CheckVesionReward());
        world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.5);

        Assert.Equal(50, (int)PlayerData.Diamond);
        Assert.Null(world.Panels.GetTopPanel());
        Assert.False(VesionRewardPanel.OfferIfDue());
        Assert.Single(world.Events.Events, e => e.Parameters.Any(p => p.Value == "版本升级奖励"));
    }

    [Fact]
    public void The_marked_gift_is_stored_at_the_tap_before_its_flight_lands()
    {
        var panel = world.Open<VesionRewardPanel>();
        world.Tap(panel.btnGet!);


        // The test steps no flight time itself, so mark and diamonds must both come from the tap.
        Assert.True(PlayerData.VersionRewardState(GameData.VersionData.Index));
        Assert.Equal(50, (int)PlayerData.Diamond);
    }
}
