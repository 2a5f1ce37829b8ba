/*
 * Covers the start of the game manager: launch counters and first times, when a save is kept or
 * wiped, the refusal to run twice on one save, and the local configuration. Tests launch through a
 * GameSession, change PlayerData, quit and launch again on the same folder, so the save file and
 * the settings carry over between launches. Quitting comes before relaunching because an open save
 * blocks the next start. The flag GuideData.FirstEnterGame decides whether a launch wipes the
 * save.
 */
using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame;

public sealed class GameManagerStartTests : IDisposable
{
    private readonly GameSession session = new(openSave: false);

    public void Dispose() => session.Dispose();

    [Fact]
    public void The_first_launch_counts_itself_keeps_the_new_user_flag_stamps_both_first_times_and_asks_for_the_server_time()
    {
        var manager = session.Launch();

        Assert.Equal(1, CUtils.lunchNumber);
        Assert.Equal(1, CUtils.IsNewUser);
        // The stamp is kept as a float, so the expected seconds are cast to get the same rounding.
        Assert.Equal((float)TimeHelper.GetCurrentTimeInSeconds(), CUtils.FirstLunchTime);
        Assert.Equal("2026-06-01 08:00:00", PlayerData.FirstLaunchTime);
        Assert.Equal(["server time"], session.Reports.Calls);
        Assert.Null(manager.StartFailure);
        // The save lies in the session's own folder under the default file name, which the tests
        // below rely on when they open or copy it directly.
        Assert.Equal(Path.Combine(session.Folder.Path, DataService.FileName), PlayerData.Db.DatabasePath);
    }

    [Fact]
    public void The_second_launch_clears_the_new_user_flag_and_keeps_the_first_launch_times()
    {
        // The first manager has to quit before the second launch, since it holds the save open.
        session.Quit(session.Launch());
        var firstStamp = CUtils.FirstLunchTime;
        // Moving the clock on makes a first time that was wrongly stamped again differ from the
        // stored one.
        session.Host.StepSeconds(1000);

        session.Launch();

        Assert.Equal(2, CUtils.lunchNumber);
        Assert.Equal(0, CUtils.IsNewUser);
        Assert.Equal(firstStamp, CUtils.FirstLunchTime);
    }

    [Fact]
    public void While_the_tutorial_is_not_past_its_first_entry_every_launch_starts_on_an_empty_save()
    {
        var first = session.Launch();
        PlayerData.AddPublicItems(PlayerData.MoneyItem, 300);
        PlayerData.LoginDays = 4;
        // FirstEnterGame has not been cleared here, so the next launch empties the save. The first
        // launch time is then stamped anew: 08:00:00 plus 120 seconds gives 08:02:00.
        session.Quit(first);
        session.Host.StepSeconds(120);

        session.Launch();

        Assert.Equal(0, (int)PlayerData.Money);
        Assert.Equal(0, PlayerData.LoginDays);
        Assert.Equal("2026-06-01 08:02:00", PlayerData.FirstLaunchTime);
    }

    [Fact]
    public void Once_the_tutorial_cleared_its_first_entry_a_launch_keeps_the_save()
    {
        var first = session.Launch();
        PlayerData.AddPublicItems(PlayerData.MoneyItem, 300);
        // Clearing this flag is the one difference from the wiping case above, and it keeps both
        // the money and the first launch time.
        PlayerData.GuideData.FirstEnterGame = false;
        session.Quit(first);
        session.Host.StepSeconds(120);

        session.Launch();

        Assert.Equal(300, (int)PlayerData.Money);
        Assert.Equal("2026-06-01 08:00:00", PlayerData.FirstLaunchTime);
    }

    [Fact]
    public void A_save_played_past_the_end_of_loading_is_kept_at_the_next_launch()
    {
        var first = session.Launch();
        // The test does not touch FirstEnterGame itself. The end of loading is enough to mark the
        // save as played, so the next launch leaves it alone and makes no wiped copy.
        first.OnLoadingEnd();
        PlayerData.AddPublicItems(PlayerData.MoneyItem, 300);
        session.Quit(first);
        session.Host.StepSeconds(120);

        session.Launch();

        Assert.Equal(300, (int)PlayerData.Money);
        Assert.Equal("2026-06-01 08:00:00", PlayerData.FirstLaunchTime);
        Assert.Empty(Directory.GetFiles(session.Folder.Path, "*.wiped-*"));
    }

    [Fact]
    public void Quitting_closes_the_save_with_everything_written_into_the_save_file_itself()
    {
        session.Launch();
        PlayerData.AddPublicItems(PlayerData.MoneyItem, 300);
        var save = Path.Combine(session.Folder.Path, DataService.FileName);

        session.Host.Quit();

        Assert.False(PlayerData.IsOpen);
        // SQLite may hold recent writes in a write-ahead log beside the save. After a quit that
        // log must be missing or empty, otherwise a copy of the save file by itself would lack
        // them.
        var log = new FileInfo(save + "-wal");
        Assert.True(!log.Exists || log.Length == 0);
        var copy = Path.Combine(session.Folder.Path, "alone");
        File.Copy(save, copy);
        // The copy is opened under its own name, with no log beside it, so the 300 read back can
        // come from the main file only.
        using var alone = new DataService(session.Folder.Path, () => 0, "alone");
        Assert.Equal(300, alone.GetStuffData(PlayerData.MoneyItem).count);
    }

    // each common row that the start-up reads, garbled as a whole document or as a value that does not parse
    public static TheoryData<string, string> DamagedStartRows => new()
    {
        { "FirstEnterGame", "not json at all" },
        { "FirstEnterGame", """{"Type":"FirstEnterGame","Value":"maybe"}""" },
        { "FirstLaunchTime", "not json at all" },
        { "FirstLaunchTime", """{"Type":"FirstLaunchTime","Value":"yesterday"}""" },
    };

    [Theory]
    [MemberData(nameof(DamagedStartRows))]
    public void A_damaged_row_that_the_start_up_reads_never_wipes_a_save_past_its_first_entry(string row, string doc)
    {
        var first = session.Launch();
        PlayerData.AddPublicItems(PlayerData.MoneyItem, 777777);
        PlayerData.GuideData.FirstEnterGame = false;
        session.Quit(first);
        // The row is damaged after the quit, while the save is closed. Single quotes are doubled
        // so that the document stays one SQL string literal.
        session.Folder.Execute($"UPDATE \"CommonData\" SET doc = '{doc.Replace("'", "''")}' WHERE id = '{row}'");

        session.Launch();

        // A row that cannot be read must not pass for a first entry. Otherwise the launch would
        // empty the save and these 777777 would be gone.
        Assert.Equal(777777, (int)PlayerData.Money);
        Assert.Empty(Directory.GetFiles(session.Folder.Path, "*.wiped-*"));
    }

    [Fact]
    public void A_wipe_for_the_first_entry_keeps_a_copy_of_the_save_beside_it_and_says_so()
    {
        var first = session.Launch();
        PlayerData.AddPublicItems(PlayerData.MoneyItem, 300);
        session.Quit(first);
        // The capture starts after the first session has quit, so the warning found below belongs
        // to the launch that wipes.
        using var log = new LogCapture();

        session.Launch();

        Assert.Equal(0, (int)PlayerData.Money);
        // The suffix after "wiped-" varies, so the copy is looked up by pattern, and there must be
        // exactly one. The warning has to name this same path.
        var copy = Assert.Single(Directory.GetFiles(session.Folder.Path, DataService.FileName + ".wiped-*"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("wiped") && l.Message.Contains(copy));
        PlayerData.DisposeDb();
        using var kept = new DataService(Path.GetDirectoryName(copy)!, () => 0, Path.GetFileName(copy));
        // Finding the 300 in the copy while the running game shows zero proves that the copy was
        // taken before the save was emptied.
        Assert.Equal(300, kept.GetStuffData(PlayerData.MoneyItem).count);
    }

    [Fact]
    public void A_second_copy_on_the_same_save_says_the_game_is_already_running_and_counts_no_launch()
    {
        // This service holds the session's save open for the whole test and so plays the part of
        // the copy that is already running.
        using var running = new DataService(session.Folder.Path, () => 0);
        using var log = new LogCapture();

        var manager = session.Launch();
        // A working manager would count frames during these 70 seconds. The refused one is
        // disabled, so its frame counter stays at zero.
        session.Host.StepSeconds(70);

        Assert.Contains("already running", manager.StartFailure, StringComparison.Ordinal);
        Assert.Equal(StartRefusal.AlreadyRunningTerm, manager.Refusal!.Term);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("already running"));
        Assert.False(manager.Enabled);
        Assert.Equal(0, manager.frame);
        Assert.False(PlayerData.IsOpen);
        // The launch counter's key must not even exist, which shows that the refusal comes before
        // the launch is counted.
        Assert.False(Settings.HasKey(CUtils.LunchNumberKey));
        Assert.Empty(session.Reports.Calls);
    }

    [Fact]
    public void The_manager_is_found_lazily_as_the_scenes_one_instance()
    {
        // Asking before the launch finds nothing, and that empty answer must not be remembered:
        // the same property has to find the manager afterwards.
        Assert.Null(GameManager.Instance);

        var manager = session.Launch();

        Assert.Same(manager, GameManager.Instance);
        Assert.Equal(10, manager.updateLayerGap);
    }

    [Fact]
    public void The_local_configuration_gives_the_default_server_parameters_until_the_server_sent_its_own()
    {
        // the shipped configuration lets the adverts load
        var manager = session.Launch();
        // The parameters are a JSON document stored as a string inside the configuration, so they
        // need a parse of their own.
        var shipped = System.Text.Json.Nodes.JsonNode.Parse(manager.localConfig.paramsConfig)!;
        Assert.Equal("1", shipped["IsAllowLoadAD"]!.GetValue<string>());
        Assert.Equal(manager.localConfig.paramsConfig, CUtils.ServerParamsConfig);

        // The loader answers for the path "LocalConfig" alone and gives null for others. Replacing
        // the configuration changes the defaults at once, because no server value has been set
        // yet.
        manager.localConfig = LocalConfig.Load(path => path == "LocalConfig"
            ? """{ "paramsConfig": "{\"ad\":1}", "paramsConfigIOS": "{\"ad\":2}" }""" : null);
        Assert.Equal("{\"ad\":1}", CUtils.ServerParamsConfig);
        Assert.Equal("{\"ad\":2}", CUtils.ServerParamsConfigIOS);

        // A value that has been set takes precedence over the local default, so {"ad":3} is read
        // back instead of {"ad":1}.
        CUtils.ServerParamsConfig = "{\"ad\":3}";
        Assert.Equal("{\"ad\":3}", CUtils.ServerParamsConfig);
    }

    /// <summary>
    /// The cases are a missing asset, text that is not JSON, and valid JSON that is an array where
    /// an object is needed. Each must end in empty strings and one warning, not in an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    public void A_missing_or_unreadable_local_configuration_gives_empty_defaults_and_one_warning(string? asset)
    {
        using var log = new LogCapture();

        var config = LocalConfig.Load(_ => asset);

        Assert.Equal(("", ""), (config.paramsConfig, config.paramsConfigIOS));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("LocalConfig"));
    }
}
