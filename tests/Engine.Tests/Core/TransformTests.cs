/*
 * Checks how Transform converts between local and world positions, through a parent's scale,
 * rotation and mirroring and when the parent changes. Positions are compared within a small
 * distance, because rotation brings in rounding errors.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Tests.Core;

public sealed class TransformTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void World_position_follows_parent_scale_rotation_and_mirror()
    {
        var parent = new GameObject("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 1);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.LocalRotation = 90;
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0.5f);
        // Scale comes first, then rotation, then the parent's position: (1, 0) becomes (2, 0),
        // turns by 90 degrees to (0, 2) and moves to (10, 2). Depth just adds up, 1 + 0.5.
        AssertNear(new Vector3(10, 2, 1.5f), child.Transform.Position);
        parent.Transform.LocalRotation = 0;
        parent.Transform.Mirrored = true;
        AssertNear(new Vector3(8, 0, 1.5f), child.Transform.Position);
        child.Transform.Position = new Vector3(12, 4, 0);
        // Setting the world position runs the steps backwards: (12 - 10) / 2 = 1 is mirrored to
        // -1, 4 / 2 = 2, and 0 - 1 = -1 in depth.
        AssertNear(new Vector3(-1, 2, -1), child.Transform.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_when_asked()
    {
        var a = new GameObject("a");
        a.Transform.LocalPosition = new Vector3(5, 5, 0);
        var c = new GameObject("c");
        c.Transform.LocalPosition = new Vector3(1, 1, 0);
        c.Transform.SetParent(a.Transform, worldPositionStays: true);
        AssertNear(new Vector3(1, 1, 0), c.Transform.Position);
        var d = new GameObject("d");
        d.Transform.LocalPosition = new Vector3(1, 1, 0);
        d.Transform.SetParent(a.Transform);
        AssertNear(new Vector3(6, 6, 0), d.Transform.Position);
        // d is already a child of a, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(d.Transform));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
