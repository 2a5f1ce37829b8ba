using FarmShop.Engine.Core;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The restaurant's floor: from level 1 on, its tiles cover the plain planks with the level's look.</summary>
public class Floor : BaseEquipment
{
    /// <summary>The floor's tiles.</summary>
    public List<Transform> floors = [];

    /// <inheritdoc />
    public override void UpdateLevel(int newLevel, bool isShowEffect)
    {
        base.UpdateLevel(newLevel, isShowEffect);
        ApplyTiles(floors, newLevel);
    }
}
