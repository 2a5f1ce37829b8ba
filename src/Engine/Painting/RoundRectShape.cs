/*
 * Gives a signed distance to a rounded rectangle: negative inside, zero on the edge, positive
 * outside. The constructor fixes the size, turn and bounds once, and Distance turns each point
 * into the rectangle's own axes.
 */
namespace FarmShop.Engine.Painting;

/// <summary>A filled rectangle with round corners, optionally turned about its centre.</summary>
internal readonly struct RoundRectShape : IShape
{
    private readonly float cx;
    private readonly float cy;
    private readonly float hw;
    private readonly float hh;
    private readonly float radius;
    private readonly float cos;
    private readonly float sin;

    public RoundRectShape(float cx, float cy, float halfWidth, float halfHeight, float radius, float angle)
    {
        this.cx = cx;
        this.cy = cy;
        hw = MathF.Max(halfWidth, 0.01f);
        hh = MathF.Max(halfHeight, 0.01f);
        // A radius above the shorter half side would break the distance formula, so it is capped
        // there: half sizes 10 and 5 allow at most 5.
        this.radius = Math.Clamp(radius, 0f, MathF.Min(hw, hh));
        cos = MathF.Cos(angle);
        sin = MathF.Sin(angle);
        var ex = MathF.Abs(hw * cos) + MathF.Abs(hh * sin);
        var ey = MathF.Abs(hw * sin) + MathF.Abs(hh * cos);
        Bounds = PixelBox.Around(cx - ex, cy - ey, cx + ex, cy + ey);
    }

    public PixelBox Bounds { get; }

    public float Distance(float x, float y)
    {
        var dx = x - cx;
        var dy = y - cy;
        var px = MathF.Abs(dx * cos + dy * sin);
        var py = MathF.Abs(-dx * sin + dy * cos);
        var qx = px - hw + radius;
        var qy = py - hh + radius;
        // With half sizes 10 and 5, radius 2 and px 11, py 7: qx 3, qy 4, outside 5, result 3.
        var outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
        return outside + MathF.Min(MathF.Max(qx, qy), 0) - radius;
    }
}
