using System.Numerics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Farm.Equipment;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// A shelf of the restaurant: cooked dishes stand on it in rows of slots, as many as its level holds. It knows
/// which dishes are free and which a customer has reserved, and keeps its slot map in the save (slot code layer ×
/// 10 + slot). A shelf not owned holds nothing and has no room.
/// </summary>
public partial class Shelf : BaseEquipment
{
    /// <summary>Where customers stand, relative to the shelf.</summary>
    public Vector3 positionOffset = new(0, -0.9f, 0);

    /// <summary>The rows of the current level, lowest first; none while not owned.</summary>
    public Layer[] layers = [];

    /// <summary>The dishes customers have reserved; the customers hold these very objects.</summary>
    public List<LockDish> lockedDishes = [];

    /// <summary>The dishes on the shelf nobody has reserved.</summary>
    public List<IShelfDish> dishesUnLock = [];

    /// <summary>The most dishes a row holds.</summary>
    public int dishesPerLayer = 3;

    /// <summary>
    /// Applies a level as every equipment does, then rebuilds the rows of the level; when the level changed (a
    /// purchase or an upgrade), or dishes already stand on the shelf, they are laid out anew and the map saved.
    /// </summary>
    public override void UpdateLevel(int newLevel, bool isShowEffect)
    {
        var oldLevel = level;
        var holding = CurrentDishesCount() > 0;
        base.UpdateLevel(newLevel, isShowEffect);
        BuildLayers();
        if (oldLevel != level || holding)
        {
            RelayoutAndSave();
        }
    }

    /// <summary>Whether a new dish has room here.</summary>
    public bool HasEmpty() => level != -1 && CurrentDishesCount() < TotalDishesContent();

    /// <summary>The dishes standing here, reserved or free; a destroyed dish does not count.</summary>
    public int CurrentDishesCount() =>
        level == -1 ? 0 : dishesUnLock.Count(d => !d.GameObject.IsDestroyed) + lockedDishes.Count(l => !l.Dish.GameObject.IsDestroyed);

    /// <summary>The dishes the current level holds (its capacity in the equipment table); 0 while not owned.</summary>
    public int TotalDishesContent()
    {
        if (level == -1)
        {
            return 0;
        }

        var capacities = eData.SpecialParamList;
        if (level < capacities.Count)
        {
            return Math.Max(0, capacities[level]);
        }

        Log.Warning($"Shelf {index}: the equipment table gives no capacity for level {level}; the shelf holds nothing.");
        return 0;
    }

    /// <summary>Whether a free dish of <paramref name="dishIndex"/> stands here.</summary>
    public bool ContainsUnLock(int dishIndex) => dishesUnLock.Any(d => d.DishIndex == dishIndex && !d.GameObject.IsDestroyed);

    /// <summary>The scale of a dish standing on a shelf.</summary>
    public static Vector3 DishScale => new(ShelfLevels.DishScale, ShelfLevels.DishScale, 1);

    /// <summary>
    /// The world position of slot <paramref name="slot"/> of row <paramref name="layer"/>: the dish's plate on the
    /// row's painted board, the row's dishes spread evenly about the shelf's middle, each a little in front of the
    /// one to its left and the lower rows in front of the higher.
    /// </summary>
    public Vector3 GetSlotPosition(int layer, int slot)
    {
        var n = layers[layer].dishes.Length;
        var offset = new Vector3(
            ShelfLevels.SlotX(slot, n),
            ShelfLevels.Height(Math.Min(layer, ShelfLevels.Rows(level) - 1)),
            (-(layer + 1) * 0.1f) + ((slot + 1) * 0.01f));
        return Transform.Position + offset;
    }

    /// <summary>Where customers stand in front of the shelf.</summary>
    public Vector3 GetCustomerStandPosition() => Transform.Position + positionOffset;

    /// <summary>
    /// The row where a new dish of <paramref name="index"/> goes, among the rows with an empty slot: a row rated 1
    /// is taken at once, otherwise the first best rated. <paramref name="priority"/> comes in as the rating to
    /// beat (-1 for none) and leaves as the chosen row's rating.
    /// </summary>
    public Layer? GetAppropriatePosition(ref int priority, int index) =>
        Choose(ref priority, layers.Where(l => l.HasEmpty), l => ShelfRatings.RatePlacing(l.Kinds(), index));

    /// <summary>
    /// The row from which a customer who wants <paramref name="dishIndex"/> takes one, among the rows with a free
    /// dish of it, compared as in <see cref="GetAppropriatePosition"/>.
    /// </summary>
    public Layer? GetAppropriateDish(ref int priority, int dishIndex) =>
        Choose(ref priority, layers, l => ShelfRatings.RateChoosing(l.FreeKinds(), dishIndex));

    private static Layer? Choose(ref int priority, IEnumerable<Layer> rows, Func<Layer, int?> rate)
    {
        Layer? chosen = null;
        foreach (var row in rows)
        {
            if (rate(row) is not { } rating)
            {
                continue;
            }

            if (rating == ShelfRatings.Best)
            {
                priority = rating;
                return row;
            }

            if (ShelfRatings.Improves(ref priority, rating))
            {
                chosen = row;
            }
        }

        return chosen;
    }
}
