/*
 * Plays through claiming, going to a task's place, the red dots and the review request as a player
 * would meet them. xUnit creates the class anew for each test, so the constructor boots and loads
 * a fresh game and Dispose ends it. A test sets the day's counters in PlayerData, opens the panel
 * through OpenTasks and taps objects found by path. Results are read from the rows, the save and
 * the panel on top, after stepping the host long enough for delays and animations.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;
using TaskStatus = FarmShop.Game.Data.TaskStatus;

namespace FarmShop.Game.Tests.Progression.Tasks;

/// <summary>The task panel in the booted game, driven by taps on the main screen and on the rows.</summary>
public sealed class TaskPanelTests : IDisposable
{
    /// <summary>
    /// The rows are named by task id, so Rows + "2" is the row of task 2.
    /// </summary>
    private const string Rows = "Frame/Content/DailyTask/List/Viewport/Content/";

    private readonly BootScene scene = new();

    public TaskPanelTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        // The guide state is moved past the tutorial once loading is over, so that the guide does
        // not get in the way of the taps.
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.CurrentGuideIndex = 1000;
        scene.Host.StepSeconds(1.5);
    }

    private static MainPanel Main => MainPanel.Instance!;

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The tap goes to the target's place on the screen instead of calling its handler, so the
    /// target must be there to be hit. A wrong path fails at the null check.
    /// </summary>
    private void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
    }

    private TaskPanel OpenTasks()
    {
        Main.ShowHideMainUI();
        Tap(Main.GameObject.FindChild("TopRight/Task"));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<TaskPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact]
    public void A_finished_task_shows_its_claim_and_two_quick_taps_pay_once_then_the_row_moves_down()
    {
        // A count far above the target finishes the task without tying the test to the number in
        // the game's tables.
        PlayerData.DailyCustomer = 1000;
        var task = TaskManager.Instance!.dailyTasks[2];
        Assert.Equal(TaskStatus.TaskPending, task.status);
        var money = (int)PlayerData.Money;
        var diamonds = (int)PlayerData.Diamond;

        var panel = OpenTasks();
        var row = panel.GameObject.FindChild(Rows + "2")!;
        Assert.True(row.FindChild("Bg/Button")!.ActiveSelf);
        Assert.False(row.FindChild("Bg/GoldButton")!.ActiveSelf);
        // The position is kept from before the claim, since a claimed row has to end up at a
        // higher sibling index.
        var claimedAt = row.Transform.SiblingIndex;

        // Nothing is stepped between the two taps, so the second comes before the reward icons
        // have had time to land.
        Tap(row.FindChild("Bg/Button"));
        Tap(row.FindChild("Bg/Button"));
        Host.StepSeconds(ItemFly.AnimationTime + 1);

        // The amounts are compared exactly, so a second payment would show as twice the reward.
        Assert.Equal(money + task.rewardMoney, (int)PlayerData.Money);
        Assert.Equal(diamonds + task.rewardDiamond, (int)PlayerData.Diamond);
        Assert.Equal(TaskStatus.TaskFinished, PlayerData.ReadTaskStatus(2));
        Assert.True(row.FindChild("Bg/Checked")!.ActiveSelf);
        Assert.False(row.FindChild("Bg/Button")!.ActiveSelf);
        Assert.True(row.Transform.SiblingIndex > claimedAt);
    }

    [Fact]
    public void A_task_in_progress_that_can_be_worked_on_leads_to_its_place_with_one_hand()
    {
        var panel = OpenTasks();
        var go = panel.GameObject.FindChild(Rows + "2/Bg/GoldButton")!;
        Assert.True(go.ActiveSelf);
        // Task 8 is in progress too but has no place to lead to, so it shows the gray button
        // instead of the gold one.
        Assert.False(panel.GameObject.FindChild(Rows + "8/Bg/GoldButton")!.ActiveSelf);
        Assert.True(panel.GameObject.FindChild(Rows + "8/Bg/GrayButton")!.ActiveSelf);

        Tap(go);
        Host.StepSeconds(1);
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        // Going to the same place a second time must not add another hand to the one left by the
        // tap.
        TaskPanel.Go(2);

        var harvest = Main.GameObject.FindChild("BottomArea/Proganda")!;
        var hands = Enumerable.Range(0, harvest.Transform.ChildCount).Count(i => harvest.Transform.GetChild(i).GameObject.Name == GuideHands.HandName);
        Assert.Equal(1, hands);
    }

    [Fact]
    public void The_task_dot_lights_for_a_claimable_task_and_clears_once_it_is_claimed()
    {
        Assert.False(Main.IsRedPointShown(RedPoint.Task));
        PlayerData.DailyCustomer = 1000;
        // The dots are read after 1.5 s of frames, as they need not follow the counters at once.
        Host.StepSeconds(1.5);
        Assert.True(Main.IsRedPointShown(RedPoint.Task));

        var panel = OpenTasks();
        Host.StepSeconds(1.5);
        Assert.True(panel.dailyRedPoint!.ActiveSelf);
        Tap(panel.GameObject.FindChild(Rows + "2/Bg/Button"));
        Host.StepSeconds(1.5);
        Assert.False(panel.dailyRedPoint.ActiveSelf);

        // the money just paid may finish an achievement: its tab takes over the dot until it is claimed too
        Tap(panel.GameObject.FindChild("Frame/Tab/Content/Achievement"));
        // A claim can raise an achievement to a level that is already reached, or pay money that
        // finishes another, so claiming repeats until none is left. The limit of 60 rounds keeps a
        // claim that never settles from hanging the test, and the tap relies on a claimable row
        // being first.
        for (var i = 0; i < 60; i++)
        {
            Host.StepSeconds(1.2);
            if (!AchievementManager.Instance!.IsAcheievementComleted())
            {
                break;
            }

            var first = panel.achievementContent!.GetChild(0).GameObject;
            Tap(first.FindChild("Bg/Button"));
        }

        Assert.True(Host.Click("Canvas/TaskPanel(Clone)/Frame/Close"));
        Host.StepSeconds(1.5);
        Assert.False(AchievementManager.Instance!.IsAcheievementComleted(), string.Join(",", AchievementManager.Instance.achievements.Select(t => $"{t.Key}:{t.Value.level}:{t.Value.progress}/{t.Value.target}")));
        Assert.False(Main.IsRedPointShown(RedPoint.Task));
    }

    [Theory(DisplayName = "Claiming the task of all the day's tasks asks for a store review once the stars reach the threshold.")]
    [InlineData(399, false)]
    [InlineData(400, true)]
    public void The_all_tasks_claim_asks_for_a_review_from_the_star_threshold(int stars, bool asked)
    {
        PlayerData.Star = stars;
        // The counters are pushed far past their targets so that the other tasks are done and the
        // all-tasks row can be claimed.
        PlayerData.DailyMoney = PlayerData.DailyCustomer = PlayerData.DailyStar = PlayerData.DailyWatchAd = 100_000;
        PlayerData.DailyPropaganda = PlayerData.DailyDishCount = PlayerData.DailyHarestCount = PlayerData.DailyOnlineTime = 100_000;
        PlayerData.DailyExploreCount = PlayerData.DailyGetTipCount = 100_000;
        var panel = OpenTasks();
        var claim = panel.GameObject.FindChild(Rows + TaskPanel.AllTasksTask + "/Bg/Button")!;
        Assert.True(claim.ActiveSelf);

        Tap(claim);
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);

        Assert.Equal(TaskStatus.TaskFinished, PlayerData.ReadTaskStatus(TaskPanel.AllTasksTask));
        // The threshold is inclusive: 399 stars bring no review panel, 400 do.
        Assert.Equal(asked, UIPanelManager.Instance.GetTopPanel() is InAppReviewPanel);
    }
}
