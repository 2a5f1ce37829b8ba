using FarmShop.Engine.Graphics;

namespace FarmShop.Desktop.Demo;

/// <summary>Draws whole numbers as seven-segment digits made of flat quads.</summary>
internal static class SegmentDigits
{
    // segments a (top), b (upper right), c (lower right), d (bottom), e (lower left), f (upper left), g (middle)
    private static readonly byte[] masks = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    /// <summary>Width of one digit of the given height, gap included.</summary>
    public static float Advance(float height) => height * 0.7f;

    /// <summary>Width of a whole number of the given height.</summary>
    public static float Measure(int value, float height) => DigitCount(value) * Advance(height);

    /// <summary>Draws a non-negative number with its bottom-left corner at (x, y).</summary>
    public static void Draw(IRenderBackend backend, int value, float x, float y, float height, Color color)
    {
        value = Math.Max(0, value);
        var count = DigitCount(value);
        for (var i = count - 1; i >= 0; i--)
        {
            DrawDigit(backend, value % 10, x + i * Advance(height), y, height, color);
            value /= 10;
        }
    }

    private static int DigitCount(int value)
    {
        var count = 1;
        for (var v = Math.Max(0, value); v >= 10; v /= 10)
        {
            count++;
        }

        return count;
    }

    private static void DrawDigit(IRenderBackend backend, int digit, float x, float y, float h, Color color)
    {
        var w = h * 0.55f;
        var t = h * 0.13f;
        var half = h / 2;
        var mask = masks[digit];
        Segment(backend, mask, 0, x + t, y + h - t, w - 2 * t, t, color);
        Segment(backend, mask, 1, x + w - t, y + half, t, half - t / 2, color);
        Segment(backend, mask, 2, x + w - t, y + t / 2, t, half - t / 2, color);
        Segment(backend, mask, 3, x + t, y, w - 2 * t, t, color);
        Segment(backend, mask, 4, x, y + t / 2, t, half - t / 2, color);
        Segment(backend, mask, 5, x, y + half, t, half - t / 2, color);
        Segment(backend, mask, 6, x + t, y + half - t / 2, w - 2 * t, t, color);
    }

    private static void Segment(IRenderBackend backend, byte mask, int bit, float x, float y, float w, float h, Color color)
    {
        if ((mask & (1 << bit)) != 0)
        {
            ScreenQuads.Fill(backend, x, y, w, h, color);
        }
    }
}
