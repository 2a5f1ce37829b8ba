
namespace FarmShop.Game.Data;

/// <summary>Global tuning of the skill books.</summary>
public sealed record SkillBookGlobals
{
    public float ShopRate { get; init; }

    public float LotteryUpdateRate { get; init; }

    /// <summary>Chances by book level.</summary>
    public IReadOnlyList<float> LotteryRateList { get; init => field = value ?? []; } = [];
}
