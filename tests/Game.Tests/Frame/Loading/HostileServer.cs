/*
 * Speaks just enough HTTP over a raw TCP listener to give a download client answers that a regular
 * HTTP server would not produce. The constructor starts listening and runs AcceptAsync in the
 * background, which hands each connection to its own AnswerAsync task. All waits and writes share
 * one cancellation token, so Dispose ends the accept loop and any answer still in progress.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>
/// A content server on 127.0.0.1 that answers the version file normally and every other file in one hostile
/// way: never a word, a byte every second, or a redirect elsewhere. It stops with the test.
/// </summary>
public sealed class HostileServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests do not collide; the
    /// real number is known only after Start, which is why BaseUrl is built afterwards.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly byte[] version;
    private readonly string mode;
    private readonly Task loop;

    /// <param name="version">The bytes served as "ver".</param>
    /// <param name="mode">"silent", "trickle" or a redirect target such as "file:///etc/passwd".</param>
    public HostileServer(byte[] version, string mode)
    {
        this.version = version;
        this.mode = mode;
        listener.Start();
        BaseUrl = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/assets";
        loop = Task.Run(AcceptAsync);
    }

    public string BaseUrl { get; }

    public void Dispose()
    {
        // Cancelling first releases the pending accept and any endless delay; the loop then gets
        // up to five seconds to finish. Answer tasks are not waited for.
        stop.Cancel();
        listener.Stop();
        try
        {
            loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
    }

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a connection that hangs on purpose does not keep the next one from
            // being accepted.
            _ = Task.Run(() => AnswerAsync(client));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var reader = new StreamReader(stream, Encoding.ASCII);
            // The first line carries the method and path; a client that closes without sending
            // gives null, treated as an empty request.
            var request = await reader.ReadLineAsync(stop.Token) ?? "";
            // Skips the headers up to the blank line that ends them, or to the end of the stream.
            while (!string.IsNullOrEmpty(await reader.ReadLineAsync(stop.Token)))
            {
            }

            // The trailing space marks the end of the path, as in "GET /assets/ver HTTP/1.1", so a
            // longer name that merely begins with ver does not match.
            if (request.Contains("/assets/ver ", StringComparison.Ordinal))
            {
                await WriteAsync(stream, $"HTTP/1.1 200 OK\r\nContent-Length: {version.Length}\r\nConnection: close\r\n\r\n");
                await stream.WriteAsync(version, stop.Token);
                return;
            }

            switch (mode)
            {
                case "silent":
                    // Keeps the connection open without sending even a status line until Dispose
                    // cancels the token.
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    break;
                case "trickle":
                    await WriteAsync(stream, "HTTP/1.1 200 OK\r\nContent-Length: 116\r\nConnection: close\r\n\r\n");
                    // Sends exactly the promised 116 bytes, one a second, so the body takes nearly
                    // two minutes although data never stops arriving for long.
                    for (var i = 0; i < 116; i++)
                    {
                        await stream.WriteAsync(new byte[] { (byte)'x' }, stop.Token);
                        await Task.Delay(1000, stop.Token);
                    }

                    break;
                default:
                    // Any other mode string is itself the redirect target and goes into the
                    // Location header unchanged.
                    await WriteAsync(stream, $"HTTP/1.1 302 Found\r\nLocation: {mode}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
                    break;
            }
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
            // the test ended or the client went away
        }
    }

    private Task WriteAsync(NetworkStream stream, string text) =>
        stream.WriteAsync(Encoding.ASCII.GetBytes(text), stop.Token).AsTask();
}
