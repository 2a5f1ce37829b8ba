using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// The diamond confirmation of a product's speed-up: the product, its price, and the button that pays. Too few
/// diamonds change nothing and say so; otherwise the opener's action runs, the diamonds are taken and it closes.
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

    /// <summary>The pay button.</summary>
    public void OnDiamondClick()
    {
        if (onPaid == null)
        {
            return;
        }

        if (PlayerData.Diamond < diamondPrice)
        {
            ProductToasts.Show(ProductToasts.Diamonds, Transform.Position);
            return;
        }

        var paid = onPaid;
        onPaid = null;
        paid();
        PlayerData.Diamond -= diamondPrice;
        ProductPanelParts.Close(this);
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        txtCount ??= ProductPanelParts.TextAt(GameObject, "Frame/Count");
        image ??= GameObject.FindChild("Frame/Image")?.GetComponent<Image>();
        GameObject.FindChild("Frame/Diamond")?.GetComponent<Button>()?.OnClick.AddListener(OnDiamondClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
