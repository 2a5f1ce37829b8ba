using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Frame.Items;

/// <summary>A random source that answers the low end of every range and remembers the ranges asked for.</summary>
public sealed class RecordingRandomSource : IRandomSource
{
    public List<(int Min, int Max)> Integers { get; } = [];

    public List<(float Min, float Max)> Reals { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        Integers.Add((minInclusive, maxExclusive));
        return minInclusive;
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        Reals.Add((minInclusive, maxInclusive));
        return minInclusive;
    }
}
