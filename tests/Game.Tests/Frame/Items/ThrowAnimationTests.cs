/*
 * Drives ItemFly.ThrowAnimation on a headless host and checks both halves of a throw: the objects
 * placed under a container, and the single flight that takes over once ThrowTime has passed. Each
 * test has its own session, shipped data tables, flight recorder and camera, and time moves only
 * when the test steps the host. Tests that compare exact positions script the random source first,
 * because the offsets are drawn during the ThrowAnimation call.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame.Items;

public sealed class ThrowAnimationTests : IDisposable
{
    private readonly GameSession session = new(frameDelta: FlyScene.FrameDelta);
    private readonly GameDataScope data = new(ShippedGameData.Tables);
    private readonly FlightRecorder flights = new();
    private readonly Camera2D camera;

    public ThrowAnimationTests()
    {
        // The painter and the item templates are in place before any throw, since the tests look
        // up the thrown object's sprite child by its template name.
        session.Host.Resources.Painter = SpritePainter.Paint;
        ItemTemplates.Register(session.Host.Resources);
        camera = new GameObject("Main Camera").AddComponent<Camera2D>();
    }

    public void Dispose()
    {
        // Tweens are stopped through a static call while the session they ran on still exists; the
        // rest is then disposed in the reverse of the order in which it was created.
        Tweens.KillAll();
        flights.Dispose();
        data.Dispose();
        session.Dispose();
    }

    /// <summary>
    /// Reads the live children of the throw container, found by name. The pattern fails for a
    /// missing container as well as a destroyed one, so the list is simply empty before a throw and
    /// after its end.
    /// </summary>
    private static List<GameObject> Thrown()
    {
        var container = GameObject.Find(ItemFly.ThrowContainerName);
        var thrown = new List<GameObject>();
        for (var i = 0; container is { IsDestroyed: false } && i < container.Transform.ChildCount; i++)
        {
            thrown.Add(container.Transform.GetChild(i).GameObject);
        }

        return thrown;
    }

    [Fact]
    public void Thrown_objects_appear_up_and_to_the_left_of_the_start_drawn_over_everything()
    {
        // Each object takes two reals, x offset then y offset, added to the start. From (3, -2),
        // the pair -1.2 and 1.5 gives (1.8, -0.5), and -1 and 1.7 gives (2, -0.3).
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
            Assert.Equal(32767, renderer.SortingOrder);
        });
    }

    [Fact]
    public void Two_seconds_after_a_throw_the_objects_go_and_fly_their_count_from_their_mean_landing_point()
    {
        using var random = new RandomSourceScope(new ScriptedRandomSource(reals: [-1.2f, 1.5f, -1f, 1.7f, -1.1f, 1.6f]));
        ItemFly.ThrowAnimation(1, 3, Vector3.Zero);
        var thrown = Thrown();

        // Stops one frame short of ThrowTime, the last moment at which the objects still exist and
        // no flight has begun.
        session.Host.StepSeconds(ItemFly.ThrowTime - FlyScene.FrameDelta);
        Assert.Empty(flights.Flights);
        // The mean must be taken now, as the next frame destroys the objects. The flight start is
        // in screen units, so the camera converts the mean before the comparison.
        var mean = thrown.Aggregate(Vector3.Zero, (sum, t) => sum + t.Transform.Position) / 3;

        session.Host.StepFrames();
        var flight = Assert.Single(flights.Flights);
        Assert.Equal((1, 3), (flight.Item, flight.Count));
        Assert.True(Vector2.Distance(camera.WorldToScreen(mean), flight.Start) < 0.01f);
        Assert.All(thrown, t => Assert.True(t.IsDestroyed));
        Assert.Empty(Thrown());

        // Running well past the end shows that the throw is credited once and not again.
        session.Host.StepSeconds(3);
        Assert.Single(flights.Flights);
    }

    [Fact]
    public void A_throw_of_three_coins_is_stored_when_thrown_lies_in_the_restaurant_and_shows_two_seconds_plus_the_flight_later()
    {
        PlayerData.GuideData.FirstEnterGame = false;
        var manager = session.Launch();
        // The manager gets a view with a Restaurant child, under which the throw container is
        // expected; the path lookup below fails if it lands elsewhere.
        var mainView = new GameObject("MainView");
        new GameObject("Restaurant").Transform.SetParent(mainView.Transform, false);
        manager.mainView = mainView;
        session.Host.StepFrames();
        int money = PlayerData.Money;

        ItemFly.ThrowAnimation(1, 3, new Vector3(0.5f, -1, 0));

        Assert.Equal(3, mainView.FindChild("Restaurant/" + ItemFly.ThrowContainerName)!.Transform.ChildCount);
        // The stored money rises by 3 at the throw itself, while the same 3 count as arriving
        // until the flight ends.
        Assert.Equal((money + 3, 3), ((int)PlayerData.Money, ItemInventory.Arriving(PlayerData.MoneyItem)));
        session.Host.StepSeconds(ItemFly.ThrowTime + ItemFly.AnimationTime - FlyScene.FrameDelta);
        Assert.Equal(3, ItemInventory.Arriving(PlayerData.MoneyItem));
        // The previous step ended one frame before throw time plus flight time, so two frames
        // carry it over the end: arriving drops to 0 and the stored money stays as it was.
        session.Host.StepFrames(2);
        Assert.Equal((money + 3, 0), ((int)PlayerData.Money, ItemInventory.Arriving(PlayerData.MoneyItem)));
    }

    [Fact]
    public void Thrown_objects_fall_onto_the_floor_below_where_they_appeared()
    {
        using var random = new RandomSourceScope(new ScriptedRandomSource(reals: [-1f, 1.5f]));
        ItemFly.ThrowAnimation(2, 1, Vector3.Zero);
        var thrown = Thrown().Single();

        session.Host.StepSeconds(1);

        // The floor is measured from where the object appeared, not from the start point: 0 + 1.5
        // less the default drop height, compared to three decimals.
        Assert.Equal(1.5f - new ThrowDrop().Height, thrown.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_throw_whose_objects_went_with_their_scene_is_still_credited_from_where_it_was_thrown()
    {
        using var random = new RandomSourceScope(new ScriptedRandomSource(reals: [-1f, 1.5f, -1f, 1.5f]));
        ItemFly.ThrowAnimation(3, 2, new Vector3(1, 1, 0));
        // With the container gone there are no landing points to average, so the flight has to
        // start from the throw point (1, 1, 0) and still carry the full count.
        GameObject.Destroy(GameObject.Find(ItemFly.ThrowContainerName));

        session.Host.StepSeconds(ItemFly.ThrowTime + FlyScene.FrameDelta);

        var flight = Assert.Single(flights.Flights);
        Assert.Equal((3, 2), (flight.Item, flight.Count));
        Assert.Equal(camera.WorldToScreen(new Vector3(1, 1, 0)), flight.Start);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_throw_of_nothing_throws_and_credits_nothing(int count)
    {
        ItemFly.ThrowAnimation(1, count, Vector3.Zero);
        // Three seconds is longer than a throw lasts, so a flight that was merely delayed would
        // show up here too.
        session.Host.StepSeconds(3);

        Assert.Empty(Thrown());
        Assert.Empty(flights.Flights);
    }
}
