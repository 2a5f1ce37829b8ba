using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// A character's painted walk: for each facing a standing picture and the steps of a stride, played in turn on
/// one renderer. Left and right share the side pictures; the character's own turn mirrors them. The pictures are
/// shared by every copy of a template.
/// </summary>
public sealed class WalkFrames
{
    private readonly Sprite?[] down, up, side;

    /// <summary>The frames of each pose, each array the standing picture first and at least one step after it.</summary>
    public WalkFrames(Sprite?[] down, Sprite?[] up, Sprite?[] side)
    {
        foreach (var frames in new[] { down, up, side })
        {
            ArgumentNullException.ThrowIfNull(frames);
            ArgumentOutOfRangeException.ThrowIfLessThan(frames.Length, 2, nameof(frames));
        }

        ArgumentOutOfRangeException.ThrowIfNotEqual(up.Length, down.Length, nameof(up));
        ArgumentOutOfRangeException.ThrowIfNotEqual(side.Length, down.Length, nameof(side));
        (this.down, this.up, this.side) = (down, up, side);
    }

    /// <summary>The steps of one stride, the standing picture not counted.</summary>
    public int Steps => down.Length - 1;

    /// <summary>The picture for a facing: step 0 stands, 1 to <see cref="Steps"/> stride.</summary>
    public Sprite? Frame(WalkFacing facing, int step) => Pose(facing)[Math.Clamp(step, 0, Steps)];

    /// <summary>
    /// The facing after a move by <paramref name="delta"/> from <paramref name="current"/>: the axis the move mostly
    /// goes along, the other axis needing a clear lead to take over, so a diagonal walk does not flicker between
    /// two facings; a move shorter than <paramref name="threshold"/> keeps the facing. Up on the screen is +y.
    /// </summary>
    public static WalkFacing Facing(Vector2 delta, WalkFacing current, float threshold)
    {
        if (!(delta.LengthSquared() > threshold * threshold))
        {
            return current;
        }

        var vertical = current is WalkFacing.Up or WalkFacing.Down;
        var (ax, ay) = (MathF.Abs(delta.X), MathF.Abs(delta.Y));
        vertical = vertical ? ay * Lead >= ax : ay > ax * Lead;
        return vertical
            ? delta.Y > 0 ? WalkFacing.Up : WalkFacing.Down
            : delta.X < 0 ? WalkFacing.Left : WalkFacing.Right;
    }

    /// <summary>How many times longer the other axis must be before the facing leaves its axis.</summary>
    public const float Lead = 1.25f;

    private Sprite?[] Pose(WalkFacing facing) => facing switch
    {
        WalkFacing.Down => down,
        WalkFacing.Up => up,
        _ => side,
    };
}
