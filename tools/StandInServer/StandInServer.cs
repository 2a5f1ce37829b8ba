using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;
using FarmShop.Game.Services.Online;

namespace FarmShop.Tools.StandIn;

/// <summary>
/// A stand-in for the game's servers on 127.0.0.1: the three "/EncryptPost.jsp" endpoints (each envelope opened and
/// its signature checked), the account server ("/api/user/"), the social Graph server ("/graph/", with pictures),
/// a token service that lends a logged-in player short-lived keys (form posts to "/"), and a plain object store for
/// the cloud copy of the save that takes only those keys (every other path, "/bucket/key"). It records what it
/// receives, lists it under "/standin/", and answers as <see cref="Answer"/> and <see cref="Switches"/> say (by
/// default as the real servers do when all is well).
/// </summary>
public sealed class StandInServer : IDisposable
{
    /// <summary>The envelope key of the tests and of local play when none is given: a local test value, no secret.</summary>
    public const string Key = "Ab12Cd34Ef56Gh78";

    /// <summary>The path of the three endpoints.</summary>
    public const string EndpointPath = OnlineSettings.EndpointPath;

    // the channel a first contact is told to report under
    private const string reportedChannel = """{"ch":"fb_ads","sub_ch":"spring"}""";

    private readonly HttpListener listener;
    private readonly ConcurrentDictionary<Received, bool> acceptedBatches = new(ReferenceEqualityComparer.Instance);
    private readonly CancellationTokenSource stop = new();

    /// <summary>Starts the server on <paramref name="port"/> of 127.0.0.1 (a free port for 0) with <paramref name="envelopeKey"/>.</summary>
    public StandInServer(int port = 0, string envelopeKey = Key)
    {
        if (!OnlineSettings.IsUsableKey(envelopeKey))
        {
            throw new ArgumentException("The envelope key must be 16 letters and digits.", nameof(envelopeKey));
        }

        EnvelopeKey = envelopeKey;
        (listener, Port) = Listen(port);
        Address = $"http://127.0.0.1:{Port}";
        Social = new StandInSocial(Address + "/graph");
        Tokens = new StandInTokens(Social, () => Now());
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    /// <summary>"http://127.0.0.1:port", without a path.</summary>
    public string Address { get; }

    /// <summary>The key the envelopes are opened and the replies sealed with.</summary>
    public string EnvelopeKey { get; }

    /// <summary>The social provider and account server behind "/graph/" and "/api/user/".</summary>
    public StandInSocial Social { get; }

    /// <summary>The token service that lends a logged-in player keys for the object store (form posts to "/").</summary>
    public StandInTokens Tokens { get; }

    /// <summary>The object store behind every other path; it takes only keys the token service lent.</summary>
    public ObjectStore Objects { get; } = new();

    /// <summary>The refusals, failures and delays to answer with.</summary>
    public StandInSwitches Switches { get; } = new();

    /// <summary>
    /// The parameter configuration "get_config" hands out: the game's own default parameters from the shipped assets
    /// (so that pointing the game here changes none of its switches), "{}" without them.
    /// </summary>
    public string Config { get; set; } = ShippedConfig();

    /// <summary>The stand-in's clock before <see cref="StandInSwitches.ClockOffsetSeconds"/>; the wall clock by default.</summary>
    public Func<DateTimeOffset> Now { get; set; } = () => DateTimeOffset.UtcNow;

    /// <summary>The game's settings that point at this server.</summary>
    public OnlineSettings Settings => new() { Server = Address, EnvelopeKey = EnvelopeKey };

    /// <summary>Every envelope received with a good signature, in order: its action ("get_config", "event_log", "aid_sig_ch", ...) and inner JSON.</summary>
    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>Every request received, in order, with the status it was answered with.</summary>
    public ConcurrentQueue<Exchange> Exchanges { get; } = new();

    /// <summary>How the server answers an envelope; null for the default answer.</summary>
    public Func<Received, Reply?> Answer { get; set; } = _ => null;

    /// <summary>
    /// The server's time in milliseconds since 1970: its clock and the offset. A real number, as an absurd offset
    /// lies far beyond any date.
    /// </summary>
    public double TimeMilliseconds => Now().ToUnixTimeMilliseconds() + (Switches.ClockOffsetSeconds * 1000);

    public IEnumerable<Received> Of(string action) => Requests.Where(r => r.Action == action);

    /// <summary>The accepted events' names in the order they reached the event box.</summary>
    public List<string> EventNames() => [.. Events().Select(e => e!["event_name"]!.GetValue<string>())];

    /// <summary>
    /// The events of every "event_log" envelope in order: name, time, the parameters as an object, and whether the
    /// box accepted the batch (a refused batch comes again later).
    /// </summary>
    public JsonArray Events()
    {
        var events = new JsonArray();
        foreach (var request in Of("event_log"))
        {
            var accepted = acceptedBatches.ContainsKey(request);
            foreach (var e in JsonNode.Parse(request.Fields["map"]!.GetValue<string>())!.AsArray())
            {
                events.Add(new JsonObject
                {
                    ["event_name"] = e!["event_name"]!.DeepClone(),
                    ["time"] = e["time"]!.DeepClone(),
                    ["param"] = JsonNode.Parse(e["param"]!.GetValue<string>()),
                    ["accepted"] = accepted,
                });
            }
        }

        return events;
    }

    /// <summary>Seals a text with the tests' key, as the servers seal their encrypted reply parts.</summary>
    public static string Seal(string text) => CryptoUtil.AesEncrypt(text, Key)!;

    public static Reply Json(string body) => new(200, body);

    /// <summary>A "get_config" reply carrying <paramref name="config"/> sealed with the tests' key.</summary>
    public static Reply ConfigReply(string config, int code = 0, long timestamp = 1780000000) =>
        ConfigReply(config, code, timestamp.ToString(System.Globalization.CultureInfo.InvariantCulture), Key);

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }

    private static (HttpListener Listener, int Port) Listen(int port)
    {
        // a free port is probed and may be taken by another process before it is bound, so a clash tries again
        for (var attempt = 0; ; attempt++)
        {
            var chosen = port != 0 ? port : FreePort();
            var http = new HttpListener();
            http.Prefixes.Add($"http://127.0.0.1:{chosen}/");
            try
            {
                http.Start();
                return (http, chosen);
            }
            catch (HttpListenerException) when (port == 0 && attempt < 10)
            {
                http.Close();
            }
        }
    }

    private static string ShippedConfig()
    {
        var root = FarmShop.Engine.Resources.AssetPaths.FindRoot();
        var file = root == null ? null : Path.Combine(root, FarmShop.Game.Frame.LocalConfig.ResourcePath + ".json");
        var config = FarmShop.Game.Frame.LocalConfig.Load(_ => file != null && File.Exists(file) ? File.ReadAllText(file) : null).paramsConfig;
        return config == "" ? "{}" : config;
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    // the timestamp is the number's text, which may lie beyond a 64-bit integer
    private static Reply ConfigReply(string config, int code, string timestamp, string key) =>
        Json($$"""{"status":{"code":{{code}},"encrypt":1,"msg":"","timestamp":{{timestamp}},"millisecond":0,"country_code":"CN"},"data":"{{CryptoUtil.AesEncrypt(config, key)}}"}""");

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception) when (stop.IsCancellationRequested)
            {
                return;
            }
            catch (HttpListenerException)
            {
                return;
            }

            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        try
        {
            var request = context.Request;
            using var buffer = new MemoryStream();
            await request.InputStream.CopyToAsync(buffer);
            var bytes = buffer.ToArray();
            var path = request.Url!.AbsolutePath;
            var (reply, action, recorded) = Route(request, path, bytes);
            Exchanges.Enqueue(new Exchange(DateTimeOffset.UtcNow, request.HttpMethod, path, reply.Status, action, recorded));
            if (reply.Delay > TimeSpan.Zero)
            {
                await Task.Delay(reply.Delay, stop.Token);
            }

            context.Response.StatusCode = reply.Status;
            foreach (var (name, value) in reply.Headers ?? [])
            {
                context.Response.Headers[name] = value;
            }

            if (reply.ContentType != null)
            {
                context.Response.ContentType = reply.ContentType;
            }

            var body = reply.Bytes ?? Encoding.UTF8.GetBytes(reply.Body);
            if (request.HttpMethod != "HEAD")
            {
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
            }

            context.Response.Close();
        }
        catch (Exception)
        {
            try
            {
                context.Response.Abort();
            }
            catch (Exception)
            {
                // the client went away
            }
        }
    }

    private (Reply Reply, string? Action, JsonNode? Recorded) Route(HttpListenerRequest request, string path, byte[] bytes)
    {
        if (path.StartsWith("/standin/", StringComparison.Ordinal))
        {
            return (Listing(path, request.QueryString), null, null);
        }

        if (path == EndpointPath && request.HttpMethod == "POST")
        {
            if (Switches.WrongSignature)
            {
                return (new Reply(400, "bad envelope"), null, null);
            }

            var received = Open(HttpUtility.ParseQueryString(Encoding.UTF8.GetString(bytes)));
            if (received == null)
            {
                return (new Reply(400, "bad envelope"), null, null);
            }

            Requests.Enqueue(received);
            var reply = Misbehave(Answer(received) ?? DefaultReply(received), Switches.Refuse ? Refusal(received.Action) : null);
            // a batch whose answer repeats a key is no accepted batch, whatever its code says
            if (Switches.RepeatedKey && received.Action != "get_config")
            {
                reply = reply with { Body = RepeatFirstMember(reply.Body) };
            }
            else if (received.Action == "event_log" && reply.Status == 200 && IsAccepted(reply.Body))
            {
                acceptedBatches[received] = true;
            }

            return (reply, received.Action, received.Fields);
        }

        if (StandInSocial.Handles(path))
        {
            var text = Encoding.UTF8.GetString(bytes);
            var reply = Social.Answer(request, text);
            var refusal = path.StartsWith("/api/user/", StringComparison.Ordinal) && Switches.Refuse ? StandInSocial.Status(1, "null") : null;
            return (StandInSocial.IsPicture(path) ? reply : Misbehave(reply, refusal), null, StandInSocial.Masked(text));
        }

        if (StandInTokens.Handles(request, path))
        {
            var form = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(bytes));
            var recorded = new JsonObject { ["RoleArn"] = form["RoleArn"], ["RoleSessionName"] = form["RoleSessionName"], ["DurationSeconds"] = form["DurationSeconds"] };
            return (Tokens.Answer(Encoding.UTF8.GetString(bytes)), form["Action"], recorded);
        }

        var stored = Tokens.Refusal(request) ?? Objects.Answer(request, bytes);
        return (stored, null, request.HttpMethod == "PUT" ? new JsonObject { ["bytes"] = Objects.Size(path) } : null);
    }

    // the switches act on the game's answers in order of strength: a failed status, a refusal, a broken body; then the delay
    private Reply Misbehave(Reply reply, Reply? refusal)
    {
        if (Switches.Status is not (0 or 200))
        {
            reply = new Reply(Switches.Status, "");
        }
        else if (refusal != null)
        {
            reply = refusal;
        }
        else if (Switches.Malformed)
        {
            reply = new Reply(200, "{\"status\": not json");
        }

        return Switches.Delay > TimeSpan.Zero ? reply with { Delay = Switches.Delay } : reply;
    }

    private static bool IsAccepted(string body)
    {
        try
        {
            return JsonNode.Parse(body)?["status"]?["code"]?.GetValue<int>() == 0;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    private static Reply Refusal(string action) => action switch
    {
        "aid_sig_base" or "aid_sig_ch" => Json("""{"code":"1","msg":""}"""),
        _ => Json("""{"status":{"code":1,"encrypt":0,"msg":"refused","timestamp":0,"millisecond":0,"country_code":""},"data":""}"""),
    };

    /// <summary>Writes the listings of events, requests, accounts and objects into <paramref name="folder"/> as "standin-*.json".</summary>
    public void Dump(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var name in new[] { "events", "requests", "accounts", "objects" })
        {
            File.WriteAllText(Path.Combine(folder, $"standin-{name}.json"), Listing("/standin/" + name, new NameValueCollection()).Body);
        }
    }

    private Reply Listing(string path, NameValueCollection query)
    {
        JsonNode body;
        switch (path)
        {
            case "/standin/events":
                body = Events();
                break;
            case "/standin/requests":
                body = new JsonArray([.. Exchanges.Where(e => !e.Path.StartsWith("/standin/", StringComparison.Ordinal)).Select(e => e.ToJson())]);
                break;
            case "/standin/accounts":
                body = Social.ToJson();
                break;
            case "/standin/objects":
                body = Objects.ToJson();
                break;
            case "/standin/switches":
                foreach (var name in query.AllKeys.OfType<string>())
                {
                    if (!Switches.Set(name, query[name] ?? ""))
                    {
                        return new Reply(400, $"unknown switch or value: {name}");
                    }
                }

                body = Switches.ToJson();
                break;
            default:
                return new Reply(404, "");
        }

        return new Reply(200, body.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true, Encoder = EnvelopeJson.WriterOptions.Encoder }), ContentType: "application/json; charset=utf-8");
    }

    // a wrong signature or a text the key does not open is refused as the real servers do: no record, status 400
    private Received? Open(NameValueCollection form)
    {
        if (form.AllKeys is not [ServerClient.DataField, ServerClient.SignatureField]
            || form[ServerClient.SignatureField] != CryptoUtil.MD5Encrypt(ServerClient.ClientId.ToString(System.Globalization.CultureInfo.InvariantCulture) + EnvelopeKey))
        {
            return null;
        }

        try
        {
            var inner = CryptoUtil.AesDecrypt(form[ServerClient.DataField], EnvelopeKey)!;
            var fields = JsonNode.Parse(inner)!.AsObject();
            var action = fields["action"]?.GetValue<string>() ?? fields["type"]?.GetValue<string>();
            return action == null ? null : new Received(action, inner, fields);
        }
        catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException or System.Text.Json.JsonException
            or InvalidOperationException or ArgumentNullException)
        {
            return null;
        }
    }

    /// <summary>
    /// The JSON object <paramref name="body"/> with its first member written twice (a "{}" gets one member twice);
    /// any other text as it is.
    /// </summary>
    public static string RepeatFirstMember(string body)
    {
        try
        {
            if (JsonNode.Parse(body) is not JsonObject json)
            {
                return body;
            }

            var first = json.Count == 0 ? "\"IsAllowLoadAD\":\"1\"" : $"{JsonSerializer.Serialize(json.First().Key)}:{json.First().Value?.ToJsonString() ?? "null"}";
            var rest = body.Trim()[1..].TrimStart();
            return "{" + first + "," + (json.Count == 0 ? first + "}" : rest);
        }
        catch (JsonException)
        {
            return body;
        }
    }

    private Reply DefaultReply(Received request)
    {
        var millis = Math.Floor(TimeMilliseconds);
        var seconds = Math.Floor(millis / 1000).ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
        var config = Switches.RepeatedKey ? RepeatFirstMember(Config) : Config;
        return request.Action switch
        {
            "get_config" => ConfigReply(config, 0, seconds, EnvelopeKey),
            "get_timestamp" => Json($$$"""{"data":{"time_ms":"{{{millis.ToString("F0", System.Globalization.CultureInfo.InvariantCulture)}}}"}}"""),
            "event_log" => Json("""{"status":{"code":0,"encrypt":0,"msg":"","timestamp":0,"millisecond":0,"country_code":""},"data":""}"""),
            "aid_sig_base" => Json("""{"code":"0"}"""),
            "aid_sig_ch" => Json($$"""{"code":"0","msg":"{{CryptoUtil.AesEncrypt(reportedChannel, EnvelopeKey)}}"}"""),
            _ => new Reply(404, ""),
        };
    }

    public sealed record Received(string Action, string Inner, JsonObject Fields);

    public sealed record Reply(int Status, string Body, TimeSpan Delay = default, byte[]? Bytes = null, string? ContentType = null,
        IReadOnlyList<KeyValuePair<string, string>>? Headers = null);
}
