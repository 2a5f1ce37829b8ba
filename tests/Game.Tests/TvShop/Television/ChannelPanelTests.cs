/*
 * Follows the television's channel panels from the tap on the set to their end. A tap opens the
 * panel of the current channel and the set keeps it as CurrentTVPanel; closing it only hides it
 * while that link stands, and destroys it once the channel has changed. Most tests build a
 * TelevisionScene, put a channel on, tap, and step the host so that animations, adverts and flying
 * coins can finish. The scene starts in the pause between channels, and a panel stack of 1 means
 * that only the main panel is open.
 */
using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.TvShop.Television;

public sealed class ChannelPanelTests
{
    [Fact]
    public void A_closed_channel_panel_hides_comes_back_as_it_was_on_the_next_tap_and_goes_with_the_channel()
    {
        using var scene = new TelevisionScene();
        scene.PutOn(ChannelType.AddMoney);

        // the whole set shows on the restaurant's screen, clear of every main-panel button, so a tap on it is the set's
        var camera = Camera2D.Main!;
        var area = scene.Tv.GameObject.GetComponent<BoxCollider2D>()!.Bounds;
        var (low, high) = (camera.WorldToScreen(new Vector2(area.X, area.Y)), camera.WorldToScreen(new Vector2(area.XMax, area.YMax)));
        var onScreen = new RectF(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        // The overlap with the screen equals the rectangle itself only when no part of the set
        // lies outside.
        Assert.Equal(onScreen, onScreen.Intersect(new RectF(0, 0, Camera2D.ScreenSize.X, Camera2D.ScreenSize.Y)));
        var buttons = MainPanel.Instance!.GameObject.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so without this the check below could succeed by
        // finding no buttons.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b =>
        {
            var shared = RectTransform.Of(b.GameObject).ScreenQuad().Bounds.Intersect(onScreen);
            Assert.True(shared.Width * shared.Height == 0, $"the main panel's {b.GameObject.Name} lies over the television");
        });

        scene.TapTv();
        var panel = Assert.IsType<TVGetMoneyPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Same(panel, scene.Tv.CurrentTVPanel);
        // The offer is kept to prove that reopening brings back the same one and does not work out
        // a new amount.
        var amount = panel.moneyAmount;

        scene.Tap(panel, "Frame/Close");
        Assert.IsNotType<TVGetMoneyPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.False(panel.IsDestroyed);
        // Closed here means off the top and fully transparent, but alive, so the next tap can show
        // the same object again.
        Assert.Equal(0, panel.Group!.Alpha);

        scene.TapTv();
        Assert.Same(panel, UIPanelManager.Instance.GetTopPanel());
        Assert.Equal((1f, amount), (panel.Group.Alpha, panel.moneyAmount));

        scene.Tap(panel, "Frame/Close");
        // The channel's end destroys the hidden panel too; the step gives the engine a frame to
        // carry that out.
        scene.Tv.ChangeChannel(false);
        scene.Host.StepFrames();
        Assert.True(panel.IsDestroyed);
        Assert.Null(scene.Tv.CurrentTVPanel);

        // after the change the tap follows the channel on; the pause opens nothing
        scene.TapTv();
        Assert.Equal(1, UIPanelManager.Instance.StackCount);
        scene.PutOn(ChannelType.AddMoney);
        scene.TapTv();
        Assert.NotSame(panel, UIPanelManager.Instance.GetTopPanel());
        Assert.IsType<TVGetMoneyPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact]
    public void A_panel_still_open_at_the_channel_change_stays_open_and_then_closes_for_good()
    {
        using var scene = new TelevisionScene();
        scene.PutOn(ChannelType.AddMoney);
        scene.TapTv();
        var panel = Assert.IsType<TVGetMoneyPanel>(UIPanelManager.Instance.GetTopPanel());

        // Here the channel changes while the panel is still open. The set lets go of it at once
        // but leaves it on screen, so the later close has nothing to keep it for and destroys it.
        scene.Tv.ChangeChannel(false);
        Assert.Same(panel, UIPanelManager.Instance.GetTopPanel());
        Assert.Null(scene.Tv.CurrentTVPanel);

        scene.Tap(panel, "Frame/Close");
        scene.Host.StepFrames();
        Assert.True(panel.IsDestroyed);
    }

    // a frame with a closing animation would pop whatever stands on top once the animation ends
    [Theory]
    [InlineData(typeof(TVGetMoneyPanel))]
    [InlineData(typeof(TVTipsPanel))]
    public void A_panel_opened_while_a_channel_panel_closes_stays_open(Type kind)
    {
        using var scene = new TelevisionScene();
        // The panel is pushed without the television; the argument 3 is the tip's number for the
        // tips panel.
        UIPanelManager.Instance.PushPanel(kind, [3]);
        scene.Host.StepSeconds(0.6);
        var panel = UIPanelManager.Instance.GetTopPanel()!;
        Assert.IsType(kind, panel);
        // The animator gives the frame a closing animation, so the close is still running when the
        // shop is pushed on top of it.
        panel.bgAnimator = panel.GameObject.AddComponent<Animator>();

        scene.Tap(panel, "Frame/Close");
        UIPanelManager.Instance.PushPanel<ShopPanel>();
        // Waiting past the animation's end reaches the moment of removal, which must take out the
        // closed panel and leave the shop.
        scene.Host.StepSeconds(BasePanel.ExitAnimationTime + 0.2);

        Assert.IsType<ShopPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.DoesNotContain(panel, UIPanelManager.Instance.Stack);
    }

    [Fact]
    public void Taps_on_the_pause_open_nothing_and_taps_on_the_fireworks_during_a_show_are_only_counted()
    {
        using var scene = new TelevisionScene();
        // No channel is on yet, so the tap neither opens a panel nor logs a click event.
        scene.TapTv();
        Assert.Equal(1, UIPanelManager.Instance.StackCount);
        Assert.Empty(scene.Shown("电视机-点击"));

        scene.PutOn(ChannelType.Fireworks);
        // Setting the state directly puts a show in progress without an advert. The tap is then
        // logged under the channel's name, yet no panel is made.
        StoreManager.Instance!.state = StoreState.FireWorks;
        scene.TapTv();
        Assert.Equal(1, UIPanelManager.Instance.StackCount);
        Assert.Null(scene.Tv.CurrentTVPanel);
        Assert.Equal(["礼花表演"], scene.Shown("电视机-点击"));
    }

    [Fact]
    public void The_money_advert_pays_once_at_the_tap_the_counter_rises_as_the_coins_land_then_the_channel_ends_and_the_panel_closes()
    {
        using var scene = new TelevisionScene();
        scene.PassAdverts();
        PlayerData.Star = 250;
        var before = (int)PlayerData.Money;
        scene.PutOn(ChannelType.AddMoney);
        scene.TapTv();
        var panel = Assert.IsType<TVGetMoneyPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(1301, panel.moneyAmount);
        Assert.Equal("1301", panel.count!.Value);

        scene.Tap(panel, "Frame/OK");
        // The second tap falls while the first is being handled and must not pay again; the single
        // conversion event further down checks the same.
        scene.Tap(panel, "Frame/OK");
        scene.Host.StepSeconds(0.5);
        Assert.False(panel.adButton!.GetComponent<Button>()!.Interactable);
        // Half a second in, the balance already holds the full amount while the main panel's
        // counter still shows the old one. The counter catches up when the coins land, and the
        // balance must not move again.
        Assert.Equal(before + 1301, (int)PlayerData.Money);
        Assert.Equal(before.ToString(CultureInfo.InvariantCulture), MainPanel.Instance!.money!.Value);

        scene.Host.StepSeconds(1);
        Assert.Equal(before + 1301, (int)PlayerData.Money);
        Assert.Equal((before + 1301).ToString(CultureInfo.InvariantCulture), MainPanel.Instance!.money!.Value);
        Assert.Equal(ChannelType.Wait, scene.Tv.currentChannel);
        Assert.True(panel.IsDestroyed);
        Assert.Equal(["看广告得金币"], scene.Shown("电视机-转化"));
        Assert.Contains(scene.Scene.Events.Events, e => e.Name == "广告展示" && e["Position"] == TVGetMoneyPanel.AdPosition);
    }

    /// <summary>
    /// Amounts 0 and 20 both rest on the lower bound and a billion on the upper one; 1301 and 1713,
    /// two real offers, fall between and differ by one coin.
    /// </summary>
    [Theory]
    [InlineData(1301, 8)]
    [InlineData(1713, 9)]
    [InlineData(20, 3)]
    [InlineData(0, 3)]
    [InlineData(1_000_000_000, 15)]
    public void The_coins_that_fly_grow_with_the_amount_from_three_to_fifteen(int amount, int icons) =>
        Assert.Equal(icons, TVGetMoneyPanel.IconCount(amount));

    [Theory]
    [InlineData(250, 60, 1301)]
    [InlineData(250, 79, 1713)]
    [InlineData(1000, 60, 3433)]
    public void The_money_offer_follows_the_star_baseline(int stars, int r, int amount)
    {
        // The baseline keeps its fraction here: 250 stars give about 21.68, which times 60 is 1301
        // and times 79 is 1713. Cut to 21 first, it would give only 1260.
        var baseline = MathF.Pow(Math.Max(stars, 250), 0.7f) / 2.2f;
        Assert.Equal(amount, TVGetMoneyPanel.Amount(baseline, r));
    }

    [Fact]
    public void The_fireworks_advert_closes_the_panel_at_once_and_the_channel_ends_with_the_show()
    {
        using var scene = new TelevisionScene();
        scene.PassAdverts();
        scene.PutOn(ChannelType.Fireworks);
        scene.TapTv();
        var panel = Assert.IsType<TVFireworksPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Contains("120", panel.content!.Value, StringComparison.Ordinal);

        scene.Tap(panel, "Frame/OK");
        scene.Host.StepFrames(3);
        // A long channel time keeps the channel's own clock from running out during the test, so
        // its end below can only come from the end of the show.
        scene.Tv.channelTimeLeft = 1000;
        Assert.True(panel.IsDestroyed);
        Assert.Equal(StoreState.FireWorks, StoreManager.Instance!.state);
        Assert.Equal(1, PlayerData.TotalFireworkCount);
        Assert.Equal(["礼花表演"], scene.Shown("电视机-转化"));

        // The show lasts the 120 seconds that the panel's text names: at 119 it is still on, and
        // 1.5 seconds later both the store and the channel are back to rest.
        scene.Host.StepSeconds(119);
        Assert.Equal(ChannelType.Fireworks, scene.Tv.currentChannel);
        scene.Host.StepSeconds(1.5);
        Assert.Equal((StoreState.Normal, ChannelType.Wait), (StoreManager.Instance.state, scene.Tv.currentChannel));
    }

    [Fact]
    public void A_customer_tip_pays_five_diamonds_once_for_the_life_of_the_save()
    {
        using var scene = new TelevisionScene();
        var before = (int)PlayerData.Diamond;
        UIPanelManager.Instance.PushPanel<TVTipsPanel>(3);
        scene.Host.StepSeconds(0.6);
        var panel = Assert.IsType<TVTipsPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal("Tips3", panel.tips!.GetComponent<TextTerm>()!.Term);
        Assert.Equal("5", panel.GameObject.FindChild("Frame/Get/Count")!.GetComponent<UiText>()!.Value);

        scene.Tap(panel, "Frame/Get");
        // The claim swaps the button for its claimed mark at once, while the balance is checked
        // after 1.2 seconds, when the diamonds have had time to land.
        Assert.False(panel.GameObject.FindChild("Frame/Get")!.ActiveSelf);
        Assert.True(panel.GameObject.FindChild("Frame/Got")!.ActiveSelf);
        scene.Host.StepSeconds(1.2);
        Assert.Equal(before + 5, (int)PlayerData.Diamond);

        scene.Tap(panel, "Frame/Close");
        scene.Host.StepFrames();
        Assert.True(panel.IsDestroyed);
        // The first panel is gone, so the new one can know of the claim only from the player's
        // data.
        UIPanelManager.Instance.PushPanel<TVTipsPanel>(3);
        var again = Assert.IsType<TVTipsPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.False(again.GameObject.FindChild("Frame/Get")!.ActiveSelf);
        // The hidden button cannot be tapped, so the handler is called directly to prove that it
        // refuses a second claim by itself.
        again.OnClaimClick();
        scene.Host.StepSeconds(1.2);
        Assert.Equal(before + 5, (int)PlayerData.Diamond);
    }
}
