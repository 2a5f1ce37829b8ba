namespace FarmShop.Engine.Events;

/// <summary>Told when a drag starts.</summary>
public interface IBeginDragHandler
{
    /// <summary>The finger moved far enough to drag.</summary>
    void OnBeginDrag(PointerEventData data);
}
