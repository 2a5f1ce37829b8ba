using FarmShop.Engine.Core;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Tests.Support;

/// <summary>
/// Stands in for every scene manager that the start-up and the player data reach (achievements, daily tasks, main
/// panel, sound, crops, offline income, ad networks), remembering each call in order.
/// </summary>
public sealed class SceneRecorder : Component, IAchievementProgress, IDailyTaskProgress, ICurrencyDisplay, ISoundSwitches,
    IDailyTaskRefresh, IMainPanelLifecycle, IOfflineIncome, ICropLifecycle, IAdNetworks
{
    public List<string> Calls { get; } = [];

    /// <summary>What the offline income reports as seconds until it is full.</summary>
    public int OfflineSeconds { get; set; }

    /// <summary>What the crops report as seconds until they are full.</summary>
    public int CropSeconds { get; set; }

    /// <summary>A call whose name is here throws, as a broken manager would.</summary>
    public HashSet<string> Failing { get; } = [];

    public void UpdateAchievementProgress(int kind, int progress) => Record($"achievement {kind}={progress}");

    public void UpdateDailyTaskProgress(int kind, int progress) => Record($"task {kind}={progress}");

    public void SetMoney(int money) => Record($"money {money}");

    public void SetDiamond(int diamonds) => Record($"diamond {diamonds}");

    public void SetStar(int stars) => Record($"star {stars}");

    public void UpdateSwitch() => Record("sound switches");

    public void UpdateDailyData()
    {
        Record("daily tasks");
        PlayerData.ClearDailyRecord();
    }

    public void JudgeDailyRedPoint() => Record("red point");

    public void AppFocusForMainPanel(bool focus) => Record($"main panel focus {focus}");

    public void AppFocusForOffline(bool focus) => Record($"offline focus {focus}");

    public int GetNotifyOfflineTime() => OfflineSeconds;

    public void CaculateOfflineIncome() => Record("offline recompute");

    public void AppPauseForCrop(bool paused) => Record($"crop pause {paused}");

    public void AppQuitForCrop() => Record("crop quit");

    public int GetNotifyCropTime() => CropSeconds;

    public void AppPauseForMopub(bool paused) => Record($"mopub pause {paused}");

    public void AppPauseForIronSource(bool paused) => Record($"ironsource pause {paused}");

    public void AppPauseForVungle(bool paused) => Record($"vungle pause {paused}");

    public void InitAdNetworks() => Record("ad networks");

    private void Record(string call)
    {
        Calls.Add(call);
        var name = call.Split(' ')[0];
        if (Failing.Contains(name) || Failing.Contains(call))
        {
            throw new InvalidOperationException("broken " + call);
        }
    }
}
