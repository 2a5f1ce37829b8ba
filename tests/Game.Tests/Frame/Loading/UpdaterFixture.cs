using System.Diagnostics;
using System.Text;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Loading;
using FarmShop.Game.Tests.Data.Save;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>
/// An updater on a headless host with a persistent folder of its own, a local content server, a network the
/// test controls, a recording loading screen and a message box the test answers.
/// </summary>
public abstract class UpdaterFixture : IDisposable
{
    protected UpdaterFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "farmshop-updater-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Host = new HeadlessHost();
        Service = new HttpAssetUpdateService(Monitor, makeDownloader: client =>
            new HttpFileDownloader(client) { Attempts = 2, RetryDelay = TimeSpan.Zero, IdleTimeout = TimeSpan.FromSeconds(5), FileTimeout = TimeSpan.FromSeconds(3) });
    }

    protected string Root { get; }

    protected string Dlc => Path.Combine(Root, "DLC");

    protected string Packaged => Path.Combine(Root, "packaged");

    protected HeadlessHost Host { get; }

    protected ContentServer Server { get; } = new();

    protected ManualMonitor Monitor { get; } = new();

    protected HttpAssetUpdateService Service { get; }

    protected RecordingListener Listener { get; } = new();

    protected TestPrompt Prompt { get; } = new();

    protected Updater? Updater { get; private set; }

    protected int Quits { get; private set; }

    protected int StoreOpened { get; private set; }

    protected static byte[] Data(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>The version file listing the files (name, contents) under the version.</summary>
    protected static byte[] VersionBytes(int version, int requiredApp, params (string Name, byte[] Data)[] files) =>
        new VersionFile(version, requiredApp, [.. files.Select(f => new VersionEntry(f.Name, f.Data.Length, FileDigest.Md5Of(f.Data)))]).ToBytes();

    /// <summary>Puts the version file and every listed file on the server.</summary>
    protected void Publish(int version, int requiredApp, params (string Name, byte[] Data)[] files)
    {
        Server.Put("ver", VersionBytes(version, requiredApp, files));
        foreach (var (name, data) in files)
        {
            Server.Put(name, data);
        }
    }

    /// <summary>Makes the local update folder hold a finished update of this version with these files.</summary>
    protected void InstallLocal(int version, params (string Name, byte[] Data)[] files)
    {
        Directory.CreateDirectory(Dlc);
        foreach (var (name, data) in files)
        {
            var path = Path.Combine(Dlc, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, data);
        }

        File.WriteAllBytes(Path.Combine(Dlc, "ver"), VersionBytes(version, 0, files));
        File.WriteAllBytes(Path.Combine(Dlc, "res"), VersionBytes(version, 0, files));
    }

    /// <summary>Every file under the persistent folder with its hash (the packaged folder aside), for checking
    /// that nothing changed.</summary>
    protected Dictionary<string, string> Snapshot() =>
        Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
            .Where(p => !p.StartsWith(Packaged, StringComparison.Ordinal))
            .ToDictionary(p => Path.GetRelativePath(Root, p), FileDigest.Md5Of);

    /// <summary>The update folder's files with their hashes.</summary>
    protected Dictionary<string, string> DlcSnapshot() =>
        Directory.Exists(Dlc)
            ? Directory.EnumerateFiles(Dlc, "*", SearchOption.AllDirectories).ToDictionary(p => Path.GetRelativePath(Dlc, p), FileDigest.Md5Of)
            : [];

    protected string LocalText(string name) => File.ReadAllText(Path.Combine(Dlc, name));

    protected int LocalVersionOnDisk() => VersionFile.TryLoad(Path.Combine(Dlc, "ver"))?.ResourceVersion ?? -1;

    /// <summary>Makes the updater and starts it.</summary>
    protected Updater StartUpdater(string? baseUrl = null, int appVersion = 5, bool releaseMode = true, string? packaged = null,
        long? maxUpdateBytes = null)
    {
        var go = new GameObject("Loading");
        var updater = go.AddComponent<Updater>();
        updater.Listener = Listener;
        updater.Service = Service;
        updater.Options = new UpdaterOptions
        {
            BaseUrl = baseUrl ?? Server.BaseUrl,
            SaveFolder = Dlc,
            PackagedFolder = packaged,
            ReleaseMode = releaseMode,
            AppVersionCode = appVersion,
            MaxUpdateBytes = maxUpdateBytes ?? new UpdaterOptions().MaxUpdateBytes,
            Translate = term => term switch
            {
                "upd_spe" => "下载 {[arg1]}",
                "cop_dat" => "复制 {[arg1]}",
                _ => term,
            },
            Quit = () => Quits++,
            OpenStore = () => StoreOpened++,
        };
        updater.Init(Prompt);
        Updater = updater;
        return updater;
    }

    /// <summary>Steps frames, letting the network work between them, until the condition holds.</summary>
    protected void RunUntil(Func<bool> condition, string what, double seconds = 15)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
            {
                throw new TimeoutException($"gave up waiting until {what}; calls: {string.Join(" | ", Listener.Calls)}");
            }

            Host.StepFrames();
            Thread.Sleep(1);
        }
    }

    protected void RunToCompletion() => RunUntil(() => Listener.Completed, "the update completes");

    /// <summary>Steps a little longer to show that nothing more happens.</summary>
    protected void RunFor(double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Host.StepFrames();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        if (Updater is { IsDestroyed: false })
        {
            GameObject.DestroyImmediate(Updater.GameObject);
        }

        Service.Dispose();
        Server.Dispose();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }

        GC.SuppressFinalize(this);
    }
}
