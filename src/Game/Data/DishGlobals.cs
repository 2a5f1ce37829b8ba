
namespace FarmShop.Game.Data;

/// <summary>Global tuning of the dishes: the weighted star drops of ordinary and rare dishes.</summary>
public sealed record DishGlobals
{
    public IReadOnlyList<float> NormalStarRate { get; init => field = value ?? []; } = [];

    public IReadOnlyList<int> NormalStarCount { get; init => field = value ?? []; } = [];

    public IReadOnlyList<float> RareStarRate { get; init => field = value ?? []; } = [];

    public IReadOnlyList<int> RareStarCount { get; init => field = value ?? []; } = [];
}
