using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>
/// A sprite in the scene that acts as a button while the world is on top (the main screen, or a panel added to
/// <see cref="WorldPanels"/>). A press that the camera then drags 10 pixels or more away is no click.
/// </summary>
public sealed class ButtonSprite : Component, IPointerDownHandler, IPointerClickHandler
{
    /// <summary>Screen pixels the sprite may move between press and release and still count as clicked.</summary>
    public const float ClickSlop = 10f;

    /// <summary>The panels besides the main screen over which scene sprites take taps; the adventure adds its own.</summary>
    public static readonly HashSet<Type> WorldPanels = [];

    /// <summary>How the sprite looks after a click.</summary>
    public ButtonSpriteType btnType;

    /// <summary>Whether a click fires.</summary>
    public bool clickable = true;

    /// <summary>Fired on a click.</summary>
    public UiEvent onClick = new();

    [NotCloned]
    private Sprite? startSprite;

    [NotCloned]
    private SpriteRenderer? spriteRenderer;

    [NotCloned]
    private Vector2? pressedAt;

    /// <summary>Whether a press and release at these screen positions of the sprite make a click.</summary>
    public static bool IsClick(Vector2 pressed, Vector2 now) => Vector2.Distance(pressed, now) < ClickSlop;

    /// <summary>Notes where the sprite is on the screen when pressed over the world.</summary>
    public void OnPointerDown(PointerEventData data)
    {
        if (WorldOnTop())
        {
            pressedAt = ScreenPosition();
        }
    }

    /// <summary>A release over the sprite: a click when it is clickable, the world is on top and the sprite has not moved.</summary>
    public void OnPointerClick(PointerEventData data)
    {
        // the engine tells the click after the release, so the note is read and cleared here
        var pressed = pressedAt;
        pressedAt = null;
        if (!clickable)
        {
            return;
        }

        if (btnType == ButtonSpriteType.NORMAL && spriteRenderer != null)
        {
            spriteRenderer.Sprite = startSprite;
        }

        if (pressed is { } at && WorldOnTop() && IsClick(at, ScreenPosition()))
        {
            onClick.Invoke();
        }
    }

    /// <summary>Remembers the sprite it starts with and makes its collider a trigger.</summary>
    protected internal override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        startSprite = spriteRenderer?.Sprite;
        if (GetComponent<Collider2D>() is { } collider)
        {
            collider.IsTrigger = true;
        }
    }

    private static bool WorldOnTop()
    {
        var top = UIPanelManager.Instance.GetTopPanel();
        return top != null && (UIPanelManager.MainPanelType?.IsInstanceOfType(top) == true || WorldPanels.Contains(top.GetType()));
    }

    private Vector2 ScreenPosition() => Camera2D.Main?.WorldToScreen(Transform.Position) ?? Vector2.Zero;
}
