/*
 * Paints the settings' symbols in fixed colours, straight onto the canvas it is given and with no
 * state of its own. The music and bell symbols show "off" by adding a shared red cross over the
 * finished picture, while the switch changes its colour and knob position instead. The switch is
 * also measured from the image's size, where the others use fixed positions from 0 to 100.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the settings' symbols: the music note, the bell, the globe, the shield and the on/off switch.</summary>
internal static class SettingsIconPainter
{
    public static void Music(PaintCanvas c, bool on)
    {
        Toon.Body(c, Palette.Purple, (l, f) =>
        {
            l.Ellipse(30, 74, 13, 10, f, -0.4f);
            l.Ellipse(70, 66, 13, 10, f, -0.4f);
            // Stems and heads both sit 8 units higher on the right, which matches the slanting
            // beam.
            l.Line(41, 72, 41, 22, 7, f);
            l.Line(81, 64, 81, 14, 7, f);
            l.Polygon([new(38, 20), new(84, 10), new(84, 26), new(38, 36)], f, 2);
        });
        if (!on)
        {
            CrossOut(c);
        }
    }

    public static void Bell(PaintCanvas c, bool on)
    {
        Toon.Body(c, Palette.Gold, (l, f) =>
        {
            l.Polygon([new(50, 14), new(70, 26), new(74, 62), new(84, 74), new(16, 74), new(26, 62), new(30, 26)], f, 8);
            l.Circle(50, 82, 8, f);
        });
        if (!on)
        {
            CrossOut(c);
        }
    }

    public static void Globe(PaintCanvas c)
    {
        Toon.Body(c, Palette.Sky, (l, f) => l.Circle(50, 50, 38, f));
        c.Ellipse(38, 40, 14, 10, Palette.Leaf, 0.5f);
        c.Ellipse(64, 64, 12, 9, Palette.Leaf, -0.3f);
        // Drawn after the land so the grid passes over it, and ended 2 units inside the globe's
        // edge.
        c.Line(14, 50, 86, 50, 3, Palette.White.Fade(0.6f));
        c.Line(50, 14, 50, 86, 3, Palette.White.Fade(0.6f));
    }

    public static void Shield(PaintCanvas c)
    {
        Toon.Body(c, Palette.Blue, (l, f) => l.Polygon([new(50, 10), new(84, 22), new(80, 58), new(50, 90), new(20, 58), new(16, 22)], f, 4));
        // The tick's two strokes share the point (46, 62), so move both ends together.
        c.Line(34, 50, 46, 62, 8, Palette.White);
        c.Line(46, 62, 68, 38, 8, Palette.White);
    }

    public static void Switch(PaintCanvas c, bool on)
    {
        var w = c.Image.Width;
        var h = c.Image.Height;
        Toon.Body(c, on ? Palette.Leaf : Palette.Grey, (l, f) => l.RoundRect(3, 3, w - 6, h - 6, (h - 6) / 2f, f), BodyStyle.Flat, 2.5f);
        // The knob keeps 7 units from the image's edge, 4 inside the track, so the height must
        // exceed 14. At 80 by 40 the radius is 13 and the centre moves from x 20 when off to 60
        // when on.
        var r = (h - 14) / 2f;
        Toon.Body(c, Palette.White, (l, f) => l.Circle(on ? w - 7 - r : 7 + r, h / 2f, r, f), BodyStyle.Flat, 2f);
    }

    /// <summary>
    /// Must be called after the symbol is painted, or the symbol would cover the cross.
    /// </summary>
    private static void CrossOut(PaintCanvas c) => c.Part(l =>
    {
        l.Line(18, 18, 82, 82, 9, Palette.Red);
        l.Line(82, 18, 18, 82, 9, Palette.Red);
    }, 2f);
}
