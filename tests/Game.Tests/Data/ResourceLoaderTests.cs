/*
 * Checks how ResourceLoader turns item indexes and small parameters into sprites, colours,
 * materials and objects. The host's resource registry gets SpritePainter as its painter, so
 * loading a path paints it, and the shipped game tables are in force while a test runs. One table
 * of rows covers the index ranges of reward items, another covers path rules written as text,
 * which Call turns into loader calls. The sprite's Name is the path it was loaded from, so
 * comparing names checks the rule, and AssertPaintedAsItsOwn checks that the path has a picture. A
 * LogCapture shows whether a lookup warned.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Resources;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameDataScope data = new(ShippedGameData.Tables);

    /// <summary>
    /// Set before a test body runs, since the loader's sprites come from this painter; a test may
    /// put its own in its place.
    /// </summary>
    public ResourceLoaderTests() => host.Resources.Painter = SpritePainter.Paint;

    private ResourceRegistry Resources => host.Resources;

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Rows sit at the edges of the ranges. A plain item's number is its index minus the start of
    /// its range: 1601 - 1500 is crop 101 and 2201 - 2200 is product 1. A skill book splits off its
    /// last digit: 20031 gives 2003 - 2000 = book 3 with digit 1, and 10001 gives 1000 - 2000 =
    /// -1000. The digit goes into the path as it is, but the level is 1 only for digit 1 and 2 for
    /// the others shown, so 20035 is level 2 with the path 3_5.
    /// </summary>
    public static TheoryData<int, ItemType, int, string?> RewardItems => new()
    {
        // index, kind, level, sprite path
        { 1, ItemType.Money, 0, "Sprite/UI/qian1" },
        { 2, ItemType.Diamond, 0, "Sprite/UI/zuan1" },
        { 3, ItemType.Star, 0, "Sprite/UI/xing2" },
        { 501, ItemType.Hammer, 0, "Sprite/UI/锤子" },
        { 502, ItemType.Nail, 0, "Sprite/UI/钉子" },
        { 503, ItemType.Board, 0, "Sprite/UI/木板" },
        { 1003, ItemType.NormalCrop, 0, "Sprite/Crop/3" },
        { 1499, ItemType.NormalCrop, 0, "Sprite/Crop/499" },
        { 1601, ItemType.RareCrop, 0, "Sprite/Crop/101" },
        { 2001, ItemType.Dish, 0, "Sprite/Dish/1" },
        { 2199, ItemType.Dish, 0, "Sprite/Dish/199" },
        { 2201, ItemType.Product, 0, "Sprite/Product/1" },
        { 2401, ItemType.Collection, 0, "Sprite/Collection/frag1" },
        { 20031, ItemType.SkillBook, 1, "Sprite/UI/Skillbook/3_1" },
        { 20032, ItemType.SkillBook, 2, "Sprite/UI/Skillbook/3_2" },
        { 20035, ItemType.SkillBook, 2, "Sprite/UI/Skillbook/3_5" },
        { 10001, ItemType.SkillBook, 1, "Sprite/UI/Skillbook/-1000_1" },
        { 39999, ItemType.SkillBook, 2, "Sprite/UI/Skillbook/1999_9" },
        // the gaps between the ranges are no items
        { 0, ItemType.None, 0, null },
        { -3, ItemType.None, 0, null },
        { 4, ItemType.None, 0, null },
        { 500, ItemType.None, 0, null },
        { 504, ItemType.None, 0, null },
        { 1000, ItemType.None, 0, null },
        { 1500, ItemType.None, 0, null },
        { 2000, ItemType.None, 0, null },
        { 2200, ItemType.None, 0, null },
        { 2300, ItemType.None, 0, null },
        { 2400, ItemType.None, 0, null },
        { 2500, ItemType.None, 0, null },
        { 10000, ItemType.None, 0, null },
        { 40000, ItemType.None, 0, null },
    };

    [Theory]
    [MemberData(nameof(RewardItems))]
    public void A_reward_item_takes_its_kind_level_and_sprite_from_the_index_ranges(int index, ItemType type, int level, string? path)
    {
        // The captured log is not checked here: these rows are about ranges, and an index inside a
        // range need not name an entry of the data.
        using var log = new LogCapture();
        var item = ResourceLoader.GetRewardItem(index);

        Assert.Equal((index, type, level, path), (item.ItemIndex, item.ItemType, item.Level, item.SpritePath));
        // An index without a kind still gives an item object, never null, so callers can show it
        // as white and without a picture.
        if (type == ItemType.None)
        {
            Assert.Equal(ItemColor.White, item.Color);
            Assert.Null(item.Sprite);
        }
    }

    /// <summary>
    /// These colours hang on the kind alone. Dish 2001 is green by rule, while crops, products,
    /// fragments and books look theirs up.
    /// </summary>
    [Theory]
    [InlineData(1, ItemColor.White)]
    [InlineData(2, ItemColor.Blue)]
    [InlineData(3, ItemColor.Green)]
    [InlineData(501, ItemColor.Green)]
    [InlineData(502, ItemColor.Green)]
    [InlineData(503, ItemColor.Green)]
    [InlineData(2001, ItemColor.Green)]
    public void Currencies_materials_and_dishes_have_fixed_colours(int index, ItemColor color) =>
        Assert.Equal(color, ResourceLoader.GetRewardItem(index).Color);

    [Fact]
    public void Crops_products_fragments_and_books_take_their_colour_from_their_table()
    {
        // The keys follow the index arithmetic: 1601 is crop 101, 2401 is fragment 1, and 20031
        // and 20035 both belong to book 3.
        var rare = GameData.CropDic[101];
        var book = GameData.SkillBookDic[3];

        Assert.Equal(rare.Color, ResourceLoader.GetRewardItem(1601).Color);
        Assert.Equal(GameData.CropDic[3].Color, ResourceLoader.GetRewardItem(1003).Color);
        Assert.Equal(GameData.ProductDic[1].Color, ResourceLoader.GetRewardItem(2201).Color);
        Assert.Equal(GameData.CollectionDic[1].Color, ResourceLoader.GetRewardItem(2401).Color);
        Assert.Equal(book.Color[0], ResourceLoader.GetRewardItem(20031).Color);
        // Book colours are listed by level minus one. The digit 5 counts as level 2 and so reads
        // Color[1], not a sixth entry.
        Assert.Equal(book.Color[1], ResourceLoader.GetRewardItem(20035).Color);
    }

    /// <summary>
    /// The indexes lie inside valid ranges but name missing entries: crop 498, product 98, fragment
    /// 98 and book 999. A range check alone therefore does not prove that the table has the key.
    /// </summary>
    [Theory]
    [InlineData(1498)]
    [InlineData(2298)]
    [InlineData(2498)]
    [InlineData(29990)]
    public void An_item_naming_no_entry_of_the_data_shows_white_with_one_warning(int index)
    {
        using var log = new LogCapture();

        var first = ResourceLoader.GetRewardItem(index);
        // The second request is there for the count below: asking again for the same missing item
        // must not warn again.
        ResourceLoader.GetRewardItem(index);

        Assert.Equal(ItemColor.White, first.Color);
        // The space after the number keeps a longer index with the same leading digits from
        // matching.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains($"Item {index} ", StringComparison.Ordinal));
    }

    /// <summary>
    /// A row is a loader method's name with its arguments, then the path it must load. Some rules
    /// are not plain insertion: equipment 3 uses picture 1 and 27 uses 25, while 7 keeps its own.
    /// Treasure box n loads n + 1, but 7 and -1 fall back to box 1. The one-argument skill book
    /// form only splits off the last digit, so 20031 gives 2003_1 and not the 3_1 of a reward item.
    /// The undefined emoji 9 and the colour Gold load the same pictures as None and White.
    /// </summary>
    public static TheoryData<string, string> PathRules => new()
    {
        { "GetEquipmentSprite 3 2 ui", "Sprite/Equipment/ForUI/1_2" },
        { "GetEquipmentSprite 27 1 scene", "Sprite/Equipment/25_1" },
        { "GetEquipmentSprite 7 3 scene", "Sprite/Equipment/7_3" },
        { "GetEdgeSprite 6", "SpriteNew/Edge6" },
        { "GetCheckBg true", "Sprite/kuangcheck" },
        { "GetCheckBg false", "Sprite/kuangweicheck" },
        { "GetCustomerSprite 12", "Sprite/Customer/Main/12" },
        { "GetFragmentSprite 4 full", "Sprite/Collection/4" },
        { "GetFragmentSprite 4 part", "Sprite/Collection/frag4" },
        { "GetCropSprite 101", "Sprite/Crop/101" },
        { "GetAdventureSprite 2", "Sprite/UI/adventure2" },
        { "GetAdventureSprite", "Sprite/Customer/Main/999" },
        { "GetCrop2Sprite 1", "Sprite/Scene/鸡棚" },
        { "GetCrop2Sprite 2", "Sprite/Scene/牛棚" },
        { "GetCrop2Sprite 3", "Sprite/Crop2/3" },
        { "GetDialoseEggSprite", "Sprite/Customer/3第三批/恐龙宝宝/恐龙蛋" },
        { "GetSkillBookSprite 4 2", "Sprite/UI/Skillbook/4_2" },
        { "GetSkillBookSprite 20031", "Sprite/UI/Skillbook/2003_1" },
        { "GetStatusCropSprite 3 2", "Sprite/Scene/Status/crop_3_2" },
        { "GetDishSprite 101", "Sprite/Dish/101" },
        { "GetProductSprite 5", "Sprite/Product/5" },
        { "GetStarSprite", "Sprite/UI/xing2" },
        { "GetMoneySprite 3", "Sprite/UI/qian3" },
        { "GetDiamondSprite 5", "Sprite/UI/zuan5" },
        { "GetProgandaSprite", "Sprite/UI/MainPanel/xuanchuan2" },
        { "GetTotalSpeedSprite", "Sprite/UI/MainPanel/speedup" },
        { "GetTotalHarvestSprite", "Sprite/UI/篮子" },
        { "GetInfiniteTaskSprite", "Sprite/UI/MainPanel/wuxian" },
        { "GetVessaSprite", "Sprite/Customer/Main/0_2" },
        { "GetTreasureBoxSprite 0", "SpriteNew/box/1_0" },
        { "GetTreasureBoxSprite 2", "SpriteNew/box/3_0" },
        { "GetTreasureBoxSprite 4", "SpriteNew/box/5_0" },
        { "GetTreasureBoxSprite 7", "SpriteNew/box/1_0" },
        { "GetTreasureBoxSprite -1", "SpriteNew/box/1_0" },
        { "GetEmoji None", "Sprite/MainImage/tishi" },
        { "GetEmoji FindFailed", "Sprite/UI/shengqi2" },
        { "GetEmoji Bill", "Sprite/MainImage/tishi" },
        { "GetEmoji Crowded", "Sprite/UI/shengqi2" },
        { "GetEmoji LookFor", "Sprite/UI/info" },
        { "GetEmoji 9", "Sprite/MainImage/tishi" },
        { "GetGrayImage", "Sprite/MainImage/check24_gray" },
        { "GetGreenImage", "Sprite/MainImage/check24" },
        { "GetWareHouseImage true", "Sprite/UI/MainPanel/cangku2" },
        { "GetWareHouseImage false", "Sprite/UI/MainPanel/cangku" },
        { "GetButtonYellowSpirte", "SpriteNew/huangkuang" },
        { "GetButtonGreenSpirte", "SpriteNew/lvkuang" },
        { "GetItemBg White", "SpriteNew/kuang0" },
        { "GetItemBg Green", "SpriteNew/kuang1" },
        { "GetItemBg Blue", "SpriteNew/kuang2" },
        { "GetItemBg Purple", "SpriteNew/kuang3" },
        { "GetItemBg Gold", "SpriteNew/kuang0" },
    };

    /// <summary>
    /// Runs one row's text as a real call. The loader methods differ in their parameters, so text
    /// rows keep the table uniform, and a new row for a new method needs an arm in the switch.
    /// </summary>
    private static Sprite? Call(string rule)
    {
        var words = rule.Split(' ');
        int Number(int i) => int.Parse(words[i]);
        // Methods with two forms are told apart by the number of words. Equipment counts as
        // interface only for the word "ui", and anything else means the scene. Enum.Parse also
        // accepts digits, which is how "GetEmoji 9" reaches a value without a name. An unknown
        // method name throws, so a misspelt row fails.
        return words[0] switch
        {
            "GetEquipmentSprite" => ResourceLoader.GetEquipmentSprite(Number(1), Number(2), words[3] == "ui"),
            "GetEdgeSprite" => ResourceLoader.GetEdgeSprite(Number(1)),
            "GetCheckBg" => ResourceLoader.GetCheckBg(bool.Parse(words[1])),
            "GetCustomerSprite" => ResourceLoader.GetCustomerSprite(Number(1)),
            "GetFragmentSprite" => ResourceLoader.GetFragmentSprite(Number(1), words[2] == "full"),
            "GetCropSprite" => ResourceLoader.GetCropSprite(Number(1)),
            "GetAdventureSprite" => words.Length > 1 ? ResourceLoader.GetAdventureSprite(Number(1)) : ResourceLoader.GetAdventureSprite(),
            "GetCrop2Sprite" => ResourceLoader.GetCrop2Sprite(Number(1)),
            "GetDialoseEggSprite" => ResourceLoader.GetDialoseEggSprite(),
            "GetSkillBookSprite" => words.Length > 2 ? ResourceLoader.GetSkillBookSprite(Number(1), Number(2)) : ResourceLoader.GetSkillBookSprite(Number(1)),
            "GetStatusCropSprite" => ResourceLoader.GetStatusCropSprite(Number(1), Number(2)),
            "GetDishSprite" => ResourceLoader.GetDishSprite(Number(1)),
            "GetProductSprite" => ResourceLoader.GetProductSprite(Number(1)),
            "GetStarSprite" => ResourceLoader.GetStarSprite(),
            "GetMoneySprite" => ResourceLoader.GetMoneySprite(Number(1)),
            "GetDiamondSprite" => ResourceLoader.GetDiamondSprite(Number(1)),
            "GetProgandaSprite" => ResourceLoader.GetProgandaSprite(),
            "GetTotalSpeedSprite" => ResourceLoader.GetTotalSpeedSprite(),
            "GetTotalHarvestSprite" => ResourceLoader.GetTotalHarvestSprite(),
            "GetInfiniteTaskSprite" => ResourceLoader.GetInfiniteTaskSprite(),
            "GetVessaSprite" => ResourceLoader.GetVessaSprite(),
            "GetTreasureBoxSprite" => ResourceLoader.GetTreasureBoxSprite(Number(1)),
            "GetEmoji" => ResourceLoader.GetEmoji(Enum.Parse<CustomerEmoji>(words[1])),
            "GetGrayImage" => ResourceLoader.GetGrayImage(),
            "GetGreenImage" => ResourceLoader.GetGreenImage(),
            "GetWareHouseImage" => ResourceLoader.GetWareHouseImage(bool.Parse(words[1])),
            "GetButtonYellowSpirte" => ResourceLoader.GetButtonYellowSpirte(),
            "GetButtonGreenSpirte" => ResourceLoader.GetButtonGreenSpirte(),
            "GetItemBg" => ResourceLoader.GetItemBg(Enum.Parse<ItemColor>(words[1])),
            _ => throw new ArgumentException(rule),
        };
    }

    [Theory]
    [MemberData(nameof(PathRules))]
    public void Each_path_rule_loads_its_own_painted_sprite(string rule, string path)
    {
        using var log = new LogCapture();

        var sprite = Call(rule);

        // A null sprite fails here too, as its name is then null and not the path.
        Assert.Equal(path, sprite?.Name);
        AssertPaintedAsItsOwn(path);
        // Checked last, so that it covers the load: a rule that found its sprite but logged on the
        // way still fails.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Every_item_index_of_the_game_data_resolves_to_a_painted_sprite_of_its_kind()
    {
        using var log = new LogCapture();
        var d = GameData.Tables;
        // Gathers the indexes from two sides: those built from the keys of the tables, and those
        // that customers, products and guide steps name as gifts or rewards. The second group
        // would reveal data that points to an item that does not exist. Skill books give at most
        // two levels, and no more than they have colours for. Guide steps with a RewardCount of
        // zero are left out, as their index need not name an item.
        int[] items =
        [
            ItemData.MoneyIndex, ItemData.DiamondIndex, ItemData.StarIndex, 501, 502, 503,
            .. d.CropDic.Keys.Select(ItemData.GetCropItemIndex),
            .. d.DishDic.Keys.Select(ItemData.GetDishItemIndex),
            .. d.ProductDic.Keys.Select(ItemData.GetProductItemIndex),
            .. d.CollectionDic.Keys.Select(ItemData.GetCollectionItemIndex),
            .. d.SkillBookDic.Values.SelectMany(b => Enumerable.Range(1, Math.Min(2, b.Color.Count)).Select(l => ItemData.GetSkillBookItemIndex(b.Index, l))),
            .. d.CustomerDic.Values.SelectMany(c => c.GiftIndex),
            .. d.ProductDic.Values.SelectMany(p => p.ItemIndex),
            .. d.GuideInfoDic.Values.Where(g => g.RewardCount > 0).Select(g => g.RewardIndex),
        ];

        foreach (var index in items.Distinct())
        {
            var item = ResourceLoader.GetRewardItem(index);
            // The kind must agree with ItemData's own reading of the index, and the message names
            // the failing one, which a loop would otherwise hide.
            Assert.True(item.ItemType == ItemData.GetItemType(index) && item.ItemType != ItemType.None, $"item {index} is {item.ItemType}");
            Assert.Equal(item.SpritePath, item.Sprite?.Name);
            AssertPaintedAsItsOwn(item.SpritePath!);
        }

        // An item missing from its table would have warned, so an empty log means that the
        // gathered indexes all name entries.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void An_interface_equipment_picture_that_is_missing_gives_the_scene_picture()
    {
        var asked = new List<string>();
        // Replaces the painter from the constructor. Null tells the registry that a picture is
        // missing, and the list keeps the paths in the order they were asked for.
        Resources.Painter = path =>
        {
            asked.Add(path);
            return path.Contains("/ForUI/", StringComparison.Ordinal) ? null : SpritePainter.Paint(path);
        };

        Assert.Equal("Sprite/Equipment/1_2", ResourceLoader.GetEquipmentSprite(3, 2, isUI: true)?.Name);
        // The order matters: the interface picture is tried first and the scene picture only after
        // it is missing. Both use picture 1, so equipment 3 is mapped before the fallback.
        Assert.Equal(["Sprite/Equipment/ForUI/1_2", "Sprite/Equipment/1_2"], asked);
    }

    [Fact]
    public void A_customer_without_a_template_uses_customer_ones()
    {
        // Template 1 must be registered as well, because it is what customer 77 falls back to. The
        // fallback is a normal case and logs nothing.
        Resources.RegisterTemplate("Object/Customer/1", () => new GameObject("Customer 1"));
        Resources.RegisterTemplate("Object/Customer/5", () => new GameObject("Customer 5"));
        using var log = new LogCapture();

        Assert.Equal("Customer 5", ResourceLoader.GetCustomer(5)?.Name);
        Assert.Equal("Customer 1", ResourceLoader.GetCustomer(77)?.Name);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Materials_are_the_engine_looks_and_the_default_is_one_for_the_run()
    {
        Assert.Equal(SpriteMaterial.SpeedUp, ResourceLoader.GetSpeedUpMaterial());
        Assert.Equal(SpriteMaterial.Gray, ResourceLoader.GetGrayMaterial());
        // Two calls must compare equal, so a sprite's material can be tested against the default
        // at any time.
        Assert.Equal(ResourceLoader.GetDefaultSpriteMaterial(), ResourceLoader.GetDefaultSpriteMaterial());
        Assert.Equal(SpriteMaterial.Normal, ResourceLoader.GetDefaultSpriteMaterial());
    }

    [Fact]
    public void Templates_that_are_missing_give_nothing_and_the_fireworks_go_under_their_parent()
    {
        var parent = new GameObject("Map");
        Assert.Null(ResourceLoader.LoadFireWorks(parent.Transform));
        Assert.Null(ResourceLoader.GetDailyRewardItemObj());

        // Registered only after the failed load above, so this also shows that an earlier miss
        // does not block a template that arrives later.
        Resources.RegisterTemplate("Effects/Fireworks", () => new GameObject("Fireworks"));
        var fireworks = ResourceLoader.LoadFireWorks(parent.Transform);

        // Being created is not enough: the loader must also attach the object to the transform it
        // was given.
        Assert.Same(parent.Transform, fireworks?.Transform.Parent);
    }

    /// <summary>
    /// A non-null image alone does not show that a path has its own picture, since it may be just
    /// the "?" tile. The path is painted afresh and its pixels compared with that tile at the same
    /// width; differing lengths also count as different.
    /// </summary>
    private static void AssertPaintedAsItsOwn(string path)
    {
        var image = SpritePainter.Paint(path);
        Assert.NotNull(image);
        Assert.False(image.Pixels.AsSpan().SequenceEqual(SpritePainter.Fallback(image.Width).Pixels), $"\"{path}\" paints only the \"?\" tile");
    }
}
