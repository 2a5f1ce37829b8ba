using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Core;

/// <summary>A random source that answers from scripted values: integers wrap into their range, reals are given as they are.</summary>
public sealed class ScriptedRandomSource(IEnumerable<int>? integers = null, IEnumerable<float>? reals = null) : IRandomSource
{
    private readonly Queue<int> integers = new(integers ?? []);
    private readonly Queue<float> reals = new(reals ?? []);

    public int Range(int minInclusive, int maxExclusive) =>
        minInclusive + (integers.Dequeue() % Math.Max(1, maxExclusive - minInclusive));

    public float Range(float minInclusive, float maxInclusive) => reals.Dequeue();
}
