/*
 * Checks the two kinds of message tip on a headless canvas: toasts that rise and vanish, and
 * bullet lines that cross the screen. The constructor registers the templates before any tip is
 * made, then builds the canvas the tips are attached to. Tests create a tip through MessageTips,
 * step the host in frames of 0.1 seconds and read positions, labels and outlines. Tests that
 * depend on a bullet's colour or start point script the random source first. ShowBulletScreen is
 * static, so Dispose switches it on again for later tests.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Core;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Frame.Tips;

public sealed class MessageTipsTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly GameObject canvas;

    public MessageTipsTests()
    {
        TipTemplates.Register(host.Resources);
        canvas = UiBuild.Canvas().Build();
        host.StepFrames();
    }

    public void Dispose() => MessageTips.ShowBulletScreen = true;

    /// <summary>
    /// Rounds to two decimals so that vectors can be compared with plain equality, as with 749.3333
    /// against 749.33.
    /// </summary>
    private static Vector3 Near(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));

    [Fact]
    public void A_toast_without_icon_centres_its_text_rises_160_in_one_and_a_half_seconds_and_goes()
    {
        var toast = MessageTips.Toast("+50", new Vector3(360, 600, 0), 45, null)!;

        Assert.Same(canvas.Transform, toast.Transform.Parent);
        Assert.False(toast.FindChild("Image")!.ActiveSelf);
        var label = toast.FindChild("Text")!.GetComponent<UiText>()!;
        Assert.Equal("+50", label.Value);
        Assert.Equal(TextAnchor.MiddleCenter, label.Alignment);
        // Six frames are 0.6 of 1.5 seconds, so the toast has risen 160 * 0.6 / 1.5 = 64, from 600
        // to 664. After fourteen frames it has risen 149.33, and two more take it past its end.
        host.StepFrames(6);
        Assert.Equal(664, toast.Transform.Position.Y, 0.01);
        host.StepFrames(8);
        Assert.Equal(new Vector3(360, 749.33f, 0), Near(toast.Transform.Position));
        host.StepFrames(2);
        Assert.True(toast.IsDestroyed);
    }

    [Theory]
    [InlineData("+5", true)]
    [InlineData("+30", false)]
    [InlineData("+123456", true)]
    [InlineData("The warehouse is full. Sell or upgrade it to make room for more.", true)]
    public void A_toast_is_as_wide_as_its_line_and_icon_within_its_bounds(string text, bool withIcon)
    {
        var icon = withIcon ? UiSprites.Circle : null;

        var toast = MessageTips.Toast(text, Vector3.Zero, 45, icon)!;
        host.StepFrames();

        var frame = RectTransform.Of(toast).Rect;
        var line = RectTransform.Of(toast.FindChild("Text")!).Rect;
        var label = toast.FindChild("Text")!.GetComponent<UiText>()!;
        Assert.InRange(frame.Width, MessageTips.ToastMinWidth, TipTemplates.ToastWidth);
        // The text must fit its line, with half a unit of slack, unless the bubble is already at
        // its widest.
        Assert.True(label.PreferredWidth <= line.Width + 0.5f || frame.Width == TipTemplates.ToastWidth,
            $"\"{text}\" needs {label.PreferredWidth} but its line has {line.Width}");
        // The reverse check: the widest bubble is accepted only when the text's width plus 100
        // would exceed it, so a bubble of fixed size would fail for "+5".
        Assert.True(frame.Width < TipTemplates.ToastWidth || label.PreferredWidth + 100 > TipTemplates.ToastWidth,
            $"a short \"{text}\" still gets the widest bubble");
    }

    [Theory]
    [InlineData(700f)]
    [InlineData(10f)]
    [InlineData(360f)]
    public void A_toast_at_a_side_of_the_screen_shows_its_whole_bubble(float x)
    {
        // At 700 and 10 a bubble centred on the point would stick out of the 720 wide screen, so
        // it has to be moved inwards; 360 is the middle.
        var toast = MessageTips.Toast("The warehouse is full. Sell or upgrade it to make room for more.", new Vector3(x, 600, 0), 45, UiSprites.Circle)!;
        host.StepFrames();

        var bubble = RectTransform.Of(toast).WorldQuad().Bounds;
        var screen = RectTransform.Of(canvas).WorldQuad().Bounds;
        Assert.InRange(bubble.X, screen.X + MessageTips.ToastEdgeMargin - 0.5f, screen.XMax);
        Assert.InRange(bubble.XMax, screen.X, screen.XMax - MessageTips.ToastEdgeMargin + 0.5f);
    }

    [Fact]
    public void A_toast_with_an_icon_shows_it_beside_the_text()
    {
        // The circle stands in when the coin sprite cannot be loaded, so the test does not depend
        // on that art.
        var icon = host.Resources.LoadSprite("Sprite/Icon/coin") ?? UiSprites.Circle;

        var toast = MessageTips.Toast("+50", Vector3.Zero, 45, icon)!;

        var image = toast.FindChild("Image")!;
        Assert.True(image.ActiveSelf);
        Assert.Same(icon, image.GetComponent<Image>()!.Sprite);
        Assert.Equal(TextAnchor.MiddleLeft, toast.FindChild("Text")!.GetComponent<UiText>()!.Alignment);
    }

    [Fact]
    public void Two_bullet_lines_of_one_frame_start_at_their_own_points_in_their_own_colours_cross_at_one_screen_in_two_and_a_half_seconds_and_serve_again()
    {
        // Each line draws one integer, its colour index, and two floats, the factors for x and y.
        // The first line takes 2, 2.3 and 1.3, the second 5, 3 and 1.6, and the third 0, 2.5 and
        // 1.4. The factors multiply half the screen, 360 by 640, so the first line starts at 828,
        // 832. Drawing in another order would shift all the later values.
        using var random = new RandomSourceScope(new ScriptedRandomSource([2, 5, 0], [2.3f, 1.3f, 3f, 1.6f, 2.5f, 1.4f]));

        var first = MessageTips.BulletScreen("The warehouse is full")!;
        var second = MessageTips.BulletScreen("A customer arrives")!;

        Assert.Equal(new Vector3(360 * 2.3f, 640 * 1.3f, 0), Near(first.Transform.Position));
        Assert.Equal(new Vector3(360 * 3f, 640 * 1.6f, 0), Near(second.Transform.Position));
        Assert.Equal(new Color(0, 0, 1), first.GetComponent<UiText>()!.Color);
        Assert.Equal(new Color(1, 0, 0), second.GetComponent<UiText>()!.Color);
        // At 720 units in 2.5 seconds, five seconds move a line by 1440, here from 828 to -612.
        host.StepSeconds(5);
        Assert.Equal(new Vector3(360 * 2.3f - 1440, 640 * 1.3f, 0), Near(first.Transform.Position));
        // After 6.2 seconds both lines have moved about 1786, which takes even the second,
        // starting at 1080, well past the left edge.
        host.StepSeconds(1.2);
        Assert.False(first.ActiveSelf);
        Assert.False(second.ActiveSelf);

        // a crossed line is shown again, in the colour and at the start of its new news
        var third = MessageTips.BulletScreen("Welcome")!;
        // The hidden object is reused instead of a new one being made, so text, colour, outline
        // and position must all be set afresh.
        Assert.Same(first, third);
        Assert.True(third.ActiveSelf);
        Assert.Equal("Welcome", third.GetComponent<UiText>()!.Value);
        Assert.Equal(Color.Black, third.GetComponent<Outline>()!.EffectColor);
        Assert.Equal(new Vector3(360 * 2.5f, 640 * 1.4f, 0), Near(third.Transform.Position));
        host.StepSeconds(2.5);
        Assert.Equal(new Vector3(360 * 2.5f - 720, 640 * 1.4f, 0), Near(third.Transform.Position));
    }

    // the shop's longest nudges, in both languages: each is set to fit the screen's width, and it goes only once its
    // last letter has left the screen, so the whole line can be read
    [Theory]
    [InlineData("No guests yet. Promote the shop to bring customers in!")]
    [InlineData("A long queue at the checkout! Try automatic checkout.")]
    [InlineData("Honey Matcha Pudding isn't on the menu yet. Unlock it in the kitchen!")]
    [InlineData("Honey Matcha Pudding is sold out. Harvest crops to cook more!")]
    [InlineData("店里客人不多，宣传一下吸引更多顾客吧！")]
    public void A_long_bullet_line_fits_the_screen_s_width_and_crosses_until_its_last_letter_has_left(string text)
    {
        using var random = new RandomSourceScope(new ScriptedRandomSource([0], [2.3f, 1.4f]));

        var bullet = MessageTips.BulletScreen(text)!;
        var label = bullet.GetComponent<UiText>()!;
        var width = label.Layout.Size.X;
        // The lower bound catches a text that was laid out with no width at all.
        Assert.InRange(width, 1, TipTemplates.BulletWidth);
        Assert.True(bullet.Transform.Position.X >= 720, "the line starts beyond the right edge");

        // Holds the position before the latest step, so after the loop it is the last place where
        // the line was still shown.
        var last = bullet.Transform.Position.X;
        // The limit of 200 frames, or 20 seconds, makes a line that never leaves fail the check
        // below instead of looping forever.
        for (var i = 0; i < 200 && bullet.ActiveSelf; i++)
        {
            last = bullet.Transform.Position.X;
            host.StepFrames();
        }

        Assert.False(bullet.ActiveSelf);
        Assert.True(last + width <= 30, $"\"{text}\" went with its end at {last + width}, still on the screen");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    public void Light_bullet_colours_get_a_black_outline(int colour, bool blackOutline)
    {
        // The only scripted integer is the colour index, so the line must take exactly that entry
        // of BulletColors.
        using var random = new RandomSourceScope(new ScriptedRandomSource([colour], [2.5f, 1.4f]));

        var bullet = MessageTips.BulletScreen("news")!;

        Assert.Equal(MessageTips.BulletColors[colour], bullet.GetComponent<UiText>()!.Color);
        Assert.Equal(blackOutline ? Color.Black : Color.White, bullet.GetComponent<Outline>()!.EffectColor);
    }

    [Fact]
    public void No_bullet_line_shows_while_switched_off_or_during_an_adventure_but_toasts_still_do()
    {
        MessageTips.ShowBulletScreen = false;
        Assert.Null(MessageTips.BulletScreen("news"));
        MessageTips.ShowBulletScreen = true;
        // Having this component in the scene is enough to hold bullet lines back; nothing is
        // passed to MessageTips.
        new GameObject("AdventureManager").AddComponent<RunningAdventure>();

        Assert.Null(MessageTips.BulletScreen("news"));
        Assert.NotNull(MessageTips.Toast("+1", Vector3.Zero));
        // A null result alone would not show that the canvas stayed free of lines, so the clone is
        // also looked up by its name.
        Assert.Null(GameObject.Find("Canvas/Bullet(Clone)"));
    }

    [Fact]
    public void The_collection_text_goes_on_the_adventure_panel_when_it_is_open_and_over_the_main_screen_otherwise()
    {
        Assert.Same(canvas.Transform, MessageTips.CollectionAdventure("+1", Vector3.Zero)!.Transform.Parent);
        // The panel is built only after the first call, so the parent has to be chosen anew for
        // each toast.
        var adventure = UiBuild.Panel("AdventurePanel").Add<AdventurePanel>().Build(canvas);

        var toast = MessageTips.CollectionAdventure("+1", Vector3.Zero)!;

        Assert.Same(adventure.Transform, toast.Transform.Parent);
    }

    private sealed class RunningAdventure : Component, IAdventureState
    {
        public bool IsStartAdventure => true;
    }
}
