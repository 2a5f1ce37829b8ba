/*
 * Checks how a BaseRole turns, mirrors and walks, using an empty subclass with parts built by
 * hand. Each test opens a GameSession before Make builds the role, then either calls SetDirection
 * directly or starts a walk with MoveTo and lets the session's host step the frames. Results are
 * read from the direction, the mirroring, the part depths and, once an AnimalAnimation is
 * attached, the name of the sprite on the body. AssertDepths is run after turns both ways, because
 * mirroring must not disturb the drawing order.
 */
using FarmShop.Game.Frame.Effects;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Tests.Support;
using Xunit;

namespace FarmShop.Game.Tests.Frame.Effects;

public sealed class BaseRoleTests
{
    private sealed class Walker : BaseRole;

    // a body at depth 0.3 and a bubble in front of it: a background behind its picture, as a customer's bubble has
    private static Walker Make(RoleDirection art)
    {
        var walker = new GameObject("Walker").AddComponent<Walker>();
        foreach (var (name, z) in new[] { ("Body", 0.3f), ("Bg", 0.01f), ("Picture", 0f) })
        {
            var part = new GameObject(name);
            part.Transform.SetParent(walker.Transform);
            part.Transform.LocalPosition = new Vector3(0, 0, z);
            part.AddComponent<SpriteRenderer>();
        }

        // The parts and the direction are in place before InitRole runs. The direction given here
        // is the one the art is drawn in, so facing that way means not mirrored.
        walker.direction = art;
        walker.InitRole();
        return walker;
    }

    [Theory]
    [InlineData(RoleDirection.Right, RoleDirection.Left, true)]
    [InlineData(RoleDirection.Left, RoleDirection.Right, true)]
    public void Turning_mirrors_the_art_and_keeps_the_parts_in_their_depths(RoleDirection art, RoleDirection turn, bool mirrored)
    {
        using var session = new GameSession(openSave: false);
        var walker = Make(art);
        walker.SetDirection(turn);
        // The repeated turn shows that mirroring is set from the direction and not toggled: a
        // toggle would be back to unmirrored after the second call.
        walker.SetDirection(turn);
        Assert.Equal(mirrored, walker.Transform.Mirrored);
        AssertDepths(walker);
        walker.SetDirection(art);
        Assert.False(walker.Transform.Mirrored);
        AssertDepths(walker);
        Assert.Throws<ArgumentOutOfRangeException>(() => walker.SetDirection((RoleDirection)2));
    }

    [Fact]
    public void A_walk_turns_the_character_its_way_and_a_still_path_ends_at_once()
    {
        using var session = new GameSession(openSave: false);
        var walker = Make(RoleDirection.Right);
        var done = 0;
        walker.MoveTo([Vector3.Zero, new Vector3(-1, 0, 0)], () => done++);
        for (var i = 0; i < 15; i++)
        {
            session.Host.StepFrames();
        }

        Assert.Equal(1, done);
        Assert.Equal(RoleDirection.Left, walker.direction);
        Assert.False(walker.isWalking);

        // Both points are where the walker already stands, so the path has no length. The callback
        // must still come, within one frame, or whoever waits for the walk's end would wait
        // forever.
        walker.MoveTo([walker.Transform.Position, walker.Transform.Position], () => done++);
        session.Host.StepFrames();
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_walk_turns_the_painted_walk_to_each_leg_of_its_path_and_stands_at_the_end()
    {
        using var session = new GameSession(openSave: false, frameDelta: 1f / 60);
        var walker = Make(RoleDirection.Left);
        var animation = walker.GameObject.AddComponent<AnimalAnimation>();
        var body = (SpriteRenderer)walker.renderers[0];
        animation.walkFrames = WalkFramesTests.Frames();
        animation.walkRenderer = body;
        // InitRole already ran inside Make, before the animation existed, so it is called again
        // now that the animation has its frames and renderer.
        walker.InitRole();

        // up one unit, then right one, then down a long way with a little drift to the left
        walker.MoveTo([Vector3.Zero, new Vector3(0, 1, 0), new Vector3(1, 1, 0), new Vector3(0.8f, -2, 0)], null);
        Assert.Equal(WalkFacing.Up, animation.facing); // the first leg's way at once, before any step
        Assert.StartsWith("up", body.Sprite!.Name, StringComparison.Ordinal);
        // The legs are 1, 1 and about 3.007 units long, and the checks fall at 0.5, 1.5, 3 and 5.2
        // seconds in all. At a pace near one unit a second that is mid first leg, mid second leg,
        // on the third, and just past the end.
        session.Host.StepSeconds(0.5);
        Assert.StartsWith("up", body.Sprite!.Name, StringComparison.Ordinal);

        session.Host.StepSeconds(1);
        Assert.Equal(WalkFacing.Right, animation.facing);
        Assert.StartsWith("side", body.Sprite!.Name, StringComparison.Ordinal);
        Assert.True(walker.Transform.Mirrored); // the side pictures face left

        session.Host.StepSeconds(1.5);
        // The last leg moves by (-0.2, -3), so the sideways drift is too small to bring up the
        // side pictures. The picture numbered 0 is the standing one and must not show in mid
        // stride.
        Assert.Equal(WalkFacing.Down, animation.facing);
        Assert.NotEqual("down0", body.Sprite!.Name);

        session.Host.StepSeconds(2.2);
        Assert.False(walker.isWalking);
        Assert.Equal("down0", body.Sprite!.Name);
    }

    // the larger z is drawn first: the body stays behind the bubble, the bubble's background behind its picture
    private static void AssertDepths(Walker walker)
    {
        // World depths are compared, so a turn that flipped z along with x would be caught: the
        // body would read -0.3.
        var z = walker.renderers.ToDictionary(r => r.GameObject.Name, r => r.Transform.Position.Z);
        Assert.Equal(0.3f, z["Body"]);
        Assert.True(z["Bg"] > z["Picture"], $"the bubble's background at {z["Bg"]} is drawn over its picture at {z["Picture"]}");
    }
}
