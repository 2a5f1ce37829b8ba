using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Boot;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainView;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the world as it stands after loading: the farm, the workshop, every piece of equipment at its first and top level, and the path grid.</summary>
internal static class WorldScenario
{
    // every piece of equipment shown at its first and at its top level, in the restaurant and the workshop
    public static int ShootFurnished(SmokeSession smoke, Camera2D camera)
    {
        if (EquipmentManager.Instance is not { } equipment)
        {
            return 0;
        }

        var failed = 0;
        foreach (var top in new[] { false, true })
        {
            foreach (var piece in equipment.equipmentDictionary.Values)
            {
                equipment.SelectEquipment(piece.index, top ? piece.eData.Star.Count - 1 : 0);
            }

            var look = top ? "top" : "first";
            camera.Transform.Position = GameBoot.IndoorCameraPosition;
            failed += smoke.Shot($"game-furnished-{look}.png", 90);
            camera.Transform.Position = new Vector3(WorkhouseArea.PageWidth, 0, -10);
            failed += smoke.Shot($"game-workshop-{look}.png", 1);
        }

        return failed;
    }

    // the path grid's wall markers over the restaurant, then off again
    public static int ShootWalls(SmokeSession smoke)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        var grid = AStarGrid.Insatnce;
        if (!grid.isShowingWalls)
        {
            grid.ShowWall();
        }

        var failed = smoke.Shot("game-walls.png", 10);
        grid.ShowWall();
        return failed;
    }
}
