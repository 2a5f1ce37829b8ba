/*
 * Checks how WalkFrames picks a facing from a movement and a picture from a facing and a step, as
 * plain calls without a running world. Frames names each picture by pose and step, so an assertion
 * on the name tells which one was chosen; BaseRoleTests paints its walker with the same set.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;
using FarmShop.Game.Frame.Effects;

namespace FarmShop.Game.Tests.Frame.Effects;

public sealed class WalkFramesTests
{
    /// <summary>Three poses of a standing picture and two stride pictures, each named by its pose and step.</summary>
    public static WalkFrames Frames()
    {
        // Index 0 is the standing picture and 1 and 2 are the stride. One pixel is enough, since
        // the tests look only at names such as "down0".
        Sprite?[] Pose(string pose) => [.. Enumerable.Range(0, 3).Select(step => Sprite.FromImage(new PixelImage(1, 1), pose + step))];
        return new WalkFrames(Pose("down"), Pose("up"), Pose("side"));
    }

    /// <summary>
    /// The current facing settles close calls: (1, 1.1) stays Right, while (1, 1.5) turns Up. It
    /// holds only the axis and not the sign, so (-1, -1.1) turns Up into Down. The last argument of
    /// Facing is the shortest move that counts, which is why 0.003 against 0.005 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -1, WalkFacing.Left, WalkFacing.Down)]
    [InlineData(0, 1, WalkFacing.Down, WalkFacing.Up)]
    [InlineData(-1, 0, WalkFacing.Up, WalkFacing.Left)]
    [InlineData(1, 0, WalkFacing.Left, WalkFacing.Right)]
    [InlineData(1, 0.1f, WalkFacing.Down, WalkFacing.Right)]
    // near a diagonal the facing keeps its axis until the other axis leads clearly
    [InlineData(1, 1.1f, WalkFacing.Right, WalkFacing.Right)]
    [InlineData(1.1f, 1, WalkFacing.Up, WalkFacing.Up)]
    [InlineData(-1, -1.1f, WalkFacing.Up, WalkFacing.Down)]
    [InlineData(1, 1.5f, WalkFacing.Right, WalkFacing.Up)]
    [InlineData(-1.5f, 1, WalkFacing.Down, WalkFacing.Left)]
    // a move too short to tell, or no number at all, keeps the facing
    [InlineData(0.003f, 0, WalkFacing.Up, WalkFacing.Up)]
    [InlineData(float.NaN, 1, WalkFacing.Left, WalkFacing.Left)]
    public void A_move_faces_the_way_it_mostly_goes(float x, float y, WalkFacing current, WalkFacing expected) =>
        Assert.Equal(expected, WalkFrames.Facing(new Vector2(x, y), current, 0.005f));

    /// <summary>
    /// A step outside the pictures is clamped and does not wrap: 7 gives the last picture, 2, and
    /// -3 gives the standing one, 0.
    /// </summary>
    [Theory]
    [InlineData(WalkFacing.Down, 0, "down0")]
    [InlineData(WalkFacing.Up, 2, "up2")]
    [InlineData(WalkFacing.Left, 1, "side1")]
    [InlineData(WalkFacing.Right, 1, "side1")]
    [InlineData(WalkFacing.Down, 7, "down2")]
    [InlineData(WalkFacing.Up, -3, "up0")]
    public void Left_and_right_share_the_side_pictures_and_steps_stay_in_the_stride(WalkFacing facing, int step, string name)
    {
        var frames = Frames();
        // Steps leaves out the standing picture, so three pictures a pose make two steps.
        Assert.Equal(2, frames.Steps);
        Assert.Equal(name, frames.Frame(facing, step)!.Name);
    }

    [Fact]
    public void Poses_of_unequal_strides_or_with_no_stride_are_refused()
    {
        Sprite?[] two = [null, null], three = [null, null, null];
        // The arrays can hold nulls because their lengths are what is tested: first 3, 2 and 3,
        // then a lone standing picture in each pose.
        Assert.Throws<ArgumentOutOfRangeException>(() => new WalkFrames(three, two, three));
        Assert.Throws<ArgumentOutOfRangeException>(() => new WalkFrames([null], [null], [null]));
    }
}
