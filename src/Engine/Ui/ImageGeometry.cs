using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui;

/// <summary>Cuts an image into the rectangles it draws: whole, nine slices or the filled part.</summary>
internal static class ImageGeometry
{
    private static readonly RectF fullUv = new(0, 0, 1, 1);

    internal static void Simple(RectF rect, List<ImagePiece> pieces) => pieces.Add(new ImagePiece(rect, fullUv));

    /// <summary>Nine slices; borders are in element units and shrink evenly when the rectangle is smaller than both.</summary>
    internal static void Sliced(RectF rect, Vector4 borderUnits, Vector4 borderUv, bool fillCenter, List<ImagePiece> pieces)
    {
        float left = borderUnits.X, bottom = borderUnits.Y, right = borderUnits.Z, top = borderUnits.W;
        if (left + right > rect.Width && left + right > 0)
        {
            var k = rect.Width / (left + right);
            left *= k;
            right *= k;
        }

        if (bottom + top > rect.Height && bottom + top > 0)
        {
            var k = rect.Height / (bottom + top);
            bottom *= k;
            top *= k;
        }

        Span<float> xs = [rect.X, rect.X + left, rect.XMax - right, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + bottom, rect.YMax - top, rect.YMax];
        Span<float> us = [0, borderUv.X, 1 - borderUv.Z, 1];
        Span<float> vs = [0, borderUv.Y, 1 - borderUv.W, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (!fillCenter && row == 1 && col == 1)
                {
                    continue;
                }

                var w = xs[col + 1] - xs[col];
                var h = ys[row + 1] - ys[row];
                if (w <= 0 || h <= 0)
                {
                    continue;
                }

                pieces.Add(new ImagePiece(new RectF(xs[col], ys[row], w, h),
                    new RectF(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row])));
            }
        }
    }

    internal static void Linear(RectF rect, bool horizontal, bool fromEnd, float amount, List<ImagePiece> pieces)
    {
        if (amount <= 0f)
        {
            return;
        }

        if (horizontal)
        {
            var w = rect.Width * amount;
            var x = fromEnd ? rect.XMax - w : rect.X;
            var u = fromEnd ? 1 - amount : 0;
            pieces.Add(new ImagePiece(new RectF(x, rect.Y, w, rect.Height), new RectF(u, 0, amount, 1)));
        }
        else
        {
            var h = rect.Height * amount;
            var y = fromEnd ? rect.YMax - h : rect.Y;
            var v = fromEnd ? 1 - amount : 0;
            pieces.Add(new ImagePiece(new RectF(rect.X, y, rect.Width, h), new RectF(0, v, 1, amount)));
        }
    }

    /// <summary>
    /// A pie from the origin side about the centre, drawn as horizontal strips: each strip shows
    /// the part of its middle line inside the pie, and strips that show the same span merge.
    /// </summary>
    internal static void Radial(RectF rect, int origin, bool clockwise, float amount, List<ImagePiece> pieces)
    {
        if (amount <= 0f || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        if (amount >= 1f)
        {
            Simple(rect, pieces);
            return;
        }

        var sweep = amount * MathF.Tau;
        var start = (origin & 3) switch
        {
            0 => -MathF.PI / 2,
            1 => 0f,
            2 => MathF.PI / 2,
            _ => MathF.PI,
        };

        // a clockwise sweep from s is the counter-clockwise sweep that ends at s
        var from = clockwise ? start - sweep : start;
        var strips = Math.Clamp((int)MathF.Ceiling(rect.Height / 2f), 8, 96);
        var stripHeight = rect.Height / strips;
        var centre = rect.Center;
        Span<float> spans = stackalloc float[4];
        Span<float> run = stackalloc float[4];
        var runCount = -1;
        var runStart = 0;
        for (var i = 0; i <= strips; i++)
        {
            var count = 0;
            if (i < strips)
            {
                var y = rect.Y + (i + 0.5f) * stripHeight;
                count = PieSpans(rect, centre, y, from, sweep, spans);
            }

            if (i < strips && count == runCount && SameSpans(spans, run, count))
            {
                continue;
            }

            EmitRun(rect, run, runCount, rect.Y + runStart * stripHeight, (i - runStart) * stripHeight, pieces);
            runCount = count;
            runStart = i;
            spans[..(count * 2)].CopyTo(run);
        }
    }

    private static void EmitRun(RectF rect, ReadOnlySpan<float> run, int count, float y, float height, List<ImagePiece> pieces)
    {
        for (var k = 0; k < count; k++)
        {
            var x0 = run[2 * k];
            var x1 = run[2 * k + 1];
            if (x1 - x0 <= 1e-4f || height <= 0)
            {
                continue;
            }

            var local = new RectF(x0, y, x1 - x0, height);
            var uv = new RectF((x0 - rect.X) / rect.Width, (y - rect.Y) / rect.Height, (x1 - x0) / rect.Width, height / rect.Height);
            pieces.Add(new ImagePiece(local, uv));
        }
    }

    private static bool SameSpans(ReadOnlySpan<float> a, ReadOnlySpan<float> b, int count)
    {
        for (var k = 0; k < count * 2; k++)
        {
            if (MathF.Abs(a[k] - b[k]) > 0.01f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The spans of the line at height y that lie in the counter-clockwise pie from angle <paramref name="from"/>.</summary>
    private static int PieSpans(RectF rect, Vector2 centre, float y, float from, float sweep, Span<float> spans)
    {
        if (sweep <= MathF.PI)
        {
            var (a, b, inside) = WedgeSpan(centre, y, from, sweep, rect.X, rect.XMax);
            if (!inside)
            {
                return 0;
            }

            spans[0] = a;
            spans[1] = b;
            return 1;
        }

        // more than half: everything but the missing wedge, which is convex
        var (m0, m1, missing) = WedgeSpan(centre, y, from + sweep, MathF.Tau - sweep, rect.X, rect.XMax);
        if (!missing)
        {
            spans[0] = rect.X;
            spans[1] = rect.XMax;
            return 1;
        }

        var n = 0;
        if (m0 > rect.X)
        {
            spans[n++] = rect.X;
            spans[n++] = m0;
        }

        if (m1 < rect.XMax)
        {
            spans[n++] = m1;
            spans[n++] = rect.XMax;
        }

        return n / 2;
    }

    /// <summary>Where the line at height y crosses a convex wedge (at most half a turn), within [x0, x1].</summary>
    private static (float From, float To, bool Inside) WedgeSpan(Vector2 centre, float y, float from, float sweep, float x0, float x1)
    {
        var d1 = new Vector2(MathF.Cos(from), MathF.Sin(from));
        var d2 = new Vector2(MathF.Cos(from + sweep), MathF.Sin(from + sweep));
        var dy = y - centre.Y;

        // inside: cross(d1, q) >= 0 and cross(q, d2) >= 0 with q = (x - cx, dy); both are linear in x
        var lo = x0;
        var hi = x1;
        Narrow(-d1.Y, d1.X * dy + d1.Y * centre.X, ref lo, ref hi);
        Narrow(d2.Y, -d2.Y * centre.X - dy * d2.X, ref lo, ref hi);
        return (lo, hi, hi > lo);
    }

    /// <summary>Keeps the part of [lo, hi] where a·x + b ≥ 0.</summary>
    private static void Narrow(float a, float b, ref float lo, ref float hi)
    {
        if (MathF.Abs(a) < 1e-6f)
        {
            if (b < 0)
            {
                hi = lo;
            }

            return;
        }

        var x = -b / a;
        if (a > 0)
        {
            lo = MathF.Max(lo, x);
        }
        else
        {
            hi = MathF.Min(hi, x);
        }
    }
}
