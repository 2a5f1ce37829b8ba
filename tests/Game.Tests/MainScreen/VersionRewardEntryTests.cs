/*
 * Prepares a save on disk before the game boots, so that the very first entry of the launch is
 * already that of a returning player. Launch writes the guide state and, if asked, the taken gift
 * into the scene's folder, closes the database and boots over it. The tests then look at the top
 * panel and, where the gift is offered, tap its button and compare the diamonds.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.MainScreen;

/// <summary>The version gift as a returning player meets it: offered as the main screen is entered, once.</summary>
public sealed class VersionRewardEntryTests : IDisposable
{
    private readonly BootScene scene = new();

    public void Dispose() => scene.Dispose();

    // a save of a player who went through the tutorial in an earlier launch
    private void Launch(bool giftTaken)
    {
        // Opens the save in the scene's own folder, which is where the boot below has to find it.
        PlayerData.InitPlayerData(scene.Folder.Path);
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.CurrentGuideIndex = 22;
        if (giftTaken)
        {
            // Uses the index of the current version's gift, the same one the tests check; another
            // index would not mark this gift as taken.
            PlayerData.UpdateVersionReward(GameData.VersionData.Index);
        }

        // The save must be closed here, before the boot opens it for itself.
        PlayerData.DisposeDb();
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        // Steps past the close delay, so that a tap on the gift's button can also close its panel.
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    [Fact]
    public void A_returning_player_is_offered_the_version_gift_on_entering_and_its_button_pays_the_diamonds()
    {
        Launch(giftTaken: false);
        var gift = Assert.IsType<VesionRewardPanel>(UIPanelManager.Instance.GetTopPanel());
        // Read before the tap, so the check measures the gain whatever the starting balance.
        long diamonds = PlayerData.Diamond;

        scene.Host.Tap(HeadlessHost.ScreenPointOf(gift.btnGet!.GameObject));
        scene.Host.StepSeconds(ItemFly.AnimationTime + 0.5);

        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(diamonds + GameData.VersionData.RewardDiamond, (long)PlayerData.Diamond);
        Assert.True(PlayerData.VersionRewardState(GameData.VersionData.Index));
    }

    [Fact]
    public void A_gift_already_taken_is_not_offered_again()
    {
        Launch(giftTaken: true);

        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
    }
}
