namespace FarmShop.Engine.Routines;

/// <summary>Yielded by a routine to resume after this frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>The one instance; it holds no state.</summary>
    public static WaitForEndOfFrame Instance { get; } = new();
}
