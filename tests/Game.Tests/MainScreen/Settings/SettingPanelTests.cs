/*
 * Drives the settings and language panels by taps in a headless boot of the whole game, then
 * checks the panels, stored switches, sound state and reported events. xUnit builds a new instance
 * for each test case, so the constructor boots a fresh game and the disposal ends it. Taps find
 * their target inside whichever panel is on top, so a test's order of taps decides what a path
 * means. Taps do not move the clock themselves; tests step it by 0.6 seconds to get past the half
 * second in which a panel does not close.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Game.Core;
using FarmShop.Engine.Ui;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.Support;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.MainScreen.Settings;

public sealed class SettingPanelTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public SettingPanelTests()
    {
        // The first test depends on this mode: it expects the version label to end in _Debug and
        // the test button to show.
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        // Set before the clock is stepped, so that the frames run below already see a player whose
        // first entry is over.
        PlayerData.GuideData.FirstEnterGame = false;
        scene.Host.StepSeconds(0.6);
    }

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    /// <summary>
    /// Looked up again at each use, so after a tap that opens or closes a panel it gives the new
    /// top one; keep a local variable to hold on to an earlier panel.
    /// </summary>
    private BasePanel Top => UIPanelManager.Instance.GetTopPanel()!;

    /// <summary>
    /// The path starts at the top panel: "Frame/Close" closes the language panel while that is on
    /// top and the settings once it is gone. No time is stepped here.
    /// </summary>
    private void Tap(string path) => scene.Host.Tap(HeadlessHost.ScreenPointOf(Top.GameObject.FindChild(path)!));

    /// <summary>
    /// Needs the main panel on top, where the button's path is found. With settle false the panel
    /// is handed back still inside its first half second, for tests of taps that come too early.
    /// </summary>
    private SettingPanel OpenSettings(bool settle = true)
    {
        Tap("TopArea/Setting");
        var panel = Assert.IsType<SettingPanel>(Top);

        // the headless host paints no sprites: two plain ones tell the switch pictures apart
        panel.imageOn = UiSprites.Circle;
        // The two must be different objects, since the tests compare by reference. They are set
        // after the panel has opened, so a switch shows one of them only once a tap or a
        // permission result has painted it.
        panel.imageOff = UiSprites.CircleHole;
        if (settle)
        {
            scene.Host.StepSeconds(0.6);
        }

        return panel;
    }

    /// <summary>
    /// Gives the values in the order the events were reported. An event of this name without the
    /// key makes First throw, so a missing parameter fails the test.
    /// </summary>
    private IEnumerable<string> Reported(string name, string key) =>
        scene.Events.Events.Where(e => e.Name == name).Select(e => e.Parameters.First(p => p.Key == key).Value);

    [Fact]
    public void The_settings_button_opens_the_settings_with_both_templates_and_the_close_button_returns_to_the_main_screen()
    {
        var panel = OpenSettings();
        Assert.True(panel.isOpen);
        Assert.Equal("V" + AppInfo.Version + "_Debug", panel.version!.Value);
        Assert.True(panel.testButton!.ActiveSelf);
        Assert.False(panel.privacyBtn!.ActiveSelf);

        Tap("Frame/Buttons/Language");
        Assert.IsType<LanguagePanel>(Top);
        // This tap comes at once after the language panel opened, so it is ignored. The second,
        // 0.6 seconds later, closes the language panel, and the third closes the settings. Were
        // the first one obeyed, the third would look for "Frame/Close" on the main panel.
        Tap("Frame/Close");
        scene.Host.StepSeconds(0.6);
        Tap("Frame/Close");
        scene.Host.StepSeconds(0.6);
        Tap("Frame/Close");
        scene.Host.StepSeconds(0.6);

        Assert.IsType<MainPanel>(Top);
        // A line counts only if it holds both the phrase and one of the two panel names, so a
        // missing template of another panel does not fail this test.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("its template is missing", StringComparison.Ordinal)
            && (l.Message.Contains("SettingPanel", StringComparison.Ordinal) || l.Message.Contains("LanguagePanel", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Frame/Sound/Switch", "SoundOff", "SoundOn")]
    [InlineData("Frame/Music/Switch", "MusicOff", "MusicOn")]
    [InlineData("Frame/Notify/Switch", "关闭设置页通知开关", "打开设置页通知开关")]
    public void A_switch_tapped_twice_turns_off_then_on_again_through_the_stored_switches(string path, string first, string second)
    {
        var panel = OpenSettings();
        var image = panel.GameObject.FindChild(path)!.GetComponent<Image>()!;

        Tap(path);
        Assert.Same(panel.imageOff, image.Sprite);
        // The expected state comes from the path, which also shows that a tap leaves the other
        // switches alone: for "Frame/Music/Switch" sound stays unmuted, music is muted and
        // notifications stay on.
        Assert.Equal(path.Contains("Sound", StringComparison.Ordinal), SoundManager.Instance!.Sound.Mute);
        Assert.Equal(path.Contains("Music", StringComparison.Ordinal), SoundManager.Instance!.Music.Mute);
        Assert.Equal(!path.Contains("Notify", StringComparison.Ordinal), PlayerData.SettingsData.NotifySwitch);
        Tap(path);

        Assert.Same(panel.imageOn, image.Sprite);
        // The stored sound switches run opposite to the notification one: false means audible
        // here, while true means on for NotifySwitch.
        Assert.False(SoundManager.Switches.SoundSwitch || SoundManager.Switches.MusicSwitch);
        Assert.False(SoundManager.Instance!.Sound.Mute || SoundManager.Instance!.Music.Mute);
        Assert.True(PlayerData.SettingsData.NotifySwitch);
        // Exactly two events must remain, off before on. InitLanguage is reported under the same
        // event name and key, so it is filtered out first.
        Assert.Equal([first, second], Reported("设置界面点击", "Event").Where(e => e != "InitLanguage"));
    }

    /// <summary>
    /// Of these codes only "0" turns the switch off. The unlisted "7" counts as on but reports no
    /// result, so its expected list is empty.
    /// </summary>
    [Theory]
    [InlineData("0", false, "失败")]
    [InlineData("1", true, "成功")]
    [InlineData("-1", true, "一次判断")]
    [InlineData("7", true, null)]
    public void A_permission_result_while_the_settings_are_open_sets_the_switch_and_reports_from_the_settings(string code, bool on, string? result)
    {
        var panel = OpenSettings();

        IOSCube.Receive("JudgeNotifyCallBack", code);

        Assert.Equal(on, PlayerData.SettingsData.NotifySwitch);
        // The switch starts on, but the panel got its plain picture only after opening, so finding
        // that picture here shows that the result repainted the switch.
        Assert.Same(on ? panel.imageOn : panel.imageOff, panel.notifySwitch!.Sprite);
        Assert.Equal(result == null ? [] : [result], Reported("消息推送授权", "是否授权"));
        // Passes on an empty sequence, so it asks nothing of the "7" case.
        Assert.All(Reported("消息推送授权", "时机"), p => Assert.Equal("设置页", p));
    }

    [Fact]
    public void A_close_tap_ignored_in_the_first_half_second_keeps_the_settings_open_and_after_the_real_close_the_main_screen_reports()
    {
        var panel = OpenSettings(settle: false);
        Tap("Frame/Close");
        Assert.Same(panel, Top);
        Assert.True(panel.isOpen);
        // The ignored close must not have detached the panel: a result arriving now is still
        // reported as coming from the settings page.
        IOSCube.JudgeNotifyCallBack("0");
        Assert.Equal(["设置页"], Reported("消息推送授权", "时机"));

        scene.Host.StepSeconds(0.6);
        Tap("Frame/Close");
        scene.Host.StepSeconds(0.6);
        Assert.IsType<MainPanel>(Top);
        IOSCube.JudgeNotifyCallBack("1");

        Assert.Equal(["设置页", "首次启动"], Reported("消息推送授权", "时机"));
        // The "0" received while the settings were open turned the switch off. The "1" received
        // after the close is reported as first launch and leaves the stored value alone.
        Assert.False(PlayerData.SettingsData.NotifySwitch);
    }

    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("not an address", null)]
    public void The_privacy_button_shows_for_a_set_address_and_opens_only_web_addresses(string address, string? opened)
    {
        // Stored before the panel opens, because the button's visibility is checked right after
        // opening; without an address the first test finds it hidden.
        Engine.Storage.Settings.SetString(SettingPanel.PrivacyAddressKey, address);
        var urls = new List<string>();
        // Catches the addresses in a list in place of opening them.
        AppInfo.OpenUrl = urls.Add;
        var panel = OpenSettings();
        Assert.True(panel.privacyBtn!.ActiveSelf);

        Tap("Frame/Buttons/Privacy");

        // A refused address still shows the button; the tap just adds nothing to the list.
        Assert.Equal(opened == null ? [] : [opened], urls);
    }

    [Fact]
    public void Choosing_a_language_relabels_the_screen_at_once_and_tapping_the_current_one_keeps_the_panel_open()
    {
        var settings = OpenSettings();
        var title = settings.GameObject.FindChild("Frame/Ribbon/Title")!.GetComponent<UiText>()!;
        Assert.Equal("Settings", title.Value);
        Tap("Frame/Buttons/Language");
        var panel = Assert.IsType<LanguagePanel>(Top);
        scene.Host.StepSeconds(0.6);
        Assert.True(panel.btnList.Count(b => b.GameObject.ActiveSelf) >= 2);
        var english = panel.languageButtons["English (United States)"];
        Assert.Same(english, panel.currentButton);

        // The panel has been open for 0.6 seconds, so its staying open comes from the choice of
        // the current language and not from the early-tap rule.
        Tap("Frame/List/0");
        Assert.Same(panel, Top);
        // Buttons and languages share their index, so the first language that is not English gives
        // its button.
        var chinese = panel.btnList[panel.languages.FindIndex(n => n != "English (United States)")];
        Tap("Frame/List/" + chinese.GameObject.Name);
        scene.Host.StepSeconds(0.6);

        Assert.Same(settings, Top);
        // Read from the text component found before the change, so the open settings were
        // relabelled without being opened again.
        Assert.Equal("设置", title.Value);
        Assert.NotEqual("English (United States)", GameManagerLinks.Localization!.CurrentLanguageName);
        Assert.Contains(Reported("设置界面点击", "Event"), e => e == "SetLanguage");
    }

    [Fact]
    public void A_language_tapped_within_half_a_second_switches_but_the_panel_stays_open()
    {
        OpenSettings();
        Tap("Frame/Buttons/Language");
        var panel = Assert.IsType<LanguagePanel>(Top);
        var other = panel.languages.FindIndex(n => n != GameManagerLinks.Localization!.CurrentLanguageName);

        // No time is stepped after the panel opened. The language changes all the same; only the
        // closing is held back. The buttons are named by their index in the list.
        Tap("Frame/List/" + other);

        Assert.Same(panel, Top);
        Assert.Equal(panel.languages[other], GameManagerLinks.Localization!.CurrentLanguageName);
    }
}
