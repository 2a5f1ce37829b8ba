using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Input;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Timing;

namespace FarmShop.Engine.Hosting;

/// <summary>
/// A host with no window: a stepped clock, a simulated finger and a drawing device that draws
/// nothing. Tests build a scene, step frames, tap or click named objects and read the result.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    /// <summary>Makes a headless host; each frame advances the clock by <paramref name="frameDelta"/> seconds.</summary>
    public HeadlessHost(float frameDelta = 1f / 60f, string? assetsRoot = null, DateTime? startUtc = null)
        : base(new SteppedClock(startUtc), new SimulatedInput(), new HeadlessRenderBackend(), assetsRoot ?? AssetPaths.FindRoot())
    {
        FrameDelta = frameDelta;
        SteppedClock = (SteppedClock)Clock;
        Finger = (SimulatedInput)InputSource;
        Backend = (HeadlessRenderBackend)Renderer;
    }

    /// <summary>Seconds each frame advances the clock.</summary>
    public float FrameDelta { get; set; }

    /// <summary>The clock tests move.</summary>
    public SteppedClock SteppedClock { get; }

    /// <summary>The simulated finger and keyboard.</summary>
    public SimulatedInput Finger { get; }

    /// <summary>The drawing device, which counts what was drawn.</summary>
    public HeadlessRenderBackend Backend { get; }

    /// <summary>
    /// How long each frame first waits for the tasks that routines wait on (file copies, requests on other threads);
    /// zero, the default, waits for none. With a patience such a task ends before the next frame, so the number of
    /// frames a routine takes does not depend on how busy the machine is.
    /// </summary>
    public TimeSpan TaskPatience { get; set; }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void StepFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (TaskPatience > TimeSpan.Zero)
            {
                Scene.Routines.WaitForTasks(TaskPatience);
            }

            SteppedClock.Advance(FrameDelta);
            Step();
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of clock time have passed.</summary>
    public void StepSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameDelta - 1e-6);
        StepFrames(Math.Max(frames, 1));
    }

    /// <summary>Runs frames until the condition holds; false when <paramref name="maxFrames"/> pass first.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            StepFrames();
        }

        return condition();
    }

    /// <summary>Taps the screen: the finger goes down for one frame and lifts on the next.</summary>
    public void Tap(Vector2 screen)
    {
        Finger.Press(screen);
        StepFrames();
        Finger.Release(screen);
        StepFrames();
    }

    /// <summary>Drags the finger from one point to another over <paramref name="frames"/> frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Finger.Press(from);
        StepFrames();
        for (var i = 1; i <= frames; i++)
        {
            Finger.Pointer = Vector2.Lerp(from, to, i / (float)frames);
            StepFrames();
        }

        Finger.Release(to);
        StepFrames();
    }

    /// <summary>Taps the object found by its path from a root ("Canvas/MainPanel/Shop"); false when it is missing.</summary>
    public bool Click(string path)
    {
        var target = GameObject.Find(path);
        if (target == null || !target.ActiveInHierarchy)
        {
            return false;
        }

        Tap(ScreenPointOf(target));
        return true;
    }

    /// <summary>Where an object appears on the screen: its interface rectangle, collider, sprite or position.</summary>
    public static Vector2 ScreenPointOf(GameObject target)
    {
        foreach (var c in target.Components)
        {
            if (c is IScreenPointProvider provider)
            {
                return provider.ScreenCenter;
            }
        }

        var camera = Camera2D.Main;
        if (camera == null)
        {
            return Vector2.Zero;
        }

        var collider = target.GetComponent<Collider2D>();
        if (collider != null)
        {
            return camera.WorldToScreen(collider.Bounds.Center);
        }

        var renderer = target.GetComponent<Renderer>();
        return renderer != null ? camera.WorldToScreen(renderer.Bounds.Center) : camera.WorldToScreen(target.Transform.Position);
    }
}
