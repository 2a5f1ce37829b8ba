/*
 * Plays the watch-advert confirmation from start to end in a booted game, tapping the same buttons
 * a player would. Boot optionally stores a server configuration, loads the game and waits for the
 * adverts; Tap then presses a visible object and lets time pass, and Top tells which panel the tap
 * led to. The tests cover a watched advert, adverts that are forbidden, speed-ups and boosts that
 * are free, and a position the panel cannot read. Results are read from the player's data, the
 * open panel, the advert overlay and the captured log.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.Support;
using FarmShop.Game.TvShop.Shop;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Ads;

/// <summary>
/// The watch-ad confirmation, and the shop's own advert button beside it, in the Release game over the shipped
/// assets and their local configuration, reached through the buttons a player taps: the adverts load with nothing
/// set by the test, and a server configuration that forbids them still does.
/// </summary>
public sealed class ADSureWatchPanelTests : IDisposable
{
    /// <summary>Seconds the shipped network unit may take to load: the pool's first stagger and the network's answer.</summary>
    private const double LoadTime = 10;

    /// <summary>
    /// Created before the scene so that lines logged while booting are captured too.
    /// </summary>
    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    private HeadlessHost Host => scene.Host;

    private static MainPanel Main => MainPanel.Instance!;

    private static BasePanel? Top => UIPanelManager.Instance.GetTopPanel();

    // a server that sent a configuration earlier: it is stored, and the game reads it in place of the local one
    private void Boot(string? storedServerConfig = null)
    {
        if (storedServerConfig != null)
        {
            // Must be stored before the boot, because the configuration is read while the game
            // loads.
            CUtils.ServerParamsConfig = storedServerConfig;
        }

        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
        Assert.True(scene.RunUntilLoaded());
        // Loading the game does not wait for the adverts, so this gives the pool time to fill.
        // Tests that forbid adverts wait just as long, so an advert missing there is not merely
        // late.
        Host.StepSeconds(LoadTime);
    }

    /// <summary>
    /// The tap goes to a point on the screen, not straight to the button, so a panel lying over the
    /// target would take it. The default wait is slightly longer than a closing panel needs, which
    /// lets Top be read right after.
    /// </summary>
    private void Tap(GameObject? target, double then = BasePanel.CloseDelay + 0.1)
    {
        Assert.NotNull(target);
        Assert.True(target.ActiveInHierarchy, target.Name + " is hidden");
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(then);
    }

    /// <summary>
    /// Goes through the kitchen panel, which stays open beneath the confirmation.
    /// </summary>
    private ADSureWatchPanel OpenKitchenConfirmation()
    {
        Tap(Main.GameObject.FindChild("BottomLeft/Cooking"));
        var kitchen = Assert.IsType<CookingPanel>(Top);
        Tap(kitchen.GameObject.FindChild("Frame/SpeedUp"));
        return Assert.IsType<ADSureWatchPanel>(Top);
    }

    private static string? Label(ADSureWatchPanel panel) => panel.adButton!.GameObject.FindChild("Text")!.GetComponent<UiText>()!.Value;

    private static bool Clickable(ADSureWatchPanel panel) => panel.adButton!.GetComponent<Button>()!.Interactable;

    [Fact]
    public void The_kitchens_speed_up_offers_the_kitchens_advert_and_the_watched_advert_speeds_up_the_dishes_and_closes_both_panels()
    {
        Boot();
        // Without a unit from a real network entry the pool would hold local ones only, and the
        // rest would not test the shipped configuration.
        Assert.Contains(ADPool.Instance!.allUnits, u => u.platform != Platform.Local);
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning && (l.Message.StartsWith("PelmoJson", StringComparison.Ordinal) || l.Message.StartsWith("ADPool", StringComparison.Ordinal)));
        Assert.True(ADPool.Instance.IsHaveAD(), "the shipped configuration loaded no advert");

        var confirm = OpenKitchenConfirmation();

        Assert.Equal(AdWatchPosition.CookingSpeedUp, confirm.watchPosition);
        // The panel's position decides which advert the button asks for, so both are checked.
        Assert.Equal(ADPosition.Reward_SpeedUp_Cooking, confirm.adButton!.position);
        Assert.Equal(GameManagerLinks.Translate("coo_spe_des"), confirm.adText!.Value);
        Assert.True(Clickable(confirm));
        Assert.Equal(GameManagerLinks.Translate("watch_ad"), Label(confirm));
        Assert.False(DishManager.Instance!.isSpeedUp);

        Tap(confirm.adButton.GameObject, 1);
        // While the advert runs the confirmation stays open and nothing is granted yet.
        Assert.Same(confirm, Top);
        Assert.NotNull(StandInAdOverlay.Current);
        // Waits out the full showing time and one second more for the reward and for both panels
        // to close.
        Host.StepSeconds(new AdScript().ShowTime + 1);

        Assert.True(DishManager.Instance.isSpeedUp);
        Assert.IsType<MainPanel>(Top);
        Assert.Null(StandInAdOverlay.Current);
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Error && l.Message.Contains(nameof(ADSureWatchPanel), StringComparison.Ordinal));
    }

    [Fact]
    public void The_shops_free_diamonds_load_an_advert_and_pay_when_it_was_watched()
    {
        Boot();
        // Read before the tap, so the check does not depend on how many diamonds a new player
        // starts with.
        var diamonds = (int)PlayerData.Diamond;

        Tap(Main.GameObject.FindChild("TopArea/Diamond/Add"));
        var shop = Assert.IsType<ShopPanel>(Top);
        var free = shop.freeBtn!;
        Assert.True(free.GetComponent<Button>()!.Interactable);
        Tap(free.GameObject, 1);
        Assert.NotNull(StandInAdOverlay.Current);
        // The flight of the diamonds is waited out as well, so the total is read after it.
        Host.StepSeconds(new AdScript().ShowTime + ItemFly.AnimationTime + 1);

        // The day's count of free diamonds goes up together with the payment of 10.
        Assert.Equal((diamonds + 10, 1), ((int)PlayerData.Diamond, PlayerData.DailyDiamondCount));
        Assert.Same(shop, Top);
    }

    [Fact]
    public void A_stored_server_configuration_that_forbids_adverts_keeps_the_advert_button_on_its_loading_label()
    {
        Boot("""{"IsAllowLoadAD":"0"}""");

        var confirm = OpenKitchenConfirmation();

        Assert.False(ADPool.Instance!.IsHaveAD());
        // With no advert loaded the button cannot be pressed, and its label is the loading text in
        // place of the offer.
        Assert.False(Clickable(confirm));
        Assert.Equal(GameManagerLinks.Translate("loa"), Label(confirm));
    }

    [Fact]
    public void The_guide_to_speed_up_every_crop_finishes_through_its_taps_with_no_advert_at_hand_and_only_its_first_speed_up_is_free()
    {
        Boot("""{"IsAllowLoadAD":"0"}""");
        PlayerData.GuideData.CurrentGuideIndex = 31;
        // The guide index was set directly in the data, so the main screen has to be refreshed
        // before its guide button fits step 31.
        Main.ShowHideMainUI();
        Assert.Equal(GuideStepKind.SpeedUpAllCrops, GuideSteps.Find(31)!.Kind());

        // the guide's card leads to the farm's speed-up button
        Tap(Main.GameObject.FindChild("TopRight/NewGuide"));
        var card = Assert.IsType<GuideDescripPanel>(Top);
        Tap(card.accpetButton!.GameObject, 1);
        Assert.IsType<MainPanel>(Top);
        Tap(Main.GameObject.FindChild("BottomArea/SpeedUp"));
        var confirm = Assert.IsType<ADSureWatchPanel>(Top);

        Assert.Equal(AdWatchPosition.SpeedUpAll, confirm.watchPosition);
        // Clickable although no advert can load: the free speed-up does not depend on one.
        Assert.True(Clickable(confirm));
        Assert.True(confirm.adButton!.GameObject.FindChild("Free")!.ActiveSelf);
        Tap(confirm.adButton.GameObject, 0.5);

        // The free tap sets the guide's flag and counts as one speed-up, and the flag is what ends
        // the free offer.
        Assert.True(PlayerData.GuideData.GuideTotalCropSpeed);
        Assert.Equal(1, PlayerData.AllSpeedUpADTimes);
        Assert.IsType<MainPanel>(Top);

        // a second speed-up while the guide waits for its claim needs an advert again
        Tap(Main.GameObject.FindChild("BottomArea/SpeedUp"));
        var again = Assert.IsType<ADSureWatchPanel>(Top);
        // The step is done but not yet claimed, so the free mark must already be gone.
        Assert.False(again.adButton!.GameObject.FindChild("Free")!.ActiveSelf);
        Tap(again.adButton.GameObject, 0.5);
        // With no advert to show, the tap changes nothing: the panel stays open and the count
        // remains 1.
        Assert.Same(again, Top);
        Assert.Equal(1, PlayerData.AllSpeedUpADTimes);
        Tap(again.GameObject.FindChild("Frame/Close"), 1);

        Tap(Main.GameObject.FindChild("TopRight/NewGuide"));
        card = Assert.IsType<GuideDescripPanel>(Top);
        // The same button on the card now offers the reward instead of leading to the farm.
        Assert.Equal("rec_awa", card.accpetButton!.GameObject.FindChild("Text")!.GetComponent<TextTerm>()!.Term);
        Tap(card.accpetButton.GameObject, 2);

        // Claiming marks step 31 as done and moves the guide on to 32.
        Assert.Equal(1, PlayerData.GuideData.GetGuideStatus(31));
        Assert.Equal(32, PlayerData.GuideData.CurrentGuideIndex);
    }

    [Fact]
    public void While_the_balloons_grant_free_customer_boosts_the_confirmation_shows_their_picture_and_a_tap_pays_without_an_advert()
    {
        Boot();
        // Owning 15 of this collection is what makes the boosts free here; it has to be set before
        // the panel opens and reads it.
        PlayerData.SetFragmentCount(AdSureRewards.FreeBoostCollection, 15);

        Tap(Main.GameObject.FindChild("BottomArea/ProgandaAds"));
        var confirm = Assert.IsType<ADSureWatchPanel>(Top);

        Assert.Equal(AdWatchPosition.ProgandaCustomer, confirm.watchPosition);
        Assert.True(confirm.adButton!.GameObject.FindChild("Free")!.ActiveSelf);
        Assert.Same(Engine.Resources.Resources.LoadSprite(SpritePaths.Fragment(AdSureRewards.FreeBoostCollection, true)), confirm.rewardsImage!.Sprite);
        // The text ends with the number of free boosts, here 2, put in place of the translation's
        // placeholder.
        Assert.EndsWith(GameManagerLinks.Translate("skip_ad_times").Replace("{[value]}", "2", StringComparison.Ordinal), confirm.adText!.Value, StringComparison.Ordinal);
        // Counted after the panel has opened, so a difference could come only from the tap.
        var requests = ((StandInAdNetwork)NetworkAdapter.Sdk).Requests.Count;

        Tap(confirm.adButton.GameObject, 0.5);

        Assert.Equal(1, PlayerData.BuffDailyAddCustomers);
        Assert.IsType<MainPanel>(Top);
        Assert.Null(StandInAdOverlay.Current);
        Assert.Equal(requests, ((StandInAdNetwork)NetworkAdapter.Sdk).Requests.Count);
    }

    /// <summary>
    /// A name given as a string and the number 99 both fail to name a position.
    /// </summary>
    [Theory]
    [InlineData("CookingSpeedUp")]
    [InlineData(99)]
    public void An_unreadable_position_offers_no_advert_and_says_so_once(object argument)
    {
        Boot();

        // Pushed directly, so that the argument can be something other than a valid position.
        UIPanelManager.Instance.PushPanel(typeof(ADSureWatchPanel), [argument]);

        var confirm = Assert.IsType<ADSureWatchPanel>(Top);
        Assert.False(confirm.adButton!.GameObject.ActiveSelf);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith(nameof(ADSureWatchPanel), StringComparison.Ordinal));
        // Lets the panel finish opening before its close button is tapped.
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        Tap(confirm.GameObject.FindChild("Frame/Close"), 1);

        // Opened the usual way afterwards, the panel shows its button again, so the bad argument
        // leaves nothing behind.
        Assert.True(OpenKitchenConfirmation().adButton!.GameObject.ActiveSelf);
    }
}
