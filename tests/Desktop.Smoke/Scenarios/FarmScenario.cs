using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainView;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the farm opened up and its crops.</summary>
internal static class FarmScenario
{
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

        var failed = smoke.Shot("farm-unlock.png", 130);
        failed += smoke.Shot("farm-unlocked.png", 60);
        foreach (var (index, share) in new[] { (1, 0.6f), (2, 1f), (3, 0.5f), (4, 1f), (5, 0.4f), (7, 1f) })
        {
            if (crops.Crop(index) is { } crop)
            {
                PlayerData.AddCropNumber(index, (int)(crop.mCapacity * share));
                crop.UpdateCropData();
                crop.UpdateCropStatus(true);
            }
        }

        failed += smoke.Shot("farm-animals.png", 240);
        crops.Crop(3)?.OnCropClick();
        failed += smoke.Shot("crop-info.png", 30);
        if (panels.GetTopPanel() is CropInfoPanel info)
        {
            smoke.Tap(info, "Frame/Diamond");
            failed += smoke.Shot("crop-diamond.png", 30);
            panels.PopPanel();
            smoke.Tap(info, "Frame/Upgrade");
            failed += smoke.Shot("crop-upgrade.png", 30);
        }
        else
        {
            Console.WriteLine("smoke: a tap on crop 3 opened no info panel: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        crops.Crop(1)?.OnCropClick();
        failed += smoke.Shot("crop-info-hens.png", 30);
        panels.BackToMainPanel();
        return failed;
    }
}
