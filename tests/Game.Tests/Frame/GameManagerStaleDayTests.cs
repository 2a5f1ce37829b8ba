/*
 * Checks how a launch treats a save whose last daily update lies in the future. Each test first
 * plants a played save with a chosen day and closes it, then boots the scene up to the main panel
 * and reads PlayerData. The boot happens on 2026-06-01, which decides how far ahead a stored day
 * is.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Frame;

public sealed class GameManagerStaleDayTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public void Dispose()
    {
        // The scene goes first, so the log capture is still in place while the scene shuts down.
        scene.Dispose();
        log.Dispose();
    }

    // a played save whose last daily update was stored on the given day, its reward for that day taken
    private void PlantPlayedSave(string lastUpdate)
    {
        PlayerData.InitPlayerData(scene.Folder.Path);
        // With the first entry still pending, the launch would wipe the planted save.
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.UpdateVersionReward(GameData.VersionData.Index);
        PlayerData.DailyUpdateDate = lastUpdate;
        PlayerData.IsGotDailyReward = true;
        PlayerData.DailyDiamondCount = 5;
        PlayerData.LoginDays = 7;
        // The save must be closed before the boot, because a launch refuses a save that is already
        // open.
        PlayerData.DisposeDb();
    }

    private void BootToMainPanel()
    {
        scene.Boot();
        Assert.True(scene.RunUntilLoaded());
        scene.Host.StepSeconds(0.6);
    }

    [Theory]
    [InlineData("2026-06-03")]
    [InlineData("2027-01-15")]
    [InlineData("9999-12-31")]
    public void A_stored_day_more_than_a_day_ahead_is_stale_and_the_launch_resets_the_day_once(string ahead)
    {
        PlantPlayedSave(ahead);

        BootToMainPanel();
        // Another 35 seconds of play give a repeated reset time to show. LoginDays going from 7 to
        // 8, and a single warning, prove that it ran once.
        scene.Host.StepSeconds(35);

        Assert.False(PlayerData.IsGotDailyReward);
        Assert.Equal(0, PlayerData.DailyDiamondCount);
        Assert.Equal(8, PlayerData.LoginDays);
        Assert.Equal("2026-06-01", PlayerData.DailyUpdateDate);
        var main = Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.True(main.IsRedPointShown(RedPoint.Daily));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(ahead) && l.Message.Contains("stale"));
    }

    [Fact]
    public void A_stored_day_one_day_ahead_is_a_clock_moved_back_by_a_day_and_resets_nothing()
    {
        // This is exactly one day after the boot day, the largest lead that is still accepted, so
        // the reward stays taken and the login count stays at 7.
        PlantPlayedSave("2026-06-02");

        BootToMainPanel();

        Assert.True(PlayerData.IsGotDailyReward);
        Assert.Equal(7, PlayerData.LoginDays);
        Assert.Equal("2026-06-02", PlayerData.DailyUpdateDate);
    }
}
