using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// A cooked dish as the shelves see it: its dish index, its scene object, the glide to its slot and its leaving.
/// The kitchen's dish objects carry it.
/// </summary>
public interface IShelfDish
{
    /// <summary>The dish index of the game data.</summary>
    int DishIndex { get; }

    /// <summary>The dish's scene object; a destroyed object leaves its slot empty.</summary>
    GameObject GameObject { get; }

    /// <summary>Glides to a slot's world position and then takes the shelf's drawing order.</summary>
    void MoveToShelf(Vector3 position, int order);

    /// <summary>Leaves the shelf for good (a customer took it): fades out and is destroyed.</summary>
    void OnRemoveShelf();
}
