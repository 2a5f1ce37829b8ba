using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainView;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the explorer cat and its trips.</summary>
internal static class AdventureScenario
{
    // the explorer cat brought to its post as the tutorial does, saying "Go"; the map chooser with the lakes open; a
    // grassland trip started from it, seen on the map panel once the cat has left and the map has faded in
    public static int ShootAdventure(SmokeSession smoke)
    {
        UIPanelManager.Instance.BackToMainPanel();
        if (AdventureCat.Instance is not { } cat)
        {
            Console.WriteLine("smoke: the farm has no explorer cat: FAILED");
            return 1;
        }

        // the forest stays locked for the chooser's shot: the returning player's save holds the lakes' stars
        Camera2D.Main!.Transform.Position = new Vector3(-5.6f, FarmArea.CentreY + 2.6f, -10);
        cat.FirstShow(null);
        var failed = smoke.Shot("adventure-cat.png", 300);
        smoke.TapObject(cat.GameObject, "the explorer cat");
        failed += smoke.Shot("adventure-choose.png", 40);
        failed += smoke.Expect<AdventureChoosePanel2>("the cat's tap");
        if (UIPanelManager.Instance.GetTopPanel() is AdventureChoosePanel2 chooser)
        {
            smoke.Tap(chooser, "Frame/Content/0/Go");
            failed += smoke.Shot("adventure-map.png", 300);
        }

        UIPanelManager.Instance.BackToMainPanel();
        return failed;
    }

    // a lakes trip and a forest trip as they open, and a forest item mid-tap with the cat's paw on it; the map goes
    // and the shop comes back after the shots
    public static int ShootAdventureMaps(SmokeSession smoke)
    {
        UIPanelManager.Instance.BackToMainPanel();
        if (AdventureManager.Instance is not { } trips || AdventureMapManager.Instance is not { } maps)
        {
            Console.WriteLine("smoke: no adventure managers: FAILED");
            return 1;
        }

        var failed = 0;
        foreach (var (map, name) in new[] { (AdventureMapType.Lakes, "adventure-lakes.png"), (AdventureMapType.Forest, "adventure-forest.png") })
        {
            // the map panel of the trip before closes first, so that each shot shows one map's panel
            UIPanelManager.Instance.BackToMainPanel();
            maps.DestroyAdventureMap();
            trips.StartAdventure((int)map);
            failed += smoke.Shot(name, 60);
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
            smoke.TapObject(item.GameObject, "a forest item");
            failed += smoke.Shot("adventure-paw.png", 18);
        }

        failed += ShootAdventureItems(smoke, maps);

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
    private static int ShootAdventureItems(SmokeSession smoke, AdventureMapManager maps)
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

        return smoke.Shot("adventure-items.png", 20);
    }
}
