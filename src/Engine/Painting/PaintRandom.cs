using System.Text;

namespace FarmShop.Engine.Painting;

/// <summary>
/// The painter's own random numbers: seeded from a resource path by a fixed hash, so one path
/// gives the same picture in every run, on every machine.
/// </summary>
public struct PaintRandom
{
    private ulong state;

    /// <summary>Starts the sequence from a seed.</summary>
    public PaintRandom(ulong seed) => state = seed;

    /// <summary>A sequence seeded by the text's FNV-1a hash over its UTF-8 bytes.</summary>
    public static PaintRandom FromText(string text) => new(Hash(text));

    /// <summary>The 64-bit FNV-1a hash of the text's UTF-8 bytes; the same in every process.</summary>
    public static ulong Hash(string text)
    {
        var hash = 14695981039346656037UL;
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            hash = (hash ^ b) * 1099511628211UL;
        }

        return hash;
    }

    /// <summary>The next 64 random bits (SplitMix64).</summary>
    public ulong NextBits()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A real from 0 (included) to 1 (excluded).</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>A real between the two bounds.</summary>
    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from 0 to <paramref name="count"/> − 1.</summary>
    public int Below(int count) => count <= 0 ? 0 : (int)(NextBits() % (ulong)count);

    /// <summary>One entry of the list.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
