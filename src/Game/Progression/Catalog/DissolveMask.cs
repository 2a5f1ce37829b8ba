using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>
/// The dark silhouette of a portrait that burns away to show the portrait under it. Every visible pixel gets a
/// threshold from a soft cloudy noise, ranked so that the thresholds spread evenly over 0 to 1: at an amount a the
/// pixels below a are gone, a thin band just above a glows like an ember, the rest stays dark; from 1 on nothing is
/// left. The mask has its own picture, rewritten only when the amount changes.
/// </summary>
public sealed class DissolveMask
{
    /// <summary>The width of the glowing band at the burning edge, in amount.</summary>
    public const float EdgeWidth = 0.1f;

    /// <summary>The silhouette's colour.</summary>
    public static readonly Rgba Shade = Rgba.Hex(0x2B2230);

    /// <summary>The glow right at the burning edge and where the band meets the silhouette.</summary>
    public static readonly Rgba EdgeHot = Rgba.Hex(0xFFFDE8), EdgeCool = Rgba.Hex(0xFFC23A);

    // noise cells across the portrait: coarse clouds with a finer grain over them
    private const int coarseCells = 5, fineCells = 13;

    private readonly byte[] alpha;
    private readonly float[] threshold;
    private readonly PixelImage image;
    private bool applied;

    private DissolveMask(PixelImage image, byte[] alpha, float[] threshold, Sprite sprite)
    {
        this.image = image;
        this.alpha = alpha;
        this.threshold = threshold;
        Sprite = sprite;
        Apply(0);
    }

    /// <summary>The mask's picture, the size and pivot of the portrait.</summary>
    public Sprite Sprite { get; }

    /// <summary>The amount shown now: 0 the whole silhouette, from 1 on none.</summary>
    public float Amount { get; private set; }

    /// <summary>The pixels of the silhouette still showing, dark or glowing.</summary>
    public int ShowingPixels { get; private set; }

    /// <summary>The silhouette of <paramref name="portrait"/>; none when there is no portrait to cover.</summary>
    public static DissolveMask? From(Sprite? portrait)
    {
        if (portrait == null)
        {
            return null;
        }

        var source = portrait.Texture.Image;
        var x0 = Math.Clamp((int)portrait.Rect.X, 0, source.Width - 1);
        var y0 = Math.Clamp((int)portrait.Rect.Y, 0, source.Height - 1);
        var width = Math.Clamp((int)portrait.Rect.Width, 1, source.Width - x0);
        var height = Math.Clamp((int)portrait.Rect.Height, 1, source.Height - y0);
        var alpha = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                alpha[(y * width) + x] = source.Pixels[((((y0 + y) * source.Width) + x0 + x) * 4) + 3];
            }
        }

        var image = new PixelImage(width, height);
        var sprite = new Sprite(new Texture(image, portrait.Name + "#dissolve"), new RectF(0, 0, width, height), portrait.Pivot,
            portrait.PixelsPerUnit, portrait.Name + "#dissolve");
        return new DissolveMask(image, alpha, Thresholds(alpha, width, height), sprite);
    }

    /// <summary>Shows the silhouette at <paramref name="amount"/>; the same amount again changes nothing.</summary>
    public void Apply(float amount)
    {
        if (applied && amount == Amount)
        {
            return;
        }

        applied = true;
        Amount = amount;
        var pixels = image.Pixels;
        var showing = 0;
        for (var i = 0; i < alpha.Length; i++)
        {
            var a = alpha[i];
            var t = threshold[i];
            var o = i * 4;
            if (a == 0 || t < amount)
            {
                pixels[o + 3] = 0;
                continue;
            }

            var c = Shade;
            if (amount > 0 && t < amount + EdgeWidth)
            {
                c = EdgeHot.Mix(EdgeCool, (t - amount) / EdgeWidth);
            }

            pixels[o] = c.R;
            pixels[o + 1] = c.G;
            pixels[o + 2] = c.B;
            pixels[o + 3] = a;
            showing++;
        }

        ShowingPixels = showing;
        Sprite.Texture.MarkChanged();
    }

    // a cloudy noise per pixel, then each visible pixel's rank among the visible ones, so that an amount of a clears
    // the share a of the silhouette whatever the noise's own spread
    private static float[] Thresholds(byte[] alpha, int width, int height)
    {
        var noise = new float[alpha.Length];
        var visible = new List<int>(alpha.Length);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width) + x;
                var p = new Vector2((x + 0.5f) / width, (y + 0.5f) / height);
                noise[i] = (0.65f * ValueNoise(p * coarseCells, 17)) + (0.3f * ValueNoise(p * fineCells, 91)) + (0.05f * Hash(x, y, 5));
                if (alpha[i] > 0)
                {
                    visible.Add(i);
                }
            }
        }

        visible.Sort((a, b) => noise[a].CompareTo(noise[b]));
        var threshold = new float[alpha.Length];
        for (var rank = 0; rank < visible.Count; rank++)
        {
            threshold[visible[rank]] = (float)rank / visible.Count;
        }

        return threshold;
    }

    private static float ValueNoise(Vector2 p, int seed)
    {
        var x = (int)MathF.Floor(p.X);
        var y = (int)MathF.Floor(p.Y);
        var fx = Smooth(p.X - x);
        var fy = Smooth(p.Y - y);
        var top = Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), fx);
        var bottom = Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), fx);
        return Lerp(top, bottom, fy);
    }

    private static float Smooth(float t) => t * t * (3 - (2 * t));

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    // a fixed hash of a lattice point to 0..1, so the same portrait always burns the same way
    private static float Hash(int x, int y, int seed)
    {
        var h = unchecked((uint)((x * 374761393) + (y * 668265263) + (seed * 2147483647)));
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
