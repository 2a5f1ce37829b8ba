/*
 * Turns a collectible number into layered toon drawing calls on the canvas it is given. Whole
 * picks a painter from the pictures table and runs it; Fragment paints a puzzle piece first, then
 * calls Whole on a separate image and places the result on the piece. The painters work from back
 * to front, so the order of their calls decides what hides what: Toon.Body lays down a coloured
 * mass through a callback, and details follow on top. Nothing is kept between calls, as the two
 * static tables are only read.
 */
using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the collectibles of the fifteen collections by index (teacup, gnome, seashell, cat's hat, watering can,
/// copper pot, record, postcard, snow globe, travel bag, balloons, crate, paper lantern, weather vane, piggy bank;
/// later indexes repeat them) and their fragments as puzzle pieces.
/// </summary>
internal static class CollectionPainter
{
    /// <summary>
    /// Fragment picks from these by position, so reordering them recolours the puzzle pieces, and
    /// their count sets the cycle length.
    /// </summary>
    private static readonly Rgba[] tones = [Palette.Gold, Palette.Sky, Palette.Rose, Palette.Leaf, Palette.Purple, Palette.Orange];

    /// <summary>
    /// Position is the contract here: entry 0 belongs to collectible 1. Inserting or moving an
    /// entry shifts the picture of each collectible after it, and adding one moves the point where
    /// the numbers wrap.
    /// </summary>
    private static readonly Action<PaintCanvas>[] pictures =
    [
        Teacup, Gnome, Seashell, CatHat, WateringCan, CopperPot, Record, Postcard, SnowGlobe, TravelBag, Balloons, Crate,
        Lantern, WeatherVane, PiggyBank,
    ];

    /// <summary>
    /// Numbers start at 1, and zero or a negative number is raised to 1. With 15 pictures, 15 gives
    /// entry 14 (piggy bank) and 16 gives 15 % 15 = 0, the teacup again.
    /// </summary>
    public static void Whole(PaintCanvas c, int index) => pictures[(Math.Max(index, 1) - 1) % pictures.Length](c);

    private static void Teacup(PaintCanvas c)
    {
        Toon.Body(c, Palette.Steel.Lighter(0.4f), (l, f) => l.Ellipse(50, 80, 40, 9, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Pink.Lighter(0.35f), (l, f) =>
        {
            // The arc runs from straight up to straight down, so the handle is a right half circle
            // from (76, 40) to (76, 64). Sharing a callback with the cup gives both the same
            // colour and style.
            l.Stroke(Shapes.Arc(new(76, 52), 12, -MathF.PI * 0.5f, MathF.PI * 0.5f, 12), 6, f);
            l.Polygon([new(20, 34), new(80, 34), new(70, 74), new(30, 74)], f, 8);
        });
        c.Atop(a =>
        {
            a.Line(20, 42, 80, 42, 3, Palette.Gold);
            foreach (var x in new[] { 36f, 50, 64 })
            {
                a.Polygon(Shapes.Star(new(x, 57), 6, 2.5f, 5), Palette.Rose);
            }
        });
        // Comes last so that the drink covers the cup's rim at y 34; its x range of 22 to 78
        // leaves a little of the rim at each side.
        Toon.Body(c, Palette.Chocolate, (l, f) => l.Ellipse(50, 35, 28, 4, f), BodyStyle.Flat, 1f);
    }

    private static void Gnome(PaintCanvas c)
    {
        Toon.Body(c, Palette.Blue, (l, f) => l.Polygon([new(28, 92), new(72, 92), new(64, 58), new(36, 58)], f, 6), BodyStyle.Soft);
        Toon.Body(c, Palette.Skin, (l, f) => l.Circle(50, 48, 15, f), BodyStyle.Soft);
        // The beard has to follow the head, and the hat follows both. What stays visible of the
        // face is the strip between the hat's brim at y 42 and the beard's top at y 50, where the
        // eyes sit.
        Toon.Body(c, Palette.White, (l, f) => l.Polygon([new(34, 50), new(66, 50), new(58, 78), new(50, 86), new(42, 78)], f, 6), BodyStyle.Soft);
        Toon.Body(c, Palette.Pink, (l, f) => l.Circle(50, 52, 4.5f, f), BodyStyle.Flat, 1.2f);
        Toon.Body(c, Palette.Red, (l, f) => l.Polygon([new(30, 42), new(70, 42), new(56, 8), new(48, 4)], f, 4));
        Toon.Eyes(c, 50, 45, 6, 2);
    }

    private static void Seashell(PaintCanvas c)
    {
        Toon.Body(c, Palette.Pink.Lighter(0.3f), (l, f) => l.Polygon(Fan(), f, 4));
        Toon.Body(c, Palette.Pink.Lighter(0.1f), (l, f) => l.RoundRect(42, 80, 16, 10, 4, f), BodyStyle.Soft);
        for (var i = -2; i <= 2; i++)
        {
            // The ribs spread from one point: i = -2 ends at (22, 42), i = 0 at (50, 28) and i = 2
            // at (78, 42), so the middle one is the longest.
            c.Line(50, 84, 50 + (i * 14), 28 + (MathF.Abs(i) * 7), 2, Palette.Rose.Darker(0.2f).Fade(0.7f));
        }
    }

    private static void CatHat(PaintCanvas c)
    {
        Toon.Body(c, Palette.Grape, (l, f) =>
        {
            l.Ellipse(50, 76, 42, 11, f);
            l.RoundRect(28, 26, 44, 50, 6, f);
        });
        Toon.Body(c, Palette.Grape, (l, f) =>
        {
            // The ears' lower corners, at y 28 to 30, reach below the crown's top edge at y 26,
            // which keeps the ears joined to the hat.
            l.Polygon([new(30, 30), new(34, 8), new(46, 28)], f, 2);
            l.Polygon([new(70, 30), new(66, 8), new(54, 28)], f, 2);
        }, BodyStyle.Soft);
        c.Atop(a => a.RoundRect(28, 58, 44, 10, 2, Palette.Gold));
        Toon.Body(c, Palette.Pink, (l, f) =>
        {
            l.Polygon([new(35, 26), new(36, 14), new(43, 26)], f, 1);
            l.Polygon([new(65, 26), new(64, 14), new(57, 26)], f, 1);
        }, BodyStyle.Flat, 0.8f);
    }

    private static void WateringCan(PaintCanvas c)
    {
        Toon.Body(c, Palette.Leaf, (l, f) =>
        {
            // Spout and handle are painted before the tank, because the spout starts inside it at
            // (66, 60) and the tank must cover that end. The handle's half circle lands on the
            // tank's top edge, y 40.
            l.Line(66, 60, 90, 32, 7, f);
            l.Stroke(Shapes.Arc(new(44, 40), 18, MathF.PI, MathF.Tau, 14), 6, f);
        }, BodyStyle.Soft);
        Toon.Body(c, Palette.Leaf.Lighter(0.15f), (l, f) => l.RoundRect(20, 40, 50, 46, 10, f));
        Toon.Body(c, Palette.LeafDark, (l, f) => l.Ellipse(91, 30, 7, 5, f, -0.7f), BodyStyle.Flat, 1.5f);
        c.Atop(a => a.Line(20, 72, 70, 72, 3, Palette.LeafDark.Fade(0.6f)));
    }

    private static void CopperPot(PaintCanvas c)
    {
        var copper = Palette.Orange.Darker(0.15f);
        Toon.Body(c, copper.Darker(0.15f), (l, f) =>
        {
            // Each grip runs 4 units into the pot's area (x 20 to 80), and the pot painted next
            // hides the overlap, so no gap shows.
            l.RoundRect(8, 46, 16, 8, 4, f);
            l.RoundRect(76, 46, 16, 8, 4, f);
        }, BodyStyle.Soft);
        Toon.Body(c, copper, (l, f) => l.RoundRect(20, 38, 60, 46, 14, f));
        Toon.Body(c, copper.Lighter(0.2f), (l, f) => l.Ellipse(50, 38, 32, 7, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Chocolate, (l, f) => l.Circle(50, 28, 5, f), BodyStyle.Soft);
    }

    private static void Record(PaintCanvas c)
    {
        Toon.Body(c, Palette.Charcoal.Darker(0.5f), (l, f) => l.Circle(50, 50, 40, f));
        c.Atop(a =>
        {
            // The groove radii lie between the label (13) and the disc's edge (40); a larger label
            // would start to cover the innermost one.
            foreach (var r in new[] { 34f, 28, 22 })
            {
                a.Ring(50, 50, r, 1.2f, Palette.Grey.Fade(0.5f));
            }
        });
        Toon.Body(c, Palette.Red, (l, f) => l.Circle(50, 50, 13, f), BodyStyle.Soft, 1f);
        c.Circle(50, 50, 3, Palette.Ink);
    }

    private static void Postcard(PaintCanvas c)
    {
        Toon.Body(c, Palette.Cream, (l, f) => l.RoundRectAt(50, 52, 76, 54, 4, f, -0.12f), BodyStyle.Soft);
        c.Atop(a =>
        {
            a.RoundRectAt(72, 38, 16, 18, 1, Palette.Sky, -0.12f);
            a.Line(52, 30, 50, 76, 1.5f, Palette.Grey);
            foreach (var y in new[] { 48f, 58, 68 })
            {
                // The slope is set by hand to match the card's turn of -0.12 radians: 3 units up
                // over 24 across is -0.125. Turning the card by another angle means changing these
                // offsets too.
                a.Line(20, y + 4, 44, y + 1, 2, Palette.Brown.Fade(0.7f));
            }
        });
        c.Polygon(Shapes.Heart(new(72, 38), 6), Palette.Red);
    }

    private static void SnowGlobe(PaintCanvas c)
    {
        Toon.Body(c, Palette.Wood, (l, f) => l.Polygon([new(28, 92), new(72, 92), new(64, 74), new(36, 74)], f, 4), BodyStyle.Soft);
        Toon.Body(c, Palette.Sky.Lighter(0.55f), (l, f) => l.Circle(50, 44, 32, f));
        c.Atop(a =>
        {
            a.Polygon([new(50, 26), new(62, 58), new(38, 58)], Palette.LeafDark);
            // The snow spans x 20 to 80, but at y 70 the globe reaches only about 19 units either
            // side of its centre. The ellipse is wider than the glass and depends on Atop to keep
            // it to what is already painted.
            a.Ellipse(50, 70, 30, 10, Palette.White);
            foreach (var (x, y) in new[] { (34f, 30f), (62f, 24f), (70f, 44f), (30f, 50f), (46f, 18f), (58f, 38f) })
            {
                a.Circle(x, y, 2.2f, Palette.White);
            }
        });
    }

    private static void TravelBag(PaintCanvas c)
    {
        Toon.Body(c, Palette.Chocolate, (l, f) => l.Stroke(Shapes.Arc(new(50, 32), 11, MathF.PI, MathF.Tau, 12), 5, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Brown, (l, f) => l.RoundRect(14, 32, 72, 54, 10, f), BodyStyle.Soft);
        c.Atop(a =>
        {
            a.RoundRect(30, 32, 7, 54, 1, Palette.Chocolate);
            a.RoundRect(63, 32, 7, 54, 1, Palette.Chocolate);
            a.Circle(48, 56, 7, Palette.Yellow);
            a.RoundRect(72, 64, 10, 12, 2, Palette.Sky);
        });
    }

    private static void Balloons(PaintCanvas c)
    {
        foreach (var (x, y, end) in new[] { (30f, 36f, 46f), (70f, 36f, 54f), (50f, 28f, 50f) })
        {
            // Strings go first so the balloons lie over their upper ends. Each starts 20 below its
            // balloon's centre and ends near x 50 at y 92. The centres are repeated in the three
            // bodies below, so move both together.
            c.Stroke(Shapes.Bezier(new(x, y + 20), new(x + ((end - x) * 0.3f) + 6, y + 40), new(end, 92), 12), 1.6f, Palette.Ink);
        }

        Toon.Body(c, Palette.Blue, (l, f) => l.Ellipse(30, 36, 16, 19, f));
        Toon.Body(c, Palette.Yellow, (l, f) => l.Ellipse(70, 36, 16, 19, f));
        Toon.Body(c, Palette.Red, (l, f) => l.Ellipse(50, 28, 17, 20, f));
    }

    private static void Crate(PaintCanvas c)
    {
        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(16, 18, 68, 68, 4, f), BodyStyle.Soft);
        c.Atop(a =>
        {
            foreach (var y in new[] { 40f, 63 })
            {
                a.Line(16, y, 84, y, 2, Palette.Brown);
            }

            a.Line(24, 26, 76, 78, 7, Palette.WoodLight);
            a.Line(76, 26, 24, 78, 7, Palette.WoodLight);
            // The frame bars follow the diagonal braces so that they overlap the brace ends at the
            // corners.
            a.Line(16, 21, 84, 21, 7, Palette.Brown);
            a.Line(16, 83, 84, 83, 7, Palette.Brown);
            a.Line(19, 18, 19, 86, 7, Palette.Brown);
            a.Line(81, 18, 81, 86, 7, Palette.Brown);
        });
    }

    private static void Lantern(PaintCanvas c)
    {
        Toon.Body(c, Palette.Charcoal, (l, f) => l.Curve(new(38, 22), new(50, 4), new(62, 22), 4, f), BodyStyle.Flat, 1.6f);
        Toon.Body(c, Palette.Red, (l, f) => l.Ellipse(50, 54, 30, 32, f));
        c.Atop(a =>
        {
            // At x 34 the lantern's body spans only about y 27 to 81, so these ribs are longer
            // than the surface they lie on and need the Atop pass.
            a.Line(34, 24, 34, 86, 2, Palette.Red.Darker(0.3f));
            a.Line(66, 24, 66, 86, 2, Palette.Red.Darker(0.3f));
        });
        Toon.Body(c, Palette.Gold, (l, f) =>
        {
            l.RoundRect(36, 20, 28, 8, 3, f);
            l.RoundRect(36, 80, 28, 8, 3, f);
        }, BodyStyle.Soft, 2f);
    }

    private static void WeatherVane(PaintCanvas c)
    {
        Toon.Body(c, Palette.Charcoal, (l, f) =>
        {
            l.Line(50, 30, 50, 92, 5, f);
            l.Line(30, 62, 70, 62, 4, f);
        }, BodyStyle.Flat);
        Toon.Body(c, Palette.Gold, (l, f) =>
        {
            l.Line(16, 30, 78, 30, 5, f);
            l.Polygon([new(76, 20), new(94, 30), new(76, 40)], f, 2);
            l.Polygon([new(10, 18), new(24, 30), new(10, 42), new(18, 30)], f, 1);
            l.Circle(50, 30, 6, f);
        });
    }

    private static void PiggyBank(PaintCanvas c)
    {
        Toon.Body(c, Palette.Pink, (l, f) =>
        {
            // Legs and ear come before the belly, which covers their inner ends.
            l.RoundRect(26, 66, 10, 18, 4, f);
            l.RoundRect(62, 66, 10, 18, 4, f);
            l.Polygon([new(30, 32), new(36, 16), new(46, 30)], f, 3);
        }, BodyStyle.Soft);
        Toon.Body(c, Palette.Pink.Lighter(0.15f), (l, f) => l.Ellipse(48, 54, 36, 26, f));
        Toon.Body(c, Palette.Rose.Lighter(0.2f), (l, f) => l.Ellipse(84, 56, 8, 10, f), BodyStyle.Soft, 2f);
        c.Circle(82, 53, 1.8f, Palette.Ink);
        c.Circle(82, 60, 1.8f, Palette.Ink);
        c.RoundRect(40, 30, 18, 4, 2, Palette.Rose.Darker(0.3f));
        Toon.Eyes(c, 66, 46, 4, 2.2f);
        // Centred on x 49, the middle of the coin slot (x 40 to 58), so the star hovers right
        // above it.
        CurrencyPainter.Star(c, 49, 18, 8);
    }

    /// <summary>A fragment: a puzzle piece in the collectible's colour with the collectible on it.</summary>
    public static void Fragment(PaintCanvas c, int index)
    {
        var n = Math.Max(index, 1) - 1;
        // The extra n / 8 skips one tone after each run of eight, and the tones do not restart
        // with the pictures. Index 8 gives 7 % 6 = 1 (sky), index 9 gives 9 % 6 = 3 (leaf), and
        // index 16, a teacup like index 1, gives 16 % 6 = 4 (purple) instead of gold.
        var tone = tones[(n + n / 8) % tones.Length];
        Toon.Body(c, tone.Lighter(0.55f), (l, f) =>
        {
            l.RoundRect(14, 22, 64, 64, 8, f);
            l.Circle(46, 18, 10, f);
            l.Circle(82, 54, 10, f);
            // Knobs are added at the top and right, sockets cut at the bottom and left. Erasing
            // must come after the fills, since it takes away paint that is already on the layer.
            l.WithMode(BlendMode.Erase, e => e.Circle(46, 88, 9, f));
            l.WithMode(BlendMode.Erase, e => e.Circle(12, 54, 9, f));
        }, BodyStyle.Soft);
        // A separate image lets the painters keep their full-size coordinates, and their Atop
        // passes see only the collectible, not the puzzle piece. The result is then scaled into a
        // 52-unit box, centred on the piece's x of 46.
        var picture = new PixelImage(128, 128);
        Whole(new PaintCanvas(picture), index);
        c.Picture(picture, 20, 26, 52, 52);
    }

    private static Vector2[] Fan()
    {
        var points = new List<Vector2> { new(50, 86) };
        // With y growing downwards, these angles give the upper arc, from about (14, 66) over the
        // top to (86, 66). The point (50, 86) placed first closes the polygon into a fan with its
        // hinge at the bottom.
        points.AddRange(Shapes.Arc(new(50, 84), 40, MathF.PI * 1.15f, MathF.PI * 1.85f, 16));
        return [.. points];
    }
}
