namespace FarmShop.Engine.Events;

/// <summary>Told when a press and release both land on this object without a drag.</summary>
public interface IPointerClickHandler
{
    /// <summary>The object was clicked.</summary>
    void OnPointerClick(PointerEventData data);
}
