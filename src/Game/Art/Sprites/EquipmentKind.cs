namespace FarmShop.Game.Art.Sprites;

/// <summary>The pieces of shop, workshop and farm equipment the painter knows how to draw.</summary>
public enum EquipmentKind
{
    Shelf,
    Warehouse,
    CookingTable,
    CheckoutCounter,
    TipJar,
    StoreSign,
    Window,
    Floor,
    Wallpaper,
    Table,
    Bench,
    PottedPlant,
    Lamp,
    Television,
    Painting,
    WarehouseExtension,
    OrderBoard,
    Flowerbed,
    Rug,
    Truck,
    SnackMachine,
    JamMachine,
    IceCreamMachine,
    Clock,
}
