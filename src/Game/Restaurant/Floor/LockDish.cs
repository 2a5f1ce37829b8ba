using System.Numerics;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// A customer's reservation of one dish on a shelf: the layer, the slot and the dish. The shelf keeps the very
/// object the customer holds, so when the shelf is laid out anew the reservation follows its dish to the new
/// slot and taking the dish empties the slot where it now lies.
/// </summary>
public sealed class LockDish : IEquatable<LockDish>
{
    /// <summary>Reserves <paramref name="dish"/> in slot <paramref name="layerIndex"/> of <paramref name="layer"/>.</summary>
    public LockDish(Layer layer, int layerIndex, IShelfDish dish)
    {
        Layer = layer;
        LayerIndex = layerIndex;
        Dish = dish;
    }

    /// <summary>The layer the dish lies in.</summary>
    public Layer Layer { get; private set; }

    /// <summary>The slot within the layer.</summary>
    public int LayerIndex { get; private set; }

    /// <summary>The reserved dish.</summary>
    public IShelfDish Dish { get; }

    /// <summary>Where the customer stands to take the dish: under the dish, on the shelf's standing line.</summary>
    public Vector3 GetCustomerPosition() =>
        new(Dish.GameObject.Transform.Position.X, Layer.GetCustomerPosition().Y, 0);

    /// <summary>The customer takes the dish: the reservation ends and the dish leaves its slot and the save.</summary>
    public void Remove()
    {
        Layer.shelf.lockedDishes.Remove(this);
        Layer.RemoveDish(Dish, LayerIndex);
    }

    /// <summary>Moves the reservation to the dish's new layer and slot.</summary>
    public void ChangeLayer(Layer newLayer, int newLayerIndex)
    {
        Layer = newLayer;
        LayerIndex = newLayerIndex;
    }

    /// <summary>Two reservations are equal when layer, slot and dish are.</summary>
    public bool Equals(LockDish? other) =>
        other != null && ReferenceEquals(Layer, other.Layer) && LayerIndex == other.LayerIndex && ReferenceEquals(Dish, other.Dish);

    /// <inheritdoc />
    public override bool Equals(object? obj) => Equals(obj as LockDish);

    // the dish alone: it never changes, while the layer and slot follow it
    /// <inheritdoc />
    public override int GetHashCode() => Dish.GetHashCode();
}
