using System.Numerics;

namespace FarmShop.Engine.Painting;

/// <summary>
/// What a shape is filled with: one colour, a linear gradient between two points or a radial
/// gradient from a centre. Positions are in the canvas's drawing units.
/// </summary>
public readonly struct Fill
{
    private readonly FillKind kind;
    private readonly Rgba from;
    private readonly Rgba to;
    private readonly Vector2 start;
    private readonly Vector2 axis;
    private readonly float inverseLength;

    private Fill(FillKind kind, Rgba from, Rgba to, Vector2 start, Vector2 axis, float inverseLength)
    {
        this.kind = kind;
        this.from = from;
        this.to = to;
        this.start = start;
        this.axis = axis;
        this.inverseLength = inverseLength;
    }

    private enum FillKind
    {
        Solid,
        Linear,
        Radial,
    }

    /// <summary>One colour everywhere.</summary>
    public static Fill Solid(Rgba color) => new(FillKind.Solid, color, color, default, default, 0);

    /// <summary>A gradient from <paramref name="a"/> at <paramref name="p0"/> to <paramref name="b"/> at <paramref name="p1"/>.</summary>
    public static Fill Linear(Vector2 p0, Rgba a, Vector2 p1, Rgba b)
    {
        var axis = p1 - p0;
        var lengthSquared = axis.LengthSquared();
        return new(FillKind.Linear, a, b, p0, axis, lengthSquared > 0 ? 1f / lengthSquared : 0);
    }

    /// <summary>A top-to-bottom gradient between two heights.</summary>
    public static Fill Vertical(float top, Rgba a, float bottom, Rgba b) => Linear(new(0, top), a, new(0, bottom), b);

    /// <summary>A gradient from <paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius.</summary>
    public static Fill Radial(Vector2 centre, float radius, Rgba inner, Rgba outer) =>
        new(FillKind.Radial, inner, outer, centre, default, radius > 0 ? 1f / radius : 0);

    /// <summary>Lets a plain colour be passed wherever a fill is wanted.</summary>
    public static implicit operator Fill(Rgba color) => Solid(color);

    /// <summary>The colour at a point, in drawing units.</summary>
    public Rgba At(float x, float y)
    {
        switch (kind)
        {
            case FillKind.Linear:
                var t = ((x - start.X) * axis.X + (y - start.Y) * axis.Y) * inverseLength;
                return from.Mix(to, Math.Clamp(t, 0f, 1f));
            case FillKind.Radial:
                var dx = x - start.X;
                var dy = y - start.Y;
                return from.Mix(to, Math.Clamp(MathF.Sqrt(dx * dx + dy * dy) * inverseLength, 0f, 1f));
            default:
                return from;
        }
    }
}
