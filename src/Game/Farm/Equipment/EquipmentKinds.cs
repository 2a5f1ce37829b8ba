using FarmShop.Engine.Core;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// The component each equipment index of the main view carries, chosen by the piece the index stands for in the
/// sprite catalogue, so that an index has one meaning for its picture and its behaviour; pieces with no behaviour
/// of their own are plain decorations.
/// </summary>
public static class EquipmentKinds
{
    /// <summary>The floor's index.</summary>
    public static int FloorIndex { get; } = SpriteCatalog.EquipmentIndex(EquipmentKind.Floor);

    /// <summary>The wallpaper's index.</summary>
    public static int WallPaperIndex { get; } = SpriteCatalog.EquipmentIndex(EquipmentKind.Wallpaper);

    /// <summary>The window's index.</summary>
    public static int WindowIndex { get; } = SpriteCatalog.EquipmentIndex(EquipmentKind.Window);

    /// <summary>The store sign's index.</summary>
    public static int StoreSignIndex { get; } = SpriteCatalog.EquipmentIndex(EquipmentKind.StoreSign);

    /// <summary>A new, unattached equipment component for <paramref name="index"/>, its index set.</summary>
    public static BaseEquipment Create(int index)
    {
        BaseEquipment equipment = SpriteCatalog.Equipment(index) switch
        {
            EquipmentKind.Shelf => new Shelf(),
            EquipmentKind.Floor => new Floor(),
            EquipmentKind.Wallpaper => new WallPaper(),
            EquipmentKind.Window => new EquipWindow(),
            EquipmentKind.StoreSign => new StoreSign(),
            EquipmentKind.TipJar => new OfflineEquipment(),
            EquipmentKind.Television => new Television(),
            _ => new DecorateEquipment(),
        };
        equipment.index = index;
        return equipment;
    }

    /// <summary>Adds the equipment component of <paramref name="index"/> to a scene object and sets its index.</summary>
    public static BaseEquipment Attach(GameObject piece, int index) => (BaseEquipment)piece.AddComponent(Create(index));
}
