namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// What changed over one tap: effects that only a tap makes (a panel, a toast, a scene, an advert, the platform),
/// and the documents written, the events reported, the bullet lines sent, the parts shown or hidden and the labels changed, which the game
/// also changes by itself and which count only where they differ from what it does with no tap.
/// </summary>
public sealed class CensusDelta
{
    public SortedSet<string> Flags { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Documents { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Events { get; } = new(StringComparer.Ordinal);

    /// <summary>The parts shown or hidden, by their paths.</summary>
    public HashSet<string> Parts { get; } = new(StringComparer.Ordinal);

    /// <summary>The labels whose text changed, by their paths.</summary>
    public HashSet<string> Labels { get; } = new(StringComparer.Ordinal);

    /// <summary>What the toasts said.</summary>
    public List<string> ToastTexts { get; } = [];

    /// <summary>What the bullet lines that set out said; the game sends some by itself (a shop's news), which do not count.</summary>
    public HashSet<string> Bullets { get; } = new(StringComparer.Ordinal);

    /// <summary>The effects by name, the game's own changes (<paramref name="background"/>) left out.</summary>
    public SortedSet<string> Effects(CensusWatch background)
    {
        var effects = new SortedSet<string>(Flags, StringComparer.Ordinal);
        if (Documents.Any(d => !background.BackgroundDocuments.Contains(d) && !IsBookkeeping(d)))
        {
            effects.Add("save");
        }

        if (Events.Any(e => !background.BackgroundEvents.Contains(e)))
        {
            effects.Add("event");
        }

        if (Bullets.Any(b => !background.BackgroundBullets.Contains(b)))
        {
            effects.Add("bullet");
        }

        if (Parts.Any(p => !background.BackgroundParts.Contains(p)) || Labels.Any(l => !background.BackgroundLabels.Contains(l)))
        {
            effects.Add("shown");
        }

        return effects;
    }

    // documents the game writes on its own clock, whatever is tapped: the television's channels, the crops as they
    // ripen, the time played and last seen; and the guides' own notes (a hand seen, a step's flag), which change
    // nothing a player has
    private static readonly string[] ownClock = ["TVData/", "CropData/", "DailyData/OnlineTime", "CommonData/LastUseAppTime", "CommonData/Guide", "GuideStatus/"];

    private static bool IsBookkeeping(string document) => ownClock.Any(p => document.StartsWith(p, StringComparison.Ordinal));

    /// <summary>
    /// Takes what changed with no tap as the game's own doing: the documents, events and bullet lines always, the parts of the
    /// interface only when <paramref name="parts"/> (a panel's own opening shows parts that later taps show too);
    /// labels that change by themselves (countdowns, counters) always.
    /// </summary>
    public void LearnAsBackground(CensusWatch watch, bool parts)
    {
        watch.BackgroundDocuments.UnionWith(Documents);
        watch.BackgroundEvents.UnionWith(Events);
        watch.BackgroundBullets.UnionWith(Bullets);
        watch.BackgroundLabels.UnionWith(Labels);
        if (parts)
        {
            watch.BackgroundParts.UnionWith(Parts);
        }
    }
}
