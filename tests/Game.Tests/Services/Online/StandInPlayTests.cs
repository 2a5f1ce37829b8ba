/*
 * Plays the game against a local server and checks both ends: what the game holds after stepping
 * frames and what the server recorded. Two tests boot the full scene, while the catalogue test
 * drives only the online client through an outage and a restart. Replies are handled during
 * frames, so the scene tests step the host with short sleeps until a condition holds. Events are
 * compared in order throughout, because the queue must keep them in sequence across flushes and
 * restarts.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>The game played against the stand-in servers, as a developer plays it locally.</summary>
public sealed class StandInPlayTests
{
    [Fact]
    public async Task The_booted_game_fetches_its_parameters_and_time_reports_its_channel_and_day_and_its_events_reach_the_box()
    {
        using var server = new StandInServer();
        // Fixed clock in milliseconds: the game should end up with 1790000000.25 seconds as its
        // start time and the whole 1790000000 as its first server time.
        server.Now = () => DateTimeOffset.FromUnixTimeMilliseconds(1790000000250);
        server.Config = """{"CDKeySwitch":1,"AdDailyUpperLimit":7}""";
        using var scene = new BootScene();
        try
        {
            var parts = scene.Boot(new GameBootOptions { Mode = BuildMode.Release, Online = server.Settings });

            // the answer is handled on the game thread during a frame: between frames the scene is not touched
            var unfetched = CUtils.ServerParamsConfig;
            // Waits without stepping a frame until the request is recorded, then leaves time for
            // the reply to arrive. Values that are still unchanged show that nothing is applied
            // outside a frame.
            Assert.True(SpinWait.SpinUntil(() => server.Exchanges.Any(e => e.Action == "get_config"), 3000));
            Thread.Sleep(300);
            Assert.Equal(unfetched, CUtils.ServerParamsConfig);
            Assert.Equal(0f, CUtils.adConfigFromServerTime);

            Assert.True(scene.RunUntilLoaded());
            Assert.True(scene.Host.StepUntil(() =>
            {
                Thread.Sleep(2);
                return CUtils.reportUserActiveDate != "" && CUtils.reportChannel == "fb_ads" && parts.Manager.CurStartServerTime > 0;
            }, 3000), $"{CUtils.reportUserActiveDate}|{CUtils.reportChannel}|{parts.Manager.CurStartServerTime}|{string.Join(",", server.Exchanges.Select(e => e.Action + e.Status))}");

            Assert.True(CUtils.adConfigFromServerTime > 0);
            Assert.Equal(server.Config, CUtils.ServerParamsConfig);
            Assert.True(RemoteParams.GetInstance().ShowCDK());
            Assert.Equal(7, RemoteParams.GetInstance().GetAdDailyUpperLimit());
            Assert.Equal(1790000000f, CUtils.FirstServerTime);
            Assert.Equal(1790000000.25, parts.Manager.CurStartServerTime, 3);
            Assert.Equal(ServerClient.DayKey(), CUtils.reportUserActiveDate);
            Assert.Equal("spring", CUtils.reportSubChannel);

            // what the start reported and the box has not had yet goes out with the next flush, in order
            var client = OnlineFeature.Client!;
            // Names are copied before the flush empties the queue. The count of names already at
            // the box lets Skip leave only those this flush delivers.
            var waiting = client.Events.Waiting.Select(e => e.eventName).ToList();
            Assert.NotEmpty(waiting);
            var sentBefore = server.EventNames().Count;
            client.Events.StartFlush();
            Assert.True(scene.Host.StepUntil(() =>
            {
                Thread.Sleep(2);
                // An empty queue alone is not enough, as a send may still be under way.
                return client.Events.Count == 0 && !client.Events.IsSending;
            }, 3000));
            Assert.Equal(waiting, server.EventNames().Skip(sentBefore));

            var listed = await Listing(server, "events");
            Assert.Equal(server.EventNames(), listed.AsArray().Select(e => e!["event_name"]!.GetValue<string>()));
            var actions = (await Listing(server, "requests")).AsArray().Select(e => e!["action"]?.GetValue<string>()).ToHashSet();
            // Only these five actions are required; others may appear as well, including a null
            // for an exchange without an action.
            Assert.Superset(new HashSet<string?> { "get_config", "get_timestamp", "aid_sig_ch", "aid_sig_base", "event_log" }, actions);
        }
        finally
        {
            // The client is held in a static, so it is disposed even when an assertion fails.
            OnlineFeature.Client?.Dispose();
        }
    }

    [Fact(DisplayName = "A restart of the booted game keeps the last run's unsent events ahead of its own, and reports its launch once.")]
    public void A_restart_resumes_with_every_event_the_box_refused()
    {
        using var server = new StandInServer();
        // Refuses every event report with code 9 and leaves all other requests to the default
        // answer, so the game loads normally while its events pile up.
        server.Answer = r => r.Action == "event_log" ? StandInServer.Json("""{"status":{"code":9}}""") : null;
        using var scene = new BootScene();
        var options = new GameBootOptions { Mode = BuildMode.Release, Online = server.Settings, MinimumShowTime = 0, ContentServer = "" };
        try
        {
            scene.Boot(options);
            Assert.True(scene.RunUntilLoaded());
            scene.Host.StepSeconds(1);
            // Name and time together identify an event, which tells the two launches apart
            // although they share a name.
            var left = GameEvent.ReadStored(CUtils.reportEventData).Select(e => (e.eventName, e.eventTime)).ToList();
            Assert.Single(left, e => e.eventName == "启动方式");

            Assert.True(scene.Restart(options));
            scene.Host.StepSeconds(1);

            var waiting = OnlineFeature.Client!.Events.Waiting.Select(e => (e.eventName, e.eventTime)).ToList();
            // The earlier run's events must form the head of the new queue, in unchanged order.
            // The launch event then counts two, one from each run.
            Assert.Equal(left, waiting.Take(left.Count));
            Assert.Equal(2, waiting.Count(e => e.eventName == "启动方式"));
            // The stored text must match the queue in memory, or another restart would lose or
            // reorder events.
            Assert.Equal(waiting, GameEvent.ReadStored(CUtils.reportEventData).Select(e => (e.eventName, e.eventTime)));
        }
        finally
        {
            OnlineFeature.Client?.Dispose();
        }
    }

    [Fact]
    public async Task Every_event_of_the_catalogue_reaches_the_box_with_its_parameters_even_across_a_restart()
    {
        using var world = new OnlineWorld();

        // the box is down while every event is reported; the game is then killed and started again
        world.Server.Switches.Status = 503;
        var queue = world.Client.Events;
        ReportEveryEvent(queue);
        await world.FlushDone();
        // Taken after the failed flush and before the restart, as the list the box must finally
        // hold.
        var reported = queue.Waiting.Select(e => (e.eventName, Params(e.eventParams))).ToList();
        world.Server.Switches.Status = 0;
        var restarted = world.Restart();
        // One flush need not empty the queue, so up to ten are tried; the bound keeps a stuck
        // queue from looping forever, and the last assertion then fails.
        for (var i = 0; i < 10 && restarted.Events.Count > 0; i++)
        {
            restarted.Events.StartFlush();
            await world.FlushDone();
        }

        // Keeps only accepted events, so attempts turned away during the outage do not count as
        // deliveries.
        var listed = (await Listing(world.Server, "events")).AsArray()
            .Where(e => e!["accepted"]!.GetValue<bool>()).Select(e => (e!["event_name"]!.GetValue<string>(), e["param"]!.ToJsonString())).ToList();
        Assert.Equal(reported, listed);
        Assert.Equal(0, restarted.Events.Count);
    }

    // calls every report of the catalogue once with plain arguments, each of which must queue an event
    private static void ReportEveryEvent(EventBoxQueue queue)
    {
        // The reporter's queue is static, so the previous one is put back in the finally block
        // even if a report throws.
        var before = EventReporter.Queue;
        EventReporter.Queue = queue;
        var silent = new List<string>();
        try
        {
            // Reflection picks up new reports by itself. Property accessors are left out, and
            // sorting by signature fixes an order that GetMethods does not promise.
            foreach (var method in typeof(EventReporter).GetMethods(BindingFlags.Public | BindingFlags.Static)
                .Where(m => m.ReturnType == typeof(void) && !m.IsSpecialName).OrderBy(m => m.ToString(), StringComparer.Ordinal))
            {
                var count = queue.Count;
                method.Invoke(null, [.. method.GetParameters().Select(Argument)]);
                // A report that leaves the count unchanged queued nothing; its name is collected
                // so that one failure lists all such reports.
                if (queue.Count == count)
                {
                    silent.Add(method.Name);
                }
            }
        }
        finally
        {
            EventReporter.Queue = before;
        }

        Assert.Empty(silent);
    }

    /// <summary>
    /// Text arguments carry their parameter's name, so a parameter called level gets "甲level" and
    /// swapped values show up; the leading character also tests non-ASCII text. A parameter of
    /// another type throws until a case is added here.
    /// </summary>
    private static object Argument(ParameterInfo parameter) => parameter.ParameterType switch
    {
        var t when t == typeof(string) => "甲" + parameter.Name,
        var t when t == typeof(int) => 2,
        var t when t == typeof(Type) => typeof(VesionRewardPanel),
        var t => throw new InvalidOperationException($"no argument for a {t.Name} in the catalogue"),
    };

    /// <summary>
    /// Writes the pairs as JSON text in their order, such as {"a":"1"}, to compare directly with
    /// the param text from the listing.
    /// </summary>
    private static string Params(IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        new JsonObject([.. parameters.Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))]).ToJsonString();

    /// <summary>
    /// Reads the server's record over HTTP, so the tests also cover the listing a developer would
    /// open.
    /// </summary>
    private static async Task<JsonNode> Listing(StandInServer server, string name)
    {
        using var http = new HttpClient();
        return JsonNode.Parse(await http.GetStringAsync($"{server.Address}/standin/{name}"))!;
    }
}
