using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Text;

/// <summary>Draws a label's glyphs four more times behind it, shifted diagonally, in the outline colour.</summary>
public sealed class Outline : Component
{
    /// <summary>The outline's colour; its alpha multiplies the label's.</summary>
    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>How far the copies are shifted, in canvas units.</summary>
    public Vector2 EffectDistance { get; set; } = new(1.5f, -1.5f);
}
