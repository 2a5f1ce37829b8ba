
namespace FarmShop.Game.Data;

/// <summary>Global tuning of the customers.</summary>
public sealed record CustomerGlobals
{
    public float ShelfRate { get; init; }

    public float UnlockRate { get; init; }
}
