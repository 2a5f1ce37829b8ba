using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Game.Frame.Assets;

namespace FarmShop.Game.Frame.Loading;

/// <summary>
/// Brings the downloadable assets up to date while the loading screen shows: compares the packaged and the
/// local versions and copies newer packaged assets, asks the content server for its version file, downloads
/// the changed files and starts the asset service. The version file's names are accepted only when they stay
/// inside the update folder; every file is checked by length and hash before anything in that folder changes,
/// and "ver" is promoted last. A failed update leaves "ver", "res" and the assets as they were, and the game goes
/// on with them: a refused version file, a failed download and an update that runs past its deadline never hold
/// the player at the loading screen. Downloaded files are data and are never run. Game thread only.
/// </summary>
public sealed partial class Updater : Component
{
    private UpdaterStep state = UpdaterStep.Wait;
    private int localVersion = -1;
    private string baseURL = "";
    private IUpdatePrompt? messageBox;
    private IAssetUpdateService? service;
    private IFileDownloader? downloader;
    private IReachabilityMonitor? networkMonitor;
    private string savePath = "";
    private List<VersionEntry> serverFiles = [];
    private bool networkPromptOpen;
    private readonly List<VersionEntry> queued = [];
    private AssetStaging? staging;
    private int serverVersion;
    private bool ownsService;
    private bool finishing;

    /// <summary>Hears the progress; usually the loading screen's presenter.</summary>
    public UpdateListener? Listener { get; set; }

    /// <summary>The asset update service; one over HTTP is made at <see cref="Init"/> when none is set.</summary>
    public IAssetUpdateService? Service { get; set; }

    /// <summary>The update's settings; read at <see cref="Init"/>.</summary>
    public UpdaterOptions Options { get; set; } = new();

    /// <summary>Where the update stands.</summary>
    public UpdaterStep State => state;

    /// <summary>The resource version of the local assets; -1 when there are none.</summary>
    public int LocalVersion => localVersion;

    /// <summary>The update folder, ending in a separator.</summary>
    public string SavePath => savePath;

    /// <summary>True once the update has ended and the asset service is starting (or has started).</summary>
    public bool IsFinishing => finishing;

    private IAssetUpdateService AssetService => service ?? throw new InvalidOperationException("The updater has not been started.");

    private IFileDownloader Downloader => downloader ?? throw new InvalidOperationException("The updater has not been started.");

    private AssetStaging Staging => staging ?? throw new InvalidOperationException("The updater has not been started.");

    private string VerPath => Path.Combine(savePath, AssetFileNames.Version);

    private string VerTmpPath => Path.Combine(savePath, AssetFileNames.TemporaryVersion);

    private string FileListPath => Path.Combine(savePath, AssetFileNames.FileList);

    /// <summary>Wires the downloader and the network monitor to this updater and starts the check.</summary>
    public void Init(IUpdatePrompt prompt)
    {
        messageBox = prompt;
        if (Service == null)
        {
            Service = new HttpAssetUpdateService();
            ownsService = true;
        }

        service = Service;
        downloader = service.Downloader;
        downloader.ProgressHandler = OnDownloadProgress;
        downloader.FinishedHandler = OnDownloadFinished;
        networkMonitor = service.NetworkMonitor;
        networkMonitor.ReachabilityChanged = OnReachablityChanged;
        baseURL = CheckedBaseUrl(Options.BaseUrl);
        var folder = Options.SaveFolder ?? Path.Combine(PersistentPaths.PersistentDataPath, "DLC");
        savePath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        service.UpdatePath = savePath;
        staging = new AssetStaging(savePath);
        state = UpdaterStep.Wait;
        StartCheck();
    }

    /// <summary>Stops the downloads and removes the message box with the updater.</summary>
    protected internal override void OnDestroy()
    {
        if (downloader != null)
        {
            downloader.Stop();
            downloader.ProgressHandler = null;
            downloader.FinishedHandler = null;
        }

        if (networkMonitor != null)
        {
            networkMonitor.ReachabilityChanged = null;
        }

        messageBox?.Dispose();
        if (ownsService)
        {
            (service as IDisposable)?.Dispose();
        }
    }

    private static string CheckedBaseUrl(string? setting)
    {
        var text = setting?.Trim() ?? "";
        if (text.Length == 0)
        {
            return "";
        }

        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            && uri.Query.Length == 0 && uri.Fragment.Length == 0)
        {
            return text.TrimEnd('/');
        }

        Log.Warning("The content server address is not a plain http or https folder address; the asset update check is skipped.");
        return "";
    }

    private void StartCheck()
    {
        if (finishing)
        {
            return;
        }

        if (Options.ReleaseMode)
        {
            Listener?.OnStart();
            StopAllRoutines();
            StartDeadline();
            StartRoutine(CheckVersion());
        }
        else
        {
            AssetService.RuntimeMode = false;
            StartFinish();
        }
    }

    private string Translate(string term) => Options.Translate(term);

    private string Translate(string term, string arg1) =>
        TermFormatter.Format(Translate(term), new Dictionary<string, object?> { ["arg1"] = arg1 });

    private void Message(string text) => Listener?.OnMessage(text);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void Quit()
    {
        // the game ends mid-update: what was fetched so far goes, and the local assets stay as they were
        downloader?.Stop();
        DataFiles.TryDelete(VerTmpPath);
        staging?.Discard();
        if (Options.Quit == null)
        {
            Log.Warning("The asset update asked the game to quit, but no quit action is set.");
            return;
        }

        Options.Quit();
    }
}
