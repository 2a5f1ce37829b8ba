namespace FarmShop.Engine.Events;

/// <summary>Told when the finger goes down on this object.</summary>
public interface IPointerDownHandler
{
    /// <summary>The finger went down here.</summary>
    void OnPointerDown(PointerEventData data);
}
