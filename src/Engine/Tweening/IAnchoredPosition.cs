using System.Numerics;

namespace FarmShop.Engine.Tweening;

/// <summary>An interface rectangle placed by an anchored position, so anchored moves can drive it.</summary>
public interface IAnchoredPosition
{
    /// <summary>The position of the pivot relative to the anchors, in canvas units.</summary>
    Vector2 AnchoredPosition { get; set; }
}
