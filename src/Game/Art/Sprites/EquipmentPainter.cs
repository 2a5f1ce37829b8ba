/*
 * Turns an equipment kind and a level into a picture. Paint limits the level, lays a floor shadow
 * under the pieces that stand on the ground, passes the drawing to one of the specialised painters
 * and finishes with a sparkle at high levels. DecorPainter calls back into Trim for its level
 * colour, so the colours are decided here in one place.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints equipment by kind and level. Levels share the drawing and change its colours and
/// add details as they rise, so an upgrade is visible at a glance; every level up to 9 has its
/// own trim colour and levels from 3 up earn golden touches.
/// </summary>
internal static class EquipmentPainter
{
    /// <summary>
    /// The position is the level, so reordering recolours the equipment. Levels below 0 take the
    /// first colour and levels above 9 stay gold, because Trim clamps to the ends of the array.
    /// </summary>
    private static readonly Rgba[] trims =
    [
        Rgba.Hex(0xF08A4B), Palette.Leaf, Palette.Sky, Palette.Rose, Palette.Purple, Palette.Orange, Palette.Mint, Palette.Blue, Palette.Red, Palette.Gold,
    ];

    /// <summary>The trim colour of a level.</summary>
    public static Rgba Trim(int level) => trims[Math.Clamp(level, 0, trims.Length - 1)];

    public static void Paint(PaintCanvas c, EquipmentKind kind, int level)
    {
        // The painters count on this range. Flowerbed, for one, uses the level in an array index
        // that must not be negative, and adds 3 to it, which could overflow for a huge value.
        level = Math.Clamp(level, 0, 99);
        // what hangs on a wall or covers it casts no shadow on the floor
        if (kind is not (EquipmentKind.Floor or EquipmentKind.Wallpaper or EquipmentKind.Window or EquipmentKind.Painting or EquipmentKind.Clock
            or EquipmentKind.Awning or EquipmentKind.StoreSign or EquipmentKind.MenuBoard))
        {
            // Painted before the piece so that it lies underneath.
            c.Ellipse(50, 92, 40, 5, Palette.Ink.Fade(0.18f));
        }

        switch (kind)
        {
            case EquipmentKind.Shelf: FurniturePainter.Shelf(c, level); break;
            case EquipmentKind.CheckoutCounter: FurniturePainter.Counter(c, level); break;
            case EquipmentKind.TipJar: FurniturePainter.TipJar(c, level); break;
            case EquipmentKind.StoreSign: FurniturePainter.Sign(c, level); break;
            case EquipmentKind.Window: FurniturePainter.Window(c, level); break;
            case EquipmentKind.Floor: FurniturePainter.Floor(c, level); break;
            case EquipmentKind.Wallpaper: FurniturePainter.Wallpaper(c, level); break;
            case EquipmentKind.Table: FurniturePainter.Table(c, level); break;
            case EquipmentKind.Bench: FurniturePainter.Bench(c, level); break;
            // Kinds and methods do not always share a name: FlowerPots goes to Plant, WelcomeMat
            // to Rug, WarehouseExtension to Crates and CookingTable to Stove.
            case EquipmentKind.FlowerPots: DecorPainter.Plant(c, level); break;
            case EquipmentKind.Lamp: DecorPainter.Lamp(c, level); break;
            case EquipmentKind.Television: FurniturePainter.Television(c, level); break;
            case EquipmentKind.Painting: DecorPainter.Painting(c, level); break;
            case EquipmentKind.OrderBoard: FurniturePainter.OrderBoard(c, level); break;
            case EquipmentKind.Flowerbed: DecorPainter.Flowerbed(c, level); break;
            case EquipmentKind.WelcomeMat: DecorPainter.Rug(c, level); break;
            case EquipmentKind.Clock: DecorPainter.Clock(c, level); break;
            case EquipmentKind.Awning: ShopFrontPainter.Awning(c, level); break;
            case EquipmentKind.FarmGate: ShopFrontPainter.FarmGate(c, level); break;
            case EquipmentKind.Jukebox: ShopFrontPainter.Jukebox(c, level); break;
            case EquipmentKind.MenuBoard: ShopFrontPainter.MenuBoard(c, level); break;
            case EquipmentKind.Warehouse: MachinePainter.Warehouse(c, level); break;
            case EquipmentKind.WarehouseExtension: MachinePainter.Crates(c, level); break;
            case EquipmentKind.CookingTable: MachinePainter.Stove(c, level); break;
            case EquipmentKind.Truck: MachinePainter.Truck(c, level); break;
            case EquipmentKind.SnackMachine: MachinePainter.SnackMachine(c, level); break;
            case EquipmentKind.JamMachine: MachinePainter.JamMachine(c, level); break;
            // A kind without a case of its own is drawn as the ice cream machine instead of
            // failing.
            default: MachinePainter.IceCreamMachine(c, level); break;
        }

        // Applies to wall pieces too, and comes last so that the drawing cannot cover it.
        if (level >= 5)
        {
            Toon.Sparkle(c, 88, 14, 5, Palette.Shine);
        }
    }
}
