using System.Numerics;

namespace FarmShop.Engine.Tweening;

/// <summary>Moves of interface rectangles by their anchored position.</summary>
public static class AnchoredTweens
{
    /// <summary>Moves the anchored position to <paramref name="position"/>.</summary>
    public static ValueTween<Vector2> AnchoredMoveTo(this IAnchoredPosition rect, Vector2 position, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, position, duration, rect);

    /// <summary>Moves the anchored x alone.</summary>
    public static ValueTween<float> AnchoredMoveX(this IAnchoredPosition rect, float x, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, x, duration, rect);

    /// <summary>Moves the anchored y alone.</summary>
    public static ValueTween<float> AnchoredMoveY(this IAnchoredPosition rect, float y, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, y, duration, rect);
}
