
namespace FarmShop.Game.Data;

/// <summary>What kind of restaurant equipment a record describes.</summary>
public enum EquipmentType
{
    /// <summary>Equipment raised level by level (shelves, warehouse, counter, machines).</summary>
    Equipment = 0,

    /// <summary>A decoration whose levels are separate looks, each bought on its own.</summary>
    Decorate = 1,

    /// <summary>Anything else that the equipment panel lists apart.</summary>
    Special = 2,
}
