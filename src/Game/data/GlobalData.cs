namespace FarmShop.Game.Data;

/// <summary>The global tuning values, in ten groups; the feature that reads a value fixes its meaning.</summary>
public sealed record GlobalData
{
    public CustomerGlobals Customer { get; init; } = new();

    public DishGlobals Dish { get; init; } = new();

    public FarmGlobals Farm { get; init; } = new();

    public AdventureGlobals Adventure { get; init; } = new();

    public AchievementGlobals Achievement { get; init; } = new();

    public CommonGlobals Common { get; init; } = new();

    public SkillBookGlobals SkillBook { get; init; } = new();

    public WorkhouseGlobals Workhouse { get; init; } = new();

    public CollectionGlobals Collection { get; init; } = new();

    public BoxGlobals Box { get; init; } = new();
}
