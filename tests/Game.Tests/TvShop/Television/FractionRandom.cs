using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>A random source that answers every real draw at the same fraction of its range and every whole draw with its lowest value, or with the values queued.</summary>
public sealed class FractionRandom(float fraction) : IRandomSource
{
    public float Fraction { get; set; } = fraction;

    /// <summary>Whole numbers answered before the lowest value is, each taken from its range's bottom.</summary>
    public Queue<int> Integers { get; } = new();

    public int Range(int minInclusive, int maxExclusive) =>
        Integers.TryDequeue(out var next) ? minInclusive + (next % Math.Max(1, maxExclusive - minInclusive)) : minInclusive;

    public float Range(float minInclusive, float maxInclusive) => minInclusive + (Fraction * (maxInclusive - minInclusive));
}
