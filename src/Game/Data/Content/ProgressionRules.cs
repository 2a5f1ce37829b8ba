
/*
 * Checks the tables of long-term goals: daily tasks, achievements and collections, one after the
 * other. For each table Check first compares the set of indexes with what is expected and then
 * tests the records for texts, targets and rewards. The collections also depend on CustomerRules,
 * which lists the guests a collection may name.
 */
namespace FarmShop.Game.Data.Content;

/// <summary>Daily tasks, achievements and collections.</summary>
public static class ProgressionRules
{
    /// <summary>Collections whose effect the game applies by index.</summary>
    public static readonly int[] EffectCollections = [4, 5, 6, 10, 11, 12, 14, 15];

    public static void Check(ContentContext c)
    {
        // The second argument of Range is a count, so this gives 0 to 10. The table's own order is
        // compared, so swapped rows fail.
        c.Check(c.Data.TaskDic.Keys.SequenceEqual(Enumerable.Range(0, 11)), "task table", "must hold tasks 0 to 10 in order");
        foreach (var task in c.Data.TaskDic.Values)
        {
            var where = $"task {task.Index}";
            c.Term(where, task.Name);
            c.Term(where, task.Description);
            // Task 0 is exempt and may have a target of 0.
            c.Check(task.Index == 0 || task.TargetParam > 0, where, "targetParam must be positive");
            // One of the two rewards may be 0, but not both.
            c.Check(task.RewardMoney >= 0 && task.RewardDiamond >= 0 && task.RewardMoney + task.RewardDiamond > 0, where, "needs a reward");
        }

        // Leaves 38 numbers, with 33 followed directly by 35.
        var expected = Enumerable.Range(1, 39).Where(i => i != 34);
        // The keys are sorted first, so unlike the tasks the achievements may stand in any order.
        c.Check(c.Data.AchievementDic.Keys.Order().SequenceEqual(expected), "achievement table", "must hold achievements 1 to 39 without 34");
        foreach (var achievement in c.Data.AchievementDic.Values)
        {
            var where = $"achievement {achievement.Index}";
            c.Term(where, achievement.Name);
            c.Term(where, achievement.Description);
            // Testing the first target is enough: the next check makes the list strictly rising,
            // so later targets are positive as well. The same pairing guards the fragment counts
            // of collections.
            c.Check(achievement.TargetParam.Count > 0 && achievement.TargetParam[0] > 0, where, "needs positive targets");
            c.Ascending(where, "targetParam", achievement.TargetParam, strictly: true);
            c.Check(achievement.AddParam >= 0 && achievement.RewardDiamond >= 0 && achievement.MoneyStartIndex >= 0, where, "steps and rewards must not be negative");
        }

        var collections = c.Data.CollectionDic;
        c.Check(collections.Keys.SequenceEqual(Enumerable.Range(1, collections.Count)), "collection table", "collections must run from 1 without gaps, in order");
        var missing = EffectCollections.Where(i => !collections.ContainsKey(i)).ToList();
        c.Check(missing.Count == 0, "collection table", "lacks the effect collections " + string.Join(", ", missing));
        foreach (var set in collections.Values)
        {
            var where = $"collection {set.Index}";
            c.Term(where, set.Name);
            c.Term(where, set.Description);
            c.Check(Enum.IsDefined(set.Color), where, "colour must be a defined value");
            c.SameLength(where, ("count", set.Count.Count), ("param", set.Param.Count));
            c.Check(set.Count.Count > 0 && set.Count[0] > 0, where, "needs positive fragment counts");
            c.Ascending(where, "count", set.Count, strictly: true);
            c.Check(set.Rate > 0, where, "rate must be positive, or no fragment is ever found");
            c.Sprite(where, SpritePaths.Fragment(set.Index, full: true));
            // Fragments are also items, so the collection's index is turned into its item number
            // and that item is checked.
            c.Item(where, ItemData.GetCollectionItemIndex(set.Index));
            var guest = set.Param.FirstOrDefault();
            // A collection needs a reason to exist: an effect tied to its index, or a guest named
            // by its first param. A first param of 0 is accepted too, and an empty list reads as
            // 0.
            c.Check(EffectCollections.Contains(set.Index) || CustomerRules.CollectionGuests.Contains(guest) || guest == 0, where,
                $"has no effect: its first param {guest} names no collection guest");
        }
    }
}
