using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainScreen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>
/// The seven-day board: one reward a day along a cycle of seven claims. The first cycle pays money, diamonds and a
/// lasting warehouse bonus; later cycles pay materials and rare crops that grow with the cycles, and diamonds on
/// the seventh day. A missed day is not lost: the cycle moves only with a claim.
/// </summary>
public class DailyRewardPanel : BasePanel
{
    /// <summary>The length of a cycle.</summary>
    public const int MaxDailyCount = 7;

    /// <summary>The item that stands for warehouse capacity.</summary>
    public const int WarehouseCapacity = -1;

    /// <summary>The first cycle's board.</summary>
    public GameObject? content0;

    /// <summary>The later cycles' board.</summary>
    public GameObject? content1;

    /// <summary>The compensation button.</summary>
    public GameObject? makeup;

    /// <summary>The board in use.</summary>
    public GameObject? board;

    /// <summary>Today's place in the cycle, 0 to 6.</summary>
    public int todayIndex;

    /// <summary>The seven rewards (item, count) of the cycle shown.</summary>
    public (int Item, int Count)[] rewardTable = [];

    /// <summary>The rewards of a cycle for a count of claims <paramref name="a"/> (today's included).</summary>
    public static (int Item, int Count)[] RewardTable(int a)
    {
        if (a < MaxDailyCount)
        {
            return [(1, 2000), (1, 5000), (WarehouseCapacity, 40), (1, 10000), (2, 20), (1, 20000), (2, 50)];
        }

        var c = Math.Clamp((a / MaxDailyCount) + 2, 3, 5);
        return [(503, c), (1601, c), (502, c), (1602, c), (501, c), (1603, c), (2, 50)];
    }

    /// <summary>Shows the board of today's cycle.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var a = PlayerData.DailyRewardTimes + (PlayerData.IsGotDailyReward ? 0 : 1);
        a = Math.Max(a, 0);
        todayIndex = a % MaxDailyCount;
        var first = a < MaxDailyCount;
        board = first ? content0 : content1;
        content0?.SetActive(first);
        content1?.SetActive(!first);
        rewardTable = RewardTable(a);
        FillDays();
        makeup?.SetActive(PlayerData.GuideData.DailyWarehouseCap == 0 && PlayerData.DailyRewardTimes >= 2);
    }

    /// <summary>Takes the reward of the day at <paramref name="index"/>; only today's can be taken, once.</summary>
    public void OnRewardClick(int index)
    {
        if (index != todayIndex || PlayerData.IsGotDailyReward)
        {
            MessageTips.Toast(GameManagerLinks.Translate("cla_in_tom"), Transform.Position);
            return;
        }

        PlayerData.DailyRewardTimes += 1;
        PlayerData.IsGotDailyReward = true;
        var (item, count) = rewardTable[index];
        if (item == WarehouseCapacity)
        {
            SetWarehouseBonus(count);
        }
        else
        {
            var from = board?.FindChild(Day(index) + "/Edge")?.GetComponent<RectTransform>()?.ScreenCenter ?? default;
            ItemInventory.AddItems(item, count, Math.Clamp(count, 1, 10), from, true);
            if (item == PlayerData.DiamondItem)
            {
                EventReporter.ReportGetDiamond(DiamondGainPositions.DailyReward, count);
            }
        }

        FillDays();
        MainPanel.Instance?.JudgeDailyRedPoint();
    }

    /// <summary>The one-time warehouse compensation.</summary>
    public void OnMakeUpClick()
    {
        makeup?.SetActive(false);
        SetWarehouseBonus(30);
    }

    /// <summary>Finds the boards and wires the day cells and the buttons.</summary>
    protected internal override void Awake()
    {
        content0 ??= GameObject.FindChild("Frame/Content0");
        content1 ??= GameObject.FindChild("Frame/Content1");
        makeup ??= GameObject.FindChild("Frame/MakeUp");
        foreach (var content in new[] { content0, content1 })
        {
            for (var i = 0; i < MaxDailyCount; i++)
            {
                var index = i;
                content?.FindChild(Day(i) + "/Edge")?.GetComponent<Button>()?.OnClick.AddListener(() => OnRewardClick(index));
            }
        }

        makeup?.GetComponent<Button>()?.OnClick.AddListener(OnMakeUpClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private static string Day(int index) => (index + 1).ToString(CultureInfo.InvariantCulture);

    // the bonus is set, not added: the warehouse reads it into its capacity
    private void SetWarehouseBonus(int capacity)
    {
        PlayerData.GuideData.DailyWarehouseCap = capacity;
        WarehouseManager.Instance?.UpdateCapacity();
        MessageTips.Toast(GameManagerLinks.Translate("war_cap") + "+" + capacity.ToString(CultureInfo.InvariantCulture), board?.Transform.Position ?? Transform.Position);
    }

    // the picture of a day's reward; the warehouse's capacity shows the warehouse
    private static Engine.Graphics.Sprite? RewardIcon(int item) => item == WarehouseCapacity
        ? Data.ResourceLoader.GetWareHouseImage(false)
        : Data.ResourceLoader.GetRewardItem(item).Sprite;

    private void FillDays()
    {
        if (board == null)
        {
            return;
        }

        var taken = PlayerData.IsGotDailyReward;
        for (var i = 0; i < MaxDailyCount; i++)
        {
            if (board.FindChild(Day(i)) is not { } cell)
            {
                continue;
            }

            if (cell.FindChild("Day")?.GetComponent<Engine.Ui.Text.TextTerm>() is { } term)
            {
                term.SetParameter("day", i + 1);
                term.Refresh();
            }

            cell.FindChild("Edge/Count")?.GetComponent<UiText>()?.Value = rewardTable[i].Count.ToString(CultureInfo.InvariantCulture);
            if (cell.FindChild("Edge/Icon")?.GetComponent<Image>() is { } icon)
            {
                icon.Sprite = RewardIcon(rewardTable[i].Item);
            }

            var today = i == todayIndex;
            var got = i < todayIndex || (today && taken);
            cell.FindChild("Light")?.SetActive(today && !taken);
            cell.FindChild("Edge/Got")?.SetActive(got);
            if (cell.FindChild("Edge")?.GetComponent<Button>() is { } edge)
            {
                edge.Interactable = !got;
            }
        }
    }
}
