using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Shop;

/// <summary>
/// The shop, made ahead and kept: coins for diamonds (three offers, three a day each), 10 free diamonds per
/// advert up to 10 times a day, a free treasure box every 8 hours (five wooden, then a silver one), boxes for
/// diamonds, and the packs shown with their contents. Every gain goes through the item inventory, which stores it
/// before its coins or diamonds fly, so a quit or a kill in flight loses nothing.
/// </summary>
public partial class ShopPanel : BasePanel
{
    /// <summary>Free diamond rewards a day.</summary>
    public const int MaxFreeDiamond = 10;

    /// <summary>Diamonds of one free reward.</summary>
    public const int FreeDiamondReward = 10;

    /// <summary>Seconds between free boxes.</summary>
    public const int FreeBoxWait = 28800;

    /// <summary>Free wooden boxes before the free silver one.</summary>
    public const int WoodBoxesBeforeSilver = 5;

    /// <summary>The placement of the free diamonds' advert.</summary>
    public const string FreeDiamondPlacement = nameof(ADPosition.Reward_Diamond);

    /// <summary>The rewarded-ad button of the free diamonds.</summary>
    public ADLable? freeBtn;

    /// <summary>The free diamond rewards left today, "n/10".</summary>
    public UiText? freeCount;

    /// <summary>Where the free diamonds fly from.</summary>
    public Transform? diamondImage;

    /// <summary>The free diamonds' red dot.</summary>
    public GameObject? redPointFreeDiamond;

    /// <summary>The three coin offers, each with "Text", "Text/ExText" and "GreenButton".</summary>
    public Transform? coin0, coin1, coin2;

    /// <summary>Per offer, where its coins fly from.</summary>
    public Transform?[] moneyArray = new Transform?[ShopCoinOffers.Count];

    /// <summary>The coins each offer gives now.</summary>
    public int[] coinAmounts = new int[ShopCoinOffers.Count];

    /// <summary>The diamonds each offer costs.</summary>
    public int[] coinCosts = [.. ShopCoinOffers.Costs];

    // a quick second tap on a coin offer buys nothing, a deliberate one afterwards buys again
    private readonly RepeatTapGuard coinTaps = new();

    /// <summary>Seconds since the countdown last updated.</summary>
    public float countdownTimer;

    /// <summary>Seconds between countdown updates.</summary>
    public float countdownInterval = 1;

    /// <summary>The lazily found shop.</summary>
    public static ShopPanel? Instance => SceneLookup<ShopPanel>.Instance;

    private Transform?[] Coins => [coin0, coin1, coin2];

    /// <summary>Opens the shop on top.</summary>
    public static void Open() => UIPanelManager.Instance.PushPanel<ShopPanel>();

    /// <summary>Free diamonds can be taken now: fewer than 10 today and an advert is loaded.</summary>
    public bool IsShowRedPointFreeDiamond() => PlayerData.DailyDiamondCount <= MaxFreeDiamond - 1 && (ADPool.Instance?.IsHaveAD() ?? false);

    /// <summary>The free box is ready: 8 hours have passed since the last one.</summary>
    public bool IsShowRedPointFreeBox() => FreeBoxSecondsLeft() <= 0;

    /// <summary>Seconds until the free box is ready; 0 or less when it is.</summary>
    public static double FreeBoxSecondsLeft() => FreeBoxWait - PlayerData.GetFreeShopBoxTime();

    /// <summary>Opens: the advert button takes its reward action, the coins follow the star baseline, the packs and the free box refresh.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        if (freeBtn != null)
        {
            freeBtn.SetPositionID(ADPosition.Reward_Diamond);
            freeBtn.Init();
            // the payment captures only a position, never this panel: an advert may end after it closed
            var from = FlyStart(diamondImage);
            freeBtn.OnGetRewards = placement => PayFreeDiamonds(placement, from);
            freeBtn.KeptAs = (FreeDiamondKind, [(int)from.X, (int)from.Y]);
        }

        RefreshFreeDiamond();
        RefreshCoinAmounts();
        RefreshPacks();
        RefreshFreeBox();
        RefreshCoinOffers();
        UpdateCountdown();
    }

    /// <summary>Closes: later advert taps pay nobody, a reward already earned is still paid.</summary>
    public override void OnExit()
    {
        freeBtn?.Close();
        base.OnExit();
    }

    /// <summary>The free diamonds' button, counter and dot follow today's count and the pool.</summary>
    public void RefreshFreeDiamond()
    {
        var can = IsShowRedPointFreeDiamond();
        freeBtn?.SetCanClick(can, PlayerData.DailyDiamondCount < MaxFreeDiamond);
        freeCount?.Value = string.Create(CultureInfo.InvariantCulture, $"{Math.Max(MaxFreeDiamond - PlayerData.DailyDiamondCount, 0)}/{MaxFreeDiamond}");
        redPointFreeDiamond?.SetActive(can);
    }

    /// <summary>The kind of the free diamonds kept in the save until paid: the point the diamonds fly from is their amounts.</summary>
    public const string FreeDiamondKind = "ShopFreeDiamonds";

    /// <summary>Pays free diamonds the save kept over a quit or a kill.</summary>
    public static void PayKeptFreeDiamonds(OwedAdvertReward reward) =>
        PayFreeDiamonds(reward.Placement, new Vector2(reward.Amount(0), reward.Amount(1)));

    /// <summary>
    /// Pays one free diamond reward for the placement "Reward_Diamond": counts it for today and flies 10 diamonds
    /// in. Other placements and a day's eleventh reward pay nothing.
    /// </summary>
    public static void PayFreeDiamonds(string placement, Vector2 from)
    {
        if (placement != FreeDiamondPlacement)
        {
            return;
        }

        if (PlayerData.DailyDiamondCount >= MaxFreeDiamond)
        {
            Log.Warning($"ShopPanel: a free diamond reward beyond {MaxFreeDiamond} today is not paid.");
            return;
        }

        PlayerData.DailyDiamondCount += 1;
        ItemInventory.AddItems(PlayerData.DiamondItem, FreeDiamondReward, 5, from, effluence: false);
        EventReporter.ReportGetDiamond(DiamondGainPositions.ShopAdvert, FreeDiamondReward);
        EventReporter.ReportADPositionShow("DailyDiamond");
        Instance?.RefreshFreeDiamond();
    }

    /// <summary>The three offers' coins for the current star baseline, and their texts.</summary>
    public void RefreshCoinAmounts()
    {
        var b = ShopCoinOffers.Baseline;
        for (var i = 0; i < ShopCoinOffers.Count; i++)
        {
            coinAmounts[i] = ShopCoinOffers.Amount(i, b);
            if (Coins[i] is not { } offer)
            {
                continue;
            }

            SetText(offer.Find("Text"), ShopCoinOffers.Base(i, b).ToString(CultureInfo.InvariantCulture));
            SetText(offer.Find("Text/ExText"), i == 0 ? "" : "+" + ShopCoinOffers.Bonus(i, b).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>An offer's button stops reacting once none of it is left today.</summary>
    public void RefreshCoinOffers()
    {
        for (var i = 0; i < ShopCoinOffers.Count; i++)
        {
            if (Coins[i]?.Find("GreenButton")?.GameObject.GetComponent<Button>() is { } button)
            {
                button.Interactable = ShopCoinOffers.Left(i) > 0;
            }
        }
    }

    /// <summary>
    /// A coin offer's button: too few diamonds toast "dia_not_enf"; an offer used up today does nothing; else its
    /// diamonds are taken and its coins stored in one write, then the coins fly in. A tap within
    /// <see cref="RepeatTapGuard.Window"/> of a purchase of the same offer buys nothing.
    /// </summary>
    public void OnBuyMoney(int index)
    {
        if (index is < 0 or >= ShopCoinOffers.Count || ShopCoinOffers.Left(index) <= 0)
        {
            return;
        }

        if (coinTaps.IsRepeat(index))
        {
            Log.Info($"ShopPanel: coin offer {index} was bought a moment ago; the repeated tap buys nothing.");
            return;
        }

        var cost = coinCosts[index];
        if (PlayerData.Diamond < cost)
        {
            ToastShort();
            return;
        }

        coinTaps.Started(index);
        PlayerData.InOneWrite(() =>
        {
            PlayerData.Diamond -= cost;
            ItemInventory.AddItems(PlayerData.MoneyItem, coinAmounts[index], 5 * (index + 1), FlyStart(moneyArray[index]), effluence: true);
            ShopCoinOffers.TakeOne(index);
        });
        EventReporter.ReportUseDiamond(DiamondUsePositions.ShopCoins, cost);
        RefreshCoinOffers();
    }

    /// <summary>Hides the overlay message and its close area.</summary>
    public void ToastExit()
    {
        toast?.SetActive(false);
        toastExit?.SetActive(false);
    }

    /// <summary>The countdown runs whether or not the shop is shown.</summary>
    protected internal override void Update()
    {
        countdownTimer += Time.DeltaTime;
        if (countdownTimer >= countdownInterval)
        {
            countdownTimer = 0;
            UpdateCountdown();
        }
    }

    private void ToastShort() =>
        MessageTips.Toast(GameManagerLinks.Translate("dia_not_enf"), Transform.Position + new Vector3(0, 80, 0), 45);

    private static Vector2 FlyStart(Transform? from) => from is { } t ? new Vector2(t.Position.X, t.Position.Y) : Vector2.Zero;

    private static void SetText(Transform? node, string value)
    {
        if (node?.GameObject.GetComponent<UiText>() is { } text)
        {
            text.Value = value;
        }
    }
}
