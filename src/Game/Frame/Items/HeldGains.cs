using System.Numerics;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// Rewards shown to the player and not yet taken. They belong to the player from the moment they are held: taking
/// flies them home, and a game that quits first credits them as it does gains in the air. Paid once either way.
/// </summary>
public sealed class HeldGains
{
    internal HeldGains(IReadOnlyList<KeyValuePair<int, int>> gains) => Gains = gains;

    /// <summary>The rewards, item index → count, in the order given.</summary>
    public IReadOnlyList<KeyValuePair<int, int>> Gains { get; }

    /// <summary>Whether the rewards were taken or credited.</summary>
    public bool Released { get; internal set; }

    /// <summary>Takes the rewards: each flies from the screen point (at most 10 icons) and is credited on landing; again does nothing.</summary>
    public void Release(Vector2 from) => ItemInventory.ReleaseHeld(this, from);
}
