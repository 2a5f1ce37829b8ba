using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The one HTTP helper of the online services: the encrypted form posts of the report and configuration servers
/// and the JSON posts of the account server, and two blocking GET helpers with a query. Every failure (connection, time-out, a status other than 200, a body
/// that cannot be read) is logged and answered with null, so callers only test for an absent reply. Safe from any
/// thread; one handler keeps the connections of the whole run.
/// </summary>
public sealed class HttpService
{
    /// <summary>How long one request may take.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    private static HttpService? instance;

    /// <summary>Makes a service whose requests give up after <paramref name="timeout"/> (20 s when none is given).</summary>
    public HttpService(TimeSpan? timeout = null)
    {
        Timeout = timeout ?? DefaultTimeout;
        SharedHandler = new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.None };
    }

    /// <summary>The handler every request of the run goes through; the per-request clients never dispose it.</summary>
    public HttpMessageHandler SharedHandler { get; }

    /// <summary>How long one request may take before it counts as failed.</summary>
    public TimeSpan Timeout { get; }

    /// <summary>The one service, created on first use.</summary>
    public static HttpService GetInstance() => instance ??= new HttpService();

    /// <summary>The largest body of a form post's reply that is read (4 MB); the servers' answers are a few kilobytes.</summary>
    public const long MaxFormReplyBytes = 4 * 1024 * 1024;

    /// <summary>
    /// Posts <paramref name="fields"/> as a URL-encoded form, in their order; the body of a 200 reply, else null. A body
    /// over <see cref="MaxFormReplyBytes"/> is not read: it fails as any other broken reply does.
    /// </summary>
    public Task<string?> HttpPostRequestAsync(string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        SendAsync("Requset Error : ", () => new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = new FormUrlEncodedContent(fields),
        }, c => c.ReadAsStringAsync(), MaxFormReplyBytes);

    /// <summary>
    /// Posts <paramref name="parameters"/> as one compact JSON object (no body when there are none), with a bearer
    /// token when one is given; the body of a 200 reply, else null. The token is never logged.
    /// </summary>
    public Task<string?> HttpPostRequest(string address, string? accessToken, IReadOnlyDictionary<string, object?>? parameters,
        string contentType = "application/json") =>
        SendAsync("HttpPostRequest Error : ", () =>
        {
            var request = Bearer(new HttpRequestMessage(HttpMethod.Post, address), accessToken);
            if (parameters is { Count: > 0 })
            {
                request.Content = new StringContent(JsonSerializer.Serialize(parameters), Encoding.UTF8, contentType);
            }

            return request;
        });

    /// <summary>Gets <paramref name="address"/> with a bearer token when one is given; the body of a 200 reply, else null. The token is never logged.</summary>
    public Task<string?> HttpGetRequest(string address, string? accessToken) =>
        SendAsync("HttpGetRequest Error : ", () => Bearer(new HttpRequestMessage(HttpMethod.Get, address), accessToken));

    /// <summary>The bytes of <paramref name="address"/> (a picture and the like); null when the download failed.</summary>
    public Task<byte[]?> HttpGetBytes(string address) =>
        SendAsync("HttpGetBytes Error : ", () => new HttpRequestMessage(HttpMethod.Get, address), c => c.ReadAsByteArrayAsync());

    /// <summary>
    /// Gets <paramref name="address"/> with the query of <paramref name="pairs"/>, blocking the caller until the
    /// reply: its body as UTF-8 text on a success status, else (a failure status, no connection, the time-out) an
    /// empty text and a log line. Nothing in the game calls it; it is kept for tools and tests.
    /// </summary>
    public string GetResponseByGet(IReadOnlyList<KeyValuePair<string, string>>? pairs, string address)
    {
        try
        {
            using var client = new HttpClient(SharedHandler, disposeHandler: false) { Timeout = Timeout };
            using var request = new HttpRequestMessage(HttpMethod.Get, address + "?" + BuildQueryString(pairs));
            using var response = client.Send(request);
            if (!response.IsSuccessStatusCode)
            {
                Log.Warning("GetResponseByGet: the server answered " + (int)response.StatusCode + "; the reply is empty.");
                return "";
            }

            return ReadUtf8(response);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            Log.Error("GetResponseByGet Error : " + e.GetType().Name + ": " + e.Message, e);
            return "";
        }
    }

    /// <summary>
    /// Gets <paramref name="address"/> with the query of <paramref name="pairs"/>, blocking the caller until the
    /// reply, and gives its body whatever the status; a failure to reach the server reaches the caller. Nothing in
    /// the game calls it; it is kept for tools and tests.
    /// </summary>
    public string GetResponseBySimpleGet(IReadOnlyList<KeyValuePair<string, string>>? pairs, string address)
    {
        using var client = new HttpClient(SharedHandler, disposeHandler: false) { Timeout = Timeout };
        using var request = new HttpRequestMessage(HttpMethod.Get, address + "?" + BuildQueryString(pairs));
        using var response = client.Send(request);
        return ReadUtf8(response);
    }

    /// <summary>
    /// The query text of <paramref name="pairs"/>, in their order: "key=value" joined by "&amp;", empty for none.
    /// Keys and values are escaped, so a value holding "&amp;" or "=" stays one value and cannot add a parameter of
    /// its own. Each pair is written to the debug log.
    /// </summary>
    public static string BuildQueryString(IReadOnlyList<KeyValuePair<string, string>>? pairs)
    {
        if (pairs is not { Count: > 0 })
        {
            return "";
        }

        var query = new StringBuilder();
        foreach (var (key, value) in pairs)
        {
            Log.Debug("key: " + key + " value: " + value);
            query.Append(Uri.EscapeDataString(key)).Append('=').Append(Uri.EscapeDataString(value)).Append('&');
        }

        return query.ToString(0, query.Length - 1);
    }

    private static string ReadUtf8(HttpResponseMessage response)
    {
        using var stream = response.Content.ReadAsStream();
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private static HttpRequestMessage Bearer(HttpRequestMessage request, string? accessToken)
    {
        if (!string.IsNullOrEmpty(accessToken))
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", accessToken);
        }

        return request;
    }

    private Task<string?> SendAsync(string failureLine, Func<HttpRequestMessage> makeRequest) =>
        SendAsync(failureLine, makeRequest, c => c.ReadAsStringAsync());

    private async Task<T?> SendAsync<T>(string failureLine, Func<HttpRequestMessage> makeRequest, Func<HttpContent, Task<T>> read,
        long maxBytes = int.MaxValue)
        where T : class
    {
        try
        {
            using var client = new HttpClient(SharedHandler, disposeHandler: false) { Timeout = Timeout, MaxResponseContentBufferSize = maxBytes };
            using var request = makeRequest();
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            if (response.StatusCode != HttpStatusCode.OK)
            {
                // a success without content to read (204 and the like) is no reply, and no fault
                return null;
            }

            return await read(response.Content).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            // the address is not logged: it may carry the server's host, which is a setting and not the log's business
            Log.Error(failureLine + e.GetType().Name + ": " + e.Message, e);
            return null;
        }
    }
}
