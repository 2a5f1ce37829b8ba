using System.Numerics;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame.Items;

/// <summary>The flying icons of <see cref="ItemFly"/> as the item inventory reaches them: the flight of animated adds.</summary>
public sealed class ItemFlyIcons : IItemFlyer
{
    /// <summary>The one instance.</summary>
    public static ItemFlyIcons Instance { get; } = new();

    /// <inheritdoc/>
    public void FlyAnimation(ItemData item, int count, Vector2 position) => ItemFly.FlyAnimation(item, count, position);
}
