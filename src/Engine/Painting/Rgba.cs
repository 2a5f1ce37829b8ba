namespace FarmShop.Engine.Painting;

/// <summary>A straight-alpha colour of the painter, eight bits per channel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Fully transparent black.</summary>
    public static Rgba Transparent => new(0, 0, 0, 0);

    /// <summary>Opaque white.</summary>
    public static Rgba White => new(255, 255, 255);

    /// <summary>Makes an opaque colour from a 0xRRGGBB number.</summary>
    public static Rgba Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>The same colour with its alpha scaled by <paramref name="opacity"/> (0 to 1).</summary>
    public Rgba Fade(float opacity) => this with { A = ToByte(A * opacity) };

    /// <summary>Mixes towards <paramref name="other"/>: 0 keeps this colour, 1 gives the other.</summary>
    public Rgba Mix(Rgba other, float t) => new(
        ToByte(R + (other.R - R) * t),
        ToByte(G + (other.G - G) * t),
        ToByte(B + (other.B - B) * t),
        ToByte(A + (other.A - A) * t));

    /// <summary>A darker tone of the colour, keeping some of its saturation (0 to 1).</summary>
    public Rgba Darker(float amount) => Mix(new Rgba((byte)(R * 0.35f), (byte)(G * 0.3f), (byte)(B * 0.4f), A), amount);

    /// <summary>A lighter tone of the colour (0 to 1), mixed towards a warm white.</summary>
    public Rgba Lighter(float amount) => Mix(new Rgba(255, 253, 240, A), amount);

    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value), 0f, 255f);
}
