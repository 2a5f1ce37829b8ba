using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>The booted game against a server whose answers read as JSON but are no answers it can use.</summary>
public sealed class HostileAnswerTests : IDisposable
{
    private readonly StandInBoot game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_configuration_naming_a_key_twice_is_not_stored_and_one_stored_before_counts_as_none()
    {
        // an earlier version stored such a text a minute ago, so no fetch was due for four hours
        CUtils.ServerParamsConfig = """{"IsAllowLoadAD":"1","CDKeySwitch":1,"CDKeySwitch":1}""";
        // The time must be recent: with an old one a fetch would be due anyway, and the test could
        // not show that the unreadable text made it happen.
        CUtils.adConfigFromServerTime = CUtils.GetCurrentTime() - 60;
        game.Server.Switches.RepeatedKey = true;

        game.Boot();
        game.Answered("get_config");

        Assert.False(CUtils.HasServerParamsConfig);
        Assert.Contains(game.Logs.Warnings, l => l.Message.StartsWith("RemoteParams: the stored configuration cannot be read", StringComparison.Ordinal));
        Assert.Contains(game.Logs.Errors, l => l.Message.Contains("the configuration is refused", StringComparison.Ordinal));
        // A stored time of zero leaves no fetch on record, so the refused answer does not hold
        // back the next request.
        Assert.Equal(0, CUtils.adConfigFromServerTime);

        // the ad networks started on the local configuration, and the settings open with the gift code hidden
        game.Host.StepSeconds(GameManager.DailyCheckInterval + 1);
        Assert.True(ADPool.Instance!.IsStarted);
        Assert.Contains(ADPool.Instance.allUnits, u => u.id == "farmshop-reward");
        var main = Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        game.Host.Tap(HeadlessHost.ScreenPointOf(main.GameObject.FindChild("TopArea/Setting")!));
        // The panel ignores input until its close delay has passed, so the step goes slightly
        // beyond it.
        game.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var settings = Assert.IsType<SettingPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.False(settings.cdkBtn!.ActiveSelf);
        // A repeated key surfacing as an ArgumentException would mean some reader had parsed the
        // bad text without handling it.
        Assert.DoesNotContain(game.Logs.Errors, l => l.Error is ArgumentException);
    }

    [Theory]
    [InlineData(1e20)]
    [InlineData(-1e20)]
    [InlineData(400 * 86400.0)]
    public void A_server_time_far_from_the_device_clock_is_not_taken_and_the_game_keeps_the_device_clock(double offsetSeconds)
    {
        // Plus or minus 1e20 seconds lies far outside what a DateTime can hold, while 400 days,
        // 34,560,000 seconds, gives a valid date that must still be refused.
        game.Server.Switches.ClockOffsetSeconds = offsetSeconds;

        game.Boot();
        game.Answered("get_config");
        game.Answered("get_timestamp");

        Assert.Equal(0, game.Manager.CurStartServerTime);
        Assert.Equal(TimeHelper.GetCurUtcTimeInSeconds(), TimeHelper.GetServerTime(), 3);
        Assert.InRange(TimeHelper.GetDayOfWeek(), 1, 7);
        Assert.Equal(0f, CUtils.FirstServerTime);
        Assert.False(CUtils.HasServerParamsConfig);
        Assert.Contains(game.Logs.Warnings, l => l.Message.StartsWith("GetServerTime: ", StringComparison.Ordinal));

        // the server's clock mended, the next start takes its time
        game.Server.Switches.ClockOffsetSeconds = 3600;
        S3Manager.SaveReload!.ReplaceAndReload(() => true);
        // The count of 2 waits for the second start's own answer; the first start's exchange is
        // already recorded.
        game.Answered("get_timestamp", 2);
        // The last argument is the number of decimals compared: none here, three in the device
        // clock check above.
        Assert.Equal(TimeHelper.GetCurUtcTimeInSeconds() + 3600, TimeHelper.GetServerTime(), 0);
    }

    [Fact]
    public void A_configuration_of_a_megabyte_is_neither_stored_nor_written_whole_to_the_log()
    {
        // 1 << 20 is 1,048,576 characters of padding, four times the 262,144 limit named in the
        // expected error.
        game.Server.Config = "{\"IsAllowLoadAD\":\"1\",\"pad\":\"" + new string('x', 1 << 20) + "\"}";

        game.Boot();
        game.Answered("get_config");

        Assert.False(CUtils.HasServerParamsConfig);
        Assert.Contains(game.Logs.Errors, l => l.Message.Contains("over the 262144 taken", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Logs.Lines, l => l.Message.Length > 2 * LogText.MaxQuoted);
    }

    [Fact]
    public void A_restart_within_a_minute_of_the_fetch_does_not_fetch_again()
    {
        // a moment whose local seconds a 32-bit real rounds up by 63 s
        var local = CUtils.GetCurrentTime();
        // Near the present time a 32-bit real holds only multiples of 128 seconds. The jump lands
        // 193 = 128 + 65 seconds past such a multiple, and 65 is over half of 128, so the value
        // rounds up by 63. A fetch time kept in that type would lie more than a minute in the
        // future.
        game.Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds((Math.Floor(local / 128) * 128) + 193 - local));
        Assert.True((float)CUtils.GetCurrentTime() > CUtils.GetCurrentTime() + 60);

        game.Boot();
        game.Answered("get_config");
        Assert.True(CUtils.adConfigFromServerTime > 0);

        game.Host.StepSeconds(5);
        var before = GameManager.Instance;
        S3Manager.SaveReload!.ReplaceAndReload(() => true);
        Assert.True(game.StepUntil(() => GameManager.Instance is { IsLoadingEnded: true } manager && manager != before));
        // Waiting for the second time answer proves that the new start has talked to the server,
        // so a missing second get_config means it was skipped and not merely late.
        game.Answered("get_timestamp", 2);

        Assert.Single(game.Server.Exchanges, e => e.Action == "get_config");
    }
}
