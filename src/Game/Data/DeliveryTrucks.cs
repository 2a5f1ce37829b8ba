namespace FarmShop.Game.Data;

/// <summary>The workshop's delivery trucks, which an order slot names by their equipment index.</summary>
public static class DeliveryTrucks
{
    /// <summary>The equipment indexes of the four trucks, in the order a delivery takes them.</summary>
    public static IReadOnlyList<int> Indexes { get; } = [25, 26, 27, 28];
}
