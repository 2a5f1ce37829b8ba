using FarmShop.Engine.Core;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The component each equipment index of the main view carries; pieces with no behaviour of their own are plain decorations.</summary>
public static class EquipmentKinds
{
    /// <summary>The floor's index.</summary>
    public const int FloorIndex = 13;

    /// <summary>The wallpaper's index.</summary>
    public const int WallPaperIndex = 14;

    /// <summary>The window's index.</summary>
    public const int WindowIndex = 12;

    /// <summary>The store sign's index.</summary>
    public const int StoreSignIndex = 11;

    /// <summary>Adds the equipment component of <paramref name="index"/> to a scene object and sets its index.</summary>
    public static BaseEquipment Attach(GameObject piece, int index)
    {
        BaseEquipment equipment = index switch
        {
            FloorIndex => piece.AddComponent<Floor>(),
            WallPaperIndex => piece.AddComponent<WallPaper>(),
            WindowIndex => piece.AddComponent<EquipWindow>(),
            StoreSignIndex => piece.AddComponent<StoreSign>(),
            _ => piece.AddComponent<DecorateEquipment>(),
        };
        equipment.index = index;
        return equipment;
    }
}
