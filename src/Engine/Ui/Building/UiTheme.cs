using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Building;

/// <summary>The default colours of built controls: warm panels, brown text, orange buttons, green fills.</summary>
public static class UiTheme
{
    /// <summary>Panel background.</summary>
    public static Color Panel { get; set; } = Color.FromBytes(0xFF, 0xF6, 0xE5);

    /// <summary>Rows and cards on a panel.</summary>
    public static Color Card { get; set; } = Color.FromBytes(0xF7, 0xE4, 0xC3);

    /// <summary>Ordinary text.</summary>
    public static Color Text { get; set; } = Color.FromBytes(0x5D, 0x44, 0x17);

    /// <summary>Faded text (placeholders, inactive titles).</summary>
    public static Color MutedText { get; set; } = Color.FromBytes(0xA3, 0x8A, 0x5E);

    /// <summary>Button face.</summary>
    public static Color Button { get; set; } = Color.FromBytes(0xF2, 0xA5, 0x41);

    /// <summary>Text on buttons.</summary>
    public static Color ButtonText { get; set; } = Color.White;

    /// <summary>Slider fills and checkmarks.</summary>
    public static Color Accent { get; set; } = Color.FromBytes(0x6B, 0x87, 0x32);

    /// <summary>Slider tracks and field backgrounds.</summary>
    public static Color Track { get; set; } = Color.FromBytes(0xE6, 0xD2, 0xAE);

    /// <summary>The dimming behind a modal box.</summary>
    public static Color Dim { get; set; } = new(0, 0, 0, 0.55f);
}
