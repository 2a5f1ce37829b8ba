using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// The short description of one item, opened by a tap on its cell: its picture, its name and a line on what
/// it is for. Names and lines given as terms follow a change of language; composed names are translated once.
/// </summary>
public class ItemInfoPanel : BasePanel
{
    /// <summary>The item's name.</summary>
    public UiText? name;

    /// <summary>What the item is for.</summary>
    public UiText? desc;

    /// <summary>The item's picture.</summary>
    public Image? image;

    /// <summary>The item described; null before the panel opens.</summary>
    public ItemData? itemData;

    /// <summary>
    /// Opens the description of <paramref name="item"/>. Money, diamonds, stars and an index of no known kind have
    /// none: the panel is not opened, with one log line, so that it never stands on the stack without its texts.
    /// </summary>
    public static void Open(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.ItemType is ItemType.None or ItemType.Money or ItemType.Diamond or ItemType.Star)
        {
            Log.Warning($"ItemInfoPanel: {item} has no description; the panel is not opened.");
            return;
        }

        UIPanelManager.Instance.PushPanel(typeof(ItemInfoPanel), [item]);
    }

    /// <summary>
    /// Opens on the item that is argument 0 (see <see cref="Open"/>); without one it is logged and shows nothing.
    /// Money, diamonds, stars and items without a kind have no description and are refused with
    /// <see cref="ArgumentOutOfRangeException"/>; cells never send them.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        if (!new PanelArguments(this, list).TryGet<ItemData>(0, out var item))
        {
            return;
        }

        itemData = item;
        if (image != null)
        {
            image.Sprite = item.Sprite;
        }

        var index = item.ItemIndex;
        switch (item.ItemType)
        {
            case ItemType.Hammer:
                Describe("ham", "Tips_material");
                break;
            case ItemType.Nail:
                Describe("nai", "Tips_material");
                break;
            case ItemType.Board:
                Describe("boa", "Tips_material");
                break;
            case ItemType.NormalCrop:
                Describe("Crop" + (index - ItemIndexRanges.CropBase) + "_Name", "Tips_normal_crop");
                break;
            case ItemType.RareCrop:
                Describe("Crop" + (index - ItemIndexRanges.RareCropBase) + "_Name", "Tips_rare_crop");
                break;
            case ItemType.Product:
                Describe("Product" + (index - ItemIndexRanges.ProductBase) + "_Name", "Tips_product");
                break;
            case ItemType.SkillBook:
                TextTerms.SetPlain(name, DisplayNameHelper.GetSkillBookName(item, LinkedTranslator.Instance));
                TextTerms.SetTerm(desc, "Tips_skillbook");
                break;
            case ItemType.Collection:
                TextTerms.SetPlain(name, GameManagerLinks.Translate("Collection" + (index - ItemIndexRanges.CollectionBase) + "_Name")
                    + GameManagerLinks.Translate("col_pie"));
                break;
            case ItemType.Dish:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(list), item.ItemType, "ItemInfoPanel describes no " + item.ItemType);
        }
    }

    private void Describe(string nameTerm, string descTerm)
    {
        TextTerms.SetTerm(name, nameTerm);
        TextTerms.SetTerm(desc, descTerm);
    }

    /// <summary>Wires the close button to the close tap.</summary>
    protected internal override void Awake() =>
        GameObject.FindChild(ItemPanelTemplates.ClosePath)?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
}
