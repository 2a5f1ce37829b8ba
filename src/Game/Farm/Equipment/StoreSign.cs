
namespace FarmShop.Game.Farm.Equipment;

/// <summary>The sign in front of the restaurant: the better the sign, the sooner customers arrive.</summary>
public class StoreSign : DecorateEquipment
{
    /// <summary>
    /// How much faster customers arrive: 1 while the sign is not owned, else the level's effect value in percent
    /// plus 1 (50 gives 1.5). The customer manager divides its arrival interval by it.
    /// </summary>
    public float GetSolicitRate() =>
        level == -1 || level >= eData.SpecialParamList.Count ? 1f : eData.SpecialParamList[level] / 100f + 1f;
}
