using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Transitions;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Loading;
using FarmShop.Game.Tests.Data.Save;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>
/// The main scene as the game boots it, on a headless host over the real assets with a save and a settings
/// store of its own, the events and sounds recorded. <see cref="Boot"/> builds it; stepping runs the loading.
/// </summary>
public sealed class BootScene : IDisposable
{
    public BootScene(bool paint = false, string? assetsRoot = null, float frameDelta = 1f / 60f)
    {
        World = new TestWorld(frameDelta: frameDelta, assetsRoot: assetsRoot ?? AssetPaths.FindRoot());
        if (paint)
        {
            World.Painted();
        }
    }

    public TestWorld World { get; }

    public HeadlessHost Host => World.Host;

    public SaveFolder Folder => World.Folder;

    public MemoryEventQueue Events => World.Events;

    public MainSceneParts? Parts { get; private set; }

    /// <summary>Every target the loading bar was sent to, in order.</summary>
    public List<float> Targets { get; } = [];

    /// <summary>What happened, in order: managers added, panels made, the fade covering, the game entered.</summary>
    public List<string> Journal { get; } = [];

    public MainSceneParts Boot(GameBootOptions? options = null)
    {
        Parts = GameBoot.Build(Host, options ?? new GameBootOptions { Mode = BuildMode.Debug });
        Parts.LoadingPanel.ProgressTargetSet += Targets.Add;
        ScreenFader.Current.Covered += () => Journal.Add("covered");
        return Parts;
    }

    /// <summary>Gives the seven panels made ahead templates of their own, so that loading makes them.</summary>
    public void RegisterKeptPanels()
    {
        foreach (var entry in GameFeatures.Registry.Panels.Where(e => e.MadeAhead))
        {
            Host.Resources.RegisterTemplate(entry.Path, () =>
            {
                var go = UiBuild.Panel(entry.Type.Name).Build();
                go.AddComponent((Component)Activator.CreateInstance(entry.Type)!);
                return go;
            });
        }
    }

    /// <summary>
    /// Steps until the game manager hears that loading ended; false when it never does. The loading waits on file
    /// copies and painting on other threads: each frame first lets them end, and frames that only wait for pictures
    /// painted on worker threads do not count, so a busy machine takes no more frames.
    /// </summary>
    public bool RunUntilLoaded(int maxFrames = 1200) => WithLoadingPatience(() => Loop(maxFrames));

    private bool Loop(int maxFrames)
    {
        var limit = System.Diagnostics.Stopwatch.StartNew();
        var frames = 0;
        while (!Parts!.Manager.IsLoadingEnded)
        {
            if (frames >= maxFrames || limit.Elapsed > TimeSpan.FromMinutes(1))
            {
                return false;
            }

            if (!Parts.Presenter.IsDestroyed && Parts.Presenter.WaitingForPictures)
            {
                Thread.Sleep(1);
            }
            else
            {
                frames++;
            }

            Host.StepFrames();
        }

        return true;
    }

    /// <summary>
    /// Quits the game and starts it again over its save in place, as the next launch finds it; true once the new
    /// game manager heard that loading ended.
    /// </summary>
    public bool Restart(GameBootOptions options)
    {
        var before = GameManager.Instance;
        new MainSceneReload(Host, options).ReplaceAndReload(() => true);
        return RunUntilReloaded(before);
    }

    /// <summary>
    /// Steps until a game manager other than <paramref name="before"/> heard that loading ended, waiting for the
    /// loading's background work as <see cref="RunUntilLoaded"/> does, so a busy machine does not run out the frames.
    /// </summary>
    public bool RunUntilReloaded(GameManager? before, int maxFrames = 1200) =>
        WithLoadingPatience(() => Host.StepUntil(() => GameManager.Instance is { IsLoadingEnded: true } manager && manager != before, maxFrames));

    // each frame of a loading first waits for the loading's work on other threads
    private bool WithLoadingPatience(Func<bool> run)
    {
        var patience = Host.TaskPatience;
        Host.TaskPatience = TimeSpan.FromSeconds(30);
        try
        {
            return run();
        }
        finally
        {
            Host.TaskPatience = patience;
        }
    }

    public void Dispose() => World.Dispose();
}
