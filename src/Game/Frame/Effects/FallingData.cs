namespace FarmShop.Game.Frame.Effects;

/// <summary>How one kind of icon rains down the screen: how often, how big and how fast.</summary>
public struct FallingData
{
    /// <summary>Seconds between two icons; 0 or less turns the kind off.</summary>
    public float interval;

    /// <summary>The largest side of the square icon, in interface units.</summary>
    public float maxSize;

    /// <summary>The smallest side of the square icon, in interface units.</summary>
    public float minSize;

    /// <summary>The fall takes 5 / speed seconds; a speed of 0 or less falls in 1 s.</summary>
    public float speed;

    /// <summary>Seconds an icon takes to cross the screen.</summary>
    public readonly float FallTime => speed > 0 ? 5f / speed : 1f;
}
