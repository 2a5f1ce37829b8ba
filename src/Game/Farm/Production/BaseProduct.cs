using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// One slot of a machine's queue in the making panel: empty, or a product that is finished (tap to collect),
/// in making (with its clock) or waiting (tap for its description).
/// </summary>
public class BaseProduct : Component
{
    /// <summary>The animator flag of the product icon while it is being made.</summary>
    public const string ScaleFlag = "isScale";

    /// <summary>The product's icon.</summary>
    public GameObject? productImage;

    /// <summary>The tick shown on a finished product.</summary>
    public GameObject? statusImage;

    /// <summary>The clock of the product in making.</summary>
    public GameObject? timeClock;

    /// <summary>The product in the slot; 0 when it is empty.</summary>
    public int productIndex;

    /// <summary>The product's record; null when the slot is empty.</summary>
    public GameProductData? productData;

    /// <summary>What the product in the slot is doing.</summary>
    public ProductEquipmentStatus status;

    /// <summary>Fills the slot with a product, or empties it with 0; the background takes the product's colour.</summary>
    public virtual void InitData(int productIndex)
    {
        FindPieces();
        var background = GetComponent<Image>();
        if (productIndex == 0 || !GameData.ProductDic.TryGetValue(productIndex, out var data))
        {
            this.productIndex = 0;
            productData = null;
            status = ProductEquipmentStatus.None;
            productImage?.SetActive(false);
            statusImage?.SetActive(false);
            timeClock?.SetActive(false);
            background?.Color = Color.White;
            PlayMakingAnimtion(false);
            return;
        }

        this.productIndex = productIndex;
        productData = data;
        if (background != null && BackgroundOf(data.Color) is { } colour)
        {
            background.Color = colour;
        }

        if (productImage?.GetComponent<Image>() is { } icon)
        {
            icon.Sprite = ResourceLoader.GetProductSprite(productIndex) ?? icon.Sprite;
        }
    }

    /// <summary>The background of a product's colour; other colours keep the slot's own.</summary>
    public static Color? BackgroundOf(ItemColor colour) => colour switch
    {
        ItemColor.White => Color.White,
        ItemColor.Green => ColorUtil.GetColorFromHex("B8FFD0", 1).ToColor(),
        ItemColor.Blue => ColorUtil.GetColorFromHex("5FA6FF", 1).ToColor(),
        ItemColor.Purple => ColorUtil.GetColorFromHex("897EFF", 1).ToColor(),
        _ => null,
    };

    /// <summary>Shows the product in the state: the clock while making, the tick when finished, neither while waiting.</summary>
    public void UpdateProductStatus(ProductEquipmentStatus value)
    {
        FindPieces();
        status = value;
        productImage?.SetActive(true);
        statusImage?.SetActive(value == ProductEquipmentStatus.Finished);
        timeClock?.SetActive(value == ProductEquipmentStatus.Making);
        PlayMakingAnimtion(value == ProductEquipmentStatus.Making);
        if (productImage != null)
        {
            // the product in the making is drawn smaller at the top, clear of the speed-up button at the slot's foot
            var making = value == ProductEquipmentStatus.Making;
            var icon = RectTransform.Of(productImage);
            var side = making ? ProductRowTemplates.MakingIconSize : ProductRowTemplates.SlotIconSize;
            icon.SizeDelta = new Vector2(side, side);
            icon.AnchoredPosition = new Vector2(0, making ? (ProductRowTemplates.SlotSize - side) / 2 - 4 : 0);
        }
    }

    /// <summary>Switches the icon's making animation, when it has one.</summary>
    public void PlayMakingAnimtion(bool isPlaying) => productImage?.GetComponent<Animator>()?.SetBool(ScaleFlag, isPlaying);

    /// <summary>A tap: a finished product is collected, a waiting one shows its description; empty and making slots do nothing.</summary>
    public void OnClick()
    {
        if (productIndex == 0 || productData == null)
        {
            return;
        }

        switch (status)
        {
            case ProductEquipmentStatus.Finished:
                ProductManager.Instance?.HarvestSingleProduct(productData, Transform);
                break;
            case ProductEquipmentStatus.Waiting:
                ItemInfoPanel.Open(ResourceLoader.GetRewardItem(ItemData.GetProductItemIndex(productIndex)));
                break;
        }
    }

    /// <summary>Finds the slot's pieces and wires its tap.</summary>
    protected internal override void Awake()
    {
        FindPieces();
        GetComponent<Button>()?.OnClick.AddListener(OnClick);
    }

    /// <summary>Shows the time left on the clock.</summary>
    public void UpdateTime(double resetTime)
    {
        FindPieces();
        ProductTimeText.Show(timeClock?.GetComponent<UiText>() ?? timeClock?.FindChild("Text")?.GetComponent<UiText>(), resetTime);
    }

    private void FindPieces()
    {
        productImage ??= GameObject.FindChild(ProductRowTemplates.SlotIcon);
        statusImage ??= GameObject.FindChild(ProductRowTemplates.SlotTick);
        timeClock ??= GameObject.FindChild(ProductRowTemplates.SlotClock);
    }
}
