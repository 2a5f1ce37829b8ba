namespace FarmShop.Game.Farm.Production;

/// <summary>What a product machine is doing; a machine that was never set starts at <see cref="None"/>.</summary>
public enum ProductEquipmentStatus
{
    /// <summary>Not set yet.</summary>
    None = 0,

    /// <summary>A product is being made.</summary>
    Making = 1,

    /// <summary>Nothing to make and nothing to collect.</summary>
    Waiting = 2,

    /// <summary>Nothing in making, finished products wait to be collected.</summary>
    Finished = 3,
}
