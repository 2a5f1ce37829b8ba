using System.Numerics;

namespace FarmShop.Game.Frame.Effects;

/// <summary>The rest pose of an animated part, taken when the scene starts.</summary>
public readonly struct AnimationObjDefault(float rotationZ, Vector3 position)
{
    /// <summary>The rest angle about the view axis, in degrees.</summary>
    public readonly float rotationZ = rotationZ;

    /// <summary>The rest local position.</summary>
    public readonly Vector3 position = position;
}
