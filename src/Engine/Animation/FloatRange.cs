namespace FarmShop.Engine.Animation;

/// <summary>A range of reals that particles draw their values from, both ends included.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A range of one value.</summary>
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>A value drawn uniformly from the range.</summary>
    public float Pick(Random random) => Min + (float)random.NextDouble() * (Max - Min);
}
