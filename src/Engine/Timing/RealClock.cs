using System.Diagnostics;

namespace FarmShop.Engine.Timing;

/// <summary>The machine's clocks, used by the window build.</summary>
public sealed class RealClock : IClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();

    /// <inheritdoc />
    public double Seconds => watch.Elapsed.TotalSeconds;

    /// <inheritdoc />
    public DateTime Now => DateTime.Now;

    /// <inheritdoc />
    public DateTime UtcNow => DateTime.UtcNow;
}
