using FarmShop.Game.Data;

namespace FarmShop.Game.Restaurant.Kitchen;

public sealed partial class DishManager
{
    /// <summary>
    /// The state of one dish row, shared by the dish manager and the cooking panel: the dish, whether it is
    /// locked, its price now and how many the warehouse allows. Rows sort unlocked first (dearest first, then by
    /// index), then locked by their rare value.
    /// </summary>
    public sealed class CookingDishData(GameDishData dishData) : IComparable<CookingDishData>
    {
        /// <summary>The dish's table record.</summary>
        public GameDishData dishData = dishData;

        /// <summary>How many the warehouse allows now; the panels refresh it.</summary>
        public int maxCount;

        /// <summary>Whether the dish is locked.</summary>
        public bool isLock;

        /// <summary>The selling price now.</summary>
        public int price;

        /// <summary>The dish index.</summary>
        public int Index => dishData.Index;

        /// <inheritdoc />
        public int CompareTo(CookingDishData? other)
        {
            if (other == null)
            {
                return -1;
            }

            if (isLock != other.isLock)
            {
                return isLock ? 1 : -1;
            }

            if (isLock)
            {
                return dishData.RareValue.CompareTo(other.dishData.RareValue);
            }

            return price != other.price ? other.price.CompareTo(price) : Index.CompareTo(other.Index);
        }
    }
}
