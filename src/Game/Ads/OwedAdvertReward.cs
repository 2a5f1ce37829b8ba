using System.Globalization;

namespace FarmShop.Game.Ads;

/// <summary>
/// An advert reward the network reported and the game has not paid yet, as the save keeps it: the payer's kind,
/// the placement and the amounts the payer needs to pay it again (a position, a crop, a count).
/// </summary>
public sealed record OwedAdvertReward(string Id, string Kind, string Placement, IReadOnlyList<int> Amounts)
{
    /// <summary>A new reward of <paramref name="kind"/> at <paramref name="placement"/>, with an id of its own.</summary>
    public static OwedAdvertReward New(string kind, string placement, IReadOnlyList<int> amounts) =>
        new(Guid.NewGuid().ToString("N"), kind, placement, amounts);

    /// <summary>The amount at <paramref name="index"/>, or <paramref name="fallback"/> when the record holds none there.</summary>
    public int Amount(int index, int fallback = 0) => index < Amounts.Count ? Amounts[index] : fallback;

    /// <summary>The saved line: id, kind, placement and the amounts, separated by spaces.</summary>
    public string Format() =>
        string.Join(' ', Id, Kind, Placement, string.Join(',', Amounts.Select(a => a.ToString(CultureInfo.InvariantCulture))));

    /// <summary>The reward a saved line holds; null for a line that does not read.</summary>
    public static OwedAdvertReward? Parse(string line)
    {
        var parts = line.Split(' ');
        if (parts.Length != 4 || parts[0].Length == 0 || parts[1].Length == 0 || parts[2].Length == 0)
        {
            return null;
        }

        var amounts = new List<int>();
        foreach (var text in parts[3].Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
            {
                return null;
            }

            amounts.Add(amount);
        }

        return new OwedAdvertReward(parts[0], parts[1], parts[2], amounts);
    }
}
