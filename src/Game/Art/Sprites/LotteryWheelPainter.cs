using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the lottery wheel's disc: ten sectors in turn cream and peach inside a golden rim studded with lights.</summary>
public static class LotteryWheelPainter
{
    /// <summary>The wheel's sectors; sector i is centred 36 × i degrees clockwise from the top.</summary>
    public const int Sectors = 10;

    /// <summary>Paints the disc on a 100-unit canvas.</summary>
    public static void Paint(PaintCanvas c)
    {
        ArgumentNullException.ThrowIfNull(c);
        var centre = new Vector2(50, 50);
        c.Circle(50, 50, 49, Palette.Orange.Darker(0.15f));
        c.Circle(50, 50, 46, Fill.Radial(centre, 46, Palette.Gold.Lighter(0.3f), Palette.Gold));
        for (var i = 0; i < Sectors; i++)
        {
            var points = new List<Vector2> { centre };
            for (var step = 0; step <= 6; step++)
            {
                var degrees = 90 - (36 * i) - 18 + (6 * step);
                var radians = degrees * MathF.PI / 180;
                points.Add(new Vector2(50 + (41 * MathF.Cos(radians)), 50 - (41 * MathF.Sin(radians))));
            }

            c.Polygon(points.ToArray(), i % 2 == 0 ? Palette.Cream : Palette.Wheat.Lighter(0.35f));
        }

        for (var i = 0; i < Sectors; i++)
        {
            var radians = (90 - (36 * i) - 18) * MathF.PI / 180;
            c.Line(50, 50, 50 + (41 * MathF.Cos(radians)), 50 - (41 * MathF.Sin(radians)), 0.8f, Palette.Orange);
            c.Circle(50 + (44 * MathF.Cos(radians)), 50 - (44 * MathF.Sin(radians)), 1.6f, Palette.White);
        }

        c.Ring(50, 50, 41, 1.2f, Palette.Orange);
    }

    /// <summary>The blank slot's token: a pale empty plate with a round arrow, "no prize, spin again".</summary>
    public static void Blank(PaintCanvas c)
    {
        ArgumentNullException.ThrowIfNull(c);
        Toon.Body(c, Rgba.Hex(0xE4E9F0), (l, f) => l.Circle(50, 50, 38, f), BodyStyle.Soft, 2.4f);
        c.Ring(50, 50, 28, 2, Palette.Grey.Fade(0.5f));
        var again = Rgba.Hex(0x8C98AA);
        c.Stroke(Shapes.Arc(new(50, 50), 18, -MathF.PI * 0.15f, MathF.PI * 1.45f, 28), 6, again);
        var end = new Vector2(50 + (18 * MathF.Cos(-MathF.PI * 0.15f)), 50 + (18 * MathF.Sin(-MathF.PI * 0.15f)));
        c.Polygon([new(end.X - 9, end.Y - 2), new(end.X + 7, end.Y - 4), new(end.X + 1, end.Y + 10)], again);
    }
}
