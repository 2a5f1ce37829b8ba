using FarmShop.Engine.Core;
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.SaveCrashChild;

/// <summary>
/// The kinds paid by a rewarded advert, over a stand-in network the server allows, whose advert plays
/// <see cref="AdvertPlays"/> seconds, reports its reward and keeps its end card half a minute: "triple" takes the
/// tip jar's coins three times, "goods" the shopping channel's first goods, "trade" the exchange channel's advert
/// trade after its free one. The advert's button is tapped at 0, and "owed ITEM CHANGE" says what its reward pays
/// once reported; the next start pays it.
/// </summary>
public sealed partial class PlaySession
{
    /// <summary>Seconds from the advert's tap to its reported reward.</summary>
    public const double AdvertPlays = 3;

    /// <summary>The tips in the jar of "triple".</summary>
    public const int Tips = 500;

    /// <summary>The crop stocked for "trade".</summary>
    public const int TradedCrop = 3;

    private static readonly HashSet<string> advertKinds = ["triple", "goods", "trade"];

    private bool IsAdvertKind => advertKinds.Contains(kind);

    // the server's answer allowing adverts, with one rewarded unit over the stand-in network
    private void InstallAdverts()
    {
        if (!IsAdvertKind)
        {
            return;
        }

        const string config = "{\"IsAllowLoadAD\":\"1\",\"adpool\":{\"makeup\":{\"id\":\"makeup\",\"showpriority\":5,\"period\":1000,"
            + "\"loadedad\":1,\"platform\":\"admob\",\"adtype\":\"reward\"}}}";
        CUtils.ServerParamsConfig = config;
        RemoteParams.GetInstance().initData(config);
        NetworkAdapter.Sdk = new StandInAdNetwork { DefaultScript = new AdScript { LoadDelay = 0.5f, ShowTime = (float)AdvertPlays, EndCardTime = 30 } };
    }

    private void StockAdvertKind()
    {
        switch (kind)
        {
            case "triple":
                PlayerData.CustomerTipsCount = Tips;
                PlayerData.SetOfflineStartTime(TimeHelper.GetCurrentDateTime().AddMinutes(-50));
                break;
            case "trade":
                PlayerData.AddPublicItems(ItemData.GetCropItemIndex(TradedCrop), 80);
                break;
        }
    }

    // the advert's unit pooled, then the panel of the kind on top
    private T OpenForAdvert<T>()
        where T : BasePanel
    {
        host.StepSeconds(ADPool.StaggerDelay + 2);
        UIPanelManager.Instance.PushPanel(typeof(T), kind == "triple" ? [Tips, 3000, 10] : []);
        host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return (T)Top!;
    }

    private (double At, Action Tap)[] Watch(GameObject? adButton, params (int Item, int Change)[] owed) =>
    [
        (0, () =>
        {
            foreach (var (item, change) in owed)
            {
                Console.WriteLine($"owed {item} {change}");
            }

            Tap(adButton);
        }),
    ];

    private (double At, Action Tap)[] TipJarTriple()
    {
        var panel = OpenForAdvert<OfflineIncomePanel>();
        return Watch(panel.adButton?.GameObject, (PlayerData.MoneyItem, 3 * Tips));
    }

    private (double At, Action Tap)[] ShoppingGoods()
    {
        var panel = OpenForAdvert<TVShoppingPanel>();
        var goods = panel.goodsParams[0];
        return Watch(panel.AdBuyButton?.GameObject, (goods.ItemIndex, goods.Count));
    }

    private (double At, Action Tap)[] ExchangeTrade()
    {
        WarehouseManager.Instance!.capacity = 400;
        var panel = OpenForAdvert<TVExchangePanel>();
        Claim(() => panel.exchange?.GameObject);
        host.StepSeconds(TVExchangePanel.AdOfferDelay + ItemFly.AnimationTime + 0.2);
        return Watch(panel.exchangeAd?.GameObject,
            (ItemData.GetCropItemIndex(panel.giveCrop), -panel.giveCount), (ItemData.GetCropItemIndex(panel.getCrop), panel.getCount));
    }
}
