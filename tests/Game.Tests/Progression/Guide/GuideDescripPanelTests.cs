/*
 * Drives the guide card in a booted game: it opens for a chosen guide, shows that guide's state,
 * and its one button either claims the reward or leads to the task. Tests set the guide counters
 * in the save, call Open, tap the button and then read the save, the card and the main screen.
 * Counters have to be set before the card is filled, so a test that changes them afterwards calls
 * ShowStep again. The save and the panels are statics that exist once the constructor has booted
 * the game.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Guide;

/// <summary>The open guides' card in the booted game, opened by the guide button and claimed through its button.</summary>
public sealed class GuideDescripPanelTests : IDisposable
{
    private readonly BootScene scene = new();

    public GuideDescripPanelTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        Host.StepSeconds(1);
    }

    private HeadlessHost Host => scene.Host;

    private static MainPanel Main => MainPanel.Instance!;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Taps the middle of the target through the host's input, so anything lying over it takes the
    /// tap instead, and then lets the given time pass. A time of 0 puts two taps directly after
    /// each other.
    /// </summary>
    private void Tap(GameObject? target, double then = 0.2)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(then);
    }

    private GuideDescripPanel Open(int index)
    {
        // The index is written straight into the save, skipping the guides before it. The main
        // screen is refreshed next so its guide button matches the new index before it is tapped.
        PlayerData.GuideData.CurrentGuideIndex = index;
        Main.ShowHideMainUI();
        Tap(Main.GameObject.FindChild("TopRight/NewGuide"), BasePanel.CloseDelay + 0.1);
        var panel = Assert.IsType<GuideDescripPanel>(UIPanelManager.Instance.GetTopPanel());
        // Makes sure the card took the index just set, so that later assertions do not speak of
        // another guide.
        Assert.Equal(index, panel.guideIndex);
        return panel;
    }

    private static string? Term(GameObject? text) => text?.GetComponent<TextTerm>()?.Term;

    [Fact]
    public void A_finished_guide_pays_its_reward_once_however_fast_it_is_tapped_and_the_card_slides_to_the_next()
    {
        // Set before the card opens, so guide 22 comes up as finished with the claim text and the
        // check mark in place of the progress.
        PlayerData.GuideData.GuideCookingDish = 5;
        var money = (int)PlayerData.Money;
        var panel = Open(22);
        Assert.Equal("rec_awa", Term(panel.accpetButton!.GameObject.FindChild("Text")));
        Assert.True(panel.GameObject.FindChild(GuideDescripPanel.CompletePath)!.ActiveSelf);
        Assert.False(panel.guideProgress!.GameObject.ActiveSelf);

        // Both taps land before the reward has flown in. The mask raised by the first has to
        // swallow the second, or the money would rise by 300 instead of 150.
        Tap(panel.accpetButton.GameObject, 0);
        Tap(panel.accpetButton.GameObject, 0);
        Assert.True(panel.mask!.ActiveSelf);
        Host.StepSeconds(ItemFly.AnimationTime + 1);

        Assert.Equal(money + 150, (int)PlayerData.Money);
        Assert.Equal(1, PlayerData.GuideData.GetGuideStatus(22));
        Assert.Equal(23, PlayerData.GuideData.CurrentGuideIndex);
        Assert.False(panel.mask.ActiveSelf);
        // The card is reused for guide 23, not closed and reopened, so the same instance has to be
        // on top with its text, button and check mark refilled.
        Assert.Same(panel, UIPanelManager.Instance.GetTopPanel());
        Assert.Equal("Guide23_Desc", Term(panel.desc!.GameObject));
        Assert.Equal("go", Term(panel.accpetButton.GameObject.FindChild("Text")));
        Assert.False(panel.GameObject.FindChild(GuideDescripPanel.CompletePath)!.ActiveSelf);
    }

    [Theory]
    // the harvest and speed-up guides of the first hour pay the warehouse's first upgrade materials
    [InlineData(28, WarehouseMaterials.Hammer)]
    [InlineData(31, WarehouseMaterials.Nail)]
    public void An_early_guide_pays_warehouse_materials_into_the_stock(int index, int material)
    {
        // Both counters are set for both cases, and each guide looks only at its own: 28 at the 30
        // harvested crops, 31 at the speed-up.
        PlayerData.GuideData.GuideHarvestCrop = 30;
        PlayerData.GuideData.GuideTotalCropSpeed = true;
        var before = PlayerData.GetPublicItems(material);
        var panel = Open(index);

        Tap(panel.accpetButton!.GameObject, ItemFly.AnimationTime + 1);

        Assert.Equal(before + 2, PlayerData.GetPublicItems(material));
        Assert.Equal(1, PlayerData.GuideData.GetGuideStatus(index));
    }

    /// <summary>
    /// A null progress means the counter must be hidden, and a null pointed means no hand is looked
    /// for on the main screen.
    /// </summary>
    [Theory]
    [InlineData(23, MainPanel.FarmScene, "BottomArea/Harvest", null)]
    [InlineData(26, MainPanel.IndoorScene, "BottomArea/Proganda", "1/3")]
    [InlineData(28, MainPanel.FarmScene, null, "12/30")]
    public void An_unfinished_guide_shows_its_progress_and_its_button_leads_to_the_place_of_the_task(int index, int place, string? pointed, string? progress)
    {
        var panel = Open(index);
        PlayerData.GuideData.GuidePropagandaTimes = 1;
        PlayerData.GuideData.GuideHarvestCrop = 12;
        // The card was filled when it opened, before the counters changed, so it is filled again
        // here. One propaganda out of three then reads "1/3", and 12 crops out of 30 read "12/30".
        panel.ShowStep(index);
        Assert.Equal(progress != null, panel.guideProgress!.GameObject.ActiveSelf);
        if (progress != null)
        {
            Assert.Equal(progress, panel.guideProgress.Value);
        }

        Tap(panel.accpetButton!.GameObject, 1);

        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(place, Main.currentScene);
        // Going to the task is not a claim: the guide stays current and its status stays 0.
        Assert.Equal(index, PlayerData.GuideData.CurrentGuideIndex);
        Assert.Equal(0, PlayerData.GuideData.GetGuideStatus(index));
        if (pointed != null)
        {
            Assert.NotNull(Main.GameObject.FindChild(pointed + "/" + GuideHands.HandName));
        }
    }

    [Theory]
    [InlineData(31, AdWatchPosition.SpeedUpAll, nameof(ADPosition.Reward_SpeedUp_All))]
    [InlineData(26, AdWatchPosition.ProgandaCustomer, nameof(ADPosition.Reward_Solicit_Customer))]
    public void An_advert_finishes_the_guide_that_asks_for_it_and_its_card_then_offers_the_claim(int index, AdWatchPosition position, string placement)
    {
        // The guide has to be current before the advert pays, because a speed-up paid during
        // another guide is not counted.
        PlayerData.GuideData.CurrentGuideIndex = index;
        Assert.False(NewGuideManager.Instance!.IsCurrentGuideCompleted);

        AdSureRewards.Pay(position, 0, placement);

        Assert.True(NewGuideManager.Instance.IsCurrentGuideCompleted);
        var panel = Open(index);
        Assert.Equal("rec_awa", Term(panel.accpetButton!.GameObject.FindChild("Text")));
        Host.StepSeconds(1.1);
        Assert.True(Main.IsRedPointShown(RedPoint.NewGuide));
    }

    [Fact]
    public void A_speed_up_of_all_crops_during_another_guide_counts_for_nothing()
    {
        // Guide 26 asks for propaganda. The same payment that finishes guide 31 must leave the
        // speed-up flag unset here.
        PlayerData.GuideData.CurrentGuideIndex = 26;
        AdSureRewards.Pay(AdWatchPosition.SpeedUpAll, 0, nameof(ADPosition.Reward_SpeedUp_All));
        Assert.False(PlayerData.GuideData.GuideTotalCropSpeed);
    }

    [Fact]
    public void The_last_guide_reports_its_diamonds_as_the_guide_s_and_its_claim_closes_the_panel_and_the_guide_button()
    {
        PlayerData.GuideData.GuideCookingDish = 20;
        var diamonds = (int)PlayerData.Diamond;
        var panel = Open(40);
        Assert.True(panel.imageA!.GameObject.ActiveSelf);
        Assert.False(panel.imageB!.GameObject.ActiveSelf);

        Tap(panel.accpetButton!.GameObject, ItemFly.AnimationTime + 1);

        Assert.Equal(diamonds + 10, (int)PlayerData.Diamond);
        // Looks for a recorded event that names the guide as the source of the diamonds and
        // carries the amount of 10, the same sum the balance rose by.
        Assert.Contains(scene.Events.Events, e => e.Name == "获得钻石" && e["Position"] == "新手引导" && e["Count"] == "10");
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        // No guide follows 40, so the index stays and only the status marks it as claimed.
        Assert.Equal(40, PlayerData.GuideData.CurrentGuideIndex);
        Assert.Equal(1, PlayerData.GuideData.GetGuideStatus(40));

        // the finished last guide takes the guide button away
        Assert.False(Main.GameObject.FindChild("TopRight/NewGuide")!.ActiveSelf);
    }
}
