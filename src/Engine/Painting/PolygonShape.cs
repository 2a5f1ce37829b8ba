using System.Numerics;

namespace FarmShop.Engine.Painting;

/// <summary>
/// A filled polygon (even-odd rule) whose edge can be pushed out by a radius, which rounds its
/// corners: a triangle with a radius of 3 is a soft cartoon triangle 3 pixels larger.
/// </summary>
internal readonly struct PolygonShape : IShape
{
    private readonly Vector2[] points;
    private readonly float radius;

    public PolygonShape(Vector2[] points, float radius)
    {
        this.points = points;
        this.radius = radius;
        var box = PixelBox.Empty;
        foreach (var p in points)
        {
            box = box.Union(PixelBox.Around(p.X - radius, p.Y - radius, p.X + radius, p.Y + radius));
        }

        Bounds = box;
    }

    public PixelBox Bounds { get; }

    public float Distance(float x, float y)
    {
        var pts = points;
        var p = new Vector2(x, y);
        var best = float.MaxValue;
        var inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var a = pts[i];
            var e = pts[j] - a;
            var w = p - a;
            var lengthSquared = e.LengthSquared();
            var t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(w, e) / lengthSquared, 0f, 1f) : 0f;
            var b = w - e * t;
            best = MathF.Min(best, b.LengthSquared());
            if ((a.Y > y) != (pts[j].Y > y) && x < e.X * (y - a.Y) / e.Y + a.X)
            {
                inside = !inside;
            }
        }

        var distance = MathF.Sqrt(best);
        return (inside ? -distance : distance) - radius;
    }
}
