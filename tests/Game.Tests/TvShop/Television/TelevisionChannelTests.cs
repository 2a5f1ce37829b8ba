/*
 * Checks how the television moves between its pause, ChannelType.Wait, and its channels.
 * ChangeChannel leaves a pause for a channel, taken from a first-change list or drawn by weight,
 * and leaves a channel for a pause; the tests either call it directly or let the host's clock run
 * into it. TelevisionScene supplies a random source that answers the low end of each range, so
 * pauses are shortest and draws are known. PlayerData.IsFirstTVChange tells whether the list is
 * still in use, so tests of the weighted draw clear it first.
 */
using System.Numerics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.TvShop.Television;
using TV = FarmShop.Game.TvShop.Television.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

public sealed class TelevisionChannelTests
{
    [Fact]
    public void A_bought_television_pauses_first_then_puts_on_a_channel_with_its_countdown_and_reports_it_once()
    {
        using var scene = new TelevisionScene(loginDays: 1);
        var tv = scene.Tv;
        Assert.Equal(ChannelType.Wait, tv.currentChannel);
        Assert.Contains((TV.MinWait, TV.MaxWait), scene.Random.Reals);
        // The scripted source answers the low end of the pause's range, hence 5 seconds; stepping
        // 5.2 below runs just past it.
        Assert.Equal(5, tv.channelTimeLeft, 0.2f);
        Assert.True(tv.GetCurrentChannelData()!.channelObject!.ActiveSelf);
        Assert.False(tv.textCanvas!.ActiveSelf);

        scene.Host.StepSeconds(5.2);

        // login day 1 takes the money channel from the first-change list, which ends the list
        Assert.Equal(ChannelType.AddMoney, tv.currentChannel);
        Assert.False(PlayerData.IsFirstTVChange);
        Assert.True(tv.textCanvas.ActiveSelf);
        Assert.Equal(["看广告得金币"], scene.Shown("电视机-展示"));
        // Each channel has its own object, and just the current one may be active, or two pictures
        // would overlap.
        var shown = tv.channelData.Where(c => c.channelObject!.ActiveSelf).Select(c => c.channelType);
        Assert.Equal([ChannelType.AddMoney], shown);
        Assert.Equal(TV.CountdownText(tv.channelTimeLeft), tv.countDown!.Value);
        Assert.Equal("60", TV.CountdownText(59.6f));

        // Long enough to end the money channel but not the pause after it, so there is still a
        // single report.
        scene.Host.StepSeconds(60);
        Assert.Equal(ChannelType.Wait, tv.currentChannel);
        Assert.False(tv.textCanvas.ActiveSelf);
        Assert.Single(scene.Shown("电视机-展示"));
    }

    /// <summary>
    /// The limit is tested before rounding: 99.5 is under 100 and shows as "100", while 100 itself
    /// shows nothing. A half rounds up, so 0.5 gives "1"; rounding to the nearest even number would
    /// give "0".
    /// </summary>
    [Theory]
    [InlineData(99.4f, "99")]
    [InlineData(99.5f, "100")]
    [InlineData(100f, "")]
    [InlineData(1000f, "")]
    [InlineData(0.5f, "1")]
    [InlineData(0.2f, "0")]
    public void The_countdown_shows_whole_seconds_below_a_hundred(float left, string text) => Assert.Equal(text, TV.CountdownText(left));

    /// <summary>
    /// The flag stays true when a pack from the list comes on and turns false when the money
    /// channel ends the list. Day 3 depends on the stars too: 80 give enough skill books for the
    /// cheats pack, 60 give only one book, so the money channel comes on instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ChannelType.DiamondBoxPack, true)]
    [InlineData(1, 0, ChannelType.AddMoney, false)]
    [InlineData(3, 80, ChannelType.CheatsPackage, true)]
    [InlineData(3, 60, ChannelType.AddMoney, false)]
    [InlineData(11, 0, ChannelType.Supertpack, true)]
    [InlineData(13, 80, ChannelType.CheatsPackage, true)]
    public void After_a_pause_the_first_change_list_follows_the_login_day(int loginDays, int stars, ChannelType expected, bool flagAfter)
    {
        using var scene = new TelevisionScene(loginDays);
        PlayerData.Star = stars;
        // The bought set is in its opening pause, so a direct call picks a channel without waiting
        // for the timer.
        scene.Tv.ChangeChannel(false);
        Assert.Equal(expected, scene.Tv.currentChannel);
        Assert.Equal(flagAfter, PlayerData.IsFirstTVChange);
    }

    [Fact]
    public void With_a_pack_icon_on_the_main_panel_the_channel_is_drawn_by_weight_and_the_list_waits()
    {
        using var scene = new TelevisionScene(loginDays: 0);
        // On login day 0 the list would give the diamond box pack; the open offer makes the set
        // draw by weight, and the low draw lands on the money channel.
        MainPanel.Instance!.OpenOffer(OfferKind.Supertpack);
        scene.Tv.ChangeChannel(false);

        Assert.Equal(ChannelType.AddMoney, scene.Tv.currentChannel);
        Assert.True(PlayerData.IsFirstTVChange);
        // A change made from a running channel goes to the pause, not straight to another channel.
        scene.Tv.ChangeChannel(false);
        Assert.Equal(ChannelType.Wait, scene.Tv.currentChannel);
    }

    /// <summary>
    /// Half the capacity is rounded down: for 101 it is 50, so a total of 50 is enough. With
    /// capacity 0 the half is 0, and an empty warehouse passes as well.
    /// </summary>
    [Theory]
    [InlineData(100, 49, 0f)]
    [InlineData(100, 50, 10f)]
    [InlineData(101, 50, 10f)]
    [InlineData(0, 0, 10f)]
    public void The_exchange_has_its_weight_only_while_the_warehouse_is_at_least_half_full(int capacity, int total, float weight)
    {
        using var scene = new TelevisionScene();
        var warehouse = WarehouseManager.Instance!;
        (warehouse.capacity, warehouse.currentCountTotal) = (capacity, total);
        // With the flag still set, login day 1 would take the money channel from the list instead
        // of drawing by weight.
        PlayerData.IsFirstTVChange = false;
        scene.Tv.ChangeChannel(false);

        Assert.Equal(weight, scene.Tv.channelWeights[(int)ChannelType.Exchange]);
        Assert.Equal(20f, scene.Tv.channelWeights[(int)ChannelType.AddMoney]);
    }

    /// <summary>
    /// At 80 stars books 2_1 and 3_1 are on offer, two of level one, which is enough; owning 3_1
    /// leaves one, which is not. At 101 stars with both owned, 1_2 alone is enough because it is of
    /// level two.
    /// </summary>
    [Theory]
    [InlineData(60, "", false, "2_1")]
    [InlineData(80, "", true, "2_1 3_1")]
    [InlineData(80, "3_1", false, "2_1")]
    [InlineData(101, "2_1 3_1", true, "1_2")]
    [InlineData(50, "", false, "")]
    public void The_skill_book_check_wants_two_books_of_level_one_or_one_of_level_two(int stars, string owned, bool enough, string books)
    {
        using var scene = new TelevisionScene(buy: false);
        PlayerData.Star = stars;
        foreach (var book in TelevisionScene.Books(owned))
        {
            PlayerData.TagSkillBook(book.DishIndex, book.Level);
        }

        // The made-up book is there to show that the check drops whatever the list held before.
        var list = new List<BookData> { new(99, 9) };
        Assert.Equal(enough, TV.CheckTheSkillBooks(ref list));
        // Sorted by level and then dish, so the test does not depend on the order in which the
        // check finds the books.
        Assert.Equal(TelevisionScene.Books(books), list.OrderBy(b => b.Level).ThenBy(b => b.DishIndex));
    }

    [Fact]
    public void A_cheats_pack_drawn_by_weight_without_enough_books_gives_way_to_the_money_channel()
    {
        using var scene = new TelevisionScene();
        PlayerData.Star = 60;
        scene.Tv.currentChannel = ChannelType.Wait;
        PlayerData.IsFirstTVChange = false;
        // Steers the draw into the cheats pack's share. At 60 stars the book check finds a single
        // level-one book, so the pack cannot stay on.
        scene.Random.Weights = ChannelType.CheatsPackage;
        scene.Tv.ChangeChannel(false);
        Assert.Equal(ChannelType.AddMoney, scene.Tv.currentChannel);

        PlayerData.Star = 80;
        scene.PutOn(ChannelType.CheatsPackage);
        // Books 2_1 and 3_1, the two that 80 stars bring.
        Assert.Equal(2, scene.Tv.candidateBooks.Count);
    }

    [Fact]
    public void Raising_the_television_ends_its_channel_and_leaves_its_sparkles_shown()
    {
        using var scene = new TelevisionScene();
        scene.PutOn(ChannelType.Lottery);
        scene.Tv.UpdateLevel(1, true);

        Assert.Equal(ChannelType.Wait, scene.Tv.currentChannel);
        Assert.Equal(1, PlayerData.GetEquipmentLevel(TelevisionScene.TvIndex));
        // Channel objects and the countdown canvas are switched with the channel, so they are left
        // out; the remaining children must stay shown whatever the channel.
        var others = Enumerable.Range(0, scene.Tv.Transform.ChildCount).Select(scene.Tv.Transform.GetChild)
            .Where(t => !t.GameObject.Name.StartsWith("Channel", StringComparison.Ordinal) && t.GameObject != scene.Tv.textCanvas).ToList();
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(others);
        Assert.All(others, t => Assert.True(t.GameObject.ActiveSelf));
    }

    [Fact]
    public void Raising_the_television_while_a_channel_opens_up_leaves_that_channel_whole_when_it_comes_back()
    {
        using var scene = new TelevisionScene(loginDays: 1);
        PlayerData.AddPublicItems(PlayerData.StarItem, 1000);
        PlayerData.AddPublicItems(PlayerData.MoneyItem, 1_000_000);
        var host = scene.Host;
        host.Tap(HeadlessHost.ScreenPointOf(MainPanel.Instance!.GameObject.FindChild("BottomLeft/Equipment")!));
        host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var list = UIPanelManager.Instance.GetTopPanel()!.GameObject.FindChild(EquipmentPanel.EquipmentList)!;
        var button = list.FindChild("Viewport/Content/" + TelevisionScene.TvIndex + "/GreenButton")!;
        var viewport = RectTransform.Of(list.FindChild("Viewport")!);
        // The button can be tapped only where the viewport shows it, so the list is scrolled until
        // the button's point lies inside; 60 turns bound the loop if it never does.
        for (var i = 0; i < 60 && !viewport.ContainsScreenPoint(HeadlessHost.ScreenPointOf(button)); i++)
        {
            host.Finger.Pointer = HeadlessHost.ScreenPointOf(list);
            host.Finger.Scroll(-1);
            host.StepFrames(2);
        }

        host.Tap(HeadlessHost.ScreenPointOf(button));
        host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var detail = Assert.IsType<EquipmentDescriptionPanel>(UIPanelManager.Instance.GetTopPanel());

        // the money channel comes on after the first pause and is still opening up when the player raises the set
        host.StepUntil(() => scene.Tv.currentChannel == ChannelType.AddMoney);
        host.StepSeconds(0.2);
        var money = scene.Tv.GetCurrentChannelData()!.channelObject!.Transform;
        // Proves that the opening is caught midway; at 0 or 1 the raise would interrupt nothing
        // and the test would pass without meaning.
        Assert.InRange(money.LocalScale.Y, 0.01f, 0.99f);
        host.Tap(HeadlessHost.ScreenPointOf(detail.buyBtn!));
        Assert.Equal(1, PlayerData.GetEquipmentLevel(TelevisionScene.TvIndex));
        Assert.Equal(ChannelType.Wait, scene.Tv.currentChannel);

        // The first money channel ended the list, so the next channel is drawn by weight and has
        // to be steered. The pause length is not affected, because its range does not start at 0.
        scene.Random.Weights = ChannelType.AddMoney;
        host.StepUntil(() => scene.Tv.currentChannel == ChannelType.AddMoney);
        host.StepSeconds(TV.ScaleInTime + 0.2);
        // The same transform as before: a scale left partway by the interrupted opening would show
        // here.
        Assert.Equal(Vector3.One, money.LocalScale);
    }

    [Fact]
    public void An_unowned_television_stays_hidden_and_its_timer_stands()
    {
        using var scene = new TelevisionScene(buy: false);
        Assert.Null(TV.Instance);
        Assert.Null(TVChannelPanel.Current);
        // Several times the shortest pause, so a running timer would have put a channel on and
        // reported it.
        scene.Host.StepSeconds(20);
        Assert.Empty(scene.Shown("电视机-展示"));
        Assert.Equal(-1, PlayerData.GetEquipmentLevel(TelevisionScene.TvIndex));
    }

}
