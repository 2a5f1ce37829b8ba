using FarmShop.Game.Data;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Frame.Items;

public static partial class ItemFly
{
    /// <summary>The object under the restaurant that holds thrown objects.</summary>
    public const string ThrowContainerName = "Throws";

    /// <summary>Seconds a thrown object lies before it is picked up and flown to the counters.</summary>
    public const float ThrowTime = 2f;

    /// <summary>The drawing order of thrown sprites: the highest, over everything in the scene.</summary>
    public const int ThrowSortingOrder = 32767;

    private static GameObject? throwContainer;

    /// <summary>
    /// Throws <paramref name="count"/> objects of the item out of a scene position, up and to the left of it;
    /// <see cref="ThrowTime"/> later they are picked up, fly to the counters and are credited. A throw is never
    /// lost: objects whose scene went first count at the point they were thrown from. The credit is the item
    /// inventory's animated add with overflow allowed, from the mean point of the objects on the screen.
    /// </summary>
    public static void ThrowAnimation(int itemIndex, int count, Vector3 start)
    {
        if (count <= 0)
        {
            return;
        }

        var container = ThrowContainer();
        var sprite = ResourceLoader.GetRewardItem(itemIndex).Sprite;
        var random = RandomHelper.Source;
        var thrown = new List<Thrown>(count);
        for (var i = 0; i < count; i++)
        {
            var x = random.Range(-1.2f, -1f);
            var y = random.Range(1.5f, 1.7f);
            var obj = EngineResources.Instantiate(ItemTemplates.ThrowObjPath, container.Transform)
                ?? ItemTemplates.BuildThrowObj(container.Transform);
            obj.Transform.Position = start + new Vector3(x, y, 0);
            var child = obj.FindChild(ItemTemplates.ThrowSpriteName) ?? obj;
            if (child.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.Sprite = sprite;
                renderer.SortingOrder = ThrowSortingOrder;
            }

            thrown.Add(new Thrown(obj, child));
        }

        Tweens.DelayedCall(ThrowTime, () => PickUp(itemIndex, thrown, start));
    }

    private static void PickUp(int itemIndex, List<Thrown> thrown, Vector3 start)
    {
        var sum = Vector3.Zero;
        foreach (var t in thrown)
        {
            sum += t.Sprite.IsDestroyed ? start : t.Sprite.Transform.Position;
            GameObject.Destroy(t.Object);
        }

        ItemInventory.AddItems(itemIndex, thrown.Count, SceneToScreen(sum / thrown.Count), effluence: true);
    }

    private static GameObject ThrowContainer()
    {
        if (throwContainer is { IsDestroyed: false } && throwContainer.Scene == Scene.Active)
        {
            return throwContainer;
        }

        throwContainer = new GameObject(ThrowContainerName);
        if (GameManager.Instance?.mainView?.FindChild("Restaurant") is { IsDestroyed: false } restaurant)
        {
            throwContainer.Transform.SetParent(restaurant.Transform, false);
        }

        return throwContainer;
    }

    private readonly record struct Thrown(GameObject Object, GameObject Sprite);
}
