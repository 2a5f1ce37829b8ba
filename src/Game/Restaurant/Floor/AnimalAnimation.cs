using FarmShop.Engine.Core;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>The part animation of a walking character: whether its parts play the walk.</summary>
public class AnimalAnimation : Component
{
    /// <summary>Whether the walk plays.</summary>
    public bool IsWalking { get; private set; }

    /// <summary>Starts the walk.</summary>
    public virtual void Walk() => IsWalking = true;

    /// <summary>Ends the walk; the parts go back to their rest.</summary>
    public virtual void Stop() => IsWalking = false;
}
