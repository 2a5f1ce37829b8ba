using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// A character that walks on a scene: it follows a list of points at its own speed, turns to face the way it
/// walks, and keeps all its sprites in one drawing order from its height, so those lower on the screen are
/// drawn in front.
/// </summary>
public abstract class BaseRole : Component
{
    /// <summary>The tag of the walk tween.</summary>
    public const string WalkTag = "walk";

    /// <summary>Horizontal moves up to this per step do not turn the character.</summary>
    public const float TurnThreshold = 0.005f;

    /// <summary>Whether a walk is under way.</summary>
    public bool isWalking;

    /// <summary>The part animation, when the character has one.</summary>
    public AnimalAnimation? partAnimation;

    /// <summary>The position seen at the previous walk step.</summary>
    public Vector3 lastPosition;

    /// <summary>Every renderer of the character, collected once at set-up.</summary>
    public List<Renderer> renderers = [];

    /// <summary>
    /// The tap areas of the character and its parts (a customer's bubble among them), given the order its renderers
    /// draw at, so that a tap lands on the character drawn in front rather than on one behind it.
    /// </summary>
    public List<Collider2D> colliders = [];

    /// <summary>The way the character faces; the template's value at set-up tells which way the art faces.</summary>
    public RoleDirection direction;

    /// <summary>Whether the sprites are drawn facing right.</summary>
    public bool isArtFacingRight;

    /// <summary>Added to the drawing order.</summary>
    public int number;

    // the walk under way, or the last one, which the next walk renews
    [NotCloned]
    private PathTween? walk;

    // where the painted facing was last decided; apart from lastPosition, which starts at the origin
    [NotCloned]
    private Vector3 facingFrom;
    // made once: every walk of a character reports its steps and its end here
    [NotCloned]
    private Action? moveUpdate, walkEnded;

    // what the walk under way does on arrival; a walk cut short by the next one never arrives
    [NotCloned]
    private Action? arrival;

    /// <summary>The walk under way; none while the character stands.</summary>
    public PathTween? CurrentWalk => walk is { IsActive: true } ? walk : null;

    /// <summary>Walking speed in world units a second.</summary>
    public virtual float GetMoveSpeed() => 1f;

    /// <summary>Takes the part animation and collects the renderers, the object's own first, then each child depth first.</summary>
    public void InitRole()
    {
        partAnimation = GetComponent<AnimalAnimation>();
        renderers = [.. SortingOrderHelper.RenderersDepthFirst(GameObject)];
        colliders = GameObject.GetComponentsInChildren<Collider2D>(includeInactive: true);
        if (direction == RoleDirection.Right)
        {
            isArtFacingRight = true;
        }
    }

    /// <summary>
    /// Walks through <paramref name="path"/> (its first point the current position) in the time its length takes
    /// at <see cref="GetMoveSpeed"/>, then calls <paramref name="action"/>. A walk under way is stopped first and
    /// its completion never runs.
    /// </summary>
    public void MoveTo(IReadOnlyList<Vector3> path, Action? action)
    {
        if (isWalking)
        {
            Tweens.KillAll(Transform);
        }

        facingFrom = Transform.Position;
        if (path.Count > 1)
        {
            Face(path[1] - path[0]);
        }

        partAnimation?.Walk();
        isWalking = true;
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            length += Vector3.Distance(path[i - 1], path[i]);
        }

        var time = length / GetMoveSpeed();
        arrival = action;
        // the last walk, once ended, is renewed for this one
        walk = Transform.MovePath(path, time, walk).SetId(WalkTag).SetEase(Ease.Linear).OnUpdate(moveUpdate ??= OnMoveUpdate);
        walk.OnComplete(walkEnded ??= EndWalk);
    }

    // the walk arrived: its action is taken first, as it may start the next walk
    private void EndWalk()
    {
        var action = arrival;
        arrival = null;
        StopMove(action);
    }

    /// <summary>Ends a walk and calls <paramref name="action"/> when given.</summary>
    public virtual void StopMove(Action? action)
    {
        isWalking = false;
        partAnimation?.Stop();
        action?.Invoke();
    }

    /// <summary>Each step of the walk: turns the character when it moved more than the threshold sideways.</summary>
    public void OnMoveUpdate()
    {
        var x = Transform.Position.X;
        if (MathF.Abs(x - lastPosition.X) > TurnThreshold)
        {
            SetDirection(x < lastPosition.X ? RoleDirection.Left : RoleDirection.Right);
        }

        lastPosition = Transform.Position;
        if (partAnimation?.walkFrames != null && Face(Transform.Position - facingFrom))
        {
            facingFrom = Transform.Position;
        }
    }

    // turns the painted walk to the way of a move; false when the move is too short to tell
    private bool Face(Vector3 move)
    {
        if (partAnimation is not { walkFrames: not null } parts || move.X * move.X + move.Y * move.Y <= TurnThreshold * TurnThreshold)
        {
            return false;
        }

        var facing = WalkFrames.Facing(new Vector2(move.X, move.Y), parts.facing, TurnThreshold);
        if (facing != parts.facing)
        {
            parts.SetFacing(facing);
        }

        return true;
    }

    /// <summary>
    /// Turns the character by mirroring it; the current direction changes nothing. The parts keep their depths: a
    /// mirror leaves every world z as it was, so a part drawn behind another (a bubble's background behind its
    /// pictures) stays behind it in both facings.
    /// </summary>
    public void SetDirection(RoleDirection d)
    {
        if (d is not RoleDirection.Left and not RoleDirection.Right)
        {
            throw new ArgumentOutOfRangeException("direction");
        }

        if (d == direction)
        {
            return;
        }

        direction = d;
        // a turn of 180° about the vertical axis is a mirror; art drawn facing right is unturned when walking right
        Transform.Mirrored = d == RoleDirection.Right ? !isArtFacingRight : isArtFacingRight;
    }

    /// <summary>Re-sorts the renderers on every re-sort frame of the game manager.</summary>
    protected internal override void Update()
    {
        if (GameManager.Instance is { } manager && manager.frame % manager.updateLayerGap == 0)
        {
            UpdateOrder();
        }
    }

    /// <summary>Gives all renderers the order of the character's height with its offset.</summary>
    public void UpdateOrder() => SetOrder(SortingOrderHelper.GetOrder(Transform.Position.Y, number));

    /// <summary>Gives all renderers and tap areas the order <paramref name="order"/>.</summary>
    public void SetOrder(int order)
    {
        SortingOrderHelper.SetOrder(renderers, order);
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].SortingOrder = order;
        }
    }
}
