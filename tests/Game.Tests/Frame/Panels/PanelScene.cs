using FarmShop.Engine.Animation;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Frame.Panels;

/// <summary>
/// A headless scene with the interface canvas, a sound manager on a recorder and a panel manager over a small
/// registry of probes: two kept panels after the main one, then panels made on demand, one with a background
/// animator, and one whose template is missing.
/// </summary>
public sealed class PanelScene : IDisposable
{
    public PanelScene()
    {
        Current = this;
        Canvas = UiBuild.Canvas().Build();
        Sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        Register<MainProbe>("Test/Main");
        Register<KeptProbe>("Test/Kept");
        Register<SecondKeptProbe>("Test/SecondKept");
        Register<OpenedProbe>("Test/Opened");
        Register<OtherProbe>("Test/Other");
        Host.Resources.RegisterTemplate("Test/Animated", () =>
        {
            var go = UiBuild.Panel("AnimatedProbe").Add<AnimatedProbe>().Add<Animator>().Build();
            go.GetComponent<AnimatedProbe>()!.bgAnimator = go.GetComponent<Animator>();
            return go;
        });
        Manager = UIPanelManager.Install(
        [
            new(typeof(MainProbe), "Test/Main", MadeAhead: true), new(typeof(KeptProbe), "Test/Kept", MadeAhead: true),
            new(typeof(SecondKeptProbe), "Test/SecondKept", MadeAhead: true),
            new(typeof(OpenedProbe), "Test/Opened"), new(typeof(OtherProbe), "Test/Other"), new(typeof(AnimatedProbe), "Test/Animated"),
            new(typeof(MissingProbe), "Test/Missing"),
        ]);
        Host.StepFrames();
    }

    public static PanelScene? Current { get; private set; }

    public TestWorld World { get; } = new(frameDelta: 0.05f);

    public HeadlessHost Host => World.Host;

    public GameObject Canvas { get; }

    public SoundManager Sound { get; }

    public SilentAudioRecorder Recorder => World.Sounds;

    public MemoryEventQueue Events => World.Events;

    public UIPanelManager Manager { get; }

    public List<string> Journal { get; } = [];

    /// <summary>How often the closing button sound played.</summary>
    public int CloseSounds => Recorder.Plays.Count(p => p.ClipName == Sound.Button2);

    /// <summary>Makes the kept panels and opens the main one, as the end of loading does.</summary>
    public MainProbe Load()
    {
        foreach (var _ in Manager.InitAllPanel())
        {
        }

        Manager.PushPanel<MainProbe>();
        Journal.Clear();
        return Manager.GetPanel<MainProbe>()!;
    }

    /// <summary>Opens a panel and returns the one now on top.</summary>
    public T Push<T>(params object[] list)
        where T : BasePanel
    {
        Manager.PushPanel<T>(list);
        return Assert.IsType<T>(Manager.GetTopPanel());
    }

    public void Dispose()
    {
        Current = null;
        World.Dispose();
    }

    private void Register<T>(string path)
        where T : BasePanel, new() => Host.Resources.RegisterTemplate(path, () => UiBuild.Panel(typeof(T).Name).Add<T>().Build());
}
