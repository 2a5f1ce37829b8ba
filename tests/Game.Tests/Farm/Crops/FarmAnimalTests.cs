/*
 * Tests the hens that roam around the hen house: single animals on a bare house object, and the
 * group as the farm builds it. FarmAnimal draws random numbers to choose between a walk and a
 * pause, then the target or the length, so a test fixes the draws through RandomSourceScope before
 * the animal moves. The session is created before the objects and drives them by its frame steps.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Core;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Farm.Crops;

public sealed class FarmAnimalTests
{
    /// <summary>
    /// The hen starts at the house's own position, and its targets are measured from there.
    /// activeLevel bounds the draw that picks the next action: below 1 is a walk, so 2 allows both
    /// walks and pauses.
    /// </summary>
    private static FarmAnimal Animal(Vector3 housePosition, float activeLevel = 2)
    {
        var house = new GameObject("HenHouse");
        house.Transform.Position = housePosition;
        var hen = new GameObject("Hen");
        hen.Transform.SetParent(house.Transform);
        hen.Transform.LocalPosition = Vector3.Zero;
        var animal = hen.AddComponent<FarmAnimal>();
        animal.activeLevel = activeLevel;
        return animal;
    }

    [Fact]
    public void A_walk_of_six_tenths_takes_two_seconds_and_ends_in_a_pause_of_the_drawn_length()
    {
        // a walk (0.5 < 1) into area A to (0.6, 0) from the house; then a pause (1.5) of 3 s
        using var random = new RandomSourceScope(new ScriptedRandomSource([0], [0.5f, 0.6f, 0f, 1.5f, 3f]));
        using var session = new GameSession(frameDelta: 0.05f);
        var animal = Animal(new Vector3(2, 1, 0));

        // 0.6 units in 2 s is a speed of 0.3 units a second; the checks at 1.9 s and 2.2 s lie on
        // either side of the arrival.
        session.Host.StepSeconds(1.9);
        Assert.True(animal.isWalking);
        session.Host.StepSeconds(0.3);

        Assert.False(animal.isWalking);
        // The house's x of 2 plus the drawn 0.6.
        Assert.Equal(2.6f, animal.Transform.Position.X, 3);
        Assert.Equal(1f, animal.Transform.Position.Y, 3);
        Assert.Equal(RoleDirection.Right, animal.direction);
        // This ends at 4.7 s, before the pause that began at about 2 s is over at 5 s. The script
        // holds no further values.
        session.Host.StepSeconds(2.5); // still within the 3 s pause: no draw is asked for
        Assert.False(animal.isWalking);
    }

    [Fact]
    public void A_liveliness_below_one_walks_on_every_step_and_stays_in_its_areas()
    {
        using var random = new RandomSourceScope(new SystemRandomSource(new Random(11)));
        using var session = new GameSession(frameDelta: 0.1f);
        // With 0.9 as the upper bound the draw cannot reach 1, so no pause can come up. The house
        // stands at the origin, which makes world positions equal to offsets from the house.
        var animal = Animal(Vector3.Zero, activeLevel: 0.9f);

        for (var i = 0; i < 400; i++)
        {
            session.Host.StepFrames();
            // Checked after each of the 400 frames, so the next walk has to begin without an idle
            // frame in between.
            Assert.True(animal.isWalking);
            var at = animal.Transform.Position;
            Assert.InRange(at.X, -1.3f, 1.4f);
            Assert.InRange(at.Y, -1.74f, 1.8f);
        }
    }

    [Fact]
    public void The_hen_house_shows_its_roaming_hens_only_once_unlocked()
    {
        // The first world must be disposed before the second starts, because both replace shared
        // game data and the item flyer.
        using (var locked = new CropWorld())
        {
            locked.Session.Host.StepSeconds(1.1);
            Assert.False(locked.Plot(1).GameObject.FindChild(FarmAnimals.NodeName)!.ActiveSelf);
        }

        using var world = new CropWorld(() => CropWorld.Unlock(1, 1));
        world.Session.Host.StepSeconds(1.1);
        var animals = world.Plot(1).GameObject.FindChild(FarmAnimals.NodeName)!;
        Assert.True(animals.ActiveSelf);
        var hens = animals.GetComponentsInChildren<FarmAnimal>();
        Assert.Equal(3, hens.Count());
        Assert.All(hens, h => Assert.NotNull(h.partAnimation));
        // Only the hen house has the node; other plots must be built without it.
        Assert.Null(world.Plot(3).GameObject.FindChild(FarmAnimals.NodeName));
    }
}
