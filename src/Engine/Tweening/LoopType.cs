namespace FarmShop.Engine.Tweening;

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>Every round starts again from where the tween began.</summary>
    Restart,

    /// <summary>Rounds go forth and back alternately.</summary>
    Yoyo,
}
