using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// A recording aid on an interface canvas: coins, diamonds, crops and dishes rain down the screen, each kind at its
/// own pace. Nothing in the game calls it; it acts only where it is placed in a scene. Every icon is destroyed when
/// its fall ends.
/// </summary>
public sealed class FallingObj : Component
{
    /// <summary>The name of every falling icon.</summary>
    public const string IconName = "0";

    /// <summary>The opacity of the falling icons.</summary>
    public float alpha = 1;

    /// <summary>The largest sideways drift of an icon, as a share of the screen width.</summary>
    public float xOffset = 0.1f;

    /// <summary>The gold coins.</summary>
    public FallingData goldCoin;

    /// <summary>The diamonds.</summary>
    public FallingData diamond;

    /// <summary>The crops.</summary>
    public FallingData crop;

    /// <summary>The dishes.</summary>
    public FallingData dish;

    /// <summary>Seconds since the last coin.</summary>
    public float coinTimer;

    /// <summary>Seconds since the last diamond.</summary>
    public float diamondTimer;

    /// <summary>Seconds since the last crop.</summary>
    public float cropTimer;

    /// <summary>Seconds since the last dish.</summary>
    public float dishTimer;

    /// <summary>The crop an icon number from 1 to 17 shows: crops 1 to 14, then 101 to 103.</summary>
    public static int CropOf(int n) => n <= 14 ? n : n + 86;

    /// <summary>The dish an icon number from 1 to 18 shows: dishes 1 to 13, then 101 to 105.</summary>
    public static int DishOf(int n) => n <= 13 ? n : n + 87;

    /// <summary>Each kind drops at most one icon a frame; time beyond its interval stays on its timer for the next frames.</summary>
    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        coinTimer += dt;
        diamondTimer += dt;
        cropTimer += dt;
        dishTimer += dt;
        var random = RandomHelper.Source;
        if (IsDue(goldCoin, ref coinTimer))
        {
            Drop(goldCoin, ResourceLoader.GetMoneySprite(1));
        }

        if (IsDue(diamond, ref diamondTimer))
        {
            Drop(diamond, ResourceLoader.GetDiamondSprite(1));
        }

        if (IsDue(crop, ref cropTimer))
        {
            Drop(crop, ResourceLoader.GetCropSprite(CropOf(random.Range(1, 18))));
        }

        if (IsDue(dish, ref dishTimer))
        {
            Drop(dish, ResourceLoader.GetDishSprite(DishOf(random.Range(1, 19))));
        }
    }

    private static bool IsDue(FallingData data, ref float timer)
    {
        if (data.interval <= 0 || timer <= data.interval)
        {
            return false;
        }

        timer -= data.interval;
        return true;
    }

    private void Drop(FallingData data, Sprite? sprite)
    {
        var random = RandomHelper.Source;
        var screen = Camera2D.ScreenSize;
        var icon = new GameObject(IconName);
        icon.Transform.SetParent(Transform);
        var size = random.Range(data.minSize, data.maxSize);
        RectTransform.Of(icon).SizeDelta = new Vector2(size, size);
        var image = icon.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = new Color(1, 1, 1, alpha);
        image.RaycastTarget = false;
        var x = random.Range(0, Math.Max(1, (int)screen.X));
        icon.Transform.Position = new Vector3(x, 1.1f * screen.Y, 0);
        var fall = data.FallTime;
        var drift = random.Range(-xOffset, xOffset) * screen.X;
        icon.Transform.MoveTo(new Vector3(x + drift, -0.1f * screen.Y, 0), fall).SetEase(Ease.Linear);
        GameObject.Destroy(icon, fall);
    }
}
