using System.Numerics;
using FarmShop.Desktop.Backend;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Services.Online;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// The window a smoke run drives and the moves it makes there, as a player would: frames stepped on the fixed
/// clock, taps of the finger on controls and world objects, waits on a condition, and screenshots. Every frame
/// first waits for the work the routines wait on (painting, files, requests), so how busy the machine is never
/// changes what a frame draws.
/// </summary>
internal sealed class SmokeSession(GameHost host, SteppedClock clock, SimulatedInput finger, RaylibRenderBackend? backend, string folder) : IDisposable
{
    /// <summary>Seconds each frame moves the clock.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>How long a frame waits at most for the work on other threads that a routine waits on.</summary>
    public static readonly TimeSpan TaskPatience = TimeSpan.FromSeconds(30);

    /// <summary>The host running the scene.</summary>
    public GameHost Host => host;

    /// <summary>The clock the run moves.</summary>
    public SteppedClock Clock => clock;

    /// <summary>The folder the screenshots go to.</summary>
    public string Folder => folder;

    /// <summary>Runs one frame that moves the clock by <paramref name="seconds"/>.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        host.Scene.Routines.WaitForTasks(TaskPatience);
        clock.Advance(seconds);
        host.Step();
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Steps(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds; 1 and a line naming the fault when it does not within the frames.</summary>
    public int StepUntil(Func<bool> done, int frames, string fault)
    {
        if (WaitUntil(done, frames))
        {
            return 0;
        }

        Console.WriteLine($"smoke: {fault} within {frames} frames (on top {UIPanelManager.Instance.GetTopPanel()?.GetType().Name ?? "nothing"}): FAILED");
        return 1;
    }

    /// <summary>
    /// Waits for something that real time brings (a server's answer) with the clock held still, so the game's own
    /// time moves the same on every run however long the answer takes; false when it does not come in time.
    /// </summary>
    public bool WaitOffClock(Func<bool> done, TimeSpan patience)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && watch.Elapsed < patience)
        {
            Thread.Sleep(10);
            host.Scene.Routines.WaitForTasks(TaskPatience);
            host.Step();
        }

        return done();
    }

    /// <summary>Frames let pass before a tap, so a panel that just opened or closed has settled under the finger.</summary>
    public const int SettleFrames = 6;

    /// <summary>Taps the screen at <paramref name="screen"/>: the finger goes down for one frame and lifts on the next.</summary>
    public void TapAt(Vector2 screen)
    {
        finger.Press(screen);
        Step();
        finger.Release(screen);
        Step();
    }

    /// <summary>Taps the object where it shows on the screen; false (and a line) when it is missing or hidden.</summary>
    public bool TapObject(GameObject? target, string what)
    {
        Steps(SettleFrames);
        if (target is not { ActiveInHierarchy: true })
        {
            Console.WriteLine($"smoke: no {what} to tap{(target == null ? "" : " (it is hidden)")}");
            return false;
        }

        TapAt(HeadlessHost.ScreenPointOf(target));
        return true;
    }

    /// <summary>Turns the wheel <paramref name="ticks"/> times over the object (down for a negative count), as a player scrolls a list, and lets it settle.</summary>
    public void ScrollOver(GameObject target, int ticks) => ScrollOver(target, ticks, () => false);

    /// <summary>
    /// Turns the wheel over the object up to <paramref name="ticks"/> times (down for a negative count), stopping once
    /// <paramref name="reached"/> holds, as a player scrolls until what they look for shows, and lets the list settle.
    /// </summary>
    public void ScrollOver(GameObject target, int ticks, Func<bool> reached)
    {
        finger.Pointer = HeadlessHost.ScreenPointOf(target);
        for (var tick = 0; tick < Math.Abs(ticks) && !reached(); tick++)
        {
            finger.Scroll(Math.Sign(ticks));
            Steps(3);
        }

        Steps(30);
    }

    /// <summary>Taps a slider's track a share of the way from its left end (0 the left end, 1 the right), as a player sets a count.</summary>
    public void TapSlider(Slider slider, float share)
    {
        Steps(SettleFrames);
        var track = slider.HandleRect?.Parent ?? RectTransform.Of(slider.GameObject);
        var r = track.Rect;
        TapAt(track.LocalToScreen(new Vector2(r.X + (r.Width * share), r.Center.Y)));
    }

    /// <summary>Steps until the condition holds or <paramref name="frames"/> have passed; whether it holds.</summary>
    public bool WaitUntil(Func<bool> done, int frames)
    {
        for (var frame = 0; frame < frames && !done(); frame++)
        {
            Step();
        }

        return done();
    }

    /// <summary>Taps the control at <paramref name="path"/> under <paramref name="panel"/>.</summary>
    public bool Tap(Component panel, string path) => TapObject(panel.GameObject.FindChild(path), $"\"{path}\" on {panel.GameObject.Name}");

    /// <summary>Taps the control found by its path from a root.</summary>
    public bool Press(string path) => TapObject(GameObject.Find(path), $"\"{path}\"");

    /// <summary>
    /// Closes every panel over the main screen and gives the main panel, or null and a line saying what needed it.
    /// </summary>
    public static MainPanel? BackToMain(string what)
    {
        UIPanelManager.Instance.BackToMainPanel();
        if (MainPanel.Instance is { } main)
        {
            return main;
        }

        Console.WriteLine($"smoke: no main panel for {what}: FAILED");
        return null;
    }

    /// <summary>Frames a tap's panel may take to come on top (a tapped plot answers after its bounce).</summary>
    public const int PanelFrames = 30;

    /// <summary>0 once the panel on top is the one expected, within <see cref="PanelFrames"/>; else 1 and a line naming what should have opened it.</summary>
    public int Expect<T>(string what)
    {
        for (var frame = 0; frame < PanelFrames && UIPanelManager.Instance.GetTopPanel() is not T; frame++)
        {
            Step();
        }

        if (UIPanelManager.Instance.GetTopPanel() is T)
        {
            return 0;
        }

        Console.WriteLine($"smoke: {what} opened no {typeof(T).Name} (on top {UIPanelManager.Instance.GetTopPanel()?.GetType().Name ?? "nothing"}): FAILED");
        return 1;
    }

    /// <summary>Runs <paramref name="frames"/> frames and saves the last as <paramref name="name"/> (in a dry run, only runs them); 1 when it is blank.</summary>
    public int Shot(string name, int frames)
    {
        if (backend == null)
        {
            // a dry run has no window to shoot
            Steps(frames);
            Console.WriteLine($"smoke: {frames} frames, {name}: not shot (dry run)");
            return 0;
        }

        var path = Path.Combine(folder, name);
        for (var frame = 1; frame <= frames; frame++)
        {
            if (frame == frames)
            {
                backend.RequestScreenshot(path);
            }

            Step();
        }

        var blank = ScreenCheck.IsBlank(backend.LastScreenshot, out var colors);
        var shot = backend.LastScreenshot;
        var size = shot == null ? "no picture" : $"{shot.Width}x{shot.Height}";
        Console.WriteLine($"smoke: {frames} frames, {name} ({size}, {colors} colours): {(blank ? "BLANK" : "ok")}");
        return blank ? 1 : 0;
    }

    /// <summary>
    /// Quits the game and launches it again over its save, with <paramref name="between"/> writing into the closed save
    /// first, as a returning player's next launch finds it; steps until the new game has loaded and its main panel is
    /// on top. 1 and a line when the game does not load again.
    /// </summary>
    public int Relaunch(Action between, int loadingFrames)
    {
        if (S3Manager.SaveReload is not { } reload)
        {
            Console.WriteLine("smoke: the game offers no relaunch over its save: FAILED");
            return 1;
        }

        var before = GameManager.Instance;
        reload.ReplaceAndReload(() =>
        {
            ReturningPlayer.WriteSave(between);
            return true;
        });
        var failed = StepUntil(() => GameManager.Instance is { IsLoadingEnded: true } manager && manager != before, loadingFrames,
            "the game did not load again over the returning player's save");
        Steps(60);
        UIPanelManager.Instance.BackToMainPanel();
        Steps(SettleFrames);
        return failed;
    }

    /// <summary>Ends the host's scene.</summary>
    public void Dispose() => host.Quit();
}
