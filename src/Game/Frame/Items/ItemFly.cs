using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Sound;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// The small icons that fly from where something was earned to the counter or button that holds it: money,
/// diamonds and stars to their counters, fragments to the catalogue, everything else to the warehouse. A
/// flight is display only: the gain is stored before it starts, and the counters show it
/// <see cref="AnimationTime"/> after the launch. Icons burst apart, wait a moment and home in on the target
/// as it stood at launch; they live on the interface canvas "Canvas" and die with it.
/// </summary>
public static partial class ItemFly
{
    /// <summary>Seconds after a launch at which the icons count as landed and the gain shows on the counters.</summary>
    public const float AnimationTime = 1f;

    /// <summary>The interface canvas that carries the icons.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>How far, in screen units, an icon may burst from the start on each axis.</summary>
    public const int BurstSpread = 70;

    /// <summary>Seconds an icon takes from its burst point to the target.</summary>
    public const float HomingTime = 0.5f;

    /// <summary>The drawing order of the canvas made for the icons when the scene has no interface canvas.</summary>
    public const int FallbackCanvasOrder = 30000;

    /// <summary>The size of crop icons, and of fragments flown by item index.</summary>
    public const float LargeIconScale = 1.4f;

    private static readonly FlyStyle indexStyle = new(0.3f, 0.5f, 0.15f);
    private static readonly FlyStyle itemStyle = new(0.25f, 0.4f, 0.12f);
    private static GameObject? fallbackCanvas;

    /// <summary>
    /// Flies <paramref name="count"/> icons of the item with this index from a screen point (bursts of 0.3 to
    /// 0.5 s, waits up to 0.15 s). A count of 0 or less shows nothing; <paramref name="onLanded"/> still runs
    /// once, <see cref="AnimationTime"/> after the call.
    /// </summary>
    public static ItemFlight FlyAnimation(int itemIndex, int count, Vector2 start, Action? onLanded = null) =>
        Launch(ResourceLoader.GetRewardItem(itemIndex), count, start, byIndex: true, onLanded);

    /// <summary>
    /// Flies <paramref name="count"/> icons of the item from a screen point (bursts of 0.25 to 0.4 s, waits up
    /// to 0.12 s): the flight of animated adds. Fragments go to the catalogue's red dot, at normal size, with
    /// the diamond sound. <paramref name="onLanded"/> runs once, <see cref="AnimationTime"/> after the call.
    /// </summary>
    public static ItemFlight FlyAnimation(ItemData item, int count, Vector2 start, Action? onLanded = null)
    {
        ArgumentNullException.ThrowIfNull(item);
        return Launch(item, count, start, byIndex: false, onLanded);
    }

    /// <summary>As the index flight, from a scene position seen through the main camera.</summary>
    public static ItemFlight FlyAnimationScene(int itemIndex, int count, Vector3 scenePosition, Action? onLanded = null) =>
        FlyAnimation(itemIndex, count, SceneToScreen(scenePosition), onLanded);

    /// <summary>The screen point of a scene position through the main camera; the position itself without a camera.</summary>
    public static Vector2 SceneToScreen(Vector3 scenePosition) =>
        Camera2D.Main is { } camera ? camera.WorldToScreen(scenePosition) : new Vector2(scenePosition.X, scenePosition.Y);

    private static ItemFlight Launch(ItemData item, int count, Vector2 start, bool byIndex, Action? onLanded)
    {
        var target = TargetOf(item.ItemType, byIndex);
        var source = SourceOf(target);
        var flight = new ItemFlight(item, target, start, TargetPoint(target), onLanded);
        flight.ArmLanding(AnimationTime);
        if (count <= 0)
        {
            return flight;
        }

        var parent = IconParent();
        var sprite = item.Sprite;
        var scale = IconScale(item.ItemType, byIndex);
        var style = byIndex ? indexStyle : itemStyle;
        for (var i = 0; i < count; i++)
        {
            var icon = MakeIcon(parent, start, sprite, scale);
            flight.AddIcon(icon);
            PlaySound(item.ItemType, byIndex);
            Fly(icon, start, flight.TargetPoint, style, source?.Element);
        }

        return flight;
    }

    private static FlyTarget TargetOf(ItemType kind, bool byIndex) => kind switch
    {
        ItemType.Money => FlyTarget.Money,
        ItemType.Diamond => FlyTarget.Diamond,
        ItemType.Star => FlyTarget.Star,
        ItemType.Collection => byIndex ? FlyTarget.Catalog : FlyTarget.CatalogRedPoint,
        _ => FlyTarget.WareHouse,
    };

    private static float IconScale(ItemType kind, bool byIndex) =>
        kind is ItemType.NormalCrop or ItemType.RareCrop || (kind == ItemType.Collection && byIndex) ? LargeIconScale : 1f;

    private static void PlaySound(ItemType kind, bool byIndex)
    {
        if (kind == ItemType.Money)
        {
            SoundManager.Instance?.PlayGold();
        }
        else if (kind == ItemType.Diamond || (kind == ItemType.Collection && !byIndex))
        {
            SoundManager.Instance?.PlayDiamond();
        }
    }

    private static GameObject MakeIcon(Transform parent, Vector2 start, Sprite? sprite, float scale)
    {
        var icon = EngineResources.Instantiate(ItemTemplates.FlyItemPath, parent) ?? ItemTemplates.FlyItem().Build(parent);
        icon.Transform.Position = new Vector3(start, 0);
        icon.Transform.LocalScale = new Vector3(scale, scale, 1);
        if (icon.GetComponent<Image>() is { } image)
        {
            image.Sprite = sprite;

            // an item without a sprite flies as an empty icon, not as a plain square
            image.Enabled = sprite != null;
        }

        return icon;
    }

    private static void Fly(GameObject icon, Vector2 start, Vector2 target, FlyStyle style, GameObject? targetElement)
    {
        var random = RandomHelper.Source;
        var dx = random.Range(-BurstSpread, BurstSpread);
        var dy = random.Range(-BurstSpread, BurstSpread);
        var burst = random.Range(style.BurstMin, style.BurstMax);
        var wait = random.Range(0f, style.WaitMax);
        var transform = icon.Transform;
        var flight = Tweens.Sequence()
            .Append(transform.MoveTo(new Vector3(start.X + dx, start.Y + dy, 0), burst))
            .AppendInterval(wait)
            .Append(transform.MoveTo(new Vector3(target, 0), HomingTime).SetEase(Ease.OutSine))
            .SetTarget(icon)
            .OnComplete(() => GameObject.Destroy(icon));
        if (targetElement != null)
        {
            // an icon has nowhere to go once its counter is gone (the main screen closed under it)
            flight.OnUpdate(() =>
            {
                if (targetElement.IsDestroyed)
                {
                    GameObject.Destroy(icon);
                }
            });
        }
    }

    private static Transform IconParent()
    {
        if (GameObject.Find(CanvasName) is { IsDestroyed: false } canvas)
        {
            return canvas.Transform;
        }

        if (fallbackCanvas is not { IsDestroyed: false } || fallbackCanvas.Scene != Scene.Active)
        {
            fallbackCanvas = UiBuild.Canvas("FlyCanvas", FallbackCanvasOrder).Build();
        }

        return fallbackCanvas.Transform;
    }

    private readonly record struct FlyStyle(float BurstMin, float BurstMax, float WaitMax);
}
