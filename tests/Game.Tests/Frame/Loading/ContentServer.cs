using System.Collections.Concurrent;
using System.Net;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>
/// A content server on 127.0.0.1 for the update tests: serves the files it was given, and can cut a file
/// short, answer 404 or hold a file half sent until it is released.
/// </summary>
public sealed class ContentServer : IDisposable
{
    private readonly ConcurrentDictionary<string, Served> files = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> requests = new();
    private readonly LocalHttpServer server;

    public ContentServer()
    {
        server = new LocalHttpServer(Answer);
        BaseUrl = server.Address + "/assets";
    }

    public string BaseUrl { get; }

    /// <summary>The paths asked for, below the folder address, in order.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>The file requests other than the version file.</summary>
    public IReadOnlyList<string> FileRequests => Requests.Where(r => r != "ver").ToList();

    /// <summary>Released to let a held file finish.</summary>
    public ManualResetEventSlim Release { get; } = new(false);

    /// <summary>Set once a held file has sent its first half.</summary>
    public ManualResetEventSlim Holding { get; } = new(false);

    public void Put(string name, byte[] data) => files[name] = new Served(data, Mode.Whole);

    public void PutTruncated(string name, byte[] data) => files[name] = new Served(data, Mode.Truncated);

    /// <summary>The first request of the file stops half way until <see cref="Release"/>, then breaks; later ones are whole.</summary>
    public void PutHeld(string name, byte[] data) => files[name] = new Served(data, Mode.HeldOnce);

    public void Remove(string name) => files.TryRemove(name, out _);

    public void Dispose()
    {
        Release.Set();
        server.Dispose();
    }

    private void Answer(HttpListenerContext context)
    {
        var path = Uri.UnescapeDataString(context.Request.Url!.AbsolutePath);
        var name = path.StartsWith("/assets/", StringComparison.Ordinal) ? path["/assets/".Length..] : path;
        requests.Enqueue(name);
        var response = context.Response;
        try
        {
            if (!files.TryGetValue(name, out var served))
            {
                response.StatusCode = 404;
                response.Close();
                return;
            }

            response.ContentLength64 = served.Data.Length;
            switch (served.Mode)
            {
                case Mode.Truncated:
                    response.OutputStream.Write(served.Data, 0, served.Data.Length / 2);
                    response.OutputStream.Flush();
                    response.Abort();
                    return;
                case Mode.HeldOnce:
                    files[name] = served with { Mode = Mode.Whole };
                    response.OutputStream.Write(served.Data, 0, served.Data.Length / 2);
                    response.OutputStream.Flush();
                    Holding.Set();
                    Release.Wait(TimeSpan.FromSeconds(20));
                    response.Abort();
                    return;
                default:
                    response.OutputStream.Write(served.Data);
                    response.Close();
                    return;
            }
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
            // the client went away
        }
    }

    private enum Mode
    {
        Whole,
        Truncated,
        HeldOnce,
    }

    private sealed record Served(byte[] Data, Mode Mode);
}
