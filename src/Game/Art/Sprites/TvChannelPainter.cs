/*
 * Draws one picture, chosen by name, on a canvas 100 units wide and high with y running down.
 * Paint picks the case: most channels go through Screen, which lays a picture from a private
 * method or another painter into a glowing screen, while Bars fills the whole picture itself. Rays
 * and Confetti draw no background, so the canvas around them stays as it was. The sprite rules
 * check a name against All before making a job, so a new picture needs both a list entry and a
 * case in Paint.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints what the television's screen shows on each channel: a glowing screen with the channel's picture (coins,
/// fireworks, a basket, a wheel, swapping arrows, cards, a gift, a book, a chest) and colour bars for the pause.
/// </summary>
public static class TvChannelPainter
{
    /// <summary>The channel names the television asks for, in the order of its channel kinds.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["AddMoney", "Fireworks", "Shopping", "Lottery", "Wait", "Exchange", "Game", "Supertpack", "CheatsPackage", "DiamondBoxPack"];

    /// <summary>The pictures of the pack panels: the turning light and two pieces of confetti.</summary>
    public static readonly IReadOnlyList<string> PackPictures = ["Rays", "Confetti1", "Confetti2"];

    /// <summary>Every name the painter knows.</summary>
    public static readonly IReadOnlyList<string> All = [.. Names, .. PackPictures];

    /// <summary>Paints the channel or pack picture of the name; false for a name it does not know.</summary>
    public static bool Paint(PaintCanvas c, string name)
    {
        // The match is exact, including case. An unknown name returns before anything is drawn, so
        // false means an untouched canvas.
        switch (name)
        {
            case "Wait":
                Bars(c);
                return true;
            case "AddMoney":
                // The parameter i is the canvas of Screen's inner layer, not c, so the coins are
                // shrunk with it.
                Screen(c, Palette.Sky, Palette.Navy, i => CurrencyPainter.Coins(i, 3));
                return true;
            case "Fireworks":
                Screen(c, Palette.Navy, Palette.Grape, Fireworks);
                return true;
            case "Shopping":
                Screen(c, Palette.Mint, Palette.LeafDark, GameIconPainter.Basket);
                return true;
            case "Lottery":
                Screen(c, Palette.Pink, Palette.Purple, Wheel);
                return true;
            case "Exchange":
                Screen(c, Palette.Lime, Palette.LeafDark, Swap);
                return true;
            case "Game":
                Screen(c, Palette.Wheat, Palette.Orange, Cards);
                return true;
            case "Supertpack":
                Screen(c, Palette.Gold, Palette.Rose, i => IconPainter.Gift(i, Palette.Rose, Palette.Yellow));
                return true;
            case "CheatsPackage":
                // Dish 2 at level 2, the same drawing as the skill book path ending in "2_2".
                Screen(c, Palette.Sky, Palette.Purple, i => BookPainter.Paint(i, 2, 2));
                return true;
            case "DiamondBoxPack":
                // Type 5 and closed, so it has its lid and sparkles but neither the glow nor the
                // loot of an open box.
                Screen(c, Palette.Sky, Palette.Blue, i => TreasureChestPainter.Paint(i, 5, false));
                return true;
            case "Rays":
                Rays(c);
                return true;
            case "Confetti1":
                Confetti(c, Palette.Rose, Palette.Yellow);
                return true;
            case "Confetti2":
                Confetti(c, Palette.Sky, Palette.Mint);
                return true;
            default:
                return false;
        }
    }

    // the glowing screen and the picture painted on a layer of its own, set in its middle
    private static void Screen(PaintCanvas c, Rgba top, Rgba bottom, Action<PaintCanvas> picture)
    {
        c.RoundRect(0, 0, 100, 100, 8, Fill.Vertical(0, top.Lighter(0.2f), 100, bottom));
        c.Circle(50, 50, 42, Fill.Radial(new(50, 50), 42, Palette.White.Fade(0.45f), Palette.White.Fade(0)));
        // With a layer of its own the picture can use the full 0 to 100 range, and its Atop
        // strokes fall on its own shapes and not on the screen behind.
        var layer = new PixelImage(128, 128);
        picture(new PaintCanvas(layer));
        // Shrinks the layer to 72 units: a point (x, y) lands at (14 + 0.72x, 12 + 0.72y), so its
        // middle comes to (50, 48).
        c.Picture(layer, 14, 12, 72, 72);
        // The gloss comes last to lie over the picture too, and Atop keeps it out of the clear
        // rounded corner.
        c.Atop(a => a.Polygon([new(0, 0), new(42, 0), new(0, 46)], Palette.White.Fade(0.18f)));
    }

    private static void Bars(PaintCanvas c)
    {
        Rgba[] colours = [Palette.White, Palette.Yellow, Palette.Sky, Palette.Leaf, Palette.Pink, Palette.Red, Palette.Blue];
        c.RoundRect(0, 0, 100, 100, 8, Palette.Charcoal);
        // the bars are laid atop the rounded screen, so its corners stay clear
        c.Atop(a =>
        {
            for (var i = 0; i < colours.Length; i++)
            {
                // Seven bars of about 14.29 units. The extra 0.5 runs under the next bar and hides
                // the seam between them.
                a.RoundRect(i * 100f / colours.Length, 0, (100f / colours.Length) + 0.5f, 70, 0, colours[i]);
            }
        });
        for (var i = 0; i < 3; i++)
        {
            // Dots at x 35, 50 and 65, halfway down the dark strip the bars leave from 70 to 100.
            c.Circle(35 + (i * 15), 85, 4, Palette.White.Fade(0.8f));
        }
    }

    private static void Fireworks(PaintCanvas c)
    {
        (float X, float Y, float R, Rgba Colour)[] bursts = [(34, 36, 24, Palette.Yellow), (68, 30, 18, Palette.Pink), (60, 68, 20, Palette.Mint)];
        foreach (var (x, y, r, colour) in bursts)
        {
            for (var k = 0; k < 12; k++)
            {
                var a = k * MathF.PI / 6;
                // Twelve rays, 30 degrees apart, start at 0.35 of the radius. For the first burst
                // that is 8.4 to 24 units out, which leaves a gap round the core of radius 4.
                c.Line(x + MathF.Cos(a) * r * 0.35f, y + MathF.Sin(a) * r * 0.35f, x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, 3.5f, colour);
                c.Circle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, 3, Palette.White);
            }

            c.Circle(x, y, 4, Palette.White);
        }
    }

    private static void Wheel(PaintCanvas c)
    {
        Rgba[] colours = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Leaf, Palette.Orange, Palette.Purple];
        c.Circle(50, 50, 42, Palette.Chocolate);
        for (var k = 0; k < colours.Length; k++)
        {
            var a0 = k * MathF.Tau / colours.Length;
            var a1 = (k + 1) * MathF.Tau / colours.Length;
            // The point halfway along the arc makes the slice look round: with the two ends alone
            // its edge would sink from 38 to about 33 units at the middle. The brown disc of
            // radius 42 shows as a rim.
            c.Polygon([new(50, 50), new(50 + MathF.Cos(a0) * 38, 50 + MathF.Sin(a0) * 38), new(50 + MathF.Cos((a0 + a1) / 2) * 38, 50 + MathF.Sin((a0 + a1) / 2) * 38),
                new(50 + MathF.Cos(a1) * 38, 50 + MathF.Sin(a1) * 38)], colours[k]);
        }

        c.Circle(50, 50, 8, Palette.Gold);
        // Drawn last so its tip, at y 16, lies over the rim and 4 units into the slice at the top.
        c.Polygon([new(44, 2), new(56, 2), new(50, 16)], Palette.Red);
    }

    private static void Swap(PaintCanvas c)
    {
        // The shaft ends at 74, inside the head that starts at 72, so no gap shows. The yellow
        // arrow is this one turned half round.
        c.Line(18, 36, 74, 36, 10, Palette.White);
        c.Polygon([new(72, 22), new(92, 36), new(72, 50)], Palette.White);
        c.Line(82, 66, 26, 66, 10, Palette.Yellow);
        c.Polygon([new(28, 52), new(8, 66), new(28, 80)], Palette.Yellow);
    }

    private static void Cards(PaintCanvas c)
    {
        // Position is the card's centre and the tilt is in radians, about 11 degrees each way. The
        // rose card comes second and covers the white one where they meet.
        c.RoundRectAt(36, 52, 38, 54, 6, Palette.White, -0.2f);
        c.RoundRectAt(64, 50, 38, 54, 6, Palette.Rose, 0.2f);
        CurrencyPainter.Star(c, 36, 52, 12);
        c.Circle(64, 50, 10, Palette.White);
    }

    private static void Rays(PaintCanvas c)
    {
        for (var k = 0; k < 12; k++)
        {
            // Each ray is 0.24 radians wide out of a step of about 0.52, so the clear gaps are a
            // little wider than the rays.
            var a0 = (k * MathF.Tau / 12) - 0.12f;
            var a1 = (k * MathF.Tau / 12) + 0.12f;
            c.Polygon([new(50, 50), new(50 + (MathF.Cos(a0) * 49), 50 + (MathF.Sin(a0) * 49)), new(50 + (MathF.Cos(a1) * 49), 50 + (MathF.Sin(a1) * 49))],
                Fill.Radial(new(50, 50), 49, Palette.Cream, Palette.Orange));
        }

        c.Circle(50, 50, 24, Fill.Radial(new(50, 50), 24, Palette.White, Palette.Yellow));
    }

    private static void Confetti(PaintCanvas c, Rgba a, Rgba b)
    {
        // The gradient runs between the opposite corners of the unturned piece, 50 ± 15 by 50 ±
        // 31, from the lightened first colour to the second.
        c.RoundRectAt(50, 50, 30, 62, 5, Fill.Linear(new(35, 19), a.Lighter(0.3f), new(65, 81), b), 0.4f);
        c.Line(40, 30, 58, 72, 3, Palette.White.Fade(0.5f));
    }
}
