
/*
 * Checks the dish table together with the skill books that raise each dish's level, recording
 * failures in the context. Check compares the dish keys, runs CheckDish on each dish, then
 * requires one book record per dish and runs CheckBooks on each. The two tables are tied by
 * length: a dish's first level is its unlock, and each further level needs one book. CheckDish
 * leans on the crop ranges of CropRules, and CheckBooks follows a book given by a customer into
 * that customer's gift tiers.
 */
namespace FarmShop.Game.Data.Content;

/// <summary>The dish table and the skill books of each dish.</summary>
public static class DishRules
{
    public static readonly int[] Ordinary = Enumerable.Range(1, 13).ToArray();
    public static readonly int[] Rare = [101, 102, 103, 104, 105];

    /// <summary>The warehouse recounts skill books of levels 1 and 2 only, so a dish has at most three levels.</summary>
    public const int MaxLevels = 3;

    public static void Check(ContentContext c)
    {
        var dishes = c.Data.DishDic;
        // Sorted keys are compared, so this rule ignores table order; the next one reads the keys
        // unsorted because there the position itself matters.
        c.Check(dishes.Keys.Order().SequenceEqual(Ordinary.Concat(Rare)), "dish table", $"must hold dishes 1–13 and 101–105, holds {string.Join(", ", dishes.Keys)}");
        c.Check(dishes.Keys.FirstOrDefault() == 1, "dish table", "dish 1 must come first: the tutorial unlocks it");
        foreach (var dish in dishes.Values)
        {
            CheckDish(c, dish);
        }

        if (dishes.TryGetValue(1, out var first))
        {
            c.Check(first.UnlockPrice.FirstOrDefault() == 0 && first.UnlockDiamond.FirstOrDefault() == 0 && first.UnlockStar.FirstOrDefault() == 0,
                "dish 1", "the tutorial unlocks it: its first price, diamonds and stars must be 0");
        }

        // A dish with a single level still needs its record, with empty lists.
        c.Check(c.Data.SkillBookDic.Keys.Order().SequenceEqual(dishes.Keys.Order()), "skill-book table", "needs one record per dish, keyed by the dish");
        foreach (var book in c.Data.SkillBookDic.Values)
        {
            CheckBooks(c, book);
        }
    }

    private static void CheckDish(ContentContext c, GameDishData dish)
    {
        var where = $"dish {dish.Index}";
        var rare = Rare.Contains(dish.Index);
        c.Check(dish.Name == $"Dish{dish.Index}_Name", where, $"name must be the term Dish{dish.Index}_Name that the game computes");
        c.Term(where, dish.Name);
        c.Term(where, dish.Description);
        c.Sprite(where, SpritePaths.Dish(dish.Index));
        c.Check(dish.CookTime > 0, where, "cookTime must be positive");
        var levels = c.SameLength(where, ("unlockPrice", dish.UnlockPrice.Count), ("unlockDiamond", dish.UnlockDiamond.Count),
            ("unlockStar", dish.UnlockStar.Count), ("price", dish.Price.Count));
        // Lists of different lengths arrive as -1 and fail here as well.
        c.Check(levels is >= 1 and <= MaxLevels, where, $"needs 1 to {MaxLevels} levels");
        c.Ascending(where, "price", dish.Price, strictly: true);
        c.Ascending(where, "unlockStar", dish.UnlockStar, strictly: false);
        c.Check(dish.Price.All(p => p > 0), where, "every price must be positive");
        c.Check(dish.MergeTable.Count > 0, where, "a dish takes at least one crop");
        // Only the first level is tested, so later levels of a rare dish may cost money; for an
        // ordinary dish the diamonds of all levels must be 0.
        if (rare)
        {
            // a rare dish is unlocked for diamonds; the unlock check never looks at the money
            c.Check(dish.UnlockPrice.FirstOrDefault() == 0 && dish.UnlockDiamond.FirstOrDefault() > 0, where, "a rare dish unlocks for diamonds only");
        }
        else
        {
            c.Check(dish.UnlockDiamond.All(d => d == 0), where, "an ordinary dish never costs diamonds");
        }

        foreach (var (crop, count) in dish.MergeTable)
        {
            c.Check(count > 0, where, $"needs a positive count of crop {crop}");
            // The crop must be in the table and also within the known ranges. Without a record the
            // star comparison below has nothing to read, hence the skip.
            if (!c.Data.CropDic.TryGetValue(crop, out var record) || !(CropRules.Ordinary.Contains(crop) || CropRules.Rare.Contains(crop)))
            {
                c.Fail(where, $"takes crop {crop}, which is not one of crops 1–14 and 101–103");
                continue;
            }

            // An ordinary crop must be available by the time the dish unlocks: a dish at 50 stars
            // cannot take a crop that needs 80. Rare crops are exempt, as they do not grow on
            // plots.
            c.Check(record.RareValue > 0 || record.RequireStar <= dish.UnlockStar.FirstOrDefault(), where,
                $"unlocks at {dish.UnlockStar.FirstOrDefault()} stars but crop {crop} needs {record.RequireStar}");
        }
    }

    private static void CheckBooks(ContentContext c, GameSkillBookData book)
    {
        var where = $"skill books of dish {book.Index}";
        var count = c.SameLength(where, ("level", book.Level.Count), ("type", book.Type.Count), ("shopPrice", book.ShopPrice.Count),
            ("customerIndex", book.CustomerIndex.Count), ("color", book.Color.Count));
        // The first unlock price is no upgrade, so three prices mean two books. A record without a
        // dish expects none.
        var upgrades = c.Data.DishDic.TryGetValue(book.Index, out var dish) ? dish.UnlockPrice.Count - 1 : 0;
        // Count is -1 when the lists differ in length, so this can fail even if the printed number
        // of levels looks right.
        c.Check(count == upgrades, where, $"needs one book per upgrade ({upgrades}), has {book.Level.Count}");
        c.Check(book.Level.SequenceEqual(Enumerable.Range(1, book.Level.Count)), where, "book levels must be 1..n at positions 0..n−1");
        c.Check(book.Type.All(Enum.IsDefined) && book.Color.All(Enum.IsDefined), where, "type and colour must be defined values");
        c.Check(book.ShopPrice.All(p => p > 0), where, "every shop price must be positive");
        // The lists may still differ in length here, as a failed check does not stop the method;
        // the shorter one bounds the loop, and the customer list is guarded separately inside it.
        for (var p = 0; p < Math.Min(book.Level.Count, book.Type.Count); p++)
        {
            var level = book.Level[p];
            var item = ItemData.GetSkillBookItemIndex(book.Index, level);
            c.Sprite(where, SpritePaths.SkillBook(book.Index, level));
            // Only books given by a customer have a giver to verify.
            if (book.Type[p] != SkillBookGetType.Customer)
            {
                continue;
            }

            // the upgrade panel says the book is given by this customer at the tier of the book's level
            var customer = p < book.CustomerIndex.Count ? book.CustomerIndex[p] : 0;
            if (!c.Data.CustomerDic.TryGetValue(customer, out var giver))
            {
                c.Fail(where, $"level {level} is given by customer {customer}, who does not exist");
                continue;
            }

            // The level is used directly as a position in the giver's gift list, so a level 1 book
            // must be at giftIndex[1], the second of the four tiers. Reordering a customer's gifts
            // can therefore break a book.
            c.Check(level < giver.GiftIndex.Count && giver.GiftIndex[level] == item, where,
                $"level {level} is given by customer {customer}, whose gift tier {level} must be item {item}");
        }
    }
}
