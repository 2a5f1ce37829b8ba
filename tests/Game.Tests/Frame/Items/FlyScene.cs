/*
 * Builds the stage on which the flying icon tests run and offers them a few measurements. The
 * constructor sets up tables, templates and sound before the canvas and its counters, registers
 * the counters with ItemFly, then steps the host and clears the sounds. Tests launch flights
 * afterwards and compare icon positions from At with counter positions from CentreOf, both in
 * screen units.
 */
using System.Numerics;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Frame.Items;

/// <summary>
/// A main screen for flying icons: the interface canvas "Canvas" with the four counters and the catalogue button
/// with its red dot registered as targets, a sound manager on a recorder, and the shipped game data.
/// </summary>
public sealed class FlyScene : IDisposable
{
    /// <summary>
    /// Seconds per frame. Tests choose their waits by it: 0.25 seconds are five frames.
    /// </summary>
    public const float FrameDelta = 0.05f;

    /// <summary>
    /// Without a canvas, Canvas stays null and Counters stays empty, so CentreOf cannot be used.
    /// With withTargets false the counters are built but not registered as targets.
    /// </summary>
    public FlyScene(bool withCanvas = true, bool withTargets = true)
    {
        World.WithTables(ShippedGameData.Tables).Painted();
        ItemTemplates.Register(Host.Resources);
        Audio.Use(Sounds);
        SoundManager.Switches = new MemoryMuteSwitches();
        new GameObject("SoundManager").AddComponent<SoundManager>();
        if (withCanvas)
        {
            Canvas = UiBuild.Canvas(ItemFly.CanvasName).Build();
            Counters[FlyTarget.Money] = Counter("Money", -250, 580);
            Counters[FlyTarget.Diamond] = Counter("Diamond", 0, 580);
            Counters[FlyTarget.Star] = Counter("Star", 250, 580);
            Counters[FlyTarget.WareHouse] = Counter("WareHouse", -280, -560);
            var catalog = Counter("Catalog", 280, -560);
            Counters[FlyTarget.Catalog] = catalog;
            // The red dot is a child of the catalogue button, so its position is relative to the
            // button, and destroying the button takes it along.
            Counters[FlyTarget.CatalogRedPoint] = UiBuild.Image("RedPoint").Size(20, 20).Pos(40, 40).Build(catalog);
            if (withTargets)
            {
                foreach (var (target, element) in Counters)
                {
                    ItemFly.SetTarget(target, element);
                }
            }
        }

        Host.StepFrames();
        // Clearing after the first step drops any sound from the set-up, so the recorder holds
        // what the test itself causes.
        Sounds.ClearPlays();
    }

    public TestWorld World { get; } = new(FrameDelta);

    public HeadlessHost Host => World.Host;

    public SilentAudioRecorder Sounds { get; } = new();

    public GameObject? Canvas { get; }

    public Dictionary<FlyTarget, GameObject> Counters { get; } = [];

    public int Plays(string clip) => Sounds.Plays.Count(p => p.ClipName == clip);

    public Vector2 CentreOf(FlyTarget target) => Counters[target].GetComponent<RectTransform>()!.ScreenCenter;

    public static Vector2 At(GameObject icon) => new(icon.Transform.Position.X, icon.Transform.Position.Y);

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Canvas must be assigned before the first call, as the counter is built as its child.
    /// </summary>
    private GameObject Counter(string name, float x, float y) => UiBuild.Image(name).Size(80, 80).Pos(x, y).Build(Canvas!);
}
