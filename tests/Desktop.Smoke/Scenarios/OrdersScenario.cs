using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Restaurant.Orders;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the order board, its panel and a delivery.</summary>
internal static class OrdersScenario
{
    // the order board on the workshop's wall, its order panel, and a truck on the road after a delivery
    public static int ShootOrders(SmokeSession smoke, Camera2D camera)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (OrderForm.Instance is not { } board)
        {
            Console.WriteLine("smoke: the workshop has no order board: FAILED");
            return 1;
        }

        // the board is bought as a player buys it, so that the order forms are built for its level
        var level = Math.Max(board.level, 0);
        PlayerData.Star += Math.Max(GameData.Global.Workhouse.UnlockStar, board.eData.RequireStar.ElementAtOrDefault(level));
        PlayerData.Money += 1_000_000;
        PlayerData.Diamond += 1000;
        if (EquipmentManager.Instance?.UpgradeEquipment(OrderForm.ORDER_FORM_INDEX, level) != true)
        {
            Console.WriteLine("smoke: the order board could not be bought: FAILED");
            return 1;
        }

        camera.Transform.Position = new Vector3(board.Transform.Position.X, board.Transform.Position.Y, -10);
        var failed = smoke.Shot("orders-board.png", 30);
        smoke.TapObject(board.GameObject, "the order board");
        failed += smoke.Expect<OrderFormPanel>("the order board's tap");
        failed += smoke.Shot("orders-panel.png", 40);
        if (OrderFormPanel.Instance?.orderRows.FirstOrDefault() is not { } row || OrderTrucks.FirstFree() is not { } truck)
        {
            Console.WriteLine("smoke: no order row or no free truck; the delivery is not shot: FAILED");
            panels.BackToMainPanel();
            return failed + 1;
        }

        // the workshop's snacks, collected into the warehouse, are what the first order asks for
        Console.WriteLine("smoke: the first order wants " + string.Join(", ", row.order.Products.Select(p =>
            $"{p.Value} of product {p.Key} (held {ItemInventory.GetItems(OrderGenerator.ProductItemBase + p.Key)})")));

        // a new game's first order waits to be delivered; a finished one would be claimed by the same button
        var status = row.order.Status;
        smoke.TapObject(row.GameObject.FindChild("content/btn") ?? row.GameObject.FindChild("btn"), "the first order's button");
        if (!truck.GetCarStatus())
        {
            Console.WriteLine($"smoke: the delivery sent no truck (the first order was {status}): FAILED");
            failed++;
        }

        failed += smoke.Shot("orders-sent.png", 20);
        // the camera waits a quarter of the way along the road, where the truck is caught
        camera.Transform.Position = new Vector3(truck.homePosition.X + (TruckEquipment.RoadOffset.X / 4), truck.homePosition.Y, -10);
        Console.WriteLine($"smoke: truck {truck.index} leaves {truck.homePosition} for the road");
        var underWay = (int)((TruckEquipment.StartDelay + (truck.DriveTime / 4)) * 60) - 20;
        failed += smoke.Shot("orders-truck.png", Math.Max(underWay, 1));
        panels.BackToMainPanel();
        return failed;
    }
}
