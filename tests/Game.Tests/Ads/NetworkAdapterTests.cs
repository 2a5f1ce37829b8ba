/*
 * Runs units of several ad networks through the pool and the speed-up confirmation over a scripted
 * network, and checks what the adapters ask for, which broadcasts they act on and when a view
 * pays. A test builds an AdsWorld from unit configurations, steps its clock until the units have
 * loaded, then reads the player's counters, the pooled ids and the requests the network recorded.
 * A unit's script has to be in place before the unit asks, so it is set before the first step, or
 * the networks are held back with start: false until InitAdNetworks is called.
 */
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Services.Online;
using static FarmShop.Game.Tests.Ads.AdsWorld;

namespace FarmShop.Game.Tests.Ads;

public sealed class NetworkAdapterTests
{
    /// <summary>
    /// A paid view moves both counts from 0 to 1; an unpaid one leaves both at 0.
    /// </summary>
    private static (int Paid, int Watched) Counts() => (PlayerData.AllSpeedUpADTimes, PlayerData.DailyWatchAd);

    /// <summary>
    /// The local advert's unit can be pooled beside the network units, so it is left out to let the
    /// tests compare exact lists.
    /// </summary>
    private static IEnumerable<string> NetworkPooled(AdsWorld world) => world.Pooled.Where(id => id != "Local");

    // the player watches the advert the confirmation's button shows, to its end or not; true when told it paid nothing
    private static bool WatchFromTheConfirmation(AdsWorld world)
    {
        AdsWorld.TapAdvert(world.OpenConfirmation(AdWatchPosition.SpeedUpAll));
        world.Step(0.2);
        Assert.NotNull(world.Network.Showing);
        // With the 0.2 s before it this outlasts a show of 3 s, so the network must have nothing
        // on screen afterwards.
        world.Step(3.5);
        Assert.Null(world.Network.Showing);
        // Read before the next 5 s pass; those give the closed unit time to ask again and be
        // pooled, which the callers check.
        var unpaid = world.Toasts.Contains("no_rew_can");
        world.Step(5);
        return unpaid;
    }

    [Theory(DisplayName = "Each network pays by its own rule: Audience Network on every close, Vungle for a completed view only (a tapped call to action is no view), MoPub and Pangle for their reward event.")]
    [InlineData("fb", AdShowOutcome.Finished, false, true)]
    [InlineData("fb", AdShowOutcome.Skipped, false, true)]
    [InlineData("vungle", AdShowOutcome.Finished, false, true)]
    [InlineData("vungle", AdShowOutcome.Finished, true, true)]
    [InlineData("vungle", AdShowOutcome.Skipped, true, false)]
    [InlineData("mopub", AdShowOutcome.Finished, true, true)]
    [InlineData("mopub", AdShowOutcome.Skipped, false, false)]
    [InlineData("pangle", AdShowOutcome.Finished, false, true)]
    [InlineData("pangle", AdShowOutcome.Skipped, false, false)]
    public void Each_network_pays_by_its_rule(string platform, AdShowOutcome outcome, bool callToAction, bool pays)
    {
        using var world = new AdsWorld(Unit("n", platform, priority: 5, period: 1000));
        // The unit asks about 5 s after the networks start and is answered 0.5 s later, so it is
        // pooled within the 6 s stepped below.
        world.Network.DefaultScript = new AdScript { LoadDelay = 0.5f, ShowTime = 3, Outcome = outcome, ClicksCallToAction = callToAction };
        world.Step(6);
        Assert.Equal(["n"], NetworkPooled(world));

        var unpaid = WatchFromTheConfirmation(world);

        // The counters and the toast must agree: a skipped fb view expects (1, 1) and no toast, a
        // skipped mopub view (0, 0) and the toast.
        Assert.Equal(pays ? (1, 1) : (0, 0), Counts());
        Assert.Equal(!pays, unpaid);

        // the unit asked again at the close, and its next advert is pooled
        Assert.Equal(["n"], NetworkPooled(world));
    }

    [Theory(DisplayName = "MoPub and Vungle tell every subscriber of every placement: an adapter acts only for its own id, so another unit's load, show and close leave it waiting and subscribed.")]
    [InlineData("mopub")]
    [InlineData("vungle")]
    public void A_broadcast_reaches_every_adapter_and_only_the_placement_s_own_acts(string platform)
    {
        using var world = new AdsWorld(Unit("a", platform, priority: 5, period: 1000) + "," + Unit("b", platform, priority: 4, period: 1000, loaded: 2), start: false);
        // Without an answer, b's adapter stays in its loading state for the whole test, so
        // anything that changes it must have come from a's events.
        world.Network.Script("b", new AdScript { NeverAnswers = true });
        world.Pool.InitAdNetworks();
        world.Step(11);
        var waiting = Assert.IsAssignableFrom<PlacementAdapter>(world.UnitOf("b").adapter);
        Assert.Equal(["a"], NetworkPooled(world));
        var network = world.Network.Requests[0].Platform;
        // One subscription is a's, whose advert is loaded but not yet closed, the other b's, which
        // still waits for its load.
        Assert.Equal(2, world.Network.SubscriberCount(network));

        Assert.False(WatchFromTheConfirmation(world));

        Assert.Equal((1, 1), Counts());
        // Had b taken a's load, show or close for its own, its adapter would have been replaced,
        // gone deaf to Loaded or marked the unit loaded.
        Assert.Same(waiting, world.UnitOf("b").adapter);
        Assert.True(waiting.Hears(AdNetworkEventKind.Loaded));
        Assert.False(world.UnitOf("b").isLoaded);
        Assert.Equal(["a"], NetworkPooled(world));

        // the shown advert's adapter left the network at its close; the reload's new one and b's hear it
        Assert.Equal(2, world.Network.SubscriberCount(network));
        // A count of 2 would also hold if nothing had changed; a last request other than the first
        // shows that a reload really took place.
        Assert.NotSame(world.Network.Requests[0], world.Network.Requests[^1]);
    }

    [Fact(DisplayName = "A Vungle placement that is not playable fails its load with Vungle's text and leaves the network.")]
    public void An_unplayable_vungle_placement_leaves_the_network()
    {
        using var world = new AdsWorld(Unit("v", "vungle", priority: 5, period: 1000), start: false);
        world.Network.Script("v", new AdScript { LoadDelay = 0.5f, LoadError = "no fill" });
        world.Pool.InitAdNetworks();
        world.Step(6);

        var adapter = Assert.IsType<VungleAdapter>(world.UnitOf("v").adapter);
        Assert.Empty(NetworkPooled(world));
        // The unit still holds the failed adapter, so it can be asked directly: it must no longer
        // react to events, and the network must count no subscriber.
        Assert.False(adapter.Hears(AdNetworkEventKind.Closed));
        Assert.Equal(0, world.Network.SubscriberCount(Platform.Vungle));
    }

    [Fact(DisplayName = "Pangle asks with a slot: the unit id as code id, 1080 × 1920, the device as user, upright; \"media_extra\" for rewarded videos only, and a full-screen video for a rewarded interstitial.")]
    public void Pangle_describes_its_slot()
    {
        // The units load in separate steps, q after p, and the 12 s stepped below cover both.
        using var world = new AdsWorld(Unit("p", "pangle", priority: 5, period: 1000) + "," + Unit("q", "pangle", "rewardinter", priority: 4, period: 1000, loaded: 2));
        world.Step(12);

        var device = OnlineFeature.Client?.Identity.DeviceId ?? "";
        var rewarded = world.Network.Requests.Single(r => r.UnitId == "p");
        var fullScreen = world.Network.Requests.Single(r => r.UnitId == "q");
        Assert.Equal(new AdSlot("p", 1080, 1920, device, "media_extra", AdSlotOrientation.Vertical), rewarded.Slot);
        Assert.Equal(new AdSlot("q", 1080, 1920, device, null, AdSlotOrientation.Vertical), fullScreen.Slot);
        Assert.Equal((AdType.Reward, AdType.RewardInter), (rewarded.Type, fullScreen.Type));
        // Sorted, because the order within the pool is not what this test is about.
        Assert.Equal(["p", "q"], NetworkPooled(world).Order());
    }
}
