using System.Numerics;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>
/// Pays a task's or achievement's reward through the item inventory: with a screen point the icons fly from it
/// and the inventory holds the gain until they land (a quit meanwhile still credits it), without one it is
/// credited at once.
/// </summary>
public static class TaskRewards
{
    /// <summary>The icons one reward flies.</summary>
    public const int FlyCount = 5;

    /// <summary>Pays the money and diamonds (each only when above 0) and reports the diamonds under <paramref name="diamondPosition"/>.</summary>
    public static void Pay(int money, int diamonds, string diamondPosition, Vector2? from)
    {
        Add(PlayerData.MoneyItem, money, from);
        if (diamonds > 0)
        {
            Add(PlayerData.DiamondItem, diamonds, from);
            EventReporter.ReportGetDiamond(diamondPosition, diamonds);
        }
    }

    private static void Add(int item, int count, Vector2? from)
    {
        if (count <= 0)
        {
            return;
        }

        if (from is { } position)
        {
            ItemInventory.AddItems(item, count, FlyCount, position, true);
        }
        else
        {
            ItemInventory.AddItems(item, count, true);
        }
    }
}
