using FarmShop.Engine.Core;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Restaurant.Customers;

/// <summary>
/// Brings customers into the shop and keeps the queue at the checkout. It chooses the kind that comes by weight
/// among the kinds the player's progress unlocked, spawns on a timer scaled by the store sign, in a small group
/// when the shop opens and in a burst after an advert, and turns customers away when the shop is full. It lines
/// paying customers up at the counter, lets only the front one pay, and can check them out automatically for a
/// while. It also keeps the customers' drawing order fresh and nudges the player with one-line messages.
/// </summary>
public sealed partial class CustomerManager : Component
{
    /// <summary>The most customers present; the one that would make this many is turned away.</summary>
    public const int CustomerLimit = 60;

    /// <summary>The numbers customers are registered under: 0 to 99.</summary>
    public const int NumberCount = 100;

    /// <summary>The bullet lines of a long queue, of an empty shop and of a shop with few guests.</summary>
    public const string LongQueueTerm = "be_car", EmptyShopTerm = "pro_add_cus", FewGuestsTerm = "pro_few_cus", WelcomeTerm = "wel";

    /// <summary>The faces of welcome lines; the main character draws from the same list.</summary>
    public static readonly IReadOnlyList<string> WelcomeFaces =
    [
        "(๑•̀ㅂ•́)و✧", "ヾ(≧▽≦*)o", "～(￣▽￣～)(～￣▽￣)", "<(￣︶￣)>", "o(*￣▽￣*)o", "︿(￣︶￣)︿", "ヾ(≧∇≦*)ゝ", "╰(￣▽￣)╭", "(๑¯∀¯๑)",
    ];

    /// <summary>The bill line's length at which it counts as full: 15.</summary>
    public readonly int billLineLimit = CustomerLimit - 45;

    /// <summary>Seconds between solicited customers, before the store sign's rate.</summary>
    public int solicitInterval = 20;

    /// <summary>The object all customers are made under.</summary>
    public GameObject? customersRoot;

    /// <summary>Each present customer and its number.</summary>
    [NotCloned]
    public Dictionary<BaseCustomer, int> customerDic = [];

    /// <summary>The customers that joined the bill line, in order of joining, walking or waiting.</summary>
    [NotCloned]
    public List<BaseCustomer> billLine = [];

    /// <summary>The customers standing at the counter, in order of arrival there.</summary>
    [NotCloned]
    public List<BaseCustomer> waitingLine = [];

    /// <summary>The next number to try.</summary>
    public int nextNumber;

    /// <summary>Whether the timed automatic checkout runs.</summary>
    public bool isAutoBilling;

    private int autoBillRun;

    /// <summary>The size of the burst after an advert.</summary>
    public int AdsCustomerCount => 15;

    /// <summary>The scene's customer manager, found on first use.</summary>
    public static CustomerManager? Instance => SceneLookup<CustomerManager>.Instance;

    /// <summary>The checkout counter, made beside the manager when the scene has none.</summary>
    public CheckoutCounter Counter => CheckoutCounter.Instance ?? GameObject.AddComponent<CheckoutCounter>();

    /// <summary>Starts the timed automatic checkout: waiting bills are paid now, and every bill shown for <paramref name="seconds"/>.</summary>
    public void AutoBillFor(float seconds)
    {
        isAutoBilling = true;
        var run = ++autoBillRun;
        foreach (var customer in waitingLine)
        {
            if (customer.Emoji == CustomerEmoji.Bill)
            {
                customer.AutoBill();
            }
        }

        // only the latest run's end stops it, so a run started while one runs keeps its full time
        TimeHelper.Schedule(this, seconds, () =>
        {
            if (run == autoBillRun)
            {
                isAutoBilling = false;
            }
        });
    }

    /// <summary>Starts the solicit routine (the tutorial starts it once it is done).</summary>
    public void StartAutoSolicit() => Solicit();

    /// <summary>After a watched advert: a burst of customers, welcome lines and the main panel's automatic advertising.</summary>
    public void AdsAddCustomer()
    {
        Burst(AdsCustomerCount);
        TimeHelper.Schedule(this, RandomHelper.Source.Range(1f, 3f), () => Welcome(6));
        MainPanel.Instance?.StartAutoProganda();
    }

    /// <summary>Forgets the customer and destroys it.</summary>
    public void RemoveCustomer(BaseCustomer customer)
    {
        customerDic.Remove(customer);
        billLine.Remove(customer);
        waitingLine.Remove(customer);
        GameObject.Destroy(customer.GameObject);
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        customersRoot = new GameObject("Customers");
        if (GameManager.Instance?.mainView is { } view)
        {
            customersRoot.Transform.SetParent(view.Transform, false);
        }

        customerDic = [];
        billLine = [];
        waitingLine = [];
        _ = Counter;
        if (Vessa.Instance == null)
        {
            CustomerTemplates.CreateVessa(GameManager.Instance?.mainView?.FindChild(MainView.RestaurantArea.Name)?.Transform);
        }

        if (PlayerData.IsOpen && !PlayerData.GuideData.FirstEnterGame)
        {
            Solicit();
            Opening(RandomHelper.Source.Range(2, 5));
        }

        if (PlayerData.IsOpen)
        {
            PlayerData.GuideData.AutobillDiamondForever = true;
        }
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (GameManager.Instance is not { } manager)
        {
            return;
        }

        var frame = manager.frame;
        if (frame % 300 == 0 && waitingLine.Count > CheckoutCounter.BillCusNumOnceTime() + 5 && PlayerData.IsOpen
            && !PlayerData.GuideData.AutoBillForever && !PlayerData.GuideData.AutobillDiamondForever)
        {
            MessageTips.BulletScreen(GameManagerLinks.Translate(LongQueueTerm));
        }

        // the nudge says what the shop shows: no guests at all, or only a few
        if (frame % 1000 == 0 && customerDic.Count <= 2)
        {
            MessageTips.BulletScreen(GameManagerLinks.Translate(customerDic.Count == 0 ? EmptyShopTerm : FewGuestsTerm));
        }

        if (frame % manager.updateLayerGap == 0)
        {
            foreach (var customer in customerDic.Keys)
            {
                customer.UpdateLayer();
            }
        }
    }

    private void Solicit()
    {
        var rate = StoreManager.Instance?.storeSign?.GetSolicitRate() ?? 1f;
        var t = solicitInterval / Math.Max(rate, 0.01f) * RandomHelper.Source.Range(0.8f, 1.2f);
        TimeHelper.Schedule(this, 0.2f * t, () =>
        {
            AddCustomer(false);
            TimeHelper.Schedule(this, 0.8f * t, Solicit);
        });
    }

    private void Opening(int left)
    {
        if (left <= 0)
        {
            return;
        }

        TimeHelper.Schedule(this, RandomHelper.Source.Range(2f, 3f), () =>
        {
            AddCustomer(false);
            Opening(left - 1);
        });
    }

    private void Burst(int left)
    {
        if (left <= 0)
        {
            return;
        }

        AddCustomer(false);
        TimeHelper.Schedule(this, RandomHelper.Source.Range(1f, 3f), () => Burst(left - 1));
    }

    private void Welcome(int left)
    {
        var face = WelcomeFaces[RandomHelper.Source.Range(0, WelcomeFaces.Count)];
        MessageTips.BulletScreen(face + GameManagerLinks.Translate(WelcomeTerm) + face);
        if (left > 1)
        {
            TimeHelper.Schedule(this, RandomHelper.Source.Range(1f, 3f), () => Welcome(left - 1));
        }
    }
}
