
/*
 * Groups the global values so that a reader can go straight through a group to its value without a
 * null check: each group starts as a new instance, and its init accessor replaces null with
 * another.
 */
namespace FarmShop.Game.Data;

/// <summary>The global tuning values, in ten groups; the feature that reads a value fixes its meaning.</summary>
public sealed record GlobalData
{
    /// <summary>
    /// The replacement matters when "global" leaves "customer" out: the generated reader then
    /// assigns null here.
    /// </summary>
    public CustomerGlobals Customer { get; init => field = value ?? new(); } = new();

    public DishGlobals Dish { get; init => field = value ?? new(); } = new();

    public FarmGlobals Farm { get; init => field = value ?? new(); } = new();

    public AdventureGlobals Adventure { get; init => field = value ?? new(); } = new();

    public AchievementGlobals Achievement { get; init => field = value ?? new(); } = new();

    public CommonGlobals Common { get; init => field = value ?? new(); } = new();

    public SkillBookGlobals SkillBook { get; init => field = value ?? new(); } = new();

    public WorkhouseGlobals Workhouse { get; init => field = value ?? new(); } = new();

    public CollectionGlobals Collection { get; init => field = value ?? new(); } = new();

    public BoxGlobals Box { get; init => field = value ?? new(); } = new();
}
