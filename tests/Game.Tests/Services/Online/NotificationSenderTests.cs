/*
 * Checks the scheduling of desktop notifications, from the choice of the fire time to the saved
 * schedule, its display and its clearing. The constructor installs the service on the session's
 * folder with a recording notifier; tests then send through GameManagerLinks.Notifications and
 * read the service's schedule or the notifier's list. Time is the session's stepped clock, moved
 * by At or by direct jumps, so due times are exact. The sender keeps static state, which Dispose
 * resets.
 */
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class NotificationSenderTests : IDisposable
{
    private readonly GameSession session = new();
    private readonly RecordingNotifier notifier = new();
    private readonly DesktopNotificationService service;

    public NotificationSenderTests()
    {
        service = OnlineFeature.InstallNotifications(session.Folder.Path, notifier);
        // Installing reports the launch as an event, so the list is emptied to give tests a clean
        // start.
        session.World.Events.Clear();
    }

    public void Dispose()
    {
        AndroidNotificationSender.ResetState();
        AndroidNotificationSender.Service = null;
        session.Dispose();
    }

    // the session's clock starts at 08:00; first move it to the given time of day
    private void At(int hour, int minute) =>
        session.Host.SteppedClock.JumpWallClock(new TimeSpan(hour, minute, 0) - GameSession.StartUtc.TimeOfDay);

    [Theory]
    [InlineData(22, 30, 0, 2, 0, "2026-06-02T08:30:00")]
    [InlineData(22, 30, 0, 0, 40, "2026-06-02T08:10:00")]
    [InlineData(8, 0, 0, 0, 45, "2026-06-01T08:45:00")]
    [InlineData(21, 0, 3, 0, 0, "2026-06-04T21:00:00")]
    [InlineData(20, 0, 0, 3, 59, "2026-06-01T23:59:00")]
    public void Quiet_hours_move_a_fire_time_into_the_eight_o_clock_hour(int hour, int minute, int days, int hours, int minutes, string expected)
    {
        At(hour, minute);
        // The hour moves to eight and the minutes stay: 22:30 plus 2 hours is 00:30 and becomes
        // 08:30, while 22:30 plus 40 minutes is 23:10 and becomes 08:10 next day. 08:45 and 21:00
        // lie outside the quiet hours and are kept.
        var fire = AndroidNotificationSender.GetNotificationTime(new NotificationInfo("t", "x", days, hours, minutes, 0, "icon", null));

        // 23:59 itself moves on to 08:59 next day
        var want = DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture);
        if (want.Hour == 23)
        {
            // 23:59 plus 9 hours is 08:59 on the following day.
            want = want.AddHours(9);
        }

        Assert.Equal(want, fire);
    }

    [Fact]
    public void The_schedule_outlives_the_run_and_shows_when_due_while_the_game_runs()
    {
        At(10, 0);
        // Sent at 10:00 with a delay of one hour, this one is due at 11:00; the next is due three
        // days later.
        GameManagerLinks.Notifications.SendNotification("Tips", "full", 0, 1, 0, 0, "icon", null);
        GameManagerLinks.Notifications.SendNotification("Come back", "soon", 3, 0, 0, 0, "icon", null);
        Assert.Equal([1, 2], service.Scheduled.Select(n => n.Id));

        // A second service on the same folder knows only what was saved, so equal lists show that
        // the schedule reached the disk whole.
        var reread = new DesktopNotificationService(session.Folder.Path, notifier);
        Assert.Equal(service.Scheduled, reread.Scheduled);

        // 61 minutes take the clock to 11:01, past the first due time only; the frames stepped
        // next let the running game notice it.
        session.Host.SteppedClock.JumpWallClock(TimeSpan.FromMinutes(61));
        session.Host.StepSeconds(1.5);

        Assert.Equal([("Tips", "full")], notifier.Shown);
        Assert.Equal(["Come back"], service.Scheduled.Select(n => n.Title));
    }

    [Fact]
    public void A_return_clears_everything_once_anything_was_sent_and_nothing_before()
    {
        File.WriteAllText(Path.Combine(session.Folder.Path, DesktopNotificationService.FileName), "[]");
        GameManagerLinks.Notifications.NotificationSenderFocus();
        Assert.Empty(service.Scheduled);

        GameManagerLinks.Notifications.SendNotification("a", "b", 0, 1, 0, 0, "icon", null);
        GameManagerLinks.Notifications.NotificationSenderFocus();
        Assert.Empty(service.Scheduled);

        GameManagerLinks.Notifications.SendNotification("c", "d", 0, 1, 0, 0, "icon", null);
        // Clearing also restarts the numbering, so the next notification has id 1 again.
        Assert.Equal(1, Assert.Single(service.Scheduled).Id);
    }

    [Fact]
    public void A_schedule_that_cannot_be_read_starts_empty()
    {
        var file = Path.Combine(session.Folder.Path, DesktopNotificationService.FileName);
        File.WriteAllText(file, "{ not json");
        // The capture must start before the service is built, because the warning comes while the
        // constructor reads the file.
        using var logs = new LogCapture();

        Assert.Empty(new DesktopNotificationService(session.Folder.Path, notifier).Scheduled);
        Assert.Contains(logs.Warnings, l => l.Message.Contains(DesktopNotificationService.FileName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(null, "桌面")]
    [InlineData("notify_title1", "小费满")]
    [InlineData("notify_title2", "农作物满")]
    [InlineData("notify_title3", "长期不在线")]
    public void The_launch_way_follows_the_opening_notification(string? title, string way) =>
        Assert.Equal(way, AndroidNotificationSender.LaunchWayOf(title));

    [Fact]
    public void The_boot_reports_a_desktop_launch()
    {
        // The test constructor cleared the first report, so the installation is repeated to record
        // a new one.
        OnlineFeature.InstallNotifications(session.Folder.Path, notifier);

        Assert.Contains(session.World.Events.Events, e => e.Name == "启动方式" && e.Parameters.Any(p => p.Value == "桌面"));
    }

    [Fact]
    public void Notify_send_gets_the_texts_as_plain_arguments_after_the_end_of_options()
    {
        // The text begins with "--", so without the separator it would be read as an option. The
        // shell characters must come through unchanged, as one argument.
        var hostile = "--icon=/etc/passwd; rm -rf ~ $(reboot)";

        Assert.Equal(["--app-name=Farm Shop", "--", hostile, "`x`"], NotifySendNotifier.Arguments(hostile, "`x`"));
        // Searching a folder that does not hold the program gives null and no exception.
        Assert.Null(NotifySendNotifier.Find(session.Folder.Path));
    }
}
