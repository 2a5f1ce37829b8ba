using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Painting;

/// <summary>
/// Paints sprites from their resource paths by a table of rules the game gives it: the rule with
/// the longest prefix that starts a path paints it. The same path always gives the same picture.
/// The book knows no picture of its own but the "?" tile.
/// </summary>
internal sealed class SpriteBook
{
    private readonly SpriteRule[] byPrefix;

    /// <summary>Makes a book over the rules; their order is the order of <see cref="Families"/>.</summary>
    public SpriteBook(IReadOnlyList<SpriteRule> rules)
    {
        byPrefix = [.. rules.OrderByDescending(r => r.Prefix.Length)];
        Families = [.. rules.Select(r => r.Family).Distinct()];
    }

    /// <summary>Every family of the rules once, in the order of the table.</summary>
    public IReadOnlyList<SpriteFamily> Families { get; }

    /// <summary>
    /// The picture for a resource path; null when no rule paints that path. A path of a known
    /// family with an index or name it cannot read gives the "?" tile and a warning. Never throws.
    /// </summary>
    public PixelImage? Paint(string path)
    {
        try
        {
            var job = Resolve(path);
            return job == null ? null : Render(job);
        }
        catch (Exception error)
        {
            Log.Error($"Could not paint the sprite '{path}'", error);
            return null;
        }
    }

    /// <summary>
    /// The size of the picture <see cref="Paint"/> gives a path, found without painting; null when no rule paints
    /// it. Quiet: a path it cannot read is logged when painted. Never throws.
    /// </summary>
    public (int Width, int Height)? Measure(string path)
    {
        try
        {
            return Resolve(path, quiet: true) is { } job ? (job.Width, job.Height) : null;
        }
        catch (Exception error)
        {
            Log.Error($"Could not size the sprite '{path}'", error);
            return null;
        }
    }

    /// <summary>The nine-slice border of a frame sprite in pixels, 0 for a sprite that is not a frame or not known.</summary>
    public int NineSliceBorder(string path)
    {
        try
        {
            return Resolve(path)?.Border ?? 0;
        }
        catch (Exception error)
        {
            Log.Error($"Could not read the frame of '{path}'", error);
            return 0;
        }
    }

    /// <summary>The "?" tile that stands in for an unknown sprite of a known family.</summary>
    public static PixelImage Fallback(int size = 128) => Render(SpriteJob.Square(size, FallbackPainter.Paint));

    private SpriteJob? Resolve(string path, bool quiet = false)
    {
        var clean = SpritePath.Clean(path);
        if (clean == null)
        {
            if (!quiet && !string.IsNullOrEmpty(path))
            {
                Log.Warning($"Sprite path '{path}' is not a plain resource path; nothing painted");
            }

            return null;
        }

        var rule = Find(clean);
        if (rule == null)
        {
            return null;
        }

        var job = rule.Resolve(clean[rule.Prefix.Length..]);
        if (job == null)
        {
            if (!quiet)
            {
                Log.Warning($"Sprite '{clean}' names nothing of the {rule.Family.Name} family; showing the '?' tile");
            }

            return SpriteJob.Square(rule.Family.Width, FallbackPainter.Paint);
        }

        return job;
    }

    private SpriteRule? Find(string path)
    {
        foreach (var rule in byPrefix)
        {
            if (path.StartsWith(rule.Prefix, StringComparison.Ordinal))
            {
                return rule;
            }
        }

        return null;
    }

    private static PixelImage Render(SpriteJob job)
    {
        var image = new PixelImage(job.Width, job.Height);
        job.Draw(new PaintCanvas(image, job.Units));
        return image;
    }
}
