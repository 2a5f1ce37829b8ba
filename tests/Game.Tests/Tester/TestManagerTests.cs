/*
 * Checks how the static answers of TestManager follow the build mode of the manager in the scene.
 * Make puts a configured manager on a new object, and Answers reads seven flags into one string of
 * ones and zeros, so a case compares a whole row at once. xUnit builds the class anew for each
 * test, and the fresh host gives the empty scene that the case without a manager needs.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Tests.Tester;

public sealed class TestManagerTests
{
    private readonly HeadlessHost host = new();

    private static TestManager Make(BuildMode mode, bool switches)
    {
        var manager = new GameObject("TestManager").AddComponent<TestManager>();
        manager.Mode = mode;
        // One value drives all four switches, so a row shows whether the mode heeds them, not
        // which switch feeds which answer.
        manager.UseTestAD = manager.UseServerConfig = manager.ShortenTime = manager.PassAD = switches;
        return manager;
    }

    /// <summary>
    /// The order of this array is the order of the digits in every expected string.
    /// </summary>
    private static string Answers() => string.Join(" ", new[]
    {
        TestManager.IsShowDebugButton, TestManager.IsUseTestADID, TestManager.IsUseServerConfig,
        TestManager.IsShortenTime, TestManager.IsPassAD, TestManager.IsReleaseMode, TestManager.IsTesterMode,
    }.Select(a => a ? "1" : "0"));

    [Theory]
    // mode, the four developer switches, then: debug button, test ads, server config, short timers, pass ads, release, tester
    [InlineData(BuildMode.Debug, true, "1 1 1 1 1 0 0")]
    [InlineData(BuildMode.Debug, false, "1 0 0 0 0 0 0")]
    [InlineData(BuildMode.Tester, true, "1 1 0 0 0 0 1")]
    [InlineData(BuildMode.Tester, false, "1 1 0 0 0 0 1")]
    [InlineData(BuildMode.Release, true, "0 0 1 0 0 1 0")]
    [InlineData(BuildMode.Release, false, "0 0 1 0 0 1 0")]
    public void The_build_mode_answers_every_question_and_only_debug_heeds_the_switches(BuildMode mode, bool switches, string answers)
    {
        Make(mode, switches);

        Assert.Equal(answers, Answers());
    }

    [Fact]
    public void A_scene_without_a_test_manager_answers_as_a_release_build()
    {
        Assert.Null(TestManager.Instance);

        Assert.Equal("0 0 1 0 0 1 0", Answers());
    }

    [Fact]
    public void A_mode_outside_the_three_answers_as_release_and_is_logged_once()
    {
        using var log = new LogCapture();
        Make((BuildMode)7, switches: true);

        Assert.Equal("0 0 1 0 0 1 0", Answers());
        // The second round of reads must add no further error line, or Assert.Single fails.
        Assert.Equal("0 0 1 0 0 1 0", Answers());
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Build mode 7", StringComparison.Ordinal));
    }

    [Fact]
    public void The_mode_changed_on_the_scene_manager_changes_the_answers_at_once()
    {
        var manager = Make(BuildMode.Tester, switches: false);
        Assert.True(TestManager.IsTesterMode);

        // No frame is stepped before the reads, so an answer stored at start-up would fail here.
        manager.Mode = BuildMode.Release;

        Assert.True(TestManager.IsReleaseMode);
        Assert.False(TestManager.IsShowDebugButton);
    }
}
