using FarmShop.Game.Frame;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Restaurant.Customers;

/// <summary>Registers the customers: their manager, their templates and the main panel's way to call one.</summary>
public static class CustomersFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Manager<CustomerManager>("CustomerManager");
        registry.Templates(CustomerTemplates.Register);
        MainPanel.AddCustomer = guide => CustomerManager.Instance?.AddCustomer(guide);
    }
}
