/*
 * Plays the demo scene headlessly: each test builds the whole scene, clicks toolbar buttons by
 * their path, steps the clock and reads the resulting state of objects. The scene's own outputs
 * are captured by a memory log sink and a silent recorder that lists each sound played. Log, audio
 * and localization are shared by the whole process, so the constructor installs them before the
 * scene is built and Dispose undoes them.
 */
using FarmShop.Desktop.Demo;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Transitions;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Art.Sounds;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Desktop.Tests.Demo;

public sealed class DemoInterfaceTests : IDisposable
{
    private readonly MemoryLogSink log = new();
    private readonly SilentAudioRecorder sound = new();
    private readonly HeadlessHost host;
    private readonly LocalizationService languages;

    public DemoInterfaceTests()
    {
        Log.AddSink(log);
        Audio.Use(sound);
        var assets = AssetPaths.FindRoot()!;
        host = new HeadlessHost(assetsRoot: assets);
        DesktopResources.Configure(host.Resources);
        // The in-memory store starts every test in English and keeps a language switch from
        // outliving it.
        languages = LocalizationSetup.Install(Path.Combine(assets, "Localization"), new InMemoryLanguageStore("en-US"));
        DemoScene.Build(host);
        // A few frames let the new scene start up and lay itself out before a test clicks in it.
        host.StepFrames(5);
    }

    public void Dispose()
    {
        LocalizationSetup.Uninstall();
        // A fresh recorder takes over, so later sounds no longer land in this test's list.
        Audio.Use(new SilentAudioRecorder());
        Log.RemoveSink(log);
    }

    /// <summary>
    /// Inactive children are included, so a label can be read while its object is switched off.
    /// </summary>
    private static string Label(string path) => GameObject.Find(path)!.GetComponentInChildren<UiText>(includeInactive: true)!.Value;

    private static CanvasGroup Group(string path) => GameObject.Find(path)!.GetComponent<CanvasGroup>()!;

    [Fact]
    public void The_language_button_relabels_every_text_at_once_and_every_term_has_a_chinese_text()
    {
        // Collected before the switch, so the check after it covers texts that already existed and
        // had to be relabelled in place.
        var terms = host.Scene.FindComponents<TextTerm>();
        Assert.True(terms.Count > 150, "the toolbar, the showcase and the fifty rows are all localised");
        Assert.Equal(("Shop", "Farm Shop", "Crate 7"), (Label("DemoCanvas/Toolbar/Shop"), Label("DemoCanvas/SamplePanel/Frame/Title"),
            Label("DemoCanvas/SamplePanel/Frame/List/Viewport/Content/Row7/Name")));

        Assert.True(host.Click("DemoCanvas/Toolbar/Language"));
        Assert.Equal("zh-CN", languages.CurrentLanguage);
        Assert.Equal(("商店", "农场小店", "第7号货箱"), (Label("DemoCanvas/Toolbar/Shop"), Label("DemoCanvas/SamplePanel/Frame/Title"),
            Label("DemoCanvas/SamplePanel/Frame/List/Viewport/Content/Row7/Name")));
        // Compares each shown text with what its term resolves to now, which finds any label left
        // in the old language; the log check after it finds terms that had to warn.
        Assert.All(terms, t => Assert.Equal(t.Resolve(), t.GetComponent<UiText>()!.Value));
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning && l.Message.StartsWith("Localization", StringComparison.Ordinal));

        Assert.True(host.Click("DemoCanvas/Toolbar/Language"));
        Assert.Equal(("Shop", "en-US"), (Label("DemoCanvas/Toolbar/Shop"), languages.CurrentLanguage));
    }

    [Fact]
    public void The_shop_button_opens_the_sample_panel_over_the_world_and_its_close_button_hides_it()
    {
        Assert.Equal(0f, Group("DemoCanvas/SamplePanel").Alpha);

        Assert.True(host.Click("DemoCanvas/Toolbar/Shop"));
        // Half a second at 60 frames a second, enough for the opening animation to end at full
        // alpha and scale.
        host.StepFrames(30);
        Assert.Equal(1f, Group("DemoCanvas/SamplePanel").Alpha);
        Assert.Equal(1f, GameObject.Find("DemoCanvas/SamplePanel/Frame")!.Transform.LocalScale.X, 3);

        // the panel now takes the taps that would have reached the toolbar below it
        Assert.True(host.Click("DemoCanvas/Toolbar/Fade"));
        host.StepFrames(2);
        Assert.False(ScreenFader.Current.IsFading);

        Assert.True(host.Click("DemoCanvas/SamplePanel/Frame/Close"));
        Assert.Equal(0f, Group("DemoCanvas/SamplePanel").Alpha);
        // Three clicks but two sounds, from Shop and Close; a third would mean the covered Fade
        // button had reacted.
        Assert.Equal(2, sound.Plays.Count(p => p.ClipName == ClipNames.Button1 && p.Channel == AudioChannel.Effect));
    }

    [Fact]
    public void The_showcase_keeps_its_dots_racing_along_their_tracks()
    {
        Assert.True(host.Click("DemoCanvas/Toolbar/Tweens"));
        var dot = RectTransform.Of(GameObject.Find("DemoCanvas/TweenShowcase/Frame/Lanes/Linear/Track/Dot")!);
        var seen = new List<float>();
        // Twelve samples 0.3 seconds apart watch the dot for 3.6 seconds.
        for (var i = 0; i < 12; i++)
        {
            host.StepSeconds(0.3);
            seen.Add(dot.AnchoredPosition.X);
        }

        Assert.All(seen, x => Assert.InRange(x, 0f, 340f));
        Assert.True(seen.Max() - seen.Min() > 250, "the dot crosses its track and comes back");
        // Pairs each sample with the next; one pair that goes down shows the dot also moving left,
        // which the range checks alone would not.
        Assert.Contains(seen.Zip(seen.Skip(1)), p => p.Second < p.First);
    }

    [Fact]
    public void The_guide_lets_only_the_lit_button_through_and_pressing_it_sets_off_fireworks()
    {
        Assert.True(host.Click("DemoCanvas/Toolbar/Guide"));
        host.StepSeconds(2);
        var mask = GameObject.Find("DemoCanvas/GuideMask")!.GetComponent<GuidanceMask>()!;
        // Taken as a screen point so that the second round can tap the place itself, through the
        // hole in the mask.
        var target = HeadlessHost.ScreenPointOf(GameObject.Find("DemoCanvas/Toolbar/Fireworks")!);
        Assert.True(mask.HoleRadius < 200, $"the hole closed in to {mask.HoleRadius}");

        // a button beside the hole is covered by the mask, and a tap there only ends the guide
        Assert.True(host.Click("DemoCanvas/Toolbar/Fade"));
        Assert.False(ScreenFader.Current.IsFading);
        Assert.Null(GameObject.Find("DemoCanvas/GuideMask"));

        // The tap beside the hole ended the first guide, so it is opened again and given the same
        // two seconds to close in.
        host.Click("DemoCanvas/Toolbar/Guide");
        host.StepSeconds(2);
        host.Tap(target);
        // Long enough for the shells to be launched, yet short enough that their particles are
        // still alive when counted.
        host.StepSeconds(0.6);
        Assert.Null(GameObject.Find("DemoCanvas/GuideMask"));
        var fireworks = host.Scene.FindComponent<DemoFireworks>()!;
        Assert.Equal(1, fireworks.Launches);
        Assert.Equal(DemoFireworks.ShellsPerLaunch, fireworks.Shells.Count(s => s.AliveCount > 0));
        // One star sound for each shell, so a launch that skips or doubles a shell shows here as
        // well.
        Assert.Equal(DemoFireworks.ShellsPerLaunch, sound.Plays.Count(p => p.ClipName == ClipNames.Star));
    }

    [Fact]
    public void The_fade_button_turns_the_world_to_night_behind_a_covered_screen_and_back()
    {
        var night = host.Scene.FindComponent<DemoNight>()!;
        Assert.True(host.Click("DemoCanvas/Toolbar/Fade"));
        // At 0.3 seconds the fade is running but the world is still in daylight; the change must
        // wait until the screen is covered. By 1.3 seconds both the switch and the fade back are
        // over.
        host.StepSeconds(0.3);
        Assert.True(ScreenFader.Current.IsFading);
        Assert.False(night.IsNight);
        host.StepSeconds(1);
        Assert.True(night.IsNight);
        Assert.False(ScreenFader.Current.IsFading);

        host.Click("DemoCanvas/Toolbar/Fade");
        // The same 1.3 seconds in one go, since only the end state matters on the way back to day.
        host.StepSeconds(1.3);
        Assert.False(night.IsNight);
    }
}
