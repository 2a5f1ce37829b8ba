using System.Numerics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Frame.Items;

/// <summary>Rewards held for a panel that shows them until the player takes them.</summary>
public static partial class ItemInventory
{
    /// <summary>The most icons a taken reward flies.</summary>
    public const int HeldFlyCount = 10;

    private static readonly List<HeldGains> held = [];

    /// <summary>Held rewards not yet taken.</summary>
    public static int HeldCount => held.Count;

    /// <summary>
    /// Holds rewards for the player until <see cref="HeldGains.Release"/>; if the game quits first they are credited
    /// with the gains in the air (<see cref="FlushPendingCredits"/>). A negative count is dropped with a log line.
    /// </summary>
    public static HeldGains HoldGains(IEnumerable<KeyValuePair<int, int>> gains)
    {
        ArgumentNullException.ThrowIfNull(gains);
        var kept = new List<KeyValuePair<int, int>>();
        foreach (var gain in gains)
        {
            if (gain.Value < 0)
            {
                Log.Warning($"ItemInventory: a held reward of {gain.Value} × {gain.Key} is dropped; counts are never negative.");
                continue;
            }

            kept.Add(gain);
        }

        var hold = new HeldGains(kept);
        held.Add(hold);
        return hold;
    }

    internal static void ReleaseHeld(HeldGains hold, Vector2 from)
    {
        if (hold.Released)
        {
            return;
        }

        hold.Released = true;
        held.Remove(hold);
        foreach (var (item, count) in hold.Gains)
        {
            AddItems(item, count, Math.Min(count, HeldFlyCount), from, true);
        }
    }

    // the quit credits what the player was shown and had not taken, at once and without icons
    private static void CreditHeld()
    {
        foreach (var hold in held.ToList())
        {
            hold.Released = true;
            held.Remove(hold);
            if (!PlayerData.IsOpen)
            {
                Log.Error($"ItemInventory: {hold.Gains.Count} held rewards are lost because the save is closed.");
                continue;
            }

            foreach (var (item, count) in hold.Gains)
            {
                AddItems(item, count, true);
            }
        }
    }
}
