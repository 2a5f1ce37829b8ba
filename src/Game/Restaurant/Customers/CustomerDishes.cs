using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Restaurant.Kitchen;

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

    /// <summary>
    /// The term of the line a customer shows when it finds no dish of its kind on the shelves, true to why: a
    /// locked dish is not on the menu yet, a dish the warehouse's crops cannot make wants a harvest first, and
    /// only a dish the kitchen can make now is to be cooked.
    /// </summary>
    public static string MissingDishTerm(int dishIndex)
    {
        if (PlayerData.GetDishLevel(dishIndex) <= 0)
        {
            return NotOnMenuTerm;
        }

        return GameData.DishDic.ContainsKey(dishIndex) && DishManager.GetDishMaxCount(dishIndex) > 0 ? BaseCustomer.SoldOutTerm : NoCropsTerm;
    }

    /// <summary>The lines of a dish not on the menu yet and of a dish the crops cannot make.</summary>
    public const string NotOnMenuTerm = "sol_not_menu", NoCropsTerm = "sol_out_cro";

    /// <summary>The translated name term of the dish; the index itself when the table lacks it.</summary>
    public static string NameTerm(int dishIndex) =>
        GameData.DishDic.TryGetValue(dishIndex, out var dish) ? dish.Name : dishIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
