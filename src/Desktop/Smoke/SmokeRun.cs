using FarmShop.Desktop.Backend;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// The window smoke test: runs the demo on a fixed step and saves three screenshots, each
/// checked not to be blank: "demo.png" (the world, after <see cref="Frames"/> frames),
/// "panel.png" (the sample shop panel opened from the toolbar) and "panel_zh.png" (the same
/// panel after its language button switched to Chinese, which must be drawn by a real font),
/// then "showcase.png" (the tween showcase), "guide.png" (a guidance hole on the fireworks
/// button) and "fireworks.png" (that button pressed through the hole).
/// </summary>
internal static class SmokeRun
{
    /// <summary>Frames run before the first screenshot.</summary>
    public const int Frames = 120;

    /// <summary>Frames run after opening the panel, and again after switching its language, before those screenshots.</summary>
    public const int PanelFrames = 45;

    /// <summary>Frames the guidance hole gets to close in on its button.</summary>
    public const int GuideFrames = 120;

    /// <summary>Runs the test; 0 when every screenshot shows a drawn frame and the Chinese text had a font, 1 otherwise.</summary>
    public static int Run(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        Directory.CreateDirectory(folder);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            if (LocalizationSetup.Current is { } languages)
            {
                languages.CurrentLanguage = LocalizationService.EnglishCode;
            }

            var failed = 0;
            failed += Shot(host, clock, backend, Path.Combine(folder, "demo.png"), Frames);
            Press("DemoCanvas/Toolbar/Shop");
            failed += Shot(host, clock, backend, Path.Combine(folder, "panel.png"), PanelFrames);
            Press("DemoCanvas/SamplePanel/Frame/Language");
            failed += Shot(host, clock, backend, Path.Combine(folder, "panel_zh.png"), PanelFrames);
            failed += CheckChinese(log);
            Press("DemoCanvas/SamplePanel/Frame/Close");
            Press("DemoCanvas/Toolbar/Tweens");
            failed += Shot(host, clock, backend, Path.Combine(folder, "showcase.png"), PanelFrames);
            Press("DemoCanvas/TweenShowcase/Frame/Close");
            Press("DemoCanvas/Toolbar/Guide");
            failed += Shot(host, clock, backend, Path.Combine(folder, "guide.png"), GuideFrames);
            Press("DemoCanvas/Toolbar/Fireworks");
            failed += Shot(host, clock, backend, Path.Combine(folder, "fireworks.png"), 30);
            return failed == 0 ? 0 : 1;
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    private static int Shot(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string path, int frames)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            clock.Advance(1.0 / 60.0);
            if (frame == frames)
            {
                backend.RequestScreenshot(path);
            }

            host.Step();
        }

        var blank = ScreenCheck.IsBlank(backend.LastScreenshot, out var colors);
        var shot = backend.LastScreenshot;
        var size = shot == null ? "no picture" : $"{shot.Width}x{shot.Height}";
        Console.WriteLine($"smoke: {frames} frames, {path} ({size}, {colors} colours): {(blank ? "BLANK" : "ok")}");
        return blank ? 1 : 0;
    }

    private static void Press(string path)
    {
        var button = GameObject.Find(path)?.GetComponent<Button>();
        if (button == null)
        {
            Console.WriteLine($"smoke: no button \"{path}\"");
            return;
        }

        button.Invoke();
    }

    /// <summary>The panel's title must now be Chinese, and a real font (not the stand-in boxes) must have every character shown.</summary>
    private static int CheckChinese(MemoryLogSink log)
    {
        var title = GameObject.Find("DemoCanvas/SamplePanel/Frame/Title")?.GetComponent<UiText>()?.Value ?? "";
        var han = title.Any(c => c is >= '\u4E00' and <= '\u9FFF');
        var missing = log.Lines.Where(l => l.Message.StartsWith("no font has the character", StringComparison.Ordinal)).Select(l => l.Message).ToList();
        var boxes = Fonts.Default is BoxFontSource;
        var ok = han && missing.Count == 0 && !boxes;
        Console.WriteLine($"smoke: Chinese title \"{title}\", font {Fonts.Default.Name}, {missing.Count} characters without a font: {(ok ? "ok" : "FAILED")}");
        foreach (var line in missing)
        {
            Console.WriteLine("smoke:   " + line);
        }

        return ok ? 0 : 1;
    }
}
