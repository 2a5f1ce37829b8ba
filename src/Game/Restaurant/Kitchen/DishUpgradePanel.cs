using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Frame.Widgets;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>
/// One unlocked dish's upgrade: its level, its price now and after the upgrade, the step's cost, the stars it
/// requires and the skill book it needs, with where that book is found. The button upgrades when every check
/// passes, else one toast names the first shortfall and nothing changes.
/// </summary>
public sealed class DishUpgradePanel : BasePanel
{
    /// <summary>The dish of this opening.</summary>
    public int dishIndex;

    /// <summary>The dish's record.</summary>
    public GameDishData? dishData;

    /// <summary>The row the panel was opened from, or none.</summary>
    [NotCloned]
    public DishItem? dishItem;

    /// <summary>The stars the next step requires.</summary>
    public int requireStar;

    /// <summary>The level the upgrade button upgrades from.</summary>
    public int level;

    private UiText? nameText;
    private UiText? levelText;
    private Image? icon;
    private Button? upgradeBtn;
    private GameObject? dishBook;
    private GameObject? maxLevel;
    private GameObject? price;
    private UiText? cookingTime;
    private UiText? star;
    private GameObject? redPoint;

    /// <summary>Opens the upgrade of <paramref name="index"/>, from its row when there is one.</summary>
    public static void Open(int index, DishItem? row) =>
        UIPanelManager.Instance.PushPanel(typeof(DishUpgradePanel), row == null ? [index] : [index, row]);

    /// <summary>The upgrade button.</summary>
    public Button? UpgradeButton => upgradeBtn;

    /// <summary>
    /// Opens with [0] the dish index and [1] optionally its row (see <see cref="Open"/>). A missing or unknown
    /// dish is logged and leaves the button off.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        var args = new PanelArguments(this, list);
        dishIndex = args.Get(0, 0);
        dishItem = args.Optional<DishItem>(1);
        if (!GameData.DishDic.TryGetValue(dishIndex, out var dish))
        {
            Engine.Logging.Log.Error($"DishUpgradePanel: dish {dishIndex} is not in the dish table; nothing to upgrade.");
            upgradeBtn?.Interactable = false;
            return;
        }

        dishData = dish;
        level = PlayerData.GetDishLevel(dishIndex);
        nameText?.Value = GameManagerLinks.Translate(dish.Name);
        icon?.Sprite = ResourceLoader.GetDishSprite(dishIndex);
        cookingTime?.GetComponent<TextTerm>()?.SetParameter("time", dish.CookTime);
        redPoint?.SetActive(false);
        if (level < dish.UnlockPrice.Count)
        {
            ShowNextStep(dish);
        }
        else
        {
            level = dish.UnlockPrice.Count - 1;
            dishBook?.SetActive(false);
            star?.Transform.Parent?.GameObject.SetActive(false);
            upgradeBtn?.GameObject.SetActive(false);
            price?.SetActive(true);
            maxLevel?.SetActive(true);
            levelText?.Value = "Lv." + Number(level + 1);
            price?.FindChild("left")?.SetActive(false);
            price?.FindChild("Image")?.SetActive(false);
            price?.FindChild("Money")?.SetActive(false);
            price?.FindChild("right")?.GetComponent<UiText>()?.Value = Number(At(dish.Price, level));
        }

        var books = ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(dishIndex, level));
        if (books > 0 && dishBook?.FindChild("Count")?.GetComponent<UiText>() is { } count)
        {
            count.Value = CountText.Format(books, 1);
            count.Color = DishItem.ToColor(ColorUtil.EnoughColor);
        }

        dishBook?.FindChild("Text")?.GetComponent<UiText>()?.Value = WayToGet(dishIndex, level);
    }

    /// <summary>
    /// Upgrades the dish from <paramref name="fromLevel"/> when the book, the stars, the diamonds of a rare dish
    /// and the money are there (checked in that order, one toast for the first shortfall); then the row and the
    /// lists are refreshed, this panel closes and the popup announces the upgrade.
    /// </summary>
    public void UpgradeDish(int index, int fromLevel)
    {
        var dish = DishManager.Dish(index);
        var refusal =
            ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(index, fromLevel)) < 1 ? "dis_upg_book"
            : PlayerData.Star < At(dish.UnlockStar, fromLevel) ? "sta_not_enf"
            : DishManager.IsRare(index) && PlayerData.Diamond < At(dish.UnlockDiamond, fromLevel) ? "dia_not_enf"
            : PlayerData.Money < At(dish.UnlockPrice, fromLevel) ? "mon_not_enf"
            : null;
        if (refusal != null)
        {
            var at = (upgradeBtn?.Transform.Position ?? Transform.Position) + new Vector3(0, CookingPanel.ToastRaise, 0);
            MessageTips.Toast(StarShortage.TextOf(refusal, At(dish.UnlockStar, fromLevel)), at, CookingPanel.ToastSize);
            return;
        }

        DishManager.Instance?.UpgradeDish(index, fromLevel);
        if (dishItem?.data is { } row)
        {
            row.maxCount = DishManager.GetDishMaxCount(index);
            row.price = DishManager.GetDishPrice(index);
            dishItem.UpdateItem(false);
        }
        else if (DishManager.Instance?.dishDataList.GetValueOrDefault(index) is { } shared)
        {
            shared.price = DishManager.GetDishPrice(index);
        }

        WareHousePanel.Instance?.UpdateCount();
        CookingPanel.Instance?.UpdateDishUI(false);
        UIPanelManager.Instance.PopPanel();
        UnlockDishPanel.Open(ResourceLoader.GetDishSprite(index), GameManagerLinks.Translate("dis_upg_suc"), GameManagerLinks.Translate(dish.Name));
    }

    /// <summary>Finds the template's parts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        nameText ??= GameObject.FindChild("Frame/Name")?.GetComponent<UiText>();
        levelText ??= GameObject.FindChild("Frame/Level")?.GetComponent<UiText>();
        icon ??= GameObject.FindChild("Frame/Icon")?.GetComponent<Image>();
        upgradeBtn ??= GameObject.FindChild("Frame/Upgrade")?.GetComponent<Button>();
        dishBook ??= GameObject.FindChild("Frame/Book");
        maxLevel ??= GameObject.FindChild("Frame/MaxLevel");
        price ??= GameObject.FindChild("Frame/Price");
        cookingTime ??= GameObject.FindChild("Frame/CookingTime")?.GetComponent<UiText>();
        star ??= GameObject.FindChild("Frame/Star/Text")?.GetComponent<UiText>();
        redPoint ??= GameObject.FindChild("Frame/Upgrade/RedPoint");
        upgradeBtn?.OnClick.AddListener(() => UpgradeDish(dishIndex, level));
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    /// <summary>Where the skill book of the step from <paramref name="fromLevel"/> is found, after "way_to_obt".</summary>
    public static string WayToGet(int index, int fromLevel)
    {
        var text = GameManagerLinks.Translate("way_to_obt");
        if (!GameData.SkillBookDic.TryGetValue(index, out var book) || fromLevel < 1 || fromLevel - 1 >= book.Type.Count)
        {
            return text;
        }

        return text + (book.Type[fromLevel - 1] switch
        {
            SkillBookGetType.Explore => GameManagerLinks.Translate("adv"),
            SkillBookGetType.Customer => CustomerWay(book, fromLevel),
            SkillBookGetType.Store => GameManagerLinks.Translate("mys_shop"),
            SkillBookGetType.Turntable => GameManagerLinks.Translate("luc_spi"),
            _ => "",
        });
    }

    private static string CustomerWay(GameSkillBookData book, int fromLevel)
    {
        var customer = fromLevel - 1 < book.CustomerIndex.Count ? GameData.CustomerDic.GetValueOrDefault(book.CustomerIndex[fromLevel - 1]) : null;
        return GameManagerLinks.Translate("wil_be_giv")
            .Replace("{[name]}", customer == null ? "" : GameManagerLinks.Translate(customer.Name), StringComparison.Ordinal)
            .Replace("{[count]}", customer == null ? "" : Number(At(customer.GiftRequire, fromLevel)), StringComparison.Ordinal);
    }

    // another step exists: its red dot, book, stars, prices, cost and level change
    private void ShowNextStep(GameDishData dish)
    {
        var rare = DishManager.IsRare(dishIndex);
        redPoint?.SetActive(DishManager.IsDishCanUpgrade(dishIndex));
        requireStar = At(dish.UnlockStar, level);
        dishBook?.FindChild("Image")?.GetComponent<Image>()?.Sprite = ResourceLoader.GetSkillBookSprite(ItemData.GetSkillBookItemIndex(dishIndex, level));
        if (star != null)
        {
            star.Value = Number(requireStar);
            star.Color = DishItem.ToColor(PlayerData.Star < requireStar ? ColorUtil.NotEnoughColor : ColorUtil.EnoughColor);
        }

        price?.FindChild("left")?.GetComponent<UiText>()?.Value = Number(At(dish.Price, level - 1));
        price?.FindChild("right")?.GetComponent<UiText>()?.Value = Number(At(dish.Price, level));
        upgradeBtn?.GameObject.FindChild("Price")?.GetComponent<UiText>()?.Value = Number(rare ? At(dish.UnlockDiamond, level) : At(dish.UnlockPrice, level));
        if (rare)
        {
            upgradeBtn?.GameObject.FindChild("Image")?.GetComponent<Image>()?.Sprite = ResourceLoader.GetDiamondSprite(1) ?? Engine.Resources.Resources.LoadSprite("Sprite/Icon/diamond");
        }

        maxLevel?.SetActive(false);
        levelText?.Value = Number(level) + " → " + Number(level + 1);
    }

    private static int At(IReadOnlyList<int> list, int i) => i >= 0 && i < list.Count ? list[i] : 0;

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
