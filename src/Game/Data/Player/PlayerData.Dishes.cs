using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>The dishes' levels and counters, their skill books and the queue of dishes waiting to be cooked.</summary>
public static partial class PlayerData
{
    /// <summary>The dish's level; 0 while locked.</summary>
    public static int GetDishLevel(int index) => Db.GetDish(index).Level;

    /// <summary>Raises the dish's level by one and returns the new level.</summary>
    public static int AddDishLevel(int index)
    {
        var dish = Db.GetDish(index);
        dish.Level += 1;
        Db.Update(dish);
        return dish.Level;
    }

    /// <summary>The dish's counter; -1 for a dish never unlocked.</summary>
    public static int GetDishCount(int index) => Db.GetDish(index).Count;

    /// <summary>
    /// Raises the dish's counter by one: unlocking a dish raises it from -1 to 0, and each cooked dish placed on a
    /// shelf by one more.
    /// </summary>
    public static void AddDishCount(int index)
    {
        var dish = Db.GetDish(index);
        dish.Count += 1;
        Db.Update(dish);
    }

    /// <summary>Records that the dish's skill book of <paramref name="level"/> was obtained; a level may be listed twice.</summary>
    public static void TagSkillBook(int index, int level)
    {
        var dish = Db.GetDish(index);
        dish.skillBooks.Add(level);
        Db.Update(dish);
    }

    /// <summary>Whether the dish's skill book of <paramref name="level"/> was ever obtained.</summary>
    public static bool IsSkillBookGot(int index, int level) => Db.GetDish(index).skillBooks.Contains(level);

    /// <summary>
    /// Whether the skill book item is held or already spent: held when in stock, spent when its dish's level is
    /// above the book's last digit (the book raised the dish past it).
    /// </summary>
    public static bool HaveGetSkillbook(int bookIndex)
    {
        if (GetPublicItems(bookIndex) > 0)
        {
            return true;
        }

        var digit = bookIndex % 10;
        return GetDishLevel(ItemData.GetOldDishIndex(bookIndex, digit)) > digit;
    }

    /// <summary>The cooking queue record; the caller changes it directly and stores it with <see cref="UpdateCookingDishData"/>.</summary>
    public static CookingDishData GetCookingDishData() => Db.GetCookingDishData();

    /// <summary>Stores the cooking queue; no record does nothing.</summary>
    public static void UpdateCookingDishData(CookingDishData? data)
    {
        if (data != null)
        {
            Db.Update(data);
        }
    }
}
