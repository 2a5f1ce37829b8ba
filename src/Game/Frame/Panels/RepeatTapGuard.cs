using FarmShop.Engine.Timing;

namespace FarmShop.Game.Frame.Panels;

/// <summary>
/// Tells a quick repeat of a tap that started something from a deliberate new one: within
/// <see cref="Window"/> seconds of the last start of the same thing, on the unscaled clock, a tap is the same tap
/// repeated and starts nothing.
/// </summary>
public sealed class RepeatTapGuard
{
    /// <summary>Seconds after a start during which another tap on the same thing is the same tap repeated.</summary>
    public const double Window = 0.5;

    private readonly Dictionary<int, double> startedAt = [];

    /// <summary>Whether a tap on <paramref name="key"/> now repeats the one that last started it.</summary>
    public bool IsRepeat(int key) => Time.UnscaledTime - startedAt.GetValueOrDefault(key, double.MinValue) < Window;

    /// <summary>Notes that <paramref name="key"/> was started now.</summary>
    public void Started(int key) => startedAt[key] = Time.UnscaledTime;
}
