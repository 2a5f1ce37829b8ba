/*
 * Builds a small canvas with two buttons, without booting the game, and lays the guide overlay
 * over it. The first two tests follow a round or rectangular hole frame by frame as it shrinks
 * from the canvas size onto a target, and check that it stops once there. The last one uses the
 * complete button mask and counts which button receives each tap. Positions and sizes are compared
 * with a small tolerance, because the hole closes in gradually and the values are floats.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Progression.Guide;

/// <summary>The guide overlay on a 720 × 1280 canvas: where its holes go, how they close in, and which taps it lets through.</summary>
public sealed class GuideOverlayTests : IDisposable
{
    /// <summary>
    /// At 60 frames a second, 0.3 seconds of smoothing take 18 frames.
    /// </summary>
    private readonly TestWorld world = new(frameDelta: 1f / 60f);
    private readonly GameObject canvas;
    private readonly RectTransform target;
    private int targetClicks;
    private int otherClicks;

    public GuideOverlayTests()
    {
        // The overlay's templates are registered up front, before any test creates a panel or a
        // mask.
        GuideTemplates.Register(world.Host.Resources);
        canvas = UiBuild.Canvas("Canvas").Build();

        // the target sits in a panel drawn at twice its size: on the canvas it is 120 × 60 at (100, -200)
        var panel = UiBuild.Node("Panel").Size(300, 300).Scale(2).Build(canvas);
        target = UiBuild.Button("Target").Size(60, 30).Pos(50, -100).OnClick(() => targetClicks++).Build(panel).GetComponent<RectTransform>()!;
        UiBuild.Button("Other").Size(100, 100).Pos(-250, 500).OnClick(() => otherClicks++).Build(canvas);
        world.Host.StepFrames();
    }

    private HeadlessHost Host => world.Host;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 0.3)]
    [InlineData(true, 0.5)]
    public void A_hole_starts_over_the_whole_canvas_and_closes_onto_its_target(bool round, double smoothTime)
    {
        var overlay = GuideOverlay.CreateGuidePanel()!;
        GuidanceMask mask;
        Func<float> shown;
        float goal;
        if (round)
        {
            var circle = GuideOverlay.CreateCircleMask(overlay)!;
            circle.SetTarget(target);
            mask = circle.GetComponent<GuidanceMask>()!;
            // Reads the mask at each call, not once, so the same function gives the start value
            // and the later ones.
            shown = () => mask.HoleRadius;
            // The circle has to enclose the whole rectangle, so its radius is half the diagonal:
            // the length of (120, 60) is about 134.16, which gives about 67.08.
            goal = new Vector2(120, 60).Length() / 2;
            Assert.Equal((float)smoothTime, circle.smoothTime);
        }
        else
        {
            var rect = GuideOverlay.CreateRectMask(overlay)!;
            rect.SetTarget(target);
            mask = rect.GetComponent<GuidanceMask>()!;
            shown = () => mask.HoleHalfSize.X;
            goal = 60;
            Assert.Equal((float)smoothTime, rect.smoothTime);
            AssertNear(new Vector2(60, 30), new Vector2(rect.halfWidth, rect.halfHeight));
        }

        AssertNear(new Vector2(100, -200), mask.HoleCenter);
        var hole = mask.HoleRect();
        // The hole is centred on the target, not on the canvas, so it has to reach further on one
        // side: from x = 100 to the left edge at -360 takes a half width of at least 460.
        Assert.True(hole.X <= -360 && hole.Y <= -640 && hole.XMax >= 360 && hole.YMax >= 640, "the hole starts as large as the canvas");

        // a critically damped close: after one smoothing time less than half the way is left
        var start = shown();
        Host.StepSeconds(smoothTime);
        // With a start of 460 and a goal of 60, the half width may be at most 260 here. The lower
        // bound forbids overshooting the target.
        Assert.InRange(shown(), goal, goal + ((start - goal) / 2));
        Host.StepSeconds(4 * smoothTime);
        Assert.InRange(shown(), goal - 0.5f, goal + 5);
        Host.StepSeconds(2);
        Assert.InRange(shown(), goal - 0.05f, goal + 0.05f);
    }

    [Fact]
    public void A_target_as_large_as_the_canvas_keeps_the_canvas_uncovered_and_stops_writing_once_settled()
    {
        var overlay = GuideOverlay.CreateGuidePanel()!;
        var rect = GuideOverlay.CreateRectMask(overlay)!;
        rect.SetTarget(canvas.GetComponent<RectTransform>());
        var mask = rect.GetComponent<GuidanceMask>()!;

        Host.StepSeconds(3);
        AssertNear(new Vector2(360, 640), mask.HoleHalfSize);

        // a settled hole is left alone: a value put in by hand survives the next frames
        mask.HoleHalfSize = new Vector2(1, 2);
        Host.StepFrames(10);
        Assert.Equal(new Vector2(1, 2), mask.HoleHalfSize);

        // a second refresh never starts smaller than the canvas
        rect.SetTarget(target);
        // Read before any frame passes, so this is the starting size. The tiny hole written by
        // hand above must not carry over into it.
        Assert.True(rect.currentX >= 360 && rect.currentY >= 640);
    }

    [Fact]
    public void Only_the_click_area_in_the_hole_takes_taps_and_it_presses_the_masked_button_once()
    {
        var finished = 0;
        var area = GuideOverlay.MaskButton(target, () => finished++)!;
        Host.StepSeconds(1);
        AssertNear(target.ScreenCenter, area.GetComponent<RectTransform>()!.ScreenCenter);
        var bounds = area.GetComponent<RectTransform>()!.ScreenQuad().Bounds;
        // The click area has the size the target has on screen, 120 × 60, not the 60 × 30 it was
        // built with inside the doubled panel.
        AssertNear(new Vector2(120, 60), new Vector2(bounds.Width, bounds.Height));

        // Click returns true although Other never receives the tap, so the counters and not the
        // return value tell who was pressed.
        Assert.True(Host.Click("Canvas/Other"));
        // The hole reaches 30 up and down from its centre, so a tap 80 away lands on the cover. It
        // must neither press anything nor end the mask.
        Host.Tap(target.ScreenCenter + new Vector2(0, 80));
        Assert.Equal((0, 0, 0), (otherClicks, targetClicks, finished));
        Assert.NotNull(GameObject.Find(GuideOverlay.PanelPath));

        Host.Tap(target.ScreenCenter);
        // One tap does both jobs: it presses the button under the hole and runs the finish
        // callback, once each.
        Assert.Equal((0, 1, 1), (otherClicks, targetClicks, finished));
        Host.StepFrames();
        Assert.Null(GameObject.Find(GuideOverlay.PanelPath));

        Assert.True(Host.Click("Canvas/Other"));
        Assert.Equal(1, otherClicks);
    }

    private static readonly IEqualityComparer<Vector2> Close = new Near();

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.Equal(expected, actual, Close);

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.05f;

        /// <summary>
        /// Vectors that count as equal need equal hash codes. With a tolerance no hash taken from
        /// the coordinates could promise that, so all share one.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
