using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Services.Online;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class ServerClientTests : IDisposable
{
    /// <summary>
    /// Null after OwnWorld until a test assigns a new world. A world put back here is disposed by
    /// Dispose; one held in a local variable must be disposed by its test.
    /// </summary>
    private OnlineWorld? shared = new();

    /// <summary>
    /// Some tests declare a local variable of the same name, which hides this property. After
    /// OwnWorld it yields null, so helpers such as RunAll work only if the new world was put into
    /// the shared field.
    /// </summary>
    private OnlineWorld world => shared!;

    public void Dispose() => shared?.Dispose();

    // a test with a world of its own ends the shared one first: two worlds are never alive together
    private void OwnWorld()
    {
        // Disposing a world switches the global settings to an empty in-memory store. If the
        // shared world were disposed after a second one was built, it would pull the store from
        // under the second.
        shared?.Dispose();
        shared = null;
    }

    [Fact]
    public async Task Every_envelope_opens_to_its_fields_in_order_all_texts_and_raw_chinese()
    {
        CUtils.reffer = "utm_source=农场";
        CUtils.installer = "com.android.vending";
        var client = world.Client;
        await client.getParamsConfig();
        await client.GetServerTime();
        await client.reportUserActive();
        await client.reportChannel();
        world.Client.Events.Enqueue("解锁菜品", [new("Id", "3")]);
        // An event without parameters must still carry an empty object as its param.
        world.Client.Events.Enqueue("空", []);
        world.Client.Events.StartFlush();
        await world.FlushDone();

        // These fields open each envelope after its action or type. The aid matches the first
        // seven characters of the test device's id.
        const string common = "\"cid\":\"250\",\"ch\":\"gp_new\",\"sub_ch\":\"main\",\"aid\":\"0123456\",\"ver\":\"1\",";
        const string device = "\"timezone\":\"\",\"pkg_name\":\"com.farmshop.game\",\"os_ver\":\"Linux 6.1\",\"model_code\":\"desktop\"";
        const string signature = "\"osver\":\"Linux 6.1\",\"model\":\"desktop\",\"gaid\":\"\",\"new_user\":\"1\",\"referrer\":\"utm_source=农场\",\"return_ch\":\"1\"";
        // Single also asserts that the endpoint was called exactly once. Whole strings are
        // compared, so a change in field order fails as well.
        Assert.Equal("{\"action\":\"get_config\"," + common + device + ",\"first_time\":\"0\"}", world.Server.Of("get_config").Single().Inner);
        Assert.Equal("{\"action\":\"get_timestamp\"," + common + device + "}", world.Server.Of("get_timestamp").Single().Inner);
        Assert.Equal("{\"type\":\"aid_sig_base\"," + common + signature + "}", world.Server.Of("aid_sig_base").Single().Inner);

        // the channel report came after nothing changed the channel, so it too carries the defaults
        Assert.Equal("{\"type\":\"aid_sig_ch\"," + common + signature + ",\"nolog\":\"0\",\"install_source\":\"com.android.vending\"}",
            world.Server.Of("aid_sig_ch").Single().Inner);
        // The expected text holds only if the clock reads the same second here as when the events
        // were queued.
        var eventTime = (long)CUtils.GetCurrentTime();
        // With three dollar signs only triple braces are filled in, so the JSON's own braces can
        // stand as they are.
        var map = $$$"""[{"event_name":"解锁菜品","time":{{{eventTime}}},"param":"{\"Id\":\"3\"}"},{"event_name":"空","time":{{{eventTime}}},"param":"{}"}]""";
        // the events went after the channel report, so they carry the channel the server named
        var named = common.Replace("gp_new", "fb_ads", StringComparison.Ordinal).Replace("main", "spring", StringComparison.Ordinal);
        // The event list travels as a string inside the envelope, so it is serialized a second
        // time. The envelope's own encoder is used because the default one would escape the
        // Chinese characters.
        Assert.Equal("{\"action\":\"event_log\"," + named + device + ",\"map\":" + System.Text.Json.JsonSerializer.Serialize(map, new System.Text.Json.JsonSerializerOptions { Encoder = EnvelopeJson.WriterOptions.Encoder }) + "}",
            world.Server.Of("event_log").Single().Inner);
    }

    [Fact]
    public async Task The_configuration_is_fetched_at_most_every_four_hours_and_sets_the_first_server_time_once()
    {
        world.Server.Answer = r => r.Action == "get_config" ? StandInServer.ConfigReply("""{"CDKeySwitch":1}""", timestamp: 1780000000) : null;
        await world.Client.getParamsConfig();
        Assert.Equal("""{"CDKeySwitch":1}""", CUtils.ServerParamsConfig);
        Assert.True(RemoteParams.GetInstance().ShowCDK());
        var firstTime = CUtils.FirstServerTime;
        Assert.Equal(1780000000f, firstTime);

        // 3.9 hours after the first fetch is still inside the four hours, so the count stays at
        // one. The later jump of 0.2 makes 4.1 and lets the second fetch through.
        world.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromHours(3.9));
        await world.Client.getParamsConfig();
        Assert.Single(world.Server.Of("get_config"));

        world.Server.Answer = r => r.Action == "get_config" ? StandInServer.ConfigReply("""{"CDKeySwitch":0}""", timestamp: 1790000000) : null;
        world.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromHours(0.2));
        await world.Client.getParamsConfig();
        Assert.Equal(2, world.Server.Of("get_config").Count());
        // The second reply carried a later timestamp, yet the first server time keeps its value
        // while the configuration itself is replaced.
        Assert.Equal(firstTime, CUtils.FirstServerTime);
        Assert.False(RemoteParams.GetInstance().ShowCDK());

        // a clock set back a day does not hold the fetch off for a day
        world.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromDays(-1));
        await world.Client.getParamsConfig();
        Assert.Equal(3, world.Server.Of("get_config").Count());
    }

    [Fact]
    public async Task Without_the_server_config_switch_the_fetch_keeps_the_stored_text_but_counts_as_done()
    {
        // The switch is fixed when the client is built, so this test needs a world of its own.
        OwnWorld();
        using var world = new OnlineWorld(useServerConfig: false);
        CUtils.ServerParamsConfig = """{"kept":1}""";
        await world.Client.getParamsConfig();
        Assert.Equal("""{"kept":1}""", CUtils.ServerParamsConfig);
        // The fetch time is set although the text was left alone, so the four-hour wait starts
        // here too.
        Assert.NotEqual(0f, CUtils.adConfigFromServerTime);
        Assert.NotEqual(0f, CUtils.FirstServerTime);
    }

    /// <summary>
    /// Each row is an endpoint, a status and a body. Names in double braces are markers that the
    /// test replaces with texts that must be encrypted or are too long to write out. The rows cover
    /// broken JSON, missing fields, refusal codes, undecryptable data, oversized replies and error
    /// statuses.
    /// </summary>
    public static TheoryData<string, int, string> BadReplies => new()
    {
        { "get_config", 200, "not json" },
        { "get_config", 200, """{"status":{"code":0,"timestamp":1},"data":"AAAA"}""" },
        { "get_config", 200, """{"status":{"code":7,"timestamp":1},"data":""}""" },
        { "get_config", 200, """{"status":{"code":0,"timestamp":1},"data":"{{WRONGKEY}}"}""" },
        { "get_config", 200, """{"status":{"code":0,"tim""" },
        { "get_config", 200, """{"data":"x"}""" },
        { "get_config", 500, "" },
        { "get_config", 200, "{{HUGE}}" },
        // a sound configuration in a reply of more than 4 MB
        { "get_config", 200, "{{OVERSIZED}}" },
        { "get_timestamp", 200, """{"data":{"time_ms":"soon"}}""" },
        { "get_timestamp", 200, """{"data":{}}""" },
        { "get_timestamp", 200, "[1,2" },
        { "get_timestamp", 404, "" },
        { "aid_sig_base", 200, """{"code":"1"}""" },
        { "aid_sig_base", 200, "<html>" },
        { "aid_sig_base", 503, "" },
        { "aid_sig_ch", 200, """{"code":"0","msg":"{{WRONGKEY}}"}""" },
        { "aid_sig_ch", 200, """{"code":"0","msg":"%%%"}""" },
        { "aid_sig_ch", 200, """{"code":"0"}""" },
        { "aid_sig_ch", 204, "" },
        { "event_log", 200, """{"status":{"code":3}}""" },
        { "event_log", 200, "null" },
        { "event_log", 500, "" },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public async Task A_bad_answer_from_any_endpoint_changes_nothing_and_loses_no_event(string action, int status, string body)
    {
        // WRONGKEY becomes well-formed data encrypted under another key. HUGE is 200,000 opening
        // brackets, nesting far deeper than a JSON reader accepts. OVERSIZED is a good
        // configuration whose msg is padded by the full size limit, so only its length can get it
        // refused.
        body = body.Replace("{{WRONGKEY}}", CryptoUtil.AesEncrypt("""{"ch":"x"}""", "ZZZZZZZZZZZZZZZZ"))
            .Replace("{{HUGE}}", new string('[', 200_000))
            .Replace("{{OVERSIZED}}", StandInServer.ConfigReply("""{"CDKeySwitch":1}""").Body
                .Replace("\"msg\":\"\"", "\"msg\":\"" + new string('x', (int)HttpService.MaxFormReplyBytes) + "\"", StringComparison.Ordinal));
        // the other endpoints fail plainly, so whatever changes could only come from the bad answer
        world.Server.Answer = r => new StandInServer.Reply(r.Action == action ? status : 500, r.Action == action ? body : "");
        // Taken after the answers are set and before anything is sent, so it holds the state that
        // every bad reply must leave behind.
        var before = Snapshot();
        world.Client.Events.Enqueue("e", []);

        await RunAll();

        Assert.Equal(before, Snapshot());
        // An implication written as an or: the check matters only for rows that test the time
        // endpoint.
        Assert.True(action != "get_timestamp" || world.ServerTimes.Count == 0);
        // The event queued above must still be waiting, because its delivery was not confirmed.
        Assert.Equal(1, world.Client.Events.Count);
        Assert.Contains(world.Logs.Lines, l => l.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// The 2000 ms delay is far past the 300 ms time-out. The two offsets of 1e20 seconds lie
    /// beyond any date, while 40000000 seconds is about 463 days: a date that exists but is still
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("refuse")]
    [InlineData("status", "503")]
    [InlineData("malformed")]
    [InlineData("wrong-signature")]
    [InlineData("delay-ms", "2000")]
    [InlineData("repeated-key")]
    [InlineData("clock-offset", "1e20")]
    [InlineData("clock-offset", "-1e20")]
    [InlineData("clock-offset", "40000000")]
    public async Task A_stand_in_switched_to_misbehave_changes_nothing_and_loses_no_event(string name, string value = "")
    {
        // a short time-out, so that the delay is past it
        OwnWorld();
        // Assigned to the shared field and not to a local, because RunAll and Dispose reach the
        // world through it.
        shared = new OnlineWorld(timeout: TimeSpan.FromMilliseconds(300));
        Assert.True(world.Server.Switches.Set(name, value));
        var before = Snapshot();
        world.Client.Events.Enqueue("e", []);

        await RunAll();

        // the reports and the event box's answer carry no time, so with the server's clock far off their sound
        // answers are taken: the reports stand and the event is delivered rather than kept
        var timeless = name == "clock-offset";
        var after = Snapshot();
        // The first three entries belong to the configuration and must hold in every case. The
        // last three belong to the reports and may change only in the clock-offset rows.
        Assert.Equal(before[..3], after[..3]);
        Assert.True(timeless || before.SequenceEqual(after), string.Join("|", after));
        Assert.Empty(world.ServerTimes);
        Assert.Equal(timeless ? 0 : 1, world.Client.Events.Count);
        Assert.True(!timeless || world.Server.Events().Single()!["accepted"]!.GetValue<bool>());

        // the stand-in answered every request as switched, so the game had each bad answer to refuse
        var status = name switch { "status" => 503, "wrong-signature" => 400, _ => 200 };
        // One request each for configuration, time, active report, channel report and events makes
        // five, so this also shows that nothing was retried. A status of 200 covers the switches
        // that spoil the body or the timing and not the status.
        Assert.Equal(Enumerable.Repeat(status, 5), world.Server.Exchanges.Where(e => e.Path == StandInServer.EndpointPath).Select(e => e.Status));
    }

    [Fact]
    public async Task The_stand_in_clock_offset_moves_the_server_time_and_the_first_server_time()
    {
        // An offset of 30 hours is 108000 seconds, so 1780000000.123 becomes 1779892000.123.
        // Unlike the offsets in the misbehaving cases, this one is accepted.
        world.Server.Switches.ClockOffsetSeconds = -30 * 3600;
        await world.Client.GetServerTime();
        await world.Client.getParamsConfig();
        Assert.Equal([1780000000.123 - (30 * 3600)], world.ServerTimes);
        Assert.Equal(1780000000f - (30 * 3600), CUtils.FirstServerTime);
    }

    [Fact]
    public async Task An_answer_slower_than_the_time_out_is_no_answer()
    {
        OwnWorld();
        using var world = new OnlineWorld(timeout: TimeSpan.FromMilliseconds(300));
        // The body itself is a valid time answer, so only its lateness can make the result null.
        world.Server.Answer = _ => new StandInServer.Reply(200, """{"data":{"time_ms":"5"}}""", TimeSpan.FromSeconds(3));
        Assert.Null(await world.Client.GetCurServerTime());
        Assert.Contains(world.Logs.Lines, l => l.Message.StartsWith("Requset Error : ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_server_time_reaches_the_game_in_seconds()
    {
        await world.Client.GetServerTime();
        Assert.Equal([1780000000.123], world.ServerTimes);
        Assert.Equal("1780000000123", await world.Client.GetCurServerTime());
    }

    [Fact]
    public async Task The_active_report_goes_once_a_day_and_again_after_a_failure()
    {
        // A refusal code must leave the stored date empty, because that date is what holds back
        // the next report.
        world.Server.Answer = r => r.Action == "aid_sig_base" ? StandInServer.Json("""{"code":"2"}""") : null;
        await world.Client.reportUserActive();
        Assert.Equal("", CUtils.reportUserActiveDate);

        world.Server.Answer = _ => null;
        await world.Client.reportUserActive();
        await world.Client.reportUserActive();
        // Three calls but two requests: the refused one and the one that succeeded. The third call
        // found today's date stored.
        Assert.Equal(2, world.Server.Of("aid_sig_base").Count());
        Assert.Equal(ServerClient.DayKey(), CUtils.reportUserActiveDate);

        world.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromDays(1));
        await world.Client.reportUserActive();
        Assert.Equal(3, world.Server.Of("aid_sig_base").Count());
    }

    /// <summary>
    /// A name that is empty or missing keeps the current channel, each of the two on its own: an
    /// empty ch with sub_ch spring leaves gp_new and takes spring.
    /// </summary>
    [Theory]
    [InlineData("""{"ch":"fb","sub_ch":"spring"}""", "fb", "spring")]
    [InlineData("""{"ch":"","sub_ch":"spring"}""", "gp_new", "spring")]
    [InlineData("""{"sub_ch":"autumn"}""", "gp_new", "autumn")]
    [InlineData("""{}""", "gp_new", "main")]
    public async Task The_channel_report_takes_only_the_channels_the_server_names(string msg, string channel, string subChannel)
    {
        world.Server.Answer = _ => StandInServer.Json($$"""{"code":"0","msg":"{{StandInServer.Seal(msg)}}"}""");
        await world.Client.reportChannel();
        Assert.Equal((channel, subChannel), (world.Client.Channel, world.Client.SubChannel));
        // The stored values must match the client's, since a restarted client has only the store
        // to go by.
        Assert.Equal((channel, subChannel), (CUtils.reportChannel, CUtils.reportSubChannel));
    }

    [Fact]
    public async Task Offline_nothing_is_sent_and_each_operation_logs_once()
    {
        // Uses the world's HTTP service and log but offline settings, so a request that slipped
        // out would go through the same service as in the online tests.
        var client = new ServerClient(OnlineSettings.Offline, OnlineWorld.Device, world.Http, world.ServerTimes.Add, releaseMode: true);
        await client.GetServerTime();
        await client.GetServerTime();
        await client.getParamsConfig();
        Assert.Empty(world.Server.Requests);
        // GetServerTime ran twice and logged once, so the notice is held back per operation and
        // not per call.
        Assert.Single(world.Logs.Lines, l => l.Message == "GetServerTime: the game is offline; nothing is sent.");
    }

    [Theory]
    [InlineData("", "Ab12Cd34Ef56Gh78", false)]
    [InlineData("http://127.0.0.1:1", "short", false)]
    [InlineData("ftp://127.0.0.1", "Ab12Cd34Ef56Gh78", false)]
    [InlineData("http://127.0.0.1:1", "Ab12Cd34Ef56Gh78", true)]
    public void The_settings_are_online_only_with_an_address_and_a_usable_key(string server, string key, bool online)
    {
        // The lookup gives the address for the server variable and the key for any other name, so
        // no real environment variable is read.
        var read = OnlineSettings.Read(name => name == OnlineSettings.ServerVariable ? server : key);
        Assert.Equal(online, read.IsOnline);
        // The key must not show up in the log. The length condition limits this to rows with a
        // full 16-character key.
        Assert.DoesNotContain(world.Logs.Lines, l => l.Message.Contains(key, StringComparison.Ordinal) && key.Length == 16);
    }

    /// <summary>
    /// Calls each endpoint once in a fixed order. StartFlush does not wait for the sending, so
    /// FlushDone must follow before a test looks at the queue.
    /// </summary>
    private async Task RunAll()
    {
        await world.Client.getParamsConfig();
        await world.Client.GetServerTime();
        await world.Client.reportUserActive();
        await world.Client.reportChannel();
        world.Client.Events.StartFlush();
        await world.FlushDone();
    }

    // the configuration's three values, then the reports' three
    private static string[] Snapshot() => [CUtils.ServerParamsConfig, SaveText.Format(CUtils.adConfigFromServerTime), SaveText.Format(CUtils.FirstServerTime),
        CUtils.reportUserActiveDate, CUtils.reportChannel, CUtils.reportSubChannel];
}
