namespace FarmShop.Engine.Timing;

/// <summary>
/// Where the engine reads time from. The frame loop reads <see cref="Seconds"/> (monotonic);
/// the game reads the wall clock for dates and stored times.
/// </summary>
public interface IClock
{
    /// <summary>Monotonic seconds since the clock was made; never goes back.</summary>
    double Seconds { get; }

    /// <summary>The device's local wall-clock time.</summary>
    DateTime Now { get; }

    /// <summary>The device's UTC wall-clock time.</summary>
    DateTime UtcNow { get; }
}
