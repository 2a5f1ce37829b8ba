using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the farm opened up, its crops grown on the clock and harvested by the farm bar's button.</summary>
internal static class FarmScenario
{
    /// <summary>Game seconds the opened fields grow before they are shot: some part-grown, the quick ones full.</summary>
    public const int GrowSeconds = 75;

    /// <summary>Stars a player further on holds, which the later fields ask for before they can be bought.</summary>
    public const int FieldStars = 300;

    /// <summary>Free places the warehouse keeps for a harvest grown again.</summary>
    public const int HarvestRoom = 30;

    // the farm as a player opens it up: the houses and the first fields unlocked (the earth puff of the shovel),
    // animals about their houses, plots part-grown and full, a plot's info panel by a tap and its diamond speed-up
    public static int ShootFarm(SmokeSession smoke)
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
        if (MainPanel.Instance is not { } main)
        {
            Console.WriteLine("smoke: no main panel: FAILED");
            return 1;
        }

        smoke.Tap(main, "BottomArea/GoFarm");
        smoke.Steps(60);
        // the fields are bought as a player buys them: a tap on the locked field's padlock and the buy button; the
        // stars the later fields ask for are those of a player further on
        PlayerData.Star += FieldStars;
        int[] opened = [1, 2, 3, 4, 5, 7];
        var failed = 0;
        foreach (var index in opened.Where(i => crops.Crop(i) is { mLevel: 0 }))
        {
            failed += BuyField(smoke, crops, index);
        }

        failed += smoke.Shot("farm-unlock.png", 130);
        failed += smoke.Shot("farm-unlocked.png", 60);
        // the fields grow on the game's clock, each at its own pace, in half-second frames
        for (var frame = 0; frame < GrowSeconds * 2; frame++)
        {
            smoke.Step(0.5);
        }

        failed += smoke.Shot("farm-animals.png", 240);
        // a field still growing, so that its diamond speed-up has something to speed
        var growing = opened.Select(crops.Crop).FirstOrDefault(c => c is { mLevel: > 0 } && c.mCurCount < c.mCapacity) ?? crops.Crop(3);
        smoke.TapObject(growing?.GameObject, "a growing field");
        failed += smoke.Expect<CropInfoPanel>("a tap on a growing field");
        failed += smoke.Shot("crop-info.png", 30);
        if (panels.GetTopPanel() is CropInfoPanel info)
        {
            smoke.Tap(info, "Frame/Diamond");
            failed += smoke.Shot("crop-diamond.png", 30);
            if (panels.GetTopPanel() is not CropInfoPanel)
            {
                panels.PopPanel();
            }

            smoke.Tap(info, "Frame/Upgrade");
            failed += smoke.Shot("crop-upgrade.png", 30);
        }

        panels.BackToMainPanel();
        smoke.TapObject(crops.Crop(1)?.GameObject, "the hens' field");
        failed += smoke.Expect<CropInfoPanel>("a tap on the hens' field");
        failed += smoke.Shot("crop-info-hens.png", 30);
        panels.BackToMainPanel();

        failed += Harvest(smoke, main, "farm-harvested.png");
        smoke.Tap(main, "BottomArea/GoIndoor");
        smoke.Steps(60);
        return failed;
    }

    // a locked field bought through its padlock and the description's buy button; 0 when it opened
    private static int BuyField(SmokeSession smoke, CropManager crops, int index)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        // a locked field shows its padlock marker in its place, which opens the field's description
        smoke.TapObject(crops.Crop(index)?.unlockObj, $"field {index}'s padlock");
        if (smoke.Expect<CropDescriptionPanel>($"field {index}'s upgrade") == 0)
        {
            smoke.Tap(panels.GetTopPanel()!, "Frame/Buy");
        }

        smoke.Steps(10);
        panels.BackToMainPanel();
        if (crops.Crop(index) is { mLevel: > 0 })
        {
            return 0;
        }

        Console.WriteLine($"smoke: field {index} was not bought: FAILED");
        return 1;
    }

    /// <summary>
    /// The fields grown again for <paramref name="seconds"/> of the game's clock while the player is on the farm, then
    /// harvested (and shot as <paramref name="shot"/> when given), and the player back in the shop; 0 when the harvest brought crops.
    /// </summary>
    public static int GrowAndHarvest(SmokeSession smoke, int seconds, string? shot = null)
    {
        if (SmokeSession.BackToMain("the farm") is not { } main)
        {
            return 1;
        }

        // a warehouse that the rewards filled makes room for the harvest first
        var failed = WarehouseScenario.MakeRoom(smoke, HarvestRoom);
        smoke.Tap(main, "BottomArea/GoFarm");
        for (var frame = 0; frame < seconds * 2; frame++)
        {
            smoke.Step(0.5);
        }

        failed += Harvest(smoke, main, shot);
        smoke.Tap(main, "BottomArea/GoIndoor");
        smoke.Steps(60);
        return failed;
    }

    // the farm bar's harvest takes what the fields grew into the warehouse
    private static int Harvest(SmokeSession smoke, MainPanel main, string? shot)
    {
        var wheat = ItemData.GetCropItemIndex(3);
        var stored = ItemInventory.GetItems(wheat);
        var failed = 0;
        if (WarehouseManager.Instance is { FreeSpace: <= 0 } full)
        {
            // a full warehouse takes nothing in: the harvest button says so, and the kitchen cooks from what it holds
            Console.WriteLine($"smoke: the warehouse is full ({full.currentCountTotal}/{full.capacity}); the harvest takes nothing");
            smoke.Tap(main, "BottomArea/Harvest");
        }
        else
        {
            smoke.Tap(main, "BottomArea/Harvest");
            failed += smoke.StepUntil(() => ItemInventory.GetItems(wheat) > stored, 120, "the harvest brought no crop 3 into the warehouse");
        }

        if (shot == null)
        {
            smoke.Steps(60);
            return failed;
        }

        return failed + smoke.Shot(shot, 60);
    }
}
