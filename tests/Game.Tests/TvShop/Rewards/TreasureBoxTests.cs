/*
 * Checks what a treasure box holds and how the endless board hands one out. Three tests call the
 * reward builder directly and read its ordered list of item and count pairs; the others go through
 * the panels by taps: main panel, task board, reward button, box, and back. Both routes work on
 * the player data of the booted scene, so amounts, fragments and task counts must be set before
 * the box is built or the board is opened.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.TvShop.Television;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Game.Tests.TvShop.Rewards;

/// <summary>The endless board's box in the booted game: completed, opened, revealed and collected through taps.</summary>
public sealed class TreasureBoxTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test boots its own scene and Dispose
    /// ends it.
    /// </summary>
    private readonly PlayingScene scene = new();

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    private void Tap(GameObject? target) => scene.Tap(target);

    [Fact]
    public void A_wood_box_always_holds_its_coins_stars_and_one_rare_crop_unit()
    {
        var box = TreasureBoxRewards.GetTreasureBoxReward(TreasureBoxType.Wood);
        Assert.Equal(3, box.Count);
        // The order of the list is checked too: coins come first, stars second, and the rare crop
        // after them.
        Assert.Equal(new KeyValuePair<int, int>(1, 2500), box[0]);
        Assert.Equal(new KeyValuePair<int, int>(3, 10), box[1]);
        Assert.Equal(1, box[2].Value);

        var gold = TreasureBoxRewards.GetTreasureBoxReward(TreasureBoxType.Gold);
        // Keys between 1500 and 2000 pick out the rare crops; a gold box holds three kinds, in
        // counts of 2, 2 and 4.
        Assert.Equal([2, 2, 4], gold.Where(p => p.Key > 1500 && p.Key < 2000).Select(p => p.Value));
    }

    [Fact]
    public void A_box_drawn_from_a_source_that_always_answers_the_same_still_holds_different_rare_crops()
    {
        // With a constant answer, a draw that left taken crops in the pool would name the same
        // crop each time. The expected list runs through the rare crops in their own order, so
        // each draw has to choose among those that remain.
        using var scope = new RandomSourceScope(new FractionRandom(0f));
        var gold = TreasureBoxRewards.GetTreasureBoxReward(TreasureBoxType.Gold);
        Assert.Equal(
            CropManager.rareCropList.Select((crop, i) => new KeyValuePair<int, int>(ItemData.GetCropItemIndex(crop), i < 2 ? 2 : 4)),
            gold.Skip(2).Take(CropManager.rareCropList.Count));
    }

    [Fact(DisplayName = "A box's fragments come from the collections still to complete, and none once every collection is complete.")]
    public void Fragments_come_only_from_open_collections()
    {
        // The last entry of Count is read below as the number that completes a collection, so
        // collections without entries are left out. Sorting by index makes the choice of the one
        // left open repeatable.
        var collections = GameData.CollectionDic.Values.Where(c => c.Count.Count > 0).OrderBy(c => c.Index).ToList();
        var open = collections.First(c => c.Rate > 0);
        foreach (var full in collections.Where(c => c != open))
        {
            PlayerData.SetFragmentCount(full.Index, full.Count[^1]);
        }

        var fragments = TreasureBoxRewards.GetTreasureBoxReward(TreasureBoxType.Gold).Where(p => p.Key is >= TreasureBoxRewards.FragmentBase and < 20000);
        // With a single collection open, the box's whole fragment number goes to it as one pair,
        // keyed by FragmentBase plus the collection's index.
        Assert.Equal([new KeyValuePair<int, int>(TreasureBoxRewards.FragmentBase + open.Index, TreasureBoxRewards.boxValues[TreasureBoxType.Gold].fragmentNum)], fragments);

        // Completing the last one leaves nothing to draw from, so even a diamond box must come
        // without a fragment entry.
        PlayerData.SetFragmentCount(open.Index, open.Count[^1]);
        Assert.DoesNotContain(TreasureBoxRewards.GetTreasureBoxReward(TreasureBoxType.Diamond), p => p.Key is >= TreasureBoxRewards.FragmentBase and < 20000);
    }

    [Fact]
    public void A_completed_board_opens_its_box_which_pays_once_and_a_new_board_follows()
    {
        var endless = InfiniteTaskManager.Instance!;
        var main = MainPanel.Instance!;
        main.ShowHideMainUI();
        foreach (var task in endless.taskDataList)
        {
            task.count = task.target;
        }

        // Kind and balances are read before the board is opened, because the box's pay is checked
        // as an exact difference from them.
        var kind = (TreasureBoxType)PlayerData.InfiniteReardBoxType;
        var value = TreasureBoxRewards.boxValues[kind];
        var money = (long)PlayerData.Money;
        var stars = (long)PlayerData.Star;

        Tap(main.GameObject.FindChild("TopRight/InfinitiTask"));
        var board = Assert.IsType<InfiniteTaskPanel>(UIPanelManager.Instance.GetTopPanel());
        Tap(board.rewardBtn);
        var box = Assert.IsType<AutoBoxPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(kind, box.boxType);
        // The board is spent when the box opens, before anything is collected: it no longer counts
        // as completed and is already marked for refresh.
        Assert.False(endless.IsInfiniteTaskCompleted());
        Assert.True(endless.isRefreshTask);

        scene.CollectBox(box);

        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        // Exact sums catch a second payment as well as a missing one.
        Assert.Equal(money + value.money, (long)PlayerData.Money);
        Assert.Equal(stars + value.star, (long)PlayerData.Star);
        Assert.Equal(1, PlayerData.TotalInfiniteTaskCount);
    }

    [Theory(DisplayName = "An endless task's box of silver or better asks for a store review when it closes; a copper box does not.")]
    [InlineData(TreasureBoxType.Copper, false)]
    [InlineData(TreasureBoxType.Silver, true)]
    [InlineData(TreasureBoxType.Diamond, true)]
    public void A_silver_or_better_endless_box_asks_for_a_review(TreasureBoxType kind, bool asked)
    {
        // Meeting the star requirement exactly leaves the kind of box as the only thing that
        // differs between the cases.
        PlayerData.Star = PlayerData.InAppReviewRequireStar;
        PlayerData.InfiniteReardBoxType = (int)kind;
        foreach (var task in InfiniteTaskManager.Instance!.taskDataList)
        {
            task.count = task.target;
        }

        var main = MainPanel.Instance!;
        main.ShowHideMainUI();
        Tap(main.GameObject.FindChild("TopRight/InfinitiTask"));
        Tap(Assert.IsType<InfiniteTaskPanel>(UIPanelManager.Instance.GetTopPanel()).rewardBtn);
        scene.CollectBox(Assert.IsType<AutoBoxPanel>(UIPanelManager.Instance.GetTopPanel()));

        Assert.Equal(asked, UIPanelManager.Instance.GetTopPanel() is InAppReviewPanel);
        // The review panel may now be on top, so the whole stack is searched to prove that the box
        // has closed beneath it.
        Assert.DoesNotContain(UIPanelManager.Instance.Stack, p => p is AutoBoxPanel);
    }
}
