/*
 * Walks the booted game through its pages with the main panel's own buttons and checks what lies
 * where at each stop. AssertClear compares the world's tap areas with the visible buttons, because
 * a button on top would take the tap meant for the world. The arrow test follows the farm's camera
 * from end to end and checks which arrows show and which plots come into view. The steps build on
 * each other, as a tap starts from the page the last one reached.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainView;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.MainScreen;

namespace FarmShop.Game.Tests.MainView;

/// <summary>The world a player taps on each page of the booted game, against the main screen's buttons over it.</summary>
public sealed class WorldUnderButtonsTests : IDisposable
{
    private readonly BootScene scene = new();
    /// <summary>
    /// Kept so that PlayOn can restart with the options of the first boot.
    /// </summary>
    private readonly GameBootOptions options = new() { Mode = BuildMode.Release };

    public WorldUnderButtonsTests()
    {
        scene.Boot(options);
        Assert.True(scene.RunUntilLoaded());
        scene.Host.StepSeconds(1.1);
    }

    // a game played on: the guides done, so the panel shows its later buttons, and every plot of the farm bought
    private void PlayOn()
    {
        RedPointScene.PassGuides();
        foreach (var spot in FarmArea.Plots)
        {
            PlayerData.AddCropLevel(spot.CropIndex);
        }

        // The guides and crops were changed behind the running scene, so it is built again from
        // the save to show them.
        Assert.True(scene.Restart(options));
        scene.Host.StepSeconds(1.5);
    }

    public void Dispose() => scene.Dispose();

    private static MainPanel Main => MainPanel.Instance!;

    private static float CameraX => Camera2D.Main!.Transform.Position.X;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_world_object_a_player_taps_lies_under_a_main_screen_button_on_any_page_or_farm_view(bool playedOn)
    {
        if (playedOn)
        {
            PlayOn();
            // Guards the second case: if the bought plots had not survived the restart, it would
            // only repeat the new player's check.
            Assert.All(FarmArea.Plots, spot => Assert.True(PlayerData.GetCropLevel(spot.CropIndex) > 0));
        }

        AssertClear("the restaurant");
        Tap("Right", 1.5);
        AssertClear("the workshop");
        Tap("BottomArea/GoFarm", 1.2);
        AssertClear("the farm's left part");
        Tap(MainPanel.FarmRightPath, 1);
        Assert.Equal(MainPanel.FarmMaxX, CameraX);
        AssertClear("the farm's right part");
        // Two taps are needed from the right end, as the camera stops at the middle on its way to
        // the far left.
        Tap(MainPanel.FarmLeftPath, 1);
        Tap(MainPanel.FarmLeftPath, 1);
        Assert.Equal(MainPanel.FarmMinX, CameraX);
        AssertClear("the farm's rare crops");
    }

    [Fact]
    public void The_farm_s_edge_arrows_show_where_more_of_it_lies_and_take_the_camera_there()
    {
        Assert.False(Shown(MainPanel.FarmLeftPath) || Shown(MainPanel.FarmRightPath), "the farm's arrows show indoors");
        Tap("BottomArea/GoFarm", 1.2);
        // Compared as a pair, so a failure shows the state of both arrows at once. At the middle
        // stop there is more farm on either side.
        Assert.Equal((true, true), (Shown(MainPanel.FarmLeftPath), Shown(MainPanel.FarmRightPath)));

        // the right part's six fields, then the far left's rare crops and the explorer cat's post
        Tap(MainPanel.FarmRightPath, 1);
        // At the right end there is nothing further, so that arrow goes and only the way back
        // remains.
        Assert.Equal((true, false), (Shown(MainPanel.FarmLeftPath), Shown(MainPanel.FarmRightPath)));
        Assert.All(new[] { 6, 8, 9, 10, 13, 14 }, crop => AssertOnScreen("Crop/Crop" + crop));

        Tap(MainPanel.FarmLeftPath, 1);
        Assert.Equal(0, CameraX);
        Tap(MainPanel.FarmLeftPath, 1);
        Assert.Equal((false, true), (Shown(MainPanel.FarmLeftPath), Shown(MainPanel.FarmRightPath)));
        Assert.All(new[] { "Crop/Crop101", "Crop/Crop102", "Crop/Crop103", "Adventure" }, AssertOnScreen);

        Tap("BottomArea/GoIndoor", 1.2);
        Assert.False(Shown(MainPanel.FarmLeftPath) || Shown(MainPanel.FarmRightPath), "the farm's arrows stay indoors");
    }

    private static bool Shown(string path) => Main.GameObject.FindChild(path)!.ActiveInHierarchy;

    private void Tap(string path, double then)
    {
        var target = Main.GameObject.FindChild(path);
        // Checked first so that a hidden button fails by name, and not later through a tap that
        // did nothing.
        Assert.True(target is { ActiveInHierarchy: true }, $"{path} is not shown");
        scene.Host.Tap(HeadlessHost.ScreenPointOf(target));
        scene.Host.StepSeconds(then);
    }

    private static void AssertOnScreen(string path)
    {
        var farm = GameManager.Instance!.mainView!.FindChild(FarmArea.Name + "/" + path)!;
        // Only the object's position is projected, so its picture may still reach over the
        // screen's edge.
        var point = Camera2D.Main!.WorldToScreen(farm.Transform.Position);
        Assert.InRange(point.X, 0, Camera2D.ScreenSize.X);
        Assert.InRange(point.Y, 0, Camera2D.ScreenSize.Y);
    }

    // every tap area of the world that shows on the screen, against every button the main panel shows
    private static void AssertClear(string page)
    {
        var camera = Camera2D.Main!;
        var screen = new RectF(0, 0, Camera2D.ScreenSize.X, Camera2D.ScreenSize.Y);
        var buttons = Main.GameObject.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        // Areas are clipped to the screen first: a part the player cannot see or tap is no fault,
        // and areas wholly outside drop out.
        var areas = GameManager.Instance!.mainView!.GetComponentsInChildren<Collider2D>()
            .Select(c => (c.GameObject, Area: OnScreen(camera, c.Bounds).Intersect(screen)))
            .Where(a => a.Area.Width * a.Area.Height > 0).ToList();
        // With no tap areas left the query below would find no fault and the page would pass
        // unchecked.
        Assert.NotEmpty(areas);
        // Pairs each area with each button and keeps those sharing more than an edge.
        var faults = from a in areas
                     from b in buttons
                     let shared = RectTransform.Of(b.GameObject).ScreenQuad().Bounds.Intersect(a.Area)
                     where shared.Width * shared.Height > 0
                     select $"{Name(a.GameObject)} under {b.GameObject.Name}";
        Assert.True(!faults.Any(), $"on {page}: " + string.Join(", ", faults));
    }

    private static RectF OnScreen(Camera2D camera, RectF world)
    {
        // Projects two opposite corners, which give the whole rectangle as long as the camera is
        // not rotated.
        var (low, high) = (camera.WorldToScreen(new Vector2(world.X, world.Y)), camera.WorldToScreen(new Vector2(world.XMax, world.YMax)));
        return new RectF(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    /// <summary>
    /// Climbs to the root and joins the names on the way back, so C under B under A reads "A/B/C"
    /// and pieces with the same name can be told apart.
    /// </summary>
    private static string Name(GameObject o) => o.Transform.Parent is { } parent ? Name(parent.GameObject) + "/" + o.Name : o.Name;
}
