namespace FarmShop.Game.Progression.Adventure;

/// <summary>Where the adventure reads the collections' buffs; a test may put its own here.</summary>
public static class AdventureBuffs
{
    /// <summary>The buffs in use.</summary>
    public static IAdventureBuffs Current { get; set; } = new CollectionAdventureBuffs();
}
