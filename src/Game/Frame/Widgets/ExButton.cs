using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Sound;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>A button that clicks with the button sound and shrinks a little while it is held.</summary>
public sealed class ExButton : Component
{
    /// <summary>Seconds of the shrink and of the way back.</summary>
    public const float ScaleTime = 0.2f;

    /// <summary>The scale while held.</summary>
    public Vector3 pressedScale = new(0.9f, 0.9f, 0);

    /// <summary>Whether the button shrinks while held.</summary>
    public bool isScale = true;

    /// <summary>Whether a press plays the button sound.</summary>
    public bool isPlaySound = true;

    [NotCloned]
    private Button? button;

    /// <summary>Listens to the button it sits on.</summary>
    protected internal override void Awake()
    {
        button = GetComponent<Button>();
        if (button == null)
        {
            return;
        }

        button.PressedScale = 1f;
        button.OnPress.AddListener(OnPress);
        button.OnRelease.AddListener(OnRelease);
    }

    private void OnPress()
    {
        if (button == null || !button.IsInteractable())
        {
            return;
        }

        if (isPlaySound)
        {
            SoundManager.Instance?.PlayButton1();
        }

        if (isScale)
        {
            Transform.ScaleTo(pressedScale with { Z = 1 }, ScaleTime);
        }
    }

    private void OnRelease()
    {
        if (button != null && button.IsInteractable() && isScale)
        {
            Transform.ScaleTo(Vector3.One, ScaleTime);
        }
    }
}
