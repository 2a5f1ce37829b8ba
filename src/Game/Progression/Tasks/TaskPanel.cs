using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Widgets;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Services.Online;
using TaskStatus = FarmShop.Game.Data.TaskStatus;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>
/// The daily tasks and the achievements on two tabs, one row per entry in the managers' sort order. Rows are made
/// once (the panel is kept after its first use) and filled again on every entry and status change; claims pay
/// through the managers, which pay once.
/// </summary>
public class TaskPanel : BasePanel
{
    /// <summary>The daily task that asks for all the others; its claim asks for a store review.</summary>
    public const int AllTasksTask = 0;

    /// <summary>The parent of the daily rows.</summary>
    public Transform? dailyTaskContent;

    /// <summary>The parent of the achievement rows.</summary>
    public Transform? achievementContent;

    /// <summary>The daily tab's badge.</summary>
    public GameObject? dailyRedPoint;

    /// <summary>The achievement tab's badge.</summary>
    public GameObject? achieveRedPoint;

    /// <summary>The daily rows made.</summary>
    public List<GameObject> dailyTaskItems = [];

    /// <summary>The achievement rows made.</summary>
    public List<GameObject> achievementItems = [];

    // the state each row shows, by row; kept until the row is filled again
    [NotCloned]
    private Dictionary<GameObject, TaskStatus>? shown;

    private Dictionary<GameObject, TaskStatus> Shown => shown ??= [];

    /// <summary>The scene's task panel, once made.</summary>
    public static TaskPanel? Instance => SceneLookup<TaskPanel>.Instance;

    /// <summary>The state a row shows: a full bar still in progress is shown claimable.</summary>
    public static TaskStatus ShownState(TaskStatus status, int progress, int target) =>
        status == TaskStatus.TaskBegining && progress >= target ? TaskStatus.TaskPending : status;

    /// <inheritdoc />
    public override void OnInit()
    {
        base.OnInit();
        dailyTaskItems = [];
        achievementItems = [];
        BuildRows(TaskManager.Instance?.SortDailyTask().Select(p => p.Key), dailyTaskContent, dailyTaskItems);
        BuildRows(AchievementManager.Instance?.SortAchievement().Select(p => p.Key), achievementContent, achievementItems);
    }

    /// <summary>Refills and re-sorts both lists, lends the tab badges to the main screen and scrolls both lists up.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        UpdateTaskUI();
        UpdateAcheievementUI();
        if (MainPanel.Instance is { } main)
        {
            main.redPointActionTask ??= SetTabBadges;
        }

        ScrollTop(dailyTaskContent);
        ScrollTop(achievementContent);
    }

    /// <summary>Shows the daily page.</summary>
    public void OnDailyTaskTabClick() => ChooseTab(daily: true);

    /// <summary>Shows the achievement page.</summary>
    public void OnAchievementTabClick() => ChooseTab(daily: false);

    /// <summary>Re-sorts and refills the daily rows.</summary>
    public void UpdateTaskUI()
    {
        if (TaskManager.Instance is not { } tasks)
        {
            return;
        }

        var sorted = tasks.SortDailyTask();
        for (var i = 0; i < sorted.Count; i++)
        {
            if (Row(dailyTaskContent, sorted[i].Key) is { } row)
            {
                row.Transform.SiblingIndex = i;
                FillDaily(row, sorted[i].Value);
            }
        }
    }

    /// <summary>Re-sorts and refills the achievement rows (the sort reads every counter again).</summary>
    public void UpdateAcheievementUI()
    {
        if (AchievementManager.Instance is not { } achievements)
        {
            return;
        }

        var sorted = achievements.SortAchievement();
        for (var i = 0; i < sorted.Count; i++)
        {
            if (Row(achievementContent, sorted[i].Key) is { } row)
            {
                row.Transform.SiblingIndex = i;
                FillAchievement(row, sorted[i].Key, sorted[i].Value);
            }
        }
    }

    /// <summary>Shows or hides the two tab badges.</summary>
    public void SetTabBadges(bool daily, bool achievement)
    {
        dailyRedPoint?.SetActive(daily);
        achieveRedPoint?.SetActive(achievement);
    }

    /// <summary>Closes the panel and leads the player to where the task is done, with a pointing hand.</summary>
    public static void Go(int task)
    {
        UIPanelManager.Instance.PopPanel();
        var main = MainPanel.Instance;
        var world = Frame.GameManager.Instance?.mainView;
        switch (task)
        {
            case 2 or 5:
                main?.GoIndoorScene(false);
                GuideHands.Show(main?.GameObject.FindChild("BottomArea/Proganda"), LocationType.Sloping, isUi: true);
                break;
            case 6:
                main?.GoIndoorScene(false);
                UIPanelManager.Instance.PushPanel<CookingPanel>();
                break;
            case 7:
                main?.GoFarmScene(false);
                GuideHands.Show(main?.GameObject.FindChild("BottomArea/Harvest"), LocationType.Left, isUi: true);
                break;
            case 9:
                main?.GoFarmScene(false);
                GuideHands.Show(world?.FindChild("Farm/Adventure"), LocationType.None, isUi: false);
                break;
            case 10:
                main?.GoIndoorScene(false);
                GuideHands.Show(world?.FindChild("Restaurant/Equipments/TipTable"), LocationType.None, isUi: false);
                break;
        }
    }

    /// <summary>Finds the template's parts, wires the tabs and the close button.</summary>
    protected internal override void Awake()
    {
        dailyTaskContent ??= GameObject.FindChild("Frame/Content/DailyTask/List/Viewport/Content")?.Transform;
        achievementContent ??= GameObject.FindChild("Frame/Content/Acheievement/List/Viewport/Content")?.Transform;
        dailyRedPoint ??= GameObject.FindChild("Frame/Tab/Content/DailyTask/RedPoint");
        achieveRedPoint ??= GameObject.FindChild("Frame/Tab/Content/Achievement/RedPoint");
        Click("Frame/Tab/Content/DailyTask", OnDailyTaskTabClick);
        Click("Frame/Tab/Content/Achievement", OnAchievementTabClick);
        Click("Frame/Close", OnCloseClick);
    }

    /// <inheritdoc />
    protected internal override void Start() => OnDailyTaskTabClick();

    private static GameObject? Child(GameObject row, string path) => row.FindChild(path);

    private static void Show(GameObject row, string path, bool on) => Child(row, path)?.SetActive(on);

    private static void SetText(GameObject row, string path, string value) => Child(row, path)?.GetComponent<UiText>()?.Value = value;

    private static Button? ButtonOf(GameObject row, string path) => Child(row, path)?.GetComponent<Button>();

    private static void Rebind(GameObject row, string path, Action click)
    {
        if (ButtonOf(row, path) is { } button)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(click);
        }
    }

    private static System.Numerics.Vector2? From(GameObject row, string path) =>
        Child(row, path)?.GetComponent<RectTransform>()?.ScreenCenter;

    private static void ScrollTop(Transform? content)
    {
        if (content?.Parent?.Parent?.GameObject.GetComponent<ScrollRect>() is { } scroll)
        {
            scroll.VerticalNormalizedPosition = 1;
        }
    }

    private void Click(string path, Action action) => GameObject.FindChild(path)?.GetComponent<Button>()?.OnClick.AddListener(action);

    private static GameObject? Row(Transform? content, int id) =>
        content?.GameObject.FindChild(id.ToString(CultureInfo.InvariantCulture));

    private static void BuildRows(IEnumerable<int>? ids, Transform? content, List<GameObject> rows)
    {
        if (ids == null || content == null)
        {
            return;
        }

        foreach (var id in ids)
        {
            var row = EngineResources.Instantiate(TaskTemplates.TaskItemPath, content);
            if (row == null)
            {
                Log.Warning("TaskPanel: the row template is missing; the list stays empty.");
                return;
            }

            row.Name = id.ToString(CultureInfo.InvariantCulture);
            rows.Add(row);
        }
    }

    private static void FillCommon(GameObject row, string description, string parameter, int target, int progress, int money, int diamonds)
    {
        var binding = TextTerms.SetTerm(Child(row, "Bg/TaskDesc")?.GetComponent<UiText>(), description);
        if (binding != null)
        {
            binding.SetParameter(parameter, target);
            binding.Refresh();
        }

        Show(row, "Bg/RewardPanel/Money", money > 0);
        Show(row, "Bg/RewardPanel/ImageMoney", money > 0);
        Show(row, "Bg/RewardPanel/Diamond", diamonds > 0);
        Show(row, "Bg/RewardPanel/ImageDiamond", diamonds > 0);
        SetText(row, "Bg/RewardPanel/Money", money.ToString(CultureInfo.InvariantCulture));
        SetText(row, "Bg/RewardPanel/Diamond", diamonds.ToString(CultureInfo.InvariantCulture));
        var value = Math.Min(progress, target);
        if (Child(row, "Bg/ProgressBar")?.GetComponent<ProgressBar>() is { } bar)
        {
            bar.progressDes = target;
            bar.Progress = value;
        }

        SetText(row, "Bg/ProgressBar/Desc", NumberFormatHelper.NumberToShortStr(value) + "/" + NumberFormatHelper.NumberToShortStr(target));
    }

    // shows the one control of the state: the tick, the go button, the grey "in progress" or the claim
    private void ShowState(GameObject row, TaskStatus state, bool canGo)
    {
        Shown[row] = state;
        Show(row, "Bg/Checked", state == TaskStatus.TaskFinished);
        Show(row, "Bg/GoldButton", state == TaskStatus.TaskBegining && canGo);
        Show(row, "Bg/GrayButton", state == TaskStatus.TaskBegining && !canGo);
        Show(row, "Bg/Button", state == TaskStatus.TaskPending);
        if (ButtonOf(row, "Bg/Button") is { } claim)
        {
            claim.Interactable = state == TaskStatus.TaskPending;
        }
    }

    private void FillDaily(GameObject row, DailyTaskData task)
    {
        FillCommon(row, task.description, "Count", task.target, task.progress, task.rewardMoney, task.rewardDiamond);
        var state = ShownState(task.status, task.progress, task.target);
        var canGo = TaskManager.canMakeTaskList.Contains(task.index);
        ShowState(row, state, canGo);
        var id = task.index;
        Rebind(row, "Bg/GoldButton", () => Go(id));
        Rebind(row, "Bg/Button", () => ClaimDaily(row, id));
    }

    private void FillAchievement(GameObject row, int id, AchievementData achievement)
    {
        var diamonds = achievement.config.RewardDiamond;
        var money = diamonds > 0 ? 0 : achievement.config.MoneyReward;
        FillCommon(row, achievement.config.Description, "count", achievement.target, achievement.progress, money, diamonds);
        ShowState(row, ShownState(achievement.status, achievement.progress, achievement.target), canGo: false);
        Rebind(row, "Bg/Button", () => ClaimAchievement(row, id));
    }

    private bool StartClaim(GameObject row)
    {
        if (Shown.GetValueOrDefault(row) == TaskStatus.TaskFinished)
        {
            return false;
        }

        ShowState(row, TaskStatus.TaskFinished, canGo: false);
        return true;
    }

    private void ClaimDaily(GameObject row, int id)
    {
        if (!StartClaim(row) || TaskManager.Instance is not { } tasks)
        {
            return;
        }

        // the icons fly from the money's picture; the inventory holds the gain until they land
        if (!tasks.ClaimDailyTask(id, From(row, "Bg/RewardPanel/ImageMoney") ?? From(row, "Bg/RewardPanel/ImageDiamond")))
        {
            Log.Info($"TaskPanel: task {id} was not claimable; nothing paid.");
        }
        else if (id == AllTasksTask)
        {
            // every other task of the day is done: a moment to ask for a review
            InAppReviewManager.ShowInappReviewPanel();
        }

        UpdateTaskUI();
    }

    private void ClaimAchievement(GameObject row, int id)
    {
        if (!StartClaim(row) || AchievementManager.Instance is not { } achievements)
        {
            return;
        }

        if (!achievements.ClaimAchievement(id, From(row, "Bg/RewardPanel/ImageMoney") ?? From(row, "Bg/RewardPanel/ImageDiamond")))
        {
            Log.Info($"TaskPanel: achievement {id} was not claimable; nothing paid.");
        }

        UpdateAcheievementUI();
    }

    private void ChooseTab(bool daily)
    {
        GameObject.FindChild("Frame/Content/DailyTask")?.SetActive(daily);
        GameObject.FindChild("Frame/Content/Acheievement")?.SetActive(!daily);
        var dailyTab = GameObject.FindChild("Frame/Tab/Content/DailyTask")?.GetComponent<Image>();
        var achievementTab = GameObject.FindChild("Frame/Tab/Content/Achievement")?.GetComponent<Image>();
        if (dailyTab != null)
        {
            var colour = dailyTab.Color;
            dailyTab.Color = colour with { A = daily ? 1 : 0 };
            achievementTab?.Color = colour with { A = daily ? 0 : 1 };
        }

        TitleColour("Frame/Tab/Content/DailyTask/TitleText", daily);
        TitleColour("Frame/Tab/Content/Achievement/TitleText", !daily);
    }

    private void TitleColour(string path, bool selected)
    {
        if (GameObject.FindChild(path)?.GetComponent<UiText>() is { } title)
        {
            title.Color = (selected ? ColorUtil.TabSelectedTextColor : ColorUtil.TabNormalTextColor).ToColor();
        }
    }
}
