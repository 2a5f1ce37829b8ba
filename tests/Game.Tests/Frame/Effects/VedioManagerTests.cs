/*
 * Checks that VedioManager makes the animated children of customerParent stand at first, and that
 * each press of space then switches them all between walking and standing.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Input;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Frame.Effects;

public sealed class VedioManagerTests
{
    [Fact]
    public void The_characters_start_standing_and_two_presses_of_space_make_them_walk_then_stop()
    {
        using var world = new TestWorld();
        var customers = new GameObject("Customers");
        var walkers = Enumerable.Range(0, 3).Select(i =>
        {
            var character = new GameObject("Customer" + i);
            character.Transform.SetParent(customers.Transform);
            var animation = character.AddComponent<AnimalAnimation>();
            // Each character is set walking beforehand, so that standing after the first frame is
            // the manager's doing and not just the starting state.
            animation.Walk();
            return animation;
        }).ToList();
        new GameObject("Label").Transform.SetParent(customers.Transform); // a child without an animation is passed over
        var manager = world.Add<VedioManager>();
        manager.customerParent = customers.Transform;

        world.Host.StepFrames();
        Assert.All(walkers, w => Assert.False(w.isWalking));

        world.Host.Finger.TapKey(Key.Space);
        world.Host.StepFrames(2);
        // The manager's own flag and the characters' flags are checked together, because the next
        // press can only turn all of them over if they agree.
        Assert.True(manager.isWalking);
        Assert.All(walkers, w => Assert.True(w.isWalking));

        world.Host.Finger.TapKey(Key.Space);
        world.Host.StepFrames(2);
        Assert.False(manager.isWalking);
        Assert.All(walkers, w => Assert.False(w.isWalking));
    }
}
