using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Desktop.Demo;

/// <summary>Night over the world: a deep blue veil between the world and the interface, switched by the fade button.</summary>
public sealed class DemoNight : Component, IScreenLayer
{
    private static readonly Color veil = new(0.05f, 0.07f, 0.22f, 0.5f);

    /// <summary>True while it is night.</summary>
    public bool IsNight { get; set; }

    /// <inheritdoc />
    public int LayerOrder => 900;

    /// <inheritdoc />
    public void DrawScreen(IRenderBackend backend)
    {
        if (IsNight)
        {
            ScreenQuads.Fill(backend, 0, 0, backend.ScreenSize.X, backend.ScreenSize.Y, veil);
        }
    }
}
