using FarmShop.Engine.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Farm.Production;

/// <summary>The workshop's jam machine.</summary>
public sealed class JamEquipment : BaseProductEquipment
{
    /// <summary>Makes the jam products.</summary>
    public JamEquipment() => type = ProductEquipmentType.Jam;

    /// <summary>The scene's jam machine; none when the scene has no such machine.</summary>
    public static JamEquipment? Instance => SceneLookup<JamEquipment>.Instance;
}
