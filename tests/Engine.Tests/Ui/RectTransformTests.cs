/*
 * Checks the arithmetic that turns anchors, pivot, position and size into a rectangle on the
 * screen, and the conversions back from screen points. Elements are built under the UiScene
 * canvas, whose rectangle is 720 by 1280 with y running upwards, so the expected numbers can be
 * worked out by hand. The tests then change the element, its parent or its transform and read the
 * rectangle again without stepping a frame.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;

namespace FarmShop.Engine.Tests.Ui;

public sealed class RectTransformTests : UiScene
{
    /// <summary>
    /// The anchors pick a point or span of the parent, the size delta is added to that span, and
    /// the pivot lands at the anchored position. In the second row the anchor is (720, 1280), so
    /// the pivot, the top right corner, sits at (680, 1240) and the 80 unit box starts at (600,
    /// 1160). In the fourth the span is the whole screen, so -20 and -40 shrink it to 700 by 1240.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Placements => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta → screen rectangle
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new RectF(310, 615, 100, 50) },
        { new(1, 1), new(1, 1), new(1, 1), new(-40, -40), new(80, 80), new RectF(600, 1160, 80, 80) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(30, 40), new RectF(10, 20, 30, 40) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), new RectF(10, 20, 700, 1240) },
        { new(0, 1), new(1, 1), new(0.5f, 1), new(0, -10), new(0, 100), new RectF(0, 1170, 720, 100) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_position_and_size_place_the_rectangle_on_the_screen(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta, RectF expected)
    {
        var rect = Element("e", CanvasObject, Vector2.Zero);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = position;
        var screen = rect.ScreenQuad();
        Assert.Equal(expected, screen.Bounds);
        Assert.Equal(screen.Bounds.Center, rect.ScreenCenter);
    }

    [Fact]
    public void World_corners_run_bottom_left_top_left_top_right_bottom_right_and_follow_scale_and_rotation()
    {
        var rect = Element("e", CanvasObject, new Vector2(100, 50));
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        Assert.Equal([new(310, 615, 0), new(310, 665, 0), new(410, 665, 0), new(410, 615, 0)], corners);
        rect.Transform.LocalScale = new Vector3(2, 2, 1);
        // The bottom left corner is (-50, -25) from the centre, (-100, -50) after scaling and (50,
        // -100) after a quarter turn anticlockwise, which puts it at (410, 540).
        rect.Transform.LocalRotation = 90;
        rect.GetWorldCorners(corners);
        Assert.Equal(410, corners[0].X, 3);
        Assert.Equal(540, corners[0].Y, 3);
    }

    [Fact]
    public void A_child_stretched_in_a_parent_follows_the_parent_when_it_resizes()
    {
        var parent = Element("p", CanvasObject, new Vector2(200, 200));
        var child = Element("c", parent.GameObject, Vector2.Zero);
        // The insets run left, bottom, right, top. The parent spans x 260 to 460 and y 540 to 740,
        // so the child spans 270 to 430 and 560 to 700.
        child.Stretch(10, 20, 30, 40);
        Assert.Equal(new RectF(270, 560, 160, 140), child.ScreenQuad().Bounds);
        parent.SizeDelta = new Vector2(400, 200);
        Assert.Equal(new RectF(170, 560, 360, 140), child.ScreenQuad().Bounds);
    }

    [Fact]
    public void Moving_the_transform_directly_moves_the_anchored_position_and_a_copy_is_placed_by_its_anchors()
    {
        var rect = Element("e", CanvasObject, new Vector2(10, 10));
        rect.AnchorMin = rect.AnchorMax = new Vector2(1, 0);
        rect.AnchoredPosition = new Vector2(-50, 50);
        // The anchor is the bottom right corner (720, 0), so a world position of (700, 100) reads
        // back as (-20, 100).
        rect.Transform.Position = new Vector3(700, 100, 0);
        Assert.Equal(new Vector2(-20, 100), rect.AnchoredPosition);

        var other = Element("other", CanvasObject, new Vector2(300, 300), new Vector2(-100, 0));
        // The copy keeps its offset from the anchor, not its world position. The new parent's
        // bottom right corner is (410, 490), which gives (390, 590).
        var copy = GameObject.Instantiate(rect.GameObject, other.Transform).GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(-20, 100), copy.AnchoredPosition);
        Assert.Equal(new Vector2(390, 590), copy.ScreenCenter);
    }

    [Fact]
    public void Screen_points_convert_to_local_points_and_back()
    {
        var rect = Element("e", CanvasObject, new Vector2(100, 100), new Vector2(50, -30));
        rect.Transform.LocalScale = new Vector3(2, 2, 1);
        // The centre is (410, 610). The point is (20, 20) away on the screen, which the scale of 2
        // halves in local units.
        Assert.True(rect.ScreenToLocal(new Vector2(430, 630), out var local));
        Assert.Equal(new Vector2(10, 10), local);
        Assert.Equal(new Vector2(430, 630), rect.LocalToScreen(local));
        // Scaled, the element reaches 100 from its centre, so its right edge is at x 510, between
        // the two points.
        Assert.True(rect.ContainsScreenPoint(new Vector2(505, 705)));
        Assert.False(rect.ContainsScreenPoint(new Vector2(515, 705)));
    }

    [Fact]
    public void Clicking_an_element_by_path_taps_its_rectangle()
    {
        // The panel's centre is (360, 740) and the button sits 100 to its right; the tap point is
        // the centre of the button.
        var button = Box("Button", Element("Panel", CanvasObject, new Vector2(400, 400), new Vector2(0, 100)).GameObject,
            new Vector2(80, 40), new Vector2(100, 0));
        Assert.Equal(new Vector2(460, 740), HeadlessHost.ScreenPointOf(button.GameObject));
    }

    /// <summary>
    /// Against 720 by 1280, a 1440 by 1280 screen is 2 times as wide and 1 time as high. A match of
    /// 0 takes the width's ratio and 1 the height's; 0.5 gives the square root of 2 x 1, not the
    /// average 1.5.
    /// </summary>
    [Theory]
    [InlineData(1440, 2560, 0f, 2f)]
    [InlineData(1440, 1280, 0f, 2f)]
    [InlineData(1440, 1280, 1f, 1f)]
    [InlineData(1440, 1280, 0.5f, 1.41421f)]
    public void The_scaler_follows_width_height_or_a_blend_and_the_canvas_spans_the_screen(float w, float h, float match, float scale)
    {
        var scaler = CanvasObject.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = match;
        Assert.Equal(scale, scaler.ScaleFor(new Vector2(w, h)), 4);
        Assert.Equal(new RectF(0, 0, 720, 1280), Canvas.RectTransform.ScreenQuad().Bounds);
    }
}
