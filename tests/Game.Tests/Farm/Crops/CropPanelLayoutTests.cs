/*
 * Walks the crop panels as a player would, once in each language, and checks at each panel that
 * its texts fit. The path runs from the main screen to the farm, through unlocking a plot, its
 * info, the diamond offer and the advert offer to the upgrade. Each tap needs the panel left open
 * by the one before, so the order of steps matters.
 */
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Frame.Layout;

namespace FarmShop.Game.Tests.Farm.Crops;

public sealed class CropPanelLayoutTests
{
    private const int Crop = 4;

    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    public void The_unlocking_the_info_and_the_upgrade_of_a_plot_keep_their_texts_in_place(string language)
    {
        using var game = new LayoutScene(language);
        // Plenty of money and stars keeps the purchase from being refused, which would stop the
        // walk at the unlock panel.
        PlayerData.Money = 10_000_000;
        PlayerData.Star = 10_000;
        game.Tap(MainPanel.Instance!.GameObject.FindChild("BottomArea/GoFarm"));
        game.Host.StepSeconds(1.2);
        var crops = Assert.IsType<CropManager>(CropManager.Instance);

        game.Tap(crops.cropDic[Crop].unlockObj);
        var unlock = game.Top<CropDescriptionPanel>();
        LayoutScene.AssertFits(unlock);
        game.Tap(unlock.GameObject.FindChild("Frame/Buy"));
        game.Host.StepSeconds(2);
        Assert.Equal(1, crops.cropDic[Crop].mLevel);

        game.Tap(crops.cropDic[Crop].GameObject);
        var info = game.Top<CropInfoPanel>();
        LayoutScene.AssertFits(info);

        game.Tap(info.GameObject.FindChild("Frame/Diamond"));
        LayoutScene.AssertFits(game.Top<UseDiamondPanel>());
        game.Tap(game.Top<UseDiamondPanel>().GameObject.FindChild("Frame/Close"));

        // the free speed-ups of the day used up, the advert's offer reads in full
        while (game.Top<CropInfoPanel>().GameObject.FindChild("Frame/AdButton/Free")!.ActiveSelf)
        {
            game.Tap(game.Top<CropInfoPanel>().GameObject.FindChild("Frame/AdButton"));
            game.Tap(crops.cropDic[Crop].GameObject);
        }

        Assert.True(game.Top<CropInfoPanel>().GameObject.FindChild("Frame/AdButton/Text")!.ActiveInHierarchy);
        LayoutScene.AssertFits(game.Top<CropInfoPanel>());
        game.Tap(game.Top<CropInfoPanel>().GameObject.FindChild("Frame/Upgrade"));
        LayoutScene.AssertFits(game.Top<CropDescriptionPanel>());
    }
}
