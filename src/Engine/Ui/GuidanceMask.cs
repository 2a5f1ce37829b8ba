using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui;

/// <summary>
/// Darkens its rectangle (usually the whole screen) except for a hole over the control the
/// player must press. The hole's centre and extents are in the root canvas's own space, so a
/// guide can place it from a target's corners; shrinking them over time narrows the hole. A
/// round hole is drawn with a soft edge. Touches on the mask are caught, also in the hole,
/// unless <see cref="PassThroughHole"/> is set.
/// </summary>
public sealed class GuidanceMask : Graphic
{
    /// <summary>Makes a mask of the usual darkness.</summary>
    public GuidanceMask() => Color = new Color(0, 0, 0, 0.7f);

    /// <summary>Rectangle or circle.</summary>
    public HoleShape Shape { get; set; } = HoleShape.Rectangle;

    /// <summary>The hole's centre in the root canvas's space.</summary>
    public Vector2 HoleCenter { get; set; }

    /// <summary>Half the width and half the height of a rectangular hole, in the root canvas's units.</summary>
    public Vector2 HoleHalfSize { get; set; }

    /// <summary>The radius of a round hole, in the root canvas's units.</summary>
    public float HoleRadius { get; set; }

    /// <summary>Lets touches in the hole through to what lies below the mask.</summary>
    public bool PassThroughHole { get; set; }

    /// <summary>Centres a rectangular hole on a target and sizes it to the target.</summary>
    public void HoleAround(RectTransform target)
    {
        var canvas = CanvasRect();
        var q = target.WorldQuad();
        var toCanvas = UiMath.Inverse(canvas.PlacedMatrix());
        var bl = Vector2.Transform(q.BottomLeft, toCanvas);
        var tl = Vector2.Transform(q.TopLeft, toCanvas);
        var br = Vector2.Transform(q.BottomRight, toCanvas);
        Shape = HoleShape.Rectangle;
        HoleHalfSize = new Vector2(Vector2.Distance(bl, br) / 2, Vector2.Distance(bl, tl) / 2);
        HoleCenter = Vector2.Transform(q.Bounds.Center, toCanvas);
    }

    /// <summary>The hole as a rectangle of the mask's own space (a circle's bounding square).</summary>
    public RectF HoleRect()
    {
        var half = Shape == HoleShape.Circle ? new Vector2(HoleRadius) : HoleHalfSize;
        var toMask = CanvasRect().PlacedMatrix() * UiMath.Inverse(RectTransform.PlacedMatrix());
        var a = Vector2.Transform(HoleCenter - half, toMask);
        var b = Vector2.Transform(HoleCenter + half, toMask);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <inheritdoc />
    public override void Draw(CanvasDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f)
        {
            return;
        }

        var m = RectTransform.PlacedMatrix();
        var r = RectTransform.Rect;
        var hole = HoleRect();
        var h = hole.Intersect(r);
        if (h.Width <= 0 || h.Height <= 0)
        {
            context.Fill(m, r, color);
            return;
        }

        FillIfAny(context, m, new RectF(r.X, r.Y, r.Width, h.Y - r.Y), color);
        FillIfAny(context, m, new RectF(r.X, h.YMax, r.Width, r.YMax - h.YMax), color);
        FillIfAny(context, m, new RectF(r.X, h.Y, h.X - r.X, h.Height), color);
        FillIfAny(context, m, new RectF(h.XMax, h.Y, r.XMax - h.XMax, h.Height), color);
        if (Shape == HoleShape.Circle && hole.Width > 0 && hole.Height > 0)
        {
            // the soft round cut-out stretched over the hole's square, cropped to the mask
            var sprite = UiSprites.CircleHole;
            var size = sprite.Rect.Width;
            var u0 = (h.X - hole.X) / hole.Width;
            var u1 = (h.XMax - hole.X) / hole.Width;
            var v0 = (h.Y - hole.Y) / hole.Height;
            var v1 = (h.YMax - hole.Y) / hole.Height;
            var source = new RectF(u0 * size, (1 - v1) * size, (u1 - u0) * size, (v1 - v0) * size);
            context.DrawTexture(sprite.Texture, source, m, h, color);
        }
    }

    /// <inheritdoc />
    public override bool HitTest(Vector2 local)
    {
        if (!base.HitTest(local))
        {
            return false;
        }

        if (!PassThroughHole)
        {
            return true;
        }

        var hole = HoleRect();
        if (Shape == HoleShape.Circle)
        {
            var radius = hole.Width / 2;
            return Vector2.DistanceSquared(local, hole.Center) > radius * radius;
        }

        return !hole.Contains(local);
    }

    private RectTransform CanvasRect() => (Canvas()?.RectTransform) ?? RectTransform;

    private Canvas? Canvas() => GetComponentInParent<Canvas>()?.RootCanvas;

    private static void FillIfAny(CanvasDrawContext context, in Matrix3x2 m, RectF rect, Color color)
    {
        if (rect.Width > 0 && rect.Height > 0)
        {
            context.Fill(m, rect, color);
        }
    }
}
