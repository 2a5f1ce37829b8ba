/*
 * Checks that a trip under way survives closing the game and that a damaged saved trip is dropped.
 * The pattern is to start a trip, change it, describe its state as text, relaunch the world and
 * ask for the chooser, which resumes a saved trip instead of opening. Relaunching replaces the
 * managers, so they are fetched from the world again before comparing. The captured log shows the
 * warnings that a dropped trip leaves.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>A trip under way kept in the save: a closed game goes back to it as it was, a damaged one is dropped.</summary>
public sealed class AdventureSavedTripTests : IDisposable
{
    private readonly AdventureWorld world = new();
    private readonly LogCapture log = new();

    public AdventureSavedTripTests()
    {
        PlayerData.Star = 200;
        RandomHelper.Source = new SystemRandomSource(new Random(5));
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    // every item still on a cell, with the slot its object lies on
    private static string Lying(AdventureMapManager maps) =>
        string.Join(";", maps.maps.Select(m =>
        {
            var objects = Enumerable.Range(0, m.TargetParent!.ChildCount).Select(i => m.TargetParent.GetChild(i)).ToList();
            // Pairs each item with the position of the object that carries it; Single fails if an
            // item has no object or more than one. Sorting makes the order within a cell
            // irrelevant.
            return m.index + ":" + string.Join(",", maps.adventureItemDic[m.index]
                .Select(d => $"{d} {objects.Single(t => t.GameObject.GetComponent<AdventureItem>()!.itemData == d).LocalPosition}").Order());
        }));

    /// <summary>
    /// Not sorted, so the order in which things were collected has to survive as well.
    /// </summary>
    private static string Collected(AdventureMapManager maps) => string.Join(",", maps.adventureItemDataList.Select(c => c.ToString()));

    [Fact]
    public void A_trip_left_by_a_closed_game_goes_on_where_the_player_stood_with_the_power_left()
    {
        world.Trips.StartAdventure((int)AdventureMapType.Lakes);
        world.Session.Host.StepSeconds(0.6);
        var maps = world.Maps;
        var first = maps.adventureItemDic[2][0];
        maps.CollectAdventureItem(first, 2);
        // The move itself charges nothing here; the power is paid by this separate call, which
        // leaves 12 - 2 = 10.
        Assert.True(world.Trips.PowerUse(2));
        maps.Move(MapMoveDirection.Top);
        world.Session.Host.StepSeconds(2);
        world.Session.Host.StepFrames(2);
        // Marks the cat as away, the state in which a game closed during a trip leaves it.
        PlayerData.AdventureStatus = AdventureManager.StatusAway;
        // Taken as text and a copied list, because the objects behind them do not outlive the
        // relaunch.
        var (cells, lying, collected, targets) = (maps.maps.Select(m => m.index).ToList(), Lying(maps), Collected(maps), maps.targetAdventureList.Select(t => t.ToString()).ToList());

        world.Relaunch();
        // The relaunch alone only makes the cat ready again; the trip goes on when the chooser is
        // asked for.
        Assert.Equal(AdventureManager.StatusReady, PlayerData.AdventureStatus);
        Assert.False(world.Trips.isStartAdventure);
        AdventureManager.ShowChooseAdventurePanel();
        world.Session.Host.StepSeconds(0.6);

        maps = world.Maps;
        Assert.True(world.Trips.isStartAdventure);
        // The daily count is still 1, so going on with a trip does not use up another one.
        Assert.Equal((10f, 1, 1), (world.Trips.GetPower(), world.Trips.level, PlayerData.DailyAdventure));
        Assert.Equal(cells, maps.maps.Select(m => m.index));
        Assert.Equal(5, maps.GetIndex());
        // Only the start cell and the one moved to count as walked, so entering another cell will
        // still cost power.
        Assert.All(maps.maps, m => Assert.Equal(m.index is 2 or 5, m.isWalked));
        Assert.Equal(lying, Lying(maps));
        Assert.Equal(collected, Collected(maps));
        Assert.Equal(targets, maps.targetAdventureList.Select(t => t.ToString()));

        // the trip ends with its map: nothing is resumed after that
        maps.DestroyAdventureMap();
        Assert.False(AdventureMapManager.HasSavedTrip);
    }

    [Fact]
    public void A_chest_opening_when_the_game_closes_counts_all_it_held_and_does_not_open_again()
    {
        world.Trips.StartAdventure((int)AdventureMapType.GreenGround);
        world.Session.Host.StepSeconds(0.6);
        var cell = world.Maps.currentMap!;
        // the cell may hold a chest of its own, which stays as it was
        var lyingBefore = world.Maps.adventureItemDic[cell.index].Select(i => i.ToString()).Order().ToList();
        var data = new AdventureItemData(AdventureLootGenerator.MysteriousChestIndex, AdventureItemKind.MysteriousChest, 1);
        // The chest needs both its entry in the cell's list and an object on the map, since
        // opening works on the object and saving has to deal with the entry.
        world.Maps.adventureItemDic[cell.index].Add(data);
        var chest = world.Maps.CreateOneItem(data, BaseMap.ItemSlots[0], cell.TargetParent!)!;
        world.Trips.SetCurAdventureItem(chest);
        world.Buffs.Fragments.Enqueue(1);
        world.Trips.OpenBox();
        // Stops partway through the opening, with two of the chest's things not yet handed out.
        world.Session.Host.StepSeconds(1.2);
        Assert.Equal(2, chest.chestLeft!.Count);
        var before = world.Maps.adventureItemDataList.Select(c => c.itemIndex).ToList();
        // Expected is what was collected before plus what is left in the chest. Distinct is needed
        // because a thing already collected joins its existing entry instead of adding a second
        // one.
        var held = before.Concat(chest.chestLeft.Select(c => c.itemIndex)).Distinct().Order().ToList();

        world.Relaunch();
        AdventureManager.ShowChooseAdventurePanel();
        world.Session.Host.StepSeconds(0.6);

        // The opened chest is gone from the cell, so it cannot be opened twice, and the items
        // beside it are unchanged.
        Assert.Equal(lyingBefore, world.Maps.adventureItemDic[cell.index].Select(i => i.ToString()).Order());
        Assert.Equal(held, world.Maps.adventureItemDataList.Select(c => c.itemIndex).Order());
        Assert.Contains(world.Maps.adventureItemDataList, c => c.itemType == AdventureItemKind.Money);
    }

    /// <summary>
    /// The rows fail in different ways: text that cannot be parsed, a level that does not exist, no
    /// cells, and a cell outside the grid beside two valid ones.
    /// </summary>
    [Theory]
    [InlineData("{not a trip")]
    [InlineData("{\"Level\":7,\"Cells\":[2,5]}")]
    [InlineData("{\"Level\":0,\"Cells\":[]}")]
    [InlineData("{\"Level\":0,\"Cells\":[2,5,12]}")]
    public void A_damaged_trip_is_dropped_with_a_line_and_the_chooser_opens_instead(string saved)
    {
        PlayerData.AdventureTrip = saved;
        world.Relaunch();
        AdventureManager.ShowChooseAdventurePanel();
        world.Session.Host.StepSeconds(0.6);

        Assert.False(world.Trips.isStartAdventure);
        Assert.Null(world.Maps.mapRoot);
        Assert.Equal("", PlayerData.AdventureTrip);
        Assert.Equal(1, log.Count(LogLevel.Warning, "the saved trip"));
        // This world cannot open the chooser panel, so the warning about it is the sign that it
        // was asked for after the trip was dropped.
        Assert.Equal(1, log.Count(LogLevel.Warning, "AdventureChoosePanel2 cannot be opened"));
    }
}
