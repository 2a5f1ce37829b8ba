namespace FarmShop.Engine.Events;

/// <summary>Told when a drag may start on this object (the finger went down).</summary>
public interface IInitializePotentialDragHandler
{
    /// <summary>The finger went down; a drag may follow.</summary>
    void OnInitializePotentialDrag(PointerEventData data);
}
