namespace FarmShop.Engine.Events;

/// <summary>Told on every move of a drag.</summary>
public interface IDragHandler
{
    /// <summary>The finger moved while dragging.</summary>
    void OnDrag(PointerEventData data);
}
