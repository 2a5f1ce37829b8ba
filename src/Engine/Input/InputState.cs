using System.Numerics;

namespace FarmShop.Engine.Input;

/// <summary>The input of the current frame, worked out from the device's raw reports.</summary>
public sealed class InputState
{
    private readonly RawInput raw = new();
    private readonly HashSet<Key> previousKeys = [];
    private readonly HashSet<Key> keys = [];
    private bool wasDown;
    private Vector2 lastPosition;

    /// <summary>The pointer position (the last known one when outside the screen).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True while the finger is down.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>True on the frame the finger went down (with <see cref="PointerReleased"/> for a tap that came and went between frames).</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True on the frame the finger lifted.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Pointer movement since the last frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel movement this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>Text typed this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>True while the pointer is over the screen.</summary>
    public bool PointerPresent { get; private set; }

    /// <summary>The current touch, when the finger is down or lifted this frame.</summary>
    public Touch? CurrentTouch { get; private set; }

    /// <summary>True while the key is held.</summary>
    public bool IsKeyHeld(Key key) => keys.Contains(key);

    /// <summary>True on the frame the key went down.</summary>
    public bool IsKeyPressed(Key key) => keys.Contains(key) && !previousKeys.Contains(key);

    internal void Update(IInputSource source)
    {
        CopyKeys(keys, previousKeys);
        source.Poll(raw);
        CopyKeys(raw.KeysDown, keys);
        PointerPresent = raw.Pointer != null;
        var position = raw.Pointer ?? lastPosition;
        PointerDelta = position - lastPosition;
        PointerPosition = position;
        lastPosition = position;
        // a press that lifted before the device could report it down still clicks: down and up in one frame
        var tapped = raw.PointerTaps > 0 && !wasDown && !raw.PointerDown;
        PointerPressed = (raw.PointerDown && !wasDown) || tapped;
        PointerReleased = (!raw.PointerDown && wasDown) || tapped;
        PointerHeld = raw.PointerDown;
        wasDown = raw.PointerDown;
        Wheel = raw.Wheel;
        TypedText = raw.TypedText;
        if (tapped)
        {
            CurrentTouch = new Touch(0, position, Vector2.Zero, TouchPhase.Ended);
        }
        else if (PointerPressed)
        {
            CurrentTouch = new Touch(0, position, Vector2.Zero, TouchPhase.Began);
        }
        else if (PointerHeld)
        {
            CurrentTouch = new Touch(0, position, PointerDelta, PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        }
        else if (PointerReleased)
        {
            CurrentTouch = new Touch(0, position, PointerDelta, TouchPhase.Ended);
        }
        else
        {
            CurrentTouch = null;
        }
    }

    /// <summary>Replaces the keys in <paramref name="to"/> with those in <paramref name="from"/>.</summary>
    internal static void CopyKeys(HashSet<Key> from, HashSet<Key> to, bool clear = true)
    {
        if (clear)
        {
            to.Clear();
        }

        // UnionWith would box the set's enumerator: a held key must not cost an allocation per frame
        foreach (var key in from)
        {
            to.Add(key);
        }
    }
}
