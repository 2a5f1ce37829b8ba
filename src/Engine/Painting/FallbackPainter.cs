namespace FarmShop.Engine.Painting;

/// <summary>The "?" tile shown in place of a sprite whose index or name the painter does not know.</summary>
internal static class FallbackPainter
{
    public static void Paint(PaintCanvas c)
    {
        Toon.Body(c, Rgba.Hex(0xC9B8F0), (l, f) => l.RoundRect(10, 10, 80, 80, 20, f), BodyStyle.Soft);
        c.Part(l =>
        {
            l.Arc(50, 38, 13, MathF.PI * 0.95f, MathF.PI * 2.35f, 10, Rgba.White);
            l.Curve(new(57, 49), new(50, 53), new(50, 60), 10, Rgba.White);
            l.Circle(50, 75, 6.5f, Rgba.White);
        }, Toon.Outline);
    }
}
