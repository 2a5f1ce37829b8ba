using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame.Effects;

public sealed class KitchenAnimationTests
{
    private static readonly Vector3 rest = new(1, 2, 0.5f);

    private static KitchenAnimation Prop(bool isBottle, float delay = 0)
    {
        var prop = new GameObject(isBottle ? "Bottle" : "Knife");
        prop.Transform.LocalPosition = rest;
        var animation = prop.AddComponent<KitchenAnimation>();
        animation.isBottle = isBottle;
        animation.delay = delay;
        animation.knighfPos = [new Vector3(0, 0, 0), new Vector3(2, 0, 0)];
        animation.angle = 40;
        return animation;
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.2121f)] // sin(π/4) × 0.3
    [InlineData(0.6f, 0.3f)]
    [InlineData(1.2f, 0f)]
    [InlineData(2.5f, 0f)]
    public void A_bottle_hops_one_sine_arch_of_its_height_and_rests_outside_it(float danceTime, float lift)
    {
        using var session = new GameSession(frameDelta: 1f / 60);
        var bottle = Prop(isBottle: true);
        session.Host.StepFrames();

        bottle.danceTime = danceTime;
        bottle.BottleBounce();

        Assert.Equal(rest.Y + lift, bottle.Transform.LocalPosition.Y, 3);
        Assert.Equal(rest.X, bottle.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_playing_bottle_waits_its_delay_hops_then_rests_two_seconds_and_stop_puts_it_back()
    {
        using var session = new GameSession(frameDelta: 0.02f);
        // at 50 frames a second a step comes every other frame and moves the clock by 0.06 s: 1.5 times real time
        var bottle = Prop(isBottle: true, delay: 1.5f);
        session.Host.StepFrames();
        bottle.Play();

        session.Host.StepSeconds(0.9);
        Assert.Equal(rest, bottle.Transform.LocalPosition); // still within the delay
        session.Host.StepSeconds(0.55);
        Assert.True(bottle.Transform.LocalPosition.Y > rest.Y + 0.1f); // in the hop
        var heights = new List<float>();
        for (var i = 0; i < 100; i++)
        {
            session.Host.StepSeconds(0.04);
            heights.Add(bottle.Transform.LocalPosition.Y);
        }

        // one hop of 1.2 s, then 2 s of rest: the cycle is 3.2 s, over four seconds the bottle stood still for a while
        Assert.Contains(rest.Y, heights);
        Assert.InRange(heights.Max(), rest.Y + 0.25f, rest.Y + 0.3001f);
        bottle.SetSpeed(2);
        session.Host.StepSeconds(0.5);
        bottle.Stop();
        session.Host.StepSeconds(0.5);

        Assert.Equal(rest, bottle.Transform.LocalPosition);
        Assert.False(bottle.isPlaying);
    }

    [Fact]
    public void A_long_frame_advances_the_prop_by_two_steps_at_most_and_the_speed_multiplies_the_time()
    {
        using var session = new GameSession(frameDelta: 0.5f);
        var bottle = Prop(isBottle: true);
        session.Host.StepFrames();
        bottle.Play();

        session.Host.StepFrames();
        Assert.Equal(0.08f, bottle.danceTime, 4);

        bottle.Play();
        bottle.SetSpeed(0.1f); // a frame counts 1/3 s at most: 0.033 s is short of a step, two frames make one of 0.067 s
        session.Host.StepFrames();
        Assert.Equal(0, bottle.danceTime);
        session.Host.StepFrames();
        Assert.Equal(0.0667f, bottle.danceTime, 3);
    }

    [Fact]
    public void A_knife_starts_on_its_first_point_at_its_angle_swings_between_its_points_and_stop_straightens_it()
    {
        using var session = new GameSession(frameDelta: 0.02f);
        var knife = Prop(isBottle: false);
        session.Host.StepFrames();

        knife.Play();
        Assert.Equal(Vector3.Zero, knife.Transform.LocalPosition);
        Assert.Equal(40, knife.Transform.LocalRotation);

        knife.danceTime = 0.3f; // a quarter of the swing: the sine is at its top, the knife at the second point
        knife.KnifeSwing();
        Assert.Equal(2, knife.Transform.LocalPosition.X, 3);
        knife.danceTime = 0.9f;
        knife.KnifeSwing();
        Assert.Equal(0, knife.Transform.LocalPosition.X, 3);
        knife.danceTime = 1.25f;
        knife.KnifeSwing();
        Assert.Equal(0.05f, knife.danceTime, 4); // past one swing: it starts the next

        session.Host.StepSeconds(1);
        knife.Stop();

        Assert.Equal(rest, knife.Transform.LocalPosition);
        Assert.Equal(0, knife.Transform.LocalRotation);
    }
}
