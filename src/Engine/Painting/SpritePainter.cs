using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Painting;

/// <summary>
/// Paints the game's sprites from their resource paths, so the game needs no image files. The
/// same path always gives the same picture. Item pictures are 128 × 128, scene equipment and
/// buildings 256 × 256, frames at the sizes listed in <see cref="Families"/>.
/// </summary>
public static class SpritePainter
{
    /// <summary>
    /// The picture for a resource path such as "Sprite/Crop/5"; null when no family paints that
    /// path. A path of a known family with an index or name it cannot read gives the "?" tile and
    /// a warning. Never throws.
    /// </summary>
    public static PixelImage? Paint(string path)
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

    /// <summary>Every family the painter knows, with the size it paints and example paths.</summary>
    public static IReadOnlyList<SpriteFamily> Families => SpriteRules.Families;

    /// <summary>The nine-slice border of a frame sprite in pixels, 0 for a sprite that is not a frame or not known.</summary>
    public static int NineSliceBorder(string path)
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

    private static SpriteJob? Resolve(string path)
    {
        var clean = SpritePath.Clean(path);
        if (clean == null)
        {
            if (!string.IsNullOrEmpty(path))
            {
                Log.Warning($"Sprite path '{path}' is not a plain resource path; nothing painted");
            }

            return null;
        }

        var rule = SpriteRules.Find(clean);
        if (rule == null)
        {
            return null;
        }

        var job = rule.Resolve(clean[rule.Prefix.Length..]);
        if (job == null)
        {
            Log.Warning($"Sprite '{clean}' names nothing of the {rule.Family.Name} family; showing the '?' tile");
            return SpriteJob.Square(rule.Family.Width, FallbackPainter.Paint);
        }

        return job;
    }

    private static PixelImage Render(SpriteJob job)
    {
        var image = new PixelImage(job.Width, job.Height);
        job.Draw(new PaintCanvas(image, job.Units));
        return image;
    }
}
