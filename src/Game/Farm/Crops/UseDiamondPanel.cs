using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// The confirmation of filling one plot for diamonds. The price is worked out again at the tap, because the plot
/// may have grown while the panel was open, and the diamonds are taken only when the plot was really filled.
/// </summary>
public class UseDiamondPanel : BasePanel
{
    /// <summary>The toast of too few diamonds.</summary>
    public const string DiamondShortage = "dia_not_enf";

    /// <summary>The price shown.</summary>
    public UiText? txtCount;

    /// <summary>The crop's picture.</summary>
    public Image? image;

    /// <summary>The plot to fill.</summary>
    public int cropIndex;

    /// <summary>The price shown now, in diamonds.</summary>
    public int diamondPrice;

    /// <summary>Opens the confirmation for the plot.</summary>
    public static void Open(int crop) => UIPanelManager.Instance.PushPanel(typeof(UseDiamondPanel), [crop]);

    /// <summary>Opens with [0] the crop index (see <see cref="Open"/>); shows the price and the crop.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        cropIndex = new PanelArguments(this, list).Get(0, 0);
        ShowPrice();
        image?.Sprite = ResourceLoader.GetCrop2Sprite(cropIndex);
    }

    /// <summary>
    /// The confirmation: the price now (a plot that filled meanwhile costs nothing and closes the panel); too few
    /// diamonds end in the toast; otherwise the plot fills and only then are the diamonds taken and reported.
    /// </summary>
    public void OnDiamondClick()
    {
        ShowPrice();
        if (diamondPrice <= 0)
        {
            Log.Info($"UseDiamondPanel: crop {cropIndex} needs no speed-up any more; nothing is charged.");
            OnCloseClick();
            return;
        }

        if (PlayerData.Diamond < diamondPrice)
        {
            MessageTips.Toast(GameManagerLinks.Translate(DiamondShortage), Transform.Position);
            return;
        }

        if (CropManager.Instance?.SingleSpeedUp(cropIndex) != true)
        {
            Log.Warning($"UseDiamondPanel: crop {cropIndex} could not be filled; nothing is charged.");
            OnCloseClick();
            return;
        }

        PlayerData.Diamond -= diamondPrice;
        EventReporter.ReportUseDiamond(DiamondUsePositions.CropRipenNow, diamondPrice);
        OnCloseClick();
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        txtCount ??= GameObject.FindChild("Frame/Sure/Count")?.GetComponent<UiText>();
        image ??= GameObject.FindChild("Frame/Image")?.GetComponent<Image>();
        GameObject.FindChild("Frame/Sure")?.GetComponent<Button>()?.OnClick.AddListener(OnDiamondClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void ShowPrice()
    {
        diamondPrice = CropManager.Instance?.GetDiamondCount(cropIndex) ?? 0;
        txtCount?.Value = diamondPrice.ToString(CultureInfo.InvariantCulture);
    }
}
