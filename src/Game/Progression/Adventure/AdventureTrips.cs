using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// What the cat and the panels ask of the day's trips: how many are left, the collection bonuses that the cat
/// wears, and which panel the cat's tap opens.
/// </summary>
public static class AdventureTrips
{
    /// <summary>The collection whose level adds trips a day, and the one whose level may make a power payment free.</summary>
    public const int AddTimesCollection = 10, PowerCollection = 4;

    /// <summary>The title term of the reward panel opened from the cat.</summary>
    public const string FromCatTitle = "ple_col_the";

    /// <summary>Today's trip limit: the base trips, the collection's extra trips and those added by adverts.</summary>
    public static int MaxTimes() => PlayerData.DailyMaxAdventure + AddTimesBuff() + PlayerData.DailyMaxAdventureADFree;

    /// <summary>Trips the player may still start today.</summary>
    public static int TripsLeft() => MaxTimes() - PlayerData.DailyAdventure;

    /// <summary>The extra trips a day of the collection's level; 0 below level 1.</summary>
    public static int AddTimesBuff() => CollectionValue(AddTimesCollection);

    /// <summary>The percent chance of a free power payment from the collection's level; 0 below level 1.</summary>
    public static int PowerBuff() => CollectionValue(PowerCollection);

    /// <summary>The cat's tap: the rewards still waiting when there are any, else the map chooser.</summary>
    public static void ShowChooseAdventurePanel()
    {
        if (PlayerData.GetAdventureRewards().Count > 0)
        {
            UIPanelManager.Instance.PushPanel(typeof(AdventureRewardPanel), [FromCatTitle]);
        }
        else
        {
            UIPanelManager.Instance.PushPanel(typeof(AdventureChoosePanel2), []);
        }
    }

    private static int CollectionValue(int collection)
    {
        var level = PlayerData.GetFragmentCountLevel(collection);
        return level >= 1 && GameData.CollectionDic.TryGetValue(collection, out var data) && level <= data.Param.Count
            ? data.Param[level - 1]
            : 0;
    }
}
