using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>
/// A random source that answers from scripted values and then from fixed ones; integers wrap into their range. With
/// <paramref name="countUp"/> the integers past the script count up from <c>thenInteger</c>, so that a draw of
/// different elements ends.
/// </summary>
public sealed class ScriptedDraws(IEnumerable<int>? integers = null, IEnumerable<float>? reals = null, int thenInteger = 0, float thenReal = 1f, bool countUp = false) : IRandomSource
{
    private readonly Queue<int> integers = new(integers ?? []);
    private readonly Queue<float> reals = new(reals ?? []);
    private int next = thenInteger;

    public int Range(int minInclusive, int maxExclusive) =>
        minInclusive + ((integers.Count > 0 ? integers.Dequeue() : countUp ? next++ : next) % Math.Max(1, maxExclusive - minInclusive));

    public float Range(float minInclusive, float maxInclusive) => reals.Count > 0 ? reals.Dequeue() : thenReal;
}
