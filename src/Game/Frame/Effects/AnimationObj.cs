using FarmShop.Engine.Core;

namespace FarmShop.Game.Frame.Effects;

/// <summary>One animated part of a character: how far it swings and moves, and when it moves.</summary>
public readonly struct AnimationObj(Transform? part, float rotateRange, float moveX, float moveY, bool onlyWalk = false, bool useJitter = false)
{
    /// <summary>The part's transform.</summary>
    public readonly Transform? part = part;

    /// <summary>Degrees of swing about the view axis.</summary>
    public readonly float rotateRange = rotateRange;

    /// <summary>The swing along x and y, in local units.</summary>
    public readonly float moveX = moveX, moveY = moveY;

    /// <summary>The part moves only while the character walks.</summary>
    public readonly bool onlyWalk = onlyWalk;

    /// <summary>The part follows the jitter burst instead of the bob.</summary>
    public readonly bool useJitter = useJitter;
}
