using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the shop and the tip jar.</summary>
internal static class ShopScenario
{
    /// <summary>Turns of the wheel the shop's list is given at most to reach a place.</summary>
    public const int MaxScrollTicks = 60;

    // the shop opened from the main screen's diamond button, then the tip jar two hours after it was emptied and its panel
    public static int ShootShop(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (MainPanel.Instance is not { } main)
        {
            return 0;
        }

        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        smoke.Tap(main, "TopArea/Diamond/Add");
        var failed = smoke.Shot("shop.png", 40);
        if (panels.GetTopPanel() is not ShopPanel)
        {
            Console.WriteLine("smoke: the diamond button opened no shop: FAILED");
            failed++;
        }
        else
        {
            var shop = (ShopPanel)panels.GetTopPanel()!;
            failed += ShootScrolled(smoke, "shop-packs.png", shop, 0.5f);
            failed += ShootScrolled(smoke, "shop-bottom.png", shop, 0f);
            failed += ShootScrolled(smoke, null, shop, 1f);
            failed += ShootFreeBox(smoke, shop);
        }

        panels.BackToMainPanel();
        if (EquipmentManager.Instance?.equipmentDictionary.Values.OfType<OfflineEquipment>().FirstOrDefault() is not { } jar)
        {
            Console.WriteLine("smoke: the restaurant has no tip jar: FAILED");
            return failed + 1;
        }

        EquipmentManager.Instance.SelectEquipment(jar.index, 0);
        PlayerData.SetEquipmentBought(jar.index, 0, true);
        PlayerData.SetEquipmentBought(TipJar.IncomeEquipment[0], 0, true);
        PlayerData.CustomerTipsCount = 40;
        PlayerData.SetOfflineStartTime(Game.Core.TimeHelper.GetCurrentDateTime().AddHours(-2));
        jar.CaculateOfflineIncome();
        jar.RefreshLimit();
        failed += smoke.Shot("tipjar.png", 30);
        smoke.TapObject(jar.tipsBubble, "the tip jar's bubble");
        failed += smoke.Shot("tipjar-panel.png", 40);
        if (panels.GetTopPanel() is not OfflineIncomePanel)
        {
            Console.WriteLine($"smoke: the tip jar's bubble (holding {jar.tipsAmount}) opened no panel: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        return failed;
    }

    // the shop's list scrolled by the wheel to a place (1 the top, 0 the bottom), shot there unless no name is given
    private static int ShootScrolled(SmokeSession smoke, string? name, ShopPanel shop, float position)
    {
        if (shop.GameObject.FindChild("Frame/List")?.GetComponent<ScrollRect>() is not { } list)
        {
            Console.WriteLine("smoke: the shop has no scrolling list: FAILED");
            return 1;
        }

        // the wheel over the list, down or up until the place shows
        var down = list.VerticalNormalizedPosition > position;
        smoke.ScrollOver(list.GameObject, down ? -MaxScrollTicks : MaxScrollTicks,
            () => down ? list.VerticalNormalizedPosition <= position + 0.02f : list.VerticalNormalizedPosition >= position - 0.02f);
        return name == null ? 0 : smoke.Shot(name, 10);
    }

    // the shop's free box, ready after its 8 hours, tapped and opened with its wooden box's rewards revealed
    private static int ShootFreeBox(SmokeSession smoke, ShopPanel shop)
    {
        smoke.Clock.JumpWallClock(TimeSpan.FromSeconds(ShopPanel.FreeBoxSecondsLeft() + 60));
        var failed = smoke.Shot("shop-freebox-ready.png", 70);
        var money = (long)PlayerData.Money;
        smoke.Tap(shop, "Frame/List/Viewport/Content/Boxes/BoxFree");
        failed += smoke.Shot("shop-freebox.png", 90);
        if (UIPanelManager.Instance.GetTopPanel() is not AutoBoxPanel box || !box.allRevealed || (long)PlayerData.Money <= money)
        {
            Console.WriteLine($"smoke: the free box opened no revealed, paid box panel (top {UIPanelManager.Instance.GetTopPanel()?.GetType().Name}): FAILED");
            failed++;
        }

        return failed;
    }
}
