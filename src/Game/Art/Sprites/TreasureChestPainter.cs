using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the treasure boxes: 1 wooden, 2 silver, 3 golden, 4 royal purple, 5 rainbow crystal;
/// an open box glows and shows its contents, and a box opening lifts its lid over a first glow.
/// </summary>
internal static class TreasureChestPainter
{
    /// <summary>The frames of an opening: closed, the lid lifting, open.</summary>
    public const int Closed = 0, Lifting = 1, Open = 2;

    /// <summary>Paints box type 1 to 5 at a frame of its opening (<see cref="Closed"/>, <see cref="Lifting"/>, <see cref="Open"/>).</summary>
    public static void PaintFrame(PaintCanvas c, int type, int frame)
    {
        if (frame != Lifting)
        {
            Paint(c, type, frame >= Open);
            return;
        }

        var trim = Rgba.Hex(looks[Math.Clamp(type, 1, looks.Length) - 1].Trim);
        // the light escapes through the gap under the lifted lid
        c.Circle(50, 50, 30, Fill.Radial(new(50, 50), 30, Palette.Yellow.Fade(0.7f), Palette.Yellow.Fade(0)));
        Paint(c, type, false, lidLift: 12);
        Toon.Body(c, trim, (l, f) => l.RoundRect(20, 47, 60, 4, 2, f), BodyStyle.Soft, 1f);
        c.Atop(a => a.Line(16, 49, 84, 49, 2f, Palette.Yellow.Fade(0.9f)));
    }

    private static readonly (uint Body, uint Trim)[] looks =
    [
        (0xC9824A, 0x9AA7B5), (0x8FA3C0, 0xE8EEF5), (0xE0913A, 0xFFD43B), (0x8E5BD6, 0xFFD43B), (0x4FC3F7, 0xFF8FB8),
    ];

    /// <summary>Paints box type 1 to 5; <paramref name="loot"/> draws what shows in an open box at a given spot.</summary>
    public static void Paint(PaintCanvas c, int type, bool open, Action<PaintCanvas, float, float>? loot = null, float lidLift = 0)
    {
        var (bodyHex, trimHex) = looks[Math.Clamp(type, 1, looks.Length) - 1];
        var body = Rgba.Hex(bodyHex);
        var trim = Rgba.Hex(trimHex);
        if (open)
        {
            c.Circle(50, 44, 46, Fill.Radial(new(50, 44), 46, Palette.Yellow.Fade(0.85f), Palette.Yellow.Fade(0)));
            Toon.Body(c, body.Darker(0.15f), (l, f) => l.Polygon([new(20, 10), new(80, 10), new(88, 40), new(12, 40)], f, 5), BodyStyle.Soft);
            c.Polygon([new(24, 18), new(76, 18), new(82, 40), new(18, 40)], body.Darker(0.5f), 2);
            if (loot != null)
            {
                loot(c, 34, 46);
                loot(c, 66, 46);
                loot(c, 50, 38);
            }
            else
            {
                CurrencyPainter.Coin(c, 34, 44, 11);
                CurrencyPainter.Coin(c, 66, 44, 11);
                CurrencyPainter.Gem(c, 50, 38, 14, Rgba.Hex(0x4FC3F7));
            }
        }

        Toon.Body(c, body, (l, f) => l.RoundRect(14, 50, 72, 38, 8, f), BodyStyle.Soft);
        c.Atop(a =>
        {
            a.Line(14, 66, 86, 66, 1.6f, body.Darker(0.35f).Fade(0.6f));
            a.Line(14, 78, 86, 78, 1.6f, body.Darker(0.35f).Fade(0.6f));
        });
        if (!open)
        {
            Toon.Body(c, body, (l, f) => l.RoundRect(12, 22 - lidLift, 76, 32, 16, f), BodyStyle.Soft);
            Toon.Body(c, trim, (l, f) => l.RoundRect(12, 48 - lidLift, 76, 7, 3, f), BodyStyle.Soft, 2f);
        }

        Toon.Body(c, trim, (l, f) =>
        {
            l.RoundRect(22, open ? 50 : 22 - lidLift, 9, open ? 38 : 66 + lidLift, 3, f);
            l.RoundRect(69, open ? 50 : 22 - lidLift, 9, open ? 38 : 66 + lidLift, 3, f);
        }, BodyStyle.Soft, 2f);
        Toon.Body(c, Palette.Gold, (l, f) => l.RoundRect(42, 50, 16, 16, 4, f), BodyStyle.Glossy, 2f);
        c.Circle(50, 56, 2.5f, Palette.Ink);
        c.Polygon([new(48.5f, 57), new(51.5f, 57), new(52, 62), new(48, 62)], Palette.Ink);
        if (type >= 5)
        {
            Toon.Sparkle(c, 82, 24, 7, Palette.White);
            Toon.Sparkle(c, 18, 30, 5, Palette.White);
        }
    }
}
