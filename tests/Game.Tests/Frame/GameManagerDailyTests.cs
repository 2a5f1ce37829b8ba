/*
 * Drives the once-a-day update of GameManager by stepping a session's frames and jumping its wall
 * clock. OnLoadingEnd opens the gate: it runs one check at once, and from then on a timer repeats
 * the check every 10 seconds. A check updates only when the current day is later than the saved
 * one. The outcome is read from the saved PlayerData, from the calls the SceneRecorder notes and
 * from the session's reports. A second timer, which does not depend on loading, stamps the time of
 * last use.
 */
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame;

public sealed class GameManagerDailyTests : IDisposable
{
    private readonly GameSession session = new(openSave: false);
    private readonly GameManager manager;
    private readonly SceneRecorder scene;

    public GameManagerDailyTests()
    {
        manager = session.Launch();
        scene = session.Add<SceneRecorder>();
        // Reports made during the launch are dropped, so the tests can compare the whole list
        // exactly.
        session.Reports.Calls.Clear();
    }

    public void Dispose() => session.Dispose();

    /// <summary>
    /// An update notes this call once, so its count stands for the number of updates.
    /// </summary>
    private int DailyUpdates => scene.Calls.Count(c => c == "daily tasks");

    private void JumpTo(int hour, int minute = 0, int day = 1)
    {
        // The clock takes a distance, not a target, so the difference is passed; it is negative
        // for a jump back. No frame runs here, so the manager sees the new time only at its next
        // check.
        var now = session.Host.SteppedClock.UtcNow;
        session.Host.SteppedClock.JumpWallClock(new DateTime(2026, 6, day, hour, minute, 0, DateTimeKind.Utc) - now);
    }

    [Fact]
    public void No_daily_check_runs_while_loading_and_loading_end_runs_it_at_once()
    {
        // This is long enough for three timed checks, and the direct call after it does nothing
        // either, so the loading gate also holds inside DailyCheck.
        session.Host.StepSeconds(35);
        manager.DailyCheck();
        Assert.Equal(0, DailyUpdates);
        Assert.Equal("", PlayerData.DailyUpdateDate);

        manager.OnLoadingEnd();

        Assert.Equal(1, DailyUpdates);
        Assert.Equal(1, PlayerData.LoginDays);
        Assert.Equal(["active", "login 1"], session.Reports.Calls);
        Assert.Equal(["daily tasks", "red point", "ad networks"], scene.Calls);
    }

    [Fact]
    public void The_daily_update_re_arms_the_days_counters_and_once_only_offers()
    {
        // Each value is set to its used-up state first, so that its reset can be seen.
        PlayerData.IsGotDailyReward = true;
        PlayerData.DailyDiamondCount = 6;
        PlayerData.FirstPlayMemoryGame = false;
        PlayerData.IsFirstTVChange = false;
        PlayerData.SetEverydayGetDiamondState(true);
        PlayerData.LocalADTimes = 4;
        PlayerData.IsShowCheatsPackage = true;
        PlayerData.DailyCustomer = 9;

        manager.OnLoadingEnd();

        Assert.False(PlayerData.IsGotDailyReward);
        Assert.Equal(0, PlayerData.DailyDiamondCount);
        Assert.True(PlayerData.FirstPlayMemoryGame);
        Assert.True(PlayerData.IsFirstTVChange);
        // The flag set through SetEverydayGetDiamondState is checked where it is stored.
        Assert.False(PlayerData.Db.GetFragment(15).haveGetAward);
        Assert.Equal(0, PlayerData.LocalADTimes);
        Assert.False(PlayerData.IsShowCheatsPackage);
        Assert.Equal(0, PlayerData.DailyCustomer);
        Assert.Equal("2026-06-01", PlayerData.DailyUpdateDate);
        Assert.Equal("2026-06-01", manager.dailyUpdateDate);
    }

    [Fact]
    public void The_timed_check_runs_every_10_seconds_after_loading_and_updates_once_a_day()
    {
        manager.OnLoadingEnd();
        // Six more checks fall in this minute, and none may update again on the same day.
        session.Host.StepSeconds(60);
        Assert.Equal(1, DailyUpdates);

        // within 10 s of midnight the next day's update runs, once
        JumpTo(23, 59, day: 1);
        // Midnight comes after 60 seconds and the next check at most 10 later, so 75 seconds are
        // enough for one update.
        session.Host.StepSeconds(75);
        Assert.Equal(2, DailyUpdates);
        Assert.Equal(2, PlayerData.LoginDays);
        Assert.Equal("2026-06-02", PlayerData.DailyUpdateDate);
    }

    [Fact]
    public void A_clock_moved_back_to_a_day_already_updated_resets_nothing_and_the_next_real_day_resets_once()
    {
        JumpTo(9, day: 3);
        manager.OnLoadingEnd();
        Assert.Equal(1, PlayerData.LoginDays);

        // The saved day is 3, so day 2 is earlier and the return to day 3 is equal; neither counts
        // as new. A test for a merely different date would update at both jumps and bring
        // LoginDays to 3.
        JumpTo(9, day: 2);
        session.Host.StepSeconds(30);
        JumpTo(10, day: 3);
        session.Host.StepSeconds(30);
        Assert.Equal(1, PlayerData.LoginDays);

        JumpTo(9, day: 4);
        session.Host.StepSeconds(30);
        Assert.Equal(2, PlayerData.LoginDays);
        Assert.Equal(2, DailyUpdates);
    }

    /// <summary>
    /// A date that can't be read must not stop the update, which then overwrites it in the known
    /// form.
    /// </summary>
    [Theory]
    [InlineData("31.05.2026")]
    [InlineData("5/31/2026")]
    [InlineData("garbage")]
    public void A_stored_date_in_no_known_form_counts_as_a_new_day(string stored)
    {
        PlayerData.DailyUpdateDate = stored;

        manager.OnLoadingEnd();

        Assert.Equal(1, DailyUpdates);
        Assert.Equal("2026-06-01", PlayerData.DailyUpdateDate);
    }

    [Fact]
    public void A_restored_save_is_read_afresh_so_its_day_is_not_taken_from_an_old_copy()
    {
        manager.OnLoadingEnd();
        // This clears the saved date while the manager may still hold today's in dailyUpdateDate.
        // Trusting that copy would skip the update; 11 seconds give the timer one check to notice.
        PlayerData.DeleteAllData();

        session.Host.StepSeconds(11);

        Assert.Equal(2, DailyUpdates);
        Assert.Equal("2026-06-01", PlayerData.DailyUpdateDate);
    }

    [Fact]
    public void A_failing_task_refresh_is_reported_and_the_rest_of_the_update_still_runs()
    {
        scene.Failing.Add("daily");
        PlayerData.LocalADTimes = 3;

        manager.OnLoadingEnd();

        // The error stands between the other two reports, so the failure is caught at the task
        // refresh and the login is still counted after it.
        Assert.Equal(["active", "error DailyTaskUpdateError", "login 1"], session.Reports.Calls);
        Assert.Equal(1, PlayerData.LoginDays);
        Assert.Equal(0, PlayerData.LocalADTimes);
    }

    [Fact]
    public void A_failing_red_dot_judge_is_reported_and_no_reset_of_the_day_is_lost()
    {
        scene.Failing.Add("red");
        PlayerData.FirstPlayMemoryGame = false;
        PlayerData.IsShowCheatsPackage = true;

        manager.OnLoadingEnd();

        Assert.Contains("error DailyUpdateError", session.Reports.Calls);
        Assert.True(PlayerData.FirstPlayMemoryGame);
        Assert.False(PlayerData.IsShowCheatsPackage);
        // The date is saved in spite of the failure, so later checks see the day as done.
        Assert.Equal("2026-06-01", PlayerData.DailyUpdateDate);
    }

    [Fact]
    public void A_frame_of_25_seconds_runs_one_check_and_leaves_15_seconds_towards_the_next()
    {
        manager.OnLoadingEnd();
        JumpTo(9, day: 2);

        manager.StepFrame(25);

        Assert.Equal(2, DailyUpdates);
        // One check takes 10 from the 25 seconds. The remaining 15 already exceed an interval, so
        // the next frame can check again.
        Assert.Equal(15, manager.dailyCheckTimer, 3);
    }

    [Fact]
    public void The_last_use_is_stamped_in_minutes_every_60_seconds_from_the_start_also_while_loading()
    {
        session.Host.StepSeconds(59.5);
        Assert.Equal("", PlayerData.LastUseAppTime);

        // The total is now 60.1 seconds, just past the first stamp. The 0.1 second between stamp
        // and comparison is under 0.002 minutes, well within the tolerance of 0.01.
        session.Host.StepSeconds(0.6);
        var first = double.Parse(PlayerData.LastUseAppTime, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(TimeHelper.GetCurrentTimeInMinutes(), first, 0.01);

        session.Host.StepSeconds(60);
        var second = double.Parse(PlayerData.LastUseAppTime, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(first + 1, second, 0.01);
    }

    [Fact]
    public void A_second_loading_end_only_runs_the_daily_check()
    {
        manager.OnLoadingEnd();
        manager.OnLoadingEnd();

        Assert.Equal(1, DailyUpdates);
        // The saved date alone would not stop these two from repeating; they belong to the first
        // loading end only.
        Assert.Single(scene.Calls, "ad networks");
        Assert.Single(session.Reports.Calls, "active");
    }

    [Fact]
    public void While_the_save_is_closed_for_a_restore_the_timers_wait_and_nothing_fails()
    {
        manager.OnLoadingEnd();
        PlayerData.DisposeDb();
        using var log = new LogCapture();

        // Both timers would come due in this time, with no save open to read or write.
        session.Host.StepSeconds(70);
        session.Host.Pause(false);
        PlayerData.InitPlayerData(session.Folder.Path);
        session.Host.StepSeconds(61);

        Assert.DoesNotContain(log.Lines, l => l.Level == FarmShop.Engine.Logging.LogLevel.Error);
        // No stamp was due before the save was closed, so a value here shows that stamping resumed
        // after it was reopened.
        Assert.NotEqual("", PlayerData.LastUseAppTime);
    }

    [Fact]
    public void Frames_are_counted_from_creation()
    {
        session.Host.StepFrames(7);

        // Loading has not ended in this test, so the count does not wait for it.
        Assert.Equal(7, manager.frame);
    }
}
