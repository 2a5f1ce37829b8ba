using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Tweening;

namespace FarmShop.Game.Frame.Items;

/// <summary>The short fall of a thrown object: it drops onto the floor below where it appeared and bounces.</summary>
public sealed class ThrowDrop : Component
{
    /// <summary>How far the object falls, in scene units.</summary>
    public float Height { get; set; } = 0.8f;

    /// <summary>Seconds the fall takes.</summary>
    public float Duration { get; set; } = 0.6f;

    /// <inheritdoc/>
    protected internal override void Start() =>
        Transform.MoveBy(new Vector3(0, -Height, 0), Duration).SetEase(Ease.OutBounce);
}
