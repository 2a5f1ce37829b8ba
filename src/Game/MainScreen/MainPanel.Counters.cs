using System.Collections;
using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Ui;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Widgets;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel
{
    /// <summary>Steps of the money count-up before the final value.</summary>
    public const int MoneySteps = 6;

    /// <summary>Seconds between two steps of the money count-up.</summary>
    public const float MoneyStepTime = 0.05f;

    /// <summary>The fill above which the warehouse count turns amber, in percent.</summary>
    public const int AmberAbovePercent = 60;

    /// <summary>The count of a full warehouse.</summary>
    public static readonly Color FullColor = new(1, 0, 0, 1);

    /// <summary>The count of a warehouse more than <see cref="AmberAbovePercent"/> full.</summary>
    public static readonly Color AmberColor = Color.FromBytes(157, 110, 0);

    /// <summary>The count of a warehouse with room.</summary>
    public static readonly Color RoomColor = Color.FromBytes(12, 198, 0);

    /// <summary>The warehouse button.</summary>
    public GameObject? wareHouse;

    /// <summary>The warehouse's total against its capacity.</summary>
    public CountText? wareHouseCount;

    /// <summary>The warehouse icon, normal or full.</summary>
    public Image? wareHouseImage;

    /// <summary>The warehouse caption.</summary>
    public UiText? wareHouseName;

    /// <inheritdoc />
    public Vector3 WareHousePosition => wareHouse?.GetComponent<RectTransform>() is { } rect
        ? new Vector3(rect.ScreenCenter, 0)
        : Vector3.Zero;

    /// <summary>The colour of the warehouse count for a total against a capacity.</summary>
    public static Color WareHouseColor(int total, int capacity)
    {
        if (total >= capacity)
        {
            return FullColor;
        }

        var percent = capacity == 0 ? 0 : (int)((long)total * 100 / capacity);
        return percent > AmberAbovePercent ? AmberColor : RoomColor;
    }

    /// <summary>The money shown on the way from <paramref name="start"/> to <paramref name="value"/>: six steps, then the value.</summary>
    public static int MoneyStep(int start, int value, int step) =>
        step >= MoneySteps ? value : (int)(start + ((long)value - start) / (double)MoneySteps * step);

    /// <summary>
    /// Counts the money text up or down over 0.3 s to the stock less the money still flying, which shows when its
    /// coins land; overlapping calls each run their own count.
    /// </summary>
    public void SetMoney(int money)
    {
        money = Unlanded(money, PlayerData.MoneyItem);
        var start = ShownNumber(this.money);
        if (!GameObject.ActiveInHierarchy)
        {
            SetMoneyAtOnce(money);
            return;
        }

        StartRoutine(CountMoney(start, money));
    }

    /// <summary>Shows the star stock at once, less the stars still flying, which show when they land.</summary>
    public void SetStar(int stars) => Show(star, Unlanded(stars, PlayerData.StarItem));

    /// <summary>Shows the diamond stock at once, less the diamonds still flying, which show when they land.</summary>
    public void SetDiamond(int diamonds) => Show(diamond, Unlanded(diamonds, PlayerData.DiamondItem));

    /// <summary>
    /// Shows the warehouse's total against its capacity, the full or normal icon and the colour of the fill; goods
    /// still flying to the button count when they land.
    /// </summary>
    public void UpdateWareHouseCount()
    {
        var warehouse = WarehouseManager.Instance;
        var total = (int)Math.Max((long)(warehouse?.currentCountTotal ?? 0) - ItemInventory.ArrivingInWarehouse, 0);
        var capacity = warehouse?.capacity ?? 0;
        wareHouseCount?.SetValue(total, capacity);
        if (wareHouseImage != null && ResourceLoader.GetWareHouseImage(total >= capacity) is { } icon)
        {
            wareHouseImage.Sprite = icon;
        }

        if (wareHouseCount?.text is { } text)
        {
            text.Color = WareHouseColor(total, capacity);
        }
    }

    /// <summary>Where the warehouse caption sits on its button, right of the icon.</summary>
    public static readonly Vector2 WareHouseNamePosition = new(36, 22);

    /// <summary>Where the warehouse icon sits on its button, left of the caption.</summary>
    public static readonly Vector2 WareHouseIconPosition = new(-46, 22);

    /// <summary>The warehouse count's place above the button's foot.</summary>
    public static readonly Vector2 WareHouseCountPosition = new(0, 18);

    /// <summary>The size of the caption, the icon and the count when the caption sits right of the icon.</summary>
    public static readonly Vector2 WareHouseNameSize = new(96, 40), WareHouseIconSize = new(60, 60), WareHouseCountSize = new(160, 32);

    // the longer spaced-language word takes the whole top line; the icon, smaller, moves down beside the count
    private static readonly (Vector2 Position, Vector2 Size) spacedName = (new(0, 32), new(160, 36)),
        spacedIcon = (new(-52, -22), new(48, 48)),
        spacedCount = (new(28, 14), new(108, 36));

    /// <summary>
    /// Lays the warehouse caption out for the language: beside the icon at size 30, or for American English along the
    /// top at size 25 with the icon beside the count; a caption still too wide shrinks only as far as it must.
    /// </summary>
    public void FixTextPos()
    {
        if (wareHouseName == null)
        {
            return;
        }

        var spaced = LinkedTranslator.Instance.CurrentLanguageName == DisplayNameHelper.SpacedLanguage;
        Place(wareHouseName.RectTransform, spaced ? spacedName : (WareHouseNamePosition, WareHouseNameSize));
        wareHouseName.FontSize = spaced ? 25 : 30;
        if (wareHouseImage != null)
        {
            Place(wareHouseImage.RectTransform, spaced ? spacedIcon : (WareHouseIconPosition, WareHouseIconSize));
        }

        if (wareHouseCount?.text is { } count)
        {
            Place(count.RectTransform, spaced ? spacedCount : (WareHouseCountPosition, WareHouseCountSize));
        }
    }

    private static void Place(RectTransform rect, (Vector2 Position, Vector2 Size) place)
    {
        rect.AnchoredPosition = place.Position;
        rect.SizeDelta = place.Size;
    }

    private void SetMoneyAtOnce(int value) => Show(money, Unlanded(value, PlayerData.MoneyItem));

    private IEnumerator CountMoney(int start, int value)
    {
        for (var i = 0; i < MoneySteps; i++)
        {
            Show(money, MoneyStep(start, value, i));
            yield return new WaitForSeconds(MoneyStepTime);
        }

        Show(money, value);
    }

    private void RegisterFlyTargets()
    {
        ItemFly.SetTarget(FlyTarget.Money, money?.GameObject);
        ItemFly.SetTarget(FlyTarget.Star, star?.GameObject);
        ItemFly.SetTarget(FlyTarget.Diamond, diamond?.GameObject);
        ItemFly.SetTarget(FlyTarget.WareHouse, wareHouse);
        ItemFly.SetTarget(FlyTarget.Catalog, GameObject.FindChild(CatalogPath));
        ItemFly.SetTarget(FlyTarget.CatalogRedPoint, RedPointObject(RedPoint.Catalog));
    }

    private static void Show(UiText? text, int value)
    {
        if (text != null)
        {
            text.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static int Unlanded(int stock, int itemIndex) =>
        (int)Math.Clamp((long)stock - ItemInventory.Arriving(itemIndex), int.MinValue, int.MaxValue);

    private static int ShownNumber(UiText? text) =>
        text != null && int.TryParse(text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
}
