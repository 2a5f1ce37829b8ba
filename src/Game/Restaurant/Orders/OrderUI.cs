using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.TvShop.Rewards;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>
/// One order slot of the order forms. It shows the slot's order in its state and, once a second, compares the saved
/// times with the local clock: a delivery or a wait ends when its time has passed, also while the game was closed.
/// The row lives with the panel made ahead, so it ticks whether the panel is open or not.
/// </summary>
#pragma warning disable IDE1006 // the row's operations keep the names the order forms use
public partial class OrderUI : Component
{
    /// <summary>The workshop guide's dialogue when its order has been delivered.</summary>
    public const int GuideDeliveredDialog = 18;

    /// <summary>The seconds before the end of a delivery at which the truck starts its way back.</summary>
    public const int BackTime = 3;

    /// <summary>Seconds between claiming and showing the slot's new order.</summary>
    public const float ClaimDelay = 0.8f;

    /// <summary>The parts shown while the order waits, travels or waits to be claimed.</summary>
    public GameObject? content;

    /// <summary>The part shown while the slot waits for a new order.</summary>
    public GameObject? refresh;

    /// <summary>The main button: deliver, finish with diamonds or claim.</summary>
    public GameObject? btn;

    /// <summary>The button that pays off the wait for a new order.</summary>
    public GameObject? diamondBtn;

    /// <summary>The button that drops the order for a new one.</summary>
    public GameObject? refreshBtn;

    /// <summary>The royal marker.</summary>
    public GameObject? royal;

    /// <summary>The places "1" to "4" of the goods.</summary>
    public GameObject? needContent;

    /// <summary>The places "1" to "3" of the reward.</summary>
    public GameObject? rewardsContent;

    /// <summary>The clock of the wait for a new order.</summary>
    public UiText? refreshTime;

    /// <summary>The clock of the delivery.</summary>
    public UiText? transportTime;

    /// <summary>The order's heading.</summary>
    public UiText? title;

    /// <summary>The slot's order.</summary>
    public new PlayerData.OrderBean order;

    /// <summary>The delivery's length in whole seconds.</summary>
    public int transportDuration;

    /// <summary>The wait for a new order in whole seconds.</summary>
    public int refreshDuration;

    /// <summary>Diamonds to finish the delivery now.</summary>
    public int diamondPrice;

    /// <summary>Diamonds to end the wait for a new order now.</summary>
    public int refreshPrice;

    /// <summary>Set while a claim is under way, so that a second tap grants nothing.</summary>
    public bool isClaiming;

    /// <summary>Seconds gathered towards the next tick.</summary>
    public float tickTimer;

    /// <summary>Seconds between ticks.</summary>
    public float tickInterval = 1;

    private bool wiredButtons;

    // a delivery just finished with diamonds: the tap that follows it is the same impatient tap, not a claim
    private bool settling;

    /// <summary>The slot's number, from 1.</summary>
    public int Slot => order.Index;

    /// <summary>Loads the slot's order; a slot without goods gets a new one. Then shows it.</summary>
    public void Init(int index)
    {
        FindPieces();
        order = PlayerData.GetOrderForm(index);
        if (order.Products.Count == 0)
        {
            GenerateOrder();
        }

        ShowOrder();
    }

    /// <summary>The main button: delivers an order waiting, finishes a delivery with diamonds, claims a delivered one; nothing while a claim settles.</summary>
    public void onDefaultBtnClick()
    {
        if (isClaiming || settling)
        {
            return;
        }

        switch (order.Status)
        {
            case OrderState.IDLE:
                DeliverOrder();
                break;
            case OrderState.RECEIVE:
                FinishWithDiamonds();
                break;
            case OrderState.FINISH:
                ClaimRewards();
                break;
        }
    }

    /// <summary>The refresh button: the order is dropped and the slot waits for a new one.</summary>
    public void refreshClick()
    {
        if (order.Status != OrderState.IDLE)
        {
            return;
        }

        order = order with { Status = OrderState.REFRESH, RefreshTime = Now };
        PlayerData.UpdateOrderStatus(order);
        ShowState();
    }

    /// <summary>The diamond button of the wait: pays the price of the wait that remains and brings a new order.</summary>
    public void OnRefreshDiamondClick()
    {
        if (order.Status != OrderState.REFRESH)
        {
            return;
        }

        var price = DiamondButton.GetDiamondCount(RefreshLeftSeconds());
        if (PlayerData.Diamond < price)
        {
            Toast(OrderTerms.NoDiamonds);
            return;
        }

        // the diamonds and the new order are stored together
        PlayerData.InOneWrite(() =>
        {
            PlayerData.Diamond -= price;
            GenerateOrder();
        });
        ShowOrder();
        EventReporter.ReportUseDiamond(DiamondUsePositions.OrderRefresh, price);
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        tickTimer += Time.UnscaledDeltaTime;
        if (tickTimer >= tickInterval)
        {
            tickTimer = 0;
            SecondTick();
        }
    }

    /// <summary>One second passed: the wait or the delivery is compared with the clock and ends when its time is up.</summary>
    public void SecondTick()
    {
        if (order.Index <= 0)
        {
            return;
        }

        if (order.Status == OrderState.REFRESH)
        {
            var left = RefreshLeftSeconds();
            refreshPrice = DiamondButton.GetDiamondCount(left);
            ShowClock(refreshTime, left);
            SetText(diamondBtn, "Price", refreshPrice);
            if (left <= 0)
            {
                GenerateOrder();
                ShowOrder();
            }
        }
        else if (order.Status == OrderState.RECEIVE)
        {
            TickDelivery();
        }
    }

    private void TickDelivery()
    {
        var left = TransportLeftSeconds();
        var (h, m, s) = OrderTimes.Split(left);
        ShowClock(transportTime, left);
        var truck = OrderTrucks.Find(order.CarIndex);
        truck?.updateTime(h, m, s);
        if (left <= BackTime)
        {
            truck?.BackRoom(Slot);
        }

        if (left <= 0)
        {
            order = order with { Status = OrderState.FINISH };
            PlayerData.UpdateOrderStatus(order);
            ShowDelivered();
            return;
        }

        diamondPrice = DiamondButton.GetDiamondCount(left);
        SetText(btn, "Text", diamondPrice);
    }

    // the delivery is in: the board's dot lights, the row offers the claim, and the workshop guide hears of it
    private void ShowDelivered()
    {
        OrderForm.Instance?.showRedPoint(true);
        ShowState();
        ShowOrder();
        if (!PlayerData.GuideData.FinishProductGuide)
        {
            SceneServices.Find<ITriggerGuide>()?.ShowDialog(GuideDeliveredDialog);
        }
    }

    // the clock read as whole seconds left; a clock set back never lengthens the wait beyond its length
    private int TransportLeftSeconds() => (int)Math.Ceiling(OrderTimes.Left(transportDuration, order.AcceptTime, Now));

    private int RefreshLeftSeconds() => (int)Math.Ceiling(OrderTimes.Left(refreshDuration, order.RefreshTime, Now));

    private static double Now => TimeHelper.GetCurrentTimeInSeconds();

    private void GenerateOrder() => order = OrderGenerator.GenerateOrder(Slot > 0 ? Slot : order.Index, order);

    private void Toast(string term, string suffix = "") =>
        Toaster.Toast(GameManagerLinks.Translate(term) + suffix, Transform.Position, 45);

    private static void SetText(GameObject? node, string path, int value) =>
        node?.FindChild(path)?.GetComponent<UiText>()?.Value = value.ToString(CultureInfo.InvariantCulture);

    private static void ShowClock(UiText? clock, int seconds)
    {
        var (h, m, s) = OrderTimes.Split(seconds);
        clock?.Value = $"{h:00}:{m:00}:{s:00}";
    }

    private Vector2 ScreenPoint => new(Transform.Position.X, Transform.Position.Y);

    private void FindPieces()
    {
        content ??= GameObject.FindChild("content");
        refresh ??= GameObject.FindChild("refresh");
        btn ??= content?.FindChild("btn");
        diamondBtn ??= refresh?.FindChild("diamondBtn");
        refreshBtn ??= GameObject.FindChild("refreshBtn");
        royal ??= GameObject.FindChild("royal");
        needContent ??= content?.FindChild("needContent");
        rewardsContent ??= content?.FindChild("rewardsContent");
        refreshTime ??= refresh?.FindChild("refreshTime")?.GetComponent<UiText>();
        transportTime ??= content?.FindChild("transportTime")?.GetComponent<UiText>();
        title ??= GameObject.FindChild("title")?.GetComponent<UiText>();
        if (!wiredButtons)
        {
            wiredButtons = true;
            btn?.GetComponent<Button>()?.OnClick.AddListener(onDefaultBtnClick);
            refreshBtn?.GetComponent<Button>()?.OnClick.AddListener(refreshClick);
            diamondBtn?.GetComponent<Button>()?.OnClick.AddListener(OnRefreshDiamondClick);
        }
    }

    private static void Report(string message) => Log.Warning("OrderUI: " + message);

    private static ItemData Item(int index) => ResourceLoader.GetRewardItem(index);

    private static Image? ImageOf(GameObject? node) => node?.GetComponent<Image>();

    private static void AdvanceFinishedOrders() =>
        InfiniteTaskManager.Instance?.UpdateInfiniteTaskData(InfiniteTaskType.FinishOrder, 0, 1);
}
#pragma warning restore IDE1006
