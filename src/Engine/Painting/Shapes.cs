using System.Numerics;

namespace FarmShop.Engine.Painting;

/// <summary>Point lists for the common outlines of the painter: curves, arcs, stars and regular polygons.</summary>
public static class Shapes
{
    /// <summary>Points along a quadratic curve from <paramref name="p0"/> to <paramref name="p2"/>.</summary>
    public static Vector2[] Bezier(Vector2 p0, Vector2 control, Vector2 p2, int segments)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var t = (float)i / segments;
            var u = 1 - t;
            points[i] = u * u * p0 + 2 * u * t * control + t * t * p2;
        }

        return points;
    }

    /// <summary>Points along a circular arc; angles in radians, 0 pointing right and turning clockwise on screen.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float start, float end, int segments) =>
        EllipseArc(centre, radius, radius, start, end, segments);

    /// <summary>Points along an arc of an ellipse.</summary>
    public static Vector2[] EllipseArc(Vector2 centre, float rx, float ry, float start, float end, int segments)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var a = start + (end - start) * i / segments;
            points[i] = centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }

        return points;
    }

    /// <summary>A star with <paramref name="tips"/> points, the first pointing up.</summary>
    public static Vector2[] Star(Vector2 centre, float outer, float inner, int tips, float turn = 0)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var a = -MathF.PI / 2 + turn + MathF.PI * i / tips;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }

        return points;
    }

    /// <summary>A regular polygon with <paramref name="sides"/> corners, the first pointing up.</summary>
    public static Vector2[] Regular(Vector2 centre, float radius, int sides, float turn = 0)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = -MathF.PI / 2 + turn + MathF.Tau * i / sides;
            points[i] = centre + new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }

        return points;
    }

    /// <summary>A heart shape around a centre, <paramref name="size"/> units across.</summary>
    public static Vector2[] Heart(Vector2 centre, float size)
    {
        const int count = 48;
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var t = MathF.Tau * i / count;
            var s = MathF.Sin(t);
            var x = 16 * s * s * s;
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            points[i] = centre + new Vector2(x, -y - 2f) * (size / 34f);
        }

        return points;
    }

    /// <summary>A pointed leaf (a lens with sharp ends) along <paramref name="angle"/> radians.</summary>
    public static Vector2[] Leaf(Vector2 centre, float length, float width, float angle)
    {
        const int count = 32;
        var points = new Vector2[count];
        var cos = MathF.Cos(angle);
        var sin = MathF.Sin(angle);
        for (var i = 0; i < count; i++)
        {
            var t = MathF.Tau * i / count;
            var x = length / 2 * MathF.Cos(t);
            var y = width / 2 * MathF.Sin(t) * MathF.Pow(MathF.Abs(MathF.Sin(t)), 0.6f);
            points[i] = centre + new Vector2(x * cos - y * sin, x * sin + y * cos);
        }

        return points;
    }

    /// <summary>An upright egg, narrower at the top by <paramref name="taper"/> (0 gives an ellipse).</summary>
    public static Vector2[] Egg(Vector2 centre, float rx, float ry, float taper)
    {
        const int count = 40;
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var t = MathF.Tau * i / count;
            var c = MathF.Cos(t);
            points[i] = centre + new Vector2(rx * MathF.Sin(t) * (1 - taper * c), -ry * c);
        }

        return points;
    }

    /// <summary>The points moved by an offset.</summary>
    public static Vector2[] Move(Vector2[] points, Vector2 offset)
    {
        var result = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            result[i] = points[i] + offset;
        }

        return result;
    }
}
