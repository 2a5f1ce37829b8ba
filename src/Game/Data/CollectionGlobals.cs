
namespace FarmShop.Game.Data;

/// <summary>Global chances of collection fragments by source.</summary>
public sealed record CollectionGlobals
{
    public IReadOnlyList<float> AdventureRate { get; init => field = value ?? []; } = [];

    public float ShopRate { get; init; }

    /// <summary>Chance of a fragment on a royal order.</summary>
    public float TruckRate { get; init; }
}
