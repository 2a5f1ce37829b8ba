/*
 * Drives pause and focus changes through the session's host and checks what the game manager
 * passes on. The constructor launches the game first and adds the SceneRecorder afterwards, so the
 * recorder stands in for the scene's features: it notes the calls it gets, supplies the offline
 * and crop times, and fails at a step named in Failing. Tests then read three records: scene.Calls
 * for the order of steps, session.Reports for reporting and session.Notifications for what is
 * pending or cleared.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame;

public sealed class GameManagerLifecycleTests : IDisposable
{
    private readonly GameSession session = new(openSave: false);
    private readonly SceneRecorder scene;

    public GameManagerLifecycleTests()
    {
        session.Launch();
        scene = session.Add<SceneRecorder>();
        // A launch reports by itself, for instance the server time request, so the list is emptied
        // here and the tests compare against their own calls alone.
        session.Reports.Calls.Clear();
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_pause_goes_to_the_ad_networks_and_the_crops_in_order_and_a_resume_before_the_first_stamp_reports_nothing()
    {
        session.Host.Pause(true);
        session.Host.Pause(false);

        Assert.Equal(
            ["mopub pause True", "ironsource pause True", "crop pause True", "vungle pause True",
             "mopub pause False", "ironsource pause False", "crop pause False", "vungle pause False"],
            scene.Calls);
        Assert.Empty(session.Reports.Calls);
    }

    [Fact]
    public void A_resume_after_the_last_use_was_stamped_reports_the_time_away_in_its_bucket()
    {
        // After 61 seconds of play the last use has been stamped. Without this step a resume has
        // nothing to measure from and reports nothing.
        session.Host.StepSeconds(61);
        session.Host.Pause(true);
        // 90 minutes away lies between one and two hours, which is the bucket named in the
        // expected report.
        session.Host.SteppedClock.JumpWallClock(TimeSpan.FromMinutes(90));

        session.Host.Pause(false);

        Assert.Equal(["start time 1-2小时"], session.Reports.Calls);
    }

    [Fact]
    public void A_failing_pause_step_is_logged_and_the_resume_report_still_runs()
    {
        session.Host.StepSeconds(61);
        // The crops come third in the pause order, so a failure there leaves the vungle step
        // uncalled, while the time away is still reported.
        scene.Failing.Add("crop");
        using var log = new LogCapture();

        session.Host.Pause(false);

        Assert.DoesNotContain("vungle pause False", scene.Calls);
        Assert.Contains(log.Lines, l => l.Message.StartsWith("PelmoPause e = ", StringComparison.Ordinal));
        Assert.Single(session.Reports.Calls);
    }

    /// <summary>
    /// The later of the two times decides both title and delay: 7300 seconds of crops beat 5000
    /// offline, giving notify_title2 after 2 h 1 min 40 s. A tie goes to notify_title1, and when
    /// neither time is above zero no return notification is sent.
    /// </summary>
    public static TheoryData<int, int, string?, TimeSpan> ReturnCases => new()
    {
        { 5000, 7300, "notify_title2", new TimeSpan(0, 2, 1, 40) },
        { 7300, 5000, "notify_title1", new TimeSpan(0, 2, 1, 40) },
        { 4000, 4000, "notify_title1", new TimeSpan(0, 1, 6, 40) },
        { 0, 90061, "notify_title2", new TimeSpan(1, 1, 1, 1) },
        { 0, 0, null, TimeSpan.Zero },
        { -20, -5, null, TimeSpan.Zero },
    };

    [Theory]
    [MemberData(nameof(ReturnCases))]
    public void Losing_the_focus_schedules_the_return_notification_at_the_later_full_time_and_the_reminder_three_days_on(
        int offlineSeconds, int cropSeconds, string? returnTitle, TimeSpan due)
    {
        scene.OfflineSeconds = offlineSeconds;
        scene.CropSeconds = cropSeconds;

        session.Host.Focus(false);

        var sent = session.Notifications.Pending;
        // The three-day reminder is the last one sent in each case, with or without a return
        // notification before it.
        var reminder = sent[^1];
        Assert.Equal(("notify_title3", "notify_content3", TimeSpan.FromDays(3)), (reminder.Title, reminder.Text, reminder.Delay));
        if (returnTitle == null)
        {
            Assert.Single(sent);
            return;
        }

        Assert.Equal(2, sent.Count);
        Assert.Equal(returnTitle, sent[0].Title);
        // Title and text share their number, so notify_title2 must come with notify_content2.
        Assert.Equal(returnTitle.Replace("title", "content", StringComparison.Ordinal), sent[0].Text);
        Assert.Equal(due, sent[0].Delay);
        Assert.All(sent, n => Assert.Equal(("icon_large", (string?)null), (n.SmallIcon, n.LargeIcon)));
    }

    [Fact]
    public void Gaining_the_focus_tells_the_main_panel_and_the_offline_income_and_clears_the_notifications()
    {
        // Losing the focus first leaves a reminder pending, so that the regained focus has
        // something to clear.
        session.Host.Focus(false);
        session.Host.Focus(true);

        Assert.Equal(["main panel focus False", "offline focus False", "main panel focus True", "offline focus True"], scene.Calls);
        Assert.Empty(session.Notifications.Pending);
        Assert.Equal(1, session.Notifications.Clears);
    }

    [Fact]
    public void With_notifications_switched_off_nothing_is_sent_or_cleared_on_focus_changes()
    {
        PlayerData.SettingsData.NotifySwitch = false;
        // 600 seconds of crops would normally schedule a return notification, so the empty list
        // below is due to the switch.
        scene.CropSeconds = 600;

        session.Host.Focus(false);
        session.Host.Focus(true);

        Assert.Empty(session.Notifications.Pending);
        Assert.Equal(0, session.Notifications.Clears);
    }

    [Fact]
    public void A_failing_focus_step_ends_the_sequence_with_a_log_line()
    {
        // The main panel is told first and its call is recorded before it fails. Neither the
        // offline income nor the notifications are reached after that, unlike a failed pause step,
        // which leaves the resume report running.
        scene.Failing.Add("main");
        using var log = new LogCapture();

        session.Host.Focus(false);

        Assert.Equal(["main panel focus False"], scene.Calls);
        Assert.Empty(session.Notifications.Pending);
        Assert.Contains(log.Lines, l => l.Message.StartsWith("PelmoFocus e = ", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_focused_features_the_reminder_alone_is_sent()
    {
        // With its object inactive the recorder is not found as a feature, so there is no offline
        // or crop time to schedule from.
        scene.GameObject.SetActive(false);

        session.Host.Focus(false);

        Assert.Equal(["notify_title3"], session.Notifications.Pending.Select(n => n.Title));
    }
}
