using System.Collections;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Data;

namespace FarmShop.Game.MainScreen;

/// <summary>A big gift pack: a light ray turns behind it and, every 6 to 10 s, a burst of small item copies jumps out and falls back.</summary>
public sealed class BigGiftPackAnima : Component
{
    /// <summary>Seconds on the burst timer that make a burst.</summary>
    public const float BurstAt = 5f;

    /// <summary>The burst timer's start, so that the first burst comes 4.75 s in.</summary>
    public const float FirstTimer = 0.25f;

    /// <summary>The light ray behind the pack.</summary>
    public GameObject? flash;

    /// <summary>The pack.</summary>
    public GameObject? bg;

    /// <summary>The item picture, and the template of the burst's copies.</summary>
    public GameObject? objItem;

    /// <summary>The parent of the copies.</summary>
    public Transform? effectRoot;

    /// <summary>Seconds towards the next burst.</summary>
    public float burstTimer = FirstTimer;

    /// <summary>Bursts so far; the tests and the tester read it.</summary>
    public int bursts;

    /// <summary>Stacks the ray, the pack and the item above this component's own sprite.</summary>
    protected internal override void Start()
    {
        var baseOrder = GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
        SetOrder(flash, baseOrder + 1);
        SetOrder(bg, baseOrder + 2);
        SetOrder(objItem, baseOrder + 3);
    }

    /// <summary>Turns the ray a degree and, when the timer is up, makes a burst.</summary>
    protected internal override void Update()
    {
        if (flash != null)
        {
            flash.Transform.LocalRotation += 1f;
        }

        burstTimer += Time.DeltaTime;
        if (burstTimer >= BurstAt)
        {
            burstTimer = RandomHelper.Source.Range(-5, 0);
            Burst();
        }
    }

    private void Burst()
    {
        bursts++;
        if (objItem == null || effectRoot == null)
        {
            return;
        }

        var random = RandomHelper.Source;
        var count = random.Range(30, 80);
        for (var i = 0; i < count; i++)
        {
            var copy = GameObject.Instantiate(objItem, effectRoot);
            var s = random.Range(0.125f, 0.25f);
            copy.Transform.LocalScale = new Vector3(s, s, 1);
            copy.Transform.LocalRotation = random.Range(0f, 180f);
            var x = random.Range(-0.477f, 0.924f);
            copy.Transform.LocalPosition = new Vector3(x, objItem.Transform.LocalPosition.Y, 0);
            copy.SetActive(true);
            GameObject.Destroy(copy, random.Range(3f, 6f));
            StartRoutine(Jump(copy.Transform, x));
        }
    }

    private static IEnumerator Jump(Transform copy, float x)
    {
        var random = RandomHelper.Source;
        var t = random.Range(0.125f, 0.25f);
        copy.LocalMoveTo(new Vector3(x, random.Range(copy.LocalPosition.Y, 0.666f), 0), t).SetEase(Ease.OutCubic);
        yield return new WaitForSeconds(t);
        if (copy.GameObject.IsDestroyed)
        {
            yield break;
        }

        copy.LocalMoveY(-0.425f + random.Range(-0.125f, 0.125f), random.Range(0.25f, 0.5f)).SetEase(Ease.InQuart);
    }

    private static void SetOrder(GameObject? target, int order)
    {
        if (target?.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.SortingOrder = order;
        }
    }
}
