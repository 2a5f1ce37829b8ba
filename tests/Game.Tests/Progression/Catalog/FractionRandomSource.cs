using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Progression.Catalog;

/// <summary>A random source that answers every range at the same fraction of its width: 0 the low end, 1 the high end.</summary>
public sealed class FractionRandomSource(float fraction) : IRandomSource
{
    public int Range(int minInclusive, int maxExclusive) =>
        Math.Min(maxExclusive - 1, minInclusive + (int)(fraction * (maxExclusive - minInclusive)));

    public float Range(float minInclusive, float maxInclusive) => minInclusive + (fraction * (maxInclusive - minInclusive));
}
