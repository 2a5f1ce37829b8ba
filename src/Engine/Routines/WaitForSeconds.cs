namespace FarmShop.Engine.Routines;

/// <summary>Yielded by a routine to wait a number of seconds of game time (paused while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>How long to wait.</summary>
    public float Seconds { get; } = seconds;
}
