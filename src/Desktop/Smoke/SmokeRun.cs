using System.Numerics;
using FarmShop.Desktop.Backend;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.MainView;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tester;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// The window smoke test: runs the demo on a fixed step and saves three screenshots, each
/// checked not to be blank: "demo.png" (the world, after <see cref="Frames"/> frames),
/// "panel.png" (the sample shop panel opened from the toolbar) and "panel_zh.png" (the same
/// panel after its language button switched to Chinese, which must be drawn by a real font),
/// then "showcase.png" (the tween showcase), "guide.png" (a guidance hole on the fireworks
/// button) and "fireworks.png" (that button pressed through the hole). <see cref="RunGame"/> then
/// boots the game through its loading screen to the main view and saves "game.png", with a look at
/// the loading screen, the farm, the workshop and the tester panel besides, then the shop (scrolled down, and in Chinese), its free box opened, and the tip jar, and at last
/// the tasks, the endless board, a treasure box, the seven-day board, the order board, its panel and a truck on a delivery,
/// the adverts as shipped (the kitchen's confirmation and the network's advert, then the game's own advert while the network has no fill), the path grid's walls, the main character
/// greeting and counting the timed automatic checkout down, a customer's card and tip, and last the busy shop, whose
/// frame rate it prints.
/// </summary>
internal static partial class SmokeRun
{
    /// <summary>Frames run before the first screenshot.</summary>
    public const int Frames = 120;

    /// <summary>Frames run after opening the panel, and again after switching its language, before those screenshots.</summary>
    public const int PanelFrames = 45;

    /// <summary>Frames the guidance hole gets to close in on its button.</summary>
    public const int GuideFrames = 120;

    /// <summary>Frames the game may take to load before the test gives up.</summary>
    public const int LoadingFrames = 900;

    /// <summary>Runs the test; 0 when every screenshot shows a drawn frame and the Chinese text had a font, 1 otherwise.</summary>
    public static int Run(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        Directory.CreateDirectory(folder);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            if (LocalizationSetup.Current is { } languages)
            {
                languages.CurrentLanguage = LocalizationService.EnglishCode;
            }

            var failed = 0;
            failed += Shot(host, clock, backend, Path.Combine(folder, "demo.png"), Frames);
            Press("DemoCanvas/Toolbar/Shop");
            failed += Shot(host, clock, backend, Path.Combine(folder, "panel.png"), PanelFrames);
            Press("DemoCanvas/SamplePanel/Frame/Language");
            failed += Shot(host, clock, backend, Path.Combine(folder, "panel_zh.png"), PanelFrames);
            failed += CheckChinese(log);
            Press("DemoCanvas/SamplePanel/Frame/Close");
            Press("DemoCanvas/Toolbar/Tweens");
            failed += Shot(host, clock, backend, Path.Combine(folder, "showcase.png"), PanelFrames);
            Press("DemoCanvas/TweenShowcase/Frame/Close");
            Press("DemoCanvas/Toolbar/Guide");
            failed += Shot(host, clock, backend, Path.Combine(folder, "guide.png"), GuideFrames);
            Press("DemoCanvas/Toolbar/Fireworks");
            failed += Shot(host, clock, backend, Path.Combine(folder, "fireworks.png"), 30);
            return failed == 0 ? 0 : 1;
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>Runs the game's boot to the main view; 0 when it loaded and every screenshot shows a drawn frame, 1 otherwise.</summary>
    public static int RunGame(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var manager = GameManager.Instance;
        var failed = Shot(host, clock, backend, Path.Combine(folder, "game-loading.png"), 60);
        var frames = 60;
        while (manager is { IsLoadingEnded: false } && frames < LoadingFrames)
        {
            clock.Advance(1.0 / 60.0);
            host.Step();
            frames++;
        }

        if (manager is not { IsLoadingEnded: true })
        {
            Console.WriteLine($"smoke: the game did not finish loading in {LoadingFrames} frames: FAILED");
            return 1;
        }

        Console.WriteLine($"smoke: the game loaded in {frames} frames");
        var regulars = new GameObject("MetRegulars").AddComponent<MetRegulars>();
        failed += Shot(host, clock, backend, Path.Combine(folder, "game.png"), 30);
        var camera = Camera2D.Main!;
        (string Name, Vector3 Position)[] places = [("farm", new(0, -21, -10)), ("farm-right", new(7, -21, -10)), ("workshop", new(11, 0, -10))];
        foreach (var (name, position) in places)
        {
            camera.Transform.Position = position;
            failed += Shot(host, clock, backend, Path.Combine(folder, $"game-{name}.png"), 1);
        }

        failed += ShootFurnished(host, clock, backend, folder, camera);
        camera.Transform.Position = GameBoot.IndoorCameraPosition;
        UIPanelManager.Instance.PushPanel<TestPanel>();
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-tester.png"), 30);
        (UIPanelManager.Instance.GetTopPanel() as TestPanel)?.ShowContent();
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-content.png"), 10);
        failed += ShootWarehouse(host, clock, backend, folder);
        failed += ShootWorkshop(host, clock, backend, folder);
        failed += ShootFarm(host, clock, backend, folder);
        failed += ShootMainScreen(host, clock, backend, folder);
        failed += ShootEquipment(host, clock, backend, folder);
        failed += ShootKitchen(host, clock, backend, folder, camera);
        failed += ShootShop(host, clock, backend, folder);
        failed += ShootTasks(host, clock, backend, folder);
        failed += ShootOrders(host, clock, backend, folder, camera);
        failed += ShootAdverts(host, clock, backend, folder);
        failed += ShootWalls(host, clock, backend, folder);
        failed += ShootCustomerWalk(host, clock, backend, folder);
        failed += ShootLogin(host, clock, backend, folder);
        failed += ShootMainCharacter(host, clock, backend, folder);
        failed += ShootMainCharacterOutfit(host, clock, backend, folder);
        failed += ShootTvGames(host, clock, backend, folder);
        GameObject.Destroy(regulars.GameObject);
        failed += ShootCustomerVisit(host, clock, backend, folder);
        failed += ShootGuide(host, clock, backend, folder);
        failed += ShootCatalog(host, clock, backend, folder);
        failed += ShootTelevision(host, clock, backend, folder);
        failed += ShootBusyShop(host, clock, backend, folder);
        failed += ShootAdventure(host, clock, backend, folder);
        failed += ShootAdventureMaps(host, clock, backend, folder);
        failed += ShootTutorial(host, clock, backend, folder);
        return failed == 0 ? 0 : 1;
    }

    // the catalogue opened from the main panel: customers met and not, the collections, and a customer's card
    private static int ShootCatalog(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (MainPanel.Instance is not { } main)
        {
            Console.WriteLine("smoke: no main panel: FAILED");
            return 1;
        }

        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        foreach (var (customer, visits) in new[] { (1, 12), (2, 4), (3, 1), (5, 2), (901, 1) })
        {
            PlayerData.AddCustomerCount(customer, Math.Max(0, visits - PlayerData.GetCustomerCount(customer)));
        }

        foreach (var (collection, fragments) in new[] { (1, 6), (2, 8), (4, 7), (5, 5), (6, 9), (7, 10), (10, 6), (11, 6), (12, 12), (15, 10), (9, 3) })
        {
            PlayerData.SetFragmentCount(collection, fragments);
        }

        main.GameObject.FindChild(MainPanel.CatalogPath)?.SetActive(true);
        Tap(main, MainPanel.CatalogPath);
        if (panels.GetTopPanel() is not CatalogPanel catalog)
        {
            Console.WriteLine("smoke: the catalogue button opened no catalogue: FAILED");
            return 1;
        }

        var failed = Shot(host, clock, backend, Path.Combine(folder, "catalog-customers.png"), 40);
        Tap(catalog, "Frame/Tabs/ButtonFruit");
        failed += Shot(host, clock, backend, Path.Combine(folder, "catalog-collections.png"), 20);
        Tap(catalog, "Frame/Tabs/ButtonCustomer");
        if (catalog.customerCells.GetValueOrDefault(1)?.GetComponent<Button>() is { } first)
        {
            first.Invoke();
        }

        failed += Expect<CatalogDesPanel>("the customer's card");
        Steps(host, clock, 40);
        if (panels.GetTopPanel() is CatalogDesPanel card)
        {
            Tap(card, "Frame/RewardNewUI/0/btnGet");
        }

        failed += Shot(host, clock, backend, Path.Combine(folder, "catalog-description.png"), 20);
        panels.PopPanel();
        Steps(host, clock, 30);
        Tap(catalog, "Frame/Tabs/ButtonFruit");
        catalog.fragmentCells.LastOrDefault()?.GetComponent<Button>()?.Invoke();
        failed += Expect<CollectDescriptionPanel>("the piggy banks' description");
        failed += Shot(host, clock, backend, Path.Combine(folder, "catalog-collection.png"), 40);
        panels.BackToMainPanel();

        return failed;
    }

    // the television bought in the restaurant on its money channel, that channel's panel opened by a tap, the super pack under its confetti and the cheats pack
    private static int ShootTelevision(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (EquipmentManager.Instance?.GetEquipment(Television.EquipmentIndex) is not Television tv)
        {
            Console.WriteLine("smoke: the restaurant has no television: FAILED");
            return 1;
        }

        // after a pause the first-change list puts on the money channel on login day 1, the cheats pack on day 3 and the super pack on day 4
        var loginDays = PlayerData.LoginDays;
        tv.UpdateLevel(Math.Max(tv.level, 0), false);
        void PutOn(int day)
        {
            tv.currentChannel = ChannelType.Wait;
            PlayerData.IsFirstTVChange = true;
            PlayerData.LoginDays = day;
            tv.ChangeChannel(false);
        }

        PutOn(1);
        var failed = Shot(host, clock, backend, Path.Combine(folder, "tv.png"), 50);
        tv.OnClick();
        failed += Shot(host, clock, backend, Path.Combine(folder, "tv-money.png"), 40);
        if (panels.GetTopPanel() is not TVGetMoneyPanel)
        {
            Console.WriteLine($"smoke: a tap on the television's {tv.currentChannel} channel opened no money panel: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        PutOn(4);
        tv.OnClick();
        failed += Shot(host, clock, backend, Path.Combine(folder, "tv-pack.png"), 110);
        if (panels.GetTopPanel() is not TVSupertpackPanel)
        {
            Console.WriteLine("smoke: a tap on the television's super pack opened no pack: FAILED");
            failed++;
        }

        // with a pack's icon showing the television draws its channels by weight, so the icon goes first
        panels.BackToMainPanel();
        MainPanel.Instance?.TakeOffer(OfferKind.Supertpack);
        PutOn(3);
        tv.OnClick();
        failed += Shot(host, clock, backend, Path.Combine(folder, "tv-cheats.png"), 40);
        if (panels.GetTopPanel() is not TVCheatsPackagePanel)
        {
            Console.WriteLine($"smoke: a tap on the television's {tv.currentChannel} channel opened no cheats pack: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        PlayerData.LoginDays = loginDays;

        return failed;
    }

    // the explorer cat brought to its post as the tutorial does, saying "Go"; the map chooser with the lakes open; a
    // grassland trip started from it, seen on the map panel once the cat has left and the map has faded in
    private static int ShootAdventure(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        UIPanelManager.Instance.BackToMainPanel();
        if (AdventureCat.Instance is not { } cat)
        {
            Console.WriteLine("smoke: the farm has no explorer cat: FAILED");
            return 1;
        }

        PlayerData.GuideData.FirstEnterGame = false;
        // the forest stays locked for the chooser's shot; the stars are put back after it
        var stars = (int)PlayerData.Star;
        PlayerData.Star = 450;
        Camera2D.Main!.Transform.Position = new Vector3(-5.6f, FarmArea.CentreY + 2.6f, -10);
        cat.FirstShow(null);
        var failed = Shot(host, clock, backend, Path.Combine(folder, "adventure-cat.png"), 300);
        cat.OnClick();
        failed += Shot(host, clock, backend, Path.Combine(folder, "adventure-choose.png"), 40);
        PlayerData.Star = stars;
        failed += Expect<AdventureChoosePanel2>("the cat's tap");
        if (UIPanelManager.Instance.GetTopPanel() is AdventureChoosePanel2 chooser)
        {
            Tap(chooser, "Frame/Content/0/Go");
            failed += Shot(host, clock, backend, Path.Combine(folder, "adventure-map.png"), 300);
        }

        UIPanelManager.Instance.BackToMainPanel();
        return failed;
    }

    // the shop opened from the main screen's diamond button, then the tip jar two hours after it was emptied and its panel
    private static int ShootShop(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (MainPanel.Instance is not { } main)
        {
            return 0;
        }

        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        Tap(main, "TopArea/Diamond/Add");
        var failed = Shot(host, clock, backend, Path.Combine(folder, "shop.png"), 40);
        if (panels.GetTopPanel() is not ShopPanel)
        {
            Console.WriteLine("smoke: the diamond button opened no shop: FAILED");
            failed++;
        }
        else
        {
            var shop = (ShopPanel)panels.GetTopPanel()!;
            failed += ShootScrolled(host, clock, backend, Path.Combine(folder, "shop-packs.png"), shop, 0.5f);
            failed += ShootScrolled(host, clock, backend, Path.Combine(folder, "shop-bottom.png"), shop, 0f);
            failed += ShootScrolled(host, clock, backend, null, shop, 1f);
            failed += ShootFreeBox(host, clock, backend, folder, shop);
            failed += ShootShopInChinese(host, clock, backend, folder, main);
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
        failed += Shot(host, clock, backend, Path.Combine(folder, "tipjar.png"), 30);
        jar.OnTipsClick();
        failed += Shot(host, clock, backend, Path.Combine(folder, "tipjar-panel.png"), 40);
        if (panels.GetTopPanel() is not OfflineIncomePanel)
        {
            Console.WriteLine($"smoke: the tip jar's bubble (holding {jar.tipsAmount}) opened no panel: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        return failed;
    }

    // the shop opened again in Chinese, its free box counting down to the next; the language is put back after
    private static int ShootShopInChinese(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder, MainPanel main)
    {
        if (LocalizationSetup.Current is not { } languages)
        {
            return 0;
        }

        var panels = UIPanelManager.Instance;
        var before = languages.CurrentLanguage;
        panels.BackToMainPanel();
        languages.CurrentLanguage = "zh-CN";
        main.FixTextPos();
        Tap(main, "TopArea/Diamond/Add");
        var failed = Shot(host, clock, backend, Path.Combine(folder, "shop_zh.png"), 40);
        if (panels.GetTopPanel() is not ShopPanel shop)
        {
            Console.WriteLine("smoke: the diamond button opened no shop in Chinese: FAILED");
            failed++;
        }
        else
        {
            failed += ShootScrolled(host, clock, backend, Path.Combine(folder, "shop_zh-bottom.png"), shop, 0f);
            failed += ShootScrolled(host, clock, backend, null, shop, 1f);
        }

        panels.BackToMainPanel();
        languages.CurrentLanguage = before;
        main.FixTextPos();
        return failed;
    }

    // the shop's list scrolled to a place (1 the top, 0 the bottom), shot there unless no path is given
    private static int ShootScrolled(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string? path, ShopPanel shop, float position)
    {
        if (shop.GameObject.FindChild("Frame/List")?.GetComponent<ScrollRect>() is not { } list)
        {
            Console.WriteLine("smoke: the shop has no scrolling list: FAILED");
            return 1;
        }

        list.StopMovement();
        list.VerticalNormalizedPosition = position;
        return path == null ? 0 : Shot(host, clock, backend, path, 10);
    }

    // the shop's free box, ready after its 8 hours, tapped and opened with its wooden box's rewards revealed
    private static int ShootFreeBox(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder, ShopPanel shop)
    {
        clock.JumpWallClock(TimeSpan.FromSeconds(ShopPanel.FreeBoxSecondsLeft() + 60));
        var failed = Shot(host, clock, backend, Path.Combine(folder, "shop-freebox-ready.png"), 70);
        var money = (long)PlayerData.Money;
        Tap(shop, "Frame/List/Viewport/Content/Boxes/BoxFree");
        failed += Shot(host, clock, backend, Path.Combine(folder, "shop-freebox.png"), 90);
        if (UIPanelManager.Instance.GetTopPanel() is not AutoBoxPanel box || !box.allRevealed || (long)PlayerData.Money <= money)
        {
            Console.WriteLine($"smoke: the free box opened no revealed, paid box panel (top {UIPanelManager.Instance.GetTopPanel()?.GetType().Name}): FAILED");
            failed++;
        }

        return failed;
    }

    // the task panel on its daily and achievement tabs, the endless board, a treasure box opening and fully revealed,
    // and the seven-day board
    private static int ShootTasks(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        var failed = 0;
        panels.PushPanel<TaskPanel>();
        if (panels.GetTopPanel() is TaskPanel tasks)
        {
            tasks.OnDailyTaskTabClick();
            failed += Shot(host, clock, backend, Path.Combine(folder, "tasks-daily.png"), 40);
            tasks.OnAchievementTabClick();
            failed += Shot(host, clock, backend, Path.Combine(folder, "tasks-achievements.png"), 20);
        }
        else
        {
            Console.WriteLine("smoke: the task panel did not open: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        panels.PushPanel<InfiniteTaskPanel>();
        failed += Expect<InfiniteTaskPanel>("the endless board");
        failed += Shot(host, clock, backend, Path.Combine(folder, "tasks-endless.png"), 40);
        panels.BackToMainPanel();
        AutoBoxPanel.Open(TreasureBoxType.Gold, BoxSource.Shop);
        failed += Expect<AutoBoxPanel>("the treasure box");
        failed += Shot(host, clock, backend, Path.Combine(folder, "box-opening.png"), 20);
        failed += Shot(host, clock, backend, Path.Combine(folder, "box-revealed.png"), 180);
        panels.BackToMainPanel();
        panels.PushPanel<DailyRewardPanel>();
        failed += Expect<DailyRewardPanel>("the seven-day board");
        failed += Shot(host, clock, backend, Path.Combine(folder, "daily-reward.png"), 40);
        panels.BackToMainPanel();
        return failed;
    }

    // the order board on the workshop's wall, its order panel, and a truck on the road after a delivery
    private static int ShootOrders(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder, Camera2D camera)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (OrderForm.Instance is not { } board)
        {
            Console.WriteLine("smoke: the workshop has no order board: FAILED");
            return 1;
        }

        // the board is bought as a player buys it, so that the order forms are built for its level
        var level = Math.Max(board.level, 0);
        PlayerData.Star += Math.Max(GameData.Global.Workhouse.UnlockStar, board.eData.RequireStar.ElementAtOrDefault(level));
        PlayerData.Money += 1_000_000;
        PlayerData.Diamond += 1000;
        if (EquipmentManager.Instance?.UpgradeEquipment(OrderForm.ORDER_FORM_INDEX, level) != true)
        {
            Console.WriteLine("smoke: the order board could not be bought: FAILED");
            return 1;
        }

        camera.Transform.Position = new Vector3(board.Transform.Position.X, board.Transform.Position.Y, -10);
        var failed = Shot(host, clock, backend, Path.Combine(folder, "orders-board.png"), 30);
        board.Click();
        failed += Expect<OrderFormPanel>("the order board's tap");
        failed += Shot(host, clock, backend, Path.Combine(folder, "orders-panel.png"), 40);
        if (OrderFormPanel.Instance?.orderRows.FirstOrDefault() is not { } row || OrderTrucks.FirstFree() is not { } truck)
        {
            Console.WriteLine("smoke: no order row or no free truck; the delivery is not shot: FAILED");
            panels.BackToMainPanel();
            return failed + 1;
        }

        foreach (var (product, count) in row.order.Products)
        {
            ItemInventory.AddItems(OrderGenerator.ProductItemBase + product, count, effluence: true);
        }

        // a new game's first order waits to be delivered; a finished one would be claimed by the same button
        var status = row.order.Status;
        row.onDefaultBtnClick();
        if (!truck.GetCarStatus())
        {
            Console.WriteLine($"smoke: the delivery sent no truck (the first order was {status}): FAILED");
            failed++;
        }

        failed += Shot(host, clock, backend, Path.Combine(folder, "orders-sent.png"), 20);
        // the camera waits a quarter of the way along the road, where the truck is caught
        camera.Transform.Position = new Vector3(truck.homePosition.X + (TruckEquipment.RoadOffset.X / 4), truck.homePosition.Y, -10);
        Console.WriteLine($"smoke: truck {truck.index} leaves {truck.homePosition} for the road");
        var underWay = (int)((TruckEquipment.StartDelay + (truck.DriveTime / 4)) * 60) - 20;
        failed += Shot(host, clock, backend, Path.Combine(folder, "orders-truck.png"), Math.Max(underWay, 1));
        panels.BackToMainPanel();
        return failed;
    }

    // 0 when the panel on top is the one expected, else a failure named by what should have opened it
    private static int Expect<T>(string what)
    {
        if (UIPanelManager.Instance.GetTopPanel() is T)
        {
            return 0;
        }

        Console.WriteLine($"smoke: {what} opened no {typeof(T).Name}: FAILED");
        return 1;
    }

    // the main screen as a player moves through it: counters counting up, the farm and back by its buttons, the settings and the languages
    private static int ShootMainScreen(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (MainPanel.Instance is not { } main)
        {
            Console.WriteLine("smoke: no main panel: FAILED");
            return 1;
        }

        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        PlayerData.Money += 12345;
        PlayerData.Star += 5;
        var failed = Shot(host, clock, backend, Path.Combine(folder, "main-counting.png"), 6);
        failed += Shot(host, clock, backend, Path.Combine(folder, "main.png"), 40);
        Tap(main, "BottomArea/GoFarm");
        failed += Shot(host, clock, backend, Path.Combine(folder, "main-farm.png"), 90);
        Tap(main, "BottomArea/GoIndoor");
        failed += Shot(host, clock, backend, Path.Combine(folder, "main-back-indoor.png"), 90);
        Tap(main, "Right");
        failed += Shot(host, clock, backend, Path.Combine(folder, "main-workshop.png"), 90);
        Tap(main, "Left");
        failed += Shot(host, clock, backend, Path.Combine(folder, "main-restaurant.png"), 90);
        Tap(main, "TopArea/Setting");
        failed += Shot(host, clock, backend, Path.Combine(folder, "settings.png"), 40);
        if (panels.GetTopPanel() is SettingPanel settings)
        {
            Tap(settings, "Frame/Sound/Switch");
            Tap(settings, "Frame/Buttons/Language");
            failed += Shot(host, clock, backend, Path.Combine(folder, "language.png"), 40);
            if (panels.GetTopPanel() is LanguagePanel language && language.languages.Count > 1)
            {
                var other = language.btnList.FindIndex(b => b != language.currentButton);
                Tap(language, "Frame/List/" + other);
                failed += Shot(host, clock, backend, Path.Combine(folder, "settings-relabelled.png"), 40);
                Tap(settings, "Frame/Sound/Switch");
                Tap(settings, "Frame/Close");
                failed += Shot(host, clock, backend, Path.Combine(folder, "main-relabelled.png"), 40);
            }
        }
        else
        {
            Console.WriteLine("smoke: the settings button opened no settings: FAILED");
            failed++;
        }

        return failed;
    }

    // the farm as a player opens it up: the houses and the first fields unlocked (the earth puff of the shovel),
    // animals about their houses, plots part-grown and full, a plot's info panel by a tap and its diamond speed-up
    private static int ShootFarm(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (CropManager.Instance is not { } crops)
        {
            Console.WriteLine("smoke: no crop manager: FAILED");
            return 1;
        }

        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.Money += 100000;
        PlayerData.Diamond += 500;
        var camera = Camera2D.Main!;
        camera.Transform.Position = new Vector3(0, FarmArea.CentreY, -10);
        int[] opened = [1, 2, 3, 4, 5, 7];
        foreach (var index in opened)
        {
            if (crops.Crop(index) is { mLevel: 0 })
            {
                crops.UpgradeCrop(index, 0);
            }
        }

        var failed = Shot(host, clock, backend, Path.Combine(folder, "farm-unlock.png"), 130);
        failed += Shot(host, clock, backend, Path.Combine(folder, "farm-unlocked.png"), 60);
        foreach (var (index, share) in new[] { (1, 0.6f), (2, 1f), (3, 0.5f), (4, 1f), (5, 0.4f), (7, 1f) })
        {
            if (crops.Crop(index) is { } crop)
            {
                PlayerData.AddCropNumber(index, (int)(crop.mCapacity * share));
                crop.UpdateCropData();
                crop.UpdateCropStatus(true);
            }
        }

        failed += Shot(host, clock, backend, Path.Combine(folder, "farm-animals.png"), 240);
        crops.Crop(3)?.OnCropClick();
        failed += Shot(host, clock, backend, Path.Combine(folder, "crop-info.png"), 30);
        if (panels.GetTopPanel() is CropInfoPanel info)
        {
            Tap(info, "Frame/Diamond");
            failed += Shot(host, clock, backend, Path.Combine(folder, "crop-diamond.png"), 30);
            panels.PopPanel();
            Tap(info, "Frame/Upgrade");
            failed += Shot(host, clock, backend, Path.Combine(folder, "crop-upgrade.png"), 30);
        }
        else
        {
            Console.WriteLine("smoke: a tap on crop 3 opened no info panel: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        crops.Crop(1)?.OnCropClick();
        failed += Shot(host, clock, backend, Path.Combine(folder, "crop-info-hens.png"), 30);
        panels.BackToMainPanel();
        return failed;
    }

    private static void Tap(Component panel, string path)
    {
        var button = panel.GameObject.FindChild(path)?.GetComponent<Button>();
        if (button == null)
        {
            Console.WriteLine($"smoke: no button \"{path}\" on {panel.GameObject.Name}");
            return;
        }

        button.Invoke();
    }

    // the television's wheel before and after ten draws, the memory game face up, in play and given up, the exchange and the shopping channel
    private static int ShootTvGames(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        PlayerData.Diamond += 60;
        var failed = 0;
        panels.PushPanel<TVLotteryPanel>();
        failed += Expect<TVLotteryPanel>("the lottery wheel");
        failed += Shot(host, clock, backend, Path.Combine(folder, "tv-lottery.png"), 40);
        if (panels.GetTopPanel() is TVLotteryPanel wheel)
        {
            Tap(wheel, "Frame/TenTimes");
            failed += Shot(host, clock, backend, Path.Combine(folder, "tv-lottery-spin.png"), 90);
            failed += Shot(host, clock, backend, Path.Combine(folder, "tv-lottery-won.png"), 360);
            Tap(wheel, "Result/Panel/Get");
            Steps(host, clock, 80);
        }

        panels.BackToMainPanel();
        panels.PushPanel<MasterOfMemoryPanel>();
        failed += Expect<MasterOfMemoryPanel>("the memory game");
        failed += Shot(host, clock, backend, Path.Combine(folder, "tv-memory.png"), 90);
        if (panels.GetTopPanel() is MasterOfMemoryPanel game)
        {
            Steps(host, clock, 330);
            var pair = game.cards.Select((c, i) => (c.IconIndex, i)).GroupBy(c => c.IconIndex).First().Select(c => c.i).Take(2).ToList();
            foreach (var position in pair.Append(pair[0] == 0 ? 1 : 0).Distinct().Take(3))
            {
                Tap(game, "Frame/Cards/" + position);
                Steps(host, clock, 20);
            }

            failed += Shot(host, clock, backend, Path.Combine(folder, "tv-memory-play.png"), 10);
            Tap(game, "Frame/GiveUp");
            failed += Shot(host, clock, backend, Path.Combine(folder, "tv-memory-give-up.png"), 30);
        }

        panels.BackToMainPanel();
        ItemInventory.AddItems(ItemData.GetCropItemIndex(3), 60, true);
        panels.PushPanel<TVExchangePanel>();
        failed += Expect<TVExchangePanel>("the exchange");
        failed += Shot(host, clock, backend, Path.Combine(folder, "tv-exchange.png"), 40);
        panels.BackToMainPanel();
        panels.PushPanel<TVShoppingPanel>();
        failed += Expect<TVShoppingPanel>("the shopping channel");
        failed += Shot(host, clock, backend, Path.Combine(folder, "tv-shopping.png"), 40);
        panels.BackToMainPanel();
        return failed;
    }

    // the warehouse with a few goods, its sale and its upgrade
    private static int ShootWarehouse(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.PopPanel();
        PlayerData.SetEquipmentLevel(WarehouseManager.EquipmentIndex, 2);
        foreach (var item in new[] { ItemData.GetCropItemIndex(GameData.CropDic.Keys.First()), WarehouseMaterials.Hammer, WarehouseMaterials.Nail })
        {
            ItemInventory.AddItems(item, 6, effluence: true);
        }

        panels.PushPanel<WareHousePanel>();
        var failed = Shot(host, clock, backend, Path.Combine(folder, "game-warehouse.png"), 30);
        var crop = ResourceLoader.GetRewardItem(ItemData.GetCropItemIndex(GameData.CropDic.Keys.First()));
        ItemSalePanel.Open(ItemInventory.GetItems(crop.ItemIndex), crop);
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-warehouse-sale.png"), 30);
        panels.PopPanel();
        panels.PushPanel<UpgradeWarehousePanel>();
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-warehouse-upgrade.png"), 30);
        panels.PopPanel();
        BuyStuffPanel.Open(3, 2, 1);
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-warehouse-buy.png"), 30);
        return failed;
    }

    // the snacks machine at work, its making panel with a queue, and the upgrades of a product and of the queue
    private static int ShootWorkshop(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.PopPanel();
        if (SnacksEquipment.Instance is not { equipRecord: { } record } machine)
        {
            Console.WriteLine("smoke: the workshop has no snacks machine; its panels are not shot");
            return 0;
        }

        foreach (var product in GameData.ProductDic.Values.Where(p => p.ProductionType == ProductEquipmentType.Snack).Take(2))
        {
            for (var i = 0; i < product.ItemIndex.Count; i++)
            {
                ItemInventory.AddItems(product.ItemIndex[i], 3 * product.ItemCount[i], effluence: true);
            }

            machine.MakeProduct(product.Index);
        }

        record.finishQueue.Add(record.waitQueue.FirstOrDefault(1));
        panels.PushPanel<MakeProductPanel>(record, machine.index, machine);
        var failed = Shot(host, clock, backend, Path.Combine(folder, "game-workshop-make.png"), 90);
        panels.PushPanel<ProductUpgradePanel>(GameData.ProductDic.Values.First(p => p.ProductionType == ProductEquipmentType.Snack).Index);
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-workshop-upgrade.png"), 30);
        panels.PopPanel();
        panels.PushPanel<ProductEquipUpgradePanel>(record, machine.index, (Action)(() => { }));
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-workshop-queue.png"), 30);
        panels.PopPanel();
        return failed;
    }

    // the equipment panel on its equipment and decoration tabs, and the detail of one piece
    private static int ShootEquipment(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        EquipmentPanel.Open(EquipmentPanel.TabType.Equipment);
        if (panels.GetTopPanel() is not EquipmentPanel panel)
        {
            Console.WriteLine("smoke: the equipment panel did not open; it is not shot");
            return 0;
        }

        panel.OnEquipmentClick();
        var failed = Shot(host, clock, backend, Path.Combine(folder, "game-equipment.png"), 30);
        panel.OnDecorateClick();
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-equipment-decorations.png"), 30);
        EquipmentDescriptionPanel.Open(2);
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-equipment-detail.png"), 30);
        panels.PopPanel();
        panels.PopPanel();
        return failed;
    }

    // the cooking panel in Chinese, its first row showing what one dish allows (the make-several button resting) and
    // its second what none allows (the button to the crops); the rows are refreshed from the warehouse afterwards
    private static int ShootKitchenInChinese(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        if (LocalizationSetup.Current is not { } languages || UIPanelManager.Instance.GetTopPanel() is not CookingPanel panel)
        {
            return 0;
        }

        var was = languages.CurrentLanguage;
        languages.CurrentLanguage = "zh-CN";
        panel.OnNormalDishClicked();
        var rows = panel.dishList.Where(r => r.data is { isLock: false } && !DishManager.IsRare(r.Index)).OrderBy(r => r.Transform.SiblingIndex).Take(2).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].data!.maxCount = 1 - i;
            rows[i].UpdateItem(false);
        }

        var failed = Shot(host, clock, backend, Path.Combine(folder, "game-cooking-zh.png"), 20);
        languages.CurrentLanguage = was;
        panel.UpdateDishUI(false);
        return failed;
    }

    // a few dishes ordered and sped up so that cooked ones stand on the shelves while the table cooks the next; the
    // cooking panel's two tabs and a dish's upgrade
    private static int ShootKitchen(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder, Camera2D camera)
    {
        if (DishManager.Instance is not { } dishes || CookingTable.Instance is not { } table)
        {
            Console.WriteLine("smoke: the restaurant has no dish manager or cooking table; the kitchen is not shot");
            return 0;
        }

        var panels = UIPanelManager.Instance;
        while (panels.StackCount > 1)
        {
            panels.PopPanel();
        }

        PlayerData.Money += 100_000;
        var ordered = GameData.DishDic.Values.Where(d => d.Index >= 1 && !DishManager.IsRare(d.Index)).Take(4).ToList();
        foreach (var dish in ordered)
        {
            if (DishManager.GetDishLevel(dish.Index) == 0)
            {
                dishes.UnlockDish(dish.Index);
            }

            foreach (var (crop, need) in dish.MergeTable)
            {
                ItemInventory.AddItems(ItemData.GetCropItemIndex(crop), need * 6, effluence: true);
            }

            dishes.MakeDish(dish.Index, 2, 2);
        }

        // each speed-up ends the dish on the table; it goes to its shelf and the next one starts 0.3 s later
        for (var i = 0; i < 6; i++)
        {
            table.SpeedUcCurDish();
            Steps(host, clock, 40);
        }

        camera.Transform.Position = GameBoot.IndoorCameraPosition;
        var failed = Shot(host, clock, backend, Path.Combine(folder, "game-kitchen.png"), 30);
        failed += ShootCustomer(host, clock, backend, folder);
        CookingPanel.Open();
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-cooking.png"), 45);
        (panels.GetTopPanel() as CookingPanel)?.OnRareDishClicked();
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-cooking-rare.png"), 20);
        failed += ShootKitchenInChinese(host, clock, backend, folder);
        DishUpgradePanel.Open(ordered[0].Index, null);
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-dish-upgrade.png"), 30);
        panels.PopPanel();
        panels.PopPanel();
        return failed;
    }

    // a customer brought in while dishes stand on the shelves: walking in, then at a shelf choosing
    private static int ShootCustomer(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        if (CustomerManager.Instance is not { } customers || StoreManager.Instance is not { } store)
        {
            Console.WriteLine("smoke: no customer manager or store; the customer is not shot");
            return 0;
        }

        // the customers of the earlier shots leave with what they reserved, so the shot's customer has the shop,
        // the shelves and the draws to itself; its draws (its dish, how often it looks and wanders) are fixed
        SendCustomersAway(customers, store);

        RandomHelper.Source = new SystemRandomSource(new Random(7));
        BaseCustomer? customer = null;
        for (var attempt = 0; attempt < 5 && customer == null; attempt++)
        {
            if (customers.AddCustomer(isGuide: false) is not { } comer)
            {
                Console.WriteLine("smoke: no customer came to the shop; the customer is not shot");
                return 0;
            }

            // from the street to the door mat is about 5 s at walking pace; there it chooses and reserves its dish
            if (StepUntil(host, clock, () => comer.State != CustomerState.None, 60 * 8, "the customer reached no door mat") > 0)
            {
                return 1;
            }

            if (comer.State == CustomerState.TakeDish)
            {
                customer = comer;
                continue;
            }

            // a customer may want a dish that stands on no shelf, or a locked one, and look for it: the next one comes
            var counts = store.GetShelfCounts();
            Console.WriteLine($"smoke: customer {comer.index} wants dish {comer.dishIndex} and is {comer.State}; the shelves hold " +
                string.Join(", ", counts.Select(c => $"{c.Value} of dish {c.Key}")));
            if (comer.State == CustomerState.LookFor && counts.GetValueOrDefault(comer.dishIndex) > 0)
            {
                Console.WriteLine("smoke: the customer looks for a dish that stands free on a shelf: FAILED");
                return 1;
            }

            customers.RemoveCustomer(comer);
        }

        if (customer == null)
        {
            Console.WriteLine("smoke: no customer wanted a dish from the shelves: FAILED");
            return 1;
        }

        var failed = Shot(host, clock, backend, Path.Combine(folder, "game-customer.png"), 30);
        // round the shelves to shelf 1 is about 8 s at the hurried pace of a customer fetching its dish
        failed += StepUntil(host, clock, () => customer.State == CustomerState.TakeDish && !customer.isWalking, 60 * 20,
            "the customer reached no shelf");
        if (customer.State != CustomerState.TakeDish || customer.isWalking)
        {
            Console.WriteLine($"smoke: the customer is {customer.State} at {customer.Transform.Position}, walking {customer.isWalking}");
        }

        failed += Shot(host, clock, backend, Path.Combine(folder, "game-customer-shelf.png"), 1);
        return failed;
    }

    // every customer in the shop leaves at once with the dishes it reserved
    private static void SendCustomersAway(CustomerManager customers, StoreManager store)
    {
        foreach (var other in customers.customerDic.Keys.ToList())
        {
            other.lockDishes.ForEach(store.TakeDish);
            customers.RemoveCustomer(other);
        }
    }

    // steps until the condition holds; 1 and a line naming the fault when it does not within the frames
    private static int StepUntil(GameHost host, SteppedClock clock, Func<bool> done, int frames, string fault)
    {
        for (var frame = 0; frame < frames && !done(); frame++)
        {
            Steps(host, clock, 1);
        }

        if (done())
        {
            return 0;
        }

        Console.WriteLine($"smoke: {fault} within {frames} frames: FAILED");
        return 1;
    }

    private static void Steps(GameHost host, SteppedClock clock, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            clock.Advance(1.0 / 60.0);
            host.Step();
        }
    }

    // every piece of equipment shown at its first and at its top level, in the restaurant and the workshop
    private static int ShootFurnished(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder, Camera2D camera)
    {
        if (EquipmentManager.Instance is not { } equipment)
        {
            return 0;
        }

        var failed = 0;
        foreach (var top in new[] { false, true })
        {
            foreach (var piece in equipment.equipmentDictionary.Values)
            {
                equipment.SelectEquipment(piece.index, top ? piece.eData.Star.Count - 1 : 0);
            }

            var look = top ? "top" : "first";
            camera.Transform.Position = GameBoot.IndoorCameraPosition;
            failed += Shot(host, clock, backend, Path.Combine(folder, $"game-furnished-{look}.png"), 90);
            camera.Transform.Position = new Vector3(WorkhouseArea.PageWidth, 0, -10);
            failed += Shot(host, clock, backend, Path.Combine(folder, $"game-workshop-{look}.png"), 1);
        }

        return failed;
    }

    private static int Shot(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string path, int frames)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            clock.Advance(1.0 / 60.0);
            if (frame == frames)
            {
                backend.RequestScreenshot(path);
            }

            host.Step();
        }

        var blank = ScreenCheck.IsBlank(backend.LastScreenshot, out var colors);
        var shot = backend.LastScreenshot;
        var size = shot == null ? "no picture" : $"{shot.Width}x{shot.Height}";
        Console.WriteLine($"smoke: {frames} frames, {path} ({size}, {colors} colours): {(blank ? "BLANK" : "ok")}");
        return blank ? 1 : 0;
    }

    private static void Press(string path)
    {
        var button = GameObject.Find(path)?.GetComponent<Button>();
        if (button == null)
        {
            Console.WriteLine($"smoke: no button \"{path}\"");
            return;
        }

        button.Invoke();
    }

    /// <summary>The panel's title must now be Chinese, and a real font (not the stand-in boxes) must have every character shown.</summary>
    private static int CheckChinese(MemoryLogSink log)
    {
        var title = GameObject.Find("DemoCanvas/SamplePanel/Frame/Title")?.GetComponent<UiText>()?.Value ?? "";
        var han = title.Any(c => c is >= '\u4E00' and <= '\u9FFF');
        var missing = log.Lines.Where(l => l.Message.StartsWith("no font has the character", StringComparison.Ordinal)).Select(l => l.Message).ToList();
        var boxes = Fonts.Default is BoxFontSource;
        var ok = han && missing.Count == 0 && !boxes;
        Console.WriteLine($"smoke: Chinese title \"{title}\", font {Fonts.Default.Name}, {missing.Count} characters without a font: {(ok ? "ok" : "FAILED")}");
        foreach (var line in missing)
        {
            Console.WriteLine("smoke:   " + line);
        }

        return ok ? 0 : 1;
    }

    // the path grid's wall markers over the restaurant, then off again
    private static int ShootWalls(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        var grid = AStarGrid.Insatnce;
        if (!grid.isShowingWalls)
        {
            grid.ShowWall();
        }

        var failed = Shot(host, clock, backend, Path.Combine(folder, "game-walls.png"), 10);
        grid.ShowWall();
        return failed;
    }

    // customers coming in one after another, shot once those walking face three ways at once
    private static int ShootCustomerWalk(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        var walkers = new List<BaseCustomer>();
        for (var i = 0; i < 5 && CustomerManager.Instance is { } manager; i++)
        {
            if (manager.AddCustomer(isGuide: false) is { } customer)
            {
                walkers.Add(customer);
            }

            Steps(host, clock, 90);
        }

        if (walkers.Count == 0)
        {
            Console.WriteLine("smoke: no customer came to the shop; the walking customers are not shot");
            return 0;
        }

        var facings = 0;
        for (var frame = 0; frame < 60 * 40 && facings < 3; frame++)
        {
            Steps(host, clock, 1);
            facings = walkers.Where(w => !w.GameObject.IsDestroyed && w.isWalking && w.partAnimation != null)
                .Select(w => w.partAnimation!.facing).Distinct().Count();
        }

        Console.WriteLine($"smoke: {walkers.Count} customers walking in {facings} facings at once");
        var failed = Shot(host, clock, backend, Path.Combine(folder, "game-customer-walk.png"), 1);

        // then one of them waiting at the counter, its bill over its head
        var queued = false;
        for (var frame = 0; frame < 60 * 60 && !queued; frame++)
        {
            Steps(host, clock, 1);
            queued = walkers.Any(w => !w.GameObject.IsDestroyed && w.State == CustomerState.Bill && !w.isWalking);
        }

        Console.WriteLine(queued ? "smoke: a customer waits at the counter" : "smoke: no customer reached the counter; shot as it is");
        return failed + Shot(host, clock, backend, Path.Combine(folder, "game-customer-counter.png"), 30);
    }

    // the login panel opened from the main screen and its button tapped, against the servers the settings name
    // (tests/smoke.sh starts the stand-in); without a Graph server and a test user there is nothing to log in to
    private static int ShootLogin(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var account = AccountSettings.Read();
        if (account.GraphServer == "" || account.TestUser == "")
        {
            Console.WriteLine("smoke: no Graph server or test user is set; the login panel is not shot");
            return 0;
        }

        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (panels.GetTopPanel() is not MainPanel main)
        {
            Console.WriteLine("smoke: the main panel is not on top for the login: FAILED");
            return 1;
        }

        Tap(main, "TopRight/Login");
        Steps(host, clock, 40);
        if (panels.GetTopPanel() is not FacebookLoginPanel login)
        {
            Console.WriteLine("smoke: the login button opened no login panel: FAILED");
            return 1;
        }

        Tap(login, "Frame/Login");

        // the login, the profile, the account and the picture come over the network: real time passes between frames
        for (var i = 0; i < 600 && login.picture?.Sprite?.Texture.Name != "FacebookPicture"; i++)
        {
            Thread.Sleep(10);
            Steps(host, clock, 1);
        }

        var failed = Shot(host, clock, backend, Path.Combine(folder, "online-login.png"), 30);
        var shown = login.name?.Value ?? "";
        if (login.picture?.Sprite?.Texture.Name != "FacebookPicture" || shown == "")
        {
            Console.WriteLine($"smoke: the login shows no social name or picture (name \"{shown}\"): FAILED");
            failed++;
        }
        else
        {
            Console.WriteLine($"smoke: logged in as \"{shown}\"");
        }

        // the account's registration and the save's upload finish before the window closes
        for (var i = 0; i < 300 && (S3Manager.Instance is { IsBusy: true } || S3Manager.Instance?.LastRoutine == null); i++)
        {
            Thread.Sleep(10);
            Steps(host, clock, 1);
        }

        panels.BackToMainPanel();
        return failed;
    }

    // the main character by the counter saying her greeting, then her countdown bar once the timed automatic
    // checkout is started from its panel, asking the player to wait
    private static int ShootMainCharacter(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (Vessa.Instance is not { } vessa)
        {
            Console.WriteLine("smoke: no main character: FAILED");
            return 1;
        }

        vessa.isShowEmoji = false;
        vessa.SayHello();
        Console.WriteLine($"smoke: the main character says \"{vessa.bubbleText}\" at {vessa.Transform.Position}");
        var failed = Shot(host, clock, backend, Path.Combine(folder, "main-character.png"), 20);

        // the permanent checkout of the booted shop would refuse a timed one
        if (CustomerManager.Instance is { } customers)
        {
            customers.isAutoBilling = false;
        }

        PlayerData.Diamond += 10;
        UIPanelManager.Instance.PushPanel<AutoBillPanel>();
        failed += Expect<AutoBillPanel>("the automatic checkout");
        Steps(host, clock, 40);
        if (UIPanelManager.Instance.GetTopPanel() is AutoBillPanel panel)
        {
            Tap(panel, panel.freeBillBtn is { ActiveSelf: true } ? "Frame/Free" : "Frame/One");
        }

        vessa.SayWait();
        failed += Shot(host, clock, backend, Path.Combine(folder, "main-character-countdown.png"), 150);
        Console.WriteLine($"smoke: the countdown shows \"{vessa.progressText}\"");
        return failed;
    }

    // a customer's whole visit with the tip jar owned: the first-meeting card half revealed as it pays, then the
    // customer at the jar as its tip goes in
    private static int ShootCustomerVisit(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (CustomerManager.Instance is not { } customers || StoreManager.Instance is not { } store || DishManager.Instance is not { } dishes
            || EquipmentManager.Instance?.GetEquipment(EquipmentManager.TipJarIndex) is not OfflineEquipment jar)
        {
            Console.WriteLine("smoke: the shop has no customers, store, dishes or tip jar; the visit is not shot");
            return 0;
        }

        if (jar.level == -1)
        {
            EquipmentManager.Instance.SelectEquipment(jar.index, 0);
            PlayerData.SetEquipmentBought(jar.index, 0, true);
        }

        // emptied, so that the tip is not refused by a full jar
        jar.HideTips();
        jar.CaculateOfflineIncome();
        jar.RefreshLimit();

        // every dish on sale stands on a shelf, so the visitor finds what it wants
        var missing = dishes.unlockDishList.Where(d => !store.GetShelfCounts().ContainsKey(d)).ToList();
        foreach (var dish in missing)
        {
            foreach (var (crop, need) in GameData.DishDic[dish].MergeTable)
            {
                ItemInventory.AddItems(ItemData.GetCropItemIndex(crop), need, effluence: true);
            }

            dishes.MakeDish(dish, 1, 1);
        }

        foreach (var _ in missing)
        {
            CookingTable.Instance?.SpeedUcCurDish();
            Steps(host, clock, 40);
        }

        // the customers of the earlier shots leave with what they reserved: one of the visitor's kind paying first
        // would meet that kind before it, and no card would show for the visitor
        SendCustomersAway(customers, store);

        // a visitor that wants a dish still locked searches in vain and leaves: the next one is called
        BaseCustomer? customer = null;
        for (var attempt = 0; attempt < 3 && customer == null; attempt++)
        {
            if (customers.AddCustomer(isGuide: false) is not { } visitor)
            {
                break;
            }

            // straight to the counter after its dish, and met for the first time
            visitor.hangOutTimes = 0;
            PlayerData.AddCustomerCount(visitor.index, -PlayerData.GetCustomerCount(visitor.index));
            StepUntil(host, clock, () => visitor.State is not (CustomerState.None or CustomerState.Order), 60 * 15, "the visitor ordered nothing");
            customer = visitor.State == CustomerState.TakeDish ? visitor : null;
        }

        if (customer == null)
        {
            Console.WriteLine("smoke: no visitor found its dish: FAILED");
            return 1;
        }

        var tips = PlayerData.CustomerTipsCount;
        var failed = StepUntil(host, clock, () => customer.paidBills > 0, 60 * 60, "the visiting customer paid nothing");

        // the card waits for a quiet main screen before it opens
        for (var frame = 0; frame < 60 * (CustomerCardQueue.QuietTime + 3) && UIPanelManager.Instance.GetTopPanel() is not CustomerDesPanel; frame++)
        {
            Steps(host, clock, 1);
        }

        if (UIPanelManager.Instance.GetTopPanel() is not CustomerDesPanel)
        {
            Console.WriteLine("smoke: the first payment of a kind showed no customer card: FAILED");
            Console.WriteLine($"smoke: on top {UIPanelManager.Instance.GetTopPanel()?.GetType().Name ?? "nothing"}, kind {customer.index} met "
                + $"{PlayerData.GetCustomerCount(customer.index)} times, a local advert open {GameObject.Find("LocalADPanel") != null}");
            failed++;
        }

        failed += Shot(host, clock, backend, Path.Combine(folder, "customer-card.png"), 42);
        UIPanelManager.Instance.BackToMainPanel();
        failed += StepUntil(host, clock, () => PlayerData.CustomerTipsCount != tips, 60 * 20, "the customer left no tip at the jar");
        failed += Shot(host, clock, backend, Path.Combine(folder, "customer-tip.png"), 6);
        return failed;
    }

    // the busy shop: a full house of customers, the bill line at the counter and the front one paying, its coins
    // flying to the money counter beside its price toast; first the window's frame rate over the scene
    private static int ShootBusyShop(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (!BusyShop.Stage())
        {
            Console.WriteLine("smoke: the busy shop could not be staged: FAILED");
            return 1;
        }

        var failed = StepUntil(host, clock, BusyShop.IsSettled, 60 * 60, "the busy shop's bill line reached no counter");
        const int frames = 300;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Steps(host, clock, frames);
        var fps = frames / watch.Elapsed.TotalSeconds;
        // printed for a look, not judged: a loaded machine may draw slower
        Console.WriteLine($"smoke: busy shop {fps:F0} fps");

        // the front customer's kind was met before, so its payment opens no card over the shop
        var front = CustomerManager.Instance!.waitingLine[0];
        PlayerData.AddCustomerCount(front.index, 1);
        front.OnClickEmoji();
        failed += Shot(host, clock, backend, Path.Combine(folder, "game-busy.png"), 20);
        return failed;
    }

    // a new game with the tutorial: its first dialogue, the hole over the farm button with its bubble and hand, then
    // the card of an open guide opened by the guide button once the tutorial is behind
    private static int ShootTutorial(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        UIPanelManager.Instance.BackToMainPanel();
        var before = GameManager.Instance;
        PlayerData.GuideData.FirstEnterGame = true;
        PlayerData.GuideData.CurrentGuideIndex = 1;
        var options = new GameBootOptions { Mode = TestManager.Instance?.Mode ?? TestManager.DefaultMode, MinimumShowTime = 0, SkipTutorial = false };
        new MainSceneReload(host, options).ReplaceAndReload(() => true);
        var failed = StepUntil(host, clock, () => GameManager.Instance is { IsLoadingEnded: true } game && game != before, LoadingFrames, "the new game did not load");
        failed += StepUntil(host, clock, () => UIPanelManager.Instance.GetTopPanel() is DialoguePanel, 120, "the tutorial's first dialogue did not show");
        failed += Shot(host, clock, backend, Path.Combine(folder, "tutorial-1.png"), 30);

        // as a player would: the three lines, the first equipment, the reward, two more lines
        for (var i = 0; i < 12 && PlayerData.GuideData.CurrentGuideIndex < 5; i++)
        {
            switch (UIPanelManager.Instance.GetTopPanel())
            {
                case DialoguePanel dialogue:
                    Tap(dialogue, "Next");
                    break;
                case RewardsPanel rewards:
                    Tap(rewards, "Frame/Get");
                    break;
                default:
                    GameObject.Find(GuideOverlay.PanelPath + "/" + NewGuideManager.ClickAreaName)?.GetComponent<Button>()?.Invoke();
                    break;
            }

            Steps(host, clock, 40);
        }

        Console.WriteLine($"smoke: the tutorial stands at step {PlayerData.GuideData.CurrentGuideIndex}");
        failed += Shot(host, clock, backend, Path.Combine(folder, "tutorial-2.png"), 30);

        // past the tutorial, a dish guide half done
        GuideOverlay.DestroyGuidePanel();
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.CurrentGuideIndex = 22;
        PlayerData.GuideData.GuideCookingDish = 2;
        MainPanel.Instance?.ShowHideMainUI();
        Steps(host, clock, 2);
        if (MainPanel.Instance is { } main)
        {
            Tap(main, "TopRight/NewGuide");
        }

        Steps(host, clock, 2);
        failed += Expect<GuideDescripPanel>("the guide card");
        failed += Shot(host, clock, backend, Path.Combine(folder, "guide-description.png"), 45);
        return failed;
    }

    // the main character in her special outfit thanking with her mouth open, then in her everyday apron (the booted
    // shop owns the permanent checkout, so the other shots show the outfit); her look is put back after the shots
    private static int ShootMainCharacterOutfit(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (Vessa.Instance is not { dressUpObj: { } outfit } vessa)
        {
            Console.WriteLine("smoke: no main character with an outfit: FAILED");
            return 1;
        }

        var wasDressed = outfit.ActiveSelf;
        var failed = 0;
        foreach (var (dressed, name) in new[] { (true, "main-character-outfit.png"), (false, "main-character-everyday.png") })
        {
            if (dressed)
            {
                vessa.ShowDressUp();
            }
            else
            {
                vessa.HideDressUp();
            }

            vessa.SayImmediate(GameManagerLinks.Translate(dressed ? Vessa.ThanksTerm : Vessa.WelcomeTerm));

            // half a second in, her mouth is in its second opening
            failed += Shot(host, clock, backend, Path.Combine(folder, name), 30);
            if (vessa.mouthOpen is not { ActiveSelf: true })
            {
                Console.WriteLine($"smoke: the main character's mouth is closed while she speaks in {name}: FAILED");
                failed++;
            }
        }

        if (wasDressed)
        {
            vessa.ShowDressUp();
        }

        return failed;
    }

    // a lakes trip and a forest trip as they open, and a forest item mid-tap with the cat's paw on it; the map goes
    // and the shop comes back after the shots
    private static int ShootAdventureMaps(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        UIPanelManager.Instance.BackToMainPanel();
        if (AdventureManager.Instance is not { } trips || AdventureMapManager.Instance is not { } maps)
        {
            Console.WriteLine("smoke: no adventure managers: FAILED");
            return 1;
        }

        PlayerData.Star = Math.Max((int)PlayerData.Star, 600);
        PlayerData.DailyMaxAdventureADFree = AdventureManager.MaxAdTrips;
        var failed = 0;
        foreach (var (map, name) in new[] { (AdventureMapType.Lakes, "adventure-lakes.png"), (AdventureMapType.Forest, "adventure-forest.png") })
        {
            // the map panel of the trip before closes first, so that each shot shows one map's panel
            UIPanelManager.Instance.BackToMainPanel();
            maps.DestroyAdventureMap();
            trips.StartAdventure((int)map);
            failed += Shot(host, clock, backend, Path.Combine(folder, name), 60);
        }

        var item = maps.currentMap?.TargetParent is { ChildCount: > 0 } lying
            ? Enumerable.Range(0, lying.ChildCount).Select(i => lying.GetChild(i).GameObject.GetComponent<AdventureItem>())
                .FirstOrDefault(i => i?.itemData?.itemType is AdventureItemKind.NormalCrop or AdventureItemKind.Material)
            : null;

        // the loot is drawn at random: a first cell that drew only chests, fragments or babies gets a material to tap
        if (item == null && maps.currentMap?.TargetParent is { } parent)
        {
            item = maps.CreateOneItem(new AdventureItemData(502, AdventureItemKind.Material, 1), new Vector3(0, 3.5f, -0.2f), parent);
        }

        if (item == null)
        {
            Console.WriteLine("smoke: the forest's first cell has no item to tap: FAILED");
            failed++;
        }
        else
        {
            item.OnItemClick();
            failed += Shot(host, clock, backend, Path.Combine(folder, "adventure-paw.png"), 18);
        }

        failed += ShootAdventureItems(host, clock, backend, folder, maps);

        maps.DestroyAdventureMap();
        trips.isStartAdventure = false;
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (UIPanelManager.Instance.GetPanel(typeof(MainPanel)) is { } main)
        {
            UIPanelManager.Instance.ShowHiddenPanel(main);
        }

        return failed;
    }

    // one item of each kind laid on the forest's first cell: a chest, a rare crop and a fragment under their blocks, a
    // material whose box is opening, a baby and the egg
    private static int ShootAdventureItems(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder, AdventureMapManager maps)
    {
        if (maps.currentMap?.TargetParent is not { } parent)
        {
            Console.WriteLine("smoke: the forest has no current cell: FAILED");
            return 1;
        }

        (int Index, AdventureItemKind Kind, float X, float Y)[] laid =
        [
            (AdventureLootGenerator.MysteriousChestIndex, AdventureItemKind.MysteriousChest, -2.5f, 5), (1601, AdventureItemKind.RareCrop, 0, 5),
            (2403, AdventureItemKind.Fragment, 2.5f, 5), (502, AdventureItemKind.Material, -2.5f, 2), (801, AdventureItemKind.AnimalBaby, 0, 2),
            (AdventureItem.EggBaby, AdventureItemKind.AnimalBaby, 2.5f, 2),
        ];
        foreach (var (index, kind, x, y) in laid)
        {
            var shown = maps.CreateOneItem(new AdventureItemData(index, kind, 1), new Vector3(x, y, -0.2f), parent);
            if (kind == AdventureItemKind.Material && shown != null)
            {
                shown.block?.GameObject.SetActive(false);
                shown.OpenChest();
            }
        }

        return Shot(host, clock, backend, Path.Combine(folder, "adventure-items.png"), 20);
    }
}
