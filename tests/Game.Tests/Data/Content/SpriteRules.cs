using System.Collections.Concurrent;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;

using FarmShop.Game.Data.Content;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>Every sprite path that the data implies is well formed, in a known family, and painted as its own picture.</summary>
public static class SpriteRules
{
    public static void Check(ContentContext c)
    {
        var firstUse = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (path, where) in c.Sprites)
        {
            c.Check(SpriteFamilies.IsKnown(path), where, $"sprite \"{path}\" is not in a known sprite family");
            firstUse.TryAdd(path, where);
        }

        // the painter is thread-safe and painting every implied sprite one by one takes a minute
        var fallback = SpritePainter.Fallback().Pixels;
        var problems = new ConcurrentBag<(string Where, string Problem)>();
        Parallel.ForEach(firstUse, pair =>
        {
            var image = SpritePainter.Paint(pair.Key);
            if (image == null)
            {
                problems.Add((pair.Value, $"sprite \"{pair.Key}\" has no painter"));
            }
            else if (image.Pixels.AsSpan().SequenceEqual(fallback))
            {
                problems.Add((pair.Value, $"sprite \"{pair.Key}\" paints only the \"?\" tile"));
            }
            else if (SpritePainter.Measure(pair.Key) != (image.Width, image.Height))
            {
                // a sprite is handed out at its measured size before it is painted
                problems.Add((pair.Value, $"sprite \"{pair.Key}\" is sized {SpritePainter.Measure(pair.Key)} but painted {image.Width}x{image.Height}"));
            }
        });
        foreach (var (where, problem) in problems.OrderBy(p => p.Problem, StringComparer.Ordinal))
        {
            c.Check(false, where, problem);
        }
    }
}
