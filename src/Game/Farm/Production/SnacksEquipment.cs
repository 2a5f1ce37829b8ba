using FarmShop.Engine.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Farm.Production;

/// <summary>The workshop's snacks machine.</summary>
public sealed class SnacksEquipment : BaseProductEquipment
{
    /// <summary>Makes the snacks products.</summary>
    public SnacksEquipment() => type = ProductEquipmentType.Snack;

    /// <summary>The scene's snacks machine; none when the scene has no such machine.</summary>
    public static SnacksEquipment? Instance => SceneLookup<SnacksEquipment>.Instance;
}
