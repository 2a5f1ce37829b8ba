using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Localization;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Restaurant.Customers;

/// <summary>
/// One visitor of the shop. It walks in from the door, chooses a dish, reserves it and takes it from its shelf,
/// may buy more, wanders about, queues at the checkout, pays and leaves. When its dish is not on the shelves it
/// looks for it a few times and gives up. The bubble over its head tells what it wants or feels; a tap on the
/// bubble acts on it, a tap on the body makes it call and hurry.
/// </summary>
public sealed partial class BaseCustomer : BaseRole, IPointerClickHandler
{
    /// <summary>The sold-out line's term.</summary>
    public const string SoldOutTerm = "sol_out_ple";

    /// <summary>Seconds a customer pauses after taking a dish, after a wander and before leaving a crowded shop.</summary>
    public const float PauseTime = 0.8f;

    /// <summary>Seconds between arriving at a search spot and looking again.</summary>
    public const float LookTime = 3f;

    /// <summary>The speed-up of a tapped customer's walk.</summary>
    public const float HurrySpeed = 2.5f;

    /// <summary>A copy of the customer kind's record.</summary>
    public GameCustomerData customerData = new();

    /// <summary>The customer kind.</summary>
    public int index;

    /// <summary>The dish it wants now.</summary>
    public int dishIndex;

    /// <summary>Wanders left before queueing, searches left and extra purchases left.</summary>
    public int hangOutTimes, lookForTimes, buyTimes;

    /// <summary>Every dish reserved in this visit.</summary>
    [NotCloned]
    public List<LockDish> lockDishes = [];

    /// <summary>The bubble.</summary>
    public GameObject? emojiObj;

    /// <summary>The bill of this visit.</summary>
    [NotCloned]
    public BillInfo billInfo = new();

    /// <summary>This customer's copy of the path grid.</summary>
    public RoleAStarPath? astarPath;

    /// <summary>The tutorial's customer.</summary>
    public bool isGuide;

    // made once: the wander loop of a customer waiting for its place in the line runs every few seconds
    [NotCloned]
    private Action? hangOut, wanderEnded;

    // room for the longest walks across the floor, so the list never grows in the shop
    private const int walkRoom = 256;

    // the points of the next walk, refilled for each
    [NotCloned]
    private List<Vector3>? walkPoints;

    private CustomerState state = CustomerState.None;
    private CustomerEmoji emoji = CustomerEmoji.None;

    /// <summary>Where the customer is in its visit; setting a new state runs its entry step at once.</summary>
    public CustomerState State
    {
        get => state;
        set
        {
            if (value == state)
            {
                return;
            }

            state = value;
            switch (value)
            {
                case CustomerState.Order:
                    ChooseDish();
                    break;
                case CustomerState.TakeDish:
                    GoToShelf();
                    break;
                case CustomerState.LookFor:
                    WanderLookFor();
                    break;
                case CustomerState.FindFailed:
                    ShowFindFailed();
                    break;
                case CustomerState.HangOut:
                    HangOut();
                    break;
                case CustomerState.Bill:
                    CustomerManager.Instance?.AddToBillLine(this);
                    break;
                case CustomerState.Leave:
                    WalkOut();
                    break;
            }
        }
    }

    /// <summary>The store of the scene.</summary>
    private static StoreManager? Store => StoreManager.Instance;

    /// <inheritdoc />
    public override float GetMoveSpeed() => state switch
    {
        CustomerState.TakeDish or CustomerState.Bill => 1.5f,
        CustomerState.LookFor => 0.5f,
        _ => 1f,
    };

    /// <summary>Sets the customer up from its record and its number (the drawing-order offset) and hides the bubble.</summary>
    public void InitCustomer(GameCustomerData cData, int customerNumber)
    {
        customerData = cData;
        number = customerNumber;
        index = cData.Index;
        astarPath = GetComponent<RoleAStarPath>();
        emojiObj ??= GameObject.FindChild(CustomerTemplates.EmojiName);
        emojiObj?.SetActive(false);
        if (index == 808)
        {
            GetComponent<AnimalAnimation>()?.SetEyeCloseTime(1);
        }

        InitRole();
    }

    /// <summary>Starts the visit: the customer walks to the entrance point and orders there.</summary>
    public void ComeIn(Vector3 startPosition, bool guide)
    {
        isGuide = guide;
        TimeHelper.Schedule(this, 3.5f, () =>
        {
            if (PlayerData.GuideData.FirstEnterGame)
            {
                GameObject.FindChild(CustomerTemplates.GuideHandName)?.SetActive(true);
            }
        });
        var random = RandomHelper.Source;
        if (guide)
        {
            hangOutTimes = 0;
            lookForTimes = 0;
        }
        else
        {
            hangOutTimes = random.Range(1, 3);
            lookForTimes = random.Range(3, 6);
        }

        MoveTo(startPosition, ArriveAtEntrance);
    }

    /// <summary>The shop is full: the customer walks to the position and shows that it is crowded.</summary>
    public void LeftByCrowds(Vector3 position) => MoveTo(position, () => Emoji = CustomerEmoji.Crowded);

    /// <summary>Walks on the grid from where it stands to <paramref name="position"/>, then runs <paramref name="action"/>.</summary>
    public void MoveTo(Vector3 position, Action? action)
    {
        if (astarPath == null)
        {
            MoveTo([Transform.Position, position], action);
            return;
        }

        // the walk copies the points, so one list serves every walk
        var path = walkPoints ??= new List<Vector3>(walkRoom);
        astarPath.FindPath(Transform.Position, new Vector4(position, 0), path);
        MoveTo(path, action);
    }

    /// <summary>Sets the drawing order of all renderers and tap areas from the customer's height and number.</summary>
    public void UpdateLayer() => UpdateOrder();

    /// <summary>Moves the bubble's background back by the customer's place in the line, so bubbles overlap in order.</summary>
    public void AdjustEmoji(int lineIndex)
    {
        if (emojiObj?.FindChild("Bg") is { } bg)
        {
            var p = bg.Transform.LocalPosition;
            bg.Transform.LocalPosition = p with { Z = p.Z - (0.001f * lineIndex) };
        }
    }

    /// <summary>A tap on the customer: on the bubble it acts on the bubble, elsewhere on the body.</summary>
    public void OnPointerClick(PointerEventData data)
    {
        if (emojiObj is { ActiveInHierarchy: true } && data.PointerCurrentRaycast is { } hit
            && (hit == emojiObj || hit.Transform.IsChildOf(emojiObj.Transform)))
        {
            OnClickEmoji();
            return;
        }

        OnClickBody();
    }

    /// <summary>The body was tapped: the customer calls and, once per reaction, hurries its walk for 2 s.</summary>
    public void OnClickBody()
    {
        GameObject.FindChild(CustomerTemplates.GuideHandName)?.SetActive(false);
        SoundManager.Instance?.PlayAnimalCalls(index);
        if (partAnimation == null || partAnimation.IsSpeedUp())
        {
            return;
        }

        partAnimation.StartClickReAction();
        var walk = CurrentWalk;
        if (walk?.Id == WalkTag)
        {
            walk.TimeScale = HurrySpeed;
        }

        TimeHelper.Schedule(this, 2f, () =>
        {
            if (walk is { IsActive: true })
            {
                walk.TimeScale = 1f;
            }

            partAnimation?.StopClickReAction();
        });
    }

    /// <summary>Each copy of a template starts its visit with no reservations and no bill.</summary>
    protected internal override void Awake()
    {
        lockDishes = [];
        billInfo = new BillInfo();
    }

    /// <summary>Customers are sorted by their manager, not each frame by themselves.</summary>
    protected internal override void Update()
    {
    }

    private void ArriveAtEntrance()
    {
        Vessa.Instance?.Say(Vessa.WelcomeTerm);
        billInfo.Clear();
        State = CustomerState.Order;
        if (index is >= 901 and <= 999 && PlayerData.GetCustomerCount(index) == 0)
        {
            PlayerData.AddCustomerCount(index, 1);
            SceneServices.Find<IDialogues>()?.ShowDialogue(customerData.Dialog, null);
        }
    }

    private void ChooseDish()
    {
        PickDish();
        if (state != CustomerState.Order)
        {
            return;
        }

        if (Store?.ReserveDish(dishIndex) is { } reservation)
        {
            lockDishes.Add(reservation);
            State = CustomerState.TakeDish;
        }
        else
        {
            State = CustomerState.LookFor;
        }
    }

    // the dish it wants: the guide's is dish 1; a first dish is weighted by what stands on the shelves, and now
    // and then a locked dish it can only look for; a further purchase is drawn among the dishes on the shelves
    private void PickDish()
    {
        if (isGuide)
        {
            dishIndex = 1;
            return;
        }

        var random = RandomHelper.Source;
        var counts = Store?.GetShelfCounts() ?? [];
        var shelfRate = GameData.Global.Customer.ShelfRate;
        if (buyTimes < 1)
        {
            var locked = PlayerData.Star > 500 ? CustomerDishes.Locked() : [];
            if (locked.Count > 0 && random.Range(0f, 100f) < GameData.Global.Customer.UnlockRate)
            {
                dishIndex = locked[0];
                State = CustomerState.LookFor;
                return;
            }

            var unlocked = CustomerDishes.Unlocked();
            if (random.Range(0, 100) < customerData.BuyRate)
            {
                buyTimes = customerData.BuyTimes;
            }

            dishIndex = WeightedDraw(unlocked.Select(d => (d, counts.GetValueOrDefault(d))), shelfRate, dishIndex);
            return;
        }

        buyTimes -= 1;
        dishIndex = WeightedDraw(counts.Select(p => (p.Key, p.Value)), shelfRate, dishIndex);
    }

    /// <summary>
    /// Draws one dish with the weight count^0.7 × <paramref name="shelfRate"/> + 1 each, walking them in order;
    /// <paramref name="fallback"/> when the walk ends without a choice.
    /// </summary>
    public static int WeightedDraw(IEnumerable<(int Dish, int Count)> dishes, float shelfRate, int fallback)
    {
        var weighted = dishes.Select(d => (d.Dish, Weight: (MathF.Pow(d.Count, 0.7f) * shelfRate) + 1)).ToList();
        var r = RandomHelper.Source.Range(0f, weighted.Sum(w => w.Weight));
        foreach (var (dish, weight) in weighted)
        {
            if (r < weight)
            {
                return dish;
            }

            r -= weight;
        }

        return fallback;
    }

    private void GoToShelf()
    {
        var reservation = lockDishes[^1];
        var e = (emojiObj?.Transform.Position.X ?? Transform.Position.X) - Transform.Position.X;
        var target = reservation.GetCustomerPosition();
        if (Transform.Position.X < target.X)
        {
            e = -e;
        }

        MoveTo(target with { X = target.X - e }, () =>
        {
            SetDirection(e > 0 ? RoleDirection.Right : RoleDirection.Left);
            if (Store is { } store)
            {
                store.TakeDish(reservation);
            }
            else
            {
                reservation.Remove();
            }

            TimeHelper.Schedule(this, PauseTime, () => State = buyTimes > 0 ? CustomerState.Order : CustomerState.HangOut);
        });
    }

    private void WanderLookFor()
    {
        if (lookForTimes <= 0)
        {
            State = CustomerState.FindFailed;
            return;
        }

        lookForTimes -= 1;
        MoveTo(RandomPosition(), () =>
        {
            Emoji = CustomerEmoji.LookFor;
            TimeHelper.Schedule(this, LookTime, () => RetryFindDish(false));
        });
    }

    private void RetryFindDish(bool clicked)
    {
        if (emoji != CustomerEmoji.LookFor)
        {
            return;
        }

        Emoji = CustomerEmoji.None;
        if (Store?.ReserveDish(dishIndex) is { } reservation)
        {
            lockDishes.Add(reservation);
            State = CustomerState.TakeDish;
            return;
        }

        if (clicked || lookForTimes == 3)
        {
            MessageTips.BulletScreen(TermFormatter.Format(GameManagerLinks.Translate(CustomerDishes.MissingDishTerm(dishIndex)),
                new Dictionary<string, object?> { ["arg1"] = GameManagerLinks.Translate(CustomerDishes.NameTerm(dishIndex)) }));
        }

        WanderLookFor();
    }

    private void ShowFindFailed()
    {
        Emoji = CustomerEmoji.FindFailed;
        TimeHelper.Schedule(this, 1f, GiveUp);
    }

    private void GiveUp()
    {
        if (emoji != CustomerEmoji.FindFailed)
        {
            return;
        }

        Emoji = CustomerEmoji.None;
        State = lockDishes.Count > 0 ? CustomerState.Bill : CustomerState.Leave;
    }

    private void HangOut()
    {
        if (hangOutTimes <= 0 && CustomerManager.Instance?.IsBillLineFill() != true)
        {
            State = CustomerState.Bill;
            return;
        }

        hangOutTimes -= 1;
        MoveTo(RandomPosition(), wanderEnded ??= () => TimeHelper.Schedule(this, PauseTime, hangOut ??= HangOut));
    }

    private void WalkOut()
    {
        var exit = Store?.OutPosition ?? Transform.Position;
        MoveTo(exit, () =>
        {
            if (CustomerManager.Instance is { } manager)
            {
                manager.RemoveCustomer(this);
            }
            else
            {
                GameObject.Destroy(GameObject);
            }
        });
    }

    private Vector3 RandomPosition() => astarPath?.GetRandomPosition() ?? Transform.Position;
}
