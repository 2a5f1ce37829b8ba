using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Save;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Frame.Widgets;
using FarmShop.Game.TvShop.Rewards;
using static FarmShop.Game.Data.Save.SaveRecords;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>
/// The endless board: its three tasks with their bars, the box it pays, the paid refresh and, once all three are
/// done, the reward that ends the board (the manager counts it and draws the next) and opens its box.
/// </summary>
public class InfiniteTaskPanel : BasePanel
{
    /// <summary>The term of the toast for too few diamonds.</summary>
    public const string DiamondShortage = "dia_not_enf";

    /// <summary>The rows' container.</summary>
    public Transform? content;

    /// <summary>The reward button, shown once all tasks are done.</summary>
    public GameObject? rewardBtn;

    /// <summary>The refresh button, shown while tasks remain.</summary>
    public GameObject? adRefresh;

    /// <summary>The box's picture.</summary>
    public GameObject? rewardDes;

    /// <summary>The box kind of the board shown.</summary>
    public int boxType;

    /// <summary>Shows the board and marks it seen.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        if (InfiniteTaskManager.Instance is { } manager)
        {
            manager.isRefreshTask = false;
        }

        Build();
    }

    /// <summary>Asks before a paid refresh.</summary>
    public void OnRefreshClick() => UIPanelManager.Instance.PushPanel<InfiniteTaskRefreshConfirmPanel>(
        Tasks.Count(t => t.count >= t.target), InfiniteTaskManager.RefreshCost, (Action)OnRefreshConfirm);

    /// <summary>The paid refresh: a new board of the same box, or the toast with too few diamonds.</summary>
    public void OnRefreshConfirm()
    {
        if (InfiniteTaskManager.Instance?.RefreshWithDiamonds() == true)
        {
            Build();
        }
        else
        {
            MessageTips.Toast(GameManagerLinks.Translate(DiamondShortage), Transform.Position + new System.Numerics.Vector3(0, 60, 0));
        }
    }

    /// <summary>Shows what the board's box holds.</summary>
    public void OnRewardBoxClick() => UIPanelManager.Instance.PushPanel<RewardBoxDesPanel>(boxType);

    /// <summary>Ends a completed board: the manager counts it and draws the next, then its box opens and pays.</summary>
    public void OnRewardClick()
    {
        var box = InfiniteTaskManager.Instance?.CompleteBoard() ?? -1;
        if (box < 0)
        {
            return;
        }

        UIPanelManager.Instance.PopPanel();
        AutoBoxPanel.Open((TreasureBoxType)Math.Clamp(box, 0, 4), BoxSource.InfinityTask);
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        content ??= GameObject.FindChild("Frame/Content")?.Transform;
        rewardBtn ??= GameObject.FindChild("Frame/Reward");
        adRefresh ??= GameObject.FindChild("Frame/Refresh");
        rewardDes ??= GameObject.FindChild("Frame/RewardDes");
        Click(rewardBtn, OnRewardClick);
        Click(adRefresh, OnRefreshClick);
        Click(rewardDes, OnRewardBoxClick);
        Click(GameObject.FindChild("Frame/Close"), OnCloseClick);
    }

    private static List<Data.Save.SaveRecords.InfiniteTaskData> Tasks => InfiniteTaskManager.Instance?.taskDataList ?? [];

    private static void Click(GameObject? target, Action action) => target?.GetComponent<Button>()?.OnClick.AddListener(action);

    private void Build()
    {
        boxType = Data.Player.PlayerData.InfiniteReardBoxType;
        if (content != null)
        {
            for (var i = content.ChildCount - 1; i >= 0; i--)
            {
                GameObject.DestroyImmediate(content.GetChild(i).GameObject);
            }
        }

        var done = true;
        foreach (var task in Tasks)
        {
            var count = Math.Min(task.count, task.target);
            done &= task.count >= task.target;
            var row = EngineResources.Instantiate(TaskTemplates.InfiniteItemPath, content);
            if (row == null)
            {
                continue;
            }

            var binding = Frame.Items.TextTerms.SetTerm(row.FindChild("Bg/TaskDesc")?.GetComponent<UiText>(), task.des);
            binding?.SetParameter("count", task.target);
            binding?.SetParameter("index", task.index);
            binding?.SetParameter("name", SubjectName(task));
            binding?.Refresh();
            if (row.FindChild("Bg/ProgressBar")?.GetComponent<ProgressBar>() is { } bar)
            {
                bar.progressDes = task.target;
                bar.Progress = count;
            }

            row.FindChild("Bg/ProgressBar/Desc")?.GetComponent<UiText>()?.Value =
                string.Create(CultureInfo.InvariantCulture, $"{count}/{task.target}");
        }

        rewardBtn?.SetActive(done);
        adRefresh?.SetActive(!done);
        rewardDes?.FindChild("Box")?.GetComponent<Image>()?.Sprite = ResourceLoader.GetTreasureBoxSprite(boxType);
    }

    // the dish, crop or customer kind a task names, in the player's language; none for the other kinds
    private static string SubjectName(InfiniteTaskData task) => task.type switch
    {
        InfiniteTaskType.Dish => GameManagerLinks.Translate("Dish" + task.index + "_Name"),
        InfiniteTaskType.HarvestCrop => GameManagerLinks.Translate("Crop" + task.index + "_Name"),
        InfiniteTaskType.Customer when GameData.CustomerDic.TryGetValue(task.index, out var customer) =>
            GameManagerLinks.Translate(customer.Name),
        _ => "",
    };
}
