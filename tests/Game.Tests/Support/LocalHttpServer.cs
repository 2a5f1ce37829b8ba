using System.Net;

namespace FarmShop.Game.Tests.Support;

/// <summary>An HTTP server on 127.0.0.1 and a free port that answers each request with its own handler, on a worker.</summary>
public sealed class LocalHttpServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Action<HttpListenerContext> answer;
    private readonly Task loop;

    public LocalHttpServer(Action<HttpListenerContext> answer)
    {
        this.answer = answer;
        Address = $"http://127.0.0.1:{LocalPorts.Free()}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        loop = Task.Run(AcceptAsync);
    }

    /// <summary>The server's address, without a closing slash.</summary>
    public string Address { get; }

    public void Dispose()
    {
        listener.Close();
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
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(() => answer(context));
        }
    }
}
