using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>
/// Draws the endless tasks of a board: a weighted task type, then its dish, crop or customer and a target sized
/// by the board's box kind. Every target is at least 1, so no task is done on arrival.
/// </summary>
public static class InfiniteTaskGenerator
{
    /// <summary>The task types with their drawing weights, in drawing order.</summary>
    public static readonly IReadOnlyList<(InfiniteTaskType Type, int Weight)> taskWeights =
    [
        (InfiniteTaskType.Dish, 150),
        (InfiniteTaskType.HarvestCrop, 80),
        (InfiniteTaskType.Customer, 60),
        (InfiniteTaskType.WatchAd, 70),
        (InfiniteTaskType.MakingProduct, 40),
        (InfiniteTaskType.FinishOrder, 40),
    ];

    /// <summary>The tasks on one board.</summary>
    public const int BoardSize = 3;

    // draws before the generator settles for a smaller board (too few unlocked dishes, crops and customers)
    private const int maxDraws = 200;

    /// <summary>The unlocked dishes an endless task may ask for.</summary>
    public static List<int> UnlockedDishes() => [.. GameData.DishDic.Keys.Where(d => PlayerData.GetDishLevel(d) > 0)];

    /// <summary>The customer kinds met so far, without the special kinds 900 to 999.</summary>
    public static List<int> UnlockedCustomers() =>
        [.. GameData.CustomerDic.Keys.Where(c => PlayerData.GetCustomerCount(c) > 0 && c is < 900 or > 999)];

    /// <summary>Draws a board of distinct tasks for the box kind; fewer than three only when not enough distinct tasks exist.</summary>
    public static List<InfiniteTaskData> DrawBoard(int box)
    {
        var board = new List<InfiniteTaskData>();
        var weights = taskWeights.Select(t => t.Weight).ToList();
        for (var draws = 0; board.Count < BoardSize && draws < maxDraws; draws++)
        {
            var type = taskWeights[RandomHelper.GetRandomId(weights)].Type;
            if (type is InfiniteTaskType.MakingProduct or InfiniteTaskType.FinishOrder && PlayerData.Star < GameData.Global.Workhouse.UnlockStar)
            {
                continue;
            }

            if (Build(type, box) is { } task && !board.Exists(t => t.type == task.type && t.index == task.index))
            {
                board.Add(task);
            }
        }

        if (board.Count < BoardSize)
        {
            Log.Warning($"InfiniteTaskManager: only {board.Count} distinct endless tasks could be drawn; the board is smaller.");
        }

        return board;
    }

    /// <summary>A task of the type for the box kind; none when the type has nothing unlocked to ask for.</summary>
    public static InfiniteTaskData? Build(InfiniteTaskType type, int box)
    {
        var globals = GameData.Global.Box;
        var k = At(globals.Coefficient, box, 1f);
        int stars = PlayerData.Star;
        switch (type)
        {
            case InfiniteTaskType.Dish:
            {
                var dishes = UnlockedDishes();
                if (dishes.Count == 0)
                {
                    return null;
                }

                var dish = Pick(dishes);
                var rare = GameData.DishDic.TryGetValue(dish, out var record) && record.RareValue > 0;
                var f = rare ? RandomHelper.Source.Range(2, 5) : RandomHelper.Source.Range(10, 21);
                return Task(type, dish, Ceil(k * f), "mak_dis_des");
            }

            case InfiniteTaskType.HarvestCrop:
            {
                var crops = CropManager.GetNormalUnlockCropList();
                if (crops.Count == 0)
                {
                    return null;
                }

                var crop = Pick(crops);
                var capacities = GameData.CropDic.TryGetValue(crop, out var record) ? record.CapacityList : [];
                var v = capacities.Count == 0 ? 1 : capacities[Math.Clamp(PlayerData.GetCropLevel(crop), 0, capacities.Count - 1)];
                return Task(type, crop, Ceil(k * RandomHelper.Source.Range(0.7f * v, v)), "har_cro_des");
            }

            case InfiniteTaskType.Customer:
            {
                var customers = UnlockedCustomers();
                if (customers.Count == 0)
                {
                    return null;
                }

                var customer = Pick(customers);
                var sum = customers.Sum(c => GameData.CustomerDic[c].Rate);
                var g = sum == 0 ? 0 : Math.Min(10, GameData.CustomerDic[customer].Rate * 110 / sum);
                return Task(type, customer, Ceil(k * g), "tas_cus_des");
            }

            case InfiniteTaskType.WatchAd:
                return Task(type, 0, At(globals.AdsTimes, box, 1), "tas_ad_des");
            case InfiniteTaskType.MakingProduct:
                return Task(type, 0, box + Math.Min(stars / 2000, 10) + 2, "tas_product_des");
            case InfiniteTaskType.FinishOrder:
                return Task(type, 0, Math.Min(stars / 2500, 4) + (box / 2) + 2, "tas_order_des");
            default:
                return null;
        }
    }

    /// <summary>The box kind of the next board: the default order for the first boards, then drawn by the box weights.</summary>
    public static int NextBoxKind(IReadOnlyList<int> boxOrder)
    {
        var n = PlayerData.NewTotalInfiniteTaskCount;
        return n >= 0 && n < boxOrder.Count ? boxOrder[n] : RandomHelper.GetRandomId(GameData.Global.Box.BoxRate);
    }

    // an integer division can size a task at 0, which would be done on arrival with an empty bar: at least 1
    private static InfiniteTaskData Task(InfiniteTaskType type, int index, int target, string des) =>
        new() { type = type, index = index, target = Math.Max(1, target), count = 0, des = des };

    private static int Ceil(float value) => (int)MathF.Ceiling(value);

    private static int Pick(List<int> list) => list[RandomHelper.Source.Range(0, list.Count)];

    private static T At<T>(IReadOnlyList<T> list, int index, T fallback) => index >= 0 && index < list.Count ? list[index] : fallback;
}
