using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Tweening;

/// <summary>The blends and sums value tweens use; shared delegates, so running tweens allocate nothing.</summary>
public static class TweenMath
{
    /// <summary>Blends two reals.</summary>
    public static readonly Func<float, float, float, float> FloatLerp = static (a, b, t) => a + (b - a) * t;

    /// <summary>Adds two reals.</summary>
    public static readonly Func<float, float, float> FloatAdd = static (a, b) => a + b;

    /// <summary>Blends two 2-vectors.</summary>
    public static readonly Func<Vector2, Vector2, float, Vector2> Vector2Lerp = static (a, b, t) => a + (b - a) * t;

    /// <summary>Adds two 2-vectors.</summary>
    public static readonly Func<Vector2, Vector2, Vector2> Vector2Add = static (a, b) => a + b;

    /// <summary>Blends two 3-vectors.</summary>
    public static readonly Func<Vector3, Vector3, float, Vector3> Vector3Lerp = static (a, b, t) => a + (b - a) * t;

    /// <summary>Adds two 3-vectors.</summary>
    public static readonly Func<Vector3, Vector3, Vector3> Vector3Add = static (a, b) => a + b;

    /// <summary>Blends two colours channel by channel.</summary>
    public static readonly Func<Color, Color, float, Color> ColorLerp = static (a, b, t) => Color.Lerp(a, b, t);
}
