using System.Numerics;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Tests.Frame.Items;

/// <summary>Stands in for the flying icons of the item inventory and remembers each flight.</summary>
public sealed class FlightRecorder : IItemFlyer, IDisposable
{
    public FlightRecorder() => ItemFlyer.Current = this;

    public List<(int Item, int Count, Vector2 Start)> Flights { get; } = [];

    public void FlyAnimation(ItemData item, int count, Vector2 position) => Flights.Add((item.ItemIndex, count, position));

    public void Dispose() => ItemFlyer.Current = ItemFlyIcons.Instance;
}
