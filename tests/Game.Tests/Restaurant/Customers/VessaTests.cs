using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Tests.TvShop.Rewards;

namespace FarmShop.Game.Tests.Restaurant.Customers;

public sealed class VessaTests
{
    // headless texts are set in box glyphs: at the sentence size "a" is 0.14 wide, so 43 of them are about 6 units
    [Theory]
    [InlineData(6, 1, false)]
    [InlineData(43, 2, true)]
    public void A_sentence_keeps_its_width_up_to_five_units_and_wraps_beyond_and_the_bubble_fits_it(int words, int lines, bool wide)
    {
        using var world = new CustomerWorld();
        var vessa = Vessa.Instance!;
        var sentence = string.Join(" ", Enumerable.Repeat("a", words));

        vessa.ShowBubble(sentence, false, 0);

        var text = vessa.textContent!;
        Assert.True(vessa.emojiObj!.ActiveSelf);
        Assert.Equal(sentence, text.Value);
        Assert.Equal(wide, text.PreferredWidth > Vessa.SentenceMaxWidth);
        Assert.Equal(lines, text.LineCount);
        Assert.Equal(wide ? Vessa.SentenceMaxWidth : text.PreferredWidth, text.Size.X, 3);
        Assert.Equal("", vessa.emojisContent!.Value);
        AssertBubbleFits(vessa, text);
    }

    [Fact]
    public void A_face_shows_in_its_own_text_and_the_bubble_keeps_a_least_width()
    {
        using var world = new CustomerWorld();
        var vessa = Vessa.Instance!;
        vessa.ShowBubble("a", false, 0);

        vessa.ShowBubble(CustomerManager.WelcomeFaces[0], true, 0);

        Assert.Equal(CustomerManager.WelcomeFaces[0], vessa.emojisContent!.Value);
        Assert.True(vessa.emojisContent.Visible);
        Assert.False(vessa.textContent!.Visible);
        Assert.Equal("", vessa.textContent.Value);
        AssertBubbleFits(vessa, vessa.emojisContent);

        vessa.ShowBubble(":)", true, 0);
        Assert.Equal(Vessa.MinBubbleWidth, vessa.emojiBg!.Size.X, 3);
    }

    [Fact]
    public void The_bubble_hides_when_its_time_is_up_and_an_empty_text_shows_none()
    {
        using var world = new CustomerWorld();
        var vessa = Vessa.Instance!;
        vessa.isShowEmoji = false;
        vessa.ShowBubble("Welcome!", false, 1);
        world.Session.Host.StepSeconds(vessa.emojiShowSec + 0.8);
        Assert.True(vessa.emojiObj!.ActiveSelf);
        world.Session.Host.StepSeconds(0.4);
        Assert.False(vessa.emojiObj.ActiveSelf);

        vessa.ShowBubble("Welcome!", false, 0);
        vessa.ShowBubble(" ", false, 0);
        Assert.False(vessa.emojiObj.ActiveSelf);
        // the shown text's timer from before must not matter either way
        world.Session.Host.StepSeconds(vessa.emojiShowSec + 0.5);
        Assert.False(vessa.emojiObj.ActiveSelf);
    }

    [Fact]
    public void The_timed_checkout_tapped_on_its_panel_counts_down_on_her_bar()
    {
        using var scene = new PlayingScene();
        PlayerData.Diamond += 10;
        UIPanelManager.Instance.PushPanel<AutoBillPanel>();
        scene.Host.StepSeconds(0.5);
        var panel = Assert.IsType<AutoBillPanel>(UIPanelManager.Instance.GetTopPanel());
        var vessa = Vessa.Instance!;
        var bar = vessa.progress!;
        var label = bar.textInfo!.GetComponent<WorldText>()!;
        Assert.False(bar.GameObject.ActiveSelf);

        scene.Tap(panel.freeBillBtn is { ActiveSelf: true } ? panel.freeBillBtn : panel.oneAutoBillBtn);

        Assert.True(bar.GameObject.ActiveInHierarchy);
        Assert.Matches("^11[0-9]s$", label.Value);
        Assert.InRange(bar.progress, 0.9f, 1f);
        Assert.Equal(label.Value, vessa.progressText);
        scene.Host.StepSeconds(57);
        Assert.Matches("^(5[89]|6[0-9])s$", label.Value);
        Assert.InRange(bar.progress, 0.45f, 0.6f);
        // the ticks come 0.95 s apart, each on the first frame after, so the bar goes between 113 and 120 s
        scene.Host.StepSeconds(112.5 - 57);
        Assert.True(bar.GameObject.ActiveSelf);
        scene.Host.StepSeconds(7.5);
        Assert.False(bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_one_second_countdown_hides_the_bar_at_once()
    {
        using var world = new CustomerWorld();
        var vessa = Vessa.Instance!;
        vessa.ShowProgress(1);
        Assert.False(vessa.progress!.GameObject.ActiveSelf);
    }

    private static void AssertBubbleFits(Vessa vessa, WorldText text)
    {
        var bg = vessa.emojiBg!;
        var size = text.Size + Vessa.BubblePadding;
        Assert.Equal(MathF.Max(size.X, Vessa.MinBubbleWidth), bg.Size.X, 3);
        Assert.Equal(size.Y, bg.Size.Y, 3);
        Assert.Equal(bg.Transform.LocalPosition.X, text.Transform.LocalPosition.X, 3);
        Assert.True(bg.Transform.LocalPosition.X + (bg.Size.X / 2) <= Vessa.BubbleReach + 0.001f);
        Assert.True(text.Bounds.X >= bg.Bounds.X && text.Bounds.XMax <= bg.Bounds.XMax);
    }
}
