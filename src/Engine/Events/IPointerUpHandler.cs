namespace FarmShop.Engine.Events;

/// <summary>Told when the finger that went down on this object lifts.</summary>
public interface IPointerUpHandler
{
    /// <summary>The finger lifted.</summary>
    void OnPointerUp(PointerEventData data);
}
