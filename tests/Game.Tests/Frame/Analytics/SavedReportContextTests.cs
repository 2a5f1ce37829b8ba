/*
 * Boots the game in a test scene and checks that analytics events carry what the player's save
 * holds. The constructor loads the game and empties the recorded events; each test then changes
 * PlayerData, triggers reports and compares the recorded events as text. PlayerData, EventReporter
 * and CUtils are reached statically, so values set by a test act on the running game directly.
 */
using System.Globalization;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Analytics;

public sealed class SavedReportContextTests : IDisposable
{
    private readonly BootScene scene = new();

    /// <summary>
    /// Panels are registered before the boot, and the events are cleared last, so reports sent
    /// while loading don't mix with those a test triggers.
    /// </summary>
    public SavedReportContextTests()
    {
        scene.RegisterKeptPanels();
        scene.Boot();
        Assert.True(scene.RunUntilLoaded());
        scene.Events.Clear();
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Gives one text per event of that name, in the order queued, with its parameters joined in
    /// order. A missing, extra or reordered parameter therefore fails the comparison, as does a
    /// second event.
    /// </summary>
    private string[] Flat(string name) =>
        [.. scene.Events.Events.Where(e => e.Name == name).Select(e => string.Join(";", e.Parameters.Select(p => $"{p.Key}={p.Value}")))];

    private void ShowAds(int count)
    {
        for (var i = 0; i < count; i++)
        {
            EventReporter.ReportADPositionShow("Offline");
        }
    }

    [Fact]
    public void The_start_up_reports_of_a_booted_game_carry_the_saved_days_stars_switches_and_time_away()
    {
        // Stars are topped up by the difference, so the total is 3456 whatever the save starts
        // with, and it is reported unrounded. Ninety minutes away falls in the band of one to two
        // hours. A MusicSwitch of true is reported as 关 (off).
        PlayerData.FirstLaunchTime = "2026-05-25 07:00:00";
        PlayerData.LoginDays = 12;
        PlayerData.AddPublicItems(PlayerData.StarItem, 3456 - PlayerData.Star);
        PlayerData.SettingsData.MusicSwitch = true;
        PlayerData.LastUseAppTime = (TimeHelper.GetCurrentTimeInMinutes() - 90).ToString(CultureInfo.InvariantCulture);
        CUtils.installer = "com.store.test";

        scene.Host.Pause(true);
        scene.Host.Pause(false);
        EventReporter.ReportStartUpEvent();
        EventReporter.ReportADUnitFill("unit");

        Assert.Equal(["间隔时间=1-2小时"], Flat("启动间隔"));
        Assert.Equal(["游戏内音乐=关;游戏音效=开;安卓-媒体音量=开;安装天数=7;活跃天数=12;星星数=3456"], Flat("启动事件"));
        Assert.Equal(["Installer=com.store.test;Unit=unit"], Flat("广告填充"));
    }

    [Fact]
    public void The_daily_ad_count_lives_in_the_save_across_a_restart_and_starts_again_after_midnight()
    {
        ShowAds(3);
        Assert.Equal(3, PlayerData.DailyAdsTimes);
        PlayerData.DisposeDb();
        PlayerData.InitPlayerData(scene.Folder.Path);

        // The count goes on from three, so these are the fourth and fifth ads. Reports appear at
        // 1, 3 and 5 but not at 2 or 4; a count lost on reopening the save would give another 1
        // instead of 5.
        ShowAds(2);
        Assert.Equal(["Count=1;Day=1", "Count=3;Day=1", "Count=5;Day=1"], Flat("广告当天累计展示次数"));

        // past midnight the daily check runs within ten seconds
        scene.Host.FrameDelta = 60;
        scene.Host.StepSeconds(16 * 3600 + 60);
        scene.Events.Clear();
        ShowAds(1);

        Assert.Equal(["Count=1;Day=2"], Flat("广告当天累计展示次数"));
        Assert.Equal(1, PlayerData.DailyAdsTimes);
    }
}
