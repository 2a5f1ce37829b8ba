namespace FarmShop.Game.MainScreen;

/// <summary>The red dots of the main screen, each on its button.</summary>
public enum RedPoint
{
    /// <summary>Crops to harvest or adventure rewards waiting.</summary>
    Crop,

    /// <summary>The button back indoors.</summary>
    Indoor,

    /// <summary>The propaganda advert.</summary>
    Proganda,

    /// <summary>Free diamonds or a free box in the shop.</summary>
    FreeDiamond,

    /// <summary>The advert that speeds up every crop.</summary>
    SpeedUpAll,

    /// <summary>A customer's gift or a collection to claim.</summary>
    Catalog,

    /// <summary>A daily task or an achievement completed.</summary>
    Task,

    /// <summary>An endless task completed or not seen yet.</summary>
    InfiniteTask,

    /// <summary>Today's daily reward not taken.</summary>
    Daily,

    /// <summary>The current guide step completed.</summary>
    NewGuide,

    /// <summary>A crop that can be upgraded.</summary>
    CropUpgrade,

    /// <summary>A dish that can be upgraded.</summary>
    DishUpgrade,

    /// <summary>Equipment or a decoration to buy or upgrade.</summary>
    Device,

    /// <summary>The warehouse can be upgraded.</summary>
    WareHouse,

    /// <summary>Something waits in the workshop.</summary>
    GoWorkHouse,
}
