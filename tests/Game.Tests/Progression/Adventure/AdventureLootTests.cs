/*
 * Checks what AdventureLootGenerator puts on a map level, in a mysterious chest and among the
 * waiting babies. Most tests replace RandomHelper.Source with a fixed script of integers and
 * reals, so a case decides the outcome of each roll by its position in the script. PlayerData.Star
 * has to be set before the generator runs, because it decides which crops qualify. A queued number
 * in the world's buffs tells whether a fragment collection is open, with -1 for none.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Progression.Adventure;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>The loot of a map level within its stamina, the chest's contents and the babies that wait on the maps.</summary>
public sealed class AdventureLootTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so stars, met customers and queued
    /// fragments set in one case are gone before the next.
    /// </summary>
    private readonly AdventureWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Writes one letter per item in list order, so comparing the string checks the kinds, their
    /// number and their order at once.
    /// </summary>
    private static string Kinds(IEnumerable<AdventureItemData> items) =>
        string.Join(" ", items.Select(i => i.itemType switch
        {
            AdventureItemKind.Material => "M",
            AdventureItemKind.Fragment => "F",
            AdventureItemKind.RareCrop => "R",
            AdventureItemKind.MysteriousChest => "C",
            AdventureItemKind.NormalCrop => "N",
            _ => "?",
        }));

    // reals in order: the material draw, the material's weight, the fragment draw (when a collection is open), the
    // chest draw; the integer of the rare-crop number comes after the material's count
    [Theory]
    [InlineData(0, -1, new[] { 0.6f, 0.9f }, 0, "N N N N N N N")]
    [InlineData(0, 3, new[] { 0.4f, 0f, 0f, 0.1f }, 0, "M C N N N")]
    [InlineData(1, 3, new[] { 0f, 0f, 0.6f, 0.7f }, 1, "M R N N N N N N N")]
    [InlineData(2, 3, new[] { 0f, 0f, 0.2f, 0.3f }, 2, "M F R R C N N N N N")]
    [InlineData(2, -1, new[] { 0f, 0f, 0.3f }, 2, "M R R C N N N N N N N")]
    public void Each_extra_item_takes_two_of_the_levels_stamina_and_the_rest_are_crops(int level, int fragment, float[] reals, int rareCount, string kinds)
    {
        // Enough stars for crops 1001 and 1002 and for the rare crop; with too few, the scripted
        // rare-crop number would produce nothing.
        PlayerData.Star = 200;
        // With -1 no collection is open and the generator skips the fragment draw, which is why
        // the last row scripts three reals where the row before it scripts four.
        world.Buffs.Fragments.Enqueue(fragment);
        RandomHelper.Source = new ScriptedDraws([0, rareCount], reals, thenReal: 1f);

        // The levels hold 7, 11 and 15 stamina. In the fourth row M, F, R, R and C take 5 x 2 = 10
        // of the 15, which leaves 5 for single crops; in the fifth there is no fragment, so 15 - 8
        // leaves 7.
        var items = AdventureLootGenerator.CreateItemDataByLevel(level);

        Assert.Equal(kinds, Kinds(items));
        Assert.All(items.Where(i => i.itemType == AdventureItemKind.RareCrop), i => Assert.Equal((1601, 2), (i.itemIndex, i.count)));
        Assert.All(items.Where(i => i.itemType == AdventureItemKind.NormalCrop), i => Assert.InRange(i.itemIndex, 1001, 1002));
        // The queued 3 becomes item 2403. Levels 0 and 1 also draw for a fragment in their rows,
        // but with 0 and 0.6 they get none, so it is expected on level 2 only.
        Assert.Equal(fragment >= 0 && level == 2 ? 1 : 0, items.Count(i => i.itemIndex == 2403));
    }

    [Theory]
    [InlineData(0, 0.8f, 3)]
    [InlineData(1, 0.8f, 5)]
    [InlineData(1, 1f, 6)]
    [InlineData(1, 1.2f, 8)]
    [InlineData(2, 1.2f, 15)]
    public void A_crop_item_holds_the_levels_crop_value_over_its_price(int level, float x, int count)
    {
        PlayerData.Star = 50; // only crop 1 (refPrice 10) is unlocked
        // The 0.99 reals keep the extra items away, and x is the last scripted one, so it scales
        // the first crop. Later crops draw 0.99 again, which is why only crops[0] is checked. On
        // level 1, x of 0.8, 1 and 1.2 gives 5, 6 and 8 pieces.
        RandomHelper.Source = new ScriptedDraws([0], [0.99f, 0.99f, 0.99f, x], thenReal: 0.99f);
        var crops = AdventureLootGenerator.GetNormalCropAtDic(AdventureLootGenerator.CreateItemDataByLevel(level));
        Assert.Equal(1001, crops[0].itemIndex);
        Assert.Equal(count, crops[0].count);
    }

    [Fact]
    public void A_crop_without_a_price_gives_one_and_no_qualifying_crop_skips_the_items()
    {
        PlayerData.Star = 200;
        // Integers after the first are 1, which picks the second unlocked crop, 1002. It has no
        // price to divide the level's value by, so its count falls back to 1.
        RandomHelper.Source = new ScriptedDraws([0], [0.99f, 0.99f], thenInteger: 1, thenReal: 0.99f);
        var items = AdventureLootGenerator.CreateItemDataByLevel(0);
        Assert.Equal(7, items.Count);
        Assert.All(items, i => Assert.Equal((1002, 1), (i.itemIndex, i.count)));

        // no stars: no rare crop and no ordinary crop qualifies, so the forest holds only its material and chest
        PlayerData.Star = 0;
        RandomHelper.Source = new ScriptedDraws([0, 2], [0f, 0f, 0f], thenReal: 0f);
        Assert.Equal("M C", Kinds(AdventureLootGenerator.CreateItemDataByLevel(2)));
    }

    [Theory]
    [InlineData(200, 4, "F M R $", 1084)]
    [InlineData(1000, -1, "M R $", 2861)]
    [InlineData(5, -1, "M $", 1084)]
    public void A_chest_holds_a_fragment_while_one_is_open_two_materials_five_rare_crops_and_money(int stars, int fragment, string kinds, int aboutMoney)
    {
        PlayerData.Star = stars;
        world.Buffs.Fragments.Enqueue(fragment);
        RandomHelper.Source = new ScriptedDraws([0, 1], [2.5f]);

        var chest = AdventureLootGenerator.OpenMysteriousChest();

        Assert.Equal(kinds, string.Join(" ", chest.Select(c => c.itemType switch
        {
            AdventureItemKind.Fragment => "F",
            AdventureItemKind.Material => "M",
            AdventureItemKind.RareCrop => "R",
            _ => "$",
        })));
        Assert.Equal((503, 2), (chest.First(c => c.itemType == AdventureItemKind.Material).itemIndex, chest.First(c => c.itemType == AdventureItemKind.Material).count));
        Assert.All(chest.Where(c => c.itemType == AdventureItemKind.RareCrop), c => Assert.Equal(5, c.count));
        // Money comes last in the chest and its fraction is cut off by the cast. The rows for 5
        // and 200 stars both expect about 1084, a base line near 21.7, while 1000 stars give about
        // 2861, near 57.2.
        Assert.Equal((int)(PlayerData.StarBaseLine * 50), chest[^1].count);
        Assert.InRange(chest[^1].count, aboutMoney - 100, aboutMoney + 100);
        // A fragment found in the chest is recorded as an event that names the chest as its
        // source; without a fragment no such event may appear.
        var drops = world.Session.World.Events.Events.Count(e => e.Parameters.Any(p => p.Value == "(探险)神秘宝箱"));
        Assert.Equal(fragment >= 0 ? 1 : 0, drops);
    }

    /// <summary>
    /// Babies are drawn in turn: 60 misses for 801, then 20 hits for 809. The rate of 809 is
    /// exactly 50, since 49 hits and 50 misses. A met baby uses up no draw, and 804 still waits at
    /// 99.
    /// </summary>
    [Theory]
    [InlineData(AdventureMapType.Lakes, new int[0], new[] { 10 }, 801)]
    [InlineData(AdventureMapType.Lakes, new int[0], new[] { 60, 20 }, 809)]
    [InlineData(AdventureMapType.Lakes, new[] { 801 }, new[] { 49 }, 809)]
    [InlineData(AdventureMapType.Lakes, new[] { 801 }, new[] { 50 }, 0)]
    [InlineData(AdventureMapType.Lakes, new[] { 801, 809 }, new int[0], 0)]
    [InlineData(AdventureMapType.Forest, new[] { 802, 803 }, new[] { 99 }, 804)]
    public void A_baby_not_yet_met_waits_when_its_draw_is_below_its_rate(AdventureMapType map, int[] met, int[] draws, int baby)
    {
        foreach (var customer in met)
        {
            // A customer count of one is enough for the animal to be taken as met.
            PlayerData.AddCustomerCount(customer, 1);
        }

        RandomHelper.Source = new ScriptedDraws(draws, thenInteger: 99);
        var babies = AdventureLootGenerator.GetAnimalBabyList(map);
        Assert.Equal(baby == 0 ? [] : [baby], babies.Select(b => b.itemIndex));
        Assert.All(babies, b => Assert.Equal(AdventureItemKind.AnimalBaby, b.itemType));
    }

    [Fact]
    public void The_grassland_baby_waits_from_the_second_trip_until_it_is_met()
    {
        Assert.Empty(AdventureLootGenerator.GetAnimalBabyList(AdventureMapType.GreenGround));
        // This flag separates the first trip from the later ones; while it is unset, the grassland
        // has no baby at all.
        PlayerData.GuideData.GuideAdventure = true;
        Assert.Equal(807, Assert.Single(AdventureLootGenerator.GetAnimalBabyList(AdventureMapType.GreenGround)).itemIndex);
        PlayerData.AddCustomerCount(807, 1);
        Assert.Empty(AdventureLootGenerator.GetAnimalBabyList(AdventureMapType.GreenGround));
    }
}
