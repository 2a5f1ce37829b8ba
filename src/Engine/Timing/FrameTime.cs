namespace FarmShop.Engine.Timing;

/// <summary>The timing of the frame being run, shared by the whole engine.</summary>
public sealed class FrameTime
{
    /// <summary>The longest step one frame may take, so a stall does not teleport everything.</summary>
    public const float MaximumDelta = 1f / 3f;

    /// <summary>Scaled seconds since the last frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the last frame, ignoring the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds of frames run since the game started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since the game started, read from the clock (also between frames).</summary>
    public double RealtimeSinceStartup => clock == null ? 0 : clock.Seconds - startSeconds;

    /// <summary>Scale of game time: 1 normally, 0 to pause it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Number of frames started so far.</summary>
    public long FrameCount { get; private set; }

    private IClock? clock;
    private double startSeconds;
    private double lastSeconds;

    internal void Start(IClock source)
    {
        clock = source;
        startSeconds = source.Seconds;
        lastSeconds = startSeconds;
    }

    internal void BeginFrame()
    {
        var now = clock!.Seconds;
        var raw = (float)Math.Min(now - lastSeconds, MaximumDelta);
        lastSeconds = now;
        UnscaledDeltaTime = Math.Max(raw, 0f);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        FrameCount++;
    }
}
