using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame;

/// <summary>The daily check and the daily update that re-arms the day's counters and offers.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Runs the daily update when the stored date of the last one is before today's local date. Nothing runs
    /// before loading has ended (loading end runs the check at once), and a clock moved back by a day to a day
    /// already updated runs nothing, so no day is reset twice. A stored date more than a day ahead of today was
    /// written by a clock that ran ahead and has since been put right: it is stale, and the update runs once
    /// (storing today), so the day's resets are not held back until the real date catches it up.
    /// </summary>
    public void DailyCheck()
    {
        if (!IsLoadingEnded)
        {
            return;
        }

        dailyUpdateDate = PlayerData.DailyUpdateDate;
        var today = TimeHelper.GetCurrentDateTime().Date;
        if (dailyUpdateDate.Length > 0)
        {
            var stored = SaveText.ReadShortDate(dailyUpdateDate, DateTime.MinValue, nameof(CommonDataType.DailyUpdateDate));
            if (stored > today.AddDays(1))
            {
                Log.Warning($"GameManager: the stored day of the last daily update ({dailyUpdateDate}) is more than a day after today ({SaveText.FormatShortDate(today)}); it is stale and the day is reset.");
            }
            else if (today <= stored)
            {
                return;
            }
        }

        DailyUpdate();
    }

    /// <summary>
    /// The day change: refreshes the daily tasks (which drop the day's rows; without a task manager they are dropped
    /// here), clears the daily reward and diamond count, adds a login day,
    /// stores today's date, reports the login, lets the main panel judge its daily red dot and re-arms the day's
    /// once-only offers. A fault of another feature is reported and the update goes on; a fault of the save ends it.
    /// </summary>
    public void DailyUpdate()
    {
        var tasks = SceneServices.Find<IDailyTaskRefresh>();
        if (tasks == null && PlayerData.IsOpen)
        {
            // the task manager's refresh drops the day's rows; without it they still drop, so no daily count outlives its day
            PlayerData.ClearDailyRecord();
        }
        else if (tasks != null)
        {
            try
            {
                tasks.UpdateDailyData();
            }
            catch (Exception e)
            {
                Log.Error("GameManager: the daily task refresh failed.", e);
                ReportError("DailyTaskUpdateError", e.StackTrace ?? e.Message);
            }
        }

        try
        {
            PlayerData.IsGotDailyReward = false;
            PlayerData.DailyDiamondCount = 0;
            var loginDays = PlayerData.LoginDays + 1;
            PlayerData.LoginDays = loginDays;
            dailyUpdateDate = SaveText.FormatShortDate(TimeHelper.GetCurrentDateTime());
            PlayerData.DailyUpdateDate = dailyUpdateDate;

            // the save's resets below must not be lost to a fault of the report or of the panel
            Continued(() => GameManagerLinks.Reports?.ReportDailyLogin(loginDays));
            Continued(() => SceneServices.Find<IMainPanelLifecycle>()?.JudgeDailyRedPoint());

            PlayerData.FirstPlayMemoryGame = true;
            PlayerData.IsFirstTVChange = true;
            PlayerData.SetEverydayGetDiamondState(false);
            PlayerData.LocalADTimes = 0;
            PlayerData.IsShowCheatsPackage = false;
        }
        catch (Exception e)
        {
            ReportError("DailyUpdateError", e.ToString());
            Log.Error("GameManager: the daily update failed.", e);
        }
    }

    /// <summary>
    /// The loading flow's end: starts the active report, runs the daily check at once (whatever the timer holds)
    /// and from then on every 10 seconds, and starts the ad networks. A second call only runs the daily check.
    /// </summary>
    public void OnLoadingEnd()
    {
        if (IsLoadingEnded)
        {
            DailyCheck();
            return;
        }

        Guarded("the active report", () => GameManagerLinks.ServerClient?.reportUserActive());
        IsLoadingEnded = true;
        Guarded("the save's notices", SaveNotices.LoadingEnded);
        EndFirstEntry();
        dailyCheckTimer = 0;
        DailyCheck();
        Guarded("the ad networks' start", () => SceneServices.Find<IAdNetworks>()?.InitAdNetworks());
    }

    /// <summary>
    /// While set, the first entry ends as soon as loading ends, as for a player who went through the tutorial, so
    /// that the next start-up takes the save for a played one. Left unset, the tutorial ends the first entry itself.
    /// </summary>
    public static bool EndFirstEntryOnLoad { get; set; }

    private static void EndFirstEntry()
    {
        if (EndFirstEntryOnLoad && PlayerData.IsOpen && PlayerData.GuideData.FirstEnterGame)
        {
            PlayerData.GuideData.FirstEnterGame = false;
            Log.Info("GameManager: the game is entered without the tutorial; the save's first entry is over.");
        }
    }

    private static void Continued(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            ReportError("DailyUpdateError", e.ToString());
            Log.Error("GameManager: a step of the daily update failed; the update goes on.", e);
        }
    }

    private static void ReportError(string tag, string reason) =>
        Guarded("the error report " + tag, () => GameManagerLinks.Reports?.ReportError(tag, reason));
}
