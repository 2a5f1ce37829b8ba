using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui;

/// <summary>
/// Clips the children of its element to the element's rectangle, for drawing and for touches
/// (a list's viewport, a dish cover inside its frame). The element's own graphics are not clipped.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>The clip on the screen: the box around the element's screen corners.</summary>
    public RectF ScreenRect() => RectTransform.Of(GameObject).ScreenQuad().Bounds;
}
