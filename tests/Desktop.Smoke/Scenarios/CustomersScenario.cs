using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.TvShop.OfflineIncome;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the customers: their walk, their choice at the shelves, a whole visit and the busy shop.</summary>
internal static class CustomersScenario
{
    // a customer brought in while dishes stand on the shelves: walking in, then at a shelf choosing
    public static int ShootCustomer(SmokeSession smoke)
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
            if (smoke.StepUntil(() => comer.State != CustomerState.None, 60 * 8, "the customer reached no door mat") > 0)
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

        var failed = smoke.Shot("game-customer.png", 30);
        // round the shelves to shelf 1 is about 8 s at the hurried pace of a customer fetching its dish
        failed += smoke.StepUntil(() => customer.State == CustomerState.TakeDish && !customer.isWalking, 60 * 20,
            "the customer reached no shelf");
        if (customer.State != CustomerState.TakeDish || customer.isWalking)
        {
            Console.WriteLine($"smoke: the customer is {customer.State} at {customer.Transform.Position}, walking {customer.isWalking}");
        }

        failed += smoke.Shot("game-customer-shelf.png", 1);
        return failed;
    }

    // every customer in the shop leaves at once with the dishes it reserved
    public static void SendCustomersAway(CustomerManager customers, StoreManager store)
    {
        foreach (var other in customers.customerDic.Keys.ToList())
        {
            other.lockDishes.ForEach(store.TakeDish);
            customers.RemoveCustomer(other);
        }
    }

    // customers coming in one after another, shot once those walking face three ways at once
    public static int ShootCustomerWalk(SmokeSession smoke)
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

            smoke.Steps(90);
        }

        if (walkers.Count == 0)
        {
            Console.WriteLine("smoke: no customer came to the shop; the walking customers are not shot");
            return 0;
        }

        var facings = 0;
        for (var frame = 0; frame < 60 * 40 && facings < 3; frame++)
        {
            smoke.Steps(1);
            facings = walkers.Where(w => !w.GameObject.IsDestroyed && w.isWalking && w.partAnimation != null)
                .Select(w => w.partAnimation!.facing).Distinct().Count();
        }

        Console.WriteLine($"smoke: {walkers.Count} customers walking in {facings} facings at once");
        var failed = smoke.Shot("game-customer-walk.png", 1);

        // then one of them waiting at the counter, its bill over its head
        var queued = false;
        for (var frame = 0; frame < 60 * 60 && !queued; frame++)
        {
            smoke.Steps(1);
            queued = walkers.Any(w => !w.GameObject.IsDestroyed && w.State == CustomerState.Bill && !w.isWalking);
        }

        Console.WriteLine(queued ? "smoke: a customer waits at the counter" : "smoke: no customer reached the counter; shot as it is");
        return failed + smoke.Shot("game-customer-counter.png", 30);
    }

    // a customer's whole visit with the tip jar owned: the first-meeting card half revealed as it pays, then the
    // customer at the jar as its tip goes in
    public static int ShootCustomerVisit(SmokeSession smoke)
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

        // every dish on sale is cooked onto a shelf from a fresh harvest, so the visitor finds what it wants
        var failed = FarmScenario.GrowAndHarvest(smoke, 90);
        var missing = dishes.unlockDishList.Where(d => !store.GetShelfCounts().ContainsKey(d)).ToHashSet();
        failed += KitchenScenario.Cook(smoke, missing.Count, several: false, missing.Contains);
        var ordered = dishes.cookingDishList.Where(missing.Contains).ToHashSet();
        failed += smoke.StepUntil(() => ordered.All(store.GetShelfCounts().ContainsKey), 60 * 60, "the kitchen did not put the missing dishes it cooked on the shelves");
        smoke.Steps(30);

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
            smoke.StepUntil(() => visitor.State is not (CustomerState.None or CustomerState.Order), 60 * 15, "the visitor ordered nothing");
            customer = visitor.State == CustomerState.TakeDish ? visitor : null;
        }

        if (customer == null)
        {
            Console.WriteLine("smoke: no visitor found its dish: FAILED");
            return 1;
        }

        var tips = PlayerData.CustomerTipsCount;
        failed += smoke.StepUntil(() => customer.paidBills > 0, 60 * 60, "the visiting customer paid nothing");

        // the card waits for a quiet main screen before it opens
        for (var frame = 0; frame < 60 * (CustomerCardQueue.QuietTime + 3) && UIPanelManager.Instance.GetTopPanel() is not CustomerDesPanel; frame++)
        {
            smoke.Steps(1);
        }

        if (UIPanelManager.Instance.GetTopPanel() is not CustomerDesPanel)
        {
            Console.WriteLine("smoke: the first payment of a kind showed no customer card: FAILED");
            Console.WriteLine($"smoke: on top {UIPanelManager.Instance.GetTopPanel()?.GetType().Name ?? "nothing"}, kind {customer.index} met "
                + $"{PlayerData.GetCustomerCount(customer.index)} times, a local advert open {GameObject.Find("LocalADPanel") != null}");
            failed++;
        }

        failed += smoke.Shot("customer-card.png", 42);
        UIPanelManager.Instance.BackToMainPanel();
        failed += smoke.StepUntil(() => PlayerData.CustomerTipsCount != tips, 60 * 20, "the customer left no tip at the jar");
        failed += smoke.Shot("customer-tip.png", 6);
        return failed;
    }

    // the busy shop: a full house of customers, the bill line at the counter and the front one paying, its coins
    // flying to the money counter beside its price toast; first the window's frame rate over the scene
    public static int ShootBusyShop(SmokeSession smoke)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (!BusyShop.Stage())
        {
            Console.WriteLine("smoke: the busy shop could not be staged: FAILED");
            return 1;
        }

        var failed = smoke.StepUntil(BusyShop.IsSettled, 60 * 60, "the busy shop's bill line reached no counter");
        const int frames = 300;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        smoke.Steps(frames);
        var fps = frames / watch.Elapsed.TotalSeconds;
        // printed for a look, not judged: a loaded machine may draw slower
        Console.WriteLine($"smoke: busy shop {fps:F0} fps");

        // the front customer's kind was met before, so its payment opens no card over the shop
        var front = CustomerManager.Instance!.waitingLine[0];
        PlayerData.AddCustomerCount(front.index, 1);
        front.OnClickEmoji();
        failed += smoke.Shot("game-busy.png", 20);
        return failed;
    }
}
