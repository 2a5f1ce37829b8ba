/*
 * Composes farm scenes from simple shapes and from small pictures made by other painters. Field
 * and Stage have the crop painted into an image of its own by CropPicture and paste it several
 * times over sprouts or a bush; Coop and CowShed do the same with an animal looking out of the
 * opening. The canvas is addressed from 0 to 100 whatever its size in pixels, with y running
 * downwards. Nothing is cached, so each call paints its pictures anew.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the farm: planted fields, the growth stages of a crop and the two animal houses.</summary>
internal static class FarmPainter
{
    /// <summary>A small picture of the crop, for fields and plants.</summary>
    public static PixelImage CropPicture(int crop)
    {
        var (kind, golden) = SpriteCatalog.Crop(crop);
        // A new image for each call, so the caller may keep or reuse it freely.
        var image = new PixelImage(128, 128);
        CropPainter.Paint(new PaintCanvas(image), kind, golden);
        return image;
    }

    /// <summary>A field of soil with three plants of the crop.</summary>
    public static void Field(PaintCanvas c, int crop)
    {
        // Painted once and pasted three times below.
        var picture = CropPicture(crop);
        Toon.Body(c, Palette.Soil, (l, f) => l.Ellipse(50, 66, 46, 26, f), BodyStyle.Soft);
        foreach (var y in new[] { 56f, 66f, 76f })
        {
            c.Curve(new(16, y), new(50, y + 6), new(84, y), 2.4f, Palette.Soil.Darker(0.3f).Fade(0.7f));
        }

        // The two rear plants come first, so the front one at y 70 may overlap them.
        foreach (var (x, y) in new[] { (28f, 54f), (72f, 54f), (50f, 70f) })
        {
            Sprout(c, x, y, 0.8f);
            // The picture is centred on x and its lower edge rests on y: the plant at (28, 54)
            // fills 13 to 43 across and 24 to 54 down, over its sprout.
            c.Picture(picture, x - 15, y - 30, 30, 30);
        }
    }

    /// <summary>The crop on its plot: 0 just sown, 1 growing with the crop still green, 2 ripe with the crop showing.</summary>
    public static void Stage(PaintCanvas c, int crop, int status)
    {
        Toon.Body(c, Palette.Soil, (l, f) => l.Ellipse(50, 82, 34, 11, f), BodyStyle.Soft);
        switch (status)
        {
            // Negative values count as just sown, and anything above 1 counts as ripe.
            case <= 0:
                Sprout(c, 50, 78, 0.9f);
                break;
            case 1:
                Bush(c, 0.85f);
                // The tint is applied once, before the picture is pasted three times. These copies
                // are smaller than the ripe ones, 26 to 28 units against 32 to 36, so the crop
                // seems to grow.
                var green = Unripe(CropPicture(crop));
                c.Picture(green, 24, 30, 28, 28);
                c.Picture(green, 50, 26, 28, 28);
                c.Picture(green, 38, 46, 26, 26);
                break;
            default:
                Bush(c, 1f);
                var picture = CropPicture(crop);
                c.Picture(picture, 20, 22, 34, 34);
                c.Picture(picture, 48, 16, 36, 36);
                c.Picture(picture, 36, 42, 32, 32);
                break;
        }
    }

    public static void Coop(PaintCanvas c)
    {
        c.Ellipse(50, 92, 44, 5, Palette.Ink.Fade(0.18f));
        Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRect(16, 42, 68, 50, 4, f), BodyStyle.Soft);
        c.Atop(a =>
        {
            // Gives five plank lines, at y 50, 60, 70, 80 and 90.
            for (var y = 50; y < 92; y += 10)
            {
                a.Line(16, y, 84, y, 1.6f, Palette.Wood.Darker(0.15f).Fade(0.6f));
            }
        });
        // The roof follows the walls to cover their top edge; the doorway has to come before the
        // chick, which would otherwise vanish behind it.
        Toon.Body(c, Palette.Red, (l, f) => l.Polygon([new(6, 46), new(50, 14), new(94, 46), new(88, 50), new(12, 50)], f, 3));
        Toon.Body(c, Palette.Soil.Darker(0.3f), (l, f) => l.RoundRect(38, 56, 24, 36, 12, f), BodyStyle.Flat, 2f);
        AnimalPainterHead(c, AnimalKind.Chick, 50, 64);
        Toon.Body(c, Palette.Wheat, (l, f) => l.Ellipse(80, 88, 14, 5, f), BodyStyle.Soft, 2f);
        Toon.Body(c, Palette.Cream.Lighter(0.4f), (l, f) => l.Polygon(Shapes.Egg(new(76, 82), 5, 7, 0.15f), f), BodyStyle.Glossy, 1.8f);
        Toon.Body(c, Palette.Cream.Lighter(0.4f), (l, f) => l.Polygon(Shapes.Egg(new(86, 83), 4.5f, 6, 0.15f), f), BodyStyle.Glossy, 1.8f);
    }

    public static void CowShed(PaintCanvas c)
    {
        c.Ellipse(50, 92, 46, 5, Palette.Ink.Fade(0.18f));
        Toon.Body(c, Palette.Red, (l, f) => l.Polygon([new(8, 48), new(26, 22), new(50, 12), new(74, 22), new(92, 48), new(90, 92), new(10, 92)], f, 3));
        Toon.Body(c, Palette.White, (l, f) => l.Stroke([new(4, 50), new(26, 20), new(50, 9), new(74, 20), new(96, 50)], 5, f), BodyStyle.Soft, 2f);
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(30, 58, 40, 34, 3, f), BodyStyle.Soft, 2f);
        // The panel is 4 units inside the white door on the left, right and top, which leaves the
        // white as a frame.
        c.RoundRect(34, 62, 32, 30, 2, Palette.Red.Darker(0.1f));
        c.Line(34, 62, 66, 92, 3, Palette.White);
        c.Line(66, 62, 34, 92, 3, Palette.White);
        Toon.Body(c, Palette.Soil.Darker(0.3f), (l, f) => l.RoundRect(40, 26, 20, 20, 4, f), BodyStyle.Flat, 2f);
        AnimalPainterHead(c, AnimalKind.Cow, 50, 38);
    }

    // the crop as it looks before it ripens: washed over with leaf green, a little see-through
    private static PixelImage Unripe(PixelImage ripe)
    {
        // Works on a copy, so the picture passed in keeps its ripe colours.
        var image = new PixelImage(ripe.Width, ripe.Height);
        var c = new PaintCanvas(image);
        c.Picture(ripe, 0, 0, 100, 100, 0.9f);
        // Atop tints only the painted crop; a plain rectangle would turn the empty background into
        // a green square.
        c.Atop(a => a.RoundRect(0, 0, 100, 100, 0, Palette.Leaf.Fade(0.62f)));
        return image;
    }

    private static void Sprout(PaintCanvas c, float x, float y, float size)
    {
        // The point (x, y) is the foot of the stem. At size 0.9 and y 78 the stem ends at 65.4,
        // and the two mirrored leaves sit just above, at 63.6.
        Toon.Body(c, Palette.LeafDark, (l, f) => l.Line(x, y, x, y - 14 * size, 3 * size, f), BodyStyle.Flat, 1.6f);
        Toon.Body(c, Palette.Leaf, (l, f) =>
        {
            l.Polygon(Shapes.Leaf(new(x - 7 * size, y - 16 * size), 16 * size, 9 * size, -0.5f), f);
            l.Polygon(Shapes.Leaf(new(x + 7 * size, y - 16 * size), 16 * size, 9 * size, 0.5f), f);
        }, BodyStyle.Soft, 1.8f);
    }

    private static void Bush(PaintCanvas c, float size)
    {
        Toon.Body(c, Palette.Leaf, (l, f) =>
        {
            // Heights are measured from the ground at y 80, so the bush grows upwards and stays on
            // the soil: its top is at 28 for size 1 and about 35.8 for 0.85. The lowest ellipse
            // scales only in width.
            l.Circle(50, 80 - 30 * size, 22 * size, f);
            l.Circle(50 - 20 * size, 80 - 16 * size, 16 * size, f);
            l.Circle(50 + 20 * size, 80 - 16 * size, 16 * size, f);
            l.Ellipse(50, 78, 30 * size, 8, f);
        }, BodyStyle.Soft);
        var vein = Palette.LeafDark.Fade(0.7f);
        foreach (var (x, y, angle) in new[] { (40f, 50f, -0.6f), (60f, 46f, 0.5f), (34f, 68f, -0.9f), (66f, 66f, 0.8f), (50f, 62f, 0f) })
        {
            // Moves each vein with the bush, scaling around (50, 80): at 0.85 the point (40, 50)
            // becomes (41.5, 54.5).
            var px = 50 + (x - 50) * size;
            var py = 80 - (80 - y) * size;
            // Here angle is a sideways lean and not a rotation: -0.6 shifts the tip 3.6 units to
            // the left, and 0 gives a straight vein.
            c.Curve(new(px, py + 4 * size), new(px + angle * 3, py), new(px + angle * 6, py - 5 * size), 1.8f, vein);
        }
    }

    // A small head looking out of a door: the face of the animal, shrunk into place.
    private static void AnimalPainterHead(PaintCanvas c, AnimalKind kind, float x, float y)
    {
        var image = new PixelImage(128, 128);
        // Only the chick is yellow; any other kind gets white fur.
        var fur = kind == AnimalKind.Chick ? Rgba.Hex(0xFFD94A) : Palette.White;
        AnimalPainter.Paint(new PaintCanvas(image), new(kind, fur, Accessory.None, default));
        // The point (x, y) is the middle of the pasted picture, which is shrunk to 28 units a
        // side.
        c.Picture(image, x - 14, y - 14, 28, 28);
    }
}
