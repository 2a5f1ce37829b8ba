using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame.Assets;

/// <summary>
/// The asset update service over <see cref="HttpClient"/>: single files fetched from http, https or file
/// addresses, the queued downloads of <see cref="HttpFileDownloader"/>, the version files and the list of
/// present files read from the update folder.
/// </summary>
public sealed class HttpAssetUpdateService : IAssetUpdateService, IDisposable
{
    /// <summary>How many redirects one request follows.</summary>
    public const int MaxRedirects = 5;

    private readonly HttpClient client;
    private readonly bool ownsClient;
    private readonly bool ownsMonitor;
    private readonly HttpFileDownloader downloader;
    private Dictionary<string, VersionEntry> presentFiles = new(StringComparer.Ordinal);

    /// <summary>Makes the service; without a client it makes and owns one, without a monitor it watches the system's network.</summary>
    public HttpAssetUpdateService(IReachabilityMonitor? monitor = null, HttpClient? client = null,
        Func<HttpClient, HttpFileDownloader>? makeDownloader = null)
    {
        ownsClient = client == null;
        // redirects are followed by GetAsync, which checks each target first
        this.client = client ?? new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };
        downloader = makeDownloader?.Invoke(this.client) ?? new HttpFileDownloader(this.client);
        ownsMonitor = monitor == null;
        NetworkMonitor = monitor ?? new NetworkReachabilityMonitor();
    }

    /// <inheritdoc />
    public string UpdatePath { get; set; } = "";

    /// <inheritdoc />
    public bool RuntimeMode { get; set; } = true;

    /// <inheritdoc />
    public IFileDownloader Downloader => downloader;

    /// <inheritdoc />
    public IReachabilityMonitor NetworkMonitor { get; }

    /// <summary>The address as it may be logged: without user information, query or fragment.</summary>
    public static string Loggable(Uri uri) =>
        uri.IsFile ? uri.LocalPath : uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);

    /// <summary>
    /// Asks for <paramref name="uri"/> and reads the headers, following at most <see cref="MaxRedirects"/>
    /// redirects, each only to a plain http or https address as the content server's own must be. A refused
    /// redirect throws <see cref="HttpRequestException"/>.
    /// </summary>
    public static async Task<HttpResponseMessage> GetAsync(HttpClient client, Uri uri, CancellationToken token)
    {
        for (var hop = 0; ; hop++)
        {
            var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (status is < 300 or > 399 || status == 304)
            {
                return response;
            }

            var location = response.Headers.Location;
            response.Dispose();
            if (location == null)
            {
                throw new HttpRequestException($"the server answered {status} without saying where to");
            }

            var target = location.IsAbsoluteUri ? location : new Uri(uri, location);
            if (target.Scheme is not ("http" or "https") || target.UserInfo.Length > 0)
            {
                throw new HttpRequestException("the server redirected to an address that is not a plain http or https one");
            }

            if (hop >= MaxRedirects)
            {
                throw new HttpRequestException($"the server redirected more than {MaxRedirects} times");
            }

            uri = target;
        }
    }

    /// <inheritdoc />
    public async Task<bool> FetchAsync(string url, string targetPath, TimeSpan timeout, long maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "file"))
        {
            Log.Warning("An asset file address is refused: it is not an http, https or file address.");
            return false;
        }

        var partial = targetPath + ".part";
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            await using (var target = DataFiles.Create(partial))
            {
                if (uri.IsFile)
                {
                    await using var source = File.OpenRead(uri.LocalPath);
                    await CheckedTransfer.CopyAsync(source, target, maxBytes, timeout, null, deadline.Token).ConfigureAwait(false);
                }
                else
                {
                    using var response = await GetAsync(client, uri, deadline.Token).ConfigureAwait(false);
                    if (!response.IsSuccessStatusCode)
                    {
                        Log.Warning($"Fetching \"{Loggable(uri)}\" failed: the server answered {(int)response.StatusCode}.");
                        return false;
                    }

                    await using var body = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
                    await CheckedTransfer.CopyAsync(body, target, maxBytes, timeout, null, deadline.Token).ConfigureAwait(false);
                }
            }

            File.Move(partial, targetPath, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidDataException
            or TimeoutException or OperationCanceledException or UnauthorizedAccessException)
        {
            Log.Warning($"Fetching \"{Loggable(uri)}\" failed: {(deadline.IsCancellationRequested ? "it took too long" : error.Message)}.");
            return false;
        }
        finally
        {
            if (File.Exists(partial))
            {
                DataFiles.TryDelete(partial);
            }
        }
    }

    /// <inheritdoc />
    public int ReadVersion(string path) => VersionFile.TryLoad(path)?.ResourceVersion ?? -1;

    /// <inheritdoc />
    public VersionFile ReadVersionFile(string path) => VersionFile.Load(path);

    /// <inheritdoc />
    public void LoadFileList(string path)
    {
        var list = VersionFile.TryLoad(path);
        presentFiles = new Dictionary<string, VersionEntry>(StringComparer.Ordinal);
        foreach (var entry in list?.Entries ?? [])
        {
            presentFiles[entry.Name] = entry;
        }
    }

    /// <inheritdoc />
    public bool IsNewOrChanged(VersionEntry entry, string localPath)
    {
        if (!presentFiles.TryGetValue(entry.Name, out var present) || present.Length != entry.Length
            || !string.Equals(present.Md5, entry.Md5, StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        var local = new FileInfo(localPath);
        return !local.Exists || local.Length != entry.Length;
    }

    /// <inheritdoc />
    public Task<string?> InitializeAsync()
    {
        if (!RuntimeMode || UpdatePath.Length == 0)
        {
            return Task.FromResult<string?>(null);
        }

        try
        {
            Directory.CreateDirectory(UpdatePath);
            LoadFileList(Path.Combine(UpdatePath, AssetFileNames.FileList));
            return Task.FromResult<string?>(null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Task.FromResult<string?>(error.Message);
        }
    }

    /// <inheritdoc />
    public string FormatSize(long bytes) => SizeText.Of(bytes);

    /// <summary>Stops the downloads and lets go of the client and the monitor it made.</summary>
    public void Dispose()
    {
        downloader.Stop();
        if (ownsMonitor)
        {
            (NetworkMonitor as IDisposable)?.Dispose();
        }

        if (ownsClient)
        {
            client.Dispose();
        }
    }
}
