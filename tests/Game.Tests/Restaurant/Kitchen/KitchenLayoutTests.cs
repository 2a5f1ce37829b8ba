using FarmShop.Game.Data.Player;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Layout;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

public sealed class KitchenLayoutTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    public void The_kitchen_and_the_card_of_a_new_dish_keep_their_texts_in_place(string language)
    {
        using var game = new LayoutScene(language);
        PlayerData.Money = 1_000_000;
        PlayerData.Star = 1_000;
        game.Tap(MainPanel.Instance!.GameObject.FindChild("BottomLeft/Cooking"));
        var kitchen = game.Top<CookingPanel>();
        LayoutScene.AssertFits(kitchen);

        var locked = kitchen.dishList.First(r => r.UnlockButton is { GameObject.ActiveInHierarchy: true });
        game.Tap(locked.UnlockButton!.GameObject);
        var card = game.Top<UnlockDishPanel>();
        LayoutScene.AssertFits(card);
    }
}
