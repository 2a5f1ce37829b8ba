using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Loading;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

/// <summary>The kitchen of the booted Release game: the cooking panel opened from the main screen and the cooking table.</summary>
public sealed class BootedKitchenTests : IDisposable
{
    // dish 1, the first the tutorial opens, takes two of crop 3
    private const int Dish = 1;
    private const int Crop = 3;
    private readonly BootScene scene = new();

    public void Dispose() => scene.Dispose();

    // crop 3 is a common crop; its item is known before the game data loads
    private static int CropItem => ItemIndexRanges.CropBase + Crop;

    private static int Stock => ItemInventory.GetItems(CropItem);

    private static List<int> Queue => DishManager.Instance!.cookingDishList;

    private static IEnumerable<string> Toasts => GameObject.Find("Canvas")!.GetComponentsInChildren<UiText>()
        .Where(t => t.GameObject.ActiveInHierarchy && t.Transform.Parent?.GameObject.Name.StartsWith("Toast", StringComparison.Ordinal) == true)
        .Select(t => t.Value);

    // the dish at level 1, as the tutorial leaves it
    private static void OpenDish()
    {
        PlayerData.AddDishLevel(Dish);
        PlayerData.AddDishCount(Dish);
    }

    private DishItem OpenRow(MainPanel main, int crops)
    {
        var panel = (CookingPanel)Tap(main.GameObject.FindChild("BottomLeft/Cooking"));
        Assert.IsType<CookingPanel>(panel);
        Assert.Equal(crops, Stock);
        return panel.dishList.Single(r => r.Index == Dish);
    }

    private BasePanel Tap(GameObject? target)
    {
        scene.Host.TapAndSettle(target);
        return UIPanelManager.Instance.GetTopPanel()!;
    }

    private static string Label(Button button) => button.GameObject.GetComponentInChildren<UiText>(true)!.Value;

    [Fact(DisplayName = "Make orders the count the slider shows, and none (with the hint to choose) at 0; Make 5 reads what the crops still allow.")]
    public void The_slider_sets_how_many_make_orders()
    {
        var main = StockedBoot.Start(scene, () =>
        {
            OpenDish();
            PlayerData.AddPublicItems(CropItem, 20);
        });
        var row = OpenRow(main, 20);
        var slider = row.Progress!;
        Assert.Equal(10, slider.Value);
        Assert.Equal("Make 5", Label(row.MakeSeveralButton!));

        scene.Host.TapAt(slider, 0);
        Assert.Equal(0, slider.Value);
        Tap(row.MakeOneButton!.GameObject);
        Assert.Empty(Queue);
        Assert.Equal(20, Stock);
        Assert.Contains(Toasts, t => t.Contains("Choose how many", StringComparison.Ordinal));

        scene.Host.TapAt(slider, 0.3f);
        Assert.Equal(3, slider.Value);
        Assert.Equal("3", row.GameObject.FindChild("Progress/Qipao/Text")!.GetComponent<UiText>()!.Value);
        Tap(row.MakeOneButton!.GameObject);
        Assert.Equal([Dish, Dish, Dish], Queue);
        Assert.Equal(14, Stock);

        // seven can still be made: five, then the two left, then none
        Tap(row.MakeSeveralButton!.GameObject);
        Assert.Equal(8, Queue.Count);
        Assert.Equal("Make 2", Label(row.MakeSeveralButton!));
        Tap(row.MakeSeveralButton!.GameObject);
        Assert.Equal(10, Queue.Count);
        Assert.Equal(0, Stock);
        Assert.False(row.MakeSeveralButton!.Interactable);
        Assert.Equal("Make 0", Label(row.MakeSeveralButton!));
        Assert.Equal("Get crops", Label(row.MakeOneButton!));
    }

    [Fact(DisplayName = "On the cooking table at its top level (7) the dish cooks on the table top with the level's props, not at the table's foot.")]
    public void The_top_level_table_has_a_dish_place()
    {
        var main = StockedBoot.Start(scene, () =>
        {
            OpenDish();
            PlayerData.AddPublicItems(CropItem, 2);
            PlayerData.SetEquipmentLevel(CookingTable.EquipmentIndex, 7);
        });
        var table = CookingTable.Instance!;
        Assert.Equal(7, table.level);
        var row = OpenRow(main, 2);
        Tap(row.MakeOneButton!.GameObject);
        Assert.Equal([Dish], Queue);

        Assert.True(scene.Host.StepUntil(() => table.currentDish != null, 180));
        var place = table.currentDish!.Transform.Position - table.Transform.Position;
        Assert.Equal(table.DishPlace(6).X, place.X, 3);
        Assert.Equal(table.DishPlace(6).Y, place.Y, 2);
        Assert.True(table.subLevelObj[7].ActiveSelf);
    }
}
