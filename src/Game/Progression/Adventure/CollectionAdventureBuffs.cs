using FarmShop.Game.Progression.Catalog;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>The adventure's buffs as the collections' manager reckons them, so trips, power and the cat's gear read one source.</summary>
public sealed class CollectionAdventureBuffs : IAdventureBuffs
{
    /// <inheritdoc />
    public int GetAdventureAddTimes() => FragmentEffectManager.Instance.GetAdventureAddTimes();

    /// <inheritdoc />
    public int GetAdventurePowerBuff() => FragmentEffectManager.Instance.GetAdventurePowerBuff();

    /// <inheritdoc />
    public int GetRandFragmentData() => FragmentEffectManager.Instance.GetRandFragmentData().Index;
}
