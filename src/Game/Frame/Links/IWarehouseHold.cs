namespace FarmShop.Game.Frame.Links;

/// <summary>The places a flying gain holds in the warehouse until it lands.</summary>
public interface IWarehouseHold
{
    /// <summary>Counts the gain in the warehouse and frees its hold; a second landing does nothing.</summary>
    void Land();
}
