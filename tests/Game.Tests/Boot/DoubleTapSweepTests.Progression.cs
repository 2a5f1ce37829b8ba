using FarmShop.Engine.Core;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Tests.Progression.Adventure;

namespace FarmShop.Game.Tests.Boot;

public sealed partial class DoubleTapSweepTests
{
    // a guide of the open guides that asks for dishes cooked, and the table's last guide, whose claim closes the card
    private const int CookingGuide = 22;
    private const int LastGuide = 40;

    // the save of a player on the guide of the row
    private static void StandOnGuide(Control control)
    {
        if (control is Control.GuideReward or Control.LastGuideReward)
        {
            PlayerData.GuideData.CurrentGuideIndex = control == Control.GuideReward ? CookingGuide : LastGuide;
        }
    }

    // the guide button's card on a guide whose dishes are cooked: its reward is paid once, the guide is marked
    // finished once and the card moves on to the next guide once (the last guide has none to move to)
    private SweepRow GuideRow()
    {
        Assert.Equal(LastGuide, GameData.GuideInfoDic.Keys.Max());
        var step = GuideSteps.Find(PlayerData.GuideData.CurrentGuideIndex)!;
        var last = step.Index == LastGuide;
        Assert.Equal((GuideStepKind.CookDishes, 0), (step.Kind(), step.ObjectIndex));
        return new(
            () => PlayerData.GuideData.GuideCookingDish = step.Param,
            () =>
            {
                var card = Open<GuideDescripPanel>(MainPanel.Instance!.GameObject.FindChild("TopRight/NewGuide"));
                Assert.Equal(step.Index, card.guideIndex);
                Assert.True(card.GameObject.FindChild(GuideDescripPanel.CompletePath)!.ActiveSelf);
                return card.accpetButton!.GameObject;
            },
            () => [ItemInventory.GetItems(step.RewardIndex), PlayerData.GuideData.GetGuideStatus(step.StartIndex), PlayerData.GuideData.CurrentGuideIndex],
            () => [step.RewardCount, 1, last ? 0 : 1],
            Settle: GuideDescripPanel.SlideTime + ItemFly.AnimationTime + 1);
    }

    // the cat's chooser: the grassland's Go counts one trip of the day and starts one map
    private SweepRow AdventureGoRow() => new(
        () => { },
        GrasslandGo,
        () => [PlayerData.DailyAdventure, PlayerData.TotalAdventureCount, UIPanelManager.Instance.Stack.Count(p => p is AdventurePanel)],
        () => [1, 1, 1],
        Settle: AdventureChoosePanel2.StartDelay + 1);

    // the day's trips used up, the grassland's Go offers the advert for one more: its advert adds one trip once
    private SweepRow AdventureAdvertTripRow() => new(
        () => PlayerData.DailyAdventure = AdventureManager.GetAdventureMaxTimes(),
        () => Open<ADSureWatchPanel>(GrasslandGo()).adButton!.GameObject,
        () => [PlayerData.DailyMaxAdventureADFree, AdventureManager.GetAdventureMaxTimes() - PlayerData.DailyAdventure, AdvertsShown()],
        () => [1, 1, 1],
        Settle: 3 + 2);

    // the farm's cat tapped where it shows: the chooser's grassland Go
    private GameObject GrasslandGo()
    {
        GoFarm();
        Host.StepSeconds(2.5);
        WonTrip.LookAtTheCat();
        WonTrip.TapTheCat(Host);
        return Assert.IsType<AdventureChoosePanel2>(Top).GameObject.FindChild("Frame/Content/0/Go")!;
    }
}
