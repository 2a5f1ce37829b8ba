using System.Numerics;
using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Links;

/// <summary>The flying-icon animation as the item inventory reaches it.</summary>
public interface IItemFlyer
{
    /// <summary>Flies <paramref name="count"/> icons of the item from the screen point to its counter; display only, it credits nothing.</summary>
    void FlyAnimation(ItemData item, int count, Vector2 position);
}
