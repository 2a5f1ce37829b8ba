using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the interface's frames in pixel units (1 unit = 1 pixel), so their nine-slice borders
/// are exact: item backgrounds, buttons, order rows, check boxes, panels, tabs and bars.
/// </summary>
internal static class FramePainter
{
    /// <summary>The fill and border colours of the item colours White, Green, Blue, Purple and Gold.</summary>
    private static readonly (uint Fill, uint Border)[] itemColors =
    [
        (0xF1F4F9, 0xB6C2D4), (0xE2F7D6, 0x6CC35A), (0xDDF0FF, 0x4C9BEA), (0xEFE3FF, 0x9B6BE0), (0xFFF3CC, 0xF2B33A),
    ];

    /// <summary>The item background tile of an item colour, 128 × 128, border 32.</summary>
    public static void ItemBackground(PaintCanvas c, int color)
    {
        var (fill, border) = itemColors[Math.Clamp(color, 0, itemColors.Length - 1)];
        Toon.Body(c, Rgba.Hex(border), (l, f) => l.RoundRect(4, 4, 120, 120, 24, f), BodyStyle.Flat, 3);
        c.RoundRect(12, 12, 104, 104, 17, Fill.Radial(new(52, 46), 80, Rgba.Hex(fill).Lighter(0.6f), Rgba.Hex(fill)));
        c.RoundRect(18, 15, 60, 8, 4, Palette.White.Fade(0.6f));
    }

    /// <summary>A raised button with a darker lip below, border 32.</summary>
    public static void Button(PaintCanvas c, Rgba color)
    {
        var w = c.Image.Width;
        var h = c.Image.Height;
        Toon.Body(c, color.Darker(0.3f), (l, f) => l.RoundRect(4, 8, w - 8, h - 12, 26, f), BodyStyle.Flat, 3);
        c.RoundRect(4, 4, w - 8, h - 14, 26, Fill.Vertical(4, color.Lighter(0.25f), h - 10, color));
        c.RoundRect(16, 9, w - 32, 12, 6, Palette.White.Fade(0.45f));
    }

    /// <summary>An order row: a cream strip with a coloured rim, border 36.</summary>
    public static void Row(PaintCanvas c, Rgba rim, bool royal)
    {
        var w = c.Image.Width;
        var h = c.Image.Height;
        Toon.Body(c, rim, (l, f) => l.RoundRect(4, 4, w - 8, h - 8, 24, f), BodyStyle.Flat, 3);
        c.RoundRect(12, 12, w - 24, h - 24, 16, Fill.Vertical(12, Palette.Cream.Lighter(0.5f), h - 12, Palette.Cream));
        if (royal)
        {
            c.Ring(26, h / 2f, 7, 2, Palette.Gold);
            c.Polygon(Shapes.Star(new(26, h / 2f), 5, 2.2f, 5), Palette.Gold);
            c.Polygon(Shapes.Star(new(w - 26, h / 2f), 5, 2.2f, 5), Palette.Gold);
        }
    }

    /// <summary>A check box, ticked or empty.</summary>
    public static void CheckBox(PaintCanvas c, bool ticked)
    {
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(6, 6, 52, 52, 12, f), BodyStyle.Soft, 3);
        c.RoundRect(12, 12, 40, 40, 8, Rgba.Hex(0xE8EEF5));
        if (ticked)
        {
            c.Part(l => l.Stroke([new(18, 32), new(28, 42), new(48, 18)], 9, Rgba.Hex(0x55C94A)), 2.5f);
        }
    }

    /// <summary>The big cream panel of a window, border 40.</summary>
    public static void Panel(PaintCanvas c)
    {
        var w = c.Image.Width;
        Toon.Body(c, Rgba.Hex(0xF2A65A), (l, f) => l.RoundRect(4, 4, w - 8, w - 8, 30, f), BodyStyle.Flat, 3);
        c.RoundRect(14, 14, w - 28, w - 28, 22, Palette.Cream.Lighter(0.3f));
        c.Stroke(Shapes.Arc(new(36, 36), 18, MathF.PI, MathF.PI * 1.5f, 8), 2, Palette.White.Fade(0.7f));
    }

    /// <summary>A sunken area inside a panel, border 24.</summary>
    public static void Inset(PaintCanvas c)
    {
        var w = c.Image.Width;
        c.RoundRect(2, 2, w - 4, w - 4, 18, Rgba.Hex(0xE9D3B4));
        c.RoundRect(2, 6, w - 4, w - 8, 18, Rgba.Hex(0xF6E7CF));
    }

    /// <summary>A tab with round top corners, brighter when chosen; border 24.</summary>
    public static void Tab(PaintCanvas c, bool active)
    {
        var w = c.Image.Width;
        var h = c.Image.Height;
        var color = active ? Rgba.Hex(0xFFF6E6) : Rgba.Hex(0xE0B98A);
        Toon.Body(c, color, (l, f) =>
        {
            l.RoundRect(4, 4, w - 8, h - 4, 18, f);
            l.RoundRect(4, h / 2f, w - 8, h / 2f, 0, f);
        }, BodyStyle.Flat, 3);
    }

    /// <summary>The trough or the filling of a progress bar, border 18.</summary>
    public static void Bar(PaintCanvas c, bool filling)
    {
        var w = c.Image.Width;
        var h = c.Image.Height;
        if (filling)
        {
            c.RoundRect(2, 2, w - 4, h - 4, (h - 4) / 2f, Fill.Vertical(2, Rgba.Hex(0x9BE36B), h - 2, Rgba.Hex(0x4DB33D)));
            c.RoundRect(8, 5, w - 16, 6, 3, Palette.White.Fade(0.5f));
        }
        else
        {
            Toon.Body(c, Rgba.Hex(0x8A6A52), (l, f) => l.RoundRect(3, 3, w - 6, h - 6, (h - 6) / 2f, f), BodyStyle.Flat, 2.5f);
        }
    }

    /// <summary>A ribbon banner for panel titles, border 44.</summary>
    public static void Ribbon(PaintCanvas c)
    {
        var w = c.Image.Width;
        var h = c.Image.Height;
        var red = Rgba.Hex(0xF0574B);
        Toon.Body(c, red.Darker(0.25f), (l, f) =>
        {
            l.Polygon([new(4, 24), new(40, 24), new(40, h - 8), new(4, h - 8), new(16, (h + 16) / 2f)], f, 2);
            l.Polygon([new(w - 4, 24), new(w - 40, 24), new(w - 40, h - 8), new(w - 4, h - 8), new(w - 16, (h + 16) / 2f)], f, 2);
        }, BodyStyle.Flat, 3);
        Toon.Body(c, red, (l, f) => l.RoundRect(24, 8, w - 48, h - 24, 10, f), BodyStyle.Soft, 3);
        c.RoundRect(36, 13, w - 72, 8, 4, Palette.White.Fade(0.4f));
    }

    /// <summary>A white speech bubble with a tail at the bottom.</summary>
    public static void Bubble(PaintCanvas c)
    {
        Toon.Body(c, Palette.White, (l, f) =>
        {
            l.RoundRect(6, 6, 116, 92, 30, f);
            l.Polygon([new(44, 94), new(70, 94), new(46, 120)], f, 3);
        }, BodyStyle.Soft, 3);
    }

    /// <summary>A white speech bubble without a tail, border 30, to be stretched round a text.</summary>
    public static void Speech(PaintCanvas c) =>
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(4, 4, c.Image.Width - 8, c.Image.Height - 8, 24, f), BodyStyle.Flat, 3);

    /// <summary>The tail of a stretched speech bubble, pointing down; its top edge lies under the bubble's rim.</summary>
    public static void SpeechTail(PaintCanvas c)
    {
        var w = c.Image.Width;
        Toon.Body(c, Palette.White, (l, f) => l.Polygon([new(8, 0), new(w - 12, 0), new(14, c.Image.Height - 4)], f, 3), BodyStyle.Flat, 3);
        c.RoundRect(11, 0, w - 26, 5, 0, Palette.White);
    }

    /// <summary>The small red dot that marks something new.</summary>
    public static void Badge(PaintCanvas c) =>
        Toon.Body(c, Palette.Red, (l, f) => l.Circle(20, 20, 15, f), BodyStyle.Glossy, 3);
}
