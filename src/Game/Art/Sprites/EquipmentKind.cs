namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// The pieces of shop, workshop and farm equipment the painter knows how to draw; each piece of the equipment table
/// is one of them (<see cref="SpriteCatalog.Equipment"/>), and the rest dress the decorations that have no piece of
/// their own.
/// </summary>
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
    FlowerPots,
    Lamp,
    Television,
    Painting,
    WarehouseExtension,
    OrderBoard,
    Flowerbed,
    WelcomeMat,
    Truck,
    SnackMachine,
    JamMachine,
    IceCreamMachine,
    Clock,
    Awning,
    FarmGate,
    Jukebox,
    MenuBoard,
}
