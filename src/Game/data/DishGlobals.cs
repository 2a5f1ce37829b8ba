namespace FarmShop.Game.Data;

/// <summary>Global tuning of the dishes: the weighted star drops of ordinary and rare dishes.</summary>
public sealed record DishGlobals
{
    public IReadOnlyList<float> NormalStarRate { get; init; } = [];

    public IReadOnlyList<int> NormalStarCount { get; init; } = [];

    public IReadOnlyList<float> RareStarRate { get; init; } = [];

    public IReadOnlyList<int> RareStarCount { get; init; } = [];
}
