using System.Collections.Concurrent;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints Vessa standing, on the canvas of a walking customer (100 units wide, <see cref="WalkPainter.Height"/> tall,
/// her feet on its bottom edge): her head over a shopkeeper's blue dress with a white apron, or over her special
/// outfit, a purple dress with gold trim and buttons, a pink half apron with a lace hem and a red bow. Her open mouth is a picture of its own on the same
/// canvas, laid over either look while she speaks.
/// </summary>
internal static class VessaPainter
{
    private const float headSize = 72;
    private const float headScale = headSize / 100f;
    private const float headLeft = 50 - (headSize / 2);

    // where the head's closed smile lands on the figure's canvas
    private const float mouthX = headLeft + (50 * headScale), mouthY = 72 * headScale;

    private static readonly ConcurrentDictionary<bool, PixelImage> heads = new();

    private static readonly Rgba dressBlue = Palette.Sky.Darker(0.08f);
    private static readonly Rgba shoeBrown = Palette.Chocolate;

    /// <summary>Vessa standing, in her everyday clothes or in her special outfit.</summary>
    public static void Figure(PaintCanvas c, bool dressUp)
    {
        var dress = dressUp ? Palette.Purple : dressBlue;
        var apron = dressUp ? Palette.Pink.Lighter(0.35f) : Palette.White;
        var shoe = dressUp ? Palette.Gold : shoeBrown;

        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Body(c, Palette.Skin, (l, f) => l.RoundRectAt(50 + (side * 6), 108, 7, 18, 3.5f, f, 0), BodyStyle.Soft);
            Toon.Body(c, shoe, (l, f) => l.Ellipse(50 + (side * 7), 118, 6.5f, 3.6f, f), dressUp ? BodyStyle.Glossy : BodyStyle.Soft);
        }

        Toon.Body(c, dress, (l, f) => l.Polygon([new(39, 61), new(61, 61), new(74, 106), new(26, 106)], f, 4), BodyStyle.Soft);
        if (dressUp)
        {
            // a gold band round the hem and gold buttons down the bodice, over which only a frilled half apron is tied
            c.Atop(a =>
            {
                a.RoundRect(20, 101.5f, 60, 6, 0, Palette.Gold);
                a.Line(24, 101.5f, 76, 101.5f, 1.2f, Palette.Gold.Darker(0.25f));
            });
            foreach (var y in new[] { 70f, 76f })
            {
                Toon.Body(c, Palette.Gold, (l, f) => l.Circle(50, y, 2, f), BodyStyle.Glossy, 1.2f);
            }

            HalfApron(c, apron);
        }
        else
        {
            Apron(c, apron);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Body(c, Palette.Skin, (l, f) =>
            {
                l.Line(50 + (side * 15), 67, 50 + (side * 23), 87, 6, f);
                l.Circle(50 + (side * 23.5f), 89, 4, f);
            }, BodyStyle.Soft, 2f);
            Toon.Body(c, dressUp ? Palette.Gold : dress, (l, f) => l.Ellipse(50 + (side * 14), 67, 7, 6.5f, f), BodyStyle.Soft, 2f);
        }

        if (dressUp)
        {
            Toon.Body(c, Palette.Red, (l, f) =>
            {
                l.Polygon([new(50, 64), new(41, 59), new(41, 69)], f, 2);
                l.Polygon([new(50, 64), new(59, 59), new(59, 69)], f, 2);
            }, BodyStyle.Soft, 2f);
            Toon.Body(c, Palette.Red.Darker(0.12f), (l, f) => l.Circle(50, 64, 3, f), BodyStyle.Glossy, 1.6f);
        }
        else
        {
            Toon.Body(c, Palette.White, (l, f) =>
            {
                l.Polygon([new(50, 66), new(41, 61), new(44, 67)], f, 1.5f);
                l.Polygon([new(50, 66), new(59, 61), new(56, 67)], f, 1.5f);
            }, BodyStyle.Soft, 1.6f);
        }

        c.Picture(heads.GetOrAdd(dressUp, Head), headLeft, 0, headSize, headSize);
    }

    /// <summary>Her open mouth alone, where her smile is on <see cref="Figure"/>, big enough to cover it.</summary>
    public static void MouthOpen(PaintCanvas c)
    {
        Toon.Body(c, Rgba.Hex(0xA83A45), (l, f) => l.Ellipse(mouthX, mouthY + 1, 4, 3.2f, f), BodyStyle.Flat, 1.4f);
        c.Atop(a =>
        {
            a.Ellipse(mouthX, mouthY + 3.4f, 2.8f, 1.6f, Palette.Pink);
            a.RoundRect(mouthX - 2.6f, mouthY - 2.4f, 5.2f, 1.4f, 0.6f, Palette.White);
        });
    }

    // a bib on straps from the neck and a skirt with a pocket, a heart on the bib
    private static void Apron(PaintCanvas c, Rgba color)
    {
        Toon.Body(c, color, (l, f) =>
        {
            l.Line(43, 70, 41, 62, 2.4f, f);
            l.Line(57, 70, 59, 62, 2.4f, f);
        }, BodyStyle.Flat, 1.2f);
        Toon.Body(c, color, (l, f) =>
        {
            l.Polygon([new(42, 69), new(58, 69), new(59, 84), new(41, 84)], f, 2);
            l.Polygon([new(38, 81), new(62, 81), new(64, 100), new(36, 100)], f, 3);
        }, BodyStyle.Soft, 2f);
        c.Atop(a =>
        {
            a.Line(38, 82, 62, 82, 1.6f, Palette.Rose);
            a.RoundRect(44, 88, 12, 8, 2.5f, color.Darker(0.08f));
            a.Line(44, 88.6f, 56, 88.6f, 1.2f, Palette.Rose);
        });
        c.Polygon(Shapes.Heart(new(50, 75), 5), Palette.Rose);
    }

    // a gold sash at the waist and a short skirt of an apron with a lace hem
    private static void HalfApron(PaintCanvas c, Rgba color)
    {
        Toon.Body(c, color, (l, f) => l.Polygon([new(39, 82), new(61, 82), new(63, 97), new(37, 97)], f, 3), BodyStyle.Soft, 2f);
        c.Atop(a => a.Line(40, 90, 60, 90, 1.4f, Palette.Rose));
        Toon.Body(c, Palette.White, (l, f) =>
        {
            for (var i = 0; i < 6; i++)
            {
                l.Circle(38.5f + (i * 4.6f), 98, 2.8f, f);
            }
        }, BodyStyle.Soft, 1.4f);
        Toon.Body(c, Palette.Gold, (l, f) => l.RoundRect(37, 79.5f, 26, 4.5f, 2, f), BodyStyle.Glossy, 1.6f);
    }

    private static PixelImage Head(bool dressUp)
    {
        var size = (int)MathF.Round(headSize * WalkPainter.PixelWidth / 100f);
        var image = new PixelImage(size, size);
        CharacterPainter.VessaHead(new PaintCanvas(image), dressUp);
        return image;
    }
}
