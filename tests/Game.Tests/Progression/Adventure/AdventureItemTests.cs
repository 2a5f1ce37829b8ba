/*
 * Places single items on one grassland cell and taps them as a player would, checking what each
 * costs, when it leaves the cell and what it adds to the trip. The constructor hands the map
 * manager that one cell with an empty item list and fills the power. Place then registers an item,
 * creates it and centres the camera on it so that Tap can hit it. Taking an item plays out over
 * time, so the tests step between taps to see the states before, during and after. Effects on the
 * view are read from the recorded View.Calls.
 */
using System.Numerics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>Map items tapped as a player taps them: the paw, the blocks, the boxes, the chest and the babies.</summary>
public sealed class AdventureItemTests : IDisposable
{
    /// <summary>
    /// The ad panel cannot open in this world and logs this warning instead, so counting it tells
    /// how often the chest asked for its ad.
    /// </summary>
    private const string ChestAd = "ADSureWatchPanel cannot be opened";

    private readonly AdventureWorld world = new();
    private readonly LogCapture log = new();
    private readonly BaseMap cell;

    public AdventureItemTests()
    {
        PlayerData.Star = 200;
        cell = world.Cell(AdventureMapType.GreenGround, 2, 2, 5);
        world.Maps.maps = [cell];
        world.Maps.currentMap = cell;
        // The key has to be the index the cell was made with, since OnCell reads the list under 2.
        world.Maps.adventureItemDic = new() { [2] = [] };
        // Full power is 12, which the expected amounts below count down from.
        world.Trips.power = world.Trips.PowerAll;
    }

    private HeadlessHost Host => world.Session.Host;

    private AdventureManager Trips => world.Trips;

    private List<AdventureItemData> OnCell => world.Maps.adventureItemDic[2];

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private AdventureItem Place(int index, AdventureItemKind kind, int count = 1)
    {
        var data = new AdventureItemData(index, kind, count);
        // Babies are kept in a list of their own and do not count among the cell's loot, so OnCell
        // stays empty for them.
        if (kind != AdventureItemKind.AnimalBaby)
        {
            OnCell.Add(data);
        }
        else
        {
            world.Maps.animalBabyList.Add(data);
        }

        // The item has already been added, so the first loot item takes slot 1 and the second slot
        // 2, while a baby on an empty cell takes slot 0. The remainder keeps the index within the
        // eight slots.
        var item = world.Maps.CreateOneItem(data, BaseMap.ItemSlots[OnCell.Count % 8], cell.TargetParent!)!;
        world.Camera.OrthographicSize = AdventureMapManager.MapViewSize;
        // The camera follows the item placed last, so a test that places two must move it back to
        // tap the first.
        world.Camera.Transform.Position = item.Transform.Position with { Z = -10 };
        Host.StepFrames();
        return item;
    }

    private void Tap(AdventureItem item) => Host.Tap(HeadlessHost.ScreenPointOf(item.GameObject));

    [Fact]
    public void A_crop_costs_one_power_and_a_second_tap_while_the_paw_reaches_does_nothing()
    {
        var crop = Place(1001, AdventureItemKind.NormalCrop, 4);
        Tap(crop);
        // Comes before any time has passed, so it hits the crop while the paw is still on its way.
        // Only one power is gone afterwards: 12 - 1 = 11.
        Tap(crop);
        Host.StepSeconds(0.5);

        Assert.Equal(11f, Trips.GetPower());
        Assert.Same(crop, Trips.CurrentAdventureItem);
        Assert.Empty(OnCell);
        Assert.Equal((1001, 4), (world.Maps.adventureItemDataList[0].itemIndex, world.Maps.adventureItemDataList[0].count));
        Assert.Contains("target 1001 4", world.View.Calls);
        Assert.Contains("clear?", world.View.Calls);
        // The crop is taken but its object is still there; a tap on it costs nothing more.
        Tap(crop);
        Assert.Equal(11f, Trips.GetPower());
        Host.StepSeconds(1.5);
        Assert.Null(crop.GameObject.FindChild("Icon"));
    }

    [Fact]
    public void A_rare_crop_with_one_power_loses_its_block_and_then_stays_with_the_power_ad_offered()
    {
        // One power is just enough to break the block and leaves none for the crop behind it.
        Trips.power = 1;
        var rare = Place(1601, AdventureItemKind.RareCrop, 2);
        Assert.True(rare.block!.GameObject.ActiveSelf);
        Tap(rare);
        Host.StepSeconds(0.2);
        // The item takes no taps while its block breaks, and becomes clickable again once the
        // block is gone.
        Assert.False(rare.clickable);
        Host.StepSeconds(1.4);
        Assert.False(rare.block.GameObject.ActiveSelf);
        Assert.True(rare.clickable);
        Assert.Equal(0f, Trips.GetPower());

        // Drops the calls made by the block, so the comparison below sees only what the tap
        // without power causes.
        world.View.Calls.Clear();
        Tap(rare);
        Host.StepSeconds(1);
        Assert.Equal(["power+ad", "-1"], world.View.Calls);
        Assert.Single(OnCell);
        Assert.True(rare.clickable);

        // The reward fills the power up to 12 again, and taking the crop then leaves 11.
        Trips.OnAdReward(AdWatchPosition.AdventurePower);
        Tap(rare);
        Host.StepSeconds(0.6);
        Assert.Empty(OnCell);
        Assert.Equal(11f, Trips.GetPower());
    }

    [Theory]
    [InlineData(502, AdventureItemKind.Material, 0)]
    [InlineData(2403, AdventureItemKind.Fragment, 1)]
    public void A_boxed_item_takes_a_tap_for_its_block_and_one_to_open_its_box(int index, AdventureItemKind kind, int fragmentReports)
    {
        var boxed = Place(index, kind);
        Assert.True(boxed.box!.GameObject.ActiveSelf);
        Tap(boxed);
        Host.StepSeconds(1.6);
        Assert.False(boxed.isOpened);
        Tap(boxed);
        Host.StepSeconds(0.5);
        Assert.True(boxed.isOpened);
        // The box is open, but the item leaves the list only when its opening has played out, a
        // little later.
        Assert.Single(OnCell);
        Host.StepSeconds(0.6);

        Assert.Empty(OnCell);
        // One power for the block and one for the box: 12 - 2 = 10.
        Assert.Equal(10f, Trips.GetPower());
        Assert.Equal(AdventureTemplates.Sprite("BoxOpen"), boxed.boxExdSprite);
        // Only the fragment is reported as an event; the material row expects none.
        Assert.Equal(fragmentReports, world.Session.World.Events.Events.Count(e => e.Parameters.Any(p => p.Value == "(探险)普通掉落")));
    }

    [Fact]
    public void A_chest_asks_for_its_ad_until_it_is_opened_and_then_plays_out_four_entries_before_it_leaves()
    {
        var chest = Place(AdventureLootGenerator.MysteriousChestIndex, AdventureItemKind.MysteriousChest);
        Place(1001, AdventureItemKind.NormalCrop);
        // Placing the crop moved the camera away, so it is brought back over the chest.
        world.Camera.Transform.Position = chest.Transform.Position with { Z = -10 };
        world.Buffs.Fragments.Enqueue(2);
        Trips.OnAdReward(AdWatchPosition.AdventureBox);
        Assert.False(chest.isOpened); // the last item tapped is none yet: the reward opens nothing

        Tap(chest);
        Tap(chest);
        // Each tap asks again, costs no power and leaves the chest clickable, because it opens
        // only with the reward.
        Assert.Equal(2, log.Count(LogLevel.Warning, ChestAd));
        Assert.Equal(12f, Trips.GetPower());
        Assert.True(chest.clickable);

        Trips.OnAdReward(AdWatchPosition.AdventureBox);
        Assert.True(chest.isOpened);
        Host.StepSeconds(0.7);
        // The entries arrive one after another: one by 0.7 seconds and four by 2.2. The chest
        // stays on the cell until they are out and is gone by 2.7.
        Assert.Single(world.Maps.adventureItemDataList);
        Host.StepSeconds(1.5);
        Assert.Equal(4, world.Maps.adventureItemDataList.Count);
        Assert.Contains(chest.itemData!, OnCell);
        Host.StepSeconds(0.5);
        Assert.DoesNotContain(chest.itemData!, OnCell);
        Assert.Equal(["Fragment", "Material", "RareCrop", "Money"], world.Maps.adventureItemDataList.Select(c => c.itemType.ToString()));

        Tap(chest);
        // The count is still two, so an opened chest does not ask for another ad.
        Assert.Equal(2, log.Count(LogLevel.Warning, ChestAd));
    }

    [Theory]
    [InlineData(807, 0.6)]
    [InlineData(806, 1.6)]
    public void A_baby_is_met_with_no_power_left_and_joins_the_shops_customers(int baby, double meeting)
    {
        // Meeting a baby is free, so it must work with empty power and leave it at 0.
        Trips.power = 0;
        var item = Place(baby, AdventureItemKind.AnimalBaby);
        Tap(item);
        // The egg baby shows its egg first and the baby itself only after the meeting time.
        if (baby == AdventureItem.EggBaby)
        {
            Assert.True(item.GameObject.FindChild("Egg")!.ActiveSelf);
            Assert.False(item.GameObject.FindChild("Baby")!.ActiveSelf);
        }

        Host.StepSeconds(meeting);
        Assert.Equal(1, PlayerData.GetCustomerCount(baby));
        Assert.Empty(world.Maps.animalBabyList);
        Assert.Equal(0f, Trips.GetPower());
        if (baby == AdventureItem.EggBaby)
        {
            Assert.True(item.GameObject.FindChild("Baby")!.ActiveSelf);
        }

        Host.StepSeconds(1.5);
        // The baby has already joined the customers and left the list; its object outlives that
        // and is destroyed within another 1.5 seconds.
        Assert.True(item.IsDestroyed);
        Assert.Contains("clear?", world.View.Calls);
    }
}
