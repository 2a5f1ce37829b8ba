using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Localization;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Restaurant.Kitchen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

public sealed class CookingFlowTests : IDisposable
{
    private readonly KitchenWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Unlocking_by_tap_spends_the_money_and_the_row_then_cooks_a_dish_on_the_stepped_clock()
    {
        PlayerData.Money = 150;
        world.StockCrop(1, 7);
        var panel = world.Open<CookingPanel>(CookingPanel.Open);
        var row = panel.dishList.Single(r => r.Index == 1);

        world.Tap(row.UnlockButton!.GameObject);

        Assert.Equal(50, (int)PlayerData.Money);
        Assert.Equal(1, PlayerData.GetDishLevel(1));
        Assert.Equal(0, PlayerData.GetDishCount(1));
        Assert.Equal([1], world.Dishes.GetUnLockList());
        Assert.Equal(3, row.data!.maxCount);
        world.Session.Host.StepSeconds(UnlockDishPanel.ShowTime + 0.5);
        Assert.IsType<CookingPanel>(world.Panels.GetTopPanel());

        // the slider offers the three the crops allow; the player takes one
        Assert.Equal(3, row.Progress!.Value);
        world.Session.Host.TapAt(row.Progress, 1 / 3f);
        Assert.Equal(1, row.Progress.Value);
        world.Tap(row.MakeOneButton!.GameObject);

        Assert.Equal(5, ItemInventory.GetItems(ItemData.GetCropItemIndex(1)));
        Assert.Equal([1], world.Dishes.cookingDishList);
        Assert.Equal([1], PlayerData.GetCookingDishData().waitCookDishList);
        Assert.Contains("dis_coo_sta", world.Toasts);

        // the table picks the head up within a check and cooks it the dish's 60 s (level 0 saves nothing)
        world.Session.Host.StepSeconds(1.5);
        Assert.True(world.Table.isCooking);
        world.Session.Host.StepSeconds(55);
        Assert.Empty(world.DishesOnShelves);
        world.Session.Host.StepSeconds(6);

        Assert.Equal([1], world.DishesOnShelves.Select(d => d.DishIndex));
        Assert.Equal(new Dictionary<int, int> { [0] = 1 }, KitchenWorld.Saved(1));
        Assert.Empty(world.Dishes.cookingDishList);
        Assert.Equal(1, PlayerData.GetDishCount(1));
        Assert.Equal(1, PlayerData.DailyDishCount);
        Assert.False(world.Table.isCooking);
    }

    [Fact]
    public void Unlocking_with_too_few_stars_and_money_tells_only_the_stars_and_changes_nothing()
    {
        PlayerData.Money = 10;
        var panel = world.Open<CookingPanel>(CookingPanel.Open);
        var row = panel.dishList.Single(r => r.Index == 2);

        world.Tap(row.UnlockButton!.GameObject);

        Assert.Equal(["sta_not_enf_num"], world.Toasts);
        Assert.Equal(0, PlayerData.GetDishLevel(2));
        Assert.Equal(10, (int)PlayerData.Money);
    }

    [Fact]
    public void Rows_built_under_the_hidden_rare_tab_show_their_unlock_price_when_the_tab_is_tapped()
    {
        var panel = world.Open<CookingPanel>(CookingPanel.Open);
        var rare = panel.dishList.Single(r => r.Index == 101);
        float TabAlpha(string tab) => panel.GameObject.FindChild("Frame/" + tab)!.GetComponent<Engine.Ui.Image>()!.Color.A;
        Assert.False(rare.GameObject.ActiveInHierarchy);
        Assert.Equal((1f, 0f), (TabAlpha("NormalTab"), TabAlpha("RareTab")));

        world.Tap(panel.GameObject.FindChild("Frame/RareTab")!);

        Assert.True(rare.GameObject.ActiveInHierarchy);
        Assert.Equal((0f, 1f), (TabAlpha("NormalTab"), TabAlpha("RareTab")));
        Assert.Equal("30", rare.UnlockButton!.GameObject.GetComponentInChildren<UiText>()!.Value);
        Assert.Equal("100", panel.dishList.Single(r => r.Index == 1).UnlockButton!.GameObject.GetComponentInChildren<UiText>(true)!.Value);
    }

    [Fact]
    public void An_upgrade_without_the_money_is_refused_by_tap_and_with_it_spends_book_and_money()
    {
        PlayerData.Money = 100;
        world.Dishes.UnlockDish(1);
        PlayerData.AddPublicItems(ItemData.GetSkillBookItemIndex(1, 1), 1);
        PlayerData.Money = 499;
        var upgrade = world.Open<DishUpgradePanel>(() => DishUpgradePanel.Open(1, null));

        world.Tap(upgrade.UpgradeButton!.GameObject);

        Assert.Equal(["mon_not_enf"], world.Toasts);
        Assert.Equal(1, PlayerData.GetDishLevel(1));
        Assert.Equal(1, ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(1, 1)));

        PlayerData.Money = 500;
        world.Tap(upgrade.UpgradeButton!.GameObject);

        Assert.Equal(2, PlayerData.GetDishLevel(1));
        Assert.Equal(0, (int)PlayerData.Money);
        Assert.Equal(0, ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(1, 1)));
        Assert.Equal(60, DishManager.GetDishPrice(1));
        Assert.IsType<UnlockDishPanel>(world.Panels.GetTopPanel());
    }

    [Fact]
    public void The_order_is_cut_to_fill_the_queue_to_99_and_the_limit_toast_follows()
    {
        PlayerData.Money = 100;
        world.Dishes.UnlockDish(1);
        world.StockCrop(1, 1000);
        for (var i = 0; i < 97; i++)
        {
            world.Dishes.cookingDishList.Add(1);
        }

        var panel = world.Open<CookingPanel>(CookingPanel.Open);
        var row = panel.dishList.Single(r => r.Index == 1);
        world.Tap(row.MakeSeveralButton!.GameObject);

        Assert.Equal(DishManager.Max_Dish_Num, world.Dishes.cookingDishList.Count);
        Assert.Equal(1000 - 4, ItemInventory.GetItems(ItemData.GetCropItemIndex(1)));
        world.Session.Host.StepSeconds(0.6);
        Assert.Contains("coo_lim_num99", world.Toasts);
    }

    [Fact]
    public void A_cooked_dish_lands_in_a_shelf_slot_is_saved_there_and_the_shelf_shows_it_again_after_a_restart()
    {
        PlayerData.Money = 100;
        world.Dishes.UnlockDish(1);
        world.StockCrop(1, 4);
        world.Dishes.MakeDish(1, 2, 2);

        world.Session.Host.StepSeconds(62);

        var shelf = world.Shelf(1);
        var first = Assert.IsType<BaseDish>(shelf.layers[0].dishes[0]);
        Assert.Equal(1, first.DishIndex);
        Assert.Equal([1], world.Dishes.cookingDishList);
        world.Session.Host.StepSeconds(1);
        Assert.True(Vector3.Distance(shelf.GetSlotPosition(0, 0), first.Transform.Position) < 1e-3f);
        Assert.Equal(new Dictionary<int, int> { [0] = 1 }, KitchenWorld.Saved(1));

        world.Restart();

        // the second dish was still cooking: it is back in the queue, and the cooked one is back in its slot
        shelf = world.Shelf(1);
        var restored = Assert.IsType<BaseDish>(shelf.layers[0].dishes[0]);
        Assert.NotSame(first, restored);
        Assert.Equal(1, restored.DishIndex);
        Assert.True(Vector3.Distance(shelf.GetSlotPosition(0, 0), restored.Transform.Position) < 1e-3f);
        Assert.Same(world.Dishes.dishesRoot, restored.Transform.Parent);
        Assert.Equal([1], world.Dishes.cookingDishList);
        Assert.Single(world.DishesOnShelves);
    }

    [Fact]
    public void With_every_shelf_full_a_cooked_dish_stays_on_the_table_and_in_the_queue_until_a_customer_frees_a_slot()
    {
        PlayerData.Money = 100;
        world.Dishes.UnlockDish(1);
        world.StockCrop(1, 2);
        world.FillShelves(2, 2, 1);
        world.Dishes.MakeDish(1, 1, 1);

        world.Session.Host.StepSeconds(65);

        var cooked = world.Table.currentDish!;
        Assert.True(cooked.isCookEnd);
        Assert.Equal([1], world.Dishes.cookingDishList);
        // a store that finds no row leaves the dish where it is, even when asked directly
        world.Table.MoveToShelf(cooked);
        Assert.Same(cooked, world.Table.currentDish);
        Assert.Equal([1], world.Dishes.cookingDishList);
        Assert.Equal(new Dictionary<int, int> { [0] = 2, [1] = 2, [2] = 1 }, KitchenWorld.Saved(1));

        world.Store.TakeDish(world.Store.ReserveDish(2)!);
        world.Session.Host.StepSeconds(1.2);

        Assert.Empty(world.Dishes.cookingDishList);
        Assert.Null(world.Table.currentDish);
        Assert.Same(cooked, world.Shelf(1).layers[0].dishes[0]);
        Assert.Equal(new Dictionary<int, int> { [0] = 1, [1] = 2, [2] = 1 }, KitchenWorld.Saved(1));
    }

    [Theory]
    [InlineData(60, 0.3f, false, 42f)]
    [InlineData(60, 0.3f, true, 14f)]
    [InlineData(30, 0f, false, 30f)]
    public void Cooking_time_takes_the_table_rate_and_the_speed_up(int cookTime, float rate, bool speedUp, float expected) =>
        Assert.Equal(expected, BaseDish.CookingTime(cookTime, rate, speedUp), 3);

    [Fact]
    public void Rows_sort_unlocked_by_price_then_index_and_locked_by_rare_value()
    {
        DishManager.CookingDishData Row(int index, bool locked, int price, int rare) =>
            new(new GameDishData { Index = index, RareValue = rare }) { isLock = locked, price = price };
        var rows = new List<DishManager.CookingDishData> { Row(9, true, 0, 3), Row(4, false, 40, 0), Row(8, true, 0, 1), Row(2, false, 40, 0), Row(5, false, 55, 0) };

        rows.Sort();

        Assert.Equal([5, 2, 4, 8, 9], rows.Select(r => r.Index));
    }

    [Fact]
    public void The_rows_follow_a_change_of_language_and_the_make_label_stands_out_from_its_button()
    {
        static LocalizationTable Table(string code, string dish, string make, string getCrops) => new(code, code,
            new Dictionary<string, string> { ["Dish1"] = dish, ["mak_dis_count"] = make, ["get_cro"] = getCrops });
        var languages = LocalizationSetup.Install(new LocalizationService(
            [Table(LocalizationService.EnglishCode, "Wheat Cookie", "Make", "Get crops"), Table("zh-CN", "小麦饼干", "制作", "获取作物")],
            new InMemoryLanguageStore("zh-CN")));
        GameManagerLinks.Localization = languages;
        PlayerData.Money = 150;
        world.StockCrop(1, 7);
        var panel = world.Open<CookingPanel>(CookingPanel.Open);
        var row = panel.dishList.Single(r => r.Index == 1);
        world.Tap(row.UnlockButton!.GameObject);
        world.Session.Host.StepSeconds(UnlockDishPanel.ShowTime + 0.5);
        var name = row.GameObject.FindChild("Name")!.GetComponent<UiText>()!;
        var make = row.MakeOneButton!.GameObject.GetComponentInChildren<UiText>()!;
        Assert.Equal(("小麦饼干", "制作"), (name.Value, make.Value));

        languages.CurrentLanguage = LocalizationService.EnglishCode;

        Assert.Equal(("Wheat Cookie", "Make"), (name.Value, make.Value));
        Assert.Equal(Color.White, make.Color);

        // without the crops the button leads to them, in dark brown on the yellow button
        world.StockCrop(1, 0);
        panel.UpdateDishUI(false);
        Assert.Equal("Get crops", make.Value);
        Assert.Equal(DishItem.ToColor(ColorUtil.TabSelectedTextColor), make.Color);
    }
}
