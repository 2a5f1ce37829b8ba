using System.Numerics;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// Rewards shown to the player and not yet taken. They are stored from the moment they are held: taking only flies
/// them home to the counters, and a game that quits or is killed first has them already. Paid once either way.
/// </summary>
public sealed class HeldGains
{
    internal HeldGains(IReadOnlyList<KeyValuePair<int, int>> gains, IReadOnlyList<PendingGain> stored)
    {
        Gains = gains;
        Stored = stored;
    }

    /// <summary>The rewards, item index → count, in the order given.</summary>
    public IReadOnlyList<KeyValuePair<int, int>> Gains { get; }

    /// <summary>Whether the rewards were taken, or shown at a quit.</summary>
    public bool Released { get; internal set; }

    // the stored rewards the counters leave out until they land
    internal IReadOnlyList<PendingGain> Stored { get; }

    /// <summary>Takes the rewards: each flies from the screen point (at most 10 icons) to its counter; again does nothing.</summary>
    public void Release(Vector2 from) => ItemInventory.ReleaseHeld(this, from);
}
