using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// A character that walks on the scene: it follows a path at its own speed, faces the way it walks and keeps all
/// its sprites in one drawing order taken from its height, so that characters lower on the screen are in front.
/// </summary>
public abstract class BaseRole : Component
{
    /// <summary>The tag of the walk tween.</summary>
    public const string WalkTweenId = "walk";

    /// <summary>A walk is under way.</summary>
    public bool isWalking;

    /// <summary>The character's part animation.</summary>
    public AnimalAnimation? partAnimation;

    /// <summary>The world position seen at the previous walk step.</summary>
    public Vector3 lastPosition;

    /// <summary>Every renderer of the character, collected once.</summary>
    public List<Renderer> renderers = [];

    /// <summary>The way the character faces.</summary>
    public RoleDirection direction;

    /// <summary>Whether the sprites are drawn facing right.</summary>
    public bool isArtFacingRight;

    /// <summary>An offset added to the character's drawing order.</summary>
    public int number;

    private Tween? walk;

    /// <summary>The walking speed in world units per second.</summary>
    public virtual float GetMoveSpeed() => 1;

    /// <summary>Sets the character up: its animation, its renderers and the facing of its art.</summary>
    public void InitRole()
    {
        partAnimation = GetComponent<AnimalAnimation>();
        renderers.Clear();
        CollectRenderers(GameObject);
        isArtFacingRight = direction == RoleDirection.Right;
    }

    /// <summary>
    /// Walks through <paramref name="path"/> (its first point the current position) and runs <paramref name="action"/>
    /// on arrival. A walk under way is stopped first, and its arrival never runs.
    /// </summary>
    public void MoveTo(IReadOnlyList<Vector3> path, Action? action)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (isWalking)
        {
            walk?.Kill();
        }

        partAnimation?.Walk();
        isWalking = true;
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            length += Vector3.Distance(path[i - 1], path[i]);
        }

        var speed = GetMoveSpeed();
        var time = speed > 0 ? length / speed : 0;
        lastPosition = Transform.Position;
        walk = Transform.MovePath(path, time).SetId(WalkTweenId).SetEase(Ease.Linear).OnUpdate(OnMoveUpdate).OnComplete(() => StopMove(action));
    }

    /// <summary>Ends a walk: the character stands, then <paramref name="action"/> runs.</summary>
    public virtual void StopMove(Action? action)
    {
        isWalking = false;
        partAnimation?.Stop();
        action?.Invoke();
    }

    /// <summary>A walk step: the character turns to the way it goes.</summary>
    public void OnMoveUpdate()
    {
        var x = Transform.Position.X;
        if (Math.Abs(x - lastPosition.X) > 0.005f)
        {
            SetDirection(x < lastPosition.X ? RoleDirection.Left : RoleDirection.Right);
        }

        lastPosition = Transform.Position;
    }

    /// <summary>Turns the character; the art is mirrored along x.</summary>
    public void SetDirection(RoleDirection value)
    {
        if (value is not (RoleDirection.Left or RoleDirection.Right))
        {
            throw new ArgumentOutOfRangeException(nameof(direction));
        }

        if (value == direction)
        {
            return;
        }

        direction = value;
        var mirrored = (value == RoleDirection.Right) != isArtFacingRight;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = Math.Abs(scale.X) * (mirrored ? -1 : 1) };
    }

    /// <summary>Every few frames all the character's sprites take the drawing order of its height.</summary>
    protected internal override void Update()
    {
        if (GameManager.Instance is { } manager && manager.frame % manager.updateLayerGap == 0)
        {
            SortingOrderHelper.SetOrderByPosition(renderers, Transform.Position.Y, number);
        }
    }

    private void CollectRenderers(GameObject node)
    {
        if (node.GetComponent<Renderer>() is { } own)
        {
            renderers.Add(own);
        }

        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            CollectRenderers(node.Transform.GetChild(i).GameObject);
        }
    }
}
