using FarmShop.Game.Data.Links;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>The adventure's buffs read from the saved fragments: collection 10 adds trips, collection 4 frees steps.</summary>
public sealed class SavedAdventureBuffs : IAdventureBuffs
{
    /// <summary>The collection whose level frees power payments.</summary>
    public const int PowerCollection = 4;

    /// <summary>The collection whose level adds trips a day.</summary>
    public const int TripsCollection = 10;

    /// <inheritdoc />
    public int GetAdventureAddTimes() => SavedFragmentEffects.LevelParam(TripsCollection);

    /// <inheritdoc />
    public int GetAdventurePowerBuff() => SavedFragmentEffects.LevelParam(PowerCollection);

    /// <inheritdoc />
    public int GetRandFragmentData() => TreasureBoxRewards.DrawOpenCollection();
}
