/*
 * Checks the tweens that move, scale, turn, shake and fade objects. The tests start tweens on box
 * or on components of it, step frames of 0.1 s and read the property back, mostly with linear
 * easing so that the value follows from the frame count. The nested Label only holds a colour and
 * an anchored position, which shows that those tweens work through the interfaces it implements.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Tweening;

namespace FarmShop.Engine.Tests.Tweening;

public sealed class TransformTweensTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly Transform box = new GameObject("box").Transform;

    [Fact]
    public void A_path_runs_at_an_even_speed_over_all_its_segments()
    {
        // The legs are 3 and 4 units long, so 7 units in 0.7 s make one unit per frame. The corner
        // comes after three frames; equal time per leg would put it at 0.35 s.
        var path = box.MovePath([new Vector3(3, 0, 0), new Vector3(3, 4, 0)], 0.7f).SetEase(Ease.Linear);
        host.StepFrames(3);
        Assert.Equal(7f, path.PathLength, 4);
        AssertNear(new Vector3(3, 0, 0), box.Position);
        host.StepFrames(2);
        AssertNear(new Vector3(3, 2, 0), box.Position);
        host.StepFrames(2);
        AssertNear(new Vector3(3, 4, 0), box.Position);
    }

    [Fact]
    public void A_path_of_one_repeated_point_takes_no_distance_and_ends_there()
    {
        box.Position = new Vector3(1, 1, 0);
        var done = false;
        // Both the length and the duration are zero here, yet the tween has to complete in one
        // frame and leave a usable position. A NaN would fail AssertNear, as its comparison is
        // then false.
        box.MovePath([new Vector3(1, 1, 0), new Vector3(1, 1, 0)], 0f).OnComplete(() => done = true);
        host.StepFrames();
        Assert.True(done);
        AssertNear(new Vector3(1, 1, 0), box.Position);
    }

    [Fact]
    public void One_axis_moves_leave_the_other_axis_to_another_tween()
    {
        box.LocalMoveX(10f, 1f).SetEase(Ease.Linear);
        box.LocalMoveY(-10f, 0.5f).SetEase(Ease.Linear);
        host.StepFrames(5);
        // Each tween may write its own axis only. If the X move wrote the whole vector, it could
        // undo what the Y move had done.
        AssertNear(new Vector3(5, -10, 0), box.LocalPosition);
    }

    [Fact]
    public void A_world_move_places_a_child_in_world_space_under_a_moved_parent()
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        box.SetParent(parent);
        box.MoveTo(new Vector3(4, 4, 0), 0.2f);
        host.StepFrames(2);
        AssertNear(new Vector3(4, 4, 0), box.Position);
        // World position is 10 + 2 × local on X and 2 × local on Y, so (4, 4) in the world is (-3,
        // 2) under the parent.
        AssertNear(new Vector3(-3, 2, 0), box.LocalPosition);
    }

    [Fact]
    public void A_move_by_adds_to_where_it_starts_and_a_move_from_jumps_there_at_once()
    {
        box.LocalPosition = new Vector3(1, 1, 0);
        box.MoveBy(new Vector3(2, 0, 0), 0.5f);
        host.StepFrames(5);
        AssertNear(new Vector3(3, 1, 0), box.Position);

        // From turns the move round: the given point becomes the start, applied before any frame
        // is stepped, and the place where the box stood, (3, 1, 0), becomes the end.
        box.LocalMoveTo(new Vector3(13, 1, 0), 0.5f).SetEase(Ease.Linear).From();
        AssertNear(new Vector3(13, 1, 0), box.LocalPosition);
        host.StepFrames(5);
        AssertNear(new Vector3(3, 1, 0), box.LocalPosition);
    }

    [Fact]
    public void Scale_rotation_and_shake_reach_their_values()
    {
        box.ScaleTo(3f, 0.5f);
        box.RotateTo(1080f, 0.5f).SetEase(Ease.Linear);
        host.StepFrames(5);
        Assert.Equal(new Vector3(3f), box.LocalScale);
        // Three full turns have to read as 1080, not wrap round to 0.
        Assert.Equal(1080f, box.Rotation, 3);

        var shake = box.ShakeScale(new Vector3(0.3f, 0.3f, 0f), 1f, vibrato: 4);
        host.StepFrames(2);
        Assert.NotEqual(new Vector3(3f), box.LocalScale);
        // Ten frames in all fill the 1 s shake, which has to give back the scale it began with.
        host.StepFrames(8);
        Assert.True(shake.IsComplete);
        AssertNear(new Vector3(3f), box.LocalScale);
    }

    [Fact]
    public void A_subtree_fade_takes_every_sprite_and_graphic_from_its_own_alpha_to_the_target()
    {
        var root = box.GameObject;
        var top = root.AddComponent<SpriteRenderer>();
        var child = new GameObject("child");
        child.Transform.SetParent(box);
        var inner = child.AddComponent<SpriteRenderer>();
        inner.Color = Color.Red.WithAlpha(0.5f);
        var label = child.AddComponent<Label>();
        var fade = root.FadeTree(0f, 1f).SetEase(Ease.Linear);
        host.StepFrames(5);
        Assert.Equal(3, fade.MemberCount);
        Assert.Equal(0.5f, top.Color.A, 3);
        // Halfway through, a member that began at 0.5 is at 0.25 while the opaque ones are at 0.5.
        // Setting one common alpha on the whole tree would fail here.
        Assert.Equal(0.25f, inner.Color.A, 3);
        Assert.Equal(1f, inner.Color.R);
        Assert.Equal(0.5f, label.Color.A, 3);
        host.StepFrames(5);
        Assert.Equal(0f, top.Color.A);
        Assert.Equal(0f, label.Color.A);
    }

    [Fact]
    public void An_anchored_move_drives_any_anchored_rectangle()
    {
        var rect = box.GameObject.AddComponent<Label>();
        rect.AnchoredMoveTo(new Vector2(100, -50), 0.5f).SetEase(Ease.Linear);
        host.StepFrames(5);
        Assert.Equal(new Vector2(100, -50), rect.AnchoredPosition);
        rect.AnchoredMoveY(0f, 0.5f);
        host.StepFrames(5);
        // The one-axis move must keep the X of 100 left by the move before it.
        Assert.Equal(new Vector2(100, 0), rect.AnchoredPosition);
        Tweens.Float(2f, 4f, 0.5f, v => rect.AnchoredPosition = new Vector2(v, v)).SetEase(Ease.Linear);
        host.StepFrames(5);
        Assert.Equal(new Vector2(4, 4), rect.AnchoredPosition);
    }

    /// <summary>
    /// Compares by distance, because positions worked out in floats need not match to the last bit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    private sealed class Label : Component, IColorTweenable, IAnchoredPosition
    {
        public Color Color { get; set; } = Color.White;

        public Vector2 AnchoredPosition { get; set; }
    }
}
