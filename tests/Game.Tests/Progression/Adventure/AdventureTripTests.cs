/*
 * Checks the rules of adventure trips by calling AdventureManager directly, without taps: how many
 * starts a day allows, what a payment of power does and what the ad rewards change. The tests set
 * PlayerData, the buffs or the power by hand, call the manager, then read the counters or the
 * calls noted by the recording view. PowerUse draws a random number, so tests that depend on the
 * draw script it first.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>Trips a day, the power of a trip and the adventure's ad rewards, played on the managers.</summary>
public sealed class AdventureTripTests : IDisposable
{
    private readonly AdventureWorld world = new();

    private AdventureManager Trips => world.Trips;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 0, 3)]
    [InlineData(0, 2, 4)]
    [InlineData(3, 1, 6)]
    public void The_day_allows_the_base_trips_plus_the_collection_and_ad_trips(int adTrips, int buff, int allowed)
    {
        // The limit is two base trips plus both extras: 3 from ads and 1 from the collection give
        // 2 + 3 + 1 = 6.
        world.Buffs.AddTimes = buff;
        PlayerData.DailyMaxAdventureADFree = adTrips;
        Assert.Equal(allowed, AdventureManager.GetAdventureMaxTimes());

        // One start more than allowed is tried, so the last pass meets the limit. The flag is
        // cleared by hand in place of ending the trip, so each pass begins with no trip running.
        for (var i = 0; i < allowed + 1; i++)
        {
            Trips.StartAdventure(0);
            Trips.isStartAdventure = false;
        }

        // the start past the limit only stores the level: no counter moves and nothing is reported
        Assert.Equal((allowed, allowed, allowed), (PlayerData.DailyAdventure, PlayerData.DailyExploreCount, PlayerData.TotalAdventureCount));
        Assert.False(AdventureManager.IsCanAdventure());
        Assert.Equal(Enumerable.Repeat("Start0", allowed), world.TripReports());
        Trips.StartAdventure(2);
        Assert.Equal((2, false), (Trips.level, Trips.isStartAdventure));
    }

    [Fact]
    public void A_start_fills_the_power_sets_the_guide_flag_and_the_days_counters_start_again_next_day()
    {
        world.Manager.OnLoadingEnd();
        Assert.False(PlayerData.GuideData.GuideAdventure);
        // A leftover of 3 shows that the start sets the power to the full 12 rather than adding to
        // it.
        Trips.power = 3;
        Trips.StartAdventure(1);
        Assert.Equal((12f, true, 1), (Trips.GetPower(), Trips.isStartAdventure, Trips.level));
        Assert.True(PlayerData.GuideData.GuideAdventure);

        // the power belongs to the trip, not to the clock: hours passing either way neither refill nor drain it
        Assert.True(Trips.PowerUse(3));
        // The jumps add up: 5 hours on, then 30 back, leave the clock 25 hours behind, and the
        // jump of 25 hours below brings it back to about where it began. The second start
        // therefore uses up the same day's limit of two.
        foreach (var jump in new[] { 5, -30 })
        {
            world.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromHours(jump));
            world.Session.Host.StepSeconds(10.5);
            Assert.Equal((9f, true), (Trips.GetPower(), Trips.isStartAdventure));
        }

        world.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromHours(25));
        Trips.StartAdventure(1);
        Assert.False(AdventureManager.IsCanAdventure());

        // a clock set back a day gives no trips back; the next real day does
        var clock = world.Session.Host.SteppedClock;
        clock.JumpWallClock(TimeSpan.FromDays(-1));
        world.Session.Host.StepSeconds(10.5);
        Assert.Equal(2, PlayerData.DailyAdventure);
        // Two days forward from one day back is one day past the start, so the daily count falls
        // to 0 while the total keeps both trips.
        clock.JumpWallClock(TimeSpan.FromDays(2));
        world.Session.Host.StepSeconds(10.5);
        Assert.Equal((0, 2), (PlayerData.DailyAdventure, PlayerData.TotalAdventureCount));
        Assert.True(AdventureManager.IsCanAdventure());
    }

    [Fact]
    public void The_cats_click_opens_the_waiting_rewards_and_never_the_chooser_while_they_wait()
    {
        using var log = new LogCapture();
        PlayerData.SaveAdventureRewards(new Dictionary<ItemData, int> { [ResourceLoader.GetRewardItem(1001)] = 5 });
        AdventureManager.ShowChooseAdventurePanel();
        // The panels cannot open in this world, so the name in the warning tells which one was
        // asked for. The counts run on through the test: a reward panel count still at 1 at the
        // end means the second call did not try it.
        Assert.Equal(1, log.Count(LogLevel.Warning, "AdventureRewardPanel cannot be opened"));

        PlayerData.SaveAdventureRewards(null);
        AdventureManager.ShowChooseAdventurePanel();
        Assert.Equal(1, log.Count(LogLevel.Warning, "AdventureChoosePanel2 cannot be opened"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "AdventureRewardPanel cannot be opened"));
    }

    [Fact]
    public void Ads_add_at_most_three_trips_a_day()
    {
        for (var i = 0; i < 4; i++)
        {
            AdventureManager.AddTimesWithADFree();
        }

        Assert.Equal((3, 0), (PlayerData.DailyMaxAdventureADFree, AdventureManager.GetWatchADFreeTimes()));
    }

    [Theory]
    [InlineData(12f, 2f, true, 10f, "-2")]
    [InlineData(1f, 2f, false, 1f, "-2")]
    [InlineData(1f, 1f, true, 0f, "-1")]
    [InlineData(0f, 1f, false, 0f, "-1")]
    public void A_payment_takes_the_power_or_leaves_it_and_offers_the_ad(float left, float cost, bool paid, float after, string toast)
    {
        Trips.power = left;
        world.Script(integers: [99]);
        // A cost equal to the power is paid, 1 - 1 = 0; a cost above it leaves the power as it was
        // and has the view offer the ad. The toast names the cost in both cases, after the
        // refresh.
        Assert.Equal(paid, Trips.PowerUse(cost));
        Assert.Equal(after, Trips.GetPower());
        Assert.Equal([paid ? "power" : "power+ad", toast], world.View.Calls);
    }

    // the draw is 1 to 100: the scripted integer n gives n + 1
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(50, 48, true)]
    [InlineData(50, 49, false)]
    [InlineData(100, 98, true)]
    [InlineData(100, 99, false)]
    [InlineData(101, 99, true)]
    public void The_collection_buff_makes_a_payment_free_when_the_draw_lies_below_it(int buff, int scripted, bool free)
    {
        world.Buffs.PowerBuff = buff;
        Trips.power = 5;
        // With a buff of 50, a scripted 48 draws 49 and is free, while 49 draws 50 and costs 2. A
        // buff of 100 still charges on a draw of 100; only from 101 is every draw free.
        world.Script(integers: [scripted]);
        Assert.True(Trips.PowerUse(2));
        Assert.Equal(free ? 5f : 3f, Trips.GetPower());
        Assert.Equal(free ? "-0" : "-2", world.View.Calls[^1]);
    }

    [Fact]
    public void The_adventure_ads_refill_the_power_add_a_trip_and_open_nothing_without_a_chest()
    {
        Trips.power = 1;
        Trips.OnAdReward(AdWatchPosition.AdventurePower);
        Assert.Equal(12f, Trips.GetPower());
        Assert.Equal(["power"], world.View.Calls);

        PlayerData.AdventureStatus = AdventureManager.StatusRewards;
        Trips.OnAdReward(AdWatchPosition.AdventureTimes);
        Assert.Equal((1, AdventureManager.StatusReady), (PlayerData.DailyMaxAdventureADFree, PlayerData.AdventureStatus));

        Trips.OnAdReward(AdWatchPosition.AdventureBox);
        Assert.Null(Trips.CurrentAdventureItem);
    }
}
