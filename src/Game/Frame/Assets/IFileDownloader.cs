
namespace FarmShop.Game.Frame.Assets;

/// <summary>
/// Fetches a queue of files, each checked against its listed length and hash. Its handlers are called on the
/// game thread. Stopping keeps the files already finished; starting again goes on with the rest.
/// </summary>
public interface IFileDownloader
{
    /// <summary>Called with the bytes downloaded so far and the total while the files arrive.</summary>
    Action<long, long>? ProgressHandler { get; set; }

    /// <summary>Called once a run ends: every file arrived, or one failed for good. Not called after a stop.</summary>
    Action<DownloadOutcome>? FinishedHandler { get; set; }

    /// <summary>The bytes of all queued files.</summary>
    long TotalSize { get; }

    /// <summary>The bytes downloaded so far.</summary>
    long DownloadedSize { get; }

    /// <summary>True while a run is going.</summary>
    bool IsRunning { get; }

    /// <summary>Queues a file; only while no run is going.</summary>
    void Add(DownloadEntry entry);

    /// <summary>Stops any run and forgets every queued file.</summary>
    void Clear();

    /// <summary>Starts fetching the files not finished yet; nothing when a run is going.</summary>
    void Start();

    /// <summary>Stops the run; the file in progress starts over next time.</summary>
    void Stop();

    /// <summary>Stops and starts again.</summary>
    void Restart();
}
