using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// The fragments of each collection and its reward flags. A collection's thresholds are the fragment counts of its
/// levels; the last completes it and no fragment counts beyond it.
/// </summary>
public static partial class PlayerData
{
    private static readonly HashSet<int> reportedCollections = [];

    /// <summary>The collection's fragments.</summary>
    public static int GetFragmentCount(int index) => Db.GetFragment(index).Count;

    /// <summary>
    /// Adds fragments up to the collection's last threshold; a complete collection takes none. Takes the collection
    /// index or its item index (2400 + collection). A collection that reaches a level applies its effect.
    /// </summary>
    public static void UpdateFragmentCount(int index, int count)
    {
        if (index > ItemIndexRanges.CollectionBase)
        {
            index = ItemData.GetFragmentIndex(index);
        }

        if (Thresholds(index) is not { } thresholds)
        {
            return;
        }

        var fragment = Db.GetFragment(index);
        var last = thresholds[^1];
        if (fragment.Count >= last)
        {
            return;
        }

        fragment.Count = (int)Math.Min((long)fragment.Count + count, last);
        Db.Update(fragment);
        if (LevelOf(fragment.Count, thresholds) > 0)
        {
            PlayerDataHooks.FragmentEffect(index);
        }
    }

    /// <summary>Sets the collection's fragments without cap (tester reset).</summary>
    public static void SetFragmentCount(int index, int count) => ChangeFragment(index, f => f.Count = count);

    /// <summary>The collection's level: how many thresholds its fragments reach; 0 below the first.</summary>
    public static int GetFragmentCountLevel(int index) =>
        Thresholds(index) is { } thresholds ? LevelOf(GetFragmentCount(index), thresholds) : 0;

    /// <summary>The fragments still missing to complete the collection; 0 when complete.</summary>
    public static int FragmentCountLast(int index) =>
        Thresholds(index) is { } thresholds ? Math.Max(thresholds[^1] - GetFragmentCount(index), 0) : 0;

    /// <summary>Whether the collection's reward was taken.</summary>
    public static bool GetFragmentDiamondState(int index) => Db.GetFragment(index).haveGetAward;

    /// <summary>Marks the collection's reward as taken.</summary>
    public static void SetFragmentGetAwardState(int index) => SetFragmentGetAwardState(index, true);

    /// <summary>Stores whether the collection's reward was taken.</summary>
    public static void SetFragmentGetAwardState(int index, bool state) => ChangeFragment(index, f => f.haveGetAward = state);

    /// <summary>Whether the collection has reached a level and its reward is still to take.</summary>
    public static bool CheckFragmentRedPoint(int index) => GetFragmentCountLevel(index) > 0 && !GetFragmentDiamondState(index);

    /// <summary>Whether any collection of the collection table shows its red dot.</summary>
    public static bool CheckAllFragmentRedPoint() => GameData.CollectionDic.Keys.Any(CheckFragmentRedPoint);

    /// <summary>Stores whether the collection was looked at (tester reset).</summary>
    public static void SetFragmentFirstLookState(int index, bool state) => ChangeFragment(index, f => f.firstLook = state);

    /// <summary>The level that <paramref name="count"/> fragments reach against ascending thresholds: how many they meet.</summary>
    public static int LevelOf(int count, IReadOnlyList<int> thresholds)
    {
        for (var i = 0; i < thresholds.Count; i++)
        {
            if (thresholds[i] > count)
            {
                return i;
            }
        }

        return thresholds.Count;
    }

    private static IReadOnlyList<int>? Thresholds(int index)
    {
        if (GameData.CollectionDic.TryGetValue(index, out var collection) && collection.Count.Count > 0)
        {
            return collection.Count;
        }

        if (reportedCollections.Add(index))
        {
            Log.Warning($"PlayerData: collection {index} is not in the collection table with thresholds; it reads level 0 and takes no fragments.");
        }

        return null;
    }

    private static void ChangeFragment(int index, Action<FragmentData> change)
    {
        var fragment = Db.GetFragment(index);
        change(fragment);
        Db.Update(fragment);
    }
}
