/*
 * Runs the fireworks effect at 20 frames a second and reads how often each burst fired and where
 * its object stands. The constructor registers the effect templates with the world's resources,
 * which must happen before a test calls LoadFireWorks. The loaded effect hangs under the
 * restaurant object, so that object's child count shows whether anything is left after the effect
 * is destroyed.
 */
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame.Effects;

public sealed class FireWorksTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the world exists before the restaurant
    /// object is created.
    /// </summary>
    private readonly TestWorld world = new(frameDelta: 0.05f);
    private readonly LogCapture log = new();
    private readonly GameObject restaurant = new("Restaurant");

    public FireWorksTests() => EffectTemplates.Register(world.Host.Resources);

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    [Fact]
    public void The_loader_makes_the_registered_effect_and_in_three_and_a_half_seconds_burst_zero_went_off_twice_the_others_once()
    {
        var effect = Assert.IsType<GameObject>(ResourceLoader.LoadFireWorks(restaurant.Transform));
        var fireworks = Assert.IsType<FireWorks>(effect.GetComponent<FireWorks>());

        world.Host.StepSeconds(3.5);

        // Entry i counts the firings of burst i. Burst 0 comes round again at 3 seconds, inside
        // the 3.5 stepped, while the others have had one turn each.
        Assert.Equal([2, 1, 1], fireworks.fired);
        Assert.Equal(3, fireworks.bursts.Distinct().Count());
        Assert.All(fireworks.bursts, burst =>
        {
            Assert.Same(effect.Transform, burst!.Transform.Parent);
            Assert.InRange(burst.Transform.LocalPosition.X, -FireWorks.HalfWidth, FireWorks.HalfWidth);
            Assert.InRange(burst.Transform.LocalPosition.Y, FireWorks.Bottom, FireWorks.Top);
        });
        Assert.True(fireworks.bursts[0]!.GetComponent<ParticleEmitter>()!.IsAlive); // fired again at 3 s
    }

    [Fact]
    public void A_burst_shown_again_starts_its_sparks_anew_at_another_place()
    {
        var fireworks = ResourceLoader.LoadFireWorks(restaurant.Transform)!.GetComponent<FireWorks>()!;
        var first = fireworks.bursts[0]!;
        var place = first.Transform.LocalPosition;
        world.Host.StepSeconds(2.9);
        Assert.False(first.GetComponent<ParticleEmitter>()!.IsAlive); // the first sparks have died out

        // This carries the time from 2.9 to 3.1 seconds, across the second firing. The same object
        // is checked before and after, so the burst is reused and moved, not replaced.
        world.Host.StepSeconds(0.2);

        Assert.True(first.GetComponent<ParticleEmitter>()!.IsAlive);
        Assert.NotEqual(place, first.Transform.LocalPosition);
    }

    [Fact]
    public void Destroying_the_effect_leaves_nothing_behind_and_no_burst_fires_afterwards()
    {
        var effect = ResourceLoader.LoadFireWorks(restaurant.Transform)!;
        var fireworks = effect.GetComponent<FireWorks>()!;
        world.Host.StepSeconds(1.5);
        // The references are copied while the effect is alive, so each burst can be asked
        // afterwards whether it went with its parent.
        var bursts = fireworks.bursts.ToArray();

        GameObject.Destroy(effect);
        world.Host.StepSeconds(5);

        Assert.True(effect.IsDestroyed);
        Assert.All(bursts, burst => Assert.True(burst!.IsDestroyed));
        Assert.Equal(0, restaurant.Transform.ChildCount);
        // These are the counts reached by 1.5 seconds, when burst 2 had not had its turn. Five
        // more seconds would have raised them if the effect were still firing.
        Assert.Equal([1, 1, 0], fireworks.fired);
        Assert.Empty(log.Lines);
    }
}
