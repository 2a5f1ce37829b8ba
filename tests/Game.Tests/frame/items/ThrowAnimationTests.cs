/*
 * Tests ItemFly.ThrowAnimation, which scatters objects from a start point, lets them fall and
 * later credits their count once. The constructor swaps the credit hook for one that records into
 * a list, so the tests see item, count and screen point without moving any stock. Scripted random
 * numbers fix where each object appears, and stepping the host's clock to one frame before and
 * after ThrowTime pins the moment of the credit.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Tests.Frame;

public sealed class ThrowAnimationTests : IDisposable
{
    private readonly FlyScene scene = new();
    private readonly List<(int Item, int Count, Vector2 Point)> credits = [];

    public ThrowAnimationTests()
    {
        // Credit points are in screen space, so a main camera must exist before a throw ends.
        new GameObject("Main Camera").AddComponent<Camera2D>();
        ItemFly.ThrowCredit = (item, count, point) => credits.Add((item, count, point));
    }

    public void Dispose() => scene.Dispose();

    private static List<GameObject> Thrown()
    {
        var container = GameObject.Find(ItemFly.ThrowContainerName);
        var thrown = new List<GameObject>();
        // The pattern also fails on null, so a container that was never made or is already
        // destroyed gives an empty list.
        for (var i = 0; container is { IsDestroyed: false } && i < container.Transform.ChildCount; i++)
        {
            thrown.Add(container.Transform.GetChild(i).GameObject);
        }

        return thrown;
    }

    [Fact]
    public void Thrown_objects_appear_up_and_to_the_left_of_the_start_drawn_over_everything()
    {
        // Numbers are used in pairs, x then y, one pair for each object: 3 - 1.2 = 1.8 and -2 +
        // 1.5 = -0.5 for the first.
        using var random = new RandomSourceScope(new ScriptedRandomSource(reals: [-1.2f, 1.5f, -1f, 1.7f]));

        ItemFly.ThrowAnimation(1, 2, new Vector3(3, -2, 0));

        var thrown = Thrown();
        Assert.Equal(2, thrown.Count);
        Assert.True(Vector3.Distance(new Vector3(1.8f, -0.5f, 0), thrown[0].Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(2f, -0.3f, 0), thrown[1].Transform.Position) < 1e-4f);
        Assert.All(thrown, t =>
        {
            var renderer = t.FindChild(ItemTemplates.ThrowSpriteName)!.GetComponent<SpriteRenderer>()!;
            Assert.Same(ResourceLoader.GetRewardItem(1).Sprite, renderer.Sprite);
            // The largest value of a signed 16-bit integer.
            Assert.Equal(32767, renderer.SortingOrder);
        });
    }

    [Fact]
    public void Two_seconds_after_a_throw_the_objects_go_and_their_count_is_credited_from_their_mean_landing_point()
    {
        using var random = new RandomSourceScope(new ScriptedRandomSource(reals: [-1.2f, 1.5f, -1f, 1.7f, -1.1f, 1.6f]));
        ItemFly.ThrowAnimation(1, 3, Vector3.Zero);
        var thrown = Thrown();

        scene.Host.StepSeconds(ItemFly.ThrowTime - FlyScene.FrameDelta);
        Assert.Empty(credits);
        // Taken one frame before the credit, while the objects still exist; they are destroyed in
        // the frame that credits them.
        var mean = thrown.Aggregate(Vector3.Zero, (sum, t) => sum + t.Transform.Position) / 3;

        scene.Host.StepFrames();
        var credit = Assert.Single(credits);
        Assert.Equal((1, 3), (credit.Item, credit.Count));
        Assert.True(Vector2.Distance(Camera2D.Main!.WorldToScreen(mean), credit.Point) < 0.01f);
        Assert.All(thrown, t => Assert.True(t.IsDestroyed));
        Assert.Empty(Thrown());

        scene.Host.StepSeconds(3);
        // The extra seconds would reveal a credit that is repeated.
        Assert.Single(credits);
    }

    [Fact]
    public void Thrown_objects_fall_onto_the_floor_below_where_they_appeared()
    {
        using var random = new RandomSourceScope(new ScriptedRandomSource(reals: [-1f, 1.5f]));
        ItemFly.ThrowAnimation(2, 1, Vector3.Zero);
        var thrown = Thrown().Single();

        scene.Host.StepSeconds(1);

        // The object appears 1.5 above the start at height 0 and falls by the drop's height, so
        // its floor depends on where it appeared.
        Assert.Equal(1.5f - new ThrowDrop().Height, thrown.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_throw_whose_objects_went_with_their_scene_is_still_credited_from_where_it_was_thrown()
    {
        using var random = new RandomSourceScope(new ScriptedRandomSource(reals: [-1f, 1.5f, -1f, 1.5f]));
        ItemFly.ThrowAnimation(3, 2, new Vector3(1, 1, 0));
        // Stands in for the scene taking the thrown objects with it; with no positions left to
        // average, the credit falls back to the throw's start point.
        GameObject.Destroy(GameObject.Find(ItemFly.ThrowContainerName));

        scene.Host.StepSeconds(ItemFly.ThrowTime + FlyScene.FrameDelta);

        var credit = Assert.Single(credits);
        Assert.Equal((3, 2), (credit.Item, credit.Count));
        Assert.Equal(Camera2D.Main!.WorldToScreen(new Vector3(1, 1, 0)), credit.Point);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_throw_of_nothing_throws_and_credits_nothing(int count)
    {
        ItemFly.ThrowAnimation(1, count, Vector3.Zero);
        // Longer than a throw lasts, so a late credit would be caught as well.
        scene.Host.StepSeconds(3);

        Assert.Empty(Thrown());
        Assert.Empty(credits);
    }
}
