/*
 * Tests delayed tasks, clocks and time texts in a session whose time the tests move on by stepping
 * frames. Scheduled tasks note their names in a shared list, so its content shows what ran and in
 * which order. Server time needs a launched manager, and SetServerTime on it plays the reply. One
 * test puts in a host with its own clock and has to install the session's host again at its end.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Core;

public sealed class TimeHelperTests : IDisposable
{
    private readonly GameSession session = new();
    private readonly List<string> ran = [];

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Schedule ties a task to a component; this empty one serves as the owner that a test can
    /// destroy or deactivate.
    /// </summary>
    private sealed class Owner : Component;

    [Fact]
    public void A_task_scheduled_with_delay_0_runs_on_the_next_frame_and_not_at_once()
    {
        TimeHelper.Schedule(session.Add<Owner>(), 0, () => ran.Add("task"));
        Assert.Empty(ran);

        session.Host.StepFrames();
        Assert.Equal(["task"], ran);
        session.Host.StepFrames(5);
        Assert.Single(ran);
    }

    [Fact]
    public void A_task_waits_its_delay_in_game_time_which_stops_while_the_time_scale_is_0()
    {
        TimeHelper.Schedule(session.Add<Owner>(), 0.5f, () => ran.Add("task"));
        session.Host.StepFrames(3);
        // The 20 frames below would outlast the delay if paused time counted. The scale is static,
        // so the finally restores it for other tests.
        Time.TimeScale = 0;
        try
        {
            session.Host.StepFrames(20);
            Assert.Empty(ran);
        }
        finally
        {
            Time.TimeScale = 1;
        }

        session.Host.StepFrames(4);
        Assert.Equal(["task"], ran);
    }

    [Fact]
    public void A_task_whose_owner_is_destroyed_or_deactivated_before_the_delay_ends_never_runs()
    {
        var destroyed = session.Add<Owner>();
        var deactivated = session.Add<Owner>();
        TimeHelper.Schedule(destroyed, 0.3f, () => ran.Add("destroyed"));
        TimeHelper.Schedule(deactivated, 0.3f, () => ran.Add("deactivated"));
        session.Host.StepFrames();

        GameObject.Destroy(destroyed.GameObject);
        deactivated.GameObject.SetActive(false);
        session.Host.StepFrames(2);
        // Waking the owner must not revive its task, which was dropped with the deactivation; 10
        // more frames go well past 0.3 s.
        deactivated.GameObject.SetActive(true);
        session.Host.StepFrames(10);

        Assert.Empty(ran);
    }

    [Fact]
    public void Tasks_of_different_calls_run_independently_in_their_own_time()
    {
        var owner = session.Add<Owner>();
        // The later task is scheduled first, so the order in the list can only come from the
        // delays.
        TimeHelper.Schedule(owner, 0.35f, () => ran.Add("late"));
        TimeHelper.Schedule(owner, 0.05f, () => ran.Add("early"));

        session.Host.StepFrames(10);

        Assert.Equal(["early", "late"], ran);
    }

    /// <summary>
    /// 3725 = 1 * 3600 + 2 * 60 + 5. Fractions of a second are cut, hours may grow beyond two
    /// digits, and a negative or NaN duration gives 00:00.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(125, "02:05")]
    [InlineData(0, "00:00")]
    [InlineData(59.5, "00:59")]
    [InlineData(86400, "24:00:00")]
    [InlineData(360000, "100:00:00")]
    [InlineData(3.6e15 + 61, "1000000000000:01:01")]
    [InlineData(-5, "00:00")]
    [InlineData(double.NaN, "00:00")]
    public void GetTimeString_writes_hours_only_from_one_hour_on_and_every_part_with_two_digits(double seconds, string expected)
    {
        Assert.Equal(expected, TimeHelper.GetTimeString(seconds));

        // the same text written into a buffer, for every duration below a trillion hours
        Span<char> into = stackalloc char[TimeHelper.TimeStringRoom];
        var fits = TimeHelper.TryWriteTimeString(seconds, into, out var written);
        // 3.6e15 s is 10^12 hours. The negated >= also puts NaN among the durations that fit,
        // where < would be false for it.
        Assert.Equal(!(seconds >= 3.6e15), fits);
        Assert.Equal(fits ? expected : "", into[..written].ToString());
        // Eight characters could hold 00:00, yet the call refuses, so the room is demanded
        // whatever the length of the text.
        Assert.False(TimeHelper.TryWriteTimeString(seconds, into[..8], out _));
    }

    /// <summary>
    /// The sign of the difference is dropped, so a launch in the future counts too; 0 and text in
    /// another date form give 0 days.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("2026-05-30 20:00:00", 1)]
    [InlineData("2026-06-02 20:00:00", 1)]
    [InlineData("2026-05-01 08:00:00", 31)]
    [InlineData("2026-06-01 07:59:59", 0)]
    [InlineData("30.05.2026 20:00:00", 0)]
    public void GetDay_counts_the_whole_days_between_the_first_launch_and_now_either_way(string firstLaunch, int days) =>
        Assert.Equal(days, TimeHelper.GetDay(firstLaunch));

    /// <summary>
    /// From 60 minutes on, the bucket runs from the hours cut down to the hours rounded up: 90 / 60
    /// = 1.5 gives 1-2, an exact 120 gives 2-2. From 1440 it does the same in days: 3000 / 1440 =
    /// 2.08 gives 2-3.
    /// </summary>
    [Theory]
    [InlineData(5, "0-10分钟")]
    [InlineData(-3, "0-10分钟")]
    [InlineData(10, "10-20分钟")]
    [InlineData(59.9, "50-60分钟")]
    [InlineData(60, "1-1小时")]
    [InlineData(90, "1-2小时")]
    [InlineData(120, "2-2小时")]
    [InlineData(1439, "23-24小时")]
    [InlineData(1440, "1-1天")]
    [InlineData(3000, "2-3天")]
    public void GetInternalTime_puts_the_minutes_since_the_last_use_into_its_bucket(double minutesAgo, string expected)
    {
        PlayerData.LastUseAppTime = SaveText.Format(TimeHelper.GetCurrentTimeInMinutes() - minutesAgo);

        Assert.Equal(expected, TimeHelper.GetInternalTime(PlayerData.LastUseAppTime));
    }

    [Fact]
    public void The_local_clock_is_the_local_date_read_as_utc_and_the_utc_clock_is_true_utc()
    {
        var clock = new SteppedClock(new DateTime(2026, 6, 1, 22, 0, 0), TimeSpan.FromHours(2));
        // Building a host makes it the current one, so TimeHelper now reads this clock: 22:00 UTC
        // plus 2 hours is midnight of the next day.
        _ = new GameHost(clock, new SimulatedInput(), new HeadlessRenderBackend(), null);

        Assert.Equal(new DateTime(2026, 6, 2, 0, 0, 0), TimeHelper.GetCurrentDateTime());
        // The local clock counts the shifted date as if it were UTC, so it runs 2 * 3600 = 7200 s
        // ahead.
        Assert.Equal(7200, TimeHelper.GetCurrentTimeInSeconds() - TimeHelper.GetCurUtcTimeInSeconds(), 6);
        Assert.Equal(TimeHelper.GetCurrentTimeInSeconds() / 60, TimeHelper.GetCurrentTimeInMinutes(), 6);
        Assert.Equal(TimeHelper.GetCurrentTimeInSeconds() * 1000, TimeHelper.GetCurrentTimeInMills(), 1);
        session.Host.Install();
    }

    [Fact]
    public void Server_time_is_the_device_utc_before_the_reply_and_then_runs_on_from_the_reply_not_from_the_start()
    {
        var manager = session.Launch();
        Assert.Equal(TimeHelper.GetCurUtcTimeInSeconds(), TimeHelper.GetServerTime());

        // the reply arrives 30 s after the start, saying the server's clock is 1,000 s ahead of the device
        session.Host.StepSeconds(30);
        var server = TimeHelper.GetCurUtcTimeInSeconds() + 1000;
        manager.SetServerTime(server);
        Assert.Equal(server, TimeHelper.GetServerTime(), 6);

        session.Host.StepSeconds(10);
        // Only the 10 s since the reply count; adding the time since the start would give server +
        // 40.
        Assert.Equal(server + 10, TimeHelper.GetServerTime(), 3);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_server_time_that_is_no_time_leaves_the_device_clock_in_use(double reply)
    {
        var manager = session.Launch();
        manager.SetServerTime(reply);

        Assert.Equal(TimeHelper.GetCurUtcTimeInSeconds(), TimeHelper.GetServerTime());
    }

    /// <summary>
    /// .NET numbers Sunday 0, so it has to become 7; seven days after Monday the count is back at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    [InlineData(6, 7)]
    [InlineData(7, 1)]
    public void The_weekday_of_the_server_time_counts_Monday_1_to_Sunday_7(int daysAfterAMonday, int weekday)
    {
        var manager = session.Launch();
        var monday = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        manager.SetServerTime((monday.AddDays(daysAfterAMonday) - DateTime.UnixEpoch).TotalSeconds);

        Assert.Equal(weekday, TimeHelper.GetDayOfWeek());
    }
}
