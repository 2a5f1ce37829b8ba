using System.Globalization;
using System.Text.Json.Nodes;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The one client of the report and configuration servers. It seals every request in the servers' envelope and runs
/// the configuration fetch (at most every 4 hours), the server time, the once-a-day active report and the channel
/// report; it owns the queue of analytics events that waits to be posted. Every operation starts on the game thread,
/// returns a task the caller need not wait for, and treats a failed, refused or unreadable reply as no reply: it logs
/// and changes nothing. Offline (no server set) nothing is sent and each operation logs once.
/// </summary>
public sealed partial class ServerClient : IServerClientLink, IDisposable
{
    /// <summary>The client id the servers know this game by, sent as "cid".</summary>
    public const int ClientId = 250;

    /// <summary>The shortest time between two configuration fetches, in seconds (4 hours).</summary>
    public const double ConfigFetchInterval = 14400;

    private readonly OnlineSettings settings;
    private readonly HttpService http;
    private readonly Action<double> onServerTime;
    private readonly bool releaseMode;
    private readonly Func<bool> useServerConfig;
    private readonly HashSet<string> offlineLogged = [];

    /// <summary>
    /// Makes the client. <paramref name="onServerTime"/> takes the server time in seconds (the game manager's by
    /// default); <paramref name="useServerConfig"/> tells whether a fetched configuration is kept (the build mode's
    /// switch by default); <paramref name="toGameThread"/> and <paramref name="queueClock"/> go to the event queue.
    /// </summary>
    public ServerClient(OnlineSettings settings, DeviceIdentity? identity = null, HttpService? http = null,
        Action<double>? onServerTime = null, Func<bool>? useServerConfig = null, bool? releaseMode = null,
        Action<Action>? toGameThread = null, Func<double>? queueClock = null)
    {
        this.settings = settings;
        this.http = http ?? HttpService.GetInstance();
        this.releaseMode = releaseMode ?? TestManager.IsReleaseMode;
        this.onServerTime = onServerTime ?? (seconds => GameManager.Instance?.SetServerTime(seconds));
        this.useServerConfig = useServerConfig ?? (() => TestManager.IsUseServerConfig);
        Identity = identity ?? DeviceIdentity.ForThisDevice(this.releaseMode);
        VersionCode = AppInfo.GetAppVersionCode();
        Events = new EventBoxQueue(PostEventsAsync, toGameThread, queueClock);
    }

    /// <summary>The device as the envelopes describe it.</summary>
    public DeviceIdentity Identity { get; }

    /// <summary>The application's version code, sent as "ver".</summary>
    public int VersionCode { get; }

    /// <summary>The report channel, sent as "ch"; "gp_new" until the stored or reported one is read.</summary>
    public string Channel { get; private set; } = "gp_new";

    /// <summary>The report sub-channel, sent as "sub_ch"; "main" until the stored or reported one is read.</summary>
    public string SubChannel { get; private set; } = "main";

    /// <summary>True when a server is set; offline, nothing is sent.</summary>
    public bool IsOnline => settings.IsOnline;

    /// <summary>The queue of analytics events waiting for the event box.</summary>
    public EventBoxQueue Events { get; }

    /// <summary>
    /// The creation's start: fetches the configuration, reports the channel while no referrer is known, takes the
    /// stored channel, then loads the stored events and starts their timer. The two first requests carry the
    /// default channel, as the servers expect of a first contact.
    /// </summary>
    public Task Start(bool startTimer = true)
    {
        var config = getParamsConfig();
        var channel = CUtils.reffer == "" ? reportChannel() : Task.CompletedTask;
        Channel = CUtils.reportChannel;
        SubChannel = CUtils.reportSubChannel;
        if (IsOnline)
        {
            Events.Load();
            if (startTimer)
            {
                Events.StartTimer();
            }
        }

        return Task.WhenAll(config, channel);
    }

    /// <summary>Stops the event timer.</summary>
    public void Dispose() => Events.Dispose();

#pragma warning disable IDE1006 // the operations keep the names the game calls them by
    /// <summary>Fetches the parameter configuration unless the last success is less than 4 hours old.</summary>
    public async Task getParamsConfig()
    {
        var now = CUtils.GetCurrentTime();
        var since = now - CUtils.adConfigFromServerTime;

        // a clock set back makes the last fetch look like the future: that is no reason to wait, so fetch
        if (since >= 0 && since < ConfigFetchInterval)
        {
            return;
        }

        var reply = await Post("getParamsConfig", settings.ConfigUrl, BuildConfigParams());
        if (reply == null)
        {
            return;
        }

        try
        {
            var json = EnvelopeJson.Parse(reply)?.AsObject() ?? throw new FormatException("the reply is no object");
            var status = json["status"]?.AsObject() ?? throw new FormatException("the reply has no status");
            var code = status["code"]?.GetValue<int>() ?? throw new FormatException("the status has no code");
            if (code != 0)
            {
                Log.Warning($"getParamsConfig: the server refused (code {code}); nothing changes.");
                return;
            }

            var config = CryptoUtil.AesDecrypt(json["data"]?.GetValue<string>(), settings.EnvelopeKey)
                ?? throw new FormatException("the reply has no configuration");
            Detail("getParamsConfig server config:" + LogText.Quote(config));

            // checked whole before it is stored: a stored text is read at every start until the next fetch
            if (RemoteParams.Read(config, out var problem) == null)
            {
                throw new FormatException("the configuration is refused: " + problem);
            }

            // a reply whose own time is absurd comes from a server in trouble: none of it is taken
            var stamp = status["timestamp"] as JsonValue;
            var timestamp = stamp?.GetValue<double>() ?? 0;
            if (timestamp != 0 && !TimeHelper.IsPlausibleServerTime(timestamp))
            {
                throw new FormatException($"the reply's timestamp {LogText.Quote(stamp!.ToJsonString())} is no time within a year of the device clock");
            }

            if (useServerConfig())
            {
                CUtils.ServerParamsConfig = config;
            }

            RemoteParams.GetInstance().initData();
            CUtils.adConfigFromServerTime = now;
            if (CUtils.FirstServerTime == 0)
            {
                CUtils.FirstServerTime = (float)timestamp;
            }

            Log.Info("getParamsConfig: the configuration is fetched.");
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Log.Error("getParamsConfig: the reply cannot be read; nothing changes: " + e.Message);
        }
    }

    /// <summary>Fetches the server time and hands it to the game manager in seconds.</summary>
    public async Task GetServerTime()
    {
        var time = await GetCurServerTime();
        if (time == null)
        {
            return;
        }

        var seconds = double.Parse(time, NumberStyles.Float, CultureInfo.InvariantCulture) / 1000;
        Detail("server time Str = " + time);
        Detail("local timer in second = " + SaveText.Format(CUtils.GetCurrentTime()));
        Detail("server time in second = " + SaveText.Format(seconds));
        onServerTime(seconds);
    }

    /// <summary>The server time in milliseconds as decimal text, or null when there is no readable reply.</summary>
    public async Task<string?> GetCurServerTime()
    {
        var reply = await Post("GetServerTime", settings.ConfigUrl, BuildTimestampParams());
        if (reply == null)
        {
            return null;
        }

        try
        {
            var value = EnvelopeJson.Parse(reply)?["data"]?["time_ms"]?.AsValue() ?? throw new FormatException("the reply has no time_ms");
            var text = value.GetValueKind() == System.Text.Json.JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString();
            var millis = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (!double.IsFinite(millis) || millis <= 0)
            {
                throw new FormatException("the time is no time");
            }

            if (!TimeHelper.IsPlausibleServerTime(millis / 1000))
            {
                Log.Warning($"GetServerTime: the server's time {LogText.Quote(text)} ms is no time within a year of the device clock; the device clock stays in use.");
                return null;
            }

            return text;
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Log.Warning("GetServerTime: the reply cannot be read: " + e.Message);
            return null;
        }
    }

    /// <summary>Reports the user active once a day; a failure stores nothing, so the next call of the day tries again.</summary>
    public async Task reportUserActive()
    {
        if (DayKey() == CUtils.reportUserActiveDate)
        {
            return;
        }

        var reply = await Post("reportUserActive", settings.StatisticsUrl, BuildSignatureParams(1));
        var answer = EnvelopeJson.ParseFlat(reply);
        if (answer == null || !answer.TryGetValue("code", out var code) || code != "0")
        {
            if (reply != null)
            {
                Log.Error("reportUserActive: the server did not accept the report; it is tried again later.");
            }

            return;
        }

        CUtils.reportUserActiveDate = DayKey();
        Log.Info("reportUserActive: reported.");
    }

    /// <summary>Reports the channel and takes the channel and sub-channel the server names, each only when not empty.</summary>
    public async Task reportChannel()
    {
        var reply = await Post("reportChannel", settings.StatisticsUrl, BuildSignatureParams(2));
        var answer = EnvelopeJson.ParseFlat(reply);
        if (answer == null || !answer.TryGetValue("msg", out var msg) || msg == "")
        {
            return;
        }

        Dictionary<string, string>? fields;
        try
        {
            var text = CryptoUtil.AesDecrypt(msg, settings.EnvelopeKey);
            Detail("msg decrypt data:" + LogText.Quote(text));
            fields = EnvelopeJson.ParseFlat(text);
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Log.Error("reportChannel: the reply cannot be read; nothing changes: " + e.Message);
            return;
        }

        if (fields == null)
        {
            Log.Error("reportChannel: the reply holds no channel object; nothing changes.");
            return;
        }

        if (fields.TryGetValue("ch", out var channel) && channel != "")
        {
            Channel = channel;
            CUtils.reportChannel = channel;
            Detail("reportChannel CHANNEL = " + channel);
        }

        if (fields.TryGetValue("sub_ch", out var subChannel) && subChannel != "")
        {
            SubChannel = subChannel;
            CUtils.reportSubChannel = subChannel;
            Detail("reportChannel SUB_CHANNEL = " + subChannel);
        }
    }
#pragma warning restore IDE1006

    void IServerClientLink.GetServerTime() => _ = GetServerTime();

    void IServerClientLink.reportUserActive() => _ = reportUserActive();

    /// <summary>The day the active report is keyed by: the local date, in a form that no culture changes.</summary>
    public static string DayKey() => TimeHelper.GetCurrentDateTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    // a reply that cannot be read ends its operation; anything else is a fault of the game and goes on up
    private static bool IsReadFailure(Exception e) =>
        e is System.Text.Json.JsonException or FormatException or InvalidOperationException
            or System.Security.Cryptography.CryptographicException or OverflowException;

    private async Task<string?> Post(string action, string address, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        if (!IsOnline)
        {
            lock (offlineLogged)
            {
                if (offlineLogged.Add(action))
                {
                    Log.Info($"{action}: the game is offline; nothing is sent.");
                }
            }

            return null;
        }

        var reply = await http.HttpPostRequestAsync(address, form);
        Detail($"{action} response:" + LogText.Quote(reply));
        if (reply == null)
        {
            Log.Warning($"{action}: no reply.");
        }

        return reply;
    }

    // the plain texts (inner requests, replies, the device id, the referrer) reach the log only outside release builds
    private void Detail(string line)
    {
        if (!releaseMode)
        {
            Log.Debug(line);
        }
    }
}
