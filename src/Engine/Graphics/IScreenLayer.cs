namespace FarmShop.Engine.Graphics;

/// <summary>
/// Something drawn in screen space on top of the world, such as an interface canvas.
/// Layers are drawn by <see cref="LayerOrder"/>, lowest first.
/// </summary>
public interface IScreenLayer
{
    /// <summary>Drawing order among screen layers.</summary>
    int LayerOrder { get; }

    /// <summary>Draws the layer.</summary>
    void DrawScreen(IRenderBackend backend);
}
