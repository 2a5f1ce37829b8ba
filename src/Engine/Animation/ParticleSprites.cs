using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Animation;

/// <summary>The painted pictures of the particle presets: a round dot, a soft puff and a square.</summary>
public static class ParticleSprites
{
    private static readonly Lazy<Sprite> dot = new(() => Paint("particle_dot", 32, static d => d < 0.8f ? 1f : Math.Clamp((1f - d) / 0.2f, 0f, 1f)));
    private static readonly Lazy<Sprite> soft = new(() => Paint("particle_soft", 64, static d => Math.Clamp(1f - d, 0f, 1f) * Math.Clamp(1f - d, 0f, 1f)));
    private static readonly Lazy<Sprite> square = new(() => Paint("particle_square", 8, static _ => 1f));

    /// <summary>A round white dot with a smooth rim.</summary>
    public static Sprite Dot => dot.Value;

    /// <summary>A white puff that fades out towards its rim (steam, smoke).</summary>
    public static Sprite Soft => soft.Value;

    /// <summary>A white square (confetti).</summary>
    public static Sprite Square => square.Value;

    private static Sprite Paint(string name, int size, Func<float, float> alphaAtDistance)
    {
        var image = new PixelImage(size, size);
        var half = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var alpha = alphaAtDistance(MathF.Sqrt(dx * dx + dy * dy));
                var i = (y * size + x) * 4;
                image.Pixels[i] = 255;
                image.Pixels[i + 1] = 255;
                image.Pixels[i + 2] = 255;
                image.Pixels[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }

        return Sprite.FromImage(image, name, pixelsPerUnit: size);
    }
}
