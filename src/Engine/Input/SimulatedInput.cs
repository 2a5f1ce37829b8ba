using System.Numerics;

namespace FarmShop.Engine.Input;

/// <summary>A finger and keyboard driven by tests: set the state, then step frames.</summary>
public sealed class SimulatedInput : IInputSource
{
    private float wheel;
    private int taps;
    private string typed = "";
    private readonly HashSet<Key> keys = [];
    private readonly HashSet<Key> tapKeys = [];

    /// <summary>The pointer position in logical screen units.</summary>
    public Vector2? Pointer { get; set; } = new Vector2(360, 640);

    /// <summary>Whether the finger is down.</summary>
    public bool Down { get; set; }

    /// <summary>Puts the finger down at <paramref name="at"/>.</summary>
    public void Press(Vector2 at)
    {
        Pointer = at;
        Down = true;
    }

    /// <summary>Lifts the finger (at <paramref name="at"/> when given).</summary>
    public void Release(Vector2? at = null)
    {
        if (at != null)
        {
            Pointer = at;
        }

        Down = false;
    }

    /// <summary>Puts the finger down and lifts it at <paramref name="at"/> before the next frame is reported, as a touchpad's tap does.</summary>
    public void TapBetweenFrames(Vector2 at)
    {
        Pointer = at;
        Down = false;
        taps++;
    }

    /// <summary>Scrolls the wheel once, reported on the next frame.</summary>
    public void Scroll(float amount) => wheel += amount;

    /// <summary>Types text, reported on the next frame.</summary>
    public void Type(string text) => typed += text;

    /// <summary>Holds a key down until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(Key key) => keys.Add(key);

    /// <summary>Lets a held key go.</summary>
    public void ReleaseKey(Key key) => keys.Remove(key);

    /// <summary>Presses a key for exactly one frame.</summary>
    public void TapKey(Key key) => tapKeys.Add(key);

    /// <inheritdoc />
    public void Poll(RawInput frame)
    {
        frame.Pointer = Pointer;
        frame.PointerDown = Down;
        frame.PointerTaps = taps;
        frame.Wheel = wheel;
        frame.TypedText = typed;
        InputState.CopyKeys(keys, frame.KeysDown);
        InputState.CopyKeys(tapKeys, frame.KeysDown, clear: false);
        wheel = 0;
        taps = 0;
        typed = "";
        tapKeys.Clear();
    }
}
