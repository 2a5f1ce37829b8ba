/*
 * Covers Vessa, the figure at the checkout: her speech bubble, countdown bar, two outfits, moving
 * mouth and size beside a customer. Most tests build a CustomerWorld, take the shared
 * Vessa.Instance it brings up, call one of her show methods and read her child objects, stepping
 * frames where time matters. The countdown test uses a full playing scene instead, because it
 * starts from a tap on a panel. Rows, Picture and AssertBubbleFits do the measuring: the first two
 * on painted pixels, the last on the bubble's layout.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;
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
        // Single letters joined by spaces give the text a break point after each letter, so it can
        // wrap close to the maximum width.
        var sentence = string.Join(" ", Enumerable.Repeat("a", words));

        vessa.ShowBubble(sentence, false, 0);

        var text = vessa.textContent!;
        Assert.True(vessa.emojiObj!.ActiveSelf);
        Assert.Equal(sentence, text.Value);
        // PreferredWidth is the width without wrapping, so it tells whether the sentence needed
        // the limit, while Size below is the box it actually got.
        Assert.Equal(wide, text.PreferredWidth > Vessa.SentenceMaxWidth);
        Assert.Equal(lines, text.LineCount);
        Assert.Equal(wide ? Vessa.SentenceMaxWidth : text.PreferredWidth, text.Size.X, 3);
        // Sentences and faces use separate text objects; the one not in use must be empty.
        Assert.Equal("", vessa.emojisContent!.Value);
        AssertBubbleFits(vessa, text);
    }

    [Fact]
    public void A_face_shows_in_its_own_text_and_the_bubble_keeps_a_least_width()
    {
        using var world = new CustomerWorld();
        var vessa = Vessa.Instance!;
        // A sentence is shown first, so the face that follows has to clear and hide it.
        vessa.ShowBubble("a", false, 0);

        vessa.ShowBubble(CustomerManager.WelcomeFaces[0], true, 0);

        Assert.Equal(CustomerManager.WelcomeFaces[0], vessa.emojisContent!.Value);
        Assert.True(vessa.emojisContent.Visible);
        Assert.False(vessa.textContent!.Visible);
        Assert.Equal("", vessa.textContent.Value);
        AssertBubbleFits(vessa, vessa.emojisContent);

        // This face is narrow enough that text plus padding stays below the minimum, so the
        // background takes MinBubbleWidth.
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
        // The last argument of ShowBubble adds to the showing time: with 1, the bubble is still up
        // at emojiShowSec + 0.8 and gone at emojiShowSec + 1.2.
        world.Session.Host.StepSeconds(vessa.emojiShowSec + 0.8);
        Assert.True(vessa.emojiObj!.ActiveSelf);
        world.Session.Host.StepSeconds(0.4);
        Assert.False(vessa.emojiObj.ActiveSelf);

        vessa.ShowBubble("Welcome!", false, 0);
        // A lone space counts as empty: it hides the bubble that is showing instead of drawing a
        // blank one.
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
        // Gives the pushed panel time to open before it is looked up and tapped.
        scene.Host.StepSeconds(0.5);
        var panel = Assert.IsType<AutoBillPanel>(UIPanelManager.Instance.GetTopPanel());
        var vessa = Vessa.Instance!;
        var bar = vessa.progress!;
        var label = bar.textInfo!.GetComponent<WorldText>()!;
        Assert.False(bar.GameObject.ActiveSelf);

        // Either button may be the one on offer, and both must start the same countdown, so the
        // checks below hold for both.
        scene.Tap(panel.freeBillBtn is { ActiveSelf: true } ? panel.freeBillBtn : panel.oneAutoBillBtn);

        Assert.True(bar.GameObject.ActiveInHierarchy);
        // Straight after the tap the label already reads below 120, so the first second is taken
        // off as the count begins.
        Assert.Matches("^11[0-9]s$", label.Value);
        Assert.InRange(bar.progress, 0.9f, 1f);
        Assert.Equal(label.Value, vessa.progressText);
        scene.Host.StepSeconds(57);
        // 57 s at 0.95 s a tick is at most 60 ticks, and fewer as each waits for its frame. From
        // 119 that leaves about 59 to 62, near half of the bar.
        Assert.Matches("^(5[89]|6[0-9])s$", label.Value);
        Assert.InRange(bar.progress, 0.45f, 0.6f);
        // the ticks come 0.95 s apart, each on the first frame after, so the bar goes between 113 and 120 s
        scene.Host.StepSeconds(112.5 - 57);
        // 112.5 s have passed. From 119 the count needs 119 ticks, and 119 × 0.95 = 113.05 s is
        // the earliest it can end.
        Assert.True(bar.GameObject.ActiveSelf);
        scene.Host.StepSeconds(7.5);
        Assert.False(bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_one_second_countdown_hides_the_bar_at_once()
    {
        using var world = new CustomerWorld();
        var vessa = Vessa.Instance!;
        // No frame is stepped before the check, so the call itself has to hide the bar.
        vessa.ShowProgress(1);
        Assert.False(vessa.progress!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void She_starts_in_her_outfit_only_with_the_permanent_checkout_and_it_is_a_look_of_its_own(bool forever)
    {
        using var world = new CustomerWorld(permanentCheckout: forever);
        // CustomerWorld sets the permanent checkout only after the manager has started, so a
        // second Vessa is made here to start with the flag in place.
        var vessa = CustomerTemplates.CreateVessa(null);
        // One frame lets her start-up run, which picks the look.
        world.Session.Host.StepFrames(1);
        var normal = vessa.normalObj!;
        var outfit = vessa.dressUpObj!;

        Assert.Equal(forever, outfit.ActiveSelf);
        Assert.Equal(!forever, normal.ActiveSelf);
        vessa.ShowDressUp();
        Assert.True(outfit.ActiveSelf && !normal.ActiveSelf);
        vessa.HideDressUp();
        Assert.True(normal.ActiveSelf && !outfit.ActiveSelf);

        // the two looks are different pictures of the same size, in the same place
        var looks = new[] { normal, outfit }.Select(o => o.GetComponent<SpriteRenderer>()!).ToArray();
        Assert.All(looks, l => Assert.NotNull(l.Sprite));
        // Different sprite objects could still hold equal pictures, so the painted pixels are
        // compared as well below.
        Assert.NotSame(looks[0].Sprite, looks[1].Sprite);
        Assert.Equal(looks[0].Bounds, looks[1].Bounds);
        Assert.False(Picture(SpritePaths.VessaFigure(false)).Pixels.AsSpan().SequenceEqual(Picture(SpritePaths.VessaFigure(true)).Pixels));
    }

    [Fact]
    public void Her_mouth_is_closed_until_she_speaks_then_opens_three_times_over_either_look()
    {
        using var world = new CustomerWorld();
        var vessa = Vessa.Instance!;
        vessa.isShowEmoji = false;
        var mouth = vessa.mouthOpen!;
        Assert.False(mouth.ActiveSelf);
        // one picture laid over both looks: it must sit where they sit, in front of them
        var over = mouth.GetComponent<SpriteRenderer>()!;
        Assert.Equal(vessa.normalObj!.GetComponent<SpriteRenderer>()!.Bounds, over.Bounds);
        // A smaller Z is nearer to the viewer, so the mouth is drawn over the figure.
        Assert.True(over.Transform.Position.Z < vessa.dressUpObj!.Transform.Position.Z);

        vessa.ShowBubble("Welcome!", false, 0);
        Assert.True(mouth.ActiveSelf);
        var host = world.Session.Host;
        // Each entry is one unbroken stretch of open or shut. The first starts as open because the
        // mouth opens within the call, before any frame.
        var runs = new List<(bool Open, double Seconds)> { (true, 0) };
        // Six turns of 0.2 s take about 1.2 s, so two seconds also show that no fourth opening
        // follows.
        for (var t = 0.0; t < 2; t += host.FrameDelta)
        {
            host.StepFrames(1);
            if (mouth.ActiveSelf != runs[^1].Open)
            {
                runs.Add((mouth.ActiveSelf, 0));
            }

            // The frame in which the mouth turns is counted to the new stretch, as the entry is
            // added just above.
            runs[^1] = runs[^1] with { Seconds = runs[^1].Seconds + host.FrameDelta };
        }

        // open and closed by turns, a fifth of a second each (each turn starts on the first frame after), three
        // openings, then shut for good
        Assert.Equal([true, false, true, false, true, false], runs.Select(r => r.Open));
        // The last stretch is left out: the mouth stays shut until the loop ends, so its length
        // says nothing about a turn.
        Assert.All(runs.SkipLast(1), r => Assert.InRange(r.Seconds, 0.19, 0.2 + (2 * host.FrameDelta)));
    }

    [Fact]
    public void A_line_said_mid_count_or_after_she_was_hidden_opens_her_mouth_three_times_afresh()
    {
        using var world = new CustomerWorld();
        var vessa = Vessa.Instance!;
        vessa.isShowEmoji = false;
        var mouth = vessa.mouthOpen!;
        var host = world.Session.Host;

        // the mouth's turns over some frames, from the frame of the call: 1 open, 0 shut
        string Turns(int frames)
        {
            // Records the state before the first step, so an opening made by the call itself is
            // not lost.
            var turns = mouth.ActiveSelf ? "1" : "0";
            for (var i = 0; i < frames; i++)
            {
                host.StepFrames(1);
                turns += mouth.ActiveSelf ? "1" : "0";
            }

            return turns;
        }

        // Counts changes from shut to open. The leading 0 makes a string that begins open count
        // too: "110011" becomes "0110011", which splits at "01" into three pieces, so two
        // openings.
        static int Openings(string turns) => ("0" + turns).Split("01").Length - 1;

        var oneSecond = (int)Math.Ceiling(1 / host.FrameDelta);
        vessa.ShowBubble("Welcome!", false, 0);
        // At 0.7 s the turns at 0 to 0.2 s and 0.4 to 0.6 s are over and the third opening is
        // still due, so the next line is said mid-count.
        var first = Turns((int)Math.Ceiling(0.7 / host.FrameDelta));
        Assert.Equal(2, Openings(first));
        vessa.ShowBubble("Again!", false, 0);
        var again = Turns(2 * oneSecond);
        // Three and not one: the new line starts the count again instead of finishing the openings
        // left from the first.
        Assert.Equal(3, Openings(again));
        Assert.EndsWith("0", again);

        vessa.ShowBubble("Welcome!", false, 0);
        host.StepFrames(2);
        // She is hidden two frames into the first opening and time passes, so the count is cut off
        // with the mouth open. The next line must not carry on from that state.
        vessa.GameObject.SetActive(false);
        host.StepSeconds(0.5);
        vessa.GameObject.SetActive(true);
        vessa.ShowBubble("Back!", false, 0);
        var back = Turns(2 * oneSecond);
        Assert.Equal(3, Openings(back));
        Assert.EndsWith("0", back);
    }

    [Fact]
    public void She_stands_as_tall_as_a_customer_with_her_bar_and_bubble_just_over_her_hat()
    {
        using var world = new CustomerWorld();
        var vessa = Vessa.Instance!;
        var customer = Picture(SpritePaths.CustomerWalk(1, WalkPose.Front, 0));
        var looks = new[] { false, true }.Select(up => Picture(SpritePaths.VessaFigure(up))).ToArray();
        var (customerTop, customerBottom) = Rows(customer);
        foreach (var look in looks)
        {
            // Rows can be compared between the pictures only because they have the same size.
            Assert.Equal((customer.Width, customer.Height), (look.Width, look.Height));
            var (top, bottom) = Rows(look);
            // Rows count downwards from the top, so her feet may end at most two rows higher than
            // the customer's.
            Assert.InRange(bottom, customerBottom - 2, look.Height - 1);
            Assert.InRange(bottom - top, (customerBottom - customerTop) * 0.9f, look.Height);
        }

        // the painted top of her hat in world units over her feet, and the lower edges of the bar and the bubble
        var feet = vessa.Transform.Position.Y;
        // Bounds reach to the top of the picture, not of the hat, so the empty rows above it are
        // taken off at 100 pixels to a unit times the body scale. The smaller Top belongs to the
        // taller look, the one the bar has to clear.
        var hat = vessa.normalObj!.GetComponent<SpriteRenderer>()!.Bounds.YMax - feet - (looks.Min(l => Rows(l).Top) / 100f * CustomerTemplates.BodyScale);
        var bar = vessa.progress!.GameObject.FindChild("Bg")!.GetComponent<SpriteRenderer>()!;
        // The bar's height is given for its centre, so half its size leads to the lower edge.
        var barBottom = CustomerTemplates.VessaBarHeight - (bar.Size.Y / 2);
        Assert.InRange(barBottom, hat - 0.02f, hat + 0.25f);
        // The bubble's lower edge has to clear the top of the bar, so both can show at once.
        Assert.InRange(CustomerTemplates.VessaBubbleHeight, barBottom + bar.Size.Y, hat + 0.8f);
    }

    // the first and last rows of a picture that hold a painted pixel
    private static (int Top, int Bottom) Rows(PixelImage image)
    {
        // Pixels take four bytes with alpha last, and an alpha of 24 or less counts as empty. In a
        // picture 128 wide, row 2, column 5 is read at (256 + 5) × 4 + 3 = 1047.
        bool Painted(int row) => Enumerable.Range(0, image.Width).Any(x => image.Pixels[((row * image.Width) + x) * 4 + 3] > 24);
        var rows = Enumerable.Range(0, image.Height).ToArray();
        // An image without a painted row makes First throw, so an empty picture fails the test
        // instead of giving false rows.
        return (rows.First(Painted), rows.Last(Painted));
    }

    private static PixelImage Picture(string path) => SpritePainter.Paint(path) ?? throw new InvalidOperationException("no picture for " + path);

    /// <summary>
    /// Checks the layout rule for whichever text is showing: the background is the text box plus
    /// padding, no narrower than the minimum, centred on the text, and its right edge stays within
    /// BubbleReach. The small allowances are for float rounding.
    /// </summary>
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
