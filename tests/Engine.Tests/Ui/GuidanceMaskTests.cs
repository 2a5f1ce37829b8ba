/*
 * Checks the guidance mask, a dark sheet with a hole in it: where the hole lies, how many quads
 * are drawn around it, how dark they are and which touches get through. The constructor puts a
 * full-screen image named "under" below a stretched mask, so a raycast has something to find once
 * the mask lets it pass. Hole positions are relative to the mask's centre, which is (360, 640) on
 * the screen.
 */
using System.Numerics;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;

namespace FarmShop.Engine.Tests.Ui;

public sealed class GuidanceMaskTests : UiScene
{
    private readonly GuidanceMask mask;
    private readonly List<RaycastResult> hits = [];

    public GuidanceMaskTests()
    {
        Box("under", CanvasObject, new Vector2(720, 1280));
        var rect = Element("Mask", CanvasObject, Vector2.Zero);
        rect.Stretch();
        mask = rect.GameObject.AddComponent<GuidanceMask>();
    }

    /// <summary>
    /// Counts the mask's own quads as the difference between a frame with it and one without, so
    /// the image below cancels out. It advances two frames and leaves the mask enabled, ready for
    /// another call.
    /// </summary>
    private int QuadsOfMask()
    {
        host.StepFrames();
        var all = host.Backend.QuadsLastFrame;
        mask.Enabled = false;
        host.StepFrames();
        var without = host.Backend.QuadsLastFrame;
        mask.Enabled = true;
        return all - without;
    }

    [Fact]
    public void A_hole_around_a_target_is_centred_on_it_and_sized_to_it()
    {
        var target = Element("target", CanvasObject, new Vector2(120, 60), new Vector2(100, -200));
        target.Transform.LocalScale = new Vector3(2, 2, 1);
        mask.HoleAround(target);
        Assert.Equal(new Vector2(100, -200), mask.HoleCenter);
        // The target's scale counts: 120 by 60 at scale 2 covers 240 by 120, and half of that is
        // (120, 60). The rectangle then starts at (100 - 120, -200 - 60).
        Assert.Equal(new Vector2(120, 60), mask.HoleHalfSize);
        Assert.Equal(new RectF(-20, -260, 240, 120), mask.HoleRect());
    }

    [Theory]
    [InlineData(HoleShape.Rectangle, 4)]
    [InlineData(HoleShape.Circle, 5)]
    public void The_mask_darkens_around_the_hole_with_four_bands_and_a_round_cut_out(HoleShape shape, int quads)
    {
        mask.Shape = shape;
        mask.HoleHalfSize = new Vector2(50, 50);
        mask.HoleRadius = 50;
        Assert.Equal(quads, QuadsOfMask());
        mask.HoleCenter = new Vector2(5000, 0);
        Assert.Equal(1, QuadsOfMask()); // a hole off the screen leaves one dark sheet
    }

    [Theory]
    [InlineData(HoleShape.Rectangle, 1f)]
    [InlineData(HoleShape.Circle, 1f)]
    [InlineData(HoleShape.Circle, 0.5f)]
    public void The_dark_is_drawn_at_the_masks_alpha_times_its_groups_once(HoleShape shape, float groupAlpha)
    {
        mask.Color = new Color(0, 0, 0, 0.75f);
        mask.GameObject.AddComponent<CanvasGroup>().Alpha = groupAlpha;
        mask.Shape = shape;
        mask.HoleHalfSize = new Vector2(50, 50);
        mask.HoleRadius = 50;
        var recorder = new QuadRecorder();

        host.StepFrames();
        // The same scene is drawn again into the recorder, which keeps the colours that the host's
        // quad count does not show.
        host.SceneRenderer.Draw(host.Scene, recorder);

        var alphas = recorder.Fills.Where(f => f.Color.R == 0).Select(f => f.Color.A) // the white image under the mask is left out
            .Concat(recorder.Quads.Where(q => q.Texture == UiSprites.CircleHole.Texture).Select(q => q.Tint.A)).ToList();
        Assert.Equal(shape == HoleShape.Circle ? 5 : 4, alphas.Count);
        // At a group alpha of 0.5 the expected value is 0.375; applying the group twice would give
        // about 0.19. Checking bands and cut-out alike rules out a visible seam between them.
        Assert.All(alphas, a => Assert.Equal(0.75f * groupAlpha, a, 3));
    }

    [Theory]
    [InlineData(HoleShape.Rectangle, 45, 45, true)]
    [InlineData(HoleShape.Circle, 45, 45, false)]
    [InlineData(HoleShape.Circle, 30, 30, true)]
    public void Touches_in_the_hole_pass_through_only_when_allowed(HoleShape shape, float dx, float dy, bool through)
    {
        mask.Shape = shape;
        mask.HoleHalfSize = new Vector2(50, 50);
        mask.HoleRadius = 50;
        var point = new Vector2(360 + dx, 640 + dy);
        host.Events.RaycastAll(point, hits);
        Assert.Equal("Mask", hits[0].GameObject.Name);

        // The same point is cast again with only this flag changed, so a different first hit can
        // come from nothing else.
        mask.PassThroughHole = true;
        host.Events.RaycastAll(point, hits);
        Assert.Equal(through ? "under" : "Mask", hits[0].GameObject.Name);
    }
}
