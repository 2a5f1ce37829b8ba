using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The base of the television's three timed packs: the offer's hour, counted from what the main panel's icon had
/// left when the panel opened, shown as minutes and seconds like the icon; at 0 the offer's button stops and the
/// panel closes. Taking the offer ends it on the main panel too: its icon hides and its stored time is cleared.
/// </summary>
public abstract class TimedPackPanel : BasePanel
{
    /// <summary>The countdown's text.</summary>
    public UiText? txt_countdown;

    /// <summary>The button that takes the offer.</summary>
    public Button? offerButton;

    /// <summary>Seconds left of the offer in this panel.</summary>
    public int offerTimeLeft;

    /// <summary>Frame time since the countdown last moved.</summary>
    public float accumulator;

    /// <summary>The main panel's offer this pack is.</summary>
    protected abstract OfferKind Offer { get; }

    /// <summary>Opens with the main panel's time left of the offer.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        accumulator = 0;
        offerTimeLeft = MainPanel.Instance?.OfferCount(Offer) ?? MainPanel.OfferTime;
        offerButton?.Interactable = true;
        ShowCountdown();
    }

    /// <summary>The countdown's text: minutes and seconds, each with two digits (545 s shows as 09:05).</summary>
    public void ShowCountdown() => txt_countdown?.Value = MainPanel.OfferTimeText(offerTimeLeft);

    /// <summary>The tap on the offer's button: once only, then the pack's own contents.</summary>
    public void OnOfferClick()
    {
        if (offerButton is { Interactable: false })
        {
            return;
        }

        offerButton?.Interactable = false;

        // the offer's end and its contents are stored together: a kill while the contents fly neither loses them nor offers them again
        PlayerData.InOneWrite(() =>
        {
            try
            {
                MainPanel.Instance?.TakeOffer(Offer);
            }
            catch (Exception e)
            {
                // the player took the offer: the contents are granted even when ending it on the main panel fails
                Log.Error("TimedPackPanel: the main panel could not end the offer " + Offer + "; the pack is granted all the same.", e);
            }

            GrantPack();
        });
    }

    /// <summary>Grants the pack's contents; the offer has already ended.</summary>
    protected abstract void GrantPack();

    /// <summary>Closes this panel when it is on top; a panel already gone stays gone.</summary>
    protected void Close()
    {
        if (!IsDestroyed)
        {
            GameManagerTasks.CloseIfOnTop(this);
        }
    }

    /// <summary>Finds the common parts: "Frame/Countdown", "Frame/Offer" and the close button.</summary>
    protected internal override void Awake()
    {
        txt_countdown ??= GameObject.FindChild("Frame/Countdown")?.GetComponent<UiText>();
        offerButton ??= GameObject.FindChild("Frame/Offer")?.GetComponent<Button>();
        offerButton?.OnClick.AddListener(OnOfferClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    /// <summary>The countdown, a second at a time.</summary>
    protected internal override void Update()
    {
        accumulator += Time.DeltaTime;
        if (accumulator < 1)
        {
            return;
        }

        accumulator = 0;
        if (offerTimeLeft <= 0)
        {
            offerButton?.Interactable = false;
            Close();
            return;
        }

        offerTimeLeft--;
        ShowCountdown();
    }
}
