namespace FarmShop.Engine.Input;

/// <summary>An input device: the window's mouse and keyboard, or a test's simulated finger.</summary>
public interface IInputSource
{
    /// <summary>Fills <paramref name="frame"/> with this frame's state.</summary>
    void Poll(RawInput frame);
}
