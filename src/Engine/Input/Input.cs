using System.Numerics;

namespace FarmShop.Engine.Input;

/// <summary>
/// The player's input as game code reads it. The mouse is the single finger: while its left
/// button is down there is one touch; the wheel scrolls; Escape is the platform's back key.
/// </summary>
public static class Input
{
    internal static InputState State { get; set; } = new();

    /// <summary>The clipboard used by text fields.</summary>
    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Number of touches: 1 while the finger is down and on the frame it lifts, else 0.</summary>
    public static int TouchCount => State.CurrentTouch == null ? 0 : 1;

    /// <summary>The touch at <paramref name="index"/> (only 0 exists).</summary>
    public static Touch GetTouch(int index) =>
        index == 0 && State.CurrentTouch is { } t ? t : throw new ArgumentOutOfRangeException(nameof(index), "no such touch");

    /// <summary>Pointer position in logical screen units (origin bottom-left).</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>True while the finger is down.</summary>
    public static bool PointerHeld => State.PointerHeld;

    /// <summary>True on the frame the finger went down.</summary>
    public static bool PointerPressed => State.PointerPressed;

    /// <summary>True on the frame the finger lifted.</summary>
    public static bool PointerReleased => State.PointerReleased;

    /// <summary>Wheel movement this frame, positive up.</summary>
    public static float ScrollDelta => State.Wheel;

    /// <summary>Text typed this frame.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>True on the frame the platform's back key (Escape) was pressed.</summary>
    public static bool BackPressed => State.IsKeyPressed(Key.Escape);

    /// <summary>True on the frame the key went down.</summary>
    public static bool GetKeyDown(Key key) => State.IsKeyPressed(key);

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(Key key) => State.IsKeyHeld(key);
}
