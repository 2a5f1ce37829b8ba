/*
 * Holds the named colours that the painters share, so that sprites drawn by different classes
 * match. The fields are set once, when the type is initialised, and are readonly. Painters derive
 * shades from them with Lighter, Darker and Fade, so changing one value also shifts the shades
 * built on it.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>The fixed colours of the game's painted look: bright, warm and a little candy-like.</summary>
public static class Palette
{
    /// <summary>The soft dark outline of every sprite: a deep warm brown rather than black.</summary>
    public static readonly Rgba Ink = Toon.Ink;

    /// <summary>Warm white used for highlights.</summary>
    public static readonly Rgba Shine = Toon.Shine;

    /// <summary>Plain white.</summary>
    public static readonly Rgba White = Rgba.White;

    /// <summary>
    /// Values are written as 0xRRGGBB; here red is 0xF2, green 0x54 and blue 0x4B.
    /// </summary>
    public static readonly Rgba Red = Rgba.Hex(0xF2544B);
    public static readonly Rgba Tomato = Rgba.Hex(0xF04A3E);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9A2E);
    public static readonly Rgba Carrot = Rgba.Hex(0xFF8A24);
    public static readonly Rgba Yellow = Rgba.Hex(0xFFD43B);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC21F);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF1CF);
    public static readonly Rgba Wheat = Rgba.Hex(0xF2C45A);
    /// <summary>
    /// Close to the 0x55C94A that the icon painter keeps for its tick and plus discs, but
    /// independent of it, so changing one does not move the other.
    /// </summary>
    public static readonly Rgba Leaf = Rgba.Hex(0x5CC74A);
    public static readonly Rgba LeafDark = Rgba.Hex(0x2F9A3E);
    public static readonly Rgba Lime = Rgba.Hex(0xA6DE4B);
    public static readonly Rgba Mint = Rgba.Hex(0x7FE0C0);
    public static readonly Rgba Sky = Rgba.Hex(0x5EC2F2);
    public static readonly Rgba Blue = Rgba.Hex(0x3C8DEB);
    public static readonly Rgba Navy = Rgba.Hex(0x2E5BB8);
    public static readonly Rgba Purple = Rgba.Hex(0x9B5DE0);
    public static readonly Rgba Grape = Rgba.Hex(0x7B4BC9);
    public static readonly Rgba Pink = Rgba.Hex(0xFF8FB8);
    public static readonly Rgba Rose = Rgba.Hex(0xF25C8C);
    public static readonly Rgba Brown = Rgba.Hex(0xB9743E);
    public static readonly Rgba Chocolate = Rgba.Hex(0x7A4526);
    /// <summary>
    /// Often paired with WoodLight: crates use the light tone for their boards and a darkened Wood
    /// for the braces, so keep the two clearly apart.
    /// </summary>
    public static readonly Rgba Wood = Rgba.Hex(0xD99455);
    public static readonly Rgba WoodLight = Rgba.Hex(0xF0BC7A);
    public static readonly Rgba Soil = Rgba.Hex(0x9C6237);
    public static readonly Rgba Grey = Rgba.Hex(0xA7B0BA);
    public static readonly Rgba Steel = Rgba.Hex(0xC9D3DD);
    public static readonly Rgba Charcoal = Rgba.Hex(0x56607A);
    /// <summary>
    /// Taken from Toon, as Ink and Shine are, so its value is changed there and not here.
    /// </summary>
    public static readonly Rgba Blush = Toon.Blush;
    public static readonly Rgba Skin = Rgba.Hex(0xFFD9B8);
}
