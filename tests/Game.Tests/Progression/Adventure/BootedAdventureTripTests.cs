/*
 * Plays a trip's start, its paid end and a quit in between through taps on a booted game, to check
 * that neither extra taps nor a restart start or pay a trip twice. BootOnTheFarm stocks the save,
 * goes to the farm and points the camera at the cat, and has to come before the first tap on it.
 * The tests of a won trip load WonTrip.Save, finish that trip through the cat and compare Stock
 * before and after.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>A trip's start and end in the booted Release game, tapped and quit as an impatient player does.</summary>
public sealed class BootedAdventureTripTests : IDisposable
{
    private const int CropA = WonTrip.CropA, CropB = WonTrip.CropB, Gold = WonTrip.Gold;
    private readonly BootScene scene = new(paint: true);

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    /// <summary>
    /// Looked up afresh on each use, so after a restart it gives the new game's cat and not the one
    /// from before.
    /// </summary>
    private static AdventureCat Cat => Assert.IsType<AdventureCat>(AdventureCat.Instance);

    private static BasePanel Top => UIPanelManager.Instance.GetTopPanel()!;

    private static int Open<T>() => UIPanelManager.Instance.Stack.Count(p => p is T);

    // a player past the guides with stars for the grassland, on the farm with the cat in view
    private void BootOnTheFarm(Action? stock = null)
    {
        var main = StockedBoot.Start(scene, () =>
        {
            PlayerData.Star = 200;
            StockedBoot.MeetSpecialCustomers();
            stock?.Invoke();
        });
        Host.TapAndSettle(main.GameObject.FindChild("BottomArea/GoFarm"));
        Host.StepSeconds(2.5);
        Assert.Equal(MainPanel.FarmScene, main.currentScene);
        LookAtTheCat();
    }

    private static void LookAtTheCat() => WonTrip.LookAtTheCat();

    private void TapTheCat() => WonTrip.TapTheCat(Host);

    private void TapOn(BasePanel panel, string path) => Host.TapAndSettle(panel.GameObject.FindChild(path));

    private void FinishTheWonTrip() => WonTrip.FinishByTheCat(Host);

    private (int Money, int CropA, int CropB) Stock() => (PlayerData.Money, ItemInventory.GetItems(CropA), ItemInventory.GetItems(CropB));

    [Fact(DisplayName = "A tap on the cat walking off does not bring the chooser back: one departure is one trip, and its map is the one panel over the main panel.")]
    public void A_tap_on_the_cat_walking_off_starts_no_second_trip()
    {
        BootOnTheFarm();
        TapTheCat();
        var chooser = Assert.IsType<AdventureChoosePanel2>(Top);
        TapOn(chooser, "Frame/Content/0/Go");
        Assert.IsType<MainPanel>(Top);
        Assert.True(Cat.IsWalking);

        TapTheCat();
        if (Top is AdventureChoosePanel2 again)
        {
            // a player shown the chooser again taps Go again
            TapOn(again, "Frame/Content/0/Go");
        }

        Assert.IsType<MainPanel>(Top);
        // Go only sends the cat off; the trip is counted and its map opened after StartDelay, so
        // the check waits past it. A second departure would show here as a count of 2.
        Host.StepSeconds(AdventureChoosePanel2.StartDelay + 1);
        Assert.Equal(1, PlayerData.DailyAdventure);
        Assert.Equal(1, Open<AdventurePanel>());
        Assert.IsType<AdventurePanel>(Top);
    }

    [Fact(DisplayName = "A tap on the cat walking home from a won trip opens nothing; the one reward panel pays the crops and the gold once.")]
    public void A_won_trip_pays_once_whatever_the_cat_is_tapped()
    {
        BootOnTheFarm(WonTrip.Save);
        var before = Stock();
        FinishTheWonTrip();
        Host.StepSeconds(1.5);
        LookAtTheCat();
        Assert.True(Cat.IsWalking);
        TapTheCat();

        // the player takes every reward panel the game shows
        for (var i = 0; i < 3 && Host.StepUntil(() => Top is AdventureRewardPanel, 300); i++)
        {
            // Up to three panels are taken, so rewards offered a second time would be collected
            // and push the stock above the expected sum.
            Assert.Equal(1, Open<AdventureRewardPanel>());
            TapOn(Top, "Frame/OK");
            // The flying icons get time to land before the next panel is looked for or the stock
            // is read.
            Host.StepSeconds(ItemFly.AnimationTime + 1);
        }

        Assert.Equal((before.Money + Gold, before.CropA + 3, before.CropB + 2), Stock());
        Assert.Empty(PlayerData.GetAdventureRewards());
        Assert.Equal(AdventureCat.StatusReady, PlayerData.AdventureStatus);
    }

    [Theory(DisplayName = "A game closed between a won trip's Yes and the fade home keeps its rewards once and no trip to go back to.")]
    [InlineData(2)]
    [InlineData(10)]
    public void A_quit_before_the_fade_home_pays_the_trip_once(int framesAfterYes)
    {
        BootOnTheFarm(WonTrip.Save);
        var before = Stock();
        FinishTheWonTrip();
        Host.StepFrames(framesAfterYes);

        // the game quits, and the save is read as the next launch finds it before the game starts again
        var (trip, waiting) = ("?", -1);
        StockedBoot.Restart(scene, () =>
        {
            // This handle is released when the action ends, before the game starts on the save
            // again. The starting values "?" and -1 match no expected result, so an action that
            // did not run would fail the check.
            using var save = scene.Folder.Open();
            (trip, waiting) = (save.GetCommon(Game.Data.CommonDataType.AdventureTrip).Value ?? "", save.GetAdventureData().Count);
        });
        // Three entries wait: crop A, crop B and the gold. The crop left lying on cell 2 was not
        // collected and is not among them.
        Assert.Equal(("", 3), (trip, waiting));
        Host.TapAndSettle(MainPanel.Instance!.GameObject.FindChild("BottomArea/GoFarm"));
        // A walking cat opens nothing when tapped, so the test waits until it stands still on the
        // farm.
        Assert.True(Host.StepUntil(() => MainPanel.Instance.currentScene == MainPanel.FarmScene && !Cat.IsWalking, 600));
        Host.StepSeconds(2.5);
        LookAtTheCat();
        Assert.Equal(AdventureCat.StatusRewards, PlayerData.AdventureStatus);

        // the player takes the rewards, then taps the cat again
        TapTheCat();
        Assert.True(Host.StepUntil(() => Top is AdventureRewardPanel, 120));
        TapOn(Top, "Frame/OK");
        Host.StepSeconds(ItemFly.AnimationTime + 1);
        Assert.IsType<MainPanel>(Top);
        TapTheCat();
        // The chooser comes up only when the other answers to a tap are gone: a saved trip would
        // be resumed, and waiting rewards would be shown first.
        Assert.True(Host.StepUntil(() => Top is AdventureChoosePanel2, 120));

        Assert.Equal((before.Money + Gold, before.CropA + 3, before.CropB + 2), Stock());
        Assert.Equal("", PlayerData.AdventureTrip);
    }
}
