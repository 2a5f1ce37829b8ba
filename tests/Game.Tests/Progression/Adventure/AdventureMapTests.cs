/*
 * Drives AdventureMapManager through building a map, walking between its cells and collecting its
 * items. Maps are built from a seeded or scripted random source, and the session is then stepped
 * so that the timed parts of building and moving can finish before anything is read. The manager's
 * public state (maps, adventureItemDic, targetAdventureList, animalBabyList) is compared with the
 * expected layout, while the world's view records the calls the manager makes to it. One test
 * fills that state by hand and needs no map.
 */
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Progression.Adventure;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>A trip's map built by the map manager: its cells, items, targets and baby, and the moves between cells.</summary>
public sealed class AdventureMapTests : IDisposable
{
    private readonly AdventureWorld world = new();

    /// <summary>
    /// The stars must be set before a map is built, because its crops, and with them its targets,
    /// are chosen from the unlocked ones.
    /// </summary>
    public AdventureMapTests() => PlayerData.Star = 200;

    private AdventureMapManager Maps => world.Maps;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A fixed seed makes the map the same on each run. The source is set before creation, which
    /// draws from it, and the 0.6 seconds let the building finish.
    /// </summary>
    private void Build(AdventureMapType type, int seed = 3)
    {
        RandomHelper.Source = new SystemRandomSource(new Random(seed));
        Maps.CreateAdventureMap(type);
        world.Session.Host.StepSeconds(0.6);
    }

    /// <summary>
    /// Enum.GetValues returns the directions sorted by value, so expected lists have to be written
    /// in that order, for example Right before Bottom.
    /// </summary>
    private IEnumerable<MapMoveDirection> Offered() =>
        Enum.GetValues<MapMoveDirection>().Where(Maps.isHaveMapItem);

    [Fact]
    public void The_grassland_has_cells_2_and_5_and_offers_only_the_way_up_and_back()
    {
        Build(AdventureMapType.GreenGround);
        // Cells are numbered in rows of three from the bottom: up adds 3, right adds 1. From 2 the
        // way up leads to 5, and the sides would be 1 and 3, which the grassland lacks.
        Assert.Equal([2, 5], Maps.maps.Select(m => m.index));
        Assert.Equal(2, Maps.GetIndex());
        Assert.True(Maps.currentMap!.isWalked);
        Assert.Equal([MapMoveDirection.Top], Offered());

        Assert.False(Maps.Move(MapMoveDirection.Left));
        Assert.True(Maps.Move(MapMoveDirection.Top));
        Assert.False(Maps.Move(MapMoveDirection.Bottom)); // the camera is still on its way
        // A move takes game time, and the next one is refused until it is over; 1.8 seconds are
        // enough for it.
        world.Session.Host.StepSeconds(1.8);
        Assert.Equal(5, Maps.GetIndex());
        Assert.Equal([MapMoveDirection.Bottom], Offered());
        Assert.True(Maps.maps.All(m => m.isWalked));
        // One finished move makes exactly these two calls, so the two refused moves must not have
        // reached the view.
        Assert.Equal(["buttons", "clear?"], world.View.Calls);
        Assert.Equal(Maps.currentMap.Transform.Position.Y, world.Camera.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(0, new[] { 2, 3, 5, 6 })]
    [InlineData(1, new[] { 1, 2, 4, 5 })]
    public void The_lakes_add_one_side_column_and_the_lake_beside_it(int side, int[] cells)
    {
        // The first integer chooses the side column: 0 adds cells 3 and 6 on the right, 1 adds
        // cells 1 and 4 on the left.
        RandomHelper.Source = new ScriptedDraws([side], thenReal: 0.3f, countUp: true);
        Maps.CreateAdventureMap(AdventureMapType.Lakes);
        world.Session.Host.StepSeconds(0.6);

        Assert.Equal(cells, Maps.maps.Select(m => m.index).Order());
        // If no child carries the cloned lake's name, the last child of the map root is taken as
        // the lake.
        var lake = Maps.mapRoot!.FindChild("Laker(Clone)") ?? Maps.mapRoot.Transform.GetChild(Maps.mapRoot.Transform.ChildCount - 1).GameObject;
        // The lake's sign follows the side column: -6 with cells 1 and 4, 6 with cells 3 and 6.
        Assert.Equal(side == 1 ? -6 : 6, lake.Transform.LocalPosition.X);
        if (side == 1)
        {
            Maps.Move(MapMoveDirection.Top);
            world.Session.Host.StepSeconds(1.8);
            Maps.Move(MapMoveDirection.Left);
            world.Session.Host.StepSeconds(1.8);
            Assert.Equal(4, Maps.GetIndex());
            // Cell 4 leads right to 5 and down to 1. There is no way up, because cell 7 is not
            // part of the lakes.
            Assert.Equal([MapMoveDirection.Right, MapMoveDirection.Bottom], Offered());
            Assert.Equal(5, Maps.getNextMapItem(MapMoveDirection.Right)!.index);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_forest_adds_cell_8_and_two_of_the_corners_and_sides(int seed)
    {
        Build(AdventureMapType.Forest, seed);
        var cells = Maps.maps.Select(m => m.index).ToList();
        // The middle column comes first in the list, so whatever follows the first three cells is
        // the drawn extra part.
        Assert.Equal([2, 5, 8], cells.Take(3));
        var extra = cells.Skip(3).ToList();
        Assert.Equal(2, extra.Distinct().Count());
        Assert.All(extra, c => Assert.Contains(c, new[] { 4, 6, 7, 9 }));

        Maps.Move(MapMoveDirection.Top);
        world.Session.Host.StepSeconds(1.8);
        Maps.Move(MapMoveDirection.Top);
        world.Session.Host.StepSeconds(1.8);
        Assert.Equal(8, Maps.GetIndex());
        // From cell 8 the left neighbour is 7 and the right one 9, so each way is offered only if
        // that corner was drawn. Going up would leave the grid.
        Assert.Equal(extra.Contains(7), Maps.isHaveMapItem(MapMoveDirection.Left));
        Assert.Equal(extra.Contains(9), Maps.isHaveMapItem(MapMoveDirection.Right));
        Assert.False(Maps.isHaveMapItem(MapMoveDirection.Top));
    }

    [Theory]
    [InlineData(AdventureMapType.GreenGround, 5)]
    [InlineData(AdventureMapType.Lakes, 6)]
    [InlineData(AdventureMapType.Forest, 7)]
    [InlineData(AdventureMapType.Forest, 8)]
    public void The_items_are_shared_out_evenly_with_the_rest_on_the_last_cell_each_on_its_own_slot(AdventureMapType type, int seed)
    {
        Build(type, seed);
        var counts = Maps.maps.Select(m => Maps.adventureItemDic[m.index].Count).ToList();
        // Integer division gives the even share, and the last cell takes the remainder: 7 items on
        // 2 cells make 3 and 4.
        var per = counts.Sum() / counts.Count;
        Assert.All(counts.SkipLast(1), n => Assert.Equal(per, n));
        Assert.Equal(counts.Sum() - (per * (counts.Count - 1)), counts[^1]);
        foreach (var cell in Maps.maps)
        {
            // Babies are left out, since the comparison is with the cell's entry in
            // adventureItemDic. The other objects have to stand in the same order as that entry.
            var items = Enumerable.Range(0, cell.TargetParent!.ChildCount).Select(i => cell.TargetParent.GetChild(i).GameObject.GetComponent<AdventureItem>()!)
                .Where(i => i.itemData!.itemType != AdventureItemKind.AnimalBaby).ToList();
            Assert.Equal(Maps.adventureItemDic[cell.index], items.Select(i => i.itemData));
            // As many different positions as items means that no two share a slot.
            Assert.Equal(items.Count, items.Select(i => i.Transform.LocalPosition).Distinct().Count());
        }
    }

    [Fact]
    public void The_targets_are_two_or_three_of_the_maps_crops_each_asking_for_all_of_that_crop()
    {
        Build(AdventureMapType.Lakes, 9);
        // The same crop can lie on several cells, so the items of all cells are merged before the
        // totals are compared with the targets.
        var crops = AdventureMapManager.MergeByIndex(Maps.adventureItemDic.Values.SelectMany(l => l).Where(i => i.itemType == AdventureItemKind.NormalCrop)).ToList();
        // The bounds shrink with the number of different crops: a map with one crop may have only
        // one target, and one with two crops exactly two.
        Assert.InRange(Maps.targetAdventureList.Count, Math.Min(2, crops.Count), Math.Min(3, crops.Count));
        Assert.All(Maps.targetAdventureList, t => Assert.Equal(crops.Single(c => c.itemIndex == t.itemIndex).count, t.count));
        Assert.False(Maps.IsAllTargetAdventureItemCollected());
    }

    [Fact]
    public void Two_items_of_one_crop_make_one_target_and_collecting_the_first_reads_three_of_seven()
    {
        var first = new AdventureItemData(1001, AdventureItemKind.NormalCrop, 3);
        var second = new AdventureItemData(1001, AdventureItemKind.NormalCrop, 4);
        var other = new AdventureItemData(1002, AdventureItemKind.NormalCrop, 1);
        var merged = AdventureMapManager.MergeByIndex([first, second, other]);
        Assert.Equal([(1001, 7), (1002, 1)], merged.Select(m => (m.itemIndex, m.count)));
        // Merging must build new data: if the sum of 3 + 4 were written into the first item,
        // collecting it would count 7 instead of 3.
        Assert.Equal(3, first.count);

        // The target asks for 7 in all. Collecting the first item reports 3, which is not enough,
        // and the second brings the count to 7 and completes it.
        Maps.targetAdventureList = [merged[0]];
        Maps.adventureItemDic = new() { [2] = [first, second], [5] = [other] };
        Maps.CollectAdventureItem(first, 2);
        Assert.Equal(["target 1001 3"], world.View.Calls);
        Assert.False(Maps.IsAllTargetAdventureItemCollected());
        Maps.CollectAdventureItem(second, 2);
        Assert.Equal("target 1001 7", world.View.Calls[^1]);
        Assert.True(Maps.IsAllTargetAdventureItemCollected());
        // Crop 1002 still lies on cell 5. It is no target, so the targets can be complete while
        // the map is not yet empty.
        Assert.False(Maps.IsAllAdventureItemCollected());
        Maps.CollectAdventureItem(other, 5);
        Assert.True(Maps.IsAllAdventureItemCollected());
        Assert.Equal([(1001, 7), (1002, 1)], Maps.adventureItemDataList.Select(c => (c.itemIndex, c.count)));
    }

    [Fact]
    public void A_baby_left_on_a_map_does_not_follow_to_the_next_and_a_map_with_one_crop_has_one_target()
    {
        // Makes this a later trip, so that baby 807 waits on the grassland.
        PlayerData.GuideData.GuideAdventure = true;
        Build(AdventureMapType.GreenGround);
        Assert.Equal(807, Assert.Single(Maps.animalBabyList).itemIndex);
        Assert.False(Maps.IsAllAdventureItemCollected());
        var babyCell = Maps.maps.Single(m => m.index == 5).TargetParent!;
        Assert.Contains(Enumerable.Range(0, babyCell.ChildCount), i => babyCell.GetChild(i).GameObject.GetComponent<AdventureItem>()?.itemData?.itemIndex == 807);
        // The first map has to be taken down before the second is built; its list of babies must
        // not survive into the new one.
        Maps.DestroyAdventureMap();

        PlayerData.Star = 50; // crop 1 is the only one unlocked
        // Once 807 is met it is not placed again, so any baby on the second map could only be a
        // leftover from the first.
        PlayerData.AddCustomerCount(807, 1);
        Build(AdventureMapType.GreenGround);
        Assert.Empty(Maps.animalBabyList);
        Assert.Equal(1001, Assert.Single(Maps.targetAdventureList).itemIndex);
    }
}
