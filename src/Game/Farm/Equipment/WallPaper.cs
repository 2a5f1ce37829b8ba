using FarmShop.Engine.Core;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The restaurant's wallpaper: from level 1 on, its tiles cover the plain wall with the level's look.</summary>
public class WallPaper : BaseEquipment
{
    /// <summary>The wallpaper's tiles.</summary>
    public List<Transform> wallPapers = [];

    /// <inheritdoc />
    public override void UpdateLevel(int newLevel, bool isShowEffect)
    {
        base.UpdateLevel(newLevel, isShowEffect);
        ApplyTiles(wallPapers, newLevel);
    }
}
