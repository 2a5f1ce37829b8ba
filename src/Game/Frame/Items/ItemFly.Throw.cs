using FarmShop.Game.Data;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Frame.Links;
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
    /// Throws <paramref name="count"/> objects of the item out of a scene position, up and to the left of it, and
    /// stores them at once with overflow allowed, in the write of whatever paid for them when the caller wraps both
    /// in one. <see cref="ThrowTime"/> later they are picked up and fly from their mean point on the screen to the
    /// counters, which show them when they land. The pick-up is display only: a quit or a kill while they lie loses
    /// nothing, and objects whose scene went first fly from the point they were thrown from.
    /// </summary>
    public static void ThrowAnimation(int itemIndex, int count, Vector3 start)
    {
        if (count <= 0)
        {
            return;
        }

        var item = ResourceLoader.GetRewardItem(itemIndex);
        if (ItemInventory.StoreUnshown(item, count, effluence: true) is not { } gain)
        {
            return;
        }

        // the counters show the throw when its icons land, whether or not the pick-up's tween still runs
        ItemInventory.LandAfter(gain, ThrowTime + AnimationTime);
        var container = ThrowContainer();
        var sprite = item.Sprite;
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

        Tweens.DelayedCall(ThrowTime, () => PickUp(item, thrown, start));
    }

    private static void PickUp(ItemData item, List<Thrown> thrown, Vector3 start)
    {
        var sum = Vector3.Zero;
        foreach (var t in thrown)
        {
            sum += t.Sprite.IsDestroyed ? start : t.Sprite.Transform.Position;
            GameObject.Destroy(t.Object);
        }

        ItemFlyer.Fly(item, Math.Min(thrown.Count, ItemInventory.MaxFlyCount), SceneToScreen(sum / thrown.Count));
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
