/*
 * Seeds the player's data with customer visits and collection fragments, then drives the catalogue
 * through taps and shoots its tabs, a customer's card and a collection's description. The seeding
 * comes before the catalogue is opened, so the shots have both filled and missing entries to show.
 * Failures add up in one count, which is returned; only a missing main panel or catalogue ends the
 * run early.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the catalogue.</summary>
internal static class CatalogScenario
{
    // the catalogue opened from the main panel: customers met and not, the collections, and a customer's card
    public static int ShootCatalog(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        if (SmokeSession.BackToMain("the catalogue") is not { } main)
        {
            return 1;
        }

        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        foreach (var (customer, visits) in new[] { (1, 12), (2, 4), (3, 1), (5, 2), (901, 1) })
        {
            // Tops the count up to the wanted visits and never lowers it: customer 1 met 5 times
            // gets 7 more, met 20 times gets 0.
            PlayerData.AddCustomerCount(customer, Math.Max(0, visits - PlayerData.GetCustomerCount(customer)));
        }

        foreach (var (collection, fragments) in new[] { (1, 6), (2, 8), (4, 7), (5, 5), (6, 9), (7, 10), (10, 6), (11, 6), (12, 12), (15, 10), (9, 3) })
        {
            PlayerData.SetFragmentCount(collection, fragments);
        }

        // The button is activated first, so the tap does not depend on the game having revealed it
        // yet.
        main.GameObject.FindChild(MainPanel.CatalogPath)?.SetActive(true);
        smoke.Tap(main, MainPanel.CatalogPath);
        if (panels.GetTopPanel() is not CatalogPanel catalog)
        {
            Console.WriteLine("smoke: the catalogue button opened no catalogue: FAILED");
            return 1;
        }

        var failed = smoke.Shot("catalog-customers.png", 40);
        smoke.Tap(catalog, "Frame/Tabs/ButtonFruit");
        failed += smoke.Shot("catalog-collections.png", 20);
        smoke.Tap(catalog, "Frame/Tabs/ButtonCustomer");
        // Without a cell for customer 1 the tap is skipped, and the card expected below counts the
        // failure.
        if (catalog.customerCells.GetValueOrDefault(1)?.GetComponent<Button>() is { } first)
        {
            smoke.TapObject(first.GameObject, "the first customer's cell");
        }

        failed += smoke.Expect<CatalogDesPanel>("the customer's card");
        smoke.Steps(40);
        if (panels.GetTopPanel() is CatalogDesPanel card)
        {
            smoke.Tap(card, "Frame/RewardNewUI/0/btnGet");
        }

        failed += smoke.Shot("catalog-description.png", 20);
        // Pops only the top panel, since the next tap still needs the catalogue open beneath the
        // card.
        panels.PopPanel();
        smoke.Steps(30);
        smoke.Tap(catalog, "Frame/Tabs/ButtonFruit");
        // the piggy banks are the list's last cell, below its fold: the wheel brings them up
        if (catalog.fragmentCells.LastOrDefault() is { } piggyBanks)
        {
            smoke.ScrollOver(catalog.fragmentCells[0], -12);
            smoke.TapObject(piggyBanks, "the last collection's cell");
        }

        failed += smoke.Expect<CollectDescriptionPanel>("the piggy banks' description");
        failed += smoke.Shot("catalog-collection.png", 40);
        panels.BackToMainPanel();

        return failed;
    }
}
