using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Restaurant.Customers;

/// <summary>
/// What customers know of the dishes, read from the dish table and the player's dish levels: which dishes are
/// unlocked or still locked, what one sells for at its level and which are rare.
/// </summary>
public static class CustomerDishes
{
    /// <summary>The first and last rare dish.</summary>
    public const int FirstRare = 101, LastRare = 105;

    /// <summary>The unlocked dishes (level 1 and up), in table order.</summary>
    public static List<int> Unlocked() => [.. GameData.DishDic.Keys.Where(d => PlayerData.GetDishLevel(d) > 0)];

    /// <summary>The ordinary dishes still locked, in table order.</summary>
    public static List<int> Locked() => [.. GameData.DishDic.Keys.Where(d => !IsRare(d) && PlayerData.GetDishLevel(d) <= 0)];

    /// <summary>Whether the dish is one of the rare ones.</summary>
    public static bool IsRare(int dishIndex) => dishIndex is >= FirstRare and <= LastRare;

    /// <summary>The dish's price at its level; a locked dish sells at its first level's price, an unknown dish at 0.</summary>
    public static int GetDishPrice(int dishIndex)
    {
        if (!GameData.DishDic.TryGetValue(dishIndex, out var dish) || dish.Price.Count == 0)
        {
            return 0;
        }

        var level = Math.Clamp(PlayerData.GetDishLevel(dishIndex), 1, dish.Price.Count);
        return dish.Price[level - 1];
    }

    /// <summary>The translated name term of the dish; the index itself when the table lacks it.</summary>
    public static string NameTerm(int dishIndex) =>
        GameData.DishDic.TryGetValue(dishIndex, out var dish) ? dish.Name : dishIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
