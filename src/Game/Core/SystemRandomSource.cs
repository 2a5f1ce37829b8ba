
namespace FarmShop.Game.Core;

/// <summary>A random source over <see cref="Random"/>; give it a seeded generator for repeatable draws.</summary>
public sealed class SystemRandomSource : IRandomSource
{
    private readonly Random random;

    /// <summary>Uses the given generator.</summary>
    public SystemRandomSource(Random random) => this.random = random;

    /// <summary>Uses a new generator with the given seed.</summary>
    public SystemRandomSource(int seed)
        : this(new Random(seed))
    {
    }

    /// <inheritdoc/>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <inheritdoc/>
    public float Range(float minInclusive, float maxInclusive)
    {
        // NextDouble never reaches 1; stretch the range by one step so both ends can be drawn
        var t = random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(minInclusive + ((maxInclusive - minInclusive) * t));
    }
}
