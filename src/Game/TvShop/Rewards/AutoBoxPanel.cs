using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Layout;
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
/// Opens a treasure box: the box shakes and opens in three frames, and each reward in turn comes out of it and
/// travels to its place in the grid, the box opening again for the next (all at once after a close tap); a last
/// close tap flies them home. The contents are credited the moment the box is drawn, through the
/// item inventory, so a box is paid once and never lost to the panel closing or the game quitting; the reveal and
/// the flight only show what was paid. A television opening holds three boxes in a row.
/// </summary>
public class AutoBoxPanel : BasePanel
{
    /// <summary>Seconds a revealed reward takes from the box to its place.</summary>
    public const float RevealStep = 0.2f;

    /// <summary>Seconds the box shakes before it opens.</summary>
    public const float BoxShakeTime = 0.4f;

    /// <summary>Seconds after the first frame of the opening that the second and the third show.</summary>
    public const float SecondFrameTime = 0.06f, ThirdFrameTime = 0.09f;

    /// <summary>Seconds after the rows are made that their places in the grid are read.</summary>
    public const float SlotReadDelay = 0.1f;

    /// <summary>The frames of the opening: closed, the lid lifting, open.</summary>
    public List<Sprite?> openFrames = [];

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

    // each row's place in the grid, read once the grid has laid them out
    [NotCloned]
    private List<Vector3>? slots;

    [NotCloned]
    private int opening;

    private Vector3 BoxPosition => box?.Transform.Position ?? content?.Position ?? Vector3.Zero;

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
        slots = null;
        foreach (var ui in RewardRows.Fill(content, rewards, nameof(AutoBoxPanel)))
        {
            ui.BigStyle();
            SetShown(ui.GameObject, false);
            Rows.Add(ui.GameObject);
        }

        openFrames = [.. Enumerable.Range(0, 3).Select(i => ResourceLoader.GetTreasureBoxFrame((int)boxType, i))];
        if (box != null)
        {
            box.Sprite = openFrames[0];
            Tweens.KillAll(box.Transform);
            box.Transform.LocalScale = Vector3.One;
            box.Transform.ShakeScale(new Vector3(0.12f, 0.12f, 0), BoxShakeTime);
        }

        EventReporter.ReportBox(boxType.ToString());
        Schedule(SlotReadDelay, () => ReadSlots(thisOpening));
        Schedule(BoxShakeTime, () => PlayFrames(thisOpening));
    }

    // a row waits hidden on the box; the grid leaves it alone until every row is in its place
    private static void SetShown(GameObject row, bool shown)
    {
        var group = row.GetComponent<CanvasGroup>() ?? row.AddComponent<CanvasGroup>();
        group.Alpha = shown ? 1 : 0;
        group.BlocksRaycasts = shown;
    }

    private static void SetLaidOut(GameObject row, bool laidOut) =>
        (row.GetComponent<LayoutElement>() ?? row.AddComponent<LayoutElement>()).IgnoreLayout = !laidOut;

    private void ReadSlots(int thisOpening)
    {
        if (thisOpening != opening)
        {
            return;
        }

        slots = [.. Rows.Select(r => r.Transform.Position)];
        for (var i = 0; i < Rows.Count; i++)
        {
            SetLaidOut(Rows[i], false);
            if (i >= revealed)
            {
                Rows[i].Transform.Position = BoxPosition;
            }
        }
    }

    // the box opens in three frames; with the last one the next reward comes out
    private void PlayFrames(int thisOpening)
    {
        if (thisOpening != opening || collected)
        {
            return;
        }

        ShowFrame(0);
        Schedule(SecondFrameTime, () =>
        {
            if (thisOpening == opening)
            {
                ShowFrame(1);
            }
        });
        Schedule(ThirdFrameTime, () =>
        {
            if (thisOpening == opening)
            {
                ShowFrame(2);
                RevealNext(thisOpening);
            }
        });
    }

    private void ShowFrame(int frame)
    {
        if (box != null && frame < openFrames.Count && openFrames[frame] is { } sprite)
        {
            box.Sprite = sprite;
        }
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
            var row = Rows[revealed];
            var slot = slots != null && revealed < slots.Count ? slots[revealed] : row.Transform.Position;
            revealed++;
            SetShown(row, true);
            if (!skipReveal)
            {
                // out of the box and along its path to its place; the box opens again for the next
                row.Transform.Position = BoxPosition;
                row.Transform.MoveTo(slot, RevealStep).SetEase(Ease.Linear).OnComplete(() =>
                {
                    if (revealed < Rows.Count)
                    {
                        PlayFrames(thisOpening);
                    }
                    else if (thisOpening == opening)
                    {
                        AllRevealed();
                    }
                });
                return;
            }

            row.Transform.Position = slot;
        }

        AllRevealed();
    }

    private void AllRevealed()
    {
        allRevealed = true;
        foreach (var row in Rows)
        {
            SetLaidOut(row, true);
        }

        EnableClose();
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
