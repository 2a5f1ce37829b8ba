using System.Numerics;

namespace FarmShop.Game.Frame.Links;

/// <summary>The main panel's warehouse button as the warehouse and the item inventory reach it.</summary>
public interface IWarehouseCounter
{
    /// <summary>The warehouse button's screen point, where flying goods land and use toasts rise from.</summary>
    Vector3 WareHousePosition { get; }

    /// <summary>Shows the warehouse manager's current total against its capacity.</summary>
    void UpdateWareHouseCount();
}
