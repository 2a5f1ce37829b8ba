using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Storage;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Customers;

namespace FarmShop.SaveCrashChild;

/// <summary>
/// The booted Release game on a headless host over a stocked save, played as a quick player would: a sale, the sale
/// panel closed, a customer's bill, the way to the farm and its harvest, each tapped on its own control a few tenths
/// of a second apart. Before the taps it prints "start ITEM COUNT" for every item it watches and "startplot CROP
/// COUNT"; after each paying tap "ack ITEM CHANGE" for what the tap took and what it showed flying home, and "plot
/// CROP CHANGE" for a harvested plot. It stops <see cref="StopAt"/> seconds after the first tap, taps due later
/// left undone, prints "at" and ends as asked: "kill" waits to be killed, "term" waits for SIGTERM, SIGINT or SIGHUP
/// and then quits the game as the window's close does, "quit" quits at once. A <paramref name="kind"/> other than
/// "mix" plays one other kind of payment instead (see <see cref="Kinds"/>).
/// </summary>
public sealed partial class PlaySession(string folder, double stopAt, string ending, string kind = "mix")
{
    /// <summary>The crop sold from the warehouse.</summary>
    public const int SoldCrop = 1;

    /// <summary>The crop whose full plot is harvested.</summary>
    public const int HarvestedCrop = 3;

    /// <summary>The units of the sold crop in the stocked save, and how many are sold.</summary>
    public const int Stocked = 40, Sold = 30;

    private HeadlessHost host = null!;
    private MainPanel main = null!;
    private ItemSalePanel? sale;
    private List<int> watched = [];

    /// <summary>Seconds after the first tap at which the session stops.</summary>
    public double StopAt => stopAt;

    /// <summary>Plays and ends as asked; returns the exit code.</summary>
    public int Run()
    {
        using var signals = QuitSignals.Listen();
        Prepare();
        Stock();
        // with this draw the customer at the counter adds a gift of diamonds to the stars it throws
        RandomHelper.Source = new SystemRandomSource(new Random(3));
        if (Load() is { } refused)
        {
            Console.WriteLine("error " + refused);
            return 5;
        }

        foreach (var item in watched)
        {
            Console.WriteLine($"start {item} {ItemInventory.GetItems(item)}");
        }

        Console.WriteLine($"startplot {HarvestedCrop} {PlayerData.GetCropNumber(HarvestedCrop)}");
        var plan = kind == "mix" ? Mixed() : Kinds[kind](this);
        var first = host.SteppedClock.Seconds;
        foreach (var (at, tap) in plan.Where(p => p.At < stopAt))
        {
            host.StepSeconds(Math.Max(first + at - host.SteppedClock.Seconds, 0));
            tap();
        }

        host.StepSeconds(Math.Max(first + stopAt - host.SteppedClock.Seconds, 0));
        Console.WriteLine("at");
        return End(signals);
    }

    // a sale, the sale panel closed, a customer's bill, the way to the farm and its harvest
    private (double At, Action Tap)[] Mixed()
    {
        OpenSale();
        host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return
        [
            (0, Sell),
            (0.1, () => Tap(sale!.GameObject.FindChild("Frame/Close"))),
            (0.9, PayBill),
            (1.0, () => Tap(main.GameObject.FindChild("BottomArea/GoFarm"))),
            (2.2, Harvest),
        ];
    }

    /// <summary>
    /// The next launch over the save a run left: the game boots, pays what the last run left owed, and prints
    /// "stock ITEM COUNT" for every watched item and "kept N" for the advert rewards the save still keeps; then it
    /// quits as the window's close does.
    /// </summary>
    public int Resume()
    {
        Prepare();
        if (Load() is { } refused)
        {
            Console.WriteLine("error " + refused);
            return 5;
        }

        host.StepSeconds(2);
        foreach (var item in watched)
        {
            Console.WriteLine($"stock {item} {ItemInventory.GetItems(item)}");
        }

        Console.WriteLine($"kept {Game.Ads.OwedAdvertRewards.Stored.Count}");
        host.Quit();
        Console.WriteLine("quit");
        return 0;
    }

    // the host, the settings, the game data and the watched items, before any save is opened
    private void Prepare()
    {
        Settings.Use(SettingsStore.InMemory());
        PersistentPaths.PersistentDataPath = folder;
        GameManagerLinks.Notifications = new MemoryNotificationSender();
        host = new HeadlessHost(1f / 60f, null, new DateTime(2026, 6, 1, 8, 0, 0, DateTimeKind.Utc));
        if (kind != "mix")
        {
            // the sprites are painted as the window's game paints them, so the objects of the world take taps where they show
            host.Resources.Painter = SpritePainter.Paint;
            host.Resources.PaintedSize = SpritePainter.Measure;
        }

        GameData.Use(GameDataReader.Read(GameAssets.LoadText(GameData.AssetPath)!, GameData.AssetPath));
        InstallAdverts();
        watched =
        [
            PlayerData.MoneyItem, PlayerData.DiamondItem, PlayerData.StarItem, .. GameData.CropDic.Keys.Select(ItemData.GetCropItemIndex),
            .. GameData.ProductDic.Keys.Select(ItemData.GetProductItemIndex), .. WarehouseMaterials.Items,
            .. GameData.DishDic.Keys.SelectMany(d => new[] { ItemData.GetSkillBookItemIndex(d, 1), ItemData.GetSkillBookItemIndex(d, 2) }),
        ];
    }

    // boots the game and stages a full bill line; the reason when it cannot
    private string? Load()
    {
        var parts = GameBoot.Build(host, new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });

        // each frame waits for the loading's background work, so a busy machine does not run out the frames first
        var patience = host.TaskPatience;
        host.TaskPatience = TimeSpan.FromSeconds(30);
        for (var frame = 0; !parts.Manager.IsLoadingEnded; frame++)
        {
            if (frame > 3000)
            {
                return "the game never loaded";
            }

            host.StepFrames();
        }

        host.TaskPatience = patience;

        host.StepSeconds(1);
        if (UIPanelManager.Instance.GetTopPanel() is not MainPanel shown)
        {
            return $"{UIPanelManager.Instance.GetTopPanel()?.GetType().Name} stands over the main panel";
        }

        main = shown;
        return kind != "mix" || BusyShop.Stage() && host.StepUntil(BusyShop.IsSettled, 60 * 60) ? null : "the bill line never reached the counter";
    }

    private int End(QuitSignals signals)
    {
        if (ending == "kill")
        {
            Thread.Sleep(Timeout.Infinite);
        }

        while (ending == "term" && !signals.Requested)
        {
            Thread.Sleep(5);
        }

        host.Quit();
        Console.WriteLine("quit");
        return 0;
    }

    // the save of a player past every guide who took this version's gift, with crops to sell and a full plot
    private void Stock()
    {
        PlayerData.InitPlayerData(folder);
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.FinishProductGuide = true;
        PlayerData.GuideData.CurrentGuideIndex = GameData.GuideInfoDic.Count == 0 ? 41 : GameData.GuideInfoDic.Keys.Max() + 1;
        PlayerData.UpdateVersionReward(GameData.VersionData.Index);
        PlayerData.AddPublicItems(ItemData.GetCropItemIndex(SoldCrop), Stocked);
        PlayerData.AddCropLevel(HarvestedCrop);
        PlayerData.AddCropNumber(HarvestedCrop, 1000);
        foreach (var customer in GameData.CustomerDic.Keys)
        {
            PlayerData.AddCustomerCount(customer, 1);
        }

        StockKind();
        PlayerData.DisposeDb();
    }

    private void Tap(GameObject? target)
    {
        if (target is not { ActiveInHierarchy: true })
        {
            Console.WriteLine($"error {target?.Name ?? "a control"} is not there to tap");
            return;
        }

        host.Tap(HeadlessHost.ScreenPointOf(target));
    }

    private void PayBill()
    {
        var customer = CustomerManager.Instance!.waitingLine[0];
        Acknowledge(() => Tap(customer.emojiObj));
    }

    // the warehouse's sale panel for the sold crop, open long enough for its close button to work
    private static void OpenSale()
    {
        UIPanelManager.Instance.PushPanel(typeof(ItemSalePanel), [Stocked, ResourceLoader.GetRewardItem(ItemData.GetCropItemIndex(SoldCrop))]);
    }

    private void Sell()
    {
        var item = ResourceLoader.GetRewardItem(ItemData.GetCropItemIndex(SoldCrop));
        sale = (ItemSalePanel)UIPanelManager.Instance.GetTopPanel()!;
        sale.slider!.Value = Sold;
        var pay = ItemSalePanel.UnitPrice(item) * Sold;
        var shown = Acknowledge(() => Tap(sale.GameObject.FindChild("Frame/Sale")));
        if (shown.GetValueOrDefault(PlayerData.MoneyItem) != pay)
        {
            Console.WriteLine($"error the sale showed {shown.GetValueOrDefault(PlayerData.MoneyItem)} coins flying for a price of {pay}");
        }
    }

    private void Harvest()
    {
        var plot = CropManager.Instance!.Crop(HarvestedCrop)!;
        var before = plot.mCurCount;
        Acknowledge(() => Tap(main.GameObject.FindChild("BottomArea/Harvest")));
        Console.WriteLine($"plot {HarvestedCrop} {plot.mCurCount - before}");
    }

    // prints what the tap showed flying home (every watched item now on its way that was not before) and, apart,
    // what it took or gave at once; returns the first
    private Dictionary<int, int> Acknowledge(Action tap)
    {
        var before = watched.ToDictionary(i => i, i => (Arriving: ItemInventory.Arriving(i), Held: ItemInventory.GetItems(i)));
        tap();
        var shown = new Dictionary<int, int>();
        foreach (var item in watched)
        {
            var change = ItemInventory.Arriving(item) - before[item].Arriving;
            var atOnce = ItemInventory.GetItems(item) - before[item].Held - change;
            if (change != 0)
            {
                shown[item] = change;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ack {item} {change}"));
            }

            if (atOnce != 0)
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ack {item} {atOnce}"));
            }
        }

        return shown;
    }
}
