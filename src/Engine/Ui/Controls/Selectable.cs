using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Controls;

/// <summary>
/// The base of controls the player presses: whether it reacts (its own flag and every canvas
/// group above), and the look while pressed or switched off, laid over its target graphic.
/// </summary>
public abstract class Selectable : Component
{
    [NotCloned]
    private Vector3? restScale;

    /// <summary>Whether the control reacts; the canvas groups above must allow it too.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the control's state; null uses the first graphic on the object.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Tint of the target graphic while pressed.</summary>
    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);

    /// <summary>Tint of the target graphic while the control does not react.</summary>
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Scale of the object while pressed; 1 leaves the scale alone.</summary>
    public float PressedScale { get; set; } = 1f;

    /// <summary>True while the finger holds the control down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True when the control reacts now.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>The graphic the look is applied to.</summary>
    protected Graphic? Target => TargetGraphic ?? GetComponent<Graphic>();

    /// <summary>Marks the control pressed or released and shows it.</summary>
    protected void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
        {
            return;
        }

        IsPressed = pressed;
        if (PressedScale != 1f)
        {
            if (pressed)
            {
                restScale = Transform.LocalScale;
                Transform.LocalScale = restScale.Value * new Vector3(PressedScale, PressedScale, 1f);
            }
            else if (restScale is { } rest)
            {
                Transform.LocalScale = rest;
                restScale = null;
            }
        }

        ApplyLook();
    }

    /// <summary>Lays the state's tint over the target graphic.</summary>
    protected void ApplyLook()
    {
        var target = Target;
        if (target != null)
        {
            target.StateTint = !IsInteractable() ? DisabledTint : IsPressed ? PressedTint : Color.White;
        }
    }

    /// <inheritdoc />
    protected internal override void LateUpdate() => ApplyLook();

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        SetPressed(false);
        var target = Target;
        if (target != null && !target.IsDestroyed)
        {
            target.StateTint = Color.White;
        }
    }
}
