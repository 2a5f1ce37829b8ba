using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Save;

/// <summary>
/// What a stored document must hold to be used, by the rules of the feature that wrote it: each check gives why the
/// record fails, or none when it may be used. A record that fails reads as absent, as a garbled one does, so that a
/// value no play could have written (a reward of an unknown item, a negative count, a truck that does not exist) never
/// reaches the game.
/// </summary>
internal static class SaveRules
{
    /// <summary>
    /// An order slot: a known state, goods (by product index) and rewards (by item index) of known kinds in counts of
    /// at least 0 (a missing map reads as an empty one), and no truck or one of the delivery trucks.
    /// </summary>
    public static string? Order(OrderFormData order) =>
        !Enum.IsDefined(order.Status) ? $"the state {order.Status} is none of an order"
        : Items(order.Products, ItemIndexRanges.ProductBase, "goods") ?? Items(order.Rewards, 0, "reward")
        ?? (order.CarIndex != 0 && !DeliveryTrucks.Indexes.Contains(order.CarIndex) ? $"the truck {order.CarIndex} does not exist"
        : !double.IsFinite(order.AcceptTime) || !double.IsFinite(order.RefreshTime) ? "its times are no times"
        : null);

    /// <summary>A channel's timer: a channel of the television and a finite start.</summary>
    public static string? Television(TVData tv) =>
        !Enum.TryParse<ChannelType>(tv.Type, ignoreCase: false, out var channel) || !Enum.IsDefined(channel)
            || channel.ToString() != tv.Type ? $"\"{tv.Type}\" is no channel"
        : !double.IsFinite(tv.StartTime) ? "its start is no time"
        : null;

    /// <summary>A daily task: one of the three states.</summary>
    public static string? DailyTask(DailyTaskData task) =>
        Enum.IsDefined((TaskStatus)task.Status) ? null : $"the status {task.Status} is none of a task";

    /// <summary>An endless task: a known kind, a target of at least 1 and a progress of at least 0.</summary>
    public static string? InfiniteTask(InfiniteTaskData task) =>
        !Enum.IsDefined(task.type) ? $"the kind {task.type} is none of an endless task"
        : task.target < 1 ? $"the target {task.target} can never be reached"
        : task.count < 0 ? $"the progress {task.count} is below 0"
        : null;

    // the goods of an order name products by their table index, which the item index adds to the products' base
    private static string? Items(Dictionary<int, int>? items, int itemBase, string what)
    {
        foreach (var (item, count) in items ?? [])
        {
            if (ItemIndexRanges.Classify(itemBase + item) is var kind && (kind == ItemType.None || (itemBase > 0 && kind != ItemType.Product)))
            {
                return $"the {what} item {item} is of no known kind";
            }

            if (count < 0)
            {
                return $"the {what} count {count} of item {item} is below 0";
            }
        }

        return null;
    }
}
