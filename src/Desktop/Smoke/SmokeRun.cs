using FarmShop.Desktop.Backend;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Timing;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// The window smoke test: runs the scene for a fixed number of frames on a fixed step, saves
/// the last frame as "demo.png" and checks that it is not blank.
/// </summary>
internal static class SmokeRun
{
    /// <summary>Frames run before the screenshot.</summary>
    public const int Frames = 120;

    /// <summary>Runs the test; 0 when the screenshot shows a drawn frame, 1 when it is blank.</summary>
    public static int Run(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "demo.png");
        for (var frame = 1; frame <= Frames; frame++)
        {
            clock.Advance(1.0 / 60.0);
            if (frame == Frames)
            {
                backend.RequestScreenshot(path);
            }

            host.Step();
        }

        var blank = ScreenCheck.IsBlank(backend.LastScreenshot, out var colors);
        var shot = backend.LastScreenshot;
        var size = shot == null ? "no picture" : $"{shot.Width}x{shot.Height}";
        Console.WriteLine($"smoke: {Frames} frames, {path} ({size}, {colors} colours): {(blank ? "BLANK" : "ok")}");
        return blank ? 1 : 0;
    }
}
