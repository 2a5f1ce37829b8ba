using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Restaurant.Floor;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>
/// One dish in the restaurant: on the cooking table under its sliding cover while it cooks, then on a shelf
/// until a customer takes it. The cover's slide lasts the cooking time; when it ends the table is told once.
/// The shelves hold it as their <see cref="IShelfDish"/>.
/// </summary>
public sealed class BaseDish : Component, IShelfDish
{
    /// <summary>Where the cover starts, below the dish's centre.</summary>
    public static readonly Vector3 CoverStart = new(0, -0.3f, 0);

    /// <summary>Where the cover ends, off the dish.</summary>
    public static readonly Vector3 CoverEnd = new(0, -1, 0);

    /// <summary>Seconds a dish takes to glide to its shelf slot.</summary>
    public const float ShelfMoveTime = 0.3f;

    /// <summary>Seconds a dish takes when the copper pots finish it at once.</summary>
    public const float InstantCookTime = 0.1f;

    /// <summary>Seconds a taken dish fades before it goes.</summary>
    public const float RemoveDelay = 0.5f;

    /// <summary>The dish's table record.</summary>
    public GameDishData? DishData;

    /// <summary>The dish index.</summary>
    public int index;

    /// <inheritdoc />
    public int DishIndex => index;

    /// <summary>The cover that slides off the dish while it cooks: the child "Shadow".</summary>
    [NotCloned]
    public GameObject? shadow;

    /// <summary>Whether cooking has ended.</summary>
    public bool isCookEnd;

    /// <summary>The seconds the current cooking takes, set when it starts.</summary>
    public float cookingTime;

    /// <summary>Makes a dish object from its template under <paramref name="parent"/> and sets it up; none when the template is missing.</summary>
    public static BaseDish? Create(Transform? parent, GameDishData data)
    {
        var dish = EngineResources.Instantiate(KitchenTemplates.DishPath, parent)?.GetComponent<BaseDish>();
        dish?.Init(data);
        return dish;
    }

    /// <summary>Takes the dish's record, and its picture for the renderer.</summary>
    public void Init(GameDishData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        DishData = data;
        index = data.Index;
        isCookEnd = false;
        GameObject.GetComponent<SpriteRenderer>()?.Sprite = ResourceLoader.GetDishSprite(index);
    }

    /// <summary>
    /// Starts cooking on the table: the cover shows, the dish is drawn just in front of the table, and the cover
    /// slides off over the cooking time (the table's rate taken off, a third of it while the speed-up is on).
    /// </summary>
    public void StartCooking(CookingTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        shadow ??= GameObject.FindChild("Shadow");
        shadow?.SetActive(true);
        isCookEnd = false;
        table.OnCookingStart();
        SortingOrderHelper.SetSortingLayer(GameObject, table.order);
        if (shadow?.GetComponent<SpriteRenderer>() is { } cover)
        {
            cover.SortingOrder = table.order + 1;
        }

        Transform.Position += new Vector3(0, 0, -0.01f);
        cookingTime = CookingTime(DishData?.CookTime ?? 0, table.cookingTimeRate, DishManager.Instance?.isSpeedUp == true);
        cookingTime = WithCollectionBonus(cookingTime, FragmentEffectManager.Instance.GetCookingFinishParam());
        if (shadow == null)
        {
            TimeHelper.Schedule(this, cookingTime, OnCookingEnd);
            return;
        }

        shadow.Transform.LocalPosition = CoverStart;
        var from = Transform.Position;
        shadow.Transform.MovePath([from + CoverStart, from + CoverEnd], cookingTime).SetEase(Ease.Linear).SetTarget(this).OnComplete(OnCookingEnd);
    }

    /// <summary>The cooking time of a dish: its time less the table's share, divided by the speed-up while it is on.</summary>
    public static float CookingTime(int cookTime, float cookingTimeRate, bool speedUp)
    {
        var t = cookTime - (cookingTimeRate * cookTime);
        return speedUp ? t / DishManager.SpeedUpTime : t;
    }

    /// <summary>
    /// The copper pots' bonus: a draw of 1 to 100 below <paramref name="finishParam"/> finishes the dish in
    /// <see cref="InstantCookTime"/>. A bonus of 1 or less can never win, so it draws nothing.
    /// </summary>
    public static float WithCollectionBonus(float cookingTime, int finishParam) =>
        finishParam > 1 && RandomHelper.Source.Range(1, 101) < finishParam ? InstantCookTime : cookingTime;

    /// <summary>Finishes cooking now: the cover's slide stops and the table is told.</summary>
    public void SpeedUp()
    {
        Tweens.KillAll(this);
        OnCookingEnd();
    }

    /// <summary>Glides to a shelf slot; on arrival the dish takes the shelf's drawing order.</summary>
    public void MoveToShelf(Vector3 position, int order) =>
        Transform.MovePath([Transform.Position, position], ShelfMoveTime).SetEase(Ease.Linear).SetTarget(this)
            .OnComplete(() => SortingOrderHelper.SetSortingLayer(GameObject, order));

    /// <summary>A customer took the dish from its shelf: it fades and goes half a second later.</summary>
    public void OnRemoveShelf()
    {
        if (GameObject.GetComponent<Animator>() is { } animator)
        {
            animator.SetTrigger("Fade");
        }
        else
        {
            GameObject.GetComponent<SpriteRenderer>()?.FadeTo(0, RemoveDelay);
        }

        GameObject.Destroy(GameObject, RemoveDelay);
    }

    /// <summary>The dish shows again in a customer's bag.</summary>
    public void OnAddBag() => GameObject.GetComponent<Animator>()?.SetTrigger("Appear");

    /// <inheritdoc />
    protected internal override void Awake() => shadow ??= GameObject.FindChild("Shadow");

    /// <inheritdoc />
    protected internal override void OnDestroy() => Tweens.KillAll(this);

    // runs once per cooking: a speed-up after the end, or a slide ending after a speed-up, changes nothing
    private void OnCookingEnd()
    {
        if (isCookEnd)
        {
            return;
        }

        isCookEnd = true;
        shadow?.SetActive(false);
        CookingTable.Instance?.OnCookingEnd(this);
    }
}
