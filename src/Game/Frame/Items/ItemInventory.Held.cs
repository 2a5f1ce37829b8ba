using System.Numerics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Items;

/// <summary>Rewards stored for a panel that shows them until the player takes them.</summary>
public static partial class ItemInventory
{
    /// <summary>The most icons a taken reward flies.</summary>
    public const int HeldFlyCount = 10;

    private static readonly List<HeldGains> held = [];

    /// <summary>Held rewards not yet taken.</summary>
    public static int HeldCount => held.Count;

    /// <summary>
    /// Stores the rewards at once, in the write of whatever paid for them when the caller wraps both in one, and
    /// keeps them off the counters until <see cref="HeldGains.Release"/> flies them home. A quit or a kill before the
    /// take loses nothing. A negative count is dropped with a log line.
    /// </summary>
    public static HeldGains HoldGains(IEnumerable<KeyValuePair<int, int>> gains)
    {
        ArgumentNullException.ThrowIfNull(gains);
        var kept = new List<KeyValuePair<int, int>>();
        var stored = new List<PendingGain>();
        foreach (var gain in gains)
        {
            if (gain.Value < 0)
            {
                Log.Warning($"ItemInventory: a held reward of {gain.Value} × {gain.Key} is dropped; counts are never negative.");
                continue;
            }

            kept.Add(gain);
            if (StoreUnshown(ResourceLoader.GetRewardItem(gain.Key), gain.Value, effluence: true) is { } unshown)
            {
                stored.Add(unshown);
            }
        }

        var hold = new HeldGains(kept, stored);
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
        foreach (var gain in hold.Stored)
        {
            FlyHome(gain, Math.Min(gain.Count, HeldFlyCount), from);
        }
    }

    // the quit shows what the player was shown and had not taken; it was stored when it was held
    private static void LandHeld()
    {
        foreach (var hold in held.ToList())
        {
            hold.Released = true;
            held.Remove(hold);
            foreach (var gain in hold.Stored)
            {
                Land(gain);
            }
        }
    }
}
