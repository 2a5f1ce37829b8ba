
namespace FarmShop.Game.Frame.Assets;

/// <summary>
/// The platform's asset update service: the file downloader, the reachability monitor, fetching of single
/// small files, the reading of version files and of the list of present files, the start of asset loading
/// and the display of sizes. Downloaded files are data; the service never runs any of them.
/// </summary>
public interface IAssetUpdateService
{
    /// <summary>The folder the downloaded assets live in.</summary>
    string UpdatePath { get; set; }

    /// <summary>True when assets are loaded from the update folder; false when straight from the project.</summary>
    bool RuntimeMode { get; set; }

    /// <summary>The file downloader.</summary>
    IFileDownloader Downloader { get; }

    /// <summary>The reachability monitor.</summary>
    IReachabilityMonitor NetworkMonitor { get; }

    /// <summary>Fetches the file at <paramref name="url"/> (http, https or file) into <paramref name="targetPath"/>;
    /// false, after a log line, when it fails, takes longer than <paramref name="timeout"/> or exceeds
    /// <paramref name="maxBytes"/>. The target is replaced only by a whole file.</summary>
    Task<bool> FetchAsync(string url, string targetPath, TimeSpan timeout, long maxBytes);

    /// <summary>The resource version of the version file at <paramref name="path"/>; -1 when it is missing or unreadable.</summary>
    int ReadVersion(string path);

    /// <summary>Reads the version file; throws <see cref="InvalidDataException"/> or <see cref="IOException"/> when it cannot.</summary>
    VersionFile ReadVersionFile(string path);

    /// <summary>Loads the list of present files kept at <paramref name="path"/>; a missing or broken list is empty.</summary>
    void LoadFileList(string path);

    /// <summary>True when the entry is not in the list of present files, differs from it in length or hash, or its
    /// local copy at <paramref name="localPath"/> is missing or of another length.</summary>
    bool IsNewOrChanged(VersionEntry entry, string localPath);

    /// <summary>Starts asset loading from the update folder; the error text when it cannot, else null.</summary>
    Task<string?> InitializeAsync();

    /// <summary>The byte count as the player reads it ("512B", "1.5MB").</summary>
    string FormatSize(long bytes);
}
