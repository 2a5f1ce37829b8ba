namespace FarmShop.Engine.Events;

/// <summary>Told when the wheel turns over this object.</summary>
public interface IScrollHandler
{
    /// <summary>The wheel turned.</summary>
    void OnScroll(PointerEventData data);
}
