using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>
/// Opens a treasure box: the box's frames, then its rewards revealed one by one (or all at once after a close tap),
/// and a last close tap that flies them home. The contents are credited the moment the box is drawn, through the
/// item inventory, so a box is paid once and never lost to the panel closing or the game quitting; the reveal and
/// the flight only show what was paid. A television opening holds three boxes in a row.
/// </summary>
public class AutoBoxPanel : BasePanel
{
    /// <summary>Seconds between the frames of the opening and per revealed reward.</summary>
    public const float RevealStep = 0.2f;

    /// <summary>The image of the box.</summary>
    public Image? box;

    /// <summary>The rows' container.</summary>
    public Transform? content;

    /// <summary>The box being opened.</summary>
    public TreasureBoxType boxType;

    /// <summary>Where the box was opened from; kept when an opening names none.</summary>
    public BoxSource source;

    /// <summary>Boxes still to open in a row.</summary>
    public int repeatCount;

    /// <summary>The drawn contents, item index → count in the order drawn.</summary>
    public List<KeyValuePair<int, int>> rewards = [];

    /// <summary>How many rewards are revealed.</summary>
    public int revealed;

    /// <summary>Every reward is in its place.</summary>
    public bool allRevealed;

    /// <summary>The close tap asked for the rest at once.</summary>
    public bool skipReveal;

    /// <summary>The rewards are flying home.</summary>
    public bool collected;

    // one row per reward with a count, in the order drawn
    [NotCloned]
    private List<GameObject>? rows;

    [NotCloned]
    private int opening;

    private List<GameObject> Rows => rows ??= [];

    /// <summary>Opens a box of the kind from the source.</summary>
    public static void Open(TreasureBoxType kind, BoxSource from) => UIPanelManager.Instance.PushPanel<AutoBoxPanel>(kind, from);

    /// <summary>Opens with [0] the box kind and [1] the source (optional).</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        if (WarehouseManager.Instance is { } warehouse)
        {
            warehouse.isNeedSkillBookTips = false;
        }

        var args = new PanelArguments(this, list);
        boxType = args.Get(0, TreasureBoxType.Wood);
        if (list.Length > 1 && list[1] is BoxSource from)
        {
            source = from;
            repeatCount = from == BoxSource.TV ? 3 : 1;
        }

        SetUp();
    }

    /// <summary>
    /// The close button: during the reveal it shows the rest at once; once all are shown it flies them home and,
    /// after the flight, opens the next box of a row or closes. Taps while they fly do nothing.
    /// </summary>
    public override void OnCloseClick()
    {
        if (!allRevealed)
        {
            skipReveal = true;
            return;
        }

        if (collected)
        {
            return;
        }

        collected = true;
        foreach (var row in Rows)
        {
            row.GetComponent<ItemUI>()?.SetCanClick(false);
        }

        foreach (var (row, (item, count)) in Rows.Zip(rewards.Where(r => r.Value > 0)))
        {
            var from = row.GetComponent<RectTransform>()?.ScreenCenter ?? Vector2.Zero;
            ItemFly.FlyAnimation(item, Math.Clamp(count, 1, ItemInventory.MaxFlyCount), from);
        }

        Schedule(ItemFly.AnimationTime, AfterCollect);
    }

    /// <summary>Finds the template's parts and wires the close button.</summary>
    protected internal override void Awake()
    {
        box ??= GameObject.FindChild("Frame/Box")?.GetComponent<Image>();
        content ??= GameObject.FindChild("Frame/Content")?.Transform;
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void SetUp()
    {
        var thisOpening = ++opening;
        rewards = TreasureBoxRewards.GetTreasureBoxReward(boxType);
        Credit(rewards);
        revealed = 0;
        allRevealed = skipReveal = collected = false;
        Rows.Clear();
        foreach (var ui in RewardRows.Fill(content, rewards, nameof(AutoBoxPanel)))
        {
            ui.BigStyle();
            ui.GameObject.SetActive(false);
            Rows.Add(ui.GameObject);
        }

        if (box != null)
        {
            box.Sprite = ResourceLoader.GetTreasureBoxSprite((int)boxType);
        }

        EventReporter.ReportBox(boxType.ToString());
        Schedule(RevealStep, () => RevealNext(thisOpening));
    }

    /// <summary>Pays a drawn box: fragments straight into their collections, the rest through the item inventory.</summary>
    internal static void Credit(List<KeyValuePair<int, int>> contents)
    {
        foreach (var (item, count) in contents)
        {
            if (count <= 0)
            {
                continue;
            }

            if (item is >= TreasureBoxRewards.FragmentBase and < 20000)
            {
                PlayerData.UpdateFragmentCount(item - TreasureBoxRewards.FragmentBase, count);
            }
            else
            {
                ItemInventory.AddItems(item, count, true);
            }
        }
    }

    private void RevealNext(int thisOpening)
    {
        if (thisOpening != opening || collected)
        {
            return;
        }

        while (revealed < Rows.Count)
        {
            Rows[revealed].SetActive(true);
            revealed++;
            if (!skipReveal)
            {
                break;
            }
        }

        if (revealed >= Rows.Count)
        {
            allRevealed = true;
            EnableClose();
            return;
        }

        Schedule(RevealStep, () => RevealNext(thisOpening));
    }

    private void AfterCollect()
    {
        if (source == BoxSource.TV && repeatCount > 1)
        {
            repeatCount--;
            SetUp();
            return;
        }

        if (WarehouseManager.Instance is { } warehouse)
        {
            warehouse.isNeedSkillBookTips = true;
        }

        UIPanelManager.Instance.PopPanel();
        if (source == BoxSource.InfinityTask && boxType > TreasureBoxType.Copper)
        {
            // a silver or better box for an endless task is a moment to ask for a review
            InAppReviewManager.ShowInappReviewPanel();
        }
    }
}
