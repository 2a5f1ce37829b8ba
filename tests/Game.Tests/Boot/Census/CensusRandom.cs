using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// A seeded random source whose next weighted draw can be directed on one entry: while <see cref="Directed"/> is
/// set, a draw from 0 to a sum of weights lands in the middle of that entry's share of the weights it is given.
/// </summary>
public sealed class CensusRandom(int seed) : IRandomSource
{
    private readonly SystemRandomSource seeded = new(seed);

    /// <summary>The weights of the draw to direct, as they stand when it is drawn, and the entry it lands on; null for plain draws.</summary>
    public (Func<IReadOnlyList<float>> Weights, int Entry)? Directed { get; set; }

    public int Range(int minInclusive, int maxExclusive) => seeded.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        if (Directed is not { } directed || minInclusive != 0)
        {
            return seeded.Range(minInclusive, maxInclusive);
        }

        // only the draw over these weights is directed; any other draw of the frame stays in its own range
        var weights = directed.Weights();
        if (maxInclusive != weights.Aggregate(0f, (total, weight) => total + weight))
        {
            return seeded.Range(minInclusive, maxInclusive);
        }

        return weights.Take(directed.Entry).Sum() + (weights[directed.Entry] / 2);
    }
}
