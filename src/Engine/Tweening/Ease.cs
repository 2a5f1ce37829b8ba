namespace FarmShop.Engine.Tweening;

/// <summary>The shape of a tween's progress over its duration.</summary>
public enum Ease
{
    /// <summary>The service's own easing, an ease-out quadratic.</summary>
    Default,

    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slowly along a quarter sine.</summary>
    InSine,

    /// <summary>Ends slowly along a quarter sine.</summary>
    OutSine,

    /// <summary>Starts and ends slowly along a half sine.</summary>
    InOutSine,

    /// <summary>Starts slowly, quadratic.</summary>
    InQuad,

    /// <summary>Ends slowly, quadratic.</summary>
    OutQuad,

    /// <summary>Starts and ends slowly, quadratic.</summary>
    InOutQuad,

    /// <summary>Starts slowly, cubic.</summary>
    InCubic,

    /// <summary>Ends slowly, cubic.</summary>
    OutCubic,

    /// <summary>Starts and ends slowly, cubic.</summary>
    InOutCubic,

    /// <summary>Starts slowly, quartic.</summary>
    InQuart,

    /// <summary>Ends slowly, quartic.</summary>
    OutQuart,

    /// <summary>Starts and ends slowly, quartic.</summary>
    InOutQuart,

    /// <summary>Starts very slowly, exponential.</summary>
    InExpo,

    /// <summary>Ends very slowly, exponential.</summary>
    OutExpo,

    /// <summary>Starts and ends very slowly, exponential.</summary>
    InOutExpo,

    /// <summary>Overshoots the end a little and settles back.</summary>
    OutBack,

    /// <summary>Bounces against the end like a dropped ball.</summary>
    OutBounce,
}
