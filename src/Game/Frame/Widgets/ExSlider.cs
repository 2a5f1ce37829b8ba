using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>A slider whose value bubble "Qipao" follows the handle while the player holds it and hides on release.</summary>
public sealed class ExSlider : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The child that shows the value while the handle is held.</summary>
    public const string BubbleName = "Qipao";

    [NotCloned]
    private Slider? slider;

    [NotCloned]
    private RectTransform? bubble;

    /// <summary>The bubble shows over the handle.</summary>
    public void OnPointerDown(PointerEventData data)
    {
        Follow();
        bubble?.GameObject.SetActive(true);
    }

    /// <summary>The bubble follows the handle's x.</summary>
    public void OnDrag(PointerEventData data) => Follow();

    /// <summary>The bubble hides.</summary>
    public void OnPointerUp(PointerEventData data) => bubble?.GameObject.SetActive(false);

    /// <summary>Finds the slider and its bubble.</summary>
    protected internal override void Awake()
    {
        slider = GetComponent<Slider>();
        bubble = GameObject.FindChild(BubbleName)?.GetComponent<RectTransform>();
    }

    // the bubble keeps its own height and takes the handle's place across the slider's track
    private void Follow()
    {
        if (bubble == null || slider == null || RectTransform.Of(GameObject) is not { } track)
        {
            return;
        }

        var x = track.Rect.X + (track.Rect.Width * slider.NormalizedValue);
        bubble.AnchoredPosition = new System.Numerics.Vector2(x, bubble.AnchoredPosition.Y);
    }
}
