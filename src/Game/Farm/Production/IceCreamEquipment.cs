using FarmShop.Engine.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Farm.Production;

/// <summary>The workshop's ice-cream machine.</summary>
public sealed class IceCreamEquipment : BaseProductEquipment
{
    /// <summary>Makes the ice-cream products.</summary>
    public IceCreamEquipment() => type = ProductEquipmentType.Icecream;

    /// <summary>The scene's ice-cream machine; none when the scene has no such machine.</summary>
    public static IceCreamEquipment? Instance => SceneLookup<IceCreamEquipment>.Instance;
}
