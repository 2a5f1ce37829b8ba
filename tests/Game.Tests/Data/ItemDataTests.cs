/*
 * Fixes the number scheme that packs an item's kind and its table index into one item index, in
 * both directions. Crop indices depend on the rarity in the installed crop table, so tests that
 * build one install a small table through GameDataScope first; the other conversions are plain
 * arithmetic and need no tables. The last tests cover the equality of item descriptors and the
 * reward map that deliberately does not follow it.
 */
using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data;

public class ItemDataTests
{
    private static GameDataTables Crops(params (int Index, int RareValue)[] crops) => new()
    {
        CropDic = crops.ToDictionary(c => c.Index, c => new GameCropData { Index = c.Index, RareValue = c.RareValue }),
    };

    /// <summary>
    /// A rarity of 0 puts crop 5 at 1000 + 5 and a rarity of 2 puts it at 1500 + 5; the way back
    /// gives 5 for both.
    /// </summary>
    [Theory]
    [InlineData(0, 1005)]
    [InlineData(2, 1505)]
    public void Crop_item_index_follows_the_crop_rarity(int rareValue, int expected)
    {
        using var scope = new GameDataScope(Crops((5, rareValue)));
        Assert.Equal(expected, ItemData.GetCropItemIndex(5));
        Assert.Equal(5, ItemData.GetCropIndex(expected));
    }

    [Fact]
    public void Crop_item_index_of_a_crop_outside_the_table_fails()
    {
        using var scope = new GameDataScope(Crops((5, 0)));
        Assert.Throws<KeyNotFoundException>(() => ItemData.GetCropItemIndex(6));
    }

    /// <summary>
    /// Above 1500 the offset taken off is 1500, otherwise 1000. So 1505 gives 5, but 1500 itself
    /// gives 500, although it is no crop's item index. No table is installed because none is
    /// consulted.
    /// </summary>
    [Theory]
    [InlineData(1505, 5)]
    [InlineData(1005, 5)]
    [InlineData(1500, 500)]
    [InlineData(1601, 101)]
    [InlineData(1999, 499)]
    public void Crop_index_is_taken_back_without_checking(int itemIndex, int expected) =>
        Assert.Equal(expected, ItemData.GetCropIndex(itemIndex));

    [Fact]
    public void Skill_book_index_round_trips_through_its_dish()
    {
        // The index is 20000 + 12 * 10 + 2. The way back needs the same digit that was used to
        // build it.
        Assert.Equal(20122, ItemData.GetSkillBookItemIndex(12, 2));
        Assert.Equal(12, ItemData.GetOldDishIndex(20122, 2));
        Assert.Equal(101, ItemData.GetOldDishIndex(ItemData.GetSkillBookItemIndex(101, 1), 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(99)]
    public void Fragment_index_round_trips_through_its_collection(int collection) =>
        Assert.Equal(collection, ItemData.GetFragmentIndex(ItemData.GetCollectionItemIndex(collection)));

    /// <summary>
    /// In 20123 the dish is 12 and the digit 3 is capped to level 2; in 20030 the digit 0 stays
    /// level 0.
    /// </summary>
    [Theory]
    [InlineData(20123, 12, 2)]
    [InlineData(20122, 12, 2)]
    [InlineData(20031, 3, 1)]
    [InlineData(20035, 3, 2)]
    [InlineData(20030, 3, 0)]
    public void Skill_book_level_is_the_last_digit_capped_at_two(int itemIndex, int dish, int level)
    {
        Assert.Equal(ItemType.SkillBook, ItemData.GetItemType(itemIndex));
        Assert.Equal(dish, ItemIndexRanges.TableIndex(itemIndex));
        Assert.Equal(level, ItemIndexRanges.SkillBookLevel(itemIndex));
    }

    /// <summary>
    /// The cases sit on the edges of the ranges. Round numbers such as 1000, 1500 and 2000 belong
    /// to no kind, since table indices start at 1.
    /// </summary>
    [Theory]
    [InlineData(1, ItemType.Money)]
    [InlineData(2, ItemType.Diamond)]
    [InlineData(3, ItemType.Star)]
    [InlineData(501, ItemType.Hammer)]
    [InlineData(502, ItemType.Nail)]
    [InlineData(503, ItemType.Board)]
    [InlineData(1001, ItemType.NormalCrop)]
    [InlineData(1499, ItemType.NormalCrop)]
    [InlineData(1501, ItemType.RareCrop)]
    [InlineData(1999, ItemType.RareCrop)]
    [InlineData(2001, ItemType.Dish)]
    [InlineData(2199, ItemType.Dish)]
    [InlineData(2201, ItemType.Product)]
    [InlineData(2299, ItemType.Product)]
    [InlineData(2401, ItemType.Collection)]
    [InlineData(2499, ItemType.Collection)]
    [InlineData(10001, ItemType.SkillBook)]
    [InlineData(39999, ItemType.SkillBook)]
    [InlineData(0, ItemType.None)]
    [InlineData(-3, ItemType.None)]
    [InlineData(4, ItemType.None)]
    [InlineData(500, ItemType.None)]
    [InlineData(504, ItemType.None)]
    [InlineData(1000, ItemType.None)]
    [InlineData(1500, ItemType.None)]
    [InlineData(2000, ItemType.None)]
    [InlineData(2200, ItemType.None)]
    [InlineData(2300, ItemType.None)]
    [InlineData(2400, ItemType.None)]
    [InlineData(2500, ItemType.None)]
    [InlineData(10000, ItemType.None)]
    [InlineData(40000, ItemType.None)]
    public void Item_index_ranges_give_the_kind(int itemIndex, ItemType expected) =>
        Assert.Equal(expected, ItemData.GetItemType(itemIndex));

    [Fact]
    public void Descriptors_of_one_item_are_equal_but_stay_two_reward_entries()
    {
        var first = new ItemData { ItemIndex = 2401, ItemType = ItemType.Collection, Level = 0 };
        var second = new ItemData { ItemIndex = 2401, ItemType = ItemType.Collection, Level = 3, Color = ItemColor.Gold };

        // Equality and hash code look at the index and the kind, and leave out level and colour.
        Assert.Equal(first, second);
        Assert.Equal(first.GetHashCode(), second.GetHashCode());

        // The map has to tell keys apart by something other than that equality. In an ordinary
        // dictionary the second write would replace the first and the count would be 1.
        var rewards = ItemData.NewRewardMap();
        rewards[first] = 1;
        rewards[second] = 2;
        Assert.Equal(2, rewards.Count);
    }

    [Fact]
    public void Descriptors_of_another_kind_or_index_differ()
    {
        var fragment = new ItemData { ItemIndex = 2401, ItemType = ItemType.Collection };
        Assert.NotEqual(fragment, new ItemData { ItemIndex = 2401, ItemType = ItemType.None });
        Assert.NotEqual(fragment, new ItemData { ItemIndex = 2402, ItemType = ItemType.Collection });
        Assert.False(fragment.Equals(null));
    }
}
