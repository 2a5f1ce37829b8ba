using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Input;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Threading;
using FarmShop.Engine.Timing;

namespace FarmShop.Engine.Hosting;

/// <summary>
/// Runs the game one frame at a time. Each frame: time, input, starts of new components, jobs
/// from other threads, pointer events, updates, routines, frame systems (tweens and the like),
/// late updates, drawing, end-of-frame routines, destruction, end-of-frame hooks.
/// </summary>
public class GameHost
{
    private readonly List<IFrameSystem> systems = [];
    private readonly SceneRenderer sceneRenderer = new();
    private readonly WorldRaycaster worldRaycaster = new();
    private Scene scene;

    /// <summary>Makes a host over a clock, an input device and a drawing device.</summary>
    public GameHost(IClock clock, IInputSource input, IRenderBackend renderer, string? assetsRoot)
    {
        Clock = clock;
        InputSource = input;
        Renderer = renderer;
        Resources = new ResourceRegistry(assetsRoot);
        scene = new Scene("Main");
        FrameTime.Start(clock);
        Install();
        Events.Register(worldRaycaster);
    }

    /// <summary>The host running now.</summary>
    public static GameHost? Current { get; private set; }

    /// <summary>The clock frames are timed by.</summary>
    public IClock Clock { get; }

    /// <summary>The input device.</summary>
    public IInputSource InputSource { get; }

    /// <summary>The drawing device.</summary>
    public IRenderBackend Renderer { get; }

    /// <summary>This host's resources.</summary>
    public ResourceRegistry Resources { get; }

    /// <summary>This host's frame timing.</summary>
    public FrameTime FrameTime { get; } = new();

    /// <summary>This host's input state.</summary>
    public InputState InputState { get; } = new();

    /// <summary>This host's pointer events.</summary>
    public EventSystem Events { get; } = new();

    /// <summary>Draws the scene; exposes counts for tests and the demo.</summary>
    public SceneRenderer SceneRenderer => sceneRenderer;

    /// <summary>Runs after every frame (the settings store flushes here).</summary>
    public event Action? FrameEnded;

    /// <summary>The scene that runs.</summary>
    public Scene Scene
    {
        get => scene;
        set
        {
            scene = value;
            Scene.Active = value;
        }
    }

    /// <summary>Adds an engine service that runs every frame after the routines.</summary>
    public void AddSystem(IFrameSystem system)
    {
        if (!systems.Contains(system))
        {
            systems.Add(system);
        }
    }

    /// <summary>The first frame system of type <typeparamref name="T"/>, or null.</summary>
    public T? GetSystem<T>()
        where T : class, IFrameSystem => systems.OfType<T>().FirstOrDefault();

    /// <summary>Makes this host the current one for the static facades (Time, Input, Resources).</summary>
    public void Install()
    {
        Current = this;
        Time.Current = FrameTime;
        Time.Clock = Clock;
        Input.Input.State = InputState;
        EventSystem.Current = Events;
        Engine.Resources.Resources.Current = Resources;
        Scene.Active = scene;
        Camera2D.ScreenSize = Renderer.ScreenSize;
        GameThread.BindToCurrentThread();
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(GameThread.Context);
        try
        {
            Install();
            FrameTime.BeginFrame();
            scene.Now = FrameTime.Time;
            InputState.Update(InputSource);
            scene.RunStarts();
            GameThread.Drain();
            Events.Process(InputState);
            scene.RunUpdates();
            scene.Routines.Step();
            foreach (var system in systems)
            {
                try
                {
                    system.Update(FrameTime);
                }
                catch (Exception e)
                {
                    Log.Error($"{system.GetType().Name} failed: {e.Message}", e);
                }
            }

            scene.RunLateUpdates();
            sceneRenderer.Draw(scene, Renderer);
            scene.Routines.StepEndOfFrame();
            scene.ProcessDestroys();
            FrameEnded?.Invoke();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    /// <summary>Passes a pause (true) or resume (false) of the application to the scene.</summary>
    public void Pause(bool paused) => scene.RaiseApplicationPause(paused);

    /// <summary>Passes a gain or loss of the window's focus to the scene.</summary>
    public void Focus(bool focused) => scene.RaiseApplicationFocus(focused);

    /// <summary>Tells the scene the application quits and runs the end-of-frame hooks once more.</summary>
    public void Quit()
    {
        scene.RaiseApplicationQuit();
        FrameEnded?.Invoke();
    }
}
