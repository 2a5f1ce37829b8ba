/*
 * Checks that walking customers show the right pictures and that those pictures exist and differ.
 * One test follows a live visit and compares the body's sprite, frame by frame, with the frame set
 * of the customer's kind for its current facing and stride. The other paints the whole family of
 * walk pictures without a world and compares sizes and pixels.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Restaurant.Customers;

namespace FarmShop.Game.Tests.Restaurant.Customers;

public sealed class CustomerWalkTests
{
    [Fact]
    public void A_customer_walks_its_visit_with_its_kinds_pictures_of_the_way_it_faces_and_stands_when_still()
    {
        using var world = new CustomerWorld();
        world.Store.Put(1);
        var customer = world.Call();
        var parts = customer.partAnimation!;
        var body = customer.GameObject.FindChild("Body")!.GetComponent<SpriteRenderer>()!;
        Assert.Same(body, parts.walkRenderer); // the copy's own body, not the template's
        var frames = CustomerTemplates.WalkFrames(customer.index);

        var facings = new HashSet<WalkFacing>();
        var steps = new HashSet<int>();
        var stood = 0;
        // The condition doubles as a check before each frame: it returns true only once the
        // customer is destroyed. That test comes first, so the sprite is never examined on a
        // customer that is gone.
        world.StepUntil(() =>
        {
            if (customer.GameObject.IsDestroyed)
            {
                return true;
            }

            Assert.NotNull(body.Sprite);
            if (customer.isWalking)
            {
                facings.Add(parts.facing);
                steps.Add(parts.strideFrame);
                // Compared by reference, so the body has to show the very sprite of the kind's
                // shared frame set and not a look-alike.
                Assert.Same(frames.Frame(parts.facing, parts.strideFrame), body.Sprite);
            }
            else
            {
                stood++;
                // Frame 0 is the standing picture; it keeps the facing of the last walk.
                Assert.Same(frames.Frame(parts.facing, 0), body.Sprite);
            }

            return false;
        }, what: "the customer's visit");

        Assert.True(facings.Count >= 2, $"the walk in faced only {string.Join(", ", facings)}");
        // While walking, the stride alternates between frames 1 and 2 and never shows 0, which is
        // kept for standing.
        Assert.Equal([1, 2], steps.Order());
        Assert.True(stood > 0, "the customer never stood still");
    }

    [Fact]
    public void Every_painted_kind_has_its_nine_walk_pictures_of_its_own()
    {
        // One path for each kind, pose and step, where step 0 is standing and so adds one to
        // StrideSteps.
        var paths = CustomerTemplates.PaintedKinds
            .SelectMany(kind => Enum.GetValues<WalkPose>().SelectMany(pose => Enumerable.Range(0, CustomerTemplates.StrideSteps + 1)
                .Select(step => SpritePaths.CustomerWalk(kind, pose, step))))
            .ToArray();
        var images = new PixelImage?[paths.Length];
        // Each iteration writes only its own slot, so no lock is needed and images[i] still
        // belongs to paths[i].
        Parallel.For(0, paths.Length, i => images[i] = SpritePainter.Paint(paths[i]));

        // an unreadable path of the family would give the square "?" tile
        for (var i = 0; i < paths.Length; i++)
        {
            Assert.True(images[i] is { Width: 128, Height: 160 }, $"\"{paths[i]}\" is not a 128 × 160 walk picture");
        }

        // the stride moves the legs: each step differs from standing, and the poses differ from each other
        var first = paths.Select((p, i) => (p, i)).Where(x => x.p.StartsWith("Sprite/Customer/Walk/1_", StringComparison.Ordinal)).ToDictionary(x => x.p, x => images[x.i]!.Pixels);
        // Only kind 1 is compared. The comparison is by pixel content, since separately painted
        // images are always different objects.
        foreach (var (a, b) in new[] { ("1_0", "1_1"), ("1_1", "1_2"), ("1_0", "1_10"), ("1_0", "1_20"), ("1_20", "1_21") })
        {
            Assert.False(first["Sprite/Customer/Walk/" + a].AsSpan().SequenceEqual(first["Sprite/Customer/Walk/" + b]), $"{a} and {b} are the same picture");
        }
    }
}
