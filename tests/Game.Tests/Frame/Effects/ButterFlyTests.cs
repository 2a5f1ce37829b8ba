using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame.Effects;

public sealed class ButterFlyTests
{
    // a butterfly under a bush at (1, 1) scaled twice; its points are local to the bush
    private static ButterFly Butterfly(params Vector3[] points)
    {
        var bush = new GameObject("Bush");
        bush.Transform.Position = new Vector3(1, 1, 0);
        bush.Transform.LocalScale = new Vector3(2, 2, 1);
        var butterfly = new GameObject("ButterFly");
        butterfly.Transform.SetParent(bush.Transform);
        var flight = butterfly.AddComponent<ButterFly>();
        flight.animator = butterfly.AddComponent<Animator>();
        flight.positionList = [.. points];
        return flight;
    }

    [Fact]
    public void It_rests_its_drawn_time_then_flies_at_its_speed_and_folds_its_wings_a_fifth_of_a_second_before_it_lands()
    {
        // start on point 0, rest 6 s, fly to point 1 (2 units away in the world), rest 10 s, fly back
        using var random = new RandomSourceScope(new ScriptedRandomSource([0], [6f, 10f, 7f]));
        using var session = new GameSession(frameDelta: 0.05f);
        var flight = Butterfly(Vector3.Zero, new Vector3(1, 0, 0));

        session.Host.StepSeconds(5.9);
        Assert.Equal(new Vector3(1, 1, 0), flight.Transform.Position);
        Assert.False(flight.animator!.GetBool(ButterFly.FlyParameter));

        session.Host.StepSeconds(0.2);
        Assert.True(flight.IsFlying);
        Assert.True(flight.animator.GetBool(ButterFly.FlyParameter));
        Assert.Equal(1, flight.pointIndex);
        Assert.Equal(1, flight.Transform.Position.X, 2); // the flight waits 0.2 s before it moves

        session.Host.StepSeconds(2.05); // 8.15 s: the wings fold while it still glides in
        Assert.False(flight.IsFlying);
        Assert.InRange(flight.Transform.Position.X, 2.6f, 2.99f);

        session.Host.StepSeconds(0.3);
        Assert.Equal(3, flight.Transform.Position.X, 3);
        Assert.Equal(1, flight.Transform.Position.Y, 3);

        session.Host.StepSeconds(9.8); // 18.25 s: off again, back to point 0
        Assert.True(flight.IsFlying);
        Assert.Equal(0, flight.pointIndex);
    }

    [Fact]
    public void A_butterfly_with_one_point_flies_to_that_same_point_after_each_rest()
    {
        using var random = new RandomSourceScope(new ScriptedRandomSource([0], [6f, 6f, 20f]));
        using var session = new GameSession(frameDelta: 0.05f);
        var flight = Butterfly(new Vector3(0.5f, 0.5f, 0));
        var flights = 0;

        for (var i = 0; i < 260; i++) // 13 s: two rests of 6 s, two flights that end at once
        {
            var before = flight.IsFlying;
            session.Host.StepFrames();
            flights += !before && flight.IsFlying ? 1 : 0;
            Assert.Equal(0, flight.pointIndex);
            Assert.Equal(new Vector3(2, 2, 0), flight.Transform.Position);
        }

        Assert.False(flight.IsFlying);
        Assert.True(flights <= 2);
    }

    [Fact]
    public void A_butterfly_without_points_stays_where_it_is()
    {
        using var session = new GameSession(frameDelta: 0.5f);
        var flight = Butterfly();

        session.Host.StepSeconds(30);
        flight.FlyToNext();

        Assert.False(flight.IsFlying);
        Assert.Equal(new Vector3(1, 1, 0), flight.Transform.Position);
    }
}
