using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Data.Save;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Platform;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Frame;

/// <summary>
/// The main scene's component that starts the game: when it is created it opens the save, counts the launch and
/// asks the server for the time; every frame it counts frames, runs the daily check every 10 seconds once loading
/// has ended and stamps the last use every 60 seconds; it passes pause, resume and focus on. It is also the anchor
/// of the main view, the frame counter, the server time and the owner of delayed tasks.
/// </summary>
public sealed partial class GameManager : Component, IServerTimeAnchor
{
    /// <summary>Seconds between two daily checks.</summary>
    public const float DailyCheckInterval = 10f;

    /// <summary>Seconds between two last-use stamps.</summary>
    public const float LastUseInterval = 60f;

    /// <summary>The main view, created by the loading flow; managers find their scene objects under it.</summary>
    public GameObject? mainView;

    /// <summary>Frames counted since the manager was created; other managers spread work over frames with it.</summary>
    public int frame;

    /// <summary>Walking characters re-sort their drawing order on frames whose <see cref="frame"/> is a multiple of it.</summary>
    public readonly int updateLayerGap = 10;

    /// <summary>The local configuration asset, loaded at creation.</summary>
    public LocalConfig localConfig = LocalConfig.Empty;

    /// <summary>The stored daily-update date as last read or written; none before the first daily check.</summary>
    public string? dailyUpdateDate;

    internal float dailyCheckTimer;
    internal float lastUseTimer;

    /// <summary>
    /// Raised when the game cannot go on and the host should quit, with the reason; a second copy of the game on the
    /// same save is the usual case. It comes once the player has read why (<see cref="QuitAfterRefusal"/>). The window
    /// host listens before it creates the main scene.
    /// </summary>
    public static event Action<string>? QuitRequested;

    /// <summary>The scene's game manager, found on first use and cached.</summary>
    public static GameManager? Instance => SceneLookup<GameManager>.Instance;

    /// <summary>Why the start-up failed (the manager then stays disabled); none after a normal start.</summary>
    public string? StartFailure => Refusal?.Reason;

    /// <summary>The refused start with the text the player reads before the game closes; none after a normal start.</summary>
    public StartRefusal? Refusal { get; private set; }

    /// <summary>Whether the loading flow has reported its end; the timed daily check runs only from then on.</summary>
    public bool IsLoadingEnded { get; private set; }

    /// <summary>The server's time in seconds since 1970-01-01 at its reply; 0 until the reply arrives.</summary>
    public double CurStartServerTime { get; private set; }

    /// <summary>The real time since start (<see cref="Time.RealtimeSinceStartup"/>) at which the server's reply arrived.</summary>
    public double ServerTimeArrivedAt { get; private set; }

    /// <summary>
    /// Stores the server's time from its reply; the server clock runs on from here with the real time. A time that is
    /// not plausible (<see cref="TimeHelper.IsPlausibleServerTime"/>) is refused with a log line.
    /// </summary>
    public void SetServerTime(double serverSeconds)
    {
        if (!TimeHelper.IsPlausibleServerTime(serverSeconds))
        {
            Log.Warning($"GameManager: the server time {serverSeconds} is no time within a year of the device clock; the device clock stays in use.");
            return;
        }

        CurStartServerTime = serverSeconds;
        ServerTimeArrivedAt = Time.RealtimeSinceStartup;
    }

    /// <summary>
    /// Whether this version's gift waits for the player: not yet taken (the save's version record of
    /// <see cref="GameData.VersionData"/>) and the first entry of the game is behind. The check changes nothing;
    /// the version reward panel offers the gift. False while the save is closed.
    /// </summary>
    public bool CheckVesionReward()
    {
        if (!PlayerData.IsOpen)
        {
            return false;
        }

        var taken = PlayerData.VersionRewardState(GameData.VersionData.Index);
        return !taken && !PlayerData.GuideData.FirstEnterGame;
    }

    /// <summary>The start-up, when the main scene's objects are created.</summary>
    protected internal override void Awake()
    {
        frame = 0;
        SaveNotices.Listen();

        // the save (and its lock) first: a second copy that must quit counts no launch and writes no setting
        if (!OpenSave())
        {
            return;
        }

        CUtils.lunchNumber += 1;
        if (CUtils.lunchNumber > 1)
        {
            CUtils.IsNewUser = 0;
        }

        if (CUtils.FirstLunchTime == 0)
        {
            CUtils.FirstLunchTime = (float)CUtils.GetCurrentTime();
        }

        localConfig = LocalConfig.Load(EngineResources.LoadText);
        // a first entry whose tutorial has moved on was interrupted: its save is kept for the tutorial to resume
        if (PlayerData.IsFirstEntry() && PlayerData.GuideData.CurrentGuideIndex <= 1)
        {
            PlayerData.WipeForFirstEntry();
        }

        if (PlayerData.FirstLaunchTime == "0")
        {
            PlayerData.FirstLaunchTime = SaveText.FormatDateTime(TimeHelper.GetCurrentDateTime());
        }

        Guarded("the server time request", () => GameManagerLinks.ServerClient?.GetServerTime());
    }

    /// <inheritdoc />
    protected internal override void Update() => StepFrame(Time.UnscaledDeltaTime);

    /// <summary>One frame step of <paramref name="seconds"/>.</summary>
    internal void StepFrame(float seconds)
    {
        frame++;
        if (!PlayerData.IsOpen)
        {
            // the save is being replaced (its cloud copy): the timers wait for it to open again
            return;
        }

        if (IsLoadingEnded)
        {
            dailyCheckTimer += seconds;
            if (dailyCheckTimer >= DailyCheckInterval)
            {
                DailyCheck();
                dailyCheckTimer -= DailyCheckInterval;
            }
        }

        lastUseTimer += seconds;
        if (lastUseTimer >= LastUseInterval)
        {
            PlayerData.LastUseAppTime = SaveText.Format(TimeHelper.GetCurrentTimeInMinutes());
            lastUseTimer -= LastUseInterval;
        }
    }

    private bool OpenSave()
    {
        try
        {
            PlayerData.InitPlayerData();
            return true;
        }
        catch (SaveInUseException e)
        {
            Fail(new StartRefusal("The game is already running: another copy has the save open, so this copy quits.",
                StartRefusal.AlreadyRunningTerm), e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(new StartRefusal($"The save cannot be opened ({e.Message}); the game quits so that nothing is lost.",
                StartRefusal.SaveUnavailableTerm, e.Message), e);
        }

        return false;
    }

    // the loading screen shows the refusal instead of loading, and asks the host to quit once it was read
    private void Fail(StartRefusal refusal, Exception error)
    {
        Log.Error(refusal.Reason, error);
        Refusal = refusal;
        Enabled = false;
    }

    /// <summary>Asks the host to quit a refused start, once the player was told why; nothing after a normal start.</summary>
    public void QuitAfterRefusal()
    {
        if (Refusal is not { } refusal)
        {
            return;
        }

        if (QuitRequested == null)
        {
            Log.Error("GameManager: no host listens for the quit request; the game stays stopped.");
            return;
        }

        Guarded("the quit request", () => QuitRequested?.Invoke(refusal.Reason));
    }

    private static void Guarded(string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error($"GameManager: {what} failed.", e);
        }
    }
}
