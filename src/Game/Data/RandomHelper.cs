using FarmShop.Engine.Core;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Data;

/// <summary>
/// The random choices that the restaurant, adventure, task, television and reward features share.
/// Every draw comes from <see cref="Source"/>, which tests replace with a seeded source.
/// </summary>
public static class RandomHelper
{
    /// <summary>The process's own unseeded source, which <see cref="Source"/> starts as.</summary>
    public static readonly IRandomSource Unseeded = new SystemRandomSource(new Random());

    /// <summary>The random source of every draw.</summary>
    public static IRandomSource Source { get; set; } = Unseeded;

    /// <summary>
    /// A weighted choice: the first index at which the running total of the weights exceeds a draw
    /// from 0 to the sum (both included). An entry of weight 0 is never chosen: a draw of the whole
    /// sum gives the last entry of positive weight. All weights 0 and an empty list give 0, so a
    /// caller that can meet all-zero weights (a draw among complete collections) must check first.
    /// </summary>
    public static int GetRandomId(IReadOnlyList<float> rateList)
    {
        var sum = 0f;
        foreach (var rate in rateList)
        {
            sum += rate;
        }

        var r = Source.Range(0f, sum);
        for (var i = 0; i < rateList.Count; i++)
        {
            r -= rateList[i];
            if (r < 0)
            {
                return i;
            }
        }

        // the draw reached the whole sum (or rounding left a remainder): take the last real choice
        for (var i = rateList.Count - 1; i >= 0; i--)
        {
            if (rateList[i] > 0)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>The weighted choice over integer weights.</summary>
    public static int GetRandomId(IReadOnlyList<int> rateList) =>
        GetRandomId(rateList.Select(rate => (float)rate).ToArray());

    /// <summary>
    /// Up to <paramref name="count"/> different elements of a list, in the order drawn; never more
    /// than the list holds different elements. The list is not changed.
    /// </summary>
    public static List<T> RandomList<T>(IReadOnlyList<T> list, int count)
    {
        // each draw is among the entries not yet taken, so a repeated element keeps its weight and the draw always ends
        var result = new List<T>();
        var left = list.ToList();
        while (result.Count < count && left.Count > 0)
        {
            var element = left[Source.Range(0, left.Count)];
            result.Add(element);
            left.RemoveAll(e => EqualityComparer<T>.Default.Equals(e, element));
        }

        return result;
    }

    /// <summary>Up to <paramref name="count"/> different keys of a table with their values, in the order drawn.</summary>
    public static Dictionary<TKey, TValue> RandomValues<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dict, int count)
        where TKey : notnull
        => PickEntries(dict, count, _ => true);

    /// <summary>As <see cref="RandomValues{TKey, TValue}"/>, but never the key 1000.</summary>
    public static Dictionary<int, TValue> RandomDailyTaskValues<TValue>(IReadOnlyDictionary<int, TValue> dict, int count)
        => PickEntries(dict, count, key => key != 1000);

    /// <summary>
    /// Shuffles a list in place so that every element leaves its place: for i from 1, the element
    /// at i − 1 swaps with one drawn from i to the end. Lists of fewer than two stay as they are.
    /// </summary>
    public static void GetDisorderArray(IList<int> intArray)
    {
        for (var i = 1; i < intArray.Count; i++)
        {
            var j = Source.Range(i, intArray.Count);
            (intArray[i - 1], intArray[j]) = (intArray[j], intArray[i - 1]);
        }
    }

    /// <summary>
    /// One child of <paramref name="parent"/>, drawn evenly, with its child position in <paramref name="index"/>.
    /// A parent without children gives none and the position −1.
    /// </summary>
    public static Transform? GetRandomChild(Transform parent, out int index)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.ChildCount == 0)
        {
            index = -1;
            return null;
        }

        index = Source.Range(0, parent.ChildCount);
        return parent.GetChild(index);
    }

    /// <summary>A random unlocked customer kind by the saved customer counts; see <see cref="GetRandomUnLockCustomerId(Func{int, int})"/>.</summary>
    public static int GetRandomUnLockCustomerId() => GetRandomUnLockCustomerId(PlayerData.GetCustomerCount);

    /// <summary>
    /// A random skill book of the given source by the saved stars and skill books; see
    /// <see cref="GetRandomSkillBook(SkillBookGetType, int, Func{int, int, bool}, out int, out int)"/>.
    /// </summary>
    public static void GetRandomSkillBook(SkillBookGetType type, out int index, out int level) =>
        GetRandomSkillBook(type, PlayerData.Star, PlayerData.IsSkillBookGot, out index, out level);

    /// <summary>
    /// The index of a random unlocked customer kind (one whose saved visit count is above 0), drawn
    /// evenly in table order. With none unlocked it falls back to the table's first kind, and to 0
    /// for an empty table.
    /// </summary>
    public static int GetRandomUnLockCustomerId(Func<int, int> customerCount)
    {
        var unlocked = GameData.CustomerDic.Keys.Where(index => customerCount(index) > 0).ToList();
        if (unlocked.Count == 0)
        {
            return GameData.CustomerDic.Keys.FirstOrDefault();
        }

        return unlocked[Source.Range(0, unlocked.Count)];
    }

    /// <summary>
    /// A random skill book of the given source that the player may still get: one whose dish's
    /// star requirement for its level lies strictly below <c>starInc</c> × stars and which the
    /// player does not have. Both out values are −1 when there is none; nothing is granted here.
    /// </summary>
    public static void GetRandomSkillBook(
        SkillBookGetType type, int stars, Func<int, int, bool> isSkillBookGot, out int index, out int level)
    {
        var reach = GameData.Global.Common.StarInc * stars;
        var candidates = new List<(int Dish, int Level)>();
        foreach (var book in GameData.SkillBookDic.Values)
        {
            for (var p = 0; p < book.Type.Count && p < book.Level.Count; p++)
            {
                var bookLevel = book.Level[p];
                if (book.Type[p] == type
                    && GameData.DishDic.TryGetValue(book.Index, out var dish)
                    && bookLevel < dish.UnlockStar.Count
                    && reach > dish.UnlockStar[bookLevel]
                    && !isSkillBookGot(book.Index, bookLevel))
                {
                    candidates.Add((book.Index, bookLevel));
                }
            }
        }

        if (candidates.Count == 0)
        {
            index = -1;
            level = -1;
            return;
        }

        (index, level) = candidates[Source.Range(0, candidates.Count)];
    }

    private static Dictionary<TKey, TValue> PickEntries<TKey, TValue>(
        IReadOnlyDictionary<TKey, TValue> dict, int count, Func<TKey, bool> allowed)
        where TKey : notnull
    {
        var result = new Dictionary<TKey, TValue>();
        var left = dict.Keys.Where(allowed).ToList();
        while (result.Count < count && left.Count > 0)
        {
            var at = Source.Range(0, left.Count);
            result.Add(left[at], dict[left[at]]);
            left.RemoveAt(at);
        }

        return result;
    }
}
