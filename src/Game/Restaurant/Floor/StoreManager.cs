using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Farm.Equipment;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The scene's registry of the shop: its shelves, the checkout counter, the cooking table, the store sign and the
/// fixed walking points of customers. It chooses the shelf row where a newly cooked dish goes and the dish a
/// customer takes, and runs the fireworks show that doubles customers' payments.
/// </summary>
public sealed partial class StoreManager : Component
{
    /// <summary>Where customers appear.</summary>
    public Vector3 BirthPosition = new(-1.23f, -11f, 0);

    /// <summary>Where a new customer walks first.</summary>
    public Vector3 EnterPosition = new(-1f, -5.89f, 0);

    /// <summary>Where leaving customers walk to.</summary>
    public Vector3 OutPosition = new(-1.4f, -11f, 0);

    /// <summary>Where a customer walks to leave a tip: beside the tip jar, at the left end of the checkout counter.</summary>
    public Vector3 TipPosition = new(0.95f, -3.1f, 0);

    /// <summary>The shelves in the order the equipment manager registered them.</summary>
    public List<Shelf> shelfList = [];

    /// <summary>The checkout counter.</summary>
    public BaseEquipment? counter;

    /// <summary>The cooking table.</summary>
    public BaseEquipment? cookingTable;

    /// <summary>The store sign.</summary>
    public StoreSign? storeSign;

    /// <summary>Whether a fireworks show is on.</summary>
    public StoreState state = StoreState.Normal;

    /// <summary>The scene's store, found on first use.</summary>
    public static StoreManager? Instance => SceneLookup<StoreManager>.Instance;

    /// <inheritdoc />
    protected internal override void Start() => state = StoreState.Normal;

    /// <summary>Registers a shelf at the end of the list; a shelf registered before keeps its place.</summary>
    public void AddShelf(Shelf shelf)
    {
        if (!shelfList.Contains(shelf))
        {
            shelfList.Add(shelf);
        }
    }

    /// <summary>
    /// Takes a piece of the restaurant as the equipment manager sets it up: a shelf joins the list, the checkout
    /// counter, the cooking table and the store sign fill their places; any other piece is none of the store's.
    /// </summary>
    public void AddEquipment(BaseEquipment equipment)
    {
        switch (equipment)
        {
            case Shelf shelf:
                AddShelf(shelf);
                break;
            case StoreSign sign:
                storeSign = sign;
                break;
            default:
                if (equipment.index == CheckoutCounterIndex)
                {
                    counter = equipment;
                }
                else if (equipment.index == CookingTableIndex)
                {
                    cookingTable = equipment;
                }

                break;
        }
    }

    /// <summary>Forgets the registered equipment, as the equipment manager registers the scene's pieces anew.</summary>
    public void ClearEquipment()
    {
        shelfList = [];
        counter = null;
        cookingTable = null;
        storeSign = null;
    }

    /// <summary>Whether some shelf has room for one more dish.</summary>
    public bool HasEmptyShelf() => shelfList.Any(s => s.HasEmpty());

    /// <summary>
    /// The row where a new dish of <paramref name="index"/> goes, over the shelves in their order: a shelf whose
    /// choice rates 1 ends the search, otherwise the first best rated wins. None when every shelf is full.
    /// </summary>
    public Layer? GetAppropriateLayerPos(int index) => Choose(shelfList, (Shelf s, ref int p) => s.GetAppropriatePosition(ref p, index));

    /// <summary>
    /// Chooses a free dish of <paramref name="dishIndex"/> for a customer and reserves it, over the shelves that
    /// hold one, compared as in <see cref="GetAppropriateLayerPos"/>. None when no free dish of it stands anywhere.
    /// </summary>
    public LockDish? GetAppropriateLayer(int dishIndex) =>
        Choose(shelfList.Where(s => s.ContainsUnLock(dishIndex)), (Shelf s, ref int p) => s.GetAppropriateDish(ref p, dishIndex))
            ?.LockDish(dishIndex);

    /// <summary>The number of free dishes of each dish index over all shelves; reserved dishes are not counted.</summary>
    public Dictionary<int, int> GetShelfCounts()
    {
        var counts = new Dictionary<int, int>();
        foreach (var dish in shelfList.SelectMany(s => s.dishesUnLock).Where(d => !d.GameObject.IsDestroyed))
        {
            counts[dish.DishIndex] = counts.GetValueOrDefault(dish.DishIndex) + 1;
        }

        return counts;
    }

    private delegate Layer? ShelfSearch(Shelf shelf, ref int priority);

    private static Layer? Choose(IEnumerable<Shelf> shelves, ShelfSearch search)
    {
        Layer? chosen = null;
        var best = -1;
        foreach (var shelf in shelves)
        {
            var priority = -1;
            if (search(shelf, ref priority) is not { } layer)
            {
                continue;
            }

            if (priority == ShelfRatings.Best)
            {
                return layer;
            }

            if (ShelfRatings.Improves(ref best, priority))
            {
                chosen = layer;
            }
        }

        return chosen;
    }
}
