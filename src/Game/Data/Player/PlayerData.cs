using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// The one door to the player's saved state. Every operation looks its record up, changes it and writes it back
/// before it returns: there is no save step, no dirty flag and no cache, so quitting at any moment loses nothing
/// already set. Only the game thread calls it.
/// </summary>
public static partial class PlayerData
{
    private static DataService? db;

    /// <summary>Whether the save is open.</summary>
    public static bool IsOpen => db != null;

    /// <summary>The open save; using the player data while it is closed is a fault of the caller.</summary>
    internal static DataService Db => db ?? throw NotOpen();

    /// <summary>
    /// Opens the save "dataDatabase" in the persistent data folder. Throws <see cref="SaveInUseException"/> when
    /// another copy of the game holds it; a damaged file is moved aside and a fresh save starts.
    /// </summary>
    public static void InitPlayerData() => InitPlayerData(PersistentPaths.PersistentDataPath);

    /// <summary>Opens the save in <paramref name="persistentFolder"/>; a save already open is closed first.</summary>
    public static void InitPlayerData(string persistentFolder)
    {
        DisposeDb();
        rejectedCommons.Clear();
        db = new DataService(persistentFolder, TimeHelper.GetCurrentTimeInSeconds);
        accountToken = new AccountTokenProtector(persistentFolder);
    }

    /// <summary>Closes the save; nothing may read or write it until <see cref="InitPlayerData()"/> runs again.</summary>
    public static void DisposeDb()
    {
        db?.Dishpose();
        db = null;
        accountToken = null;
    }

    /// <summary>
    /// Stores the writes of one logical change together: every row they write (a stock with its totals and the
    /// day's counters, or any other rows of one operation) is in the save together, or none is when one of them
    /// fails, and the failure reaches the caller. The side effects (achievement and task progress, the counters of
    /// the main panel, collection effects) run once all of it is stored, in the order the writes raised them; a
    /// change that fails runs none. A change inside another joins it.
    /// </summary>
    public static void InOneWrite(Action writes)
    {
        var save = Db;
        var mark = PlayerDataHooks.Hold();
        var stored = false;
        try
        {
            save.InOneWrite(writes);
            stored = true;
        }
        finally
        {
            PlayerDataHooks.Release(mark, stored);
        }
    }

    private const string wipedLabel = "wiped";

    // the collections that a first launch fills by itself, before the player has done anything
    private static readonly HashSet<string> firstLaunchCollections =
    [
        nameof(EquipmentData), nameof(DailyData), nameof(CommonData), nameof(DailyTaskData), nameof(InfiniteTaskData),
        nameof(StuffData),
    ];

    // A save of a first launch holds the starting equipment, the day's rows and tasks, its flags and the stock
    // rows of the three currencies (stars come from the first customers); money, diamonds, any other item, a
    // second login day, a guide step passed or a record of any other collection is the player's own.
    private static bool HoldsOnlyFirstLaunchRows()
    {
        var save = Db;
        var currencyRows = new[] { MoneyItem, DiamondItem, StarItem }.Count(i => save.HoldsStuff(i));
        return save.CountDocumentsBeyond(firstLaunchCollections) == 0
            && save.CountStuffDocuments() == currencyRows
            && save.GetStuffData(MoneyItem).count == 0 && save.GetStuffData(DiamondItem).count == 0
            && LoginDays <= 1 && GuideData.CurrentGuideIndex <= 1;
    }

    private static InvalidOperationException NotOpen() =>
        new("The save is not open: PlayerData.InitPlayerData must run first.");

    /// <summary>Drops every collection of the save: every value reads its default afterwards.</summary>
    public static void DeleteAllData() => Db.DeleteAllData();

    /// <summary>
    /// Whether this start-up is the game's first entry, which starts on an empty save: the stored
    /// <see cref="GuideData.FirstEnterGame"/> when it reads, true when it was never stored. A flag that is stored
    /// but no longer reads decides nothing: the save is a first entry only when it holds nothing else.
    /// </summary>
    public static bool IsFirstEntry()
    {
        const CommonDataType key = CommonDataType.FirstEnterGame;
        var text = Db.GetCommon(key).Value;
        if (text != null && bool.TryParse(text, out var stored))
        {
            return stored;
        }

        if (!Db.HoldsCommon(key))
        {
            return true;
        }

        var others = Db.CountDocuments() - 1;
        if (others > 0)
        {
            Log.Error($"PlayerData: the save's {key} row does not read; the save holds {others} other rows, so it is kept as it is.");
            return false;
        }

        return true;
    }

    /// <summary>How many copies of saves wiped for the first entry are kept beside the save, the newest ones.</summary>
    public const int KeptWipedCopies = 3;

    /// <summary>
    /// Empties the save for the first entry. A save that holds anything beyond what a first launch writes by itself
    /// is first copied to a timestamped file beside it, of which only the newest <see cref="KeptWipedCopies"/> are
    /// kept; when that copy cannot be made nothing is dropped.
    /// </summary>
    public static void WipeForFirstEntry()
    {
        var rows = Db.CountDocuments();
        if (rows == 0)
        {
            return;
        }

        if (HoldsOnlyFirstLaunchRows())
        {
            // a tutorial left at its first step: the launch's own rows are not worth a copy at every start
            DeleteAllData();
            Log.Info($"PlayerData: the save was wiped for the first entry ({rows} rows, all of a first launch).");
            return;
        }

        string copy;
        try
        {
            copy = Db.CopyAside(wipedLabel, TimeHelper.GetCurrentDateTime().ToUniversalTime());
        }
        catch (IOException e)
        {
            Log.Error("PlayerData: the save could not be copied aside, so it is not wiped for the first entry.", e);
            return;
        }

        DeleteAllData();
        Log.Warning($"PlayerData: the save was wiped for the first entry ({rows} rows); its former content is kept at {copy}.");
        Db.DropOldCopies(wipedLabel, KeptWipedCopies);
    }

    /// <summary>Drops all order forms.</summary>
    public static void ClearOrderData() => Db.Clear<OrderFormData>();

    /// <summary>Drops all daily rows, so every daily value reads its default again; run at the day change.</summary>
    public static void ClearDailyRecord() => Db.Clear<DailyData>();
}
