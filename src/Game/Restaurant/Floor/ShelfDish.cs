using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>The plain dish on a shelf: a sprite that glides to its slot in 0.3 s and fades away when taken.</summary>
public class ShelfDish : Component, IShelfDish
{
    /// <summary>Seconds of the glide from the cooking table to the slot.</summary>
    public const float MoveTime = 0.3f;

    /// <summary>Seconds between being taken and being destroyed.</summary>
    public const float FadeTime = 0.5f;

    /// <summary>The dish index of the game data.</summary>
    public int dishIndex;

    /// <inheritdoc />
    public int DishIndex => dishIndex;

    /// <inheritdoc />
    public void MoveToShelf(Vector3 position, int order) =>
        Transform.MoveTo(position, MoveTime).SetEase(Ease.Linear).OnComplete(() => SortingOrderHelper.SetSortingLayer(GameObject, order));

    /// <inheritdoc />
    public void OnRemoveShelf()
    {
        if (GameObject.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.FadeTo(0, FadeTime);
        }

        GameObject.Destroy(GameObject, FadeTime);
    }
}
