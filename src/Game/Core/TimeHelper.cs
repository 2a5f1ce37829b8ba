using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;

namespace FarmShop.Game.Core;

/// <summary>
/// The game's clocks and its delayed tasks. Two time bases are kept apart: local clock time (the device's local
/// date and time read as if it were UTC, in seconds since 1970-01-01), which the save's timers use, and server
/// time (true UTC seconds, from the server once it has answered), which crop growth and product making use.
/// Every clock reads the engine's <see cref="Time.Clock"/>, so tests set the time.
/// </summary>
public static class TimeHelper
{
    private static readonly DateTime epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>
    /// Runs <paramref name="task"/> once after <paramref name="delay"/> seconds of game time, as a routine of
    /// <paramref name="owner"/>. A delay of 0 runs it on the next frame, never at once. When the owner is destroyed
    /// or deactivated first, the task never runs; there is no cancel.
    /// </summary>
    public static void Schedule(Component owner, float delay, Action task)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(task);
        owner.RunAfter(delay, task);
    }

    /// <summary>As <see cref="Schedule(Component, float, Action)"/>, handing <paramref name="value"/> to the task when it runs.</summary>
    public static void Schedule(Component owner, float delay, Action<int> task, int value)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(task);
        owner.RunAfter(delay, task, value);
    }

    /// <summary>The local date and time now.</summary>
    public static DateTime GetCurrentDateTime(object? owner = null) => Time.Clock.Now;

    /// <summary>Local clock time in seconds since 1970-01-01, the local date and time taken as they are.</summary>
    public static double GetCurrentTimeInSeconds() => SecondsSinceEpoch(Time.Clock.Now);

    /// <summary>Local clock time in minutes since 1970-01-01.</summary>
    public static double GetCurrentTimeInMinutes() => GetCurrentTimeInSeconds() / 60;

    /// <summary>Local clock time in milliseconds since 1970-01-01.</summary>
    public static double GetCurrentTimeInMills() => GetCurrentTimeInSeconds() * 1000;

    /// <summary>UTC seconds since 1970-01-01 from the device clock.</summary>
    public static double GetCurUtcTimeInSeconds() => SecondsSinceEpoch(Time.Clock.UtcNow);

    /// <summary>
    /// Server time in seconds: the server's time at its reply plus the real time since the reply arrived
    /// (not since the start, which would run ahead by the reply's delay); the device's UTC clock until the
    /// server has answered.
    /// </summary>
    public static double GetServerTime()
    {
        var manager = SceneServices.Find<IServerTimeAnchor>();
        if (manager == null || manager.CurStartServerTime == 0)
        {
            return GetCurUtcTimeInSeconds();
        }

        return manager.CurStartServerTime + (Time.RealtimeSinceStartup - manager.ServerTimeArrivedAt);
    }

    /// <summary>
    /// The widest gap, in seconds, between a server's time and the device's UTC clock that the game believes (a year
    /// either way). A server's answer is there to correct a device clock that is a little wrong; one further off than
    /// this is a fault of the answer, and stamping crops and products with it would stop them for that long.
    /// </summary>
    public const double ServerTimeWindow = 366 * 86400.0;

    /// <summary>Whether <paramref name="utcSeconds"/> is a time a server may give: finite and within <see cref="ServerTimeWindow"/> of the device's UTC clock.</summary>
    public static bool IsPlausibleServerTime(double utcSeconds) =>
        double.IsFinite(utcSeconds) && Math.Abs(utcSeconds - GetCurUtcTimeInSeconds()) <= ServerTimeWindow;

    /// <summary>The weekday of the server time: Monday 1 to Sunday 7.</summary>
    public static int GetDayOfWeek()
    {
        var day = epoch.AddSeconds(GetServerTime()).DayOfWeek;
        return day == DayOfWeek.Sunday ? 7 : (int)day;
    }

    /// <summary>
    /// A duration as "hh:mm:ss", or "mm:ss" under an hour, each part at least two digits (3725 gives 01:02:05,
    /// 125 gives 02:05). A negative or undefined duration reads as 0.
    /// </summary>
    public static string GetTimeString(double seconds)
    {
        Span<char> text = stackalloc char[TimeStringRoom];
        if (TryWriteTimeString(seconds, text, out var written))
        {
            return new string(text[..written]);
        }

        // beyond what the buffer holds
        var (h, m, s) = Parts(seconds);
        return h.ToString("00", CultureInfo.InvariantCulture) + ":" + m.ToString("00", CultureInfo.InvariantCulture) + ":"
            + s.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Room for <see cref="TryWriteTimeString"/>'s every duration below a trillion hours.</summary>
    public const int TimeStringRoom = 64;

    /// <summary>
    /// Writes <see cref="GetTimeString"/>'s text into <paramref name="into"/>, so that a countdown shown each second
    /// makes no string; false when it does not fit (<see cref="TimeStringRoom"/> always fits below a trillion hours).
    /// </summary>
    public static bool TryWriteTimeString(double seconds, Span<char> into, out int written)
    {
        written = 0;
        var (h, m, s) = Parts(seconds);
        if (h >= 1e12 || into.Length < TimeStringRoom)
        {
            return false;
        }

        var at = 0;
        if (h >= 1)
        {
            at += Part(h, into[at..]);
            into[at++] = ':';
        }

        at += Part(m, into[at..]);
        into[at++] = ':';
        at += Part(s, into[at..]);
        written = at;
        return true;
    }

    private static (double H, double M, double S) Parts(double seconds)
    {
        var t = double.IsFinite(seconds) && seconds > 0 ? seconds : 0;
        var h = Math.Floor(t / 3600);
        var m = Math.Floor(t / 60 - h * 60);
        return (h, m, Math.Floor(t - m * 60 - h * 3600));
    }

    /// <summary>
    /// Whole days between the first launch ("yyyy-MM-dd HH:mm:ss" local time) and now, either way; 0 for "0" and
    /// for a text that is no date.
    /// </summary>
    public static int GetDay(string firstLaunchTime)
    {
        if (firstLaunchTime == "0")
        {
            return 0;
        }

        var now = GetCurrentDateTime();
        var then = SaveText.ReadDateTime(firstLaunchTime, now, "FirstLaunchAppTime");
        return (int)Math.Floor(Math.Abs((now - then).TotalDays));
    }

    /// <summary>
    /// The bucket of minutes since the last use (the save's <c>LastUseAppTime</c>): "0-10分钟" to "50-60分钟", then
    /// whole hours ("1-2小时") and whole days ("2-3天"). Its caller calls it only when a last use is stored.
    /// </summary>
    public static string GetInternalTime(string lastUseAppTime)
    {
        var now = GetCurrentTimeInMinutes();
        var m = now - SaveText.ReadDouble(lastUseAppTime, now, "LastUseAppTime");
        if (m < 60)
        {
            var tens = m < 10 ? 0 : (int)Math.Floor(m / 10) * 10;
            return tens + "-" + (tens + 10) + "分钟";
        }

        return m < 1440 ? Range(m / 60) + "小时" : Range(m / 1440) + "天";
    }

    private static string Range(double value) =>
        Math.Floor(value).ToString(CultureInfo.InvariantCulture) + "-" + Math.Ceiling(value).ToString(CultureInfo.InvariantCulture);

    private static int Part(double value, Span<char> into) =>
        value.TryFormat(into, out var written, "00", CultureInfo.InvariantCulture) ? written : 0;

    private static double SecondsSinceEpoch(DateTime time) => (time.Ticks - epoch.Ticks) / (double)TimeSpan.TicksPerSecond;
}
