namespace FarmShop.Game.Progression.Adventure;

/// <summary>What the collections give the adventure: extra trips, free steps and the fragments found on the maps.</summary>
public interface IAdventureBuffs
{
    /// <summary>Extra trips a day.</summary>
    int GetAdventureAddTimes();

    /// <summary>The percentage below which a random integer 1 to 100 makes a power payment free.</summary>
    int GetAdventurePowerBuff();

    /// <summary>A collection drawn by weight among those not yet complete; −1 when every one is.</summary>
    int GetRandFragmentData();
}
