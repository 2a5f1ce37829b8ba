using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>
/// A stand-in for the report servers on 127.0.0.1: it opens each envelope, checks its signature, records the inner
/// fields and answers as <see cref="Answer"/> says (by default as the real servers do when all is well).
/// </summary>
public sealed class StandInServer : IDisposable
{
    public const string Key = "Ab12Cd34Ef56Gh78";

    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();

    public StandInServer()
    {
        Port = LocalPorts.Free();
        Address = $"http://127.0.0.1:{Port}";
        Social = new StandInSocial(Address + "/graph");
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    public string Address { get; }

    /// <summary>The social provider and account server behind "/graph/" and "/api/user/".</summary>
    public StandInSocial Social { get; }

    public OnlineSettings Settings => new() { Server = Address, EnvelopeKey = Key };

    /// <summary>Every request received, in order: its action ("get_config", "event_log", "aid_sig_ch", ...) and inner JSON.</summary>
    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>How the server answers a request; null for the default answer.</summary>
    public Func<Received, Reply?> Answer { get; set; } = _ => null;

    public IEnumerable<Received> Of(string action) => Requests.Where(r => r.Action == action);

    /// <summary>The accepted events' names in the order they reached the event box.</summary>
    public List<string> EventNames() =>
        [.. Of("event_log").SelectMany(r => JsonNode.Parse(r.Fields["map"]!.GetValue<string>())!.AsArray())
            .Select(e => e!["event_name"]!.GetValue<string>())];

    public static string Seal(string text) => CryptoUtil.AesEncrypt(text, Key)!;

    public static Reply Json(string body) => new(200, body);

    public static Reply ConfigReply(string config, int code = 0, long timestamp = 1780000000) =>
        Json($$"""{"status":{"code":{{code}},"encrypt":1,"msg":"","timestamp":{{timestamp}},"millisecond":0,"country_code":"CN"},"data":"{{Seal(config)}}"}""");

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }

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
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            Reply reply;
            if (StandInSocial.Handles(context.Request.Url!.AbsolutePath))
            {
                reply = Social.Answer(context.Request, body);
            }
            else
            {
                var received = Open(HttpUtility.ParseQueryString(body));
                if (received != null)
                {
                    Requests.Enqueue(received);
                }

                reply = received == null ? new Reply(400, "bad envelope") : Answer(received) ?? DefaultReply(received);
            }

            if (reply.Delay > TimeSpan.Zero)
            {
                await Task.Delay(reply.Delay, stop.Token);
            }

            context.Response.StatusCode = reply.Status;
            var bytes = reply.Bytes ?? Encoding.UTF8.GetBytes(reply.Body);
            await context.Response.OutputStream.WriteAsync(bytes);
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

    // a wrong signature or a text the key does not open is refused as the real servers do: no record, status 400
    private static Received? Open(System.Collections.Specialized.NameValueCollection form)
    {
        if (form.AllKeys is not ["dataaesjiami", "newmd5"] || form["newmd5"] != CryptoUtil.MD5Encrypt("250" + Key))
        {
            return null;
        }

        var inner = CryptoUtil.AesDecrypt(form["dataaesjiami"], Key)!;
        var fields = JsonNode.Parse(inner)!.AsObject();
        var action = fields["action"]?.GetValue<string>() ?? fields["type"]!.GetValue<string>();
        return new Received(action, inner, fields);
    }

    private static Reply DefaultReply(Received request) => request.Action switch
    {
        "get_config" => ConfigReply("""{"IsAllowLoadAD":"1"}"""),
        "get_timestamp" => Json("""{"data":{"time_ms":"1780000000123"}}"""),
        "event_log" => Json("""{"status":{"code":0,"encrypt":0,"msg":"","timestamp":0,"millisecond":0,"country_code":""},"data":""}"""),
        "aid_sig_base" => Json("""{"code":"0"}"""),
        "aid_sig_ch" => Json($$"""{"code":"0","msg":"{{Seal("""{"ch":"fb_ads","sub_ch":"spring"}""")}}"}"""),
        _ => new Reply(404, ""),
    };

    public sealed record Received(string Action, string Inner, JsonObject Fields);

    public sealed record Reply(int Status, string Body, TimeSpan Delay = default, byte[]? Bytes = null);
}
