using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Timing;
using FarmShop.Game.Data;

namespace FarmShop.Game.MainScreen;

/// <summary>A big gift pack: a light ray turns behind it and, every 6 to 10 s, a burst of small item copies jumps out and falls back.</summary>
public sealed class BigGiftPackAnima : Component
{
    /// <summary>Seconds on the burst timer that make a burst.</summary>
    public const float BurstAt = 5f;

    /// <summary>The burst timer's start, so that the first burst comes 4.75 s in.</summary>
    public const float FirstTimer = 0.25f;

    /// <summary>The fewest copies a burst throws.</summary>
    public const int FewestCopies = 30;

    /// <summary>
    /// The most copies a burst throws. A copy lies for at most 6 s and the next burst comes 6 to 10 s later, so no
    /// two bursts are out at once and this many copies, made when the pack starts, serve every burst.
    /// </summary>
    public const int MostCopies = 79;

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

    [NotCloned]
    private List<GiftPackJump> jumps = [];

    [NotCloned]
    private List<GameObject> spare = [];

    /// <summary>The put-away copies waiting for a burst; the tests read it.</summary>
    internal int SpareCopies => spare.Count;

    /// <inheritdoc />
    protected internal override void Awake()
    {
        jumps = new List<GiftPackJump>(MostCopies);
        spare = new List<GameObject>(MostCopies);
    }

    /// <summary>
    /// Stacks the ray, the pack and the item above this component's own sprite and makes the bursts' copies, so
    /// that a burst bigger than the ones before makes no garbage in the middle of play.
    /// </summary>
    protected internal override void Start()
    {
        var baseOrder = GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
        SetOrder(flash, baseOrder + 1);
        SetOrder(bg, baseOrder + 2);
        SetOrder(objItem, baseOrder + 3);
        if (objItem == null || effectRoot == null)
        {
            return;
        }

        for (var i = spare.Count; i < MostCopies; i++)
        {
            var copy = GameObject.Instantiate(objItem, effectRoot);
            copy.SetActive(false);
            spare.Add(copy);
        }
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
        var count = random.Range(FewestCopies, MostCopies + 1);
        var y = objItem.Transform.LocalPosition.Y;
        for (var i = 0; i < count; i++)
        {
            var copy = TakeCopy(objItem, effectRoot);
            var s = random.Range(0.125f, 0.25f);
            copy.Transform.LocalScale = new Vector3(s, s, 1);
            copy.Transform.LocalRotation = random.Range(0f, 180f);
            var x = random.Range(-0.477f, 0.924f);
            var start = new Vector3(x, y, 0);
            copy.Transform.LocalPosition = start;
            copy.SetActive(true);
            var life = random.Range(3f, 6f);
            var rise = random.Range(0.125f, 0.25f);
            var top = start with { Y = random.Range(y, 0.666f) };
            var fall = random.Range(0.25f, 0.5f);
            var bottom = -0.425f + random.Range(-0.125f, 0.125f);
            jumps.Add(new GiftPackJump(copy, start, top, bottom, rise, fall, life));
        }
    }

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        // each copy jumps up, falls back and is put away for the next burst; the copies are reused, so a burst
        // makes no garbage once the first bursts made enough of them
        var dt = Time.DeltaTime;
        for (var i = jumps.Count - 1; i >= 0; i--)
        {
            var jump = jumps[i];
            jump.Age += dt;
            if (jump.Copy.IsDestroyed || jump.Age >= jump.Life)
            {
                jumps.RemoveAt(i);
                if (!jump.Copy.IsDestroyed)
                {
                    jump.Copy.SetActive(false);
                    spare.Add(jump.Copy);
                }

                continue;
            }

            jumps[i] = jump;
            jump.Copy.Transform.LocalPosition = jump.PositionAt(jump.Age);
        }
    }

    private GameObject TakeCopy(GameObject template, Transform parent)
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            var copy = spare[i];
            spare.RemoveAt(i);
            if (!copy.IsDestroyed)
            {
                return copy;
            }
        }

        return GameObject.Instantiate(template, parent);
    }

    private static void SetOrder(GameObject? target, int order)
    {
        if (target?.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.SortingOrder = order;
        }
    }
}
