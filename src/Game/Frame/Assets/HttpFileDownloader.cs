using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;

namespace FarmShop.Game.Frame.Assets;

/// <summary>
/// Downloads the queued files one after the other over HTTP, off the game thread. Each file must arrive with
/// exactly its listed length and hash, else it is tried again a few times and the run fails. The handlers
/// are posted to the game thread; a stopped run reports nothing. Called from the game thread only.
/// </summary>
public sealed class HttpFileDownloader : IFileDownloader
{
    private const long progressIntervalMs = 100;
    private readonly HttpClient client;
    private readonly List<DownloadEntry> entries = [];
    private readonly object gate = new();
    private CancellationTokenSource? run;
    private Task running = Task.CompletedTask;
    private int generation;
    private int epoch;
    private int finishedCount;
    private long finishedBytes;
    private long currentBytes;

    /// <summary>Makes a downloader over the client, which it does not own.</summary>
    public HttpFileDownloader(HttpClient client) => this.client = client;

    /// <summary>How often one file is tried before the run fails.</summary>
    public int Attempts { get; init; } = 3;

    /// <summary>The pause before a file is tried again.</summary>
    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>How long the server may stay silent during one file before the attempt fails.</summary>
    public TimeSpan IdleTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long one attempt at one file may take in all, from the request to the last byte; a server that
    /// never answers or trickles its bytes fails the attempt when it runs out.
    /// </summary>
    public TimeSpan FileTimeout { get; init; } = TimeSpan.FromMinutes(5);

    /// <inheritdoc />
    public Action<long, long>? ProgressHandler { get; set; }

    /// <inheritdoc />
    public Action<DownloadOutcome>? FinishedHandler { get; set; }

    /// <inheritdoc />
    public long TotalSize => entries.Sum(e => e.Length);

    /// <inheritdoc />
    public long DownloadedSize
    {
        get
        {
            lock (gate)
            {
                return finishedBytes + currentBytes;
            }
        }
    }

    /// <inheritdoc />
    public bool IsRunning => run != null;

    /// <inheritdoc />
    public void Add(DownloadEntry entry)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("Files cannot be queued while the downloader runs.");
        }

        entries.Add(entry);
    }

    /// <inheritdoc />
    public void Clear()
    {
        Stop();
        entries.Clear();
        lock (gate)
        {
            // a stopped run that is still closing its last file must not count it into the new queue
            epoch++;
            finishedCount = 0;
            finishedBytes = 0;
            currentBytes = 0;
        }
    }

    /// <inheritdoc />
    public void Start()
    {
        if (IsRunning)
        {
            return;
        }

        run = new CancellationTokenSource();
        var token = run.Token;
        var id = ++generation;
        int runEpoch;
        lock (gate)
        {
            runEpoch = epoch;
        }

        var previous = running;
        var files = entries.ToArray();
        running = Task.Run(() => RunAsync(id, runEpoch, files, previous, token));
    }

    /// <inheritdoc />
    public void Stop()
    {
        if (run == null)
        {
            return;
        }

        generation++;
        run.Cancel();
        run.Dispose();
        run = null;
    }

    /// <inheritdoc />
    public void Restart()
    {
        Stop();
        Start();
    }

    private async Task RunAsync(int id, int runEpoch, DownloadEntry[] files, Task previous, CancellationToken token)
    {
        // a stopped run may still be closing its file; the next one waits for it
        await previous.ContinueWith(_ => { }, TaskScheduler.Default).ConfigureAwait(false);
        var total = files.Sum(e => e.Length);
        try
        {
            int first;
            lock (gate)
            {
                first = finishedCount;
                currentBytes = 0;
            }

            for (var i = first; i < files.Length; i++)
            {
                var error = await FetchWithRetriesAsync(id, files[i], total, token).ConfigureAwait(false);
                if (error != null)
                {
                    Finish(id, new DownloadOutcome(error));
                    return;
                }

                lock (gate)
                {
                    if (epoch != runEpoch)
                    {
                        return;
                    }

                    finishedCount = i + 1;
                    finishedBytes += files[i].Length;
                    currentBytes = 0;
                }

                PostProgress(id, total);
            }

            Finish(id, DownloadOutcome.Success);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // stopped: the next start goes on from the first file not finished
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            // whatever went wrong, the run ends with a failed outcome instead of leaving the loading screen waiting
            Log.Error("The asset download stopped on an unexpected fault.", error);
            Finish(id, new DownloadOutcome($"the download stopped: {error.Message}"));
        }
    }

    private async Task<string?> FetchWithRetriesAsync(int id, DownloadEntry entry, long total, CancellationToken token)
    {
        string? error = null;
        var attempts = Math.Max(1, Attempts);
        for (var attempt = 1; attempt <= attempts; attempt++)
        {
            error = await FetchAsync(id, entry, total, token).ConfigureAwait(false);
            if (error == null)
            {
                return null;
            }

            token.ThrowIfCancellationRequested();
            Log.Warning($"Downloading the asset {AssetFileNames.Quoted(entry.Name)} failed (attempt {attempt} of {attempts}): {error}.");
            lock (gate)
            {
                currentBytes = 0;
            }

            DataFiles.TryDelete(entry.TargetPath);
            if (attempt < attempts)
            {
                await Task.Delay(RetryDelay, token).ConfigureAwait(false);
            }
        }

        return $"the asset {AssetFileNames.Quoted(entry.Name)} could not be downloaded: {error}";
    }

    private async Task<string?> FetchAsync(int id, DownloadEntry entry, long total, CancellationToken token)
    {
        long lastPost = 0;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
        deadline.CancelAfter(FileTimeout);
        try
        {
            using var response = await HttpAssetUpdateService.GetAsync(client, new Uri(entry.Url), deadline.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return $"the server answered {(int)response.StatusCode}";
            }

            if (response.Content.Headers.ContentLength is long declared && declared != entry.Length)
            {
                return $"the server offers {declared} bytes where {entry.Length} are listed";
            }

            await using var body = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
            (long Bytes, string Md5) got;
            await using (var file = DataFiles.Create(entry.TargetPath))
            {
                got = await CheckedTransfer.CopyAsync(body, file, entry.Length, IdleTimeout, bytes =>
                {
                    lock (gate)
                    {
                        currentBytes = bytes;
                    }

                    if (Environment.TickCount64 - lastPost >= progressIntervalMs)
                    {
                        lastPost = Environment.TickCount64;
                        PostProgress(id, total);
                    }
                }, deadline.Token).ConfigureAwait(false);
            }

            if (got.Bytes != entry.Length)
            {
                return $"it ended after {got.Bytes} of {entry.Length} bytes";
            }

            return string.Equals(got.Md5, entry.Md5, StringComparison.OrdinalIgnoreCase)
                ? null
                : $"its hash {got.Md5} is not the listed {entry.Md5}";
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            return deadline.IsCancellationRequested
                ? $"it took longer than {FileTimeout.TotalSeconds:0.#} s"
                : error.Message;
        }
    }

    private void PostProgress(int id, long total)
    {
        var done = DownloadedSize;
        GameThread.Post(() =>
        {
            if (id == generation)
            {
                ProgressHandler?.Invoke(done, total);
            }
        });
    }

    // only the run that is still current on the game thread reports its end
    private void Finish(int id, DownloadOutcome outcome) => GameThread.Post(() =>
    {
        if (id != generation)
        {
            return;
        }

        run?.Dispose();
        run = null;
        FinishedHandler?.Invoke(outcome);
    });
}
