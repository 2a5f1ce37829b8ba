using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Boot.Census;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.Boot;

public sealed partial class DoubleTapSweepTests
{
    // the television's draws come from a seeded source, so each row meets the same goods, offers and prizes
    private readonly CensusRandom televisionRandom = new(28);
    private RandomSourceScope? randomScope;

    // the television bought, and the player in the restaurant until the set's own timer puts the channel on
    private void WatchChannel(ChannelType channel)
    {
        randomScope ??= new RandomSourceScope(televisionRandom);
        PlayerData.IsFirstTVChange = false;
        PlayerData.Money = Math.Max(PlayerData.Money, 1_000_000);
        Assert.True(EquipmentManager.Instance!.UpgradeEquipment(Television.EquipmentIndex, 0));
        var television = Television.Instance!;
        televisionRandom.Directed = (() => television.channelWeights, (int)channel);
        try
        {
            Assert.True(Host.StepUntil(() => television.currentChannel == channel), "the television never showed " + channel);
        }
        finally
        {
            televisionRandom.Directed = null;
        }

        Host.StepSeconds(Television.ScaleInTime);
    }

    private T TuneAndTap<T>(ChannelType channel)
        where T : BasePanel
    {
        WatchChannel(channel);
        return Open<T>(Television.Instance!.GameObject);
    }

    // the money channel's advert pays its amount once
    private SweepRow MoneyChannelRow()
    {
        var amount = 0;
        return new(
            () => { },
            () =>
            {
                var panel = TuneAndTap<TVGetMoneyPanel>(ChannelType.AddMoney);
                amount = panel.moneyAmount;
                Assert.InRange(amount, 1, 1_000_000);
                return panel.adButton!.GameObject;
            },
            () => [(long)PlayerData.Money, AdvertsShown()],
            () => [amount, 1],
            Settle: 3 + ItemFly.AnimationTime + 2);
    }

    // the fireworks channel's advert starts one show
    private SweepRow FireworksChannelRow() => new(
        () => { },
        () => TuneAndTap<TVFireworksPanel>(ChannelType.Fireworks).adButton!.GameObject,
        () => [PlayerData.TotalFireworkCount, AdvertsShown()],
        () => [1, 1],
        Settle: 3 + 2);

    // a draw of the lottery wheel takes its diamonds once and stores the prizes of one draw, the wheel's slots
    // counted where they land
    private SweepRow LotteryDrawRow(bool ten)
    {
        TVLotteryPanel? wheel = null;
        var items = new List<int>();
        var (price, draws) = ten ? (LotteryWheel.TenTimesPrice, 10) : (LotteryWheel.OncePrice, 1);
        return new(
            () => PlayerData.Diamond = 5000,
            () =>
            {
                wheel = TuneAndTap<TVLotteryPanel>(ChannelType.Lottery);
                items = PrizeItems(wheel);
                return (ten ? wheel.tenTimesButton : wheel.onceButton)!.GameObject;
            },
            () => [PlayerData.TotalPlayTurntableCount, .. items.Select(i => (long)ItemInventory.GetItems(i))],
            () => [draws, .. items.Select(i => Won(wheel!, i) - (i == PlayerData.DiamondItem ? price : 0))],
            Settle: 2);
    }

    // the result window's collect after one draw flies its prize home; the prize was stored at the draw, so the
    // collect stores nothing more and no tap of it draws again
    private SweepRow LotteryCollectRow()
    {
        var items = new List<int>();
        return new(
            () => PlayerData.Diamond = 5000,
            () =>
            {
                var wheel = TuneAndTap<TVLotteryPanel>(ChannelType.Lottery);
                items = PrizeItems(wheel);
                Tap(wheel.onceButton!.GameObject);
                var content = wheel.Content!;
                Assert.True(Host.StepUntil(() => content.GetChild(0).GameObject.ActiveSelf, 1200), "the prize was never revealed");
                Host.StepSeconds(TVLotteryPanel.RevealStep + 0.1);
                return wheel.rewards!.FindChild("Panel/Get")!;
            },
            () => [PlayerData.TotalPlayTurntableCount, ItemInventory.HeldCount, .. items.Select(i => (long)ItemInventory.GetItems(i))],
            () => [0, -1, .. items.Select(_ => 0L)],
            Settle: ItemFly.AnimationTime + 2);
    }

    // every item a slot of this wheel may pay, and the diamonds the draws cost
    private static List<int> PrizeItems(TVLotteryPanel wheel) =>
        [.. wheel.lotteryRewards.Select(r => r.ItemIndex)
            .Where(i => i != LotteryWheel.BlankItem && ItemData.GetItemType(i) != ItemType.None)
            .Append(PlayerData.DiamondItem).Distinct()];

    private static long Won(TVLotteryPanel wheel, int item) =>
        wheel.resultList.Select(s => wheel.lotteryRewards[s]).Where(r => r.ItemIndex == item).Sum(r => (long)r.Count);

    // the exchange's free trade, or the advert's trade that follows it a second later: the crops given are taken once
    // and the crops received stored once
    private SweepRow ExchangeRow(bool advert)
    {
        var (give, giveCount, get, getCount) = (0, 0, 0, 0);
        return new(
            FillHalfTheWarehouse,
            () =>
            {
                var panel = TuneAndTap<TVExchangePanel>(ChannelType.Exchange);
                if (advert)
                {
                    Tap(panel.exchange!.GameObject);
                    Host.StepSeconds(TVExchangePanel.AdOfferDelay + 0.5);
                    Assert.True(panel.IsAdOffer);
                }

                (give, giveCount, get, getCount) = (panel.giveCrop, panel.giveCount, panel.getCrop, panel.getCount);
                Assert.NotEqual(give, get);
                return advert ? panel.exchangeAd!.GameObject : panel.exchange!.GameObject;
            },
            () => [ItemInventory.GetItems(ItemData.GetCropItemIndex(give)), ItemInventory.GetItems(ItemData.GetCropItemIndex(get)), AdvertsShown()],
            () => [-giveCount, getCount, advert ? 1 : 0],
            Settle: 3 + ItemFly.AnimationTime + 2);
    }

    // the exchange comes on only while the warehouse is at least half full: the first crop fills it so far
    private static void FillHalfTheWarehouse()
    {
        var warehouse = WarehouseManager.Instance!;
        var missing = (warehouse.capacity / 2) - warehouse.currentCountTotal + 10;
        ItemInventory.AddItems(ItemData.GetCropItemIndex(1), Math.Max(missing, 10), true);
        Assert.True(warehouse.capacity / 2 <= warehouse.currentCountTotal);
    }

    // a goods of the shopping channel: the first for an advert, the other two for diamonds; each is delivered once
    // and its price taken once
    private SweepRow ShoppingRow(int index)
    {
        GoodsParam goods = default;
        return new(
            () => PlayerData.Diamond = 5000,
            () =>
            {
                var panel = TuneAndTap<TVShoppingPanel>(ChannelType.Shopping);
                goods = panel.goodsParams[index];
                Assert.InRange(goods.Price, 0, 4999);
                return index == 0 ? panel.AdBuyButton!.GameObject : panel.goodsItems[index]!.GameObject.FindChild("Button")!;
            },
            () => [(long)PlayerData.Diamond, GoodsHeld(goods), PlayerData.TotalBuyTVProductCount, AdvertsShown()],
            () => [index == 0 ? 0 : -goods.Price, goods.Count, 1, index == 0 ? 1 : 0],
            Settle: 3 + ItemFly.AnimationTime + 2);
    }

    // a fragment counts in its collection, any other goods in the stock
    private static long GoodsHeld(GoodsParam goods) => ItemData.GetItemType(goods.ItemIndex) == ItemType.Collection
        ? PlayerData.GetFragmentCount(ItemData.GetFragmentIndex(goods.ItemIndex))
        : ItemInventory.GetItems(goods.ItemIndex);
}
