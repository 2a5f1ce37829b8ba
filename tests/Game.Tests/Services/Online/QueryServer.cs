using System.Collections.Concurrent;
using System.Net;
using System.Text;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>
/// A server on 127.0.0.1 for the GET helpers: "/ok" answers 200 with "got " and the query as it arrived, any other
/// path 404 with "missing"; it keeps every request's path and query in order.
/// </summary>
public sealed class QueryServer : IDisposable
{
    private readonly ConcurrentQueue<string> requests = new();
    private readonly LocalHttpServer server;

    public QueryServer() => server = new LocalHttpServer(Answer);

    public string Address => server.Address;

    /// <summary>Each request's path and query, exactly as sent.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    public void Dispose() => server.Dispose();

    private void Answer(HttpListenerContext context)
    {
        requests.Enqueue(context.Request.RawUrl ?? "");
        var ok = context.Request.Url!.AbsolutePath == "/ok";
        var body = Encoding.UTF8.GetBytes(ok ? "got " + context.Request.Url.Query : "missing");
        context.Response.StatusCode = ok ? 200 : 404;
        context.Response.OutputStream.Write(body);
        context.Response.Close();
    }
}
