using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>How long a slot's delivery and its wait for a new order last, in whole seconds.</summary>
public static class OrderTimes
{
    /// <summary>Seconds of the wait for a new order outside the tutorial.</summary>
    public const int RefreshSeconds = 600;

    /// <summary>Whether the short times apply: slot 1 during the product tutorial, or the tester's short-time switch.</summary>
    public static bool Short(int slot) => (slot == 1 && !PlayerData.GuideData.FinishProductGuide) || TestManager.IsShortenTime;

    /// <summary>The delivery of a slot: 5 s per slot number when short, else the slot number times the table's minutes.</summary>
    public static int TransportDuration(int slot) => Short(slot) ? 5 * slot : slot * GameData.Global.Workhouse.TransportTime * 60;

    /// <summary>The wait for a new order: 15 s per slot number when short, else 600 s.</summary>
    public static int RefreshDuration(int slot) => Short(slot) ? 15 * slot : RefreshSeconds;

    /// <summary>
    /// The seconds left of a wait that started at <paramref name="start"/>: a clock set back before the start counts
    /// as no time passed, so the wait never grows beyond its length.
    /// </summary>
    public static double Left(int duration, double start, double now) => duration - Math.Max(now - start, 0);

    /// <summary>Hours, minutes and seconds of a number of seconds (none below 0).</summary>
    public static (int H, int M, int S) Split(double seconds)
    {
        var whole = (int)Math.Ceiling(Math.Max(seconds, 0));
        return (whole / 3600, whole / 60 % 60, whole % 60);
    }
}
