using System.Numerics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// Gains shown as flying icons. A warehouse kind is admitted when the flight starts and holds its places until it
/// lands; the gain is credited <see cref="ItemFlyer.AnimationTime"/> later, so the counters rise with the icons.
/// Gains still in the air when the game quits are credited then, so closing during a flight loses nothing.
/// </summary>
public static partial class ItemInventory
{
    /// <summary>The most icons one animated add flies.</summary>
    public const int MaxFlyCount = 20;

    private static readonly List<PendingGain> pending = [];

    /// <summary>Gains flying and not yet credited.</summary>
    public static int PendingCount => pending.Count;

    /// <summary>Flies as many icons as items (at most 20) from the screen point and credits the gain when they land.</summary>
    public static void AddItems(int itemIndex, int count, Vector2 position, bool effluence) =>
        AddItems(ResourceLoader.GetRewardItem(itemIndex), count, count, position, effluence);

    /// <summary>Flies <paramref name="animCount"/> icons (at most 20) from the screen point and credits the whole count when they land.</summary>
    public static void AddItems(int itemIndex, int count, int animCount, Vector2 position, bool effluence) =>
        AddItems(ResourceLoader.GetRewardItem(itemIndex), count, animCount, position, effluence);

    /// <summary>Flies as many icons as items (at most 20) from the screen point and credits the gain when they land.</summary>
    public static void AddItems(ItemData item, int count, Vector2 position, bool effluence) =>
        AddItems(item, count, count, position, effluence);

    /// <summary>
    /// Flies <paramref name="animCount"/> icons (at most 20) from the screen point and credits the whole count when
    /// they land. A harvest that the warehouse refuses flies nothing and is not credited.
    /// </summary>
    public static void AddItems(ItemData item, int count, int animCount, Vector2 position, bool effluence)
    {
        if (animCount > MaxFlyCount)
        {
            Log.Error("数量太多了，请检查并控制数量！");
            animCount = MaxFlyCount;
        }

        IWarehouseHold? reservation = null;
        if (IsWarehouseKind(item.ItemType) && SceneServices.Find<IWarehouseStock>() is { } warehouse)
        {
            reservation = warehouse.ReserveItemsInWareHouse(item, count, effluence);
            if (reservation == null)
            {
                return;
            }
        }

        ItemFlyer.Fly(item, animCount, position);
        var gain = new PendingGain(item, count, effluence, reservation);
        if (GameManager.Instance is not { IsActiveAndEnabled: true } owner)
        {
            // no game manager owns the delay (a scene being built or torn down): credit now rather than never
            Land(gain);
            return;
        }

        pending.Add(gain);
        TimeHelper.Schedule(owner, ItemFlyer.AnimationTime, () => Land(gain));
    }

    /// <summary>
    /// Credits every reward still held and every gain still flying, in the order they started; the game manager runs
    /// it when the game quits and when it goes. While the save is closed nothing can be credited: the gains are dropped with an error line
    /// rather than credited later into another save.
    /// </summary>
    public static void FlushPendingCredits()
    {
        CreditHeld();
        foreach (var gain in pending.ToList())
        {
            Land(gain);
        }
    }

    private static void Land(PendingGain gain)
    {
        if (gain.Landed)
        {
            return;
        }

        gain.Landed = true;
        pending.Remove(gain);
        if (!PlayerData.IsOpen)
        {
            Log.Error($"ItemInventory: the flying gain of {gain.Count} × {gain.Item} is lost because the save is closed.");
            return;
        }

        if (gain.Reservation == null)
        {
            AddItems(gain.Item, gain.Count, gain.Effluence);
            return;
        }

        gain.Reservation.Land();
        Credit(gain.Item, gain.Count);
    }
}
