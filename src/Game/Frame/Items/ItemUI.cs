using FarmShop.Engine.Logging;
using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// The item cell of every list of items: the icon, the count and a frame in the item's quality colour. A tap
/// describes the item, or in the warehouse opens its sale; money, diamonds, stars and dishes do not react.
/// Made from the template "UI/ItemUI"; the list that makes it calls <see cref="OnInit"/>.
/// </summary>
public sealed class ItemUI : Component
{
    /// <summary>Opens the sale of a good, given the count shown and the good; the warehouse installs its sale panel's opener.</summary>
    public static Action<int, ItemData>? SaleOpener { get; set; }

    /// <summary>How much larger crop icons are drawn.</summary>
    public const float CropIconScale = 1.2f;

    /// <summary>How much larger the icon is in the big style.</summary>
    public const float BigIconScale = 1.5f;

    /// <summary>How much larger the count is in the big style.</summary>
    public const float BigTextScale = 1.2f;

    /// <summary>The count.</summary>
    public UiText? text;

    /// <summary>The item's icon.</summary>
    public Image? image;

    /// <summary>The item shown; null before <see cref="OnInit"/>.</summary>
    public ItemData? itemData;

    /// <summary>The count shown.</summary>
    public int count;

    private bool showInfo = true;
    private bool canClick;
    private bool bigStyle;

    /// <summary>True when a tap describes the item, false when it opens the item's sale.</summary>
    public bool ShowInfo => showInfo;

    /// <summary>True when a tap reacts at all.</summary>
    public bool CanClick => canClick;

    /// <summary>The cell's own frame, tinted in the item's quality colour.</summary>
    public Image? Background => GetComponent<Image>();

    /// <summary>The frame colour of each quality; the others keep the template's frame.</summary>
    public static string? FrameHex(ItemColor color) => color switch
    {
        ItemColor.White => "FFF1DA",
        ItemColor.Green => "BCFFB3",
        ItemColor.Blue => "72D0FF",
        ItemColor.Purple => "E59EFF",
        _ => null,
    };

    /// <summary>Shows <paramref name="itemCount"/> of the item and lets taps react.</summary>
    public void OnInit(ItemData item, int itemCount)
    {
        ArgumentNullException.ThrowIfNull(item);
        itemData = item;
        count = itemCount;
        if (text != null)
        {
            text.Value = itemCount.ToString(CultureInfo.InvariantCulture);
        }

        if (image != null)
        {
            image.Sprite = item.Sprite;
        }

        canClick = true;
        ApplyScales();
        if (FrameHex(item.Color) is { } hex && Background is { } background)
        {
            background.Color = ColorUtil.GetColorFromHex(hex, 1).ToColor();
        }
    }

    /// <summary>The big look of a reward shown alone: the icon at 1.5 times and the count at 1.2 times their size.</summary>
    public void BigStyle()
    {
        bigStyle = true;
        ApplyScales();
    }

    /// <summary>Whether a tap describes the item (true) or opens its sale (false).</summary>
    public void SetShowInfo(bool value) => showInfo = value;

    /// <summary>Whether a tap reacts at all.</summary>
    public void SetCanClick(bool value) => canClick = value;

    /// <summary>
    /// The tap: nothing while taps are off or for money, diamonds, stars and dishes; else the item's
    /// description, or with the description off its sale panel (given the count and the item). An index that names
    /// no kind of item (from data the game does not know) is refused with one log line.
    /// </summary>
    public void OnClick()
    {
        if (!canClick || itemData is not { } item
            || item.ItemType is ItemType.Money or ItemType.Diamond or ItemType.Star or ItemType.Dish)
        {
            return;
        }

        if (item.ItemType == ItemType.None)
        {
            Log.Warning($"ItemUI: item {item.ItemIndex} is of no known kind; the tap is refused.");
            return;
        }

        if (showInfo)
        {
            ItemInfoPanel.Open(item);
        }
        else
        {
            if (SaleOpener is { } sale)
            {
                sale(count, item);
            }
            else
            {
                Log.Warning("ItemUI: no sale panel is registered; the tap sells nothing.");
            }
        }
    }

    /// <inheritdoc/>
    protected internal override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnClick);

    private void ApplyScales()
    {
        var crop = itemData?.ItemType is ItemType.NormalCrop or ItemType.RareCrop;
        var iconScale = (crop ? CropIconScale : 1f) * (bigStyle ? BigIconScale : 1f);
        var textScale = bigStyle ? BigTextScale : 1f;
        if (image != null)
        {
            image.Transform.LocalScale = new Vector3(iconScale, iconScale, 1);
        }

        if (text != null)
        {
            text.Transform.LocalScale = new Vector3(textScale, textScale, 1);
        }
    }
}
