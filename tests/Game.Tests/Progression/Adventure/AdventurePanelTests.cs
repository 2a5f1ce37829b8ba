/*
 * Plays a level 0 trip in the full game through the map panel: moving, running out of power,
 * leaving early and clearing the map. The constructor brings the game to the open panel, and each
 * test then taps buttons by path and steps the host so that animations and delays run out. Trip
 * state is read from the two managers, saved results from PlayerData and the trip's start and end
 * from the recorded events. Items are collected through the map manager rather than by tapping
 * them.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Transitions;
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.TvShop.Rewards;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>A grassland trip (cells 2 and 5) in the booted game, played on the map panel by taps, to its end.</summary>
public sealed class AdventurePanelTests : IDisposable
{
    private const string Panel = "Canvas/AdventurePanel(Clone)/";
    private readonly PlayingScene scene = new();

    /// <summary>
    /// The order matters: the cat has to arrive and be sent off before the trip starts. The panel
    /// is used only once it is on top and the fade has ended.
    /// </summary>
    public AdventurePanelTests()
    {
        PlayerData.Star = 1000;
        AdventureCat.Instance!.FirstShow(null);
        Host.StepSeconds(AdventureCat.WalkTime + 0.1);
        AdventureCat.Instance.Go();
        Trips.StartAdventure(0);
        Assert.True(Host.StepUntil(() => UIPanelManager.Instance.GetTopPanel() is AdventurePanel && !ScreenFader.Current.IsFading, 600));
        Map = Assert.IsType<AdventurePanel>(UIPanelManager.Instance.GetTopPanel());
    }

    private HeadlessHost Host => scene.Host;

    /// <summary>
    /// Kept from the constructor, so tests can still reach the panel's members while another panel
    /// lies on top of it.
    /// </summary>
    private AdventurePanel Map { get; }

    private static AdventureManager Trips => AdventureManager.Instance!;

    private static AdventureMapManager Cells => AdventureMapManager.Instance!;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Returns the trip events in the order they were recorded, so an exact list shows both a
    /// missing and a repeated ending.
    /// </summary>
    private List<string> TripReports() => [.. scene.Scene.Events.Events.Where(e => e.Name == "探险").Select(e => e.Parameters[0].Value)];

    /// <summary>
    /// The path serves as the failure message, and the frames stepped afterwards let the panel
    /// react before the next check.
    /// </summary>
    private void Tap(string path)
    {
        Assert.True(Host.Click(Panel + path), path);
        Host.StepFrames();
    }

    /// <summary>
    /// Looks below whichever panel is on top, not always the map panel; a child that is missing
    /// counts as hidden, just like an inactive one.
    /// </summary>
    private static bool Shown(string path) => UIPanelManager.Instance.GetTopPanel()!.GameObject.FindChild(path)?.ActiveSelf == true;

    // collects the targets in full, or everything on the map, as the items' own taps do
    private void Collect(bool everything)
    {
        // The copy lets the loop go on while collecting changes the cell's own list.
        foreach (var (cell, items) in Cells.adventureItemDic.Select(p => (p.Key, p.Value.ToList())))
        {
            foreach (var item in items.Where(i => everything || Cells.targetAdventureList.Any(t => t.itemIndex == i.itemIndex)))
            {
                Cells.CollectAdventureItem(item, cell);
                // Asked after each item, because this call is what lets the panel notice that the
                // map has become empty.
                Map.IsMapClear();
            }
        }
    }

    [Fact(DisplayName = "Moving into a new cell costs 2 power and lowers the bar; moving back into a walked cell is free; the arrows follow the cells.")]
    public void Moves_cost_power_into_new_cells()
    {
        Assert.Equal(2, Cells.GetIndex());
        Assert.Equal((true, false, false, false), (Shown("Top"), Shown("Bottom"), Shown("Left"), Shown("Right")));
        Assert.Equal(1f, Map.powerProgress!.FillAmount);

        Tap("Top");
        // The arrows and the way home stay hidden while the player is between cells.
        Assert.False(Shown("Top") || Shown("GoFarm"));
        Assert.Contains(Map.GameObject.GetComponentsInChildren<UiText>(), t => t.Value == "-2");
        Map.OnTopBtnClick(); // a second move within the second is ignored and charges nothing
        // A trip starts with 12 power and the move costs 2. A second charge would leave 8 instead
        // of 10.
        Assert.Equal(10f, Trips.power);
        Host.StepSeconds(AdventureMapManager.MoveTime + 0.3);
        Assert.Equal((5, 10f), (Cells.GetIndex(), Trips.power));
        // The bar shows 10 / 12, about 0.83.
        Assert.InRange(Map.powerProgress.FillAmount, 10f / 12 - 0.01f, 10f / 12 + 0.01f);
        Assert.Equal((false, true, true), (Shown("Top"), Shown("Bottom"), Shown("GoFarm")));

        Tap("Bottom");
        Host.StepSeconds(AdventureMapManager.MoveTime + 0.3);
        // Cell 2 has been walked already, so the way back leaves the power at 10.
        Assert.Equal((2, 10f), (Cells.GetIndex(), Trips.power));
    }

    [Fact(DisplayName = "Without the power for a move the player stays, the power is unchanged and the power advert is offered.")]
    public void Move_without_power_offers_the_advert()
    {
        // One less than the 2 that a move into a new cell costs.
        Trips.power = 1;
        Tap("Top");
        // The cost floats up even though the move is refused.
        Assert.Contains(Map.GameObject.GetComponentsInChildren<UiText>(), t => t.Value == "-2");
        Host.StepSeconds(AdventureMapManager.MoveTime + 0.3);
        Assert.Equal((2, 1f), (Cells.GetIndex(), Trips.power));
        Assert.IsType<ADSureWatchPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Theory(DisplayName = "Leaving early asks first; confirming saves the rewards only when every target was reached, reports the trip and brings the cat home.")]
    [InlineData(true, "the_are_oth_rew", "Finish0", AdventureCat.StatusRewards)]
    [InlineData(false, "if_you_hav_com", "Failue0", AdventureCat.StatusReady)]
    public void Leaving_early_ends_the_trip(bool targetsReached, string question, string report, int status)
    {
        // a hammer waits on the top cell, so that something other than the targets is left
        Cells.adventureItemDic[5].Add(new AdventureItemData(501, AdventureItemKind.Material, 1));
        // With the targets alone collected, the hammer stays behind. The map is therefore not
        // cleared, and going home has to ask first.
        if (targetsReached)
        {
            Collect(everything: false);
        }
        else
        {
            // one item of the first target: the other targets are still missed
            var first = Cells.targetAdventureList[0].itemIndex;
            var (cell, items) = Cells.adventureItemDic.First(p => p.Value.Any(i => i.itemIndex == first));
            Cells.CollectAdventureItem(items.First(i => i.itemIndex == first), cell);
        }

        // Each target row is named after its item index, which is how its check mark is found.
        var checkedRows = Cells.targetAdventureList.Count(t => Map.targetContent!.Find(t.itemIndex.ToString(System.Globalization.CultureInfo.InvariantCulture))!
            .GameObject.FindChild("IsChecked")!.ActiveSelf);
        Assert.Equal(targetsReached, checkedRows == Cells.targetAdventureList.Count);

        Tap("GoFarm");
        Assert.True(Shown("TipsPanel"));
        Assert.Equal(GameLocalized(question), Map.tipsPanel!.FindChild("tips/Text")!.GetComponent<UiText>()!.Value);

        Tap("TipsPanel/Frame/Yes");
        Host.StepSeconds(1);
        Assert.IsNotType<AdventurePanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.False(Trips.isStartAdventure);
        Assert.Equal(["Start0", report], TripReports());
        // Leaving without the targets throws the collected items away: nothing is stored as a
        // reward.
        Assert.Equal(targetsReached, PlayerData.GetAdventureRewards().Count > 0);

        // The reward panel opens only after this delay, and only if there are rewards to take;
        // otherwise the cat is ready for another trip.
        Host.StepSeconds(AdventurePanel.RewardDelay);
        Assert.Equal(status, PlayerData.AdventureStatus);
        Assert.Equal(targetsReached, UIPanelManager.Instance.GetTopPanel() is AdventureRewardPanel);
    }

    [Theory(DisplayName = "A cleared map celebrates and finishes once, whether the player taps first or waits; an offer left open over it closes with it.")]
    [InlineData(true)]
    [InlineData(false)]
    public void Cleared_map_finishes_once(bool tapFirst)
    {
        Collect(everything: true);
        Assert.True(Shown("AllClear"));
        Host.StepSeconds(AdventurePanel.BannerTime + 0.1);
        Assert.True(Map.isFinishPending);
        if (tapFirst)
        {
            // Tapping finishes the trip at once, so the wait below proves that the automatic
            // finish does not report it a second time.
            Tap("ExitArea");
        }
        else
        {
            // Leaves an offer open on top of the map, which the automatic finish has to close
            // together with the panel.
            AdventureManager.ShowADPanel(AdWatchPosition.AdventurePower);
        }

        Host.StepSeconds(AdventurePanel.AutoFinishDelay + 1);
        Assert.Equal(["Start0", "Finish0"], TripReports());
        Assert.NotEmpty(PlayerData.GetAdventureRewards());
        Assert.Null(AdventurePanel.Instance);
        Assert.IsNotType<ADSureWatchPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    private static string GameLocalized(string term) => FarmShop.Game.Frame.Links.GameManagerLinks.Translate(term);
}
