namespace FarmShop.Engine.Animation;

/// <summary>What an animation curve drives on its object.</summary>
public enum AnimatedProperty
{
    /// <summary>Local scale on x and y together.</summary>
    Scale,

    /// <summary>Local scale on x.</summary>
    ScaleX,

    /// <summary>Local scale on y.</summary>
    ScaleY,

    /// <summary>Local x.</summary>
    PositionX,

    /// <summary>Local y.</summary>
    PositionY,

    /// <summary>Local rotation in degrees.</summary>
    Rotation,

    /// <summary>Alpha of every sprite renderer and colour-tweenable graphic in the object's subtree.</summary>
    Alpha,
}
