using FarmShop.Engine.Graphics;

namespace FarmShop.Game.Core;

/// <summary>A colour with four channels from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A)
{
    /// <summary>The same colour for the drawing side.</summary>
    public Color ToColor() => new(R, G, B, A);
}
