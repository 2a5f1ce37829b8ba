using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Controls;

/// <summary>
/// A list that the player drags or wheels: it moves its content inside the viewport, keeps
/// gliding after a flick, and springs back (or stops) at the ends. A list inside another list
/// hands a drag in the other direction to the outer one: the drag counts as vertical unless it
/// moved strictly more sideways than up or down, and when that differs from the list's own
/// direction the outer list takes the whole drag.
/// </summary>
public class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [NotCloned]
    private bool dragging;

    [NotCloned]
    private bool routeToParent;

    [NotCloned]
    private Vector2 pointerStart;

    [NotCloned]
    private Vector2 contentStart;

    [NotCloned]
    private Vector2 previousPosition;

    [NotCloned]
    private RectF viewBounds;

    [NotCloned]
    private RectF contentBounds;

    /// <summary>The moving content.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; null uses the list's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether the content moves sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>What happens at the ends.</summary>
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic list takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content glides on after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of speed kept after a second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Whether a drag across the list's direction goes to a list around it.</summary>
    public bool RouteNestedDrags { get; set; } = true;

    /// <summary>The gliding speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Told the normalised position whenever the content moved.</summary>
    public ValueEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>True while the player drags this list itself.</summary>
    public bool IsDragging => dragging;

    /// <summary>The list's own direction: horizontal when it scrolls sideways, else vertical.</summary>
    public ScrollAxis OwnDirection => Horizontal ? ScrollAxis.Horizontal : ScrollAxis.Vertical;

    /// <summary>The nearest list around this one, or null.</summary>
    public ScrollRect? ParentScroll => Transform.Parent?.GameObject.GetComponentInParent<ScrollRect>();

    /// <summary>The content's anchored position.</summary>
    public Vector2 ContentPosition
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set => SetContentPosition(value);
    }

    /// <summary>0 shows the left end, 1 the right end.</summary>
    public float HorizontalNormalizedPosition
    {
        get => NormalizedOn(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 shows the bottom, 1 the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => NormalizedOn(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Both normalised positions.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>Shows the top of the content and stops any glide.</summary>
    public void ScrollToTop()
    {
        StopMovement();
        VerticalNormalizedPosition = 1f;
    }

    /// <summary>Stops any glide.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <inheritdoc />
    public virtual void OnInitializePotentialDrag(PointerEventData data)
    {
        Velocity = Vector2.Zero;
        if (RouteNestedDrags)
        {
            ParentScroll?.OnInitializePotentialDrag(data);
        }
    }

    /// <inheritdoc />
    public virtual void OnBeginDrag(PointerEventData data)
    {
        var parent = RouteNestedDrags ? ParentScroll : null;
        if (parent != null)
        {
            var moved = data.Position - data.PressPosition;
            var direction = MathF.Abs(moved.X) > MathF.Abs(moved.Y) ? ScrollAxis.Horizontal : ScrollAxis.Vertical;
            routeToParent = direction != OwnDirection;
        }
        else
        {
            routeToParent = false;
        }

        if (routeToParent)
        {
            parent!.OnBeginDrag(data);
            return;
        }

        if (Content == null || !IsActiveAndEnabled)
        {
            return;
        }

        UpdateBounds();
        ViewRect.ScreenToLocal(data.Position, out pointerStart);
        contentStart = Content.AnchoredPosition;
        dragging = true;
    }

    /// <inheritdoc />
    public virtual void OnDrag(PointerEventData data)
    {
        if (routeToParent)
        {
            ParentScroll?.OnDrag(data);
            return;
        }

        if (!dragging || Content == null || !ViewRect.ScreenToLocal(data.Position, out var local))
        {
            return;
        }

        UpdateBounds();
        var position = contentStart + (local - pointerStart);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            // pulled past an end: the content follows the finger less and less
            if (offset.X != 0)
            {
                position.X -= RubberDelta(offset.X, viewBounds.Width);
            }

            if (offset.Y != 0)
            {
                position.Y -= RubberDelta(offset.Y, viewBounds.Height);
            }
        }

        SetContentPosition(position);
    }

    /// <inheritdoc />
    public virtual void OnEndDrag(PointerEventData data)
    {
        if (routeToParent)
        {
            routeToParent = false;
            ParentScroll?.OnEndDrag(data);
            return;
        }

        dragging = false;
    }

    /// <inheritdoc />
    public virtual void OnScroll(PointerEventData data)
    {
        var parent = RouteNestedDrags ? ParentScroll : null;
        if (parent != null && OwnDirection != ScrollAxis.Vertical)
        {
            // the wheel scrolls up and down: a sideways list inside another list passes it on
            parent.OnScroll(data);
            return;
        }

        if (Content == null || !IsActiveAndEnabled)
        {
            return;
        }

        UpdateBounds();
        var delta = new Vector2(data.ScrollDelta.X, -data.ScrollDelta.Y);
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            {
                delta.Y = delta.X;
            }

            delta.X = 0;
        }
        else if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
            {
                delta.X = delta.Y;
            }

            delta.Y = 0;
        }

        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (MovementType == ScrollMovement.Clamped)
        {
            position += CalculateOffset(position - Content.AnchoredPosition);
        }

        SetContentPosition(position);
    }

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        if (Content == null)
        {
            return;
        }

        UpdateBounds();
        var dt = Timing.Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && dt > 0 && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            var velocity = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                if (!(axis == 0 ? Horizontal : Vertical))
                {
                    continue;
                }

                var off = axis == 0 ? offset.X : offset.Y;
                var speed = axis == 0 ? velocity.X : velocity.Y;
                var at = axis == 0 ? position.X : position.Y;
                if (MovementType == ScrollMovement.Elastic && off != 0)
                {
                    at = UiMath.SmoothDamp(at, at + off, ref speed, Elasticity, dt);
                    if (MathF.Abs(speed) < 1)
                    {
                        speed = 0;
                    }
                }
                else if (Inertia)
                {
                    speed *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(speed) < 1)
                    {
                        speed = 0;
                    }

                    at += speed * dt;
                }
                else
                {
                    speed = 0;
                }

                if (axis == 0)
                {
                    position.X = at;
                    velocity.X = speed;
                }
                else
                {
                    position.Y = at;
                    velocity.Y = speed;
                }
            }

            Velocity = velocity;
            if (MovementType == ScrollMovement.Clamped)
            {
                position += CalculateOffset(position - Content.AnchoredPosition);
            }

            SetContentPosition(position);
        }

        if (dragging && Inertia && dt > 0)
        {
            var fresh = (Content.AnchoredPosition - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, fresh, MathF.Min(1f, dt * 10f));
        }

        if (Content.AnchoredPosition != previousPosition)
        {
            previousPosition = Content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        dragging = false;
        routeToParent = false;
        Velocity = Vector2.Zero;
    }

    private RectTransform ViewRect => Viewport ?? RectTransform.Of(GameObject);

    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    private void SetContentPosition(Vector2 position)
    {
        if (Content == null)
        {
            return;
        }

        var current = Content.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }

        if (!Vertical)
        {
            position.Y = current.Y;
        }

        if (position != current)
        {
            Content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    /// <summary>The content's and the viewport's boxes in the viewport's space; content smaller than the view counts as view-sized at its pivot.</summary>
    private void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.Rect;
        if (Content == null)
        {
            contentBounds = default;
            return;
        }

        var toView = Content.PlacedMatrix() * UiMath.Inverse(view.PlacedMatrix());
        var r = Content.Rect;
        var q = new Quad(
            Vector2.Transform(new Vector2(r.X, r.Y), toView),
            Vector2.Transform(new Vector2(r.X, r.YMax), toView),
            Vector2.Transform(new Vector2(r.XMax, r.YMax), toView),
            Vector2.Transform(new Vector2(r.XMax, r.Y), toView));
        var b = q.Bounds;
        var pivot = Content.Pivot;
        var x = b.X;
        var y = b.Y;
        var w = b.Width;
        var h = b.Height;
        if (viewBounds.Width > w)
        {
            x -= (viewBounds.Width - w) * pivot.X;
            w = viewBounds.Width;
        }

        if (viewBounds.Height > h)
        {
            y -= (viewBounds.Height - h) * pivot.Y;
            h = viewBounds.Height;
        }

        contentBounds = new RectF(x, y, w, h);
    }


    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovement.Unrestricted)
        {
            return offset;
        }

        if (Horizontal)
        {
            var min = contentBounds.X + delta.X;
            var max = contentBounds.XMax + delta.X;
            if (viewBounds.X - min < -0.001f)
            {
                offset.X = viewBounds.X - min;
            }
            else if (viewBounds.XMax - max > 0.001f)
            {
                offset.X = viewBounds.XMax - max;
            }
        }

        if (Vertical)
        {
            var min = contentBounds.Y + delta.Y;
            var max = contentBounds.YMax + delta.Y;
            if (viewBounds.YMax - max > 0.001f)
            {
                offset.Y = viewBounds.YMax - max;
            }
            else if (viewBounds.Y - min < -0.001f)
            {
                offset.Y = viewBounds.Y - min;
            }
        }

        return offset;
    }

    private float NormalizedOn(int axis)
    {
        UpdateBounds();
        var contentMin = axis == 0 ? contentBounds.X : contentBounds.Y;
        var contentSize = axis == 0 ? contentBounds.Width : contentBounds.Height;
        var viewMin = axis == 0 ? viewBounds.X : viewBounds.Y;
        var viewSize = axis == 0 ? viewBounds.Width : viewBounds.Height;
        if (contentSize <= viewSize + 0.001f)
        {
            return viewMin > contentMin ? 1 : 0;
        }

        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null)
        {
            return;
        }

        UpdateBounds();
        var contentMin = axis == 0 ? contentBounds.X : contentBounds.Y;
        var contentSize = axis == 0 ? contentBounds.Width : contentBounds.Height;
        var viewMin = axis == 0 ? viewBounds.X : viewBounds.Y;
        var viewSize = axis == 0 ? viewBounds.Width : viewBounds.Height;
        var hidden = contentSize - viewSize;
        var wantedMin = viewMin - value * hidden;
        var position = Content.AnchoredPosition;
        if (axis == 0)
        {
            position.X += wantedMin - contentMin;
        }
        else
        {
            position.Y += wantedMin - contentMin;
        }

        if (MathF.Abs((axis == 0 ? position.X - Content.AnchoredPosition.X : position.Y - Content.AnchoredPosition.Y)) > 0.01f)
        {
            Content.AnchoredPosition = position;
            UpdateBounds();
        }
    }
}
