using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>
/// The short popup of a new dish, an upgraded dish or a received skill book: a picture under turning light rays,
/// a title and a name. It closes itself after <see cref="ShowTime"/> seconds unless closed by hand first; the
/// timer closes this popup only, never the panel that happens to be on top.
/// </summary>
public sealed class UnlockDishPanel : BasePanel
{
    /// <summary>Seconds the popup stays.</summary>
    public const float ShowTime = 3;

    /// <summary>Whether this popup was closed already.</summary>
    public bool closed;

    private Image? icon;
    private UiText? title;
    private UiText? nameText;
    private Image? guang;

    /// <summary>Opens the popup with its picture, title and name (already translated).</summary>
    public static void Open(Sprite? sprite, string title, string name) =>
        UIPanelManager.Instance.PushPanel(typeof(UnlockDishPanel), [sprite!, title, name]);

    /// <summary>Opens with [0] the sprite, [1] the title and [2] the name (see <see cref="Open"/>).</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        closed = false;
        var args = new PanelArguments(this, list);
        icon?.Sprite = args.Optional<Sprite>(0);
        title?.Value = args.Get(1, "");
        nameText?.Value = args.Get(2, "");
        Schedule(ShowTime, CloseWhenOnTop);
    }

    /// <summary>Seconds between looks while another panel covers the popup.</summary>
    public const float CoveredRetry = 0.5f;

    /// <summary>Closes this popup, once; a later timer leaves it be.</summary>
    public override void OnCloseClick()
    {
        if (closed || !CanClose)
        {
            return;
        }

        closed = true;
        base.OnCloseClick();
    }

    // the timer closes this popup only: while another panel covers it, it waits to be on top again
    private void CloseWhenOnTop()
    {
        if (closed || IsDestroyed)
        {
            return;
        }

        if (UIPanelManager.Instance.GetTopPanel() == this && CanClose)
        {
            OnCloseClick();
        }
        else
        {
            Schedule(CoveredRetry, CloseWhenOnTop);
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        icon ??= GameObject.FindChild("Frame/Icon")?.GetComponent<Image>();
        title ??= GameObject.FindChild("Frame/Title")?.GetComponent<UiText>();
        nameText ??= GameObject.FindChild("Frame/Name")?.GetComponent<UiText>();
        guang ??= GameObject.FindChild("Frame/Guang")?.GetComponent<Image>();
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
        GameObject.FindChild("Blocker")?.AddComponent<Button>().OnClick.AddListener(OnCloseClick);
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (guang != null)
        {
            guang.Transform.LocalRotation += 1;
        }
    }
}
