using System.Numerics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// Gains shown as flying icons. The gain is stored when the flight starts, in the same write as whatever the caller
/// spends for it (the caller wraps both in <see cref="PlayerData.InOneWrite"/>), so a quit or a kill while the icons
/// fly loses nothing and pays nothing twice. The flight only shows it: the counters of the main panel leave a gain
/// out until its icons land (<see cref="Arriving"/>), so they still rise with the icons.
/// </summary>
public static partial class ItemInventory
{
    /// <summary>The most icons one animated add flies.</summary>
    public const int MaxFlyCount = 20;

    private static readonly List<PendingGain> pending = [];

    /// <summary>Gains stored whose icons have not landed yet.</summary>
    public static int PendingCount => pending.Count;

    /// <summary>How many of the item are stored but not yet shown, their icons still on the way to the counter.</summary>
    public static int Arriving(int itemIndex) => Sum(g => g.Item.ItemIndex == itemIndex);

    /// <summary>The warehouse units stored but not yet shown, their icons still on the way to the warehouse button.</summary>
    public static int ArrivingInWarehouse => Sum(g => IsWarehouseKind(g.Item.ItemType));

    /// <summary>Stores the gain and flies as many icons as items (at most 20) from the screen point.</summary>
    public static void AddItems(int itemIndex, int count, Vector2 position, bool effluence) =>
        AddItems(ResourceLoader.GetRewardItem(itemIndex), count, count, position, effluence);

    /// <summary>Stores the whole count and flies <paramref name="animCount"/> icons (at most 20) from the screen point.</summary>
    public static void AddItems(int itemIndex, int count, int animCount, Vector2 position, bool effluence) =>
        AddItems(ResourceLoader.GetRewardItem(itemIndex), count, animCount, position, effluence);

    /// <summary>Stores the gain and flies as many icons as items (at most 20) from the screen point.</summary>
    public static void AddItems(ItemData item, int count, Vector2 position, bool effluence) =>
        AddItems(item, count, count, position, effluence);

    /// <summary>
    /// Stores the whole count at once and flies <paramref name="animCount"/> icons (at most 20) from the screen
    /// point; the counters show it when they land. A harvest that the warehouse refuses flies nothing and is not stored.
    /// </summary>
    public static void AddItems(ItemData item, int count, int animCount, Vector2 position, bool effluence)
    {
        if (animCount > MaxFlyCount)
        {
            Log.Error("数量太多了，请检查并控制数量！");
            animCount = MaxFlyCount;
        }

        if (StoreUnshown(item, count, effluence) is { } gain)
        {
            FlyHome(gain, animCount, position);
        }
    }

    /// <summary>
    /// Shows every stored gain still held or in the air on the counters at once; the game manager runs it
    /// when the game quits and when it goes. Nothing is credited here: every gain was stored when it started.
    /// </summary>
    public static void LandAllFlights()
    {
        LandHeld();
        foreach (var gain in pending.ToList())
        {
            Land(gain);
        }
    }

    /// <summary>
    /// Stores the gain now and keeps it off the counters until it lands; none (and nothing stored) when the
    /// warehouse refuses a harvest or the write fails.
    /// </summary>
    internal static PendingGain? StoreUnshown(ItemData item, int count, bool effluence)
    {
        // held back before the write, so that the counters its change hook refreshes already leave it out
        var gain = new PendingGain(item, count);
        pending.Add(gain);
        var stored = false;
        try
        {
            stored = TryAdd(item, count, effluence);
        }
        finally
        {
            if (!stored)
            {
                pending.Remove(gain);
            }
        }

        return stored ? gain : null;
    }

    /// <summary>Flies the stored gain's icons from the screen point; the counters show it when they land.</summary>
    internal static void FlyHome(PendingGain gain, int animCount, Vector2 position)
    {
        if (gain.Landed)
        {
            return;
        }

        ItemFlyer.Fly(gain.Item, animCount, position);
        LandAfter(gain, ItemFlyer.AnimationTime);
    }

    /// <summary>
    /// Shows the stored gain on the counters after <paramref name="delay"/> seconds, on the game manager, which
    /// outlives the panel or object that started it; without a running game manager it shows at once.
    /// </summary>
    internal static void LandAfter(PendingGain gain, float delay)
    {
        if (GameManager.Instance is { IsActiveAndEnabled: true } owner)
        {
            TimeHelper.Schedule(owner, delay, () => Land(gain));
            return;
        }

        Land(gain);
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
            return;
        }

        try
        {
            ShowCounter(gain.Item);
        }
        catch (Exception e)
        {
            Log.Error($"ItemInventory: the counter of {gain.Item} failed on landing; the gain is stored.", e);
        }
    }

    private static void ShowCounter(ItemData item)
    {
        if (IsWarehouseKind(item.ItemType))
        {
            SceneServices.Find<IWarehouseStock>()?.ShowLanded(item);
            SceneServices.Find<IWarehouseCounter>()?.UpdateWareHouseCount();
            return;
        }

        if (SceneServices.Find<ICurrencyDisplay>() is not { } display)
        {
            return;
        }

        switch (item.ItemIndex)
        {
            case PlayerData.MoneyItem:
                display.SetMoney(PlayerData.Money);
                break;
            case PlayerData.DiamondItem:
                display.SetDiamond(PlayerData.Diamond);
                break;
            case PlayerData.StarItem:
                display.SetStar(PlayerData.Star);
                break;
        }
    }

    private static int Sum(Func<PendingGain, bool> which)
    {
        long sum = 0;
        foreach (var gain in pending)
        {
            if (which(gain))
            {
                sum += gain.Count;
            }
        }

        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }
}
