using System.Numerics;
using FarmShop.Desktop.Backend;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Timing;
using FarmShop.Game.Farm;
using FarmShop.Game.Frame;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// The window smoke test: runs the demo scene for a fixed number of frames on a fixed step and saves the
/// last frame as "demo.png"; then boots the game through its loading screen to the main view and saves
/// "game.png", with a look at the farm, the workshop and the tester panel besides. Each picture is checked
/// not to be blank.
/// </summary>
internal static class SmokeRun
{
    /// <summary>Frames run before the screenshot.</summary>
    public const int Frames = 120;

    /// <summary>Frames the game may take to load before the test gives up.</summary>
    public const int LoadingFrames = 900;

    /// <summary>Runs the demo; 0 when the screenshot shows a drawn frame, 1 when it is blank.</summary>
    public static int Run(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        Directory.CreateDirectory(folder);
        Step(host, clock, Frames - 1);
        return Shoot(host, clock, backend, Path.Combine(folder, "demo.png"), $"{Frames} frames");
    }

    /// <summary>Runs the game's boot to the main view; 0 when it loaded and every screenshot shows a drawn frame.</summary>
    public static int RunGame(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var manager = GameManager.Instance;
        Step(host, clock, 59);
        var code = Shoot(host, clock, backend, Path.Combine(folder, "game-loading.png"), "loading screen");
        var frames = 60;
        while (manager is { IsLoadingEnded: false } && frames < LoadingFrames)
        {
            Step(host, clock, 1);
            frames++;
        }

        if (manager is not { IsLoadingEnded: true })
        {
            Console.WriteLine($"smoke: the game did not finish loading in {LoadingFrames} frames: FAILED");
            return 1;
        }

        Step(host, clock, 30);
        code |= Shoot(host, clock, backend, Path.Combine(folder, "game.png"), $"loaded in {frames} frames");
        var camera = Camera2D.Main!;
        (string Name, Vector3 Position)[] places = [("farm", new(0, -21, -10)), ("farm-right", new(7, -21, -10)), ("workshop", new(11, 0, -10))];
        foreach (var (name, position) in places)
        {
            camera.Transform.Position = position;
            code |= Shoot(host, clock, backend, Path.Combine(folder, $"game-{name}.png"), name);
        }

        code |= ShootFurnished(host, clock, backend, folder, camera);
        camera.Transform.Position = GameBoot.IndoorCameraPosition;
        UIPanelManager.Instance.PushPanel<TestPanel>();
        Step(host, clock, 30);
        return code | Shoot(host, clock, backend, Path.Combine(folder, "game-tester.png"), "tester panel");
    }

    // every piece of equipment shown at its first and at its top level, in the restaurant and the workshop
    private static int ShootFurnished(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder, Camera2D camera)
    {
        if (EquipmentManager.Instance is not { } equipment)
        {
            return 0;
        }

        var code = 0;
        foreach (var top in new[] { false, true })
        {
            foreach (var piece in equipment.equipmentDictionary.Values)
            {
                equipment.SelectEquipment(piece.index, top ? piece.eData.Star.Count - 1 : 0);
            }

            Step(host, clock, 90);
            var look = top ? "top" : "first";
            camera.Transform.Position = GameBoot.IndoorCameraPosition;
            code |= Shoot(host, clock, backend, Path.Combine(folder, $"game-furnished-{look}.png"), $"restaurant at the {look} levels");
            camera.Transform.Position = new Vector3(WorkhouseArea.PageWidth, 0, -10);
            code |= Shoot(host, clock, backend, Path.Combine(folder, $"game-workshop-{look}.png"), $"workshop at the {look} levels");
        }

        return code;
    }

    private static void Step(GameHost host, SteppedClock clock, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(1.0 / 60.0);
            host.Step();
        }
    }

    // one more frame, saved; 1 when it is blank
    private static int Shoot(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string path, string what)
    {
        clock.Advance(1.0 / 60.0);
        backend.RequestScreenshot(path);
        host.Step();
        var blank = ScreenCheck.IsBlank(backend.LastScreenshot, out var colors);
        var shot = backend.LastScreenshot;
        var size = shot == null ? "no picture" : $"{shot.Width}x{shot.Height}";
        Console.WriteLine($"smoke: {what}, {path} ({size}, {colors} colours): {(blank ? "BLANK" : "ok")}");
        return blank ? 1 : 0;
    }
}
