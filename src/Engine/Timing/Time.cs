namespace FarmShop.Engine.Timing;

/// <summary>The current frame's timing, as game code reads it.</summary>
public static class Time
{
    internal static FrameTime Current { get; set; } = new();

    /// <summary>The wall and monotonic clock of the running host.</summary>
    public static IClock Clock { get; internal set; } = new RealClock();

    /// <summary>Scaled seconds since the last frame.</summary>
    public static float DeltaTime => Current.DeltaTime;

    /// <summary>Real seconds since the last frame.</summary>
    public static float UnscaledDeltaTime => Current.UnscaledDeltaTime;

    /// <summary>Scaled seconds since start.</summary>
    public static double TimeSinceStart => Current.Time;

    /// <summary>Real seconds of frames since start.</summary>
    public static double UnscaledTime => Current.UnscaledTime;

    /// <summary>Real seconds since start, read from the clock.</summary>
    public static double RealtimeSinceStartup => Current.RealtimeSinceStartup;

    /// <summary>Number of frames started.</summary>
    public static long FrameCount => Current.FrameCount;

    /// <summary>Game-time scale, 0 or 1 in this game.</summary>
    public static float TimeScale
    {
        get => Current.TimeScale;
        set => Current.TimeScale = value;
    }
}
