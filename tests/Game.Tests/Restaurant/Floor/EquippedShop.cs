using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Tests.Frame.Loading;
using Xunit;

namespace FarmShop.Game.Tests.Restaurant.Floor;

/// <summary>The booted game with every piece of equipment bought, so the floor's grid carries all their walls.</summary>
internal static class EquippedShop
{
    /// <summary>
    /// Boots <paramref name="scene"/> with the draws fixed by <paramref name="seed"/> (so what follows does not
    /// depend on earlier tests), buys every piece of equipment and lets half a second pass.
    /// </summary>
    public static void Boot(BootScene scene, int seed, BuildMode mode)
    {
        RandomHelper.Source = new SystemRandomSource(new Random(seed));
        scene.Boot(new GameBootOptions { Mode = mode, MinimumShowTime = 0 });
        Assert.True(scene.RunUntilLoaded());
        var equipment = EquipmentManager.Instance!;
        foreach (var piece in equipment.equipmentDictionary.Values)
        {
            equipment.SelectEquipment(piece.index, 0);
        }

        scene.Host.StepSeconds(0.5);
    }
}
