using System.Text.RegularExpressions;

namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// Holds a census to its lists: every control tapped had an effect or is listed inert or known dead, every control
/// shown switched off was switched on somewhere or is listed, every registered panel was opened or is listed; and
/// every known dead entry still names something dead (a known dead control that works, a known dead panel that
/// opens, an entry that matches nothing all fail). An inert or switched-off control may act in another state of the
/// game (the free box once its countdown ends, the sale once a count is chosen): that is not held against its entry.
/// </summary>
public static class CensusVerdict
{
    /// <summary>The failures, one line each, and a line per control and panel for the record.</summary>
    public static (List<string> Failures, List<string> Record) Judge(
        IReadOnlyCollection<(string Key, bool Alive, bool Tapped, string Line)> controls, IReadOnlyCollection<string> switchedOff,
        IReadOnlyCollection<string> registered, IReadOnlyCollection<string> opened, CensusLists lists)
    {
        var failures = new List<string>();
        var record = new List<string>();
        foreach (var (key, alive, tapped, line) in controls.OrderBy(c => c.Key, StringComparer.Ordinal))
        {
            record.Add(line);
            var inert = Match(lists.InertByDesign, key);
            var dead = Match(lists.KnownDead, key);
            if (!tapped)
            {
                // met once and gone before its turn (a box's gains collected, a dish's card closed): nothing to judge
                continue;
            }

            if (alive && dead != null)
            {
                failures.Add($"works now, take it off KnownDead ({dead}): {line}");
            }
            else if (!alive && inert == null && dead == null)
            {
                failures.Add($"dead control: {line}");
            }
        }

        var met = controls.Select(c => c.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var key in switchedOff.Where(k => !met.Contains(k)).Order(StringComparer.Ordinal))
        {
            record.Add($"{key} [switched off throughout]");
            if (Match(lists.OffByDesign, key) == null && Match(lists.KnownDead, key) == null)
            {
                failures.Add($"never switched on: {key}");
            }
        }

        foreach (var panel in registered.Order(StringComparer.Ordinal))
        {
            var key = "Panel:" + panel;
            var elsewhere = Match(lists.OpenedElsewhere, key);
            var dead = Match(lists.KnownDead, key);
            if (opened.Contains(panel))
            {
                record.Add($"{key} [opened]");
                if (dead != null)
                {
                    failures.Add($"opens now, take it off KnownDead ({dead}): {key}");
                }
            }
            else
            {
                record.Add($"{key} [never opened]");
                if (elsewhere == null && dead == null)
                {
                    failures.Add($"never opened: {key}");
                }
            }
        }

        // a known dead entry that names nothing the census met is stale; the other lists' entries may name controls
        // a state of the game shows only sometimes (a pack's goods), so they are only noted
        var everything = met.Concat(switchedOff).Concat(registered.Select(p => "Panel:" + p)).ToList();
        failures.AddRange(lists.KnownDead.Keys.Where(e => !everything.Any(k => Matches(e, k))).Select(e => $"stale KnownDead entry, it matches nothing the census met: {e}"));
        foreach (var (name, entries) in new[] { ("InertByDesign", lists.InertByDesign), ("OffByDesign", lists.OffByDesign), ("OpenedElsewhere", lists.OpenedElsewhere) })
        {
            record.AddRange(entries.Keys.Where(e => !everything.Any(k => Matches(e, k))).Select(e => $"{name} entry not met this time: {e}"));
        }

        return (failures, record);
    }

    // the first entry whose pattern matches the key
    private static string? Match(IReadOnlyDictionary<string, string> entries, string key) => entries.Keys.FirstOrDefault(e => Matches(e, key));

    private static bool Matches(string entry, string key) => Regex.IsMatch(key, "^" + string.Join(".*", entry.Split('*').Select(Regex.Escape)) + "$");
}
