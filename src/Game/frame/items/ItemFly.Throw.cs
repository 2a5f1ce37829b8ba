using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Data;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Frame;

public static partial class ItemFly
{
    /// <summary>The object under the restaurant that holds thrown objects.</summary>
    public const string ThrowContainerName = "Throws";

    /// <summary>Seconds a thrown object lies before it is picked up and flown to the counters.</summary>
    public const float ThrowTime = 2f;

    /// <summary>The drawing order of thrown sprites: the highest, over everything in the scene.</summary>
    public const int ThrowSortingOrder = 32767;

    /// <summary>The most icons the stand-in credit of a throw flies.</summary>
    public const int MaxThrowIcons = 20;

    private static GameObject? throwContainer;

    /// <summary>
    /// Credits a finished throw: the item index, the number of objects thrown and the screen point they were
    /// picked up from (their mean). The item inventory answers it with its animated add, overflow allowed.
    /// Until it is set, the icons fly from that point and the stock grows on landing.
    /// </summary>
    public static Action<int, int, Vector2>? ThrowCredit { get; set; }

    /// <summary>
    /// Throws <paramref name="count"/> objects of the item out of a scene position, up and to the left of it;
    /// <see cref="ThrowTime"/> later they are picked up, fly to the counters and are credited. A throw is never
    /// lost: objects whose scene went first count at the point they were thrown from.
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

        var point = SceneToScreen(sum / thrown.Count);
        (ThrowCredit ?? FlyToStock)(itemIndex, thrown.Count, point);
    }

    private static void FlyToStock(int itemIndex, int count, Vector2 point) =>
        FlyAnimation(ResourceLoader.GetRewardItem(itemIndex), Math.Min(count, MaxThrowIcons), point, () => PlayerData.AddPublicItems(itemIndex, count));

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
