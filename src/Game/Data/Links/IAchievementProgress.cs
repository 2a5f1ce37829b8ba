
namespace FarmShop.Game.Data.Links;

/// <summary>The achievement manager as the player data reaches it: lifetime totals and the star stock report their progress here.</summary>
public interface IAchievementProgress
{
    /// <summary>Sets the progress of the achievement of <paramref name="kind"/>; a kind the manager lacks is ignored.</summary>
    void UpdateAchievementProgress(int kind, int progress);
}
