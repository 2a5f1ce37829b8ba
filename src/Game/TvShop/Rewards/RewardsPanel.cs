using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>
/// The rewards just gained, one row each, with one button that takes them all and then runs the opener's
/// follow-up. The rewards are the player's from the moment the panel opens: the item inventory stores them then
/// and holds them off the counters until they are taken, so a close by any other way, a quit or a kill loses
/// nothing. Paid once.
/// </summary>
public class RewardsPanel : BasePanel
{
    /// <summary>The rows' container.</summary>
    public Transform? content;

    /// <summary>The take button.</summary>
    public Button? btn;

    /// <summary>The rewards shown, item index → count in the order given.</summary>
    public List<KeyValuePair<int, int>> rewards = [];

    /// <summary>Runs after the take; may be empty.</summary>
    public Action? onFinished;

    /// <summary>The row made last.</summary>
    public GameObject? lastRow;

    // the rewards as the inventory holds them until they are taken
    [NotCloned]
    private HeldGains? hold;

    /// <summary>The open rewards panel, if any.</summary>
    public static RewardsPanel? Instance => SceneLookup<RewardsPanel>.Instance;

    /// <summary>
    /// Shows the rewards (item index → count, in order) and runs <paramref name="onFinished"/> once they are taken.
    /// <paramref name="storedWith"/> (optional) writes in the same write that stores the rewards, so that what marks
    /// them as paid is in the save exactly when they are.
    /// </summary>
    public static void Open(IEnumerable<KeyValuePair<int, int>> gained, Action? onFinished = null, Action? storedWith = null)
    {
        ArgumentNullException.ThrowIfNull(gained);
        object[] list = (onFinished, storedWith) switch
        {
            (null, null) => [gained.ToList()],
            (_, null) => [gained.ToList(), onFinished],
            _ => [gained.ToList(), onFinished ?? (() => { }), storedWith],
        };
        UIPanelManager.Instance.PushPanel(typeof(RewardsPanel), list);
    }

    /// <summary>
    /// Opens with [0] the rewards as item index → count pairs, [1] the follow-up (optional) and [2] the write joined
    /// to the rewards' (optional); see <see cref="Open"/>.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        ReleaseHeld();
        rewards = list.Length > 0 && list[0] is IEnumerable<KeyValuePair<int, int>> given ? [.. given] : [];
        if (list.Length == 0 || list[0] is not IEnumerable<KeyValuePair<int, int>>)
        {
            Log.Error("RewardsPanel: opened without rewards; nothing is shown or paid.");
        }

        onFinished = list.Length > 1 ? list[1] as Action : null;
        var storedWith = list.Length > 2 ? list[2] as Action : null;
        PlayerData.InOneWrite(() =>
        {
            hold = ItemInventory.HoldGains(rewards);
            storedWith?.Invoke();
        });
        lastRow = RewardRows.Fill(content, rewards, nameof(RewardsPanel)).LastOrDefault()?.GameObject;
    }

    /// <summary>The take button: every reward flies home from the rows, the panel closes and the follow-up runs. Again does nothing.</summary>
    public void OnGetClick()
    {
        if (hold is not { Released: false })
        {
            return;
        }

        ReleaseHeld();
        UIPanelManager.Instance.PopPanel();
        var then = onFinished;
        onFinished = null;
        then?.Invoke();
    }

    /// <summary>The close button takes the rewards as the take button does.</summary>
    public override void OnCloseClick() => OnGetClick();

    /// <summary>A close by any other way (back to the main panel) still pays what was shown.</summary>
    public override void OnExit()
    {
        ReleaseHeld();
        base.OnExit();
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        content ??= GameObject.FindChild("Frame/Content")?.Transform;
        btn ??= GameObject.FindChild("Frame/Get")?.GetComponent<Button>();
        btn?.OnClick.AddListener(OnGetClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void ReleaseHeld()
    {
        if (hold is { Released: false } held)
        {
            held.Release(content?.GameObject.GetComponent<RectTransform>()?.ScreenCenter ?? Vector2.Zero);
        }

        hold = null;
    }
}
