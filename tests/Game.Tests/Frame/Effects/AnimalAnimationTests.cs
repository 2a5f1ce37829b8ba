/*
 * Checks the animation of a character: parts that bob around their rest pose, and walk pictures
 * that change with facing and stride. Character builds one with moving parts, Walker one with
 * pictures only. Each test opens a GameSession first, whose fixed frame length makes the clock
 * predictable, then builds its character and steps frames. Some tests also set the animation's
 * timers directly, to start from a known remainder.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame.Effects;

public sealed class AnimalAnimationTests
{
    // a character with a bobbing head (rest angle 30°) and a leg that moves only while walking; no eye
    private static (AnimalAnimation Animation, Transform Head, Transform Leg) Character()
    {
        var body = new GameObject("Animal");
        var head = new GameObject("Head");
        head.Transform.SetParent(body.Transform);
        head.Transform.LocalRotation = 30;
        var leg = new GameObject("Leg");
        leg.Transform.SetParent(body.Transform);
        leg.Transform.LocalPosition = new Vector3(0.2f, -0.5f, 0.1f);
        new GameObject("waring").Transform.SetParent(body.Transform);
        var animation = body.AddComponent<AnimalAnimation>();
        // The head may turn 10 degrees either way from its rest angle of 30, which gives the range
        // 20 to 40 checked below. The leg has a sideways movement of 0.1, so the tests watch its X
        // value to see whether it walks.
        animation.animObjList = [new AnimationObj(head.Transform, 10, 0, 0.05f), new AnimationObj(leg.Transform, 20, 0.1f, 0, onlyWalk: true)];
        return (animation, head.Transform, leg.Transform);
    }

    /// <summary>
    /// 1.4 seconds is just short of the delay and 1.9 is past it. The leg stays at rest because the
    /// character isn't walking, and a character without an eye must run without ever reporting it
    /// closed.
    /// </summary>
    [Fact]
    public void Nothing_moves_for_the_first_one_and_a_half_seconds_then_the_parts_bob_without_an_eye()
    {
        using var session = new GameSession(frameDelta: 1f / 60);
        var (animation, head, leg) = Character();
        session.Host.StepSeconds(1.4);
        Assert.Equal(30, head.LocalRotation);

        session.Host.StepSeconds(0.5);

        Assert.NotEqual(30, head.LocalRotation);
        Assert.InRange(head.LocalRotation, 20, 40); // about its rest angle, never past the range
        Assert.False(animation.isEyeClosed);
        Assert.Equal(new Vector3(0.2f, -0.5f, 0.1f), leg.LocalPosition);
    }

    /// <summary>
    /// Copying has to point each animation at the parts of its own copy; if a copy kept the
    /// template's parts, walking it would move the template. The standing copy's head still bobs,
    /// as only the leg is limited to walking. The template's defaults stay empty, so no rest poses
    /// were recorded on it.
    /// </summary>
    [Fact]
    public void Copies_of_one_template_move_their_own_parts_and_leave_the_template_and_each_other_alone()
    {
        using var session = new GameSession(frameDelta: 1f / 60);
        session.Host.Resources.RegisterTemplate("Test/Animal", () => Character().Animation.GameObject);
        var template = session.Host.Resources.LoadTemplate("Test/Animal")!;
        var walker = GameObject.Instantiate(template).GetComponent<AnimalAnimation>()!;
        var stander = GameObject.Instantiate(template).GetComponent<AnimalAnimation>()!;
        Transform Part(Component owner, string name) => owner.GameObject.FindChild(name)!.Transform;

        walker.Walk();
        session.Host.StepSeconds(2);

        Assert.Equal([Part(walker, "Head"), Part(walker, "Leg")], walker.animObjList.Select(o => o.part));
        Assert.NotEqual(0.2f, Part(walker, "Leg").LocalPosition.X);
        Assert.NotEqual(30, Part(stander, "Head").LocalRotation);
        Assert.Equal(new Vector3(0.2f, -0.5f, 0.1f), Part(stander, "Leg").LocalPosition);
        Assert.Equal(new Vector3(0.2f, -0.5f, 0.1f), template.FindChild("Leg")!.Transform.LocalPosition);
        Assert.Equal(30, template.FindChild("Head")!.Transform.LocalRotation);
        Assert.Empty(template.GetComponent<AnimalAnimation>()!.defaults);
    }

    [Fact]
    public void A_long_frame_advances_the_animation_by_two_steps_at_most()
    {
        using var session = new GameSession(frameDelta: 0.5f);
        var (animation, _, _) = Character();
        session.Host.StepFrames();
        // The first frame lets the animation start, and clearing the timer removes what that frame
        // left over. The next long frame may then add only 0.08 to bobTime, two steps of 0.04,
        // however much time it covers.
        animation.stepTimer = 0;
        var before = animation.bobTime;

        session.Host.StepFrames();

        Assert.Equal(0.08f, animation.bobTime - before, 3);
    }

    [Fact]
    public void Stop_puts_the_walk_only_parts_back_while_the_others_keep_bobbing_and_the_mark_hides_after_its_time()
    {
        using var session = new GameSession(frameDelta: 1f / 60);
        var (animation, head, leg) = Character();
        animation.Walk();
        session.Host.StepSeconds(2);
        Assert.NotEqual(0.2f, leg.LocalPosition.X);

        animation.Stop();
        // The leg is back in place at once, before another frame runs, with both position and
        // rotation at rest. The head is compared with its angle at this moment to show that its
        // bobbing goes on.
        Assert.Equal(new Vector3(0.2f, -0.5f, 0.1f), leg.LocalPosition);
        Assert.Equal(0, leg.LocalRotation);
        var headNow = head.LocalRotation;
        session.Host.StepSeconds(0.3);
        Assert.NotEqual(headNow, head.LocalRotation);
        Assert.Equal(new Vector3(0.2f, -0.5f, 0.1f), leg.LocalPosition);

        // The tap reaction speeds the animation up and shows the mark together; 1.7 seconds later
        // the mark must have hidden itself.
        animation.StartClickReAction();
        Assert.True(animation.IsSpeedUp());
        Assert.True(animation.exclamationMark!.ActiveSelf);
        session.Host.StepSeconds(1.7);
        Assert.False(animation.exclamationMark.ActiveSelf);
    }

    // a character whose body shows painted walk pictures, standing and facing down
    private static (AnimalAnimation Animation, SpriteRenderer Body) Walker()
    {
        var root = new GameObject("Walker");
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform);
        var renderer = body.AddComponent<SpriteRenderer>();
        var animation = root.AddComponent<AnimalAnimation>();
        // Pictures and renderer must be assigned before Stop, which puts the standing picture on
        // the renderer straight away without a frame having run.
        animation.walkFrames = WalkFramesTests.Frames();
        animation.walkRenderer = renderer;
        animation.Stop();
        return (animation, renderer);
    }

    /// <summary>
    /// At 60 frames a second a stride picture lasts ten frames: the ninth still shows "down1" and
    /// the tenth brings "down2", after which the two alternate. Picture 0 of each facing is the
    /// standing one. Facing right uses the "side" pictures, and a turn changes the picture at once,
    /// even while standing.
    /// </summary>
    [Fact]
    public void A_walk_plays_the_stride_of_its_facing_on_the_game_clock_and_stands_when_still()
    {
        using var session = new GameSession(frameDelta: 1f / 60);
        var (animation, body) = Walker();
        Assert.Equal("down0", body.Sprite!.Name);

        animation.Walk();
        Assert.Equal("down1", body.Sprite!.Name); // the first stride picture comes at once
        session.Host.StepFrames(9);
        Assert.Equal("down1", body.Sprite!.Name);
        session.Host.StepFrames(1);
        Assert.Equal("down2", body.Sprite!.Name);
        session.Host.StepFrames(10);
        Assert.Equal("down1", body.Sprite!.Name);

        animation.SetFacing(WalkFacing.Up); // a turn keeps the stride where it is
        Assert.Equal("up1", body.Sprite!.Name);
        animation.Walk(); // walking on does not restart the stride
        session.Host.StepFrames(10);
        Assert.Equal("up2", body.Sprite!.Name);

        animation.SetFacing(WalkFacing.Right);
        animation.Stop();
        Assert.Equal("side0", body.Sprite!.Name);
        session.Host.StepSeconds(1);
        Assert.Equal("side0", body.Sprite!.Name);
        animation.SetFacing(WalkFacing.Down);
        Assert.Equal("down0", body.Sprite!.Name);
    }

    /// <summary>
    /// With 0.1 seconds a picture, a frame of 0.3333 moves on three pictures, from "down1" over 2
    /// and 1 to "down2", and leaves 0.0333 in the timer. The remainder is kept rather than dropped,
    /// so the stride doesn't lag on uneven frames.
    /// </summary>
    [Fact]
    public void A_long_frame_moves_the_stride_on_by_whole_pictures_and_the_tap_reaction_hurries_it()
    {
        // a third of a second is the longest frame the clock gives
        using var session = new GameSession(frameDelta: 1f / 3);
        var (animation, body) = Walker();
        animation.strideStep = 0.1f;
        session.Host.StepFrames(); // the character starts
        animation.Walk();

        session.Host.StepFrames(); // three pictures and a third of one over
        Assert.Equal("down2", body.Sprite!.Name);
        Assert.Equal(0.0333f, animation.strideTimer, 3);

        animation.StartClickReAction();
        // Clears the 0.0333 left from before, so the next remainder comes from one frame alone:
        // 0.3333 times 2.8 is 0.9333, nine pictures and 0.0333 over. Nine is odd, so "down2"
        // becomes "down1".
        animation.strideTimer = 0;
        session.Host.StepFrames(); // 2.8 times as long: nine pictures
        Assert.Equal("down1", body.Sprite!.Name);
        Assert.Equal(0.0333f, animation.strideTimer, 3);
    }
}
