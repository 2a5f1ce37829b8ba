using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui;

/// <summary>
/// Something an interface canvas draws over its element's rectangle. Graphics are drawn in
/// hierarchy order (later siblings on top) and, while <see cref="RaycastTarget"/> is on,
/// catch touches over their rectangle, whatever their alpha.
/// </summary>
public abstract class Graphic : Component, FarmShop.Engine.Tweening.IColorTweenable
{
    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether touches over the rectangle land on this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The element's rectangle (added when missing).</summary>
    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>A tint laid over <see cref="Color"/> by a control's pressed or disabled look.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>Draws the graphic.</summary>
    public abstract void Draw(CanvasDrawContext context);

    /// <summary>True when a touch at a point of the element's space lands on the graphic.</summary>
    public virtual bool HitTest(Vector2 local) => RectTransform.Rect.Contains(local);

    /// <summary>The colour to draw with: own colour, control tint and the alpha of the groups above.</summary>
    protected Color DrawColor(CanvasDrawContext context)
    {
        var c = Color * StateTint;
        return c.WithAlpha(c.A * context.Alpha);
    }
}
