using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainScreen;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>
/// The screen on which the player orders dishes: every dish as a row in the normal or the rare list, behind two
/// tabs, and the order queue as a strip of icons. It is made ahead and kept, so the cooking table can refresh the
/// strip at any time; the rows are built once and refreshed on every entry, order, unlock and crop gain.
/// </summary>
public sealed class CookingPanel : BasePanel
{
    /// <summary>Icons the queue strip shows at most.</summary>
    public const int StripIcons = 9;

    /// <summary>Seconds before the queue-full toast.</summary>
    public const float LimitToastDelay = 0.5f;

    /// <summary>The font size of the panel's toasts.</summary>
    public const float ToastSize = 45;

    /// <summary>How far above its anchor a toast starts.</summary>
    public const float ToastRaise = 60;

    /// <summary>The containers of the normal and rare rows.</summary>
    public Transform? nomalDishContent, RareDishContent;

    /// <summary>The two scroll views; one shows at a time.</summary>
    public GameObject? nomalDishScroll, RareDishScroll;

    /// <summary>The two tab buttons.</summary>
    public Button? normalDishBtn, RareDishBtn;

    /// <summary>The tabs' red dots.</summary>
    public GameObject? normalTabRed, rareTabRed;

    /// <summary>The list's dimming mask during the unlock animation.</summary>
    public Image? mask;

    /// <summary>The queue's count.</summary>
    public UiText? orderCount;

    /// <summary>The container of the queue icons.</summary>
    public Transform? orderContent;

    /// <summary>The marker of a long queue.</summary>
    public GameObject? orderMore;

    // a quick second tap on a dish's make buttons orders nothing, a deliberate one afterwards orders again
    private readonly RepeatTapGuard made = new();

    /// <summary>Every row of both lists.</summary>
    [NotCloned]
    public List<DishItem> dishList = [];

    /// <summary>The kept cooking panel, found on first use.</summary>
    public static CookingPanel? Instance => SceneLookup<CookingPanel>.Instance;

    /// <summary>Opens the cooking panel on the tab last shown.</summary>
    public static void Open() => UIPanelManager.Instance.PushPanel(typeof(CookingPanel), []);

    /// <summary>Opens the cooking panel on the normal or rare tab, scrolled to a dish's row half a second later.</summary>
    public static void Open(bool rare, int scrollToDish) => UIPanelManager.Instance.PushPanel(typeof(CookingPanel), [rare, true, scrollToDish]);

    /// <summary>Builds every row once and starts hidden.</summary>
    public override void OnInit()
    {
        base.OnInit();
        BuildDishList();
    }

    /// <summary>
    /// Opens with, all optional, [0] whether the rare tab shows, [1] whether to scroll to a dish and [2] the dish
    /// (see <see cref="Open(bool, int)"/>); with none the tab last shown stays.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        if (dishList.Count == 0)
        {
            BuildDishList();
        }

        nomalDishContent?.LocalPosition = Vector3.Zero;
        UpdateDishUI(false);
        UpdateDishOrder();
        if (list is { Length: > 0 })
        {
            var args = new PanelArguments(this, list);
            if (args.Get(0, false))
            {
                OnRareDishClicked();
            }
            else
            {
                OnNormalDishClicked();
            }

            if (list.Length > 1 && args.Get(1, false))
            {
                var dish = args.Get(2, 0);
                Schedule(0.5f, () => ScrollToTarget(dish));
            }
        }

        HookTabRedPoints();
    }

    /// <summary>Refreshes every row and sorts them: unlocked first by price (dearest first, then index), then locked by rare value.</summary>
    public void UpdateDishUI(bool isRefresh)
    {
        foreach (var row in dishList)
        {
            row.UpdateRedPoint();
            if (row.data is { isLock: false } data)
            {
                data.maxCount = DishManager.GetDishMaxCount(row.Index);
                row.UpdateItem(isRefresh);
            }
        }

        SortRows();
        for (var i = 0; i < dishList.Count; i++)
        {
            dishList[i].Transform.SiblingIndex = i;
        }
    }

    /// <summary>Rebuilds the queue strip: the count, the first nine dishes and the marker past ten.</summary>
    public void UpdateDishOrder()
    {
        var queue = DishManager.Instance?.cookingDishList ?? [];
        if (orderCount != null)
        {
            orderCount.GetComponent<TextTerm>()?.SetParameter("count", queue.Count);
            if (orderCount.GetComponent<TextTerm>() == null)
            {
                orderCount.Value = queue.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        orderMore?.SetActive(queue.Count > 10);
        if (orderContent == null)
        {
            return;
        }

        for (var i = orderContent.ChildCount - 1; i >= 0; i--)
        {
            GameObject.DestroyImmediate(orderContent.GetChild(i).GameObject);
        }

        foreach (var dish in queue.Take(StripIcons))
        {
            EngineResources.Instantiate(KitchenTemplates.OrderDishPath, orderContent)?.GetComponent<Image>()?.Sprite = ResourceLoader.GetDishSprite(dish);
        }
    }

    /// <summary>Shows the normal list.</summary>
    public void OnNormalDishClicked() => ShowTab(rare: false);

    /// <summary>Shows the rare list.</summary>
    public void OnRareDishClicked() => ShowTab(rare: true);

    /// <summary>
    /// A row's order: cut to fill the queue to <see cref="DishManager.Max_Dish_Num"/> (the toast follows), then
    /// the crops are taken and the dishes queued; refused with a toast when the crops allow none or the count is not positive. A tap within
    /// <see cref="RepeatTapGuard.Window"/> of an order of the same dish orders nothing.
    /// </summary>
    public void MakeDish(DishItem dishItem, int count)
    {
        ArgumentNullException.ThrowIfNull(dishItem);
        if (DishManager.Instance is not { } manager || dishItem.data is not { } data)
        {
            return;
        }

        if (made.IsRepeat(dishItem.Index))
        {
            Log.Info($"CookingPanel: dish {dishItem.Index} was ordered a moment ago; the repeated tap orders nothing.");
            return;
        }

        var queued = manager.cookingDishList.Count;
        if (count + queued >= DishManager.Max_Dish_Num + 1)
        {
            var at = dishItem.Transform.Position;
            Schedule(LimitToastDelay, () => Toast(GameManagerLinks.Translate("coo_lim_num") + DishManager.Max_Dish_Num, at));
            count = DishManager.Max_Dish_Num - queued;
            if (count <= 0)
            {
                return;
            }
        }

        if (data.maxCount > 0 && count > 0)
        {
            made.Started(dishItem.Index);
            manager.MakeDish(dishItem.Index, count, data.maxCount);
            data.maxCount -= count;
            UpdateDishUI(true);
            UpdateDishOrder();
            Toast(GameManagerLinks.Translate("dis_coo_sta"), dishItem.Transform.Position);
            if (PlayerData.GuideData.FirstEnterGame)
            {
                UIPanelManager.Instance.BackToMainPanel();
            }
        }
        else if (data.maxCount > 0)
        {
            Toast(GameManagerLinks.Translate("mak_dis_num"), dishItem.Transform.Position);
        }
        else
        {
            Toast(GameManagerLinks.Translate("dis_loc_cro"), dishItem.Transform.Position);
        }
    }

    /// <summary>The row object of a dish, in its list, or none.</summary>
    public GameObject? GetDishUIObject(int index) =>
        (DishManager.IsRare(index) ? RareDishContent : nomalDishContent)?.GameObject.FindChild(index.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Scrolls the normal list so that the dish's row comes to the panel's upper part.</summary>
    public void ScrollToTarget(int index)
    {
        if (GetDishUIObject(index) is not { } row || nomalDishContent == null)
        {
            return;
        }

        nomalDishContent.MoveBy(new Vector3(0, 920 - row.Transform.Position.Y, 0), 0.3f).SetEase(Ease.Linear).SetTarget(this);
    }

    /// <summary>The speed-up button: the watch-ad confirmation for the cooking speed-up; its reward closes both panels.</summary>
    public void OnCookingSpeedUpClick() => Ads.ADSureWatchPanel.Open(Ads.AdWatchPosition.CookingSpeedUp);

    /// <summary>
    /// From a skill book the player wanted to sell: the top panel closes, then a locked dish opens this panel and
    /// an unlocked one its upgrade panel.
    /// </summary>
    public void GoUpgradeDishPanel(int index)
    {
        UIPanelManager.Instance.PopPanel();
        if (dishList.FirstOrDefault(r => r.Index == index) is not { } row)
        {
            return;
        }

        if (row.data?.isLock != false)
        {
            Open();
        }
        else
        {
            DishUpgradePanel.Open(index, row);
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        nomalDishScroll ??= GameObject.FindChild("Frame/NormalScroll");
        RareDishScroll ??= GameObject.FindChild("Frame/RareScroll");
        nomalDishContent ??= GameObject.FindChild("Frame/NormalScroll/Viewport/Content")?.Transform;
        RareDishContent ??= GameObject.FindChild("Frame/RareScroll/Viewport/Content")?.Transform;
        normalDishBtn ??= GameObject.FindChild("Frame/NormalTab")?.GetComponent<Button>();
        RareDishBtn ??= GameObject.FindChild("Frame/RareTab")?.GetComponent<Button>();
        normalTabRed ??= GameObject.FindChild("Frame/NormalTab/RedPoint");
        rareTabRed ??= GameObject.FindChild("Frame/RareTab/RedPoint");
        mask ??= GameObject.FindChild("Frame/Mask")?.GetComponent<Image>();
        orderCount ??= GameObject.FindChild("Frame/Order/Count")?.GetComponent<UiText>();
        orderContent ??= GameObject.FindChild("Frame/Order/Content")?.Transform;
        orderMore ??= GameObject.FindChild("Frame/Order/More");
        normalDishBtn?.OnClick.AddListener(OnNormalDishClicked);
        RareDishBtn?.OnClick.AddListener(OnRareDishClicked);
        GameObject.FindChild("Frame/SpeedUp")?.GetComponent<Button>()?.OnClick.AddListener(OnCookingSpeedUpClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);

        // the tabs show which list is up from the start, not only after the first tap
        ShowTab(rare: RareDishScroll?.ActiveSelf == true);
    }

    private void BuildDishList()
    {
        dishList = [];
        if (DishManager.Instance is not { } manager)
        {
            return;
        }

        manager.Init();
        foreach (var (index, data) in manager.dishDataList)
        {
            var rare = DishManager.IsRare(index);
            var path = rare ? KitchenTemplates.RareDishItemPath : KitchenTemplates.DishItemPath;
            if (EngineResources.Instantiate(path, rare ? RareDishContent : nomalDishContent)?.GetComponent<DishItem>() is { } row)
            {
                row.Init(data, MakeDish, TryUnlockDish);
                dishList.Add(row);
            }
        }
    }

    // the checks in the order the player reads them: stars, diamonds, money; the first shortfall is told
    private void TryUnlockDish(DishItem row)
    {
        if (row.data is not { } data || DishManager.Instance is not { } manager)
        {
            return;
        }

        var dish = data.dishData;
        var refusal = PlayerData.Star < First(dish.UnlockStar) ? "sta_not_enf"
            : PlayerData.Diamond < First(dish.UnlockDiamond) ? "dia_not_enf"
            : PlayerData.Money < First(dish.UnlockPrice) ? "mon_not_enf"
            : null;
        if (refusal != null)
        {
            Toast(StarShortage.TextOf(refusal, First(dish.UnlockStar)), Transform.Position + new Vector3(0, ToastRaise, 0));
            return;
        }

        data.isLock = false;
        manager.UnlockDish(row.Index);
        data.price = DishManager.GetDishPrice(row.Index);
        data.maxCount = DishManager.GetDishMaxCount(row.Index);
        OnDishUnlocked(row);
    }

    // every row refreshed, the popup, and the new dish lifted to the head of its list
    private void OnDishUnlocked(DishItem row)
    {
        foreach (var item in dishList)
        {
            if (item.data is { } d)
            {
                d.maxCount = DishManager.GetDishMaxCount(item.Index);
            }

            item.UpdateItem(false);
            item.UpdateRedPoint();
        }

        SortRows();
        if (!PlayerData.GuideData.FirstEnterGame)
        {
            UnlockDishPanel.Open(ResourceLoader.GetDishSprite(row.Index), GameManagerLinks.Translate("con_lea_new"),
                GameManagerLinks.Translate(row.data?.dishData.Name ?? ""));
        }

        if (row.Transform.SiblingIndex == 0)
        {
            return;
        }

        mask?.GameObject.SetActive(true);
        mask?.Transform.Parent?.GameObject.SetActive(true);
        row.Transform.SiblingIndex = 0;
        row.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        row.Transform.ScaleTo(Vector3.One, 0.3f).SetEase(Ease.InOutExpo).SetTarget(this)
            .OnComplete(() => mask?.GameObject.SetActive(false));
    }

    private static int First(IReadOnlyList<int> list) => list.Count > 0 ? list[0] : 0;

    private void SortRows() => dishList.Sort((a, b) => a.data is { } x ? x.CompareTo(b.data) : 1);

    private void ShowTab(bool rare)
    {
        nomalDishScroll?.SetActive(!rare);
        RareDishScroll?.SetActive(rare);
        Paint(normalDishBtn, !rare);
        Paint(RareDishBtn, rare);
    }

    private static void Paint(Button? tab, bool chosen)
    {
        if (tab?.GameObject.GetComponent<Image>() is { } image)
        {
            image.Color = chosen ? image.Color with { A = 1 } : image.Color with { A = 0 };
        }

        tab?.GameObject.FindChild("TitleText")?.GetComponent<UiText>()?.Color =
            DishItem.ToColor(chosen ? ColorUtil.TabSelectedTextColor : ColorUtil.TabNormalTextColor);
    }

    private void HookTabRedPoints()
    {
        normalTabRed?.SetActive(false);
        rareTabRed?.SetActive(false);
        if (MainPanel.Instance is { } main && main.redPointActionDishUpgrade == null)
        {
            main.redPointActionDishUpgrade = SetTabRedPoints;
        }
    }

    private void SetTabRedPoints(bool normal, bool rare)
    {
        normalTabRed?.SetActive(normal);
        rareTabRed?.SetActive(rare);
    }

    private static void Toast(string text, Vector3 at) => MessageTips.Toast(text, at, ToastSize);
}
