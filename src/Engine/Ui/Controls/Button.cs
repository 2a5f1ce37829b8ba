using FarmShop.Engine.Core;
using FarmShop.Engine.Events;

namespace FarmShop.Engine.Ui.Controls;

/// <summary>
/// A control that runs its click listeners when tapped. A press that turns into a drag (of the
/// list it sits in) is no click. Copies made by Instantiate get their own listener lists.
/// </summary>
public sealed class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>Runs on a tap while the button is interactable.</summary>
    public UiEvent OnClick { get; private set; } = new();

    /// <summary>Runs when the finger goes down on the interactable button.</summary>
    public UiEvent OnPress { get; private set; } = new();

    /// <summary>Runs when the finger that pressed the button lifts (or a drag takes it).</summary>
    public UiEvent OnRelease { get; private set; } = new();

    /// <summary>Runs the click listeners from code, whatever the button's state.</summary>
    public void Invoke() => OnClick.Invoke();

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData data)
    {
        if (!IsInteractable())
        {
            return;
        }

        SetPressed(true);
        OnPress.Invoke();
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData data)
    {
        if (!IsPressed)
        {
            return;
        }

        SetPressed(false);
        OnRelease.Invoke();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
