using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// One product of a machine in the making panel. A locked product shows the stars it needs and its unlock price;
/// an unlocked one its making time, its stock, its ingredients against the warehouse and the make button, and a
/// tap on its icon opens its upgrade.
/// </summary>
public class ProductItem : Component
{
    /// <summary>The product's name.</summary>
    public GameObject? name;

    /// <summary>The product's icon; a tap opens the upgrade of an unlocked product.</summary>
    public GameObject? icon;

    /// <summary>The stars a locked product needs.</summary>
    public GameObject? requireStar;

    /// <summary>The making time.</summary>
    public GameObject? makeTime;

    /// <summary>The parent of the ingredients.</summary>
    public GameObject? cropContent;

    /// <summary>The make button.</summary>
    public GameObject? makeBtn;

    /// <summary>The unlock button with its price.</summary>
    public GameObject? unlockBtn;

    /// <summary>The stock of the product in the warehouse.</summary>
    public GameObject? warehouseCount;

    /// <summary>The red dot of an upgrade the player can afford.</summary>
    public Image? redPoint;

    /// <summary>The product's record.</summary>
    public GameProductData? productData;

    /// <summary>Told the product index on a tap of the make button.</summary>
    public Action<int>? onMake;

    /// <summary>The product of the row.</summary>
    public int productIndex;

    /// <summary>Shows the product and its ingredients; <paramref name="make"/> is told the index when the make button is tapped.</summary>
    public void Init(int index, Action<int> make)
    {
        FindPieces();
        productIndex = index;
        onMake = make;
        productData = GameData.ProductDic.GetValueOrDefault(index);
        ProductPanelParts.SetTerm(Text(name), productData?.Name ?? "");
        ProductPanelParts.ShowProduct(icon, index);

        if (productData != null && cropContent != null)
        {
            foreach (var item in productData.ItemIndex)
            {
                EngineResources.Instantiate(ProductRowTemplates.CropPath, cropContent.Transform)?.Name = item.ToString(CultureInfo.InvariantCulture);
            }
        }

        UpdateItem();
        JudgeRedPoint();
    }

    /// <summary>Shows the row as the product now stands: locked or unlocked, the time, the stock and the ingredients.</summary>
    public void UpdateItem()
    {
        if (productData is not { } data)
        {
            return;
        }

        var locked = PlayerData.GetProductLevel(productIndex) < 1;
        requireStar?.SetActive(locked);
        unlockBtn?.SetActive(locked);
        makeTime?.SetActive(!locked);
        makeBtn?.SetActive(!locked);
        cropContent?.SetActive(!locked);
        warehouseCount?.Transform.Parent?.GameObject.SetActive(!locked);
        icon?.FindChild("Lock")?.SetActive(locked);
        if (locked)
        {
            ProductPanelParts.ShowStars(Text(requireStar?.FindChild("Star")), ProductPanelParts.At(data.UnlockStar, 0));
            ProductPanelParts.SetNumber(Text(unlockBtn?.FindChild("Text")), ProductPanelParts.At(data.UnlockPrice, 0));
        }
        else
        {
            ProductPanelParts.SetNumber(Text(warehouseCount), ItemInventory.GetItems(ItemData.GetProductItemIndex(productIndex)));
            var seconds = ProductManager.GetCurProductMakingTime(productIndex);
            if (seconds > 0)
            {
                ProductTimeText.Show(Text(makeTime?.FindChild("TimeClock")), seconds);
            }
        }

        ShowIngredients(data);
    }

    /// <summary>The red dot shows when the next level exists and the player has its money and stars.</summary>
    public void JudgeRedPoint()
    {
        if (productData is not { } data)
        {
            return;
        }

        var level = PlayerData.GetProductLevel(productIndex);
        var show = level >= 0 && level + 1 < data.UnlockStar.Count && level < data.UnlockPrice.Count
            && PlayerData.Money >= data.UnlockPrice[level] && PlayerData.Star >= data.UnlockStar[level];
        redPoint?.GameObject.SetActive(show);
    }

    /// <summary>The make button: the panel decides; the tap is reported either way.</summary>
    public void OnMakeClick()
    {
        onMake?.Invoke(productIndex);
        EventReporter.ReportMakingProduct();
    }

    /// <summary>The unlock button opens the product's unlock.</summary>
    public void OnUnlockClick() => UIPanelManager.Instance.PushPanel<ProductUnlockPanel>(productIndex, (ProductIndexHandler)(_ => UpdateItem()));

    /// <summary>A tap on an unlocked product's icon opens its upgrade.</summary>
    public void OnIconClick()
    {
        if (PlayerData.GetProductLevel(productIndex) >= 1)
        {
            UIPanelManager.Instance.PushPanel<ProductUpgradePanel>(productIndex, (ProductIndexHandler)(_ => UpdateItem()));
        }
    }

    /// <summary>Finds the row's pieces and wires its buttons.</summary>
    protected internal override void Awake()
    {
        FindPieces();
        makeBtn?.GetComponent<Button>()?.OnClick.AddListener(OnMakeClick);
        unlockBtn?.GetComponent<Button>()?.OnClick.AddListener(OnUnlockClick);
        icon?.GetComponent<Button>()?.OnClick.AddListener(OnIconClick);
    }

    // each ingredient: the crop's picture and the need against the stock, in the warning colour when short
    private void ShowIngredients(GameProductData data)
    {
        if (cropContent == null)
        {
            return;
        }

        for (var i = 0; i < data.ItemIndex.Count; i++)
        {
            var item = data.ItemIndex[i];
            var cell = cropContent.FindChild(item.ToString(CultureInfo.InvariantCulture));
            if (cell == null)
            {
                continue;
            }

            if (cell.FindChild("Image")?.GetComponent<Image>() is { } picture)
            {
                picture.Sprite = ResourceLoader.GetCropSprite(ItemData.GetCropIndex(item)) ?? picture.Sprite;
            }

            var need = i < data.ItemCount.Count ? data.ItemCount[i] : 0;
            var stock = Math.Max(ItemInventory.GetItems(item), 0);
            if (Text(cell.FindChild("Text")) is { } text)
            {
                text.Value = string.Create(CultureInfo.InvariantCulture, $"{need}/{stock}");
                text.Color = (stock < need ? ColorUtil.NotEnoughColor : ColorUtil.EnoughColor).ToColor();
            }
        }
    }

    private void FindPieces()
    {
        name ??= GameObject.FindChild("Name");
        icon ??= GameObject.FindChild("Icon");
        requireStar ??= GameObject.FindChild("RequireStar");
        makeTime ??= GameObject.FindChild("MakeTime");
        cropContent ??= GameObject.FindChild("Crops");
        makeBtn ??= GameObject.FindChild("Make");
        unlockBtn ??= GameObject.FindChild("Unlock");
        warehouseCount ??= GameObject.FindChild("Count/Text");
        redPoint ??= GameObject.FindChild("RedPoint")?.GetComponent<Image>();
    }

    private static UiText? Text(GameObject? node) => node?.GetComponent<UiText>();
}
