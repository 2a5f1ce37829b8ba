using System.Numerics;
using FarmShop.Engine.Core;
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
        animation.animObjList = [new AnimationObj(head.Transform, 10, 0, 0.05f), new AnimationObj(leg.Transform, 20, 0.1f, 0, onlyWalk: true)];
        return (animation, head.Transform, leg.Transform);
    }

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

    [Fact]
    public void A_long_frame_advances_the_animation_by_two_steps_at_most()
    {
        using var session = new GameSession(frameDelta: 0.5f);
        var (animation, _, _) = Character();
        session.Host.StepFrames();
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
        Assert.Equal(new Vector3(0.2f, -0.5f, 0.1f), leg.LocalPosition);
        Assert.Equal(0, leg.LocalRotation);
        var headNow = head.LocalRotation;
        session.Host.StepSeconds(0.3);
        Assert.NotEqual(headNow, head.LocalRotation);
        Assert.Equal(new Vector3(0.2f, -0.5f, 0.1f), leg.LocalPosition);

        animation.StartClickReAction();
        Assert.True(animation.IsSpeedUp());
        Assert.True(animation.exclamationMark!.ActiveSelf);
        session.Host.StepSeconds(1.7);
        Assert.False(animation.exclamationMark.ActiveSelf);
    }
}
