namespace FarmShop.Engine.Timing;

/// <summary>
/// A clock that only moves when told to. The headless host advances it by a fixed step per
/// frame, so timed behaviour is the same on every run; tests can also jump the wall clock
/// alone, as a player changing the device time would.
/// </summary>
public sealed class SteppedClock : IClock
{
    private double seconds;
    private DateTime utc;
    private readonly TimeSpan localOffset;

    /// <summary>Makes a clock whose wall time starts at <paramref name="startUtc"/>.</summary>
    public SteppedClock(DateTime? startUtc = null, TimeSpan? localOffset = null)
    {
        utc = DateTime.SpecifyKind(startUtc ?? new DateTime(2026, 6, 1, 8, 0, 0), DateTimeKind.Utc);
        this.localOffset = localOffset ?? TimeSpan.Zero;
    }

    /// <inheritdoc />
    public double Seconds => seconds;

    /// <inheritdoc />
    public DateTime Now => DateTime.SpecifyKind(utc + localOffset, DateTimeKind.Local);

    /// <inheritdoc />
    public DateTime UtcNow => utc;

    /// <summary>Moves both the monotonic and the wall clock forward.</summary>
    public void Advance(double deltaSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(deltaSeconds);
        seconds += deltaSeconds;
        utc = utc.AddSeconds(deltaSeconds);
    }

    /// <summary>Moves the wall clock only (either way), as a change of the device time would.</summary>
    public void JumpWallClock(TimeSpan by) => utc += by;
}
