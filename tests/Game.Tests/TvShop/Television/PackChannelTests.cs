/*
 * Follows the packs offered on the television from the tap on the channel to the purchase or the
 * end of the offer. A test usually builds a scene, puts a pack channel on, taps the television and
 * then works with the panel that opens on top. The offer lives in several places that must agree:
 * the icon and counter on the main panel, the countdown on the pack's own panel and the time left
 * in the saved player data. Stars and owned books decide what the cheats pack holds, so they are
 * set before the tap.
 */
using System.Globalization;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

public sealed class PackChannelTests
{
    [Theory]
    [InlineData(ChannelType.Supertpack, OfferKind.Supertpack, typeof(TVSupertpackPanel), "超级礼包")]
    [InlineData(ChannelType.CheatsPackage, OfferKind.Cheatspack, typeof(TVCheatsPackagePanel), "秘籍礼包")]
    [InlineData(ChannelType.DiamondBoxPack, OfferKind.DiamondBoxPack, typeof(TVDiamondBoxPanel), "钻石宝箱礼包")]
    public void A_tap_on_a_pack_channel_gives_the_offer_an_hour_on_the_main_panel_and_opens_it(ChannelType channel, OfferKind offer, Type panel, string label)
    {
        using var scene = new TelevisionScene(loginDays: 0);
        // Has to be set before the tap: the cheats pack picks its books by the player's stars, and
        // at 80 it finds some to offer.
        PlayerData.Star = 80;
        scene.PutOn(channel);
        // Set to true so that the check below proves the tap clears it.
        PlayerData.IsFirstTVChange = true;
        scene.TapTv();

        Assert.False(PlayerData.IsFirstTVChange);
        Assert.Equal(ChannelType.Wait, scene.Tv.currentChannel);
        Assert.True(MainPanel.Instance!.IsOfferShown(offer));
        // The range of one second allows for a tick between the tap and the check.
        Assert.InRange(MainPanel.Instance.OfferCount(offer), MainPanel.OfferTime - 1, MainPanel.OfferTime);
        var top = UIPanelManager.Instance.GetTopPanel();
        Assert.IsType(panel, top);
        // The television must point to the very panel on the stack, not to another of the same
        // type.
        Assert.Same(top, scene.Tv.CurrentTVPanel);
        Assert.Equal("60:00", ((TimedPackPanel)top!).txt_countdown!.Value);
        Assert.Equal([label], scene.Shown("电视机-点击"));
    }

    [Fact]
    public void An_offer_opened_from_the_main_panel_counts_down_with_it_and_closes_at_nought()
    {
        using var scene = new TelevisionScene();
        var main = MainPanel.Instance!;
        main.OpenOffer(OfferKind.Supertpack);
        // Overwrites the full hour before the icon is tapped, so a pack opening at 01:05 proves
        // that it takes its time from the main panel's counter.
        main.Supertpack_count = 65;
        scene.Host.Tap(HeadlessHost.ScreenPointOf(main.GameObject.FindChild("Offers/Supertpack")!));
        var pack = Assert.IsType<TVSupertpackPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal("01:05", pack.txt_countdown!.Value);
        // Slightly more than a second, so that exactly one tick falls inside the step despite
        // rounding of the frame times.
        scene.Host.StepSeconds(1.02);
        Assert.Equal("01:04", pack.txt_countdown.Value);

        // Skips to the last second. The text reaches 00:00 first, and the panel is gone after a
        // further wait of just over a second.
        pack.offerTimeLeft = 1;
        scene.Host.StepSeconds(1);
        Assert.Equal("00:00", pack.txt_countdown.Value);
        scene.Host.StepSeconds(1.1);
        Assert.True(pack.IsDestroyed);
        Assert.False(pack.offerButton!.Interactable);
    }

    [Fact]
    public void A_running_offer_is_stored_with_its_time_left_when_the_game_quits()
    {
        using var scene = new TelevisionScene();
        scene.PutOn(ChannelType.Supertpack);
        scene.TapTv();
        scene.Host.StepSeconds(10);

        scene.Host.Quit();
        // Reads the save back from disk, so the value checked is the stored one and not what was
        // left in memory.
        PlayerData.InitPlayerData(scene.Scene.Folder.Path);
        // Ten seconds were played; one second either way allows for ticks at the edges. For an
        // hour's offer that is 3589 to 3591.
        Assert.InRange(PlayerData.SupertpackTimeLeft, MainPanel.OfferTime - 11, MainPanel.OfferTime - 9);
    }

    /// <summary>
    /// The rows sit on the edges of the format: 600 and 599 lie on either side of ten minutes, and
    /// 545 = 9 × 60 + 5 needs a leading zero in both parts.
    /// </summary>
    [Theory]
    [InlineData(3600, "60:00")]
    [InlineData(600, "10:00")]
    [InlineData(599, "09:59")]
    [InlineData(545, "09:05")]
    [InlineData(65, "01:05")]
    [InlineData(9, "00:09")]
    [InlineData(0, "00:00")]
    public void A_pack_and_its_main_panel_icon_show_the_time_left_alike(int seconds, string text)
    {
        // No scene is needed, as the countdown is made from the seconds and the text field alone.
        var panel = new TVSupertpackPanel { offerTimeLeft = seconds, txt_countdown = new Engine.Ui.Text.Text() };
        panel.ShowCountdown();
        Assert.Equal((text, text), (panel.txt_countdown.Value, MainPanel.OfferTimeText(seconds)));
    }

    /// <summary>
    /// A book is written as its number and its level. Three level-1 candidates give the two
    /// easiest. A single one, as in "2_2 2_1 1_2", is not enough, so one level-2 book is offered
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("2_1 5_1 3_1", "2_1 3_1")]
    [InlineData("2_2 2_1 1_2", "1_2")]
    [InlineData("2_1", "1_2")]
    [InlineData("", "1_2")]
    public void The_pack_offers_two_easiest_level_one_books_or_the_easiest_level_two_book(string candidates, string offered)
    {
        using var scene = new TelevisionScene(buy: false);
        Assert.Equal(TelevisionScene.Books(offered), TVCheatsPackagePanel.PickBooks([.. TelevisionScene.Books(candidates)]));

        // with no level-2 candidate the easiest level-2 book not owned stands in, whatever it needs
        PlayerData.TagSkillBook(1, 2);
        // With 1_2 owned the choice is 101_2 and not 2_2, so the easiest book is not simply the
        // one with the lowest number.
        Assert.Equal(TelevisionScene.Books("101_2"), TVCheatsPackagePanel.PickBooks([.. TelevisionScene.Books("2_1")]));
    }

    [Fact]
    public void Taking_the_cheats_pack_stores_both_books_and_the_diamonds_at_once_shows_the_diamonds_after_the_flight_and_ends_the_offer()
    {
        using var scene = new TelevisionScene();
        PlayerData.Star = 80;
        PlayerData.CheatsPackTimeLeft = 1200;
        scene.PutOn(ChannelType.CheatsPackage);
        scene.TapTv();
        var pack = Assert.IsType<TVCheatsPackagePanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(TelevisionScene.Books("2_1 3_1"), pack.packBooks);
        // Slot 1 holds the second book; its parent is the frame that is hidden when there is only
        // one.
        Assert.True(pack.goods[1]!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal(200, pack.goods[2]!.count);
        var diamonds = (int)PlayerData.Diamond;

        scene.Tap(pack, "Frame/Offer");
        // Stops in the middle of the flight: the save already holds the 200 diamonds, while the
        // counter on the main panel still shows the old sum.
        scene.Host.StepSeconds(0.5);
        Assert.Equal(diamonds + 200, (int)PlayerData.Diamond);
        Assert.Equal(diamonds.ToString(CultureInfo.InvariantCulture), MainPanel.Instance!.diamond!.Value);
        // By now, 1.2 seconds after the tap, the diamonds have landed and the counter has caught
        // up; the stored sum must not have grown a second time.
        scene.Host.StepSeconds(0.7);

        Assert.Equal(diamonds + 200, (int)PlayerData.Diamond);
        Assert.Equal((diamonds + 200).ToString(CultureInfo.InvariantCulture), MainPanel.Instance!.diamond!.Value);
        Assert.All(pack.packBooks, b => Assert.Equal(1, PlayerData.GetPublicItems(b.ItemIndex)));
        Assert.True(pack.IsDestroyed);
        Assert.False(MainPanel.Instance!.IsOfferShown(OfferKind.Cheatspack));
        Assert.Equal(0, PlayerData.CheatsPackTimeLeft);
        Assert.Contains(scene.Scene.Events.Events, e => e.Name == "获得钻石" && e["Position"] == "秘籍礼包" && e["Count"] == "200");
    }

    [Fact]
    public void A_pack_with_one_book_hides_the_second_slot_and_a_reopened_icon_without_books_ends_the_offer()
    {
        using var scene = new TelevisionScene();
        PlayerData.Star = 101;
        // Owning 3_1 leaves too few level-1 books for a pair, so the pack falls back to one
        // level-2 book.
        PlayerData.TagSkillBook(3, 1);
        scene.PutOn(ChannelType.CheatsPackage);
        scene.TapTv();
        var pack = Assert.IsType<TVCheatsPackagePanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(TelevisionScene.Books("1_2"), pack.packBooks);
        Assert.False(pack.goods[1]!.Transform.Parent!.GameObject.ActiveSelf);
        scene.Tap(pack, "Frame/Close");
        scene.Host.StepFrames(30);

        // With the stars lowered there is no book left to offer. The icon must then end its offer
        // on the tap, leaving the main panel on top and no empty pack.
        PlayerData.Star = 60;
        var main = MainPanel.Instance!;
        scene.Host.Tap(HeadlessHost.ScreenPointOf(main.GameObject.FindChild("Offers/Cheatspack")!));
        Assert.False(main.IsOfferShown(OfferKind.Cheatspack));
        Assert.Equal(0, main.CheatsPack_count);
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Theory(DisplayName = "A cheats pack the television offered comes back alone after a focus change or a restart: no diamond box pack appears from its time.")]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cheats_pack_brings_no_diamond_box_pack_with_it(bool restart)
    {
        using var scene = new TelevisionScene();
        PlayerData.Star = 80;
        scene.PutOn(ChannelType.CheatsPackage);
        scene.TapTv();
        scene.Tap(Assert.IsType<TVCheatsPackagePanel>(UIPanelManager.Instance.GetTopPanel()), "Frame/Close");
        // Lets some of the hour pass, so that an offer begun anew with the full time would be
        // noticed.
        scene.Host.StepSeconds(3);

        if (restart)
        {
            Assert.True(scene.Scene.Restart(new GameBootOptions { Mode = BuildMode.Debug }));
        }
        else
        {
            scene.Host.Focus(false);
            scene.Host.StepFrames();
            scene.Host.Focus(true);
        }

        scene.Host.StepSeconds(1.5);
        // Fetched only now, because a restart builds a new main panel and an earlier reference
        // would be out of date.
        var main = MainPanel.Instance!;
        Assert.True(main.IsOfferShown(OfferKind.Cheatspack));
        // At least two seconds must be gone, which shows the offer continued; the wide lower limit
        // leaves room for the time a restart takes.
        Assert.InRange(main.CheatsPack_count, MainPanel.OfferTime - 30, MainPanel.OfferTime - 2);
        Assert.False(main.IsOfferShown(OfferKind.DiamondBoxPack));
        Assert.Equal(0, main.DiamondBoxPack_count);
        // Checked on the object itself as well, since the icon could be visible although the
        // offer's state says otherwise.
        Assert.False(main.GameObject.FindChild(MainPanel.OffersPath + nameof(OfferKind.DiamondBoxPack))!.ActiveInHierarchy);
    }

    [Fact]
    public void Taking_the_diamond_box_pack_opens_three_diamond_boxes_in_a_row()
    {
        using var scene = new TelevisionScene();
        scene.PutOn(ChannelType.DiamondBoxPack);
        scene.TapTv();
        var pack = Assert.IsType<TVDiamondBoxPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.EndsWith(" x 3", pack.text_hint!.Value, StringComparison.Ordinal);

        // the boxes draw their contents without repeats, which wants a real random source
        RandomHelper.Source = new SystemRandomSource(new Random(3));
        scene.Tap(pack, "Frame/Offer");
        scene.Host.StepFrames();
        var box = Assert.IsType<AutoBoxPanel>(UIPanelManager.Instance.GetTopPanel());
        // One panel opens and carries the count of 3, so the boxes follow each other inside it
        // rather than as three panels.
        Assert.Equal((TreasureBoxType.Diamond, BoxSource.TV, 3), (box.boxType, box.source, box.repeatCount));
        Assert.True(pack.IsDestroyed);
        Assert.False(MainPanel.Instance!.IsOfferShown(OfferKind.DiamondBoxPack));
    }

    [Fact]
    public void The_super_pack_bursts_confetti_and_pays_its_diamonds_as_they_land()
    {
        using var scene = new TelevisionScene();
        scene.PutOn(ChannelType.Supertpack);
        scene.TapTv();
        var pack = Assert.IsType<TVSupertpackPanel>(UIPanelManager.Instance.GetTopPanel());
        scene.Host.StepSeconds(1.3);
        Assert.Equal(25, pack.effectRoot!.ChildCount);
        Assert.NotEqual(0f, pack.flash!.LocalRotation);

        var diamonds = (int)PlayerData.Diamond;
        // Tapped twice on purpose: the pack must pay its 5000 diamonds once, which the exact sum
        // below proves.
        scene.Tap(pack, "Frame/Offer");
        scene.Tap(pack, "Frame/Offer");
        scene.Host.StepSeconds(1.2);
        Assert.Equal(diamonds + 5000, (int)PlayerData.Diamond);
        Assert.True(pack.IsDestroyed);
        Assert.Equal(0, PlayerData.SupertpackTimeLeft);
        Assert.Contains(scene.Scene.Events.Events, e => e.Name == "获得钻石" && e["Position"] == "超级礼包");
    }

}
