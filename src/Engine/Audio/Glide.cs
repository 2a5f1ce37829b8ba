namespace FarmShop.Engine.Audio;

/// <summary>
/// A positive value that moves between breakpoints over time, on a logarithmic scale so that a
/// pitch or filter sweep sounds even. Before the first point it holds the first value, after the
/// last point the last value.
/// </summary>
public sealed class Glide
{
    private readonly (double Time, double Value)[] points;

    /// <summary>Makes a glide through the points, which must be in time order with values above zero.</summary>
    public Glide(params (double Time, double Value)[] points)
    {
        if (points.Length == 0)
        {
            throw new ArgumentException("A glide needs at least one point.", nameof(points));
        }

        for (int i = 0; i < points.Length; i++)
        {
            if (points[i].Value <= 0 || (i > 0 && points[i].Time < points[i - 1].Time))
            {
                throw new ArgumentException("Glide points must rise in time and stay above zero.", nameof(points));
            }
        }

        this.points = points;
    }

    /// <summary>A value that never changes.</summary>
    public static implicit operator Glide(double value) => new((0, value));

    /// <summary>A sweep from one value to another over the given seconds.</summary>
    public static Glide Sweep(double from, double to, double seconds) => new((0, from), (seconds, to));

    /// <summary>The value at <paramref name="time"/> seconds.</summary>
    public double ValueAt(double time)
    {
        if (points.Length == 1 || time <= points[0].Time)
        {
            return points[0].Value;
        }

        for (int i = 1; i < points.Length; i++)
        {
            if (time < points[i].Time)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i];
                double f = (time - t0) / (t1 - t0);
                return v0 * Math.Pow(v1 / v0, f);
            }
        }

        return points[^1].Value;
    }
}
