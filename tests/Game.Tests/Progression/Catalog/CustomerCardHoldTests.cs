/*
 * Boots the whole game, has a called customer pay while the kitchen panel is open, and checks that
 * the card for the new kind stays in CustomerCardQueue until the kitchen is closed and QuietTime
 * has passed. The constructor brings the game to a loaded state past its first run, and the test
 * then prepares a dish, calls the customer and opens the kitchen before the payment can happen.
 * UIPanelManager's top panel and the queue's Waiting list are what show whether the card was held
 * or opened.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Catalog;

/// <summary>The first-meeting card in the booted game: it waits for the player rather than opening over what they do.</summary>
public sealed class CustomerCardHoldTests : IDisposable
{
    private readonly BootScene scene = new();

    public CustomerCardHoldTests()
    {
        // fixed draws, so that the called customer takes the dish and pays without wandering first
        RandomHelper.Source = new SystemRandomSource(new Random(7));
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, MinimumShowTime = 0 });
        Assert.True(scene.RunUntilLoaded());
        // A first run shows no customer cards, so the flag has to be off before anyone pays.
        PlayerData.GuideData.FirstEnterGame = false;
        Host.StepSeconds(1.1);
    }

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    private static BasePanel? Top => UIPanelManager.Instance.GetTopPanel();

    private void Tap(GameObject? target, double then = 0.1)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(then);
    }

    [Fact]
    public void A_new_kind_that_pays_while_the_kitchen_is_open_shows_its_card_only_after_the_kitchen_closes_and_a_quiet_moment()
    {
        var equipment = FarmShop.Game.Farm.Equipment.EquipmentManager.Instance!;
        equipment.SelectEquipment(1, 0);
        Host.StepSeconds(0.5);
        var dish = GameData.DishDic[1];
        // Unlocks the dish only at level 0, so a dish the booted save already has keeps its level.
        if (DishManager.GetDishLevel(dish.Index) == 0)
        {
            DishManager.Instance!.UnlockDish(dish.Index);
        }

        Assert.True(StoreManager.Instance!.PutOnShelf(BaseDish.Create(DishManager.Instance!.dishesRoot, dish)!));
        var main = MainPanel.Instance!;
        // The customer is called only by the full number of taps, so the loop follows the
        // constant.
        for (var i = 0; i < MainPanel.PropagandaTaps; i++)
        {
            Tap(main.GameObject.FindChild("BottomArea/Proganda"));
        }

        Tap(main.GameObject.FindChild("BottomLeft/Cooking"), BasePanel.CloseDelay + 0.1);
        var kitchen = Assert.IsType<CookingPanel>(Top);

        Assert.True(Host.StepUntil(() => PlayerData.DailyCustomer > 0, 60 * 120), "the called customer never paid");
        // Twice the quiet time passes here, so only the open kitchen can still be holding the card
        // back.
        Host.StepSeconds(CustomerCardQueue.QuietTime * 2);
        Assert.Same(kitchen, Top);
        Assert.Single(CustomerCardQueue.Current.Waiting);

        Tap(kitchen.GameObject.FindChild("Frame/Close"), 0.5);
        Assert.IsType<MainPanel>(Top);
        // The quiet time is waited out after the kitchen closes; what passed while it was open did
        // not release the card.
        Host.StepSeconds(CustomerCardQueue.QuietTime);

        Assert.IsType<CustomerDesPanel>(Top);
        Assert.Empty(CustomerCardQueue.Current.Waiting);
    }
}
