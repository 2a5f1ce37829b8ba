namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>What the census saw of one control key: where it was first met and what each tap of it changed.</summary>
public sealed class CensusResult(string key, string where)
{
    public string Key { get; } = key;

    public string Where { get; } = where;

    public List<CensusDelta> Taps { get; } = [];

    /// <summary>Only a closing of the panel counts for this key (the back key over a panel).</summary>
    public bool ClosesOnly { get; init; }

    /// <summary>Every effect of its taps, the game's own changes left out.</summary>
    public SortedSet<string> Effects(CensusWatch watch)
    {
        var all = new SortedSet<string>(Taps.SelectMany(t => t.Effects(watch)), StringComparer.Ordinal);
        if (ClosesOnly)
        {
            all.IntersectWith(["panel"]);
        }

        return all;
    }

    public bool IsAlive(CensusWatch watch) => Effects(watch).Count > 0;

    public string Describe(CensusWatch watch)
    {
        var effects = Effects(watch);
        var written = Taps.SelectMany(t => t.Documents).Where(d => !watch.BackgroundDocuments.Contains(d)).Distinct().Take(4);
        var reported = Taps.SelectMany(t => t.Events).Where(e => !watch.BackgroundEvents.Contains(e)).Distinct().Take(4);
        var shown = Taps.SelectMany(t => t.Parts).Where(p => !watch.BackgroundParts.Contains(p))
            .Concat(Taps.SelectMany(t => t.Labels).Where(l => !watch.BackgroundLabels.Contains(l))).Distinct().Take(4);
        var toasts = string.Join(" ", Taps.SelectMany(t => t.ToastTexts).Concat(Taps.SelectMany(t => t.Bullets)).Distinct());
        return $"{Key} toasts '{toasts}' [{(effects.Count > 0 ? string.Join(",", effects) : Taps.Count == 0 ? "never tapped" : "no effect")}] from {Where}"
            + $" written {string.Join(" ", written)} reported {string.Join(" ", reported)} shown {string.Join(" ", shown)}";
    }
}
