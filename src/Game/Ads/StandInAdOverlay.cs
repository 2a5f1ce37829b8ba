using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Ads;

/// <summary>
/// What the stand-in network's advert looks like while it plays: the screen dimmed, a card saying "Advert" with the
/// seconds left and a bar that fills as it plays, and a close button that skips it. It sits on top of the interface
/// canvas and goes as soon as its advert ends.
/// </summary>
public sealed class StandInAdOverlay : Component
{
    /// <summary>The overlay's template.</summary>
    public const string TemplatePath = "Panel/StandInAdOverlay";

    /// <summary>The name of the overlay on the canvas.</summary>
    public const string ObjectName = "StandInAdOverlay";

    /// <summary>The advert shown.</summary>
    public StandInAdRequest? request;

    /// <summary>The bar that fills as the advert plays.</summary>
    public Image? bar;

    /// <summary>The seconds left.</summary>
    public UiText? seconds;

    /// <summary>The overlay on screen, if any.</summary>
    public static StandInAdOverlay? Current => SceneLookup<StandInAdOverlay>.Instance;

    /// <summary>
    /// Puts the overlay up for the advert <paramref name="network"/> plays, if there is one and none is up yet;
    /// the ad pool calls it each frame after the network's clock.
    /// </summary>
    public static void Sync(IAdNetworkSdk network)
    {
        if (network is not StandInAdNetwork { Showing: { } playing } || Current is { } up && up.request == playing)
        {
            return;
        }

        if (UIPanelManager.Instance.Canvas is not { } canvas || Resources.Instantiate(TemplatePath, canvas.Transform) is not { } made)
        {
            return;
        }

        made.Name = ObjectName;
        made.Transform.SetAsLastSibling();
        var overlay = made.GetComponent<StandInAdOverlay>()!;
        overlay.request = playing;
        overlay.Refresh();
    }

    /// <summary>The close tap: the advert is skipped, or finished if it already played out.</summary>
    public void OnClose() => request?.CloseNow();

    /// <inheritdoc />
    protected internal override void Awake()
    {
        bar ??= GameObject.FindChild("Card/Bar/Fill")?.GetComponent<Image>();
        seconds ??= GameObject.FindChild("Card/Seconds")?.GetComponent<UiText>();
        GameObject.FindChild("Card/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnClose);
    }

    /// <inheritdoc />
    protected internal override void Update() => Refresh();

    /// <summary>Shows how far the advert played, or takes the overlay away once it ended.</summary>
    public void Refresh()
    {
        if (request is not { State: StandInAdState.Showing } playing)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        var total = playing.Script.ShowTime;
        var left = playing.RemainingShow;
        bar?.FillAmount = total > 0 ? Math.Clamp((total - left) / total, 0, 1) : 1;
        seconds?.Value = GameManagerLinks.Translate("ad_seconds_left").Replace("{[value]}", Math.Ceiling(left).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
