using FarmShop.Game.Data;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the workshop's snacks machine and the equipment panel.</summary>
internal static class WorkshopScenario
{
    // the snacks machine at work, its making panel with a queue, and the upgrades of a product and of the queue
    public static int ShootWorkshop(SmokeSession smoke)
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
        var failed = smoke.Shot("game-workshop-make.png", 90);
        panels.PushPanel<ProductUpgradePanel>(GameData.ProductDic.Values.First(p => p.ProductionType == ProductEquipmentType.Snack).Index);
        failed += smoke.Shot("game-workshop-upgrade.png", 30);
        panels.PopPanel();
        panels.PushPanel<ProductEquipUpgradePanel>(record, machine.index, (Action)(() => { }));
        failed += smoke.Shot("game-workshop-queue.png", 30);
        panels.PopPanel();
        return failed;
    }

    // the equipment panel on its equipment and decoration tabs, and the detail of one piece
    public static int ShootEquipment(SmokeSession smoke)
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
        var failed = smoke.Shot("game-equipment.png", 30);
        panel.OnDecorateClick();
        failed += smoke.Shot("game-equipment-decorations.png", 30);
        EquipmentDescriptionPanel.Open(2);
        failed += smoke.Shot("game-equipment-detail.png", 30);
        panels.PopPanel();
        panels.PopPanel();
        return failed;
    }
}
