using System.Globalization;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Tests.Boot.Autoplay;

/// <summary>
/// The analytics queue of a soak: it passes each event on to the world's queue and keeps, for the whole run, the
/// diamonds reported gained and spent, how often each event came and when it first did (seconds of play).
/// </summary>
public sealed class SoakLedger(IEventQueue inner, Func<double> clock) : IEventQueue
{
    /// <summary>The event of diamonds gained.</summary>
    public const string DiamondsGained = "获得钻石";

    /// <summary>The event of diamonds spent.</summary>
    public const string DiamondsSpent = "消耗钻石";

    /// <summary>The event the game reports an error by.</summary>
    public const string ErrorEvent = "异常错误";

    private readonly Dictionary<string, double> first = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> counts = new(StringComparer.Ordinal);

    public long Gained { get; private set; }

    public long Spent { get; private set; }

    /// <summary>Every error event reported, with its parameters.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>When the event first came, in seconds of play, or null.</summary>
    public double? FirstOf(string name) => first.TryGetValue(name, out var at) ? at : null;

    /// <summary>When the first event of <paramref name="name"/> with a parameter of <paramref name="value"/> came.</summary>
    public double? FirstOf(string name, string value) => FirstOf(name + "=" + value);

    public long CountOf(string name) => counts.GetValueOrDefault(name);

    public void Enqueue(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var now = clock();
        first.TryAdd(eventName, now);
        counts[eventName] = counts.GetValueOrDefault(eventName) + 1;
        foreach (var (_, value) in parameters)
        {
            if (value.Length < 24)
            {
                first.TryAdd(eventName + "=" + value, now);
            }
        }

        if (eventName is DiamondsGained or DiamondsSpent)
        {
            var count = long.Parse(parameters.First(p => p.Key == "Count").Value, CultureInfo.InvariantCulture);
            if (eventName == DiamondsGained)
            {
                Gained += count;
            }
            else
            {
                Spent += count;
            }
        }
        else if (eventName == ErrorEvent && Errors.Count < 50)
        {
            Errors.Add(string.Join(", ", parameters.Select(p => p.Key + "=" + p.Value)));
        }

        inner.Enqueue(eventName, parameters);
    }
}
