namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// Where the adventure reads the collections' buffs. Until the collection feature installs its manager the buffs
/// are read from the saved fragments.
/// </summary>
public static class AdventureBuffs
{
    /// <summary>The buffs in use.</summary>
    public static IAdventureBuffs Current { get; set; } = new SavedAdventureBuffs();
}
