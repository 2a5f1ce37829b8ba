/*
 * Plays the diamond shop through ShopWorld, which opens the panel over a running game with a
 * scripted advert and records the boxes it opens. Each test sets balances with Stock, which brings
 * an item to an exact count, then taps rows by their path and steps time so that coins land,
 * adverts finish and timers refresh. Results are read from the player data, the row labels and the
 * recorder, since a purchase has to agree in all of them.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Support;
using FarmShop.Game.TvShop.Shop;
using static FarmShop.Game.Tests.TvShop.Shop.ShopWorld;

namespace FarmShop.Game.Tests.TvShop.Shop;

public sealed class ShopPanelTests
{
    /// <summary>
    /// The offers pay 500, 1080 and 2750 coins per point of baseline, so 21 gives 10500, 22680 and
    /// 57750. The rows for 0 and 250 stars are equal because the baseline does not fall below its
    /// value at 250.
    /// </summary>
    public static TheoryData<int, int, int, int> Baselines => new()
    {
        // up to 250 stars the baseline is ⌊250^0.7 / 2.2⌋ = 21; 1000 stars give 57
        { 0, 10500, 22680, 57750 },
        { 250, 10500, 22680, 57750 },
        { 1000, 500 * 57, 1080 * 57, 2750 * 57 },
    };

    [Theory]
    [MemberData(nameof(Baselines))]
    public void Each_coin_offer_takes_its_diamonds_and_stores_its_coins_in_one_write_that_show_when_they_land(int stars, int first, int second, int third)
    {
        using var world = new ShopWorld(stars: stars);
        Assert.Equal([first, second, third], world.Panel.coinAmounts);
        Assert.Equal((first.ToString(), ""), (world.Text("Coins/Coin0/Text"), world.Text("Coins/Coin0/Text/ExText")));
        // The bonus is what the second offer pays beyond 1000 per point: 22680 / 1080 = 21, 21 ×
        // 1000 = 21000, and the label reads +1680.
        Assert.Equal("+" + (second - (second / 1080 * 1000)), world.Text("Coins/Coin1/Text/ExText"));

        int[] amounts = [first, second, third];
        for (var i = 0; i < 3; i++)
        {
            Stock(PlayerData.DiamondItem, 1000);
            Stock(PlayerData.MoneyItem, 0);
            Assert.True(world.Tap($"Coins/Coin{i}/GreenButton"));
            Assert.Equal(1000 - ShopCoinOffers.Costs[i], (int)PlayerData.Diamond);
            // The coins are in the balance right after the tap while the same amount is still
            // marked as arriving. When they land only the mark drops to 0; a changed balance would
            // mean a second write.
            Assert.Equal((amounts[i], amounts[i]), ((int)PlayerData.Money, ItemInventory.Arriving(PlayerData.MoneyItem)));
            world.Step(1.5);
            Assert.Equal((amounts[i], 0), ((int)PlayerData.Money, ItemInventory.Arriving(PlayerData.MoneyItem)));
        }
    }

    [Fact]
    public void A_coin_offer_sells_three_times_a_day_and_the_fourth_tap_does_nothing()
    {
        using var world = new ShopWorld();
        Stock(PlayerData.DiamondItem, 10000);
        for (var i = 0; i < 4; i++)
        {
            // each a purchase of its own, past the moment in which a tap repeats the last one
            world.Tap("Coins/Coin2/GreenButton");
            world.Step(RepeatTapGuard.Window);
        }

        world.Step(1.5);
        // The daily counters hold the sales left, starting at 3, and each offer has its own: the
        // third is used up while the first is untouched.
        Assert.Equal((10000 - (3 * 500), 3 * 57750, 0), ((int)PlayerData.Diamond, (int)PlayerData.Money, PlayerData.DailyBuyCoin2));
        Assert.Equal(3, PlayerData.DailyBuyCoin0);
    }

    [Fact]
    public void Too_few_diamonds_toast_and_change_nothing()
    {
        using var world = new ShopWorld();
        // 249 diamonds are too few for the third coin offer, which costs 500, and for the gold
        // box.
        Stock(PlayerData.DiamondItem, 249);
        world.Tap("Coins/Coin2/GreenButton");
        world.Tap("Boxes/BoxGold");
        Assert.Equal(2, world.Toasts.Count(t => t == "dia_not_enf"));
        world.Step(1.5);

        // A refused purchase must not use up one of the day's sales either, so the counter stays
        // at 3.
        Assert.Equal((249, 0, 3), ((int)PlayerData.Diamond, (int)PlayerData.Money, PlayerData.DailyBuyCoin2));
        Assert.Empty(world.Opener!.Opened);
    }

    [Fact]
    public void Ten_advert_rewards_a_day_pay_ten_diamonds_each_then_the_button_stops()
    {
        using var world = new ShopWorld();
        Stock(PlayerData.DiamondItem, 0);
        Assert.True(world.Panel.IsShowRedPointFreeDiamond());
        // The eleventh round is the one past the limit. Four seconds outlast the scripted load of
        // 0.5 and showing of 2, so each reward is in before the next tap.
        for (var i = 0; i < 11; i++)
        {
            world.Tap("Free/AdButton");
            world.Step(4);
        }

        // The stored count rises to 10 while the label shows what is left, 0/10.
        Assert.Equal((100, 10), ((int)PlayerData.Diamond, PlayerData.DailyDiamondCount));
        Assert.Equal("0/10", world.Text("Free/Count"));
        Assert.False(world.Panel.freeBtn!.GetComponent<Engine.Ui.Controls.Button>()!.Interactable);
        Assert.False(world.Panel.IsShowRedPointFreeDiamond());
    }

    [Fact]
    public void Free_boxes_come_every_eight_hours_five_wooden_then_a_silver_one()
    {
        using var world = new ShopWorld();
        var clock = world.Ads.Session.Host.SteppedClock;

        // the timer starts at the first look: the first box comes 8 hours later
        world.Tap("Boxes/BoxFree");
        Assert.Empty(world.Opener!.Opened);
        for (var i = 0; i < 7; i++)
        {
            // Stopping 3 seconds short and stepping 1.1 leaves about 1.9 seconds, so the box must
            // still be refused. The jump of 2 seconds below then carries the clock just past the
            // eight hours.
            clock.JumpWallClock(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(3));
            world.Step(1.1);
            Assert.False(world.Panel.IsShowRedPointFreeBox());
            world.Tap("Boxes/BoxFree");
            Assert.Equal(i, world.Opener.Opened.Count);

            clock.JumpWallClock(TimeSpan.FromSeconds(2));
            world.Step(1.1);
            Assert.True(world.Panel.IsShowRedPointFreeBox());
            Assert.Equal("fre", world.Text("Boxes/BoxFree/CountDown"));
            world.Tap("Boxes/BoxFree");
            // The second tap must open nothing, since the first has restarted the timer; the count
            // checked in the next round would show an extra box.
            world.Tap("Boxes/BoxFree");
            world.Step(1.1);
            Assert.StartsWith("07:59:5", world.Text("Boxes/BoxFree/CountDown"), StringComparison.Ordinal);
        }

        // Kind 0 is the wooden box and 2 the silver one. The sixth opening is silver and the
        // seventh starts a new run, which is why the free box count stands at 1 and not 7.
        Assert.Equal([0, 0, 0, 0, 0, 2, 0], world.Opener.Opened);
        Assert.Equal(1, PlayerData.FreeBoxCount);
        Assert.Equal(0, (int)PlayerData.Diamond);
    }

    [Fact]
    public void Paid_boxes_cost_their_diamonds_and_without_an_opener_nothing_is_taken()
    {
        using (var world = new ShopWorld())
        {
            // 850 is the sum of the three prices, so a balance of 0 shows that each was charged
            // once.
            Stock(PlayerData.DiamondItem, 850);
            world.Tap("Boxes/BoxSilver");
            world.Tap("Boxes/BoxGold");
            world.Tap("Boxes/BoxDiamond");
            Assert.Equal([2, 3, 4], world.Opener!.Opened);
            Assert.Equal(0, (int)PlayerData.Diamond);
        }

        using (var world = new ShopWorld(withOpener: false))
        using (var log = new LogCapture())
        {
            Stock(PlayerData.DiamondItem, 500);
            // Nine hours put the free box past its eight-hour wait, so only the missing opener can
            // stop it.
            world.Ads.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromHours(9));
            world.Tap("Boxes/BoxDiamond");
            world.Tap("Boxes/BoxFree");
            Assert.Equal((500, 0), ((int)PlayerData.Diamond, PlayerData.FreeBoxCount));
            // The free box must stay ready to claim, as its timer may not restart for a box that
            // was not opened.
            Assert.True(world.Panel.IsShowRedPointFreeBox());
            Assert.Equal(2, log.Count(LogLevel.Warning, "no box opener is installed"));
        }
    }
}
