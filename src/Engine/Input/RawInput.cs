using System.Numerics;

namespace FarmShop.Engine.Input;

/// <summary>What an input device reports for one frame.</summary>
public sealed class RawInput
{
    /// <summary>Pointer position in logical screen units; null when the pointer is outside the screen.</summary>
    public Vector2? Pointer { get; set; }

    /// <summary>True while the primary button (the finger) is down.</summary>
    public bool PointerDown { get; set; }

    /// <summary>
    /// Presses that went down and lifted again since the last report, so that
    /// <see cref="PointerDown"/> never showed them (a touchpad's tap, a remote desktop's click).
    /// The device sets it on every report.
    /// </summary>
    public int PointerTaps { get; set; }

    /// <summary>Wheel movement this frame (positive up).</summary>
    public float Wheel { get; set; }

    /// <summary>Keys held down.</summary>
    public HashSet<Key> KeysDown { get; } = [];

    /// <summary>Text typed this frame.</summary>
    public string TypedText { get; set; } = "";
}
