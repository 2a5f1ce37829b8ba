namespace FarmShop.Engine.Events;

/// <summary>Told when a drag ends.</summary>
public interface IEndDragHandler
{
    /// <summary>The finger lifted after a drag.</summary>
    void OnEndDrag(PointerEventData data);
}
