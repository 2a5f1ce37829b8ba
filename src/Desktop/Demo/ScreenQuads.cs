using FarmShop.Engine.Graphics;

namespace FarmShop.Desktop.Demo;

/// <summary>Flat screen-space shapes for the demo's overlay.</summary>
internal static class ScreenQuads
{
    /// <summary>Fills an axis-aligned screen rectangle (bottom-left corner and size).</summary>
    public static void Fill(IRenderBackend backend, float x, float y, float width, float height, Color color) =>
        backend.FillQuad(Of(x, y, width, height), color);

    /// <summary>The corners of an axis-aligned screen rectangle.</summary>
    public static Quad Of(float x, float y, float width, float height) =>
        new(new(x, y), new(x, y + height), new(x + width, y + height), new(x + width, y));
}
