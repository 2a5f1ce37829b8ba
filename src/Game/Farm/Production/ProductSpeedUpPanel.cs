using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Rewards;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// The diamond confirmation of a product's speed-up: the product, its price, and the diamond button that pays.
/// Too few diamonds change nothing and say so; otherwise the opener's action runs, the diamonds are taken and it
/// closes.
/// </summary>
public class ProductSpeedUpPanel : BasePanel
{
    /// <summary>The price.</summary>
    public UiText? txtCount;

    /// <summary>The product's picture.</summary>
    public Image? image;

    /// <summary>The product to speed up.</summary>
    public int productIndex;

    /// <summary>The diamonds the speed-up costs.</summary>
    public int diamondPrice;

    /// <summary>Runs once the player pays.</summary>
    public Action? onPaid;

    /// <summary>Opens with the product index, the diamond price and the action to run when paid.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        if (list is not [int product, int price, Action paid, ..])
        {
            Log.Error("ProductSpeedUpPanel: opened without a product, a price and an action; nothing can be paid.");
            onPaid = null;
            return;
        }

        productIndex = product;
        diamondPrice = Math.Max(price, 0);
        onPaid = paid;
        ProductPanelParts.SetNumber(txtCount, diamondPrice);
        ProductPanelParts.ShowProduct(image?.GameObject, product);
    }

    /// <summary>The pay button, pressed through its diamond button.</summary>
    public void OnDiamondClick() => PayButton?.OnBtnClick();

    /// <summary>The diamond button that pays.</summary>
    public DiamondButton? PayButton => GameObject.FindChild("Frame/Diamond")?.GetComponent<DiamondButton>();

    // the opener's action is the speed-up: it runs once, and only then are the diamonds taken
    private bool RunPaid()
    {
        if (onPaid is not { } paid)
        {
            return false;
        }

        onPaid = null;
        paid();
        return true;
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        txtCount ??= ProductPanelParts.TextAt(GameObject, "Frame/Count");
        image ??= GameObject.FindChild("Frame/Image")?.GetComponent<Image>();
        if (PayButton is { } pay)
        {
            pay.txt = txtCount;
            pay.pricing = () => onPaid == null ? 0 : diamondPrice;
            pay.speedUp = RunPaid;

            // closed at once, while it is the top panel
            pay.pressed = paid =>
            {
                if (paid)
                {
                    ProductPanelParts.Close(this);
                }
            };
        }
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
