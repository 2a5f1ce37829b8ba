
namespace FarmShop.Game.Data;

/// <summary>Global tuning of the achievements' money rewards.</summary>
public sealed record AchievementGlobals
{
    public IReadOnlyList<int> DefaultMoneyList { get; init => field = value ?? []; } = [];

    public int DefaultMoneyAdd { get; init; }

    public int DefaultMoneyLimit { get; init; }
}
