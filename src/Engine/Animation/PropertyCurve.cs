using FarmShop.Engine.Tweening;

namespace FarmShop.Engine.Animation;

/// <summary>A real value over time through keyframes; before the first key it holds the first value, after the last the last.</summary>
public sealed class PropertyCurve
{
    private readonly Keyframe[] keys;

    /// <summary>Makes a curve through <paramref name="keys"/> (sorted by time here).</summary>
    public PropertyCurve(IEnumerable<Keyframe> keys)
    {
        this.keys = [.. keys.OrderBy(k => k.Time)];
        if (this.keys.Length == 0)
        {
            throw new ArgumentException("a curve needs at least one key", nameof(keys));
        }
    }

    /// <summary>The time of the last key.</summary>
    public float Duration => keys[^1].Time;

    /// <summary>The value at <paramref name="time"/> seconds.</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var next = keys[i];
            if (time < next.Time)
            {
                var previous = keys[i - 1];
                var t = (time - previous.Time) / (next.Time - previous.Time);
                return previous.Value + (next.Value - previous.Value) * Easing.Evaluate(next.Ease, t);
            }
        }

        return keys[^1].Value;
    }
}
