using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tester;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>
/// The player's switches for sound effects, music and notifications, the version line, and the ways to the
/// language choice, the gift codes, the privacy policy and, in test builds, the tester.
/// </summary>
public class SettingPanel : BasePanel
{
    /// <summary>The settings key of the privacy-policy address; an empty address hides the privacy button.</summary>
    public const string PrivacyAddressKey = "privacyPolicyUrl";

    /// <summary>The music switch's picture.</summary>
    public Image? musicSwitch;

    /// <summary>The sound switch's picture.</summary>
    public Image? voiceSwitch;

    /// <summary>The notification switch's picture.</summary>
    public Image? notifySwitch;

    /// <summary>The version line.</summary>
    public UiText? version;

    /// <summary>Opens the tester; shown in the builds with the debug button.</summary>
    public GameObject? testButton;

    /// <summary>Opens the gift codes; shown when the remote parameters enable them.</summary>
    public GameObject? cdkBtn;

    /// <summary>Opens the privacy policy; shown when its address is set.</summary>
    public GameObject? privacyBtn;

    /// <summary>A switch that is on.</summary>
    public Sprite? imageOn;

    /// <summary>A switch that is off.</summary>
    public Sprite? imageOff;

    /// <summary>The last notification-permission result received; true when granted.</summary>
    public bool notifyPermission;

    /// <summary>True from entry until the panel really closes; the permission bridge asks it.</summary>
    public bool isOpen;

    /// <summary>The settings panel of the scene while one is open, found on first use.</summary>
    public static SettingPanel? Instance => SceneLookup<SettingPanel>.Instance;

    /// <summary>The privacy-policy address kept in the settings; empty when none is set.</summary>
    public static string PrivacyAddress => Engine.Storage.Settings.GetString(PrivacyAddressKey, "").Trim();

    /// <summary>Shows the switches as stored, the version, and the buttons this build and the server allow.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        isOpen = true;
        SetMusic(SoundManager.Switches.MusicSwitch);
        SetSound(SoundManager.Switches.SoundSwitch);
        testButton?.SetActive(TestManager.IsShowDebugButton);
        if (version != null)
        {
            version.Value = VersionLine(TestManager.IsReleaseMode ? BuildMode.Release : TestManager.Instance?.Mode ?? BuildMode.Release);
        }

        UpdateGiftCodeButton();
        privacyBtn?.SetActive(PrivacyAddress.Length > 0);
        UpdateNotifySwitch();
        FitBoard();
    }

    /// <summary>The panel leaves the stack: only now is it no longer open.</summary>
    public override void OnExit()
    {
        isOpen = false;
        base.OnExit();
    }

    /// <summary>The version line of a build mode: "V" and the version, with the mode's name outside release builds.</summary>
    public static string VersionLine(BuildMode mode) =>
        mode == BuildMode.Release ? "V" + AppInfo.Version : "V" + AppInfo.Version + "_" + mode;

    /// <summary>Flips the sound switch; the sound manager mutes or unmutes at once.</summary>
    public void OnSoundClick()
    {
        var old = SoundManager.Switches.SoundSwitch;
        SoundManager.Switches.SoundSwitch = !old;
        SetSound(!old);
        EventReporter.ReportSetting(old ? SettingEvents.SoundOn : SettingEvents.SoundOff, "");
    }

    /// <summary>Flips the music switch; the sound manager mutes or unmutes at once.</summary>
    public void OnMusicClick()
    {
        var old = SoundManager.Switches.MusicSwitch;
        SoundManager.Switches.MusicSwitch = !old;
        SetMusic(!old);
        EventReporter.ReportSetting(old ? SettingEvents.MusicOn : SettingEvents.MusicOff, "");
    }

    /// <summary>Flips the notification switch.</summary>
    public void OnNotifyClick()
    {
        var old = PlayerData.SettingsData.NotifySwitch;
        PlayerData.SettingsData.NotifySwitch = !old;
        UpdateNotifySwitch();
        EventReporter.ReportSetting(old ? SettingEvents.NotifyOff : SettingEvents.NotifyOn, "");
    }

    /// <summary>Opens the language choice.</summary>
    public void OnLanguageClick() => UIPanelManager.Instance.PushPanel<LanguagePanel>();

    /// <summary>Opens the gift codes.</summary>
    public void OnCDKClick() => UIPanelManager.Instance.PushPanel<CDKPanel>();

    /// <summary>Opens the tester.</summary>
    public void OnTestClick() => UIPanelManager.Instance.PushPanel<TestPanel>();

    /// <summary>Opens the privacy policy in the browser.</summary>
    public void OnPrivacyClick() => OpenPrivacyUrl();

    /// <summary>
    /// Opens the configured privacy-policy address in the platform's browser. Only a web address (http or https)
    /// is opened; anything else, or a platform without a browser, is refused with one log line.
    /// </summary>
    public static void OpenPrivacyUrl()
    {
        var address = PrivacyAddress;
        if (!AppInfo.IsWebAddress(address, out var uri))
        {
            Log.Warning("SettingPanel: the privacy-policy address \"" + address + "\" is not a web address; nothing is opened.");
            return;
        }

        if (AppInfo.OpenUrl == null)
        {
            Log.Info("SettingPanel: this platform cannot open " + uri.AbsoluteUri);
            return;
        }

        try
        {
            AppInfo.OpenUrl(uri.AbsoluteUri);
        }
        catch (Exception e)
        {
            Log.Error("SettingPanel: the privacy policy cannot be opened.", e);
        }
    }

    /// <summary>Shows the gift-code button when the remote parameters enable it.</summary>
    public void UpdateGiftCodeButton() => cdkBtn?.SetActive(RemoteParams.GetInstance().ShowCDK());

    /// <summary>Shows the notification switch as stored.</summary>
    public void UpdateNotifySwitch() => Show(notifySwitch, PlayerData.SettingsData.NotifySwitch);

    /// <summary>
    /// The platform's answer to the notification-permission request while the panel is open: "1" granted, "0"
    /// refused (both stored in the switch), "-1" asked once more (switch untouched); any other code is ignored.
    /// </summary>
    public void JudgeNotifyMethod(string code)
    {
        switch (code)
        {
            case "0":
                notifyPermission = false;
                PlayerData.SettingsData.NotifySwitch = false;
                break;
            case "1":
                notifyPermission = true;
                PlayerData.SettingsData.NotifySwitch = true;
                break;
        }

        if (code is "0" or "1" or "-1")
        {
            EventReporter.ReportNTPermission(NotificationPermission.ResultName(code), NotificationPermission.SettingsPlace);
        }

        try
        {
            UpdateNotifySwitch();
        }
        catch (Exception e)
        {
            Log.Debug("Pelmo JudgeNotifyMethod e = " + e.Message);
        }
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        voiceSwitch ??= Switch("Sound");
        musicSwitch ??= Switch("Music");
        notifySwitch ??= Switch("Notify");
        version ??= GameObject.FindChild(SettingPanelTemplate.Frame + "Version")?.GetComponent<UiText>();
        testButton ??= GameObject.FindChild(SettingPanelTemplate.Frame + "Buttons/Test");
        cdkBtn ??= GameObject.FindChild(SettingPanelTemplate.Frame + "Buttons/CDK");
        privacyBtn ??= GameObject.FindChild(SettingPanelTemplate.Frame + "Buttons/Privacy");
        imageOn ??= Resources.LoadSprite(SettingPanelTemplate.SwitchOn);
        imageOff ??= Resources.LoadSprite(SettingPanelTemplate.SwitchOff);
        (string Path, Action Tap)[] buttons =
        [
            ("Close", OnCloseClick),
            ("Sound/Switch", OnSoundClick),
            ("Music/Switch", OnMusicClick),
            ("Notify/Switch", OnNotifyClick),
            ("Buttons/Language", OnLanguageClick),
            ("Buttons/CDK", OnCDKClick),
            ("Buttons/Test", OnTestClick),
            ("Buttons/Privacy", OnPrivacyClick),
        ];
        foreach (var (path, tap) in buttons)
        {
            GameObject.FindChild(SettingPanelTemplate.Frame + path)?.GetComponent<Button>()?.OnClick.AddListener(tap);
        }
    }

    // the board grows with the rows of buttons this build shows, so that no empty space is left under them
    private void FitBoard()
    {
        if (GameObject.FindChild("Frame")?.GetComponent<RectTransform>() is not { } board
            || GameObject.FindChild(SettingPanelTemplate.Frame + "Buttons") is not { } buttons)
        {
            return;
        }

        var shown = 0;
        for (var i = 0; i < buttons.Transform.ChildCount; i++)
        {
            shown += buttons.Transform.GetChild(i).GameObject.ActiveSelf ? 1 : 0;
        }

        var rows = (shown + 1) / 2;
        board.SizeDelta = new System.Numerics.Vector2(board.SizeDelta.X, SettingPanelTemplate.BoardHeight + (rows * SettingPanelTemplate.ButtonRowHeight));
    }

    private void SetSound(bool muted) => Show(voiceSwitch, !muted);

    private void SetMusic(bool muted) => Show(musicSwitch, !muted);

    private void Show(Image? image, bool on)
    {
        if (image != null && (on ? imageOn : imageOff) is { } sprite)
        {
            image.Sprite = sprite;
        }
    }

    private Image? Switch(string row) => GameObject.FindChild(SettingPanelTemplate.Frame + row + "/Switch")?.GetComponent<Image>();
}
