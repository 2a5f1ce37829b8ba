using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the workshop's snacks machine and the equipment panel.</summary>
internal static class WorkshopScenario
{
    // the snacks machine at work from the harvest, its making panel with a queue, and the upgrades of a product and of the queue
    public static int ShootWorkshop(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (SnacksEquipment.Instance is not { equipRecord: { } record } machine || MainPanel.Instance is not { } main)
        {
            Console.WriteLine("smoke: the workshop has no snacks machine; its panels are not shot");
            return 0;
        }

        // the workshop by the main screen's arrow, the machine's panel by a tap on it, and the first two snacks made
        // from the farm's harvest: the first twice, so that one is done while the next waits
        smoke.Tap(main, "Right");
        smoke.Steps(60);
        // the workshop's story may greet the player first: its lines are read to the end
        for (var line = 0; line < 10 && panels.GetTopPanel() is DialoguePanel dialogue; line++)
        {
            smoke.Tap(dialogue, "Next");
            smoke.Steps(20);
        }

        smoke.TapObject(machine.GameObject, "the snacks machine");
        var failed = smoke.Expect<MakeProductPanel>("a tap on the snacks machine");
        if (panels.GetTopPanel() is MakeProductPanel making && making.GameObject.FindChild(ProductPanelTemplates.MakeRows) is { } list)
        {
            foreach (var row in new[] { 0, 0, 1 })
            {
                if (row < list.Transform.ChildCount)
                {
                    smoke.TapObject(list.Transform.GetChild(row).GameObject.FindChild("Make"), $"product row {row}'s make");
                }
            }

            failed += smoke.StepUntil(() => record.finishQueue.Count > 0, 60 * 30, "the snacks machine finished no product");
        }

        // the panel is seen with a product done; a panel the workshop's guide closed is opened again by the machine
        if (panels.GetTopPanel() is not MakeProductPanel)
        {
            smoke.TapObject(machine.GameObject, "the snacks machine");
            failed += smoke.Expect<MakeProductPanel>("a second tap on the snacks machine");
        }


        failed += smoke.Shot("game-workshop-make.png", 30);

        // the finished snacks are collected by a tap on their slot, into the warehouse, for the order board
        if (panels.GetTopPanel() is MakeProductPanel shown)
        {
            foreach (var slot in shown.Slots.Where(s => s.status == ProductEquipmentStatus.Finished).ToList())
            {
                smoke.TapObject(slot.GameObject, "a finished snack's slot");
                smoke.Steps(90);
            }
        }

        // a snack's upgrade by a tap on its row's icon, and the machine's queue upgrade by the add-slot button
        if (panels.GetTopPanel() is MakeProductPanel rows && rows.Rows.FirstOrDefault(r => PlayerData.GetProductLevel(r.productIndex) >= 1) is { } snack)
        {
            smoke.Tap(snack, "Icon");
            failed += smoke.Expect<ProductUpgradePanel>("a tap on an unlocked snack's icon");
            failed += smoke.Shot("game-workshop-upgrade.png", 30);
            panels.PopPanel();
            smoke.Tap(rows, ProductPanelTemplates.MakeQueue + "/" + ProductPanelTemplates.AddSlot);
            failed += smoke.Expect<ProductEquipUpgradePanel>("the snacks machine's add-slot button");
            failed += smoke.Shot("game-workshop-queue.png", 30);
        }
        else
        {
            Console.WriteLine("smoke: the snacks machine's panel shows no unlocked snack: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        smoke.Tap(main, "Left");
        smoke.Steps(60);
        return failed;
    }

    // the equipment panel on its equipment and decoration tabs, and the detail of one piece
    public static int ShootEquipment(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        if (SmokeSession.BackToMain("the equipment") is not { } main)
        {
            return 1;
        }

        smoke.Tap(main, "BottomLeft/Equipment");
        var failed = smoke.Expect<EquipmentPanel>("the main screen's equipment button");
        if (panels.GetTopPanel() is not EquipmentPanel panel)
        {
            return failed;
        }

        smoke.Tap(panel, EquipmentPanel.EquipmentTab);
        failed += smoke.Shot("game-equipment.png", 30);
        smoke.Tap(panel, EquipmentPanel.DecorateTab);
        failed += smoke.Shot("game-equipment-decorations.png", 30);
        smoke.Tap(panel, EquipmentPanel.EquipmentTab);
        smoke.Tap(panel, EquipmentPanel.EquipmentList + "/Viewport/Content/2");
        failed += smoke.Expect<EquipmentDescriptionPanel>("a tap on the second shelf's row");
        failed += smoke.Shot("game-equipment-detail.png", 30);
        panels.PopPanel();
        panels.PopPanel();
        return failed;
    }
}
