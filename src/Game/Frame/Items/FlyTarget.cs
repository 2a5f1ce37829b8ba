
namespace FarmShop.Game.Frame.Items;

/// <summary>The counters and buttons of the main screen that flying icons head for.</summary>
public enum FlyTarget
{
    /// <summary>The money counter.</summary>
    Money,

    /// <summary>The diamond counter.</summary>
    Diamond,

    /// <summary>The star counter.</summary>
    Star,

    /// <summary>The warehouse button, where goods and every other kind go.</summary>
    WareHouse,

    /// <summary>The catalogue button (the parent of its red dot), where fragments of the index flight go.</summary>
    Catalog,

    /// <summary>The catalogue's red dot itself, where fragments of the item flight go.</summary>
    CatalogRedPoint,
}
