using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Rewards;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// The confirmation of filling one plot for diamonds. The price is worked out again at the tap, because the plot
/// may have grown while the panel was open, and the diamonds are taken only when the plot was really filled.
/// </summary>
public class UseDiamondPanel : BasePanel
{
    /// <summary>The toast of too few diamonds.</summary>
    public const string DiamondShortage = DiamondButton.DiamondShortage;

    /// <summary>The price shown.</summary>
    public UiText? txtCount;

    /// <summary>The crop's picture.</summary>
    public Image? image;

    /// <summary>The plot to fill.</summary>
    public int cropIndex;

    /// <summary>The price shown now, in diamonds.</summary>
    public int diamondPrice;

    // the last press's fill was refused by the crop manager
    private bool fillFailed;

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
    /// The confirmation, pressed through its diamond button: the price now (a plot that filled meanwhile costs
    /// nothing and closes the panel); too few diamonds end in the toast; otherwise the plot fills and only then are
    /// the diamonds taken and the panel closes; the use is reported on the next frame.
    /// </summary>
    public void OnDiamondClick() => SureButton?.OnBtnClick();

    /// <summary>The diamond button of the confirmation.</summary>
    public DiamondButton? SureButton => GameObject.FindChild("Frame/Sure")?.GetComponent<DiamondButton>();

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        txtCount ??= GameObject.FindChild("Frame/Sure/Count")?.GetComponent<UiText>();
        image ??= GameObject.FindChild("Frame/Image")?.GetComponent<Image>();
        if (SureButton is { } sure)
        {
            sure.txt = txtCount;
            sure.pricing = Price;
            sure.speedUp = Fill;
            sure.pressed = Pressed;
            sure.buyComplete = paid => EventReporter.ReportUseDiamond(DiamondUsePositions.CropRipenNow, paid);
        }

        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    // closed at once, while it is the top panel, when paid or when there is nothing left to pay for
    private void Pressed(bool paid)
    {
        if (!paid && diamondPrice > 0 && !fillFailed)
        {
            return;
        }

        if (!paid)
        {
            Log.Info($"UseDiamondPanel: crop {cropIndex} needs no speed-up or could not be filled; nothing is charged.");
        }

        OnCloseClick();
    }

    // every press starts with the price, so the refusal of an earlier press is forgotten here
    private int Price()
    {
        fillFailed = false;
        return diamondPrice = CropManager.Instance?.GetDiamondCount(cropIndex) ?? 0;
    }

    private bool Fill()
    {
        fillFailed = CropManager.Instance?.SingleSpeedUp(cropIndex) != true;
        return !fillFailed;
    }

    private void ShowPrice()
    {
        Price();
        txtCount?.Value = diamondPrice.ToString(CultureInfo.InvariantCulture);
    }
}
