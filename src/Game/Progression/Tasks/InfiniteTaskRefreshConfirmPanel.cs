using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>Asks before the endless board is replaced for diamonds.</summary>
public class InfiniteTaskRefreshConfirmPanel : BasePanel
{
    /// <summary>The text with the number of tasks done.</summary>
    public UiText? tips;

    /// <summary>The text with the price.</summary>
    public UiText? confirminfo;

    /// <summary>What the confirmation does.</summary>
    public Action? confirm;

    /// <summary>Opens with [0] the tasks done, [1] the price and [2] the confirmation's action.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var args = new PanelArguments(this, list);
        SetCount(tips, args.Get(0, 0));
        SetCount(confirminfo, args.Get(1, InfiniteTaskManager.RefreshCost));
        confirm = args.Optional<Action>(2);
    }

    /// <summary>Runs the action, then closes.</summary>
    public void OnConfirmClick()
    {
        var action = confirm;
        confirm = null;
        action?.Invoke();
        UIPanelManager.Instance.PopPanel();
    }

    /// <summary>Finds the texts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        tips ??= GameObject.FindChild("Frame/Tips")?.GetComponent<UiText>();
        confirminfo ??= GameObject.FindChild("Frame/Confirm/Info")?.GetComponent<UiText>();
        GameObject.FindChild("Frame/Confirm")?.GetComponent<Button>()?.OnClick.AddListener(OnConfirmClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private static void SetCount(UiText? text, int count)
    {
        if (text?.GameObject.GetComponent<FarmShop.Engine.Ui.Text.TextTerm>() is { } term)
        {
            term.SetParameter("count", count);
            term.Refresh();
        }
    }
}
