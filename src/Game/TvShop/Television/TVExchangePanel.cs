using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The television's exchange channel: part of the player's most plentiful crop for some of a scarce one, once for free
/// and once more, on better terms, for a rewarded advert, after which the television changes channel. The crops go
/// through the item inventory (what is given and what is received are stored in one write, then the gain flies in), and a trade checks the stock first: an
/// offer that the stock no longer covers is built again, and with nothing to give the trade is refused. The advert's
/// trade is kept in the save from the advert's report until it is made, so a kill in between leaves it for the next start.
/// </summary>
public class TVExchangePanel : HideableChannelPanel
{
    /// <summary>The advert's placement.</summary>
    public const string Placement = nameof(ADPosition.Reward_TV);

    /// <summary>The most icons a trade flies.</summary>
    public const int MaxIcons = 8;

    /// <summary>Seconds after the free trade before the advert's offer shows.</summary>
    public const float AdOfferDelay = 1;

    /// <summary>The side given and the side received: "Crop" (picture), "Count" and "Reserve" (the stock, parameter "value").</summary>
    public Transform? leftCrop, rightCrop;

    /// <summary>The free trade's button.</summary>
    public Button? exchange;

    /// <summary>The advert trade's button.</summary>
    public ADLable? exchangeAd;

    /// <summary>The stock of every crop, crop index → count, in the crop table's order.</summary>
    public List<KeyValuePair<int, int>> cropStock = [];

    /// <summary>The crop given and how many.</summary>
    public int giveCrop, giveCount;

    /// <summary>The crop received and how many.</summary>
    public int getCrop, getCount;

    /// <summary>Whether the offer shown is the advert's.</summary>
    public bool IsAdOffer => exchangeAd is { } ad && ad.GameObject.ActiveSelf;

    /// <summary>Builds the free offer and readies the advert's button.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        exchange?.GameObject.SetActive(true);
        exchange?.Interactable = true;
        exchangeAd?.GameObject.SetActive(false);
        BuildOffer(false);
        if (exchangeAd != null)
        {
            exchangeAd.SetPositionID(ADPosition.Reward_TV);
            exchangeAd.Init();
            exchangeAd.OnGetRewards = OnAdRewarded;
        }
    }

    /// <summary>The free trade; a second later the advert's offer takes its place.</summary>
    public void OnExchangeClick()
    {
        if (exchange is { Interactable: false })
        {
            return;
        }

        exchange?.Interactable = false;
        if (!DoExchange(false))
        {
            exchange?.Interactable = true;
            return;
        }

        Schedule(AdOfferDelay, () =>
        {
            exchange?.GameObject.SetActive(false);
            exchangeAd?.GameObject.SetActive(true);
            BuildOffer(true);
        });
    }

    /// <summary>Shown again by the television: the stocks are read again, and an offer they no longer cover is built anew.</summary>
    public override void OnShow()
    {
        base.OnShow();
        cropStock = CountStock();
        if (Stock(giveCrop) < giveCount)
        {
            BuildOffer(IsAdOffer);
            return;
        }

        ShowOffer();
    }

    /// <summary>Leaving: the advert's button pays nobody new; a reward already earned is still traded.</summary>
    public override void OnExit()
    {
        exchangeAd?.Close();
        base.OnExit();
    }

    /// <summary>Builds the free or the advert's offer from the stock, the warehouse capacity and the stars, and shows it.</summary>
    public void BuildOffer(bool isAdOffer)
    {
        cropStock = CountStock();
        var offer = ExchangeOffer.Build(cropStock, WarehouseManager.Instance?.capacity ?? 0, PlayerData.Star, isAdOffer);
        (giveCrop, giveCount, getCrop, getCount) = (offer.GiveCrop, offer.GiveCount, offer.GetCrop, offer.GetCount);
        ShowOffer();
    }

    /// <summary>The kind of the advert's trades kept in the save until paid: the crop given, its count, the crop received and its count.</summary>
    public const string KeptKind = "TVExchange";

    /// <summary>
    /// Makes the advert's trade the save kept over a kill. A trade the stock no longer covers is built again from
    /// the stock, as the panel does; with nothing to give it is refused with a log line.
    /// </summary>
    public static void PayKept(OwedAdvertReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        var offer = new ExchangeOffer(reward.Amount(0), reward.Amount(1), reward.Amount(2), reward.Amount(3));
        if (!Covers(offer))
        {
            offer = ExchangeOffer.Build(CountStock(), WarehouseManager.Instance?.capacity ?? 0, PlayerData.Star, true);
        }

        if (!Covers(offer))
        {
            Log.Warning($"TVExchangePanel: the kept trade of {reward.Amount(1)} of crop {reward.Amount(0)} is not in stock; nothing is traded.");
            return;
        }

        Trade(offer, Vector2.Zero);
        EventReporter.ReportADPositionShow("TV_Exchange");
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        leftCrop ??= GameObject.FindChild("Frame/Left")?.Transform;
        rightCrop ??= GameObject.FindChild("Frame/Right")?.Transform;
        exchange ??= GameObject.FindChild("Frame/Exchange")?.GetComponent<Button>();
        exchangeAd ??= GameObject.FindChild("Frame/ExchangeAd")?.GetComponent<ADLable>();
        exchange?.OnClick.AddListener(OnExchangeClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(HidePanel);
    }

    // the advert's trade; it may land after the panel closed, so it needs nothing of the panel's objects
    private void OnAdRewarded(string placement)
    {
        if (placement != Placement)
        {
            return;
        }

        if (!GameObject.IsDestroyed)
        {
            exchangeAd?.GetComponent<Button>()?.Interactable = false;
        }

        DoExchange(true);
        EventReporter.ReportADPositionShow("TV_Exchange");
        GameManagerTasks.Schedule(ItemFly.AnimationTime, () =>
        {
            if (!GameObject.IsDestroyed)
            {
                GameManagerTasks.CloseIfOnTop(this);
            }

            TVChannelPanel.Current?.ChangeChannel(false);
        });
    }

    private bool DoExchange(bool isAdOffer)
    {
        cropStock = CountStock();
        if (Stock(giveCrop) < giveCount)
        {
            BuildOffer(isAdOffer);
        }

        if (!GameData.CropDic.ContainsKey(giveCrop) || !GameData.CropDic.ContainsKey(getCrop) || Stock(giveCrop) < giveCount)
        {
            Log.Warning($"TVExchangePanel: {giveCount} of crop {giveCrop} are not in stock; nothing is traded.");
            if (!GameObject.IsDestroyed)
            {
                MessageTips.Toast(GameManagerLinks.Translate("ins_inv_in"), Transform.Position + new Vector3(0, 80, 0));
            }

            return false;
        }

        var from = !GameObject.IsDestroyed && rightCrop?.GameObject.GetComponent<RectTransform>() is { } rect ? rect.ScreenCenter : Vector2.Zero;
        Trade(new ExchangeOffer(giveCrop, giveCount, getCrop, getCount), from);
        if (!GameObject.IsDestroyed)
        {
            cropStock = CountStock();
            ShowOffer();
        }

        return true;
    }

    // what is given and what is received are stored in one write, then the gain flies in
    private static void Trade(ExchangeOffer offer, Vector2 from)
    {
        EventReporter.ReportTVReward(TVChannels.Exchange);
        PlayerData.InOneWrite(() =>
        {
            ItemInventory.UseItems(ItemData.GetCropItemIndex(offer.GiveCrop), offer.GiveCount);
            ItemInventory.AddItems(ItemData.GetCropItemIndex(offer.GetCrop), offer.GetCount, Math.Min(offer.GetCount, MaxIcons), from, true);
        });
    }

    private static bool Covers(ExchangeOffer offer) =>
        offer.GiveCount > 0 && GameData.CropDic.ContainsKey(offer.GiveCrop) && GameData.CropDic.ContainsKey(offer.GetCrop)
        && ItemInventory.GetItems(ItemData.GetCropItemIndex(offer.GiveCrop)) >= offer.GiveCount;

    private void ShowOffer()
    {
        // the advert's trade as the save keeps it until the advert pays
        exchangeAd?.KeptAs = (KeptKind, [giveCrop, giveCount, getCrop, getCount]);
        ShowSide(leftCrop, giveCrop, giveCount);
        ShowSide(rightCrop, getCrop, getCount);
    }

    private void ShowSide(Transform? side, int crop, int count)
    {
        if (side == null)
        {
            return;
        }

        side.Find("Crop")?.GameObject.GetComponent<Image>()?.Sprite = ResourceLoader.GetCropSprite(crop);
        side.Find("Count")?.GameObject.GetComponent<UiText>()?.Value = count.ToString(CultureInfo.InvariantCulture);
        side.Find("Reserve")?.GameObject.GetComponent<TextTerm>()?.SetParameter("value", Stock(crop).ToString(CultureInfo.InvariantCulture));
    }

    private int Stock(int crop) => cropStock.FirstOrDefault(p => p.Key == crop).Value;

    private static List<KeyValuePair<int, int>> CountStock() =>
        [.. GameData.CropDic.Keys.Select(c => new KeyValuePair<int, int>(c, ItemInventory.GetItems(ItemData.GetCropItemIndex(c))))];
}
