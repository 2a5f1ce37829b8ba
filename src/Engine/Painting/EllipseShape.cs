namespace FarmShop.Engine.Painting;

/// <summary>A filled ellipse, optionally turned by an angle; a circle when both radii match.</summary>
internal readonly struct EllipseShape : IShape
{
    private readonly float cx;
    private readonly float cy;
    private readonly float rx;
    private readonly float ry;
    private readonly float cos;
    private readonly float sin;

    public EllipseShape(float cx, float cy, float rx, float ry, float angle)
    {
        this.cx = cx;
        this.cy = cy;
        this.rx = MathF.Max(rx, 0.01f);
        this.ry = MathF.Max(ry, 0.01f);
        cos = MathF.Cos(angle);
        sin = MathF.Sin(angle);
        var ex = MathF.Sqrt(this.rx * this.rx * cos * cos + this.ry * this.ry * sin * sin);
        var ey = MathF.Sqrt(this.rx * this.rx * sin * sin + this.ry * this.ry * cos * cos);
        Bounds = PixelBox.Around(cx - ex, cy - ey, cx + ex, cy + ey);
    }

    public PixelBox Bounds { get; }

    public float Distance(float x, float y)
    {
        var dx = x - cx;
        var dy = y - cy;
        var px = dx * cos + dy * sin;
        var py = -dx * sin + dy * cos;
        if (rx == ry)
        {
            return MathF.Sqrt(px * px + py * py) - rx;
        }

        // A close estimate of the true distance near the edge, which is all the soft edge needs.
        var ax = px / rx;
        var ay = py / ry;
        var k0 = MathF.Sqrt(ax * ax + ay * ay);
        var bx = ax / rx;
        var by = ay / ry;
        var k1 = MathF.Sqrt(bx * bx + by * by);
        return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1f) / k1;
    }
}
