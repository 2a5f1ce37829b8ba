using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Kitchen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>
/// Sells a number of one good for money. The goods go and the money is stored in one write, then coins fly from the
/// sale button and the counter shows the money <see cref="ItemFly.AnimationTime"/> later, so closing the panel or the
/// game, or a kill, inside that time loses nothing. A skill book not above its dish's level offers "use" instead, which opens the dish upgrade.
/// </summary>
public class ItemSalePanel : BasePanel
{
    /// <summary>The good's icon.</summary>
    public Image? image;

    /// <summary>The good's name.</summary>
    public UiText? name;

    /// <summary>The number to sell against the stock.</summary>
    public UiText? countTxt;

    /// <summary>The sale button.</summary>
    public Button? saleBtn;

    /// <summary>How many to sell.</summary>
    public Slider? slider;

    /// <summary>The price of the chosen number.</summary>
    public UiText? priceText;

    /// <summary>The money for one unit.</summary>
    public int unitPrice;

    /// <summary>The stock on entry.</summary>
    public int maxCount;

    /// <summary>The good on sale.</summary>
    public ItemData? saleItem;

    /// <summary>Set by the first sale, so that a second tap while the coins fly sells nothing.</summary>
    public bool isSelling;

    /// <summary>The open sale panel, if any.</summary>
    public static ItemSalePanel? Instance => SceneLookup<ItemSalePanel>.Instance;

    /// <summary>The money for one unit of the good: materials 10, crops and products a tenth of their reference price (at least 1), skill books above their dish's level 10000 or 30000, else 0.</summary>
    public static int UnitPrice(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.ItemType switch
        {
            ItemType.Hammer or ItemType.Nail or ItemType.Board => 10,
            ItemType.NormalCrop or ItemType.RareCrop => Math.Max(1, (GameData.CropDic.GetValueOrDefault(ItemData.GetCropIndex(item.ItemIndex))?.RefPrice ?? 0) / 10),
            ItemType.Product => Math.Max(1, (GameData.ProductDic.GetValueOrDefault(item.ItemIndex - ItemIndexRanges.ProductBase)?.RefPrice ?? 0) / 10),
            ItemType.SkillBook when IsSurplusBook(item) => item.Level == 1 ? 10000 : 30000,
            _ => 0,
        };
    }

    /// <summary>Whether a skill book is below its dish's level, so that it sells instead of being used.</summary>
    public static bool IsSurplusBook(ItemData book)
    {
        ArgumentNullException.ThrowIfNull(book);
        return book.Level < PlayerData.GetDishLevel(ItemData.GetOldDishIndex(book.ItemIndex, book.Level));
    }

    /// <summary>Opens the sale of <paramref name="item"/>, of which <paramref name="count"/> are in stock.</summary>
    public static void Open(int count, ItemData item) =>
        UIPanelManager.Instance.PushPanel(typeof(ItemSalePanel), [count, item]);

    /// <summary>
    /// Opens with [0] the count in stock and [1] the good (see <see cref="Open"/>). A missing or wrong good is
    /// logged and leaves the sale button off; a missing or wrong count is logged and reads as none in stock.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        isSelling = false;
        var args = new PanelArguments(this, list);
        maxCount = args.Get(0, 0);
        saleItem = args.Get<ItemData?>(1, null);
        saleBtn?.Interactable = saleItem != null;
        if (saleItem == null)
        {
            return;
        }

        image?.Sprite = saleItem.Sprite;
        image?.Transform.LocalScale = saleItem.ItemType is ItemType.NormalCrop or ItemType.RareCrop ? new(2, 2, 1) : System.Numerics.Vector3.One;
        name?.Value = NameOf(saleItem);
        unitPrice = UnitPrice(saleItem);
        if (saleItem.ItemType == ItemType.SkillBook)
        {
            slider?.GameObject.SetActive(false);
            countTxt?.GameObject.SetActive(false);
            var surplus = IsSurplusBook(saleItem);
            priceText?.Value = surplus ? Number(unitPrice) : GameManagerLinks.Translate("use");
            saleBtn?.GameObject.FindChild("Image")?.SetActive(surplus);
            saleBtn?.GameObject.FindChild("Text")?.SetActive(surplus);
            return;
        }

        slider?.GameObject.SetActive(true);
        countTxt?.GameObject.SetActive(true);
        if (slider != null)
        {
            slider.MaxValue = maxCount;
            slider.Value = 1;
        }

        countTxt?.Value = "1/" + Number(maxCount);
        priceText?.Value = Number(unitPrice);
    }

    /// <summary>The slider moved: the count, the price and whether the button sells.</summary>
    public void OnSliderDrag(float value)
    {
        var n = (int)value;
        countTxt?.Value = Number(n) + "/" + Number((int)(slider?.MaxValue ?? maxCount));
        priceText?.Value = Number((long)n * unitPrice);
        saleBtn?.Interactable = n > 0;
    }

    /// <summary>
    /// The sale tap: the goods go and the money is stored in one write, then the coins fly and the counter shows
    /// the money when they land; the panel then closes if it is still on top.
    /// </summary>
    public void OnSale()
    {
        if (saleItem == null)
        {
            return;
        }

        var book = saleItem.ItemType == ItemType.SkillBook;
        if (book && !IsSurplusBook(saleItem))
        {
            UIPanelManager.Instance.PushPanel<DishUpgradePanel>(ItemData.GetOldDishIndex(saleItem.ItemIndex, saleItem.Level));
            return;
        }

        var n = book ? 1 : (int)(slider?.Value ?? 0);
        n = Math.Min(n, ItemInventory.GetItems(saleItem.ItemIndex));
        if (n <= 0 || isSelling)
        {
            return;
        }

        isSelling = true;
        var sold = saleItem;
        var from = saleBtn?.Transform.Position ?? Transform.Position;
        var pay = (int)Math.Min((long)unitPrice * n, int.MaxValue);
        PlayerData.InOneWrite(() =>
        {
            if (sold.ItemType is ItemType.NormalCrop or ItemType.RareCrop)
            {
                ItemInventory.UseItems(sold.ItemIndex, n, 0.5f);
            }
            else
            {
                ItemInventory.UseItems(sold.ItemIndex, n);
            }

            ItemInventory.AddItems(ItemData.MoneyIndex, pay, Math.Clamp(n, 1, 5), new(from.X, from.Y), effluence: true);
        });
        WareHousePanel.Instance?.UpdateCount();
        EventReporter.ReportWareHouseSell(saleItem.ItemIndex, n);
        GameManagerTasks.Schedule(ItemFly.AnimationTime, () => GameManagerTasks.CloseIfOnTop(this));
    }

    /// <summary>Finds the template's parts and wires the slider and the buttons.</summary>
    protected internal override void Awake()
    {
        image ??= GameObject.FindChild("Frame/Icon")?.GetComponent<Image>();
        name ??= GameObject.FindChild("Frame/Name")?.GetComponent<UiText>();
        countTxt ??= GameObject.FindChild("Frame/Count")?.GetComponent<UiText>();
        slider ??= GameObject.FindChild("Frame/Slider")?.GetComponent<Slider>();
        saleBtn ??= GameObject.FindChild("Frame/Sale")?.GetComponent<Button>();
        priceText ??= GameObject.FindChild("Frame/Sale/Price")?.GetComponent<UiText>();
        slider?.OnValueChanged.AddListener(OnSliderDrag);
        saleBtn?.OnClick.AddListener(OnSale);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private static string NameOf(ItemData item) => item.ItemType switch
    {
        ItemType.Hammer => GameManagerLinks.Translate("ham"),
        ItemType.Nail => GameManagerLinks.Translate("nai"),
        ItemType.Board => GameManagerLinks.Translate("boa"),
        ItemType.NormalCrop or ItemType.RareCrop => GameManagerLinks.Translate("Crop" + ItemData.GetCropIndex(item.ItemIndex) + "_Name"),
        ItemType.Product => GameManagerLinks.Translate("Product" + (item.ItemIndex - ItemIndexRanges.ProductBase) + "_Name"),
        ItemType.SkillBook => DisplayNameHelper.GetSkillBookName(item, LinkedTranslator.Instance),
        _ => item.ToString(),
    };

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
