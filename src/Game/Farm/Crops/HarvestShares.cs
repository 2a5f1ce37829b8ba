
namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// Shares the warehouse's free places among the plots that hold units. When everything fits, every plot is
/// emptied; when there are no more places than plots, the first plots give one each; otherwise the places go out
/// in passes, each pass giving every plot still holding units the same share, at most the smallest count left.
/// </summary>
public static class HarvestShares
{
    /// <summary>How many units to take from each plot, in the plots' order; plots that give nothing are left out.</summary>
    public static List<KeyValuePair<int, int>> Share(int free, IEnumerable<KeyValuePair<int, int>> counts)
    {
        var held = counts.Where(c => c.Value > 0).ToList();
        if (free <= 0 || held.Count == 0)
        {
            return [];
        }

        if (held.Sum(c => (long)c.Value) <= free)
        {
            return held;
        }

        var given = held.ToDictionary(c => c.Key, _ => 0);
        var rest = held.ToList();
        while (rest.Count > 0 && free > 0)
        {
            if (rest.Count >= free)
            {
                foreach (var c in rest.Take(free))
                {
                    given[c.Key]++;
                }

                break;
            }

            var share = Math.Min(free / rest.Count, rest.Min(c => c.Value));
            foreach (var c in rest)
            {
                given[c.Key] += share;
            }

            free -= rest.Count * share;
            rest = [.. rest.Where(c => c.Value > share).Select(c => new KeyValuePair<int, int>(c.Key, c.Value - share))];
        }

        return [.. held.Where(c => given[c.Key] > 0).Select(c => new KeyValuePair<int, int>(c.Key, given[c.Key]))];
    }
}
