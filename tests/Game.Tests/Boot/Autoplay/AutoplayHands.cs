using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Ui;

namespace FarmShop.Game.Tests.Boot.Autoplay;

/// <summary>
/// What a player's hands can do to the game: tap a point or an object, drag, press the back key, and wait. Waiting
/// runs long frames, as many as the game's timers allow; a tap or a drag runs short ones, as a finger is quick.
/// </summary>
public sealed class AutoplayHands(HeadlessHost host, float longFrame)
{
    // a finger down and up again takes two frames of a sixtieth
    private const float ShortFrame = 1f / 60f;

    /// <summary>The host the hands play on.</summary>
    public HeadlessHost Host => host;

    /// <summary>Taps made so far.</summary>
    public long Taps { get; private set; }

    /// <summary>Simulated seconds waited so far, taps included.</summary>
    public double Seconds { get; private set; }

    /// <summary>Taps the screen at a point, then lets the game settle for <paramref name="then"/> seconds.</summary>
    public void Tap(Vector2 point, double then = 0.6)
    {
        Quick(() =>
        {
            host.Finger.Press(point);
            Frames(1);
            host.Finger.Release(point);
            Frames(1);
        });
        Taps++;
        Wait(then);
    }

    /// <summary>Taps the middle of an object as the screen shows it.</summary>
    public void Tap(GameObject target, double then = 0.6) => Tap(HeadlessHost.ScreenPointOf(target), then);

    /// <summary>Drags the finger between two points.</summary>
    public void Drag(Vector2 from, Vector2 to, double then = 0.6)
    {
        Quick(() =>
        {
            host.Finger.Press(from);
            Frames(1);
            for (var i = 1; i <= 10; i++)
            {
                host.Finger.Pointer = Vector2.Lerp(from, to, i / 10f);
                Frames(1);
            }

            host.Finger.Release(to);
            Frames(1);
        });
        Wait(then);
    }

    /// <summary>Drags up or down a list's window, from and to the given shares of its height.</summary>
    public void DragAlong(RectTransform window, float from, float to, double then = 0.6)
    {
        var box = window.Rect;
        Drag(window.LocalToScreen(new Vector2(box.Center.X, box.Y + (box.Height * from))),
            window.LocalToScreen(new Vector2(box.Center.X, box.Y + (box.Height * to))), then);
    }

    /// <summary>Presses the back key.</summary>
    public void Back(double then = 0.6)
    {
        Quick(() => host.Finger.TapKey(Key.Escape));
        Wait(then);
    }

    /// <summary>Leaves the game alone for at least <paramref name="seconds"/>.</summary>
    public void Wait(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / longFrame - 1e-6);
        Frames(Math.Max(frames, 1));
    }

    /// <summary>Waits frame by frame until <paramref name="condition"/> holds; false when <paramref name="seconds"/> pass first.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds)
    {
        for (var waited = 0.0; waited < seconds; waited += longFrame)
        {
            if (condition())
            {
                return true;
            }

            Frames(1);
        }

        return condition();
    }

    private void Quick(Action act)
    {
        host.FrameDelta = ShortFrame;
        try
        {
            act();
        }
        finally
        {
            host.FrameDelta = longFrame;
        }
    }

    private void Frames(int count)
    {
        Seconds += count * host.FrameDelta;
        host.StepFrames(count);
    }
}
