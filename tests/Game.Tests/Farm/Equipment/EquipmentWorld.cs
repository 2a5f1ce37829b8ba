using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainView;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Farm.Equipment;

/// <summary>
/// The main view with its equipment over a real save: the shipped game data (records may be replaced), the
/// painted pictures, the effect and toast templates, and the analytics events kept in memory.
/// </summary>
public sealed class EquipmentWorld : IDisposable
{
    public EquipmentWorld(params GameEquipData[] replaced)
    {
        var equipment = ShippedGameData.Tables.EquipDic.ToDictionary();
        foreach (var record in replaced)
        {
            equipment[record.Index] = record;
        }

        Session.World.WithTables(ShippedGameData.Tables with { EquipDic = equipment }).Painted();
        MainViewTemplate.Register(Session.Host.Resources);
        EffectTemplates.Register(Session.Host.Resources);
        TipTemplates.Register(Session.Host.Resources);
    }

    public GameSession Session { get; } = new();

    public MemoryEventQueue Events => Session.World.Events;

    public EquipmentManager Manager { get; private set; } = null!;

    public GameObject MainView { get; private set; } = null!;

    /// <summary>Builds the main view and lets the manager register its equipment, as the scene's start does.</summary>
    public EquipmentWorld Start()
    {
        MainView = Resources.Instantiate(MainViewTemplate.Path)!;
        MainView.Name = MainViewTemplate.Path;
        Manager = Session.Add<EquipmentManager>();
        Session.Host.StepFrames(1);
        return this;
    }

    public BaseEquipment Equipment(int index) => Manager.equipmentDictionary[index];

    public IEnumerable<string> EventNames => Events.Events.Select(e => e.Name);

    public void Dispose() => Session.Dispose();
}
