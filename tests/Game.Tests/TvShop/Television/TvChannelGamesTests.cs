/*
 * Follows panels opened from the television through closing, reopening and the end of their
 * channel. Each test puts a channel on with PutOn, opens its panel with TapTv and then clicks real
 * buttons by path. Closing a panel while its channel runs keeps the same object for the next tap,
 * whereas a channel change, a finished advert trade or giving up the game destroys it. Waits
 * between clicks let animations and panel changes finish, so their order matters.
 */
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>The wheel, the memory game and the exchange opened from the television: hidden while remembered, and ending their channel.</summary>
public sealed class TvChannelGamesTests : IDisposable
{
    private readonly TelevisionScene scene = new();

    public void Dispose() => scene.Dispose();

    private T TapTv<T>()
        where T : BasePanel
    {
        // the television's own tap handling, as its picture's tap runs it
        scene.Tv.OnClick();
        // The new panel is looked at, and its buttons clicked, only once the opening delay has
        // passed.
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<T>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact(DisplayName = "The wheel closed while the television remembers it only hides and comes back as it was; the next channel change destroys it.")]
    public void The_wheel_hides_while_remembered()
    {
        PlayerData.Diamond = 6;
        scene.PutOn(ChannelType.Lottery);
        var wheel = TapTv<TVLotteryPanel>();
        Assert.True(scene.Host.Click("Canvas/TVLotteryPanel(Clone)/Frame/Once"));
        // The wait is worked out from the wheel's own timing for slot 0, where the low random
        // source makes it stop, so the result window is up before Get is clicked.
        scene.Host.StepSeconds(LotteryWheel.SpinSeconds(LotteryWheel.SpinAngle(0, 4)) + 0.5);
        Assert.True(scene.Host.Click("Canvas/TVLotteryPanel(Clone)/Result/Panel/Get"));
        scene.Host.StepSeconds(ItemFly.AnimationTime + 0.2);
        var slots = wheel.lotteryRewards;

        Assert.True(scene.Host.Click("Canvas/TVLotteryPanel(Clone)/Frame/Close"));
        scene.Host.StepSeconds(0.2);
        Assert.False(wheel.GameObject.IsDestroyed);
        // Off the stack but not destroyed: this is the difference between hiding and closing for
        // good.
        Assert.DoesNotContain(wheel, UIPanelManager.Instance.Stack);

        Assert.Same(wheel, TapTv<TVLotteryPanel>());
        Assert.Equal(slots, wheel.lotteryRewards);
        // The earlier spin's result is still there, so reopening did not set the wheel up afresh.
        Assert.Equal([0], wheel.resultList);

        Assert.True(scene.Host.Click("Canvas/TVLotteryPanel(Clone)/Frame/Close"));
        scene.Host.StepSeconds(0.2);
        // The lottery is running, so this change leads to the pause, and the set lets go of the
        // panel it remembered.
        scene.Tv.ChangeChannel(false);
        scene.Host.StepSeconds(0.2);
        Assert.True(wheel.GameObject.IsDestroyed);
    }

    [Fact(DisplayName = "Shown again with the stock below the offer, the exchange builds a new advert offer; the advert trade closes it and ends the channel.")]
    public void The_exchange_ends_its_channel()
    {
        WarehouseManager.Instance!.capacity = 400;
        // 240 of 400 is over half full. Below half the exchange channel has weight 0, and PutOn
        // could not land on it.
        ItemInventory.AddItems(ItemData.GetCropItemIndex(3), 240, true);
        scene.PutOn(ChannelType.Exchange);
        var exchange = TapTv<TVExchangePanel>();
        Assert.True(scene.Host.Click("Canvas/TVExchangePanel(Clone)/Frame/Exchange"));
        scene.Host.StepSeconds(TVExchangePanel.AdOfferDelay + 0.2);
        Assert.True(exchange.IsAdOffer);
        var offered = exchange.giveCount;

        Assert.True(scene.Host.Click("Canvas/TVExchangePanel(Clone)/Frame/Close"));
        scene.Host.StepSeconds(0.2);
        // Leaves 10 of crop 3, far below the advert offer made from the larger stock, so the
        // remembered offer can no longer be met.
        ItemInventory.UseItems(ItemData.GetCropItemIndex(3), ItemInventory.GetItems(ItemData.GetCropItemIndex(3)) - 10);
        // The panel object is the same, but its offer must be worked out again from the present
        // stock.
        Assert.Same(exchange, TapTv<TVExchangePanel>());
        Assert.True(exchange.IsAdOffer);
        // the crop received in the free trade (crop 1) is now the most plentiful: half of it is offered
        Assert.Equal((1, ItemInventory.GetItems(ItemData.GetCropItemIndex(1)) / 2), (exchange.giveCrop, exchange.giveCount));
        // Guards against the old count happening to equal the new one, which would hide an offer
        // that was never rebuilt.
        Assert.NotEqual(offered, exchange.giveCount);

        exchange.exchangeAd!.OnGetRewards!(nameof(ADPosition.Reward_TV));
        scene.Host.StepSeconds(ItemFly.AnimationTime + 0.2);
        Assert.True(exchange.GameObject.IsDestroyed);
        Assert.Equal(ChannelType.Wait, scene.Tv.currentChannel);
    }

    [Fact(DisplayName = "Giving up the memory game ends its channel.")]
    public void Giving_up_the_game_ends_its_channel()
    {
        scene.PutOn(ChannelType.Game);
        var game = TapTv<MasterOfMemoryPanel>();
        scene.Host.StepSeconds(6);
        Assert.True(scene.Host.Click("Canvas/MasterOfMemoryPanel(Clone)/Frame/GiveUp"));
        scene.Host.StepSeconds(0.3);
        // The first button only opens a window that asks again; the game ends with the button
        // inside that window.
        Assert.True(scene.Host.Click("Canvas/MasterOfMemoryPanel(Clone)/GiveUpWindow/Panel/GiveUp"));
        scene.Host.StepSeconds(0.3);

        Assert.True(game.GameObject.IsDestroyed);
        Assert.Equal(ChannelType.Wait, scene.Tv.currentChannel);
    }
}
