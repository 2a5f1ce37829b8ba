using FarmShop.Engine.Transitions;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Platform;

namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// The recorders a census keeps for the whole run: the event queue, the fades, the pages the platform was asked to
/// open and the quits, and what the game does on its own (event names and interface parts seen to change with no tap).
/// </summary>
public sealed class CensusWatch : IDisposable
{
    private readonly Action<string>? previousOpenUrl = AppInfo.OpenUrl;
    private ScreenFader? fader;

    public CensusWatch(MemoryEventQueue events)
    {
        Events = events;
        AppInfo.OpenUrl = Pages.Add;
    }

    public MemoryEventQueue Events { get; }

    public List<string> Pages { get; } = [];

    public int Quits { get; set; }

    public int Fades { get; private set; }

    /// <summary>Documents of the save the game writes with no tap (the time played, the customers' visits, ...).</summary>
    public HashSet<string> BackgroundDocuments { get; } = new(StringComparer.Ordinal);

    /// <summary>Names of events the game reports with no tap (adverts loading, minutes played, ...).</summary>
    public HashSet<string> BackgroundEvents { get; } = new(StringComparer.Ordinal);

    /// <summary>What the bullet lines the game sends with no tap say (a quiet shop, a long queue, ...).</summary>
    public HashSet<string> BackgroundBullets { get; } = new(StringComparer.Ordinal);

    /// <summary>Labels seen to change with no tap (countdowns, counters), by path.</summary>
    public HashSet<string> BackgroundLabels { get; } = new(StringComparer.Ordinal);

    /// <summary>Interface parts seen to show or hide with no tap (countdowns, bubbles, animations).</summary>
    public HashSet<string> BackgroundParts { get; } = new(StringComparer.Ordinal);

    /// <summary>Follows the fader of the current scene (a rebuilt scene has a new one).</summary>
    public void FollowFader()
    {
        var current = ScreenFader.Current;
        if (current == fader)
        {
            return;
        }

        fader = current;
        current.Covered += () => Fades++;
    }

    /// <summary>The names of the events queued between two counts of the queue.</summary>
    public IEnumerable<string> NewEvents(long from, long to)
    {
        var kept = Events.Events;
        var count = (int)Math.Min(to - from, kept.Count);
        return kept.Skip(kept.Count - count).Select(e => e.Name);
    }

    public void Dispose() => AppInfo.OpenUrl = previousOpenUrl;
}
