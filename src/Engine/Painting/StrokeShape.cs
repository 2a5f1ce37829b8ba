/*
 * Measures the signed distance from a point to a thick line: the distance to the nearest segment
 * less the half width, which rounds ends and joins by itself.
 */
using System.Numerics;

namespace FarmShop.Engine.Painting;

/// <summary>A thick line along a chain of points, with round ends and joins.</summary>
internal readonly struct StrokeShape : IShape
{
    private readonly Vector2[] points;
    private readonly float halfWidth;

    public StrokeShape(Vector2[] points, float halfWidth)
    {
        // The array is kept, not copied; changing it later would leave Bounds stale.
        this.points = points;
        this.halfWidth = halfWidth;
        var box = PixelBox.Empty;
        foreach (var p in points)
        {
            box = box.Union(PixelBox.Around(p.X - halfWidth, p.Y - halfWidth, p.X + halfWidth, p.Y + halfWidth));
        }

        Bounds = box;
    }

    public PixelBox Bounds { get; }

    public float Distance(float x, float y)
    {
        var pts = points;
        var p = new Vector2(x, y);
        // Starting from the first point makes a one-point chain a round dot; an empty chain throws
        // here.
        var best = (p - pts[0]).LengthSquared();
        for (var i = 1; i < pts.Length; i++)
        {
            var a = pts[i - 1];
            var e = pts[i] - a;
            var w = p - a;
            var lengthSquared = e.LengthSquared();
            // Repeated points give a zero-length segment, where dividing would yield NaN.
            var t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(w, e) / lengthSquared, 0f, 1f) : 0f;
            best = MathF.Min(best, (w - e * t).LengthSquared());
        }

        return MathF.Sqrt(best) - halfWidth;
    }
}
