/*
 * Checks HttpService's query building and its two GET methods against a small local server that
 * records the requests it gets. The checked GET turns failures into an empty text and a log line,
 * while the simple GET returns the body whatever the status and lets connection errors through.
 * The tests pair the two methods on the same address to pin down that difference.
 */
using System.Net.Http;
using FarmShop.Engine.Logging;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class HttpServiceGetTests : IDisposable
{
    private readonly QueryServer server = new();
    private readonly HttpService http = new(TimeSpan.FromSeconds(5));
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Takes keys and values alternately, so the count must be even: a lone last key would throw at
    /// p[1].
    /// </summary>
    private static KeyValuePair<string, string>[] Pairs(params string[] keysAndValues) =>
        [.. keysAndValues.Chunk(2).Select(p => new KeyValuePair<string, string>(p[0], p[1]))];

    public static TheoryData<string[], string> Queries => new()
    {
        { [], "" },
        { ["a", "b"], "a=b" },
        { ["user", "7", "lang", "zh"], "user=7&lang=zh" },
        // a value cannot smuggle in a parameter of its own
        { ["name", "a&admin=1", "note", "50% off"], "name=a%26admin%3D1&note=50%25%20off" },
        { ["名", "小明"], "%E5%90%8D=%E5%B0%8F%E6%98%8E" },
    };

    [Theory(DisplayName = "The query joins the pairs in order as key=value with &, each part escaped, and an empty list gives an empty query.")]
    [MemberData(nameof(Queries))]
    public void Query_text(string[] keysAndValues, string query)
    {
        Assert.Equal(query, HttpService.BuildQueryString(Pairs(keysAndValues)));
        // Building the query also logs one "key: " line per pair, so an empty list logs none.
        Assert.Equal(keysAndValues.Length / 2, log.Lines.Count(l => l.Message.StartsWith("key: ", StringComparison.Ordinal)));
    }

    [Fact(DisplayName = "A list with the single pair a and b asks for the address, a question mark and a=b; no list still asks with the question mark.")]
    public void The_address_always_carries_the_question_mark()
    {
        Assert.Equal("got ?a=b", http.GetResponseByGet(Pairs("a", "b"), server.Address + "/ok"));
        // A null list is accepted and treated as an empty one, leaving just the question mark.
        Assert.Equal("got ?", http.GetResponseBySimpleGet(null, server.Address + "/ok"));
        Assert.Equal(["/ok?a=b", "/ok?"], server.Requests);
    }

    [Fact(DisplayName = "On a failure status the checked GET gives an empty text with one line and the simple GET gives the body.")]
    public void A_failure_status()
    {
        Assert.Equal("", http.GetResponseByGet(Pairs("a", "b"), server.Address + "/gone"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "GetResponseByGet: the server answered 404"));
        // The same address answers 404 again, but here the caller gets the body and has no sign of
        // the status.
        Assert.Equal("missing", http.GetResponseBySimpleGet(Pairs("a", "b"), server.Address + "/gone"));
    }

    [Fact(DisplayName = "With no server to answer, the checked GET gives an empty text and an error line; the simple GET lets the failure reach the caller.")]
    public void No_server()
    {
        // Nothing listens on a port just reported free, so the connection is refused at once and
        // no timeout has to run out.
        var closed = "http://127.0.0.1:" + LocalPorts.Free();
        Assert.Equal("", http.GetResponseByGet(null, closed + "/ok"));
        Assert.Equal(1, log.Count(LogLevel.Error, "GetResponseByGet Error"));
        Assert.Throws<HttpRequestException>(() => http.GetResponseBySimpleGet(null, closed + "/ok"));
    }
}
