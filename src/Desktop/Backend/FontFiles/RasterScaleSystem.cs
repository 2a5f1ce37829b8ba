using FarmShop.Engine.Hosting;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui.Text;

namespace FarmShop.Desktop.Backend.FontFiles;

/// <summary>
/// Keeps <see cref="Fonts.RasterScale"/> at the window's pixels per logical unit, so texts are
/// rasterised for the size they are shown at, also after the window is resized.
/// </summary>
public sealed class RasterScaleSystem(Func<float> pixelsPerUnit) : IFrameSystem
{
    /// <inheritdoc />
    public void Update(FrameTime time)
    {
        var scale = pixelsPerUnit();
        if (scale > 0.05f && MathF.Abs(scale - Fonts.RasterScale) > 1e-4f)
        {
            Fonts.RasterScale = scale;
        }
    }
}
