using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>
/// A running game with the adventure's two managers, a recording map view and buffs set by hand. The tables hold
/// crops 1 (refPrice 10, no stars), 2 (refPrice 0, 100 stars), 3 (refPrice 40, 5000 stars) and the rare crops 101 and
/// 102 (star 10 and 100); the maps need 0, 10 and 20 stars and babies come at 50 % on the lakes, 100 % in the forest.
/// </summary>
public sealed class AdventureWorld : IDisposable
{
    private readonly GameDataScope tables;

    public AdventureWorld(GameDataTables? data = null)
    {
        tables = new GameDataScope(data ?? Tables);
        AdventureBuffs.Current = Buffs;
        RandomHelper.Source = new SystemRandomSource(new Random(11));
        PlayerData.GuideData.FirstEnterGame = false;
        AdventureTemplates.Register(Session.Host.Resources);
        (Camera, Manager, Trips, Maps, View) = Launch();
    }

    public static GameDataTables Tables { get; } = new()
    {
        Global = new GlobalData
        {
            Adventure = new AdventureGlobals { UnlockStar = [0, 10, 20], BabyRate = [0, 50, 100] },
            Common = new CommonGlobals { StarInc = 1, MaterialRate = [1, 1, 1] },
        },
        CropDic = new Dictionary<int, GameCropData>
        {
            [1] = new() { Index = 1, RefPrice = 10 },
            [2] = new() { Index = 2, RefPrice = 0, RequireStar = 100 },
            [3] = new() { Index = 3, RefPrice = 40, RequireStar = 5000 },
            [101] = new() { Index = 101, RareValue = 1, RequireStar = 10 },
            [102] = new() { Index = 102, RareValue = 1, RequireStar = 100 },
        },
    };

    public GameSession Session { get; } = new();

    public GameManager Manager { get; private set; }

    public AdventureManager Trips { get; private set; }

    public AdventureMapManager Maps { get; private set; }

    public RecordingMapView View { get; private set; }

    public Camera2D Camera { get; private set; }

    /// <summary>Closes the game and starts it again on the same save: every object goes, the save is read afresh.</summary>
    public void Relaunch()
    {
        Session.Host.Scene.Clear();
        Session.Reopen();
        (Camera, Manager, Trips, Maps, View) = Launch();
    }

    public FixedBuffs Buffs { get; } = new();

    /// <summary>Answers the next draws from scripted integers and reals.</summary>
    public void Script(IEnumerable<int>? integers = null, IEnumerable<float>? reals = null) =>
        RandomHelper.Source = new ScriptedRandomSource(integers, reals);

    /// <summary>The adventure's analytics events, as "探险" names, in order.</summary>
    public List<string> TripReports() => [.. Session.World.Events.Events.Where(e => e.Name == "探险").Select(e => e.Parameters[0].Value)];

    private (Camera2D, GameManager, AdventureManager, AdventureMapManager, RecordingMapView) Launch()
    {
        var camera = Session.Add<Camera2D>("Main Camera");
        var manager = Session.Launch();
        var trips = Session.Add<AdventureManager>();
        var maps = Session.Add<AdventureMapManager>();
        var view = Session.Add<RecordingMapView>("AdventurePanel");
        Session.Host.StepFrames();
        return (camera, manager, trips, maps, view);
    }

    /// <summary>A cell of the map made from its template at the cell's place under a root of its own, set up among <paramref name="cells"/>.</summary>
    public BaseMap Cell(AdventureMapType type, int index, params int[] cells)
    {
        var root = new GameObject("Root");
        var go = FarmShop.Engine.Resources.Resources.Instantiate(AdventureTemplates.CellPath(type), root.Transform)!;
        go.Transform.LocalPosition = AdventureCells.LocalPosition(index, 10.2f, 18);
        var cell = go.GetComponent<BaseMap>()!;
        cell.OnInit(index, cells);
        return cell;
    }

    public void Dispose()
    {
        Session.Dispose();
        tables.Dispose();
    }
}
