using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Boot.Autoplay;

/// <summary>
/// A long session of the Release game from a new save, played by the <see cref="Autoplayer"/> on the stepped clock
/// with long frames: every quarter of an hour the game loses and regains focus or is sent to the background for a
/// while, every few hours it is quit and started again over its save, and the day turns at midnight. It notes what
/// went wrong (errors logged or reported, stuck customers, panels that did not close, diamonds or goods that do not
/// add up, memory that keeps growing) and how fast the game was played (<see cref="PacingTable"/>).
/// </summary>
public sealed class AutoplaySoak : IDisposable
{
    /// <summary>The seconds of a frame while the autoplayer waits: the longest the game's timers take in their stride.</summary>
    public const float Frame = 0.5f;

    /// <summary>The environment variable giving the hours to play.</summary>
    public const string HoursVariable = "FARMSHOP_AUTOPLAY_HOURS";

    // a customer still in the shop after this long never found the way out
    private const double CustomerLife = 30 * 60;

    // the memory may grow by this much after the first hour before it counts as a leak
    private const long MemoryMargin = 48L << 20;

    private const double Quarter = 15 * 60;

    // the event of dishes ordered in the kitchen
    private const string DishOrdered = "菜品制作";
    private const double Away = 10 * 60;

    private static readonly GameBootOptions options = new() { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" };

    private readonly BootScene scene = new(paint: true, frameDelta: Frame);
    private readonly RandomSourceScope randomScope = new(new SystemRandomSource(new Random(28)));
    private readonly SoakLog log = new();
    private readonly AutoplayHands hands;
    private readonly Dictionary<BaseCustomer, double> customers = [];
    private readonly List<(double Hours, long Bytes)> memory = [];
    private int diamondsAtStart;
    private int customersLeft;
    private (int Customers, long Dishes) lastHour;

    // the kitchen's queue as last seen, and whether it was never empty and never shortened this hour
    private int queue;
    private bool queueStood;

    public AutoplaySoak(double hours)
    {
        Hours = hours;
        hands = new AutoplayHands(scene.Host, Frame);
        Ledger = new SoakLedger(scene.Events, () => hands.Seconds);
        Pacing = new PacingTable(Ledger);
        Player = new Autoplayer(hands, 28);
        Log.MinimumLevel = LogLevel.Warning;
        EventReporter.Queue = Ledger;
        scene.World.WithTutorial();
    }

    /// <summary>The hours to play: <see cref="HoursVariable"/> when it is set, else one.</summary>
    public static double HoursFromEnvironment() =>
        double.TryParse(Environment.GetEnvironmentVariable(HoursVariable), NumberStyles.Float, CultureInfo.InvariantCulture, out var hours) && hours > 0
            ? hours : 1;

    public double Hours { get; }

    public Autoplayer Player { get; }

    public SoakLedger Ledger { get; }

    public PacingTable Pacing { get; }

    /// <summary>The warnings logged, by their first words, with how often each came.</summary>
    public IReadOnlyDictionary<string, int> Warnings => log.Warnings;

    /// <summary>Everything that went wrong, each a line; empty after a sound run.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>The restarts from the save made.</summary>
    public int Restarts { get; private set; }

    /// <summary>Plays the whole session and checks the game at its end.</summary>
    public void Run()
    {
        Start(() => scene.Boot(options) != null && scene.RunUntilLoaded());
        diamondsAtStart = PlayerData.Diamond;
        var quarters = (int)Math.Ceiling(Hours * 4);
        var restartEvery = Math.Max(2, Math.Min(16, quarters / 2));
        for (var quarter = 1; quarter <= quarters; quarter++)
        {
            PlayUntil(Math.Min(quarter * Quarter, Hours * 3600));
            switch (quarter % 4)
            {
                case 1:
                    scene.Host.Focus(false);
                    hands.Wait(5);
                    scene.Host.Focus(true);
                    break;
                case 3:
                    scene.Host.Pause(true);
                    scene.Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds(Away));
                    scene.Host.Pause(false);
                    break;
            }

            if (quarter % 4 == 0 || quarter == quarters)
            {
                var hours = quarter / 4.0;
                CheckMoving(hours);
                if (hours is 1 or 4 or 24 || quarter == quarters)
                {
                    Pacing.Mark(Math.Min(hours, Hours));
                }
            }

            GC.Collect();
            GC.WaitForPendingFinalizers();
            memory.Add((quarter / 4.0, GC.GetTotalMemory(true)));
            if (quarter % restartEvery == 0 && quarter < quarters)
            {
                Restart();
            }
        }

        Check();
    }

    /// <summary>A line per quarter hour: the memory the process held.</summary>
    public string MemoryLines() =>
        string.Join(Environment.NewLine, memory.Select(m => string.Create(CultureInfo.InvariantCulture, $"{m.Hours:0.00} h: {m.Bytes >> 20} MB")));

    public void Dispose()
    {
        S3Manager.SaveReload = null;
        scene.Dispose();
        log.Dispose();
        randomScope.Dispose();
    }

    private void PlayUntil(double seconds)
    {
        var lookedAtCustomers = hands.Seconds;
        while (hands.Seconds < seconds)
        {
            Player.Move();
            Pacing.Look(hands.Seconds);
            if (hands.Seconds - lookedAtCustomers >= 60)
            {
                lookedAtCustomers = hands.Seconds;
                WatchCustomers();
            }
        }
    }

    // the loading runs at a sixtieth of a second a frame, as the game starts on a real screen
    private void Start(Func<bool> load)
    {
        scene.Host.FrameDelta = 1f / 60f;
        var loaded = load();
        scene.Host.FrameDelta = Frame;
        if (!loaded)
        {
            throw new InvalidOperationException("the game did not finish loading");
        }
    }

    private void Restart()
    {
        Restarts++;
        customers.Clear();
        queueStood = false;
        Start(() => scene.Restart(options));
    }

    // the kitchen's queue, as the save keeps it: a queue that holds dishes must shorten now and then
    private void WatchKitchen()
    {
        var now = DishManager.Instance?.cookingDishList.Count ?? 0;
        queueStood &= now > 0 && now >= queue;
        queue = now;
    }

    private void WatchCustomers()
    {
        WatchKitchen();
        var now = hands.Seconds;
        var seen = hands.Host.Scene.Roots.SelectMany(r => r.GetComponentsInChildren<BaseCustomer>()).ToHashSet();
        foreach (var gone in customers.Keys.Where(c => !seen.Contains(c)).ToList())
        {
            customers.Remove(gone);
            customersLeft++;
        }

        foreach (var customer in seen)
        {
            if (customers.TryAdd(customer, now) || now - customers[customer] < CustomerLife)
            {
                continue;
            }

            Problems.Add($"a customer ({customer.GameObject.Name}) stayed {(now - customers[customer]) / 60:0} minutes without leaving");
            customers[customer] = now;
        }
    }

    /// <summary>A line per hour of play: the stock of the save and what moved in the hour.</summary>
    public List<string> HourLines { get; } = [];

    // the shop's queue and the kitchen's move: in every hour some customer left, and a kitchen with dishes to cook cooked one
    private void CheckMoving(double hours)
    {
        var now = (customersLeft, Ledger.CountOf(DishOrdered));
        var crops = GameData.CropDic.Keys.Sum(c => ItemInventory.GetItems(ItemData.GetCropItemIndex(c)));
        HourLines.Add(string.Create(CultureInfo.InvariantCulture,
            $"{hours:0.##} h: {(int)PlayerData.Star} stars, {(int)PlayerData.Money} coins, {(int)PlayerData.Diamond} diamonds; warehouse {WarehouseManager.Instance?.currentCountTotal}/{WarehouseManager.Instance?.capacity}, {crops} crops; {now.customersLeft - lastHour.Customers} customers left, {now.Item2 - lastHour.Dishes} dishes ordered"));
        if (now.customersLeft == lastHour.Customers)
        {
            Problems.Add($"no customer left the shop in the hour to {hours:0.##} h");
        }

        if (queueStood)
        {
            Problems.Add($"the kitchen's queue of {queue} dishes did not move in the hour to {hours:0.##} h");
        }

        lastHour = now;
        queueStood = queue > 0;
    }

    private void Check()
    {
        Problems.AddRange(log.Errors.Select(e => "error logged: " + e));
        Problems.AddRange(Ledger.Errors.Select(e => "error reported: " + e));
        Problems.AddRange(Player.Troubles);
        if (PlayerData.GuideData.FirstEnterGame)
        {
            Problems.Add($"the tutorial never ended: it stands at step {PlayerData.GuideData.CurrentGuideIndex}");
        }

        CloseEverything();
        var diamonds = diamondsAtStart + Ledger.Gained - Ledger.Spent;
        if (diamonds != PlayerData.Diamond)
        {
            Problems.Add($"the diamonds do not add up: {diamondsAtStart} + {Ledger.Gained} gained - {Ledger.Spent} spent is {diamonds}, the save holds {(int)PlayerData.Diamond}");
        }

        var stock = WarehouseStock();
        if (WarehouseManager.Instance is { } warehouse && warehouse.currentCountTotal != stock)
        {
            Problems.Add($"the warehouse counts {warehouse.currentCountTotal} goods but holds {stock}");
        }

        var settled = memory.Where(m => m.Hours >= Math.Min(1, Hours / 2)).ToList();
        if (settled.Count > 1 && settled.Max(m => m.Bytes) - settled[0].Bytes > MemoryMargin + (settled[0].Bytes / 10))
        {
            Problems.Add("the memory grew after the first hour:" + Environment.NewLine + MemoryLines());
        }
    }

    // the back key and each panel's close, as a player leaves everything at the end: the main panel must come back
    private void CloseEverything()
    {
        for (var i = 0; i < 20 && UIPanelManager.Instance.GetTopPanel() is not MainPanel; i++)
        {
            hands.Back(2);
        }

        if (UIPanelManager.Instance.GetTopPanel() is not MainPanel)
        {
            Problems.Add($"the back key could not close {UIPanelManager.Instance.GetTopPanel()?.GetType().Name}");
        }
    }

    // what the warehouse holds, counted afresh from the stock of every kind it keeps
    private static int WarehouseStock() =>
        GameData.CropDic.Keys.Sum(c => ItemInventory.GetItems(ItemData.GetCropItemIndex(c)))
        + WarehouseMaterials.Items.Sum(ItemInventory.GetItems)
        + GameData.DishDic.Keys.Sum(d => ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(d, 1)) + ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(d, 2)))
        + GameData.ProductDic.Keys.Sum(p => ItemInventory.GetItems(ItemData.GetProductItemIndex(p)));
}
