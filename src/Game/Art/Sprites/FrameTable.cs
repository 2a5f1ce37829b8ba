using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>The frame sprites by name, with their sizes and nine-slice borders in pixels.</summary>
internal static class FrameTable
{
    /// <summary>Names under "SpriteNew/": the yellow and the green button.</summary>
    public static readonly IReadOnlyDictionary<string, SpriteJob> New = new Dictionary<string, SpriteJob>
    {
        ["huangkuang"] = Frame(160, 80, 32, c => FramePainter.Button(c, Rgba.Hex(0xFFC93C))),
        ["lvkuang"] = Frame(160, 80, 32, c => FramePainter.Button(c, Rgba.Hex(0x5CC74A))),
    };

    /// <summary>Names under "Sprite/Frame/": the interface kit.</summary>
    public static readonly IReadOnlyDictionary<string, SpriteJob> Kit = new Dictionary<string, SpriteJob>
    {
        ["panel"] = Frame(128, 128, 40, FramePainter.Panel),
        ["inset"] = Frame(96, 96, 24, FramePainter.Inset),
        ["ribbon"] = Frame(256, 96, 44, FramePainter.Ribbon),
        ["button_green"] = Frame(160, 80, 32, c => FramePainter.Button(c, Rgba.Hex(0x5CC74A))),
        ["button_orange"] = Frame(160, 80, 32, c => FramePainter.Button(c, Rgba.Hex(0xFF9A2E))),
        ["button_blue"] = Frame(160, 80, 32, c => FramePainter.Button(c, Rgba.Hex(0x3FA3EF))),
        ["button_yellow"] = Frame(160, 80, 32, c => FramePainter.Button(c, Rgba.Hex(0xFFC93C))),
        ["button_red"] = Frame(160, 80, 32, c => FramePainter.Button(c, Rgba.Hex(0xF2544B))),
        ["button_gray"] = Frame(160, 80, 32, c => FramePainter.Button(c, Rgba.Hex(0xB4BCC8))),
        ["close"] = new(80, 80, 100f, 0, IconPainter.Cross),
        ["tab"] = Frame(128, 64, 24, c => FramePainter.Tab(c, false)),
        ["tab_active"] = Frame(128, 64, 24, c => FramePainter.Tab(c, true)),
        ["bar_bg"] = Frame(128, 40, 18, c => FramePainter.Bar(c, false)),
        ["bar_fill"] = Frame(128, 40, 18, c => FramePainter.Bar(c, true)),
        ["bubble"] = Frame(128, 128, 0, FramePainter.Bubble),
        ["speech"] = Frame(96, 96, 30, FramePainter.Speech),
        ["speech_tail"] = Frame(48, 40, 0, FramePainter.SpeechTail),
        ["badge"] = Frame(40, 40, 0, FramePainter.Badge),
        ["switch_on"] = Frame(120, 60, 0, c => SettingsIconPainter.Switch(c, true)),
        ["switch_off"] = Frame(120, 60, 0, c => SettingsIconPainter.Switch(c, false)),
    };

    /// <summary>A frame drawn in pixel units.</summary>
    public static SpriteJob Frame(int width, int height, int border, Action<PaintCanvas> draw) => new(width, height, width, border, draw);

    /// <summary>The rim of an order row: 0 plain wood, 6 the royal gold, others in the level colours.</summary>
    public static Rgba RowRim(int index) => index switch
    {
        0 => Rgba.Hex(0xD99455),
        6 => Palette.Gold,
        _ => EquipmentPainter.Trim(index),
    };
}
