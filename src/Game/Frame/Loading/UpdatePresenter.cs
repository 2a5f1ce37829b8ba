using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Platform;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Frame.Loading;

/// <summary>
/// Hears the asset update and moves the loading screen's bar: 0 at the start, 1 to 2 while the packaged
/// assets are copied, 2 to 3 for the server check and the download, 3 when the assets are ready; then it runs
/// the loading of the game (4 game data read, 4.1 to 5 managers and panels) and hands over to the main panel
/// with a white fade. It lives with the updater on an object of its own until the game is entered.
/// </summary>
public sealed partial class UpdatePresenter : Component, UpdateListener
{
    /// <summary>The message shown when the update check begins.</summary>
    public const string StartMessage = "游戏开始";

    private double startTime;
    private LoadingPanel? loadingPanel;
    private Updater? updater;
    private IUpdatePrompt? prompt;
    private Task? paintedAhead;

    /// <summary>Seconds from the start of loading before the screen may fade out.</summary>
    public float MinimumShowTime { get; set; } = 2f;

    /// <summary>The managers added to the game manager's object, in order.</summary>
    public IReadOnlyList<SceneManagerEntry> Managers { get; set; } = [];

    /// <summary>Run once the save is open and before the game data is read (the shop's path grid is built here).</summary>
    public Action? BeforeGameData { get; set; }

    /// <summary>The template of the main view (restaurant, workshop and farm) that the loading makes.</summary>
    public string MainViewPath { get; set; } = "";

    /// <summary>The main view's pictures, painted on worker threads while the loading screen shows.</summary>
    public IEnumerable<string> MainViewPictures { get; set; } = [];

    /// <summary>Whether the build is a player's; only then are downloaded game data and texts read.</summary>
    public Func<bool> IsReleaseMode { get; set; } = () => true;

    /// <summary>Whether the loading only waits, frame after frame, for pictures painted on worker threads.</summary>
    public bool WaitingForPictures { get; private set; }

    /// <summary>The loading screen this presenter drives.</summary>
    public LoadingPanel? LoadingPanel => loadingPanel;

    /// <summary>
    /// Starts everything: notes the start time, reports the first language of a new player, and starts the
    /// updater on this object with the message box. A refused start shows only why, and quits.
    /// </summary>
    public void Init(IUpdatePrompt messageBox, LoadingPanel panel)
    {
        startTime = Time.RealtimeSinceStartup;
        loadingPanel = panel;
        prompt = messageBox;
        if (GameManager.Instance is { Refusal: { } refusal } manager)
        {
            // nothing loads over a save this copy could not open: the player reads why, and the game closes
            RefusedStartNotice.Show(messageBox, refusal, GameManagerLinks.Translate, manager.QuitAfterRefusal);
            return;
        }
        paintedAhead = SpritePreloader.PaintAsync(EngineResources.Current, MainViewPictures);

        // the localisation sources are no scene objects here: GameBoot installs the tables of "Localization"
        // before this presenter exists, so the loading texts and the device language below are already known
        if (CUtils.IsNewUser == 1)
        {
            EventReporter.ReportSetting("InitLanguage", GameManagerLinks.Localization?.DeviceLanguage ?? "");
        }

        updater = GetComponent<Updater>();
        if (updater == null)
        {
            Log.Error("UpdatePresenter: there is no updater beside the presenter; the game loads with the assets it has.");
            OnComplete();
            return;
        }

        updater.Listener = this;
        updater.Init(messageBox);
    }

    /// <inheritdoc />
    public void OnStart()
    {
        loadingPanel?.SetProgress(0);
        loadingPanel?.SetMessage(StartMessage);
    }

    /// <inheritdoc />
    public void OnCopy(float progress) => loadingPanel?.SetProgress(1 + progress);

    /// <inheritdoc />
    public void OnUpdate(float progress) => loadingPanel?.SetProgress(2 + progress);

    /// <inheritdoc />
    public void OnMessage(string message) => loadingPanel?.SetMessage(message);

    /// <inheritdoc />
    public void OnVersion(string version) => Log.Debug("OnVersion: " + version);

    /// <inheritdoc />
    public void OnComplete()
    {
        Log.Debug("更新完成 = " + Milliseconds() + "毫秒");
        loadingPanel?.SetProgress(3);
        StartRoutine(LoadGame());
    }

    private string Milliseconds() =>
        ((long)((Time.RealtimeSinceStartup - startTime) * 1000)).ToString(CultureInfo.InvariantCulture);
}
