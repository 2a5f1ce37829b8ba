
namespace FarmShop.Game.Farm.Warehouse;

/// <summary>The warehouse's capacity, recomputed when a level of the warehouse extension is bought.</summary>
public interface IWarehouseCapacity
{
    /// <summary>Recomputes the capacity from the levels and bonuses.</summary>
    void UpdateCapacity();
}
