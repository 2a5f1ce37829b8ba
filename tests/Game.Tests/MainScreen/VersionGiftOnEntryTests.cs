/*
 * Checks when the main panel offers the version gift, by entering it in a booted game and looking
 * at the panel stack. The gift is expected on a later entry, so one test boots, then rebuilds the
 * main scene over the same save, takes the gift and rebuilds again to see it gone. The other test
 * stops after the first entry and expects no gift.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.MainScreen;

public sealed class VersionGiftOnEntryTests : IDisposable
{
    private readonly BootScene scene = new();

    public void Dispose()
    {
        // The hook is static and would outlive this test's scene.
        S3Manager.SaveReload = null;
        scene.Dispose();
    }

    // the game as its next launch finds it: the first entry behind, then the main scene built again over the save
    private void Relaunch()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "", SkipTutorial = true });
        Assert.True(scene.RunUntilLoaded());
        Reload();
    }

    private void Reload()
    {
        // Taken before the reload, so the wait below can tell the new game manager from the old
        // one.
        var first = GameManager.Instance;
        // The callback replaces no data and answers true, so the scene is rebuilt over the save as
        // it stands. A game must have been booted first, as the hook is null otherwise.
        S3Manager.SaveReload!.ReplaceAndReload(() => true);
        Assert.True(scene.RunUntilReloaded(first));
        scene.Host.StepSeconds(1);
    }

    [Fact]
    public void A_played_game_entering_the_main_panel_offers_the_version_gift_once_and_its_button_pays_fifty_diamonds()
    {
        Relaunch();
        var gift = Assert.IsType<VesionRewardPanel>(UIPanelManager.Instance.GetTopPanel());
        var before = (int)PlayerData.Diamond;

        scene.Host.Tap(HeadlessHost.ScreenPointOf(gift.btnGet!.GameObject));
        // The extra half second lets the flying diamonds land before the balance is read.
        scene.Host.StepSeconds(ItemFly.AnimationTime + 0.5);

        Assert.Equal(before + GameData.VersionData.RewardDiamond, (int)PlayerData.Diamond);
        Assert.True(PlayerData.VersionRewardState(GameData.VersionData.Index));
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());

        // taken: the next launch enters the main panel with nothing over it
        Reload();
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact]
    public void A_new_game_entering_the_main_panel_for_its_first_time_offers_no_gift()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
        Assert.True(scene.RunUntilLoaded());
        scene.Host.StepSeconds(1);

        // Searches the whole stack, so a gift lying under another panel fails too.
        Assert.DoesNotContain(UIPanelManager.Instance.Stack, p => p is VesionRewardPanel);
    }
}
