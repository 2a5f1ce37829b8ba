using System.Text;
using FarmShop.Engine.Input;
using Raylib_cs;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// The window's mouse and keyboard as the game's input: the left button is the finger, its
/// position is mapped through the letterbox to logical units (none while it is over a bar),
/// the wheel scrolls and typed characters arrive as text. A click that came and went between
/// two frames is reported as a tap.
/// </summary>
public sealed class RaylibInputSource(RaylibRenderBackend backend) : IInputSource
{
    private static readonly (Key Key, KeyboardKey Raylib)[] keyMap =
    [
        (Key.Escape, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Delete, KeyboardKey.Delete),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Home, KeyboardKey.Home),
        (Key.End, KeyboardKey.End),
        (Key.Space, KeyboardKey.Space),
        (Key.V, KeyboardKey.V),
        (Key.Control, KeyboardKey.LeftControl),
        (Key.Control, KeyboardKey.RightControl),
    ];

    private readonly StringBuilder typed = new();
    private readonly StickyMouseButton? sticky = StickyMouseButton.TryOpen();

    /// <inheritdoc />
    public void Poll(RawInput frame)
    {
        frame.Pointer = backend.CurrentLetterbox().ToLogical(Raylib.GetMousePosition());
        frame.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // the latch also holds a release the window did see; only a press it never showed down is a tap
        var latched = sticky?.PressedSinceLastRead() ?? false;
        frame.PointerTaps = latched && !frame.PointerDown && !Raylib.IsMouseButtonReleased(MouseButton.Left) ? 1 : 0;
        frame.Wheel = Raylib.GetMouseWheelMove();
        frame.KeysDown.Clear();
        foreach (var (key, raylibKey) in keyMap)
        {
            if (Raylib.IsKeyDown(raylibKey))
            {
                frame.KeysDown.Add(key);
            }
        }

        frame.TypedText = ReadTyped();
    }

    private string ReadTyped()
    {
        typed.Clear();
        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            // control characters come through the keys, not as text
            if (code >= 32 && Rune.IsValid(code))
            {
                typed.Append(new Rune(code).ToString());
            }
        }

        return typed.Length == 0 ? "" : typed.ToString();
    }
}
