using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Physics;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>
/// The restaurant's cooking table: it cooks the order queue's head one dish at a time and sends each cooked dish
/// to a shelf as soon as one has room. Its level shortens the cooking times. It checks every second, and at once
/// when a dish finishes; the queue's head leaves the queue only when its dish is placed on a shelf.
/// </summary>
public sealed class CookingTable : BaseEquipment, IPointerClickHandler
{
    /// <summary>The table's index in the equipment table.</summary>
    public const int EquipmentIndex = 12;

    /// <summary>Seconds between checks.</summary>
    public const float CheckInterval = 1;

    /// <summary>Seconds from a check to the start of the next dish.</summary>
    public const float NextDishDelay = 0.3f;

    /// <summary>Where a new dish sits relative to the table, by the table's level: one place for each of the table's eight levels.</summary>
    public static readonly IReadOnlyDictionary<int, Vector3> dishOffsets = new Dictionary<int, Vector3>
    {
        [0] = new(0.7f, 0.3f, 0),
        [1] = new(0.6f, 0.4f, 0),
        [2] = new(0.2f, 0, 0),
        [3] = new(0.8f, 0.5f, 0),
        [4] = new(0.6f, 0.6f, 0),
        [5] = new(1.1f, 0.9f, 0),
        [6] = new(0.8f, 0.6f, 0),
        [7] = new(0.8f, 0.6f, 0),
    };

    /// <summary>The steam that rises while a dish cooks.</summary>
    public ParticleEmitter? effect;

    /// <summary>Whether a dish is on the table, cooking or cooked and waiting for a shelf.</summary>
    public bool isCooking;

    /// <summary>Seconds since the last check.</summary>
    public float checkTimer;

    /// <summary>The main view's holder of the dish objects.</summary>
    public Transform? dishesRoot;

    /// <summary>The dish on the table, or none.</summary>
    public BaseDish? currentDish;

    /// <summary>The steam's speed as the table was built.</summary>
    public float baseEffectSpeed = 1;

    /// <summary>Whether a check is running.</summary>
    public bool isChecking;

    /// <summary>The share of every cooking time that the table's level saves, 0 to 1.</summary>
    public float cookingTimeRate;

    private bool reportedNoShelves;
    private bool reportedNoPlace;

    // made once: the check runs every second
    [NotCloned]
    private Action? cookNext;

    /// <summary>The scene's cooking table, found on first use and kept.</summary>
    public static CookingTable? Instance => SceneLookup<CookingTable>.Instance;

    /// <summary>The share of cooking time a level saves: the sum of the table's special parameters up to the level, in hundredths.</summary>
    public static float TimeRate(IReadOnlyList<int> specialParams, int level)
    {
        ArgumentNullException.ThrowIfNull(specialParams);
        var sum = 0f;
        for (var i = 0; i <= level && i < specialParams.Count; i++)
        {
            sum += specialParams[i] / 100f;
        }

        return sum;
    }

    /// <inheritdoc />
    public override void UpdateLevel(int newLevel, bool isShowEffect)
    {
        base.UpdateLevel(newLevel, isShowEffect);
        cookingTimeRate = TimeRate(eData.SpecialParamList, newLevel);
    }

    /// <summary>A dish started cooking: the table is busy and the steam plays.</summary>
    public void OnCookingStart()
    {
        isCooking = true;
        PlayCookingEffect();
    }

    /// <summary>A dish finished cooking: the steam stops and the table checks at once, so the dish leaves when a shelf has room.</summary>
    public void OnCookingEnd(BaseDish dish)
    {
        StopCookingEffect();
        currentDish = dish;
        if (!isChecking)
        {
            OnDishCooked();
        }
    }

    /// <summary>Finishes the dish cooking now, when there is one still cooking.</summary>
    public void SpeedUcCurDish()
    {
        if (currentDish != null && !currentDish.isCookEnd)
        {
            currentDish.SpeedUp();
        }
    }

    /// <summary>
    /// Sends the cooked dish to the shelf the store chooses. When the store finds no layer the dish stays on the
    /// table, and in the queue, for the next check: its crops are spent and it must not be lost.
    /// </summary>
    public void MoveToShelf(BaseDish dish)
    {
        ArgumentNullException.ThrowIfNull(dish);
        if (Store() is not { } store || !store.PutOnShelf(dish))
        {
            return;
        }

        isCooking = false;
        DishManager.Instance?.MoveToShelf();
        SoundManager.Instance?.PlayDish();
        CookingPanel.Instance?.UpdateDishOrder();
        PlayerData.AddDishCount(dish.index);
        PlayerData.DailyDishCount += 1;
        PlayerData.TotalDish += 1;
        PlayerData.GuideData.SetGuideDishCount(dish.index, PlayerData.GuideData.GetGuideDishCount(dish.index) + 1);
        PlayerData.GuideData.GuideCookingDish += 1;
        try
        {
            SceneServices.Find<IInfiniteTaskProgress>()?.UpdateInfiniteTaskData((int)InfiniteTaskType.Dish, dish.index, 1);
        }
        catch (Exception e)
        {
            Log.Error($"CookingTable: the endless tasks failed on dish {dish.index}; the dish stands on its shelf.", e);
        }

        if (DishManager.IsRare(dish.index))
        {
            PlayerData.TotalRareDish += 1;
        }

        currentDish = null;
    }

    /// <summary>Plays the steam, faster while the speed-up is on, and the props of the table's level.</summary>
    public void PlayCookingEffect()
    {
        var speed = DishManager.Instance?.isSpeedUp == true ? DishManager.SpeedUpTime : 1;
        if (effect != null)
        {
            effect.SpeedMultiplier = baseEffectSpeed * speed;
            effect.Play();
        }

        foreach (var prop in LevelProps())
        {
            prop.SetSpeed(speed);
            prop.Play();
        }
    }

    /// <summary>Stops the steam and the props.</summary>
    public void StopCookingEffect()
    {
        effect?.Stop();
        foreach (var prop in LevelProps())
        {
            prop.Stop();
        }
    }

    /// <summary>A tap on the table opens the cooking panel, except during the first-run tutorial.</summary>
    public void OnCookingTableClicked()
    {
        if (PlayerData.GuideData.FirstEnterGame)
        {
            return;
        }

        CookingPanel.Open();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => OnCookingTableClicked();

    /// <summary>
    /// The check: a cooked dish goes to a shelf with room, and the next dish starts <see cref="NextDishDelay"/>
    /// later when the table is free.
    /// </summary>
    public void OnDishCooked()
    {
        isChecking = true;
        checkTimer = 0;
        if (currentDish is { isCookEnd: true } dish && Store()?.HasEmptyShelf() == true)
        {
            MoveToShelf(dish);
        }

        TimeHelper.Schedule(this, NextDishDelay, cookNext ??= CookNextDish);
        isChecking = false;
    }

    /// <summary>Puts the queue's head on the table and starts cooking it, when the table is free and the queue is not empty.</summary>
    public void CookNextDish()
    {
        var manager = DishManager.Instance;
        if (isCooking || manager == null || manager.cookingDishList.Count == 0)
        {
            return;
        }

        var head = manager.cookingDishList[0];
        if (!GameData.DishDic.TryGetValue(head, out var data))
        {
            Log.Warning($"CookingTable: the queue's head {head} is not in the dish table; it leaves the queue uncooked.");
            manager.MoveToShelf();
            return;
        }

        if (BaseDish.Create(dishesRoot, data) is not { } dish)
        {
            return;
        }

        dish.Transform.Position = Transform.Position + DishPlace(level);
        currentDish = dish;
        dish.StartCooking(this);
    }

    /// <summary>
    /// Where a new dish sits on the table at a level. A level beyond the places listed (a table the data gives more
    /// levels) takes the top level's place, with one warning, so the dish still sits on the table.
    /// </summary>
    public Vector3 DishPlace(int level)
    {
        var top = dishOffsets.Count - 1;
        if (level > top && !reportedNoPlace)
        {
            reportedNoPlace = true;
            Log.Warning($"CookingTable: level {level} has no dish place; the dish sits where level {top} puts it.");
        }

        return dishOffsets[Math.Clamp(level, 0, top)];
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        if (GameObject.GetComponent<Collider2D>() == null)
        {
            GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(1.6f, 1.2f);
        }

        effect ??= GameObject.GetComponentInChildren<ParticleEmitter>();
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        dishesRoot = Frame.GameManager.Instance?.mainView?.FindChild("Dishes")?.Transform;
        baseEffectSpeed = effect?.SpeedMultiplier ?? 1;
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (level < 0)
        {
            return;
        }

        checkTimer += Engine.Timing.Time.DeltaTime;
        if (checkTimer >= CheckInterval && !isChecking)
        {
            OnDishCooked();
        }
    }

    // the moving props among the direct children of the current level's look
    private IEnumerable<KitchenAnimation> LevelProps()
    {
        if (level < 0 || level >= subLevelObj.Count)
        {
            yield break;
        }

        var props = subLevelObj[level].Transform;
        for (var i = 0; i < props.ChildCount; i++)
        {
            if (props.GetChild(i).GameObject.GetComponent<KitchenAnimation>() is { } prop)
            {
                yield return prop;
            }
        }
    }

    private StoreManager? Store()
    {
        var store = StoreManager.Instance;
        if (store == null && !reportedNoShelves)
        {
            reportedNoShelves = true;
            Log.Warning("CookingTable: the scene has no store; cooked dishes wait on the table.");
        }

        return store;
    }
}
