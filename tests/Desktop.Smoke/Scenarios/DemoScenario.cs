using FarmShop.Engine.Core;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Frame;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Television;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the engine demo scene: the world, the sample panel in English and Chinese, the tween showcase, the guidance hole and the fireworks.</summary>
internal static class DemoScenario
{
    /// <summary>Frames run before the first screenshot.</summary>
    public const int Frames = 120;

    /// <summary>Frames run after opening the panel, and again after switching its language, before those screenshots.</summary>
    public const int PanelFrames = 45;

    /// <summary>Frames the guidance hole gets to close in on its button.</summary>
    public const int GuideFrames = 120;

    /// <summary>Runs the test; 0 when every screenshot shows a drawn frame and the Chinese text had a font, 1 otherwise.</summary>
    public static int Run(SmokeSession smoke)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            if (LocalizationSetup.Current is { } languages)
            {
                languages.CurrentLanguage = LocalizationService.EnglishCode;
            }

            var failed = 0;
            failed += smoke.Shot("demo.png", Frames);
            smoke.Press("DemoCanvas/Toolbar/Shop");
            failed += smoke.Shot("panel.png", PanelFrames);
            smoke.Press("DemoCanvas/SamplePanel/Frame/Language");
            failed += smoke.Shot("panel_zh.png", PanelFrames);
            failed += CheckChinese(log);
            smoke.Press("DemoCanvas/SamplePanel/Frame/Close");
            smoke.Press("DemoCanvas/Toolbar/Tweens");
            failed += smoke.Shot("showcase.png", PanelFrames);
            smoke.Press("DemoCanvas/TweenShowcase/Frame/Close");
            smoke.Press("DemoCanvas/Toolbar/Guide");
            failed += smoke.Shot("guide.png", GuideFrames);
            smoke.Press("DemoCanvas/Toolbar/Fireworks");
            failed += smoke.Shot("fireworks.png", 30);
            return failed == 0 ? 0 : 1;
        }
        finally
        {
            Log.RemoveSink(log);
        }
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
