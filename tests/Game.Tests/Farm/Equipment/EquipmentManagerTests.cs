/*
 * Tests the buying, upgrading, selecting and drawing of equipment in an EquipmentWorld, without
 * going through panels. Records passed to the world set the prices for a test; otherwise the
 * checks rest on the shipped tables. Saved levels are set before world.Start, because the start
 * reads them to show pieces and fill in bought flags, while balances are mostly set after it, so
 * that what the start spends or gives does not disturb the sums. Tests of the red dots swap the
 * tables through GameData.Use and never start the scene.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Tests.Data;
using Xunit;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Farm.Equipment;

public sealed class EquipmentManagerTests
{
    /// <summary>
    /// The arrays are indexed by level, so they need equal lengths; the special values default to
    /// one zero per price.
    /// </summary>
    private static GameEquipData Record(int index, EquipmentType type, int[] price, int[] diamond, int[] requireStar, int[] star,
        int[]? special = null) => new()
    {
        Index = index, Type = type, Price = price, Diamond = diamond, RequireStar = requireStar, Star = star,
        SpecialParamList = special ?? new int[price.Length],
    };

    /// <summary>
    /// Overwrites the balances instead of adding to them, so a call after Start wipes out whatever
    /// the start gave or took.
    /// </summary>
    private static void Stock(int money, int diamonds, int stars)
    {
        PlayerData.Money = money;
        PlayerData.Diamond = diamonds;
        PlayerData.Star = stars;
    }

    [Fact]
    public void A_save_without_the_starting_decorations_buys_them_at_level_0_when_the_scene_starts()
    {
        using var world = new EquipmentWorld(Record(23, EquipmentType.Decorate, [40, 1], [2, 0], [0, 0], [5, 1]));
        Stock(100, 10, 0);
        world.Start();

        Assert.Equal(0, EquipmentSave.GetLevel(23));
        Assert.True(EquipmentSave.IsBought(23, 0));
        Assert.Equal(0, EquipmentSave.GetLevel(24));
        // Piece 23 costs 40 money and 2 diamonds and gives 5 stars, so 100 becomes 60 and 10
        // becomes 8. Piece 24 adds 2 stars and costs nothing.
        Assert.Equal((60, 8, 5 + 2), ((int)PlayerData.Money, (int)PlayerData.Diamond, (int)PlayerData.Star));
        Assert.Equal(2, PlayerData.TotalBuyDecorateEquipment);
        Assert.True(world.Equipment(23).GameObject.ActiveSelf);
        Assert.Contains("消耗钻石", world.EventNames);
        // One upgrade event for each of the two decorations; a first purchase is reported under
        // the same name as an upgrade.
        Assert.Equal(2, world.EventNames.Count(n => n == "设备升级"));
    }

    [Fact]
    public void Equipment_not_owned_is_hidden_and_a_first_purchase_shows_it_and_records_its_footprint()
    {
        using var world = new EquipmentWorld();
        world.Start();
        var shelf = world.Equipment(1);
        Assert.False(shelf.GameObject.ActiveSelf);
        // A piece that is not owned must leave no footprint, or it would take up room while
        // hidden.
        Assert.False(EquipmentFootprints.Walls.ContainsKey(1));

        Assert.True(world.Manager.UpgradeEquipment(1, 0));

        Assert.True(shelf.GameObject.ActiveSelf);
        Assert.True(EquipmentFootprints.Walls[1].Width > 0);
    }

    [Fact]
    public void Upgrading_takes_money_and_diamonds_gives_stars_marks_the_level_bought_and_counts_the_upgrade()
    {
        using var world = new EquipmentWorld(Record(2, EquipmentType.Equipment, [100, 300], [0, 7], [0, 5], [3, 4]));
        EquipmentSave.SetLevel(2, 0);
        world.Start();
        Stock(1000, 10, 5);

        Assert.True(world.Manager.UpgradeEquipment(2, 1));

        // The entries for level 1 apply: 1000 - 300 = 700 money, 10 - 7 = 3 diamonds and 5 + 4 = 9
        // stars. The 5 required stars are a threshold and are not spent.
        Assert.Equal((700, 3, 9), ((int)PlayerData.Money, (int)PlayerData.Diamond, (int)PlayerData.Star));
        Assert.Equal(1, EquipmentSave.GetLevel(2));
        Assert.True(EquipmentSave.IsBought(2, 1));
        Assert.Equal(1, world.Equipment(2).level);
        Assert.Equal(1, PlayerData.TotalUpgradeEquipment);
        var report = world.Events.Events.Last(e => e.Name == "设备升级");
        // The reported level counts from 1, so saved level 1 goes out as "2"; the index is sent as
        // it is.
        Assert.Equal(("2", "2"), (report["设备Index"], report["设备等级"]));
    }

    /// <summary>
    /// Level 1 needs 5 stars, 7 diamonds and 300 money. Each row falls one short of a single
    /// requirement and meets the other two, so the toast names the one that failed.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 1000, "sta_not_enf_num")]
    [InlineData(5, 6, 1000, "dia_not_enf")]
    [InlineData(5, 10, 299, "mon_not_enf")]
    public void An_upgrade_or_purchase_the_player_cannot_pay_for_is_refused_with_its_toast_and_spends_nothing(
        int stars, int diamonds, int money, string toast)
    {
        using var world = new EquipmentWorld(
            Record(2, EquipmentType.Equipment, [100, 300], [0, 7], [0, 5], [3, 4]),
            Record(15, EquipmentType.Decorate, [100, 300], [0, 7], [0, 5], [3, 4]));
        EquipmentSave.SetLevel(2, 0);
        world.Start();
        Stock(money, diamonds, stars);

        Assert.False(world.Manager.UpgradeEquipment(2, 1));
        Assert.False(world.Manager.BuyDecorateEquipment(15, 1));

        Assert.Equal((money, diamonds, stars), ((int)PlayerData.Money, (int)PlayerData.Diamond, (int)PlayerData.Star));
        Assert.Equal(0, EquipmentSave.GetLevel(2));
        Assert.False(EquipmentSave.IsBought(2, 1));
        // -1 means not owned: piece 15 was never given a level, unlike piece 2, which stays at 0.
        Assert.Equal(-1, EquipmentSave.GetLevel(15));
        Assert.Equal(0, PlayerData.TotalUpgradeEquipment);
        // Two toasts, one from the refused upgrade and one from the refused purchase.
        Assert.Equal(2, world.Session.Host.Scene.FindComponents<UiText>().Count(t => t.Value == toast));
    }

    [Fact]
    public void Diamonds_exactly_enough_pay_and_end_at_zero()
    {
        using var world = new EquipmentWorld(Record(2, EquipmentType.Equipment, [100, 300], [0, 7], [0, 5], [3, 4]));
        EquipmentSave.SetLevel(2, 0);
        world.Start();
        Stock(300, 7, 5);

        Assert.True(world.Manager.UpgradeEquipment(2, 1));
        // The balances equal the price, 300 and 7, so a strict "more than" comparison would refuse
        // this upgrade.
        Assert.Equal((0, 0), ((int)PlayerData.Money, (int)PlayerData.Diamond));
    }

    [Fact]
    public void A_selectable_equipment_saved_at_level_3_has_every_level_up_to_3_bought_after_the_start()
    {
        using var world = new EquipmentWorld();
        EquipmentSave.SetLevel(10, 3);
        world.Start();

        // Range(0, 4) covers levels 0 to 3. Nothing but the level was saved, so the bought flags
        // must come from the start.
        Assert.All(Enumerable.Range(0, 4), level => Assert.True(EquipmentSave.IsBought(10, level)));
    }

    [Fact]
    public void Selecting_an_earlier_look_shows_it_with_the_effect_and_saves_it_without_paying_or_unbuying()
    {
        using var world = new EquipmentWorld();
        // Starting at level 3 is what marks the levels below it as bought, which the later check
        // on 2 and 3 relies on.
        EquipmentSave.SetLevel(18, 3);
        world.Start();
        Stock(50, 5, 5);
        var gate = world.Equipment(18);

        world.Manager.SelectEquipment(18, 1);

        Assert.Equal(1, EquipmentSave.GetLevel(18));
        Assert.True(EquipmentSave.IsBought(18, 2) && EquipmentSave.IsBought(18, 3));
        // Assert.Same holds because the loader hands back the same sprite object for the same
        // index and level.
        Assert.Same(ResourceLoader.GetEquipmentSprite(18, 1, false), gate.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.NotNull(gate.Transform.Find("Upgrade(Clone)"));
        Assert.Equal((50, 5, 5), ((int)PlayerData.Money, (int)PlayerData.Diamond, (int)PlayerData.Star));
    }

    [Fact]
    public void The_floor_at_level_0_is_hidden_and_at_level_2_every_tile_shows_level_2_with_sparkles_from_the_start()
    {
        using var world = new EquipmentWorld();
        EquipmentSave.SetLevel(15, 2);
        EquipmentSave.SetLevel(17, 0);
        world.Start();

        var floor = Assert.IsType<Floor>(world.Equipment(15));
        Assert.True(floor.GameObject.ActiveSelf);
        Assert.Equal(9, floor.floors.Count);
        // The floor is drawn by nine separate tiles, so the sprite and the effect are checked on
        // each one and not on the parent.
        Assert.All(floor.floors, tile =>
        {
            Assert.Same(ResourceLoader.GetEquipmentSprite(15, 2, false), tile.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
            Assert.NotNull(tile.Find("Upgrade(Clone)"));
        });
        // Level 0 of the wallpaper is owned but still hidden, unlike ordinary pieces, which show
        // from level 0.
        Assert.False(Assert.IsType<WallPaper>(world.Equipment(17)).GameObject.ActiveSelf);
    }

    /// <summary>
    /// The rate is 1 plus the level's percentage: 10 gives 1.1, 35 gives 1.35 and 50 gives 1.5.
    /// Without a sign, at level -1, it stays 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 1f)]
    [InlineData(0, 1.1f)]
    [InlineData(2, 1.35f)]
    [InlineData(3, 1.5f)]
    public void The_store_sign_speeds_customers_by_its_shipped_level_in_percent(int level, float rate)
    {
        using var world = new EquipmentWorld();
        EquipmentSave.SetLevel(EquipmentKinds.StoreSignIndex, level);
        world.Start();

        var sign = Assert.IsType<StoreSign>(world.Equipment(8));
        // Makes sure the expected rates are measured against the shipped record and not a test
        // one.
        Assert.Same(ShippedGameData.Tables.EquipDic[8], sign.eData);
        Assert.Equal(rate, sign.GetSolicitRate(), 4);
    }

    /// <summary>
    /// The rows fit 20065 - 1000 × height with the height held between 0 and 20: 8 gives 12065,
    /// -0.05 counts as 0 and 35 counts as 20. A piece lower on the screen gets the higher order and
    /// is drawn in front.
    /// </summary>
    [Theory]
    [InlineData(8f, 12065)]
    [InlineData(0f, 20065)]
    [InlineData(-0.05f, 20065)]
    [InlineData(20f, 65)]
    [InlineData(35f, 65)]
    public void The_equipment_layer_keeps_the_height_step_above_the_customers(float height, int order) =>
        Assert.Equal(order, BaseEquipment.LayerOrder(height));

    [Fact]
    public void Every_renderer_of_a_standing_piece_takes_its_order_and_its_upgrade_effect_is_drawn_just_above()
    {
        using var world = new EquipmentWorld();
        EquipmentSave.SetLevel(12, 0);
        world.Start();
        var stove = world.Equipment(12);

        // The order follows the position plus picOffset, so a piece can be sorted by a point other
        // than its pivot.
        Assert.Equal(BaseEquipment.LayerOrder(stove.Transform.Position.Y + stove.picOffset), stove.order);
        // One shared order keeps child pictures from slipping behind or in front of neighbouring
        // pieces on their own.
        Assert.All(BaseEquipment.RenderersDepthFirst(stove.GameObject), r => Assert.Equal(stove.order, r.SortingOrder));
        Stock(100000, 0, 10000);
        world.Manager.UpgradeEquipment(12, 1);
        var effect = stove.Transform.Find("Upgrade(Clone)")!;
        // One above the stove keeps the effect visible over it and still behind pieces whose order
        // is higher.
        Assert.Equal(stove.order + 1, effect.GameObject.GetComponent<Renderer>()!.SortingOrder);
    }

    [Fact]
    public void The_tip_jar_standing_on_the_counter_is_drawn_in_front_of_it()
    {
        using var world = new EquipmentWorld();
        EquipmentSave.SetLevel(11, 0);
        EquipmentSave.SetLevel(10, 0);
        world.Start();

        // 10 is the tip jar and 11 the counter; the greater sorting order is drawn on top.
        Assert.True(world.Equipment(10).order > world.Equipment(11).order);
    }

    [Fact]
    public void The_decoration_dot_lights_for_a_free_affordable_look_not_bought_and_never_for_one_costing_diamonds()
    {
        using var free = new EquipmentWorld();
        GameData.Use(ShippedGameData.Tables with
        {
            EquipDic = new Dictionary<int, GameEquipData> { [15] = Record(15, EquipmentType.Decorate, [100], [0], [5], [1]) },
        });
        // Money and stars exactly meet the look's price and star requirement, so the limits count
        // as affordable.
        Stock(100, 0, 5);
        EquipmentManager.IsShowRedPoint(out _, out var lit);
        Assert.True(lit);
        EquipmentSave.SetBought(15, 0, true);
        EquipmentManager.IsShowRedPoint(out _, out lit);
        Assert.False(lit);

        GameData.Use(ShippedGameData.Tables with
        {
            EquipDic = new Dictionary<int, GameEquipData> { [16] = Record(16, EquipmentType.Decorate, [0, 0], [1, 0], [0, 0], [1, 1]) },
        });
        Stock(100, 1000, 100);
        EquipmentManager.IsShowRedPoint(out _, out lit);
        // Level 0 costs a diamond and level 1 costs nothing, yet the dot stays off even with 1000
        // diamonds in hand.
        Assert.False(lit);
    }

    /// <summary>
    /// The level after the saved one decides: from -1 it needs 100 money and 5 stars, from 0 it
    /// needs 300 and 9. Saved level 1 is the last in the record, so no balance lights the dot.
    /// </summary>
    [Theory]
    [InlineData(-1, 100, 5, true)]
    [InlineData(-1, 99, 5, false)]
    [InlineData(-1, 100, 4, false)]
    [InlineData(0, 300, 9, true)]
    [InlineData(1, 1000000, 1000, false)]
    public void The_equipment_dot_lights_when_the_next_level_is_within_stars_and_money_whatever_its_diamonds(
        int saved, int money, int stars, bool lit)
    {
        using var world = new EquipmentWorld();
        GameData.Use(ShippedGameData.Tables with
        {
            EquipDic = new Dictionary<int, GameEquipData>
            {
                [2] = Record(2, EquipmentType.Equipment, [100, 300], [50, 50], [5, 9], [1, 1]),
                [7] = Record(7, EquipmentType.Special, [0, 0, 0], [0, 0, 0], [0, 0, 0], [1, 1, 1]),
            },
        });
        EquipmentSave.SetLevel(2, saved);
        // With no diamonds in hand and a price of 50, the lit rows show that diamonds are left out
        // of the test.
        Stock(money, 0, stars);

        EquipmentManager.IsShowRedPoint(out var device, out var decorate);

        Assert.Equal(lit, device);
        // The table holds no decoration, so the second result must stay false whatever the first
        // one is. The Special piece 7 is free at its levels and still does not light the equipment
        // dot in the rows that expect false.
        Assert.False(decorate);
    }

    [Fact]
    public void Every_equipment_index_of_the_game_data_stands_in_the_main_view_and_shows_a_picture_at_each_level()
    {
        using var world = new EquipmentWorld();
        world.Start();

        foreach (var record in ShippedGameData.Tables.EquipDic.Values)
        {
            Assert.True(world.Manager.equipmentDictionary.ContainsKey(record.Index), $"equipment {record.Index} is missing");
            var equipment = world.Equipment(record.Index);
            // The number of star entries is taken as the number of levels.
            for (var level = 0; level < record.Star.Count; level++)
            {
                // Selecting skips payment and star checks, so the loop can walk through the levels
                // without any balance.
                world.Manager.SelectEquipment(record.Index, level);
                var expected = ResourceLoader.GetEquipmentSprite(record.Index, level, false);
                Assert.True(expected != null, $"equipment {record.Index} has no picture at level {level}");
                var renderers = equipment is Floor f ? f.floors.Select(t => t.GameObject.GetComponent<SpriteRenderer>()!)
                    : equipment is WallPaper w ? w.wallPapers.Select(t => t.GameObject.GetComponent<SpriteRenderer>()!)
                    : [equipment.GameObject.GetComponent<SpriteRenderer>()!];
                // Floor and wallpaper are hidden at level 0, so their renderers are not compared
                // there; the picture for that level must still exist.
                if (level > 0 || equipment is not (Floor or WallPaper))
                {
                    Assert.All(renderers, r => Assert.Same(expected, r.Sprite));
                }
            }
        }
    }
}
