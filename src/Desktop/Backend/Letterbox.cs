using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// Fits the logical screen into the window: the largest uniform scale that shows all of it,
/// centred, with bars on the two sides the shapes do not share. Window pixels have their origin
/// at the top-left and y down; logical units have theirs at the bottom-left and y up.
/// </summary>
public readonly record struct Letterbox(Vector2 Logical, float Scale, Vector2 Offset)
{
    /// <summary>Fits <paramref name="logical"/> into a window of the given size in pixels.</summary>
    public static Letterbox Fit(Vector2 logical, float windowWidth, float windowHeight)
    {
        // a minimised window reports a zero size; keep a positive scale so nothing divides by zero
        var scale = MathF.Max(MathF.Min(windowWidth / logical.X, windowHeight / logical.Y), 1e-4f);
        var offset = new Vector2((windowWidth - logical.X * scale) / 2, (windowHeight - logical.Y * scale) / 2);
        return new Letterbox(logical, scale, offset);
    }

    /// <summary>The part of the window showing the logical screen, in window pixels (top-left, y down).</summary>
    public RectF Viewport => new(Offset.X, Offset.Y, Logical.X * Scale, Logical.Y * Scale);

    /// <summary>Turns a logical point into a window pixel.</summary>
    public Vector2 ToWindow(Vector2 logical) => new(Offset.X + logical.X * Scale, Offset.Y + (Logical.Y - logical.Y) * Scale);

    /// <summary>Turns a logical rectangle (bottom-left corner and size) into window pixels (top-left corner and size).</summary>
    public RectF ToWindow(RectF logical)
    {
        var topLeft = ToWindow(new Vector2(logical.X, logical.YMax));
        return new RectF(topLeft.X, topLeft.Y, logical.Width * Scale, logical.Height * Scale);
    }

    /// <summary>Turns a window pixel into a logical point; null when it lies on a bar, outside the logical screen.</summary>
    public Vector2? ToLogical(Vector2 window)
    {
        var x = (window.X - Offset.X) / Scale;
        var y = Logical.Y - (window.Y - Offset.Y) / Scale;
        return x < 0 || y < 0 || x > Logical.X || y > Logical.Y ? null : new Vector2(x, y);
    }
}
