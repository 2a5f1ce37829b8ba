using FarmShop.Engine.Core;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Restaurant.Floor;

namespace FarmShop.Game.Tests.Restaurant.Customers;

/// <summary>
/// The shop with one owned shelf, dish 1 unlocked, the game manager running and the customer manager started:
/// customers come only when a test calls them (the first-run flag keeps the timed arrivals off), of two plain
/// kinds that give no bonus and buy one dish each.
/// </summary>
public sealed class CustomerWorld : IDisposable
{
    public CustomerWorld(bool permanentCheckout = true)
    {
        Store = new StoreWorld();
        GameData.Use(GameData.Tables with
        {
            CustomerDic = new Dictionary<int, GameCustomerData>
            {
                [1] = new() { Index = 1, Rate = 10 },
                [2] = new() { Index = 2, Rate = 10 },
            },
        });
        RandomHelper.Source = new SystemRandomSource(new Random(11));
        // the first launch starts from an empty save, so the shop is owned after it
        Manager = Store.Equipment.Session.Launch();
        PlayerData.SetEquipmentLevel(1, 0);
        PlayerData.AddDishLevel(1);
        Store.Start();
        Manager.mainView = Store.Equipment.MainView;
        CustomerTemplates.Register(Store.Equipment.Session.Host.Resources);
        CheckoutTemplates.Register(Store.Equipment.Session.Host.Resources);
        Customers = Store.Equipment.Session.Add<CustomerManager>();
        Store.Step(2);
        PlayerData.GuideData.AutobillDiamondForever = permanentCheckout;
    }

    public StoreWorld Store { get; }

    public GameManager Manager { get; private set; }

    public CustomerManager Customers { get; }

    public Support.GameSession Session => Store.Equipment.Session;

    /// <summary>Steps until <paramref name="done"/> holds, failing after <paramref name="seconds"/> of game time.</summary>
    public void StepUntil(Func<bool> done, double seconds = 120, string what = "the condition")
    {
        for (var t = 0.0; t < seconds; t += 0.1)
        {
            if (done())
            {
                return;
            }

            Session.Host.StepFrames(1);
        }

        Assert.True(done(), $"{what} did not happen within {seconds} s");
    }

    public BaseCustomer Call() => Customers.AddCustomer(false) ?? throw new InvalidOperationException("nobody came");

    public void Dispose() => Store.Dispose();
}
