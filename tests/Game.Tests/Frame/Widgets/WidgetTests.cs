/*
 * Checks the small display widgets: count, clock and level texts, image hiding, the click test of
 * scene sprites and the sprite progress bar. Most cases build a node or call a static helper and
 * read the result at once. The progress bar is different, as its change shows only after the
 * headless host has stepped a frame of 0.05 seconds.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Frame.Widgets;

public sealed class WidgetTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.05f);

    [Theory]
    [InlineData(3, 10, false, "3/10")]
    [InlineData(3, 10, true, "(3/10)")]
    public void A_count_text_writes_the_count_against_its_whole_with_or_without_brackets(int current, int total, bool brackets, string shown)
    {
        var count = UiBuild.Text("Count").Add<CountText>(c => c.hasBrackets = brackets).Build().GetComponent<CountText>()!;

        count.SetValue(current, total);
        count.SetColor(Color.FromBytes(255, 0, 0));

        Assert.Equal(shown, count.text!.Value);
        Assert.Equal(Color.FromBytes(255, 0, 0), count.text.Color);
    }

    /// <summary>
    /// Parts are not carried upward: 75 seconds show as 15 and leave the minutes alone, and 60
    /// minutes stay 60. A negative part loses its sign, so -3 minutes read 03, and zero hours drop
    /// the hours part altogether.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 7, "05:07")]
    [InlineData(2, 0, 0, "02:00:00")]
    [InlineData(1, 60, 75, "01:60:15")]
    [InlineData(0, -3, 9, "03:09")]
    public void A_clock_writes_two_digit_parts_and_its_hours_only_when_there_are_some(int h, int m, int s, string shown)
    {
        Assert.Equal(shown, TimeClock.ClockText(h, m, s));
    }

    [Fact]
    public void A_level_text_shows_the_upgrade_or_the_top_level_alone()
    {
        var node = UiBuild.Node("Level").Add<LevelUpText>()
            .Child(UiBuild.Text("Left")).Child(UiBuild.Image("Arrow")).Child(UiBuild.Text("Right")).Build();
        var level = node.GetComponent<LevelUpText>()!;

        level.SetLevelText(3, 4);
        Assert.Equal(("Lv3", "Lv4", true), (level.left!.Value, level.right!.Value, level.image!.ActiveSelf));

        // The top level is written into the right-hand text, and the left text and the arrow are
        // switched off, so a layout must keep the right one usable alone.
        level.ShowMaxState(5);
        Assert.Equal(("Lv5", false, false), (level.right.Value, level.left.GameObject.ActiveSelf, level.image.ActiveSelf));
    }

    [Fact]
    public void Hiding_an_image_keeps_its_colour_and_its_place()
    {
        var image = UiBuild.Image("Dot").Build().GetComponent<Image>()!;
        image.Color = new Color(1, 0.5f, 0, 1);

        // Hiding changes alpha alone. The object stays active, so it keeps its place in a layout,
        // and showing it again puts alpha at 1 with the other channels untouched.
        ImageHelper.SetImageVisibal(image, false);
        Assert.Equal(new Color(1, 0.5f, 0, 0), image.Color);
        Assert.True(image.GameObject.ActiveSelf);
        ImageHelper.SetImageVisibal(image, true);
        // A missing image is accepted and ignored.
        ImageHelper.SetImageVisibal(null, true);

        Assert.Equal(new Color(1, 0.5f, 0, 1), image.Color);
    }

    /// <summary>
    /// The limit is on the straight distance, not on each axis: a drag of (6, 8) is exactly 10 long
    /// and already counts as a drag, while 9.9 is still a click.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(9.9f, 0, true)]
    [InlineData(10, 0, false)]
    [InlineData(6, 8, false)]
    public void A_scene_sprite_dragged_ten_pixels_or_more_on_the_screen_is_no_click(float dx, float dy, bool click)
    {
        Assert.Equal(click, ButtonSprite.IsClick(new Vector2(100, 100), new Vector2(100 + dx, 100 + dy)));
    }

    [Fact]
    public void A_sprite_bar_grows_to_the_right_from_a_fixed_left_edge()
    {
        var bar = new GameObject("Bar");
        var renderer = bar.AddComponent<SpriteRenderer>();
        renderer.Sprite = UiSprites.White;
        var owner = new GameObject("Progress").AddComponent<ProgressBarSprite>();
        owner.barTransform = bar.Transform;
        owner.barRenderer = renderer;
        owner.progress = 1;
        // The full bar has to be laid out by a frame first, or the left edge taken as reference
        // would be that of an untouched sprite.
        host.StepFrames();
        var left = renderer.Bounds.X;

        owner.progress = 0.25f;
        host.StepFrames();

        Assert.Equal(left, renderer.Bounds.X, 3);
        Assert.Equal(0.25f, bar.Transform.LocalScale.X, 3);
    }
}
