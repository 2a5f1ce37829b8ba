using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Save;
using Microsoft.Data.Sqlite;

namespace FarmShop.Game.Data;

/// <summary>
/// The save database: one file of named collections, one per record class, each document stored under its
/// record's id. Every write reaches the file before it returns. Every lookup reads the file afresh, except the
/// common rows (flags and totals that the game reads every frame, and which of them were never written) and the item
/// stock counts: those are kept as read until the file's next change, so they always show what the file holds. One instance is open at a time and only the game thread uses it.
/// </summary>
public sealed partial class DataService : IDisposable
{
    /// <summary>The save's file name in the persistent folder.</summary>
    public const string FileName = "dataDatabase";

    private readonly Func<double> currentTimeInSeconds;
    private readonly Dictionary<CommonDataType, SaveRecords.CommonData> commons = [];
    private readonly HashSet<CommonDataType> absentCommons = [];
    private readonly Dictionary<int, int> stuffCounts = [];
    private long commonsRead = -1;
    private SaveStore? store;

    /// <summary>
    /// Opens the save <paramref name="fileName"/> in <paramref name="persistentFolder"/>, creating both when
    /// absent. A file that cannot be read is moved aside (see <see cref="SaveDamaged"/>) and a fresh save
    /// starts. Throws <see cref="SaveInUseException"/> when another copy of the game has the save open.
    /// </summary>
    /// <param name="persistentFolder">The application's persistent data folder.</param>
    /// <param name="currentTimeInSeconds">The local clock in seconds, which starts a television timer never stored.</param>
    /// <param name="fileName">A plain file name inside the folder.</param>
    public DataService(string persistentFolder, Func<double> currentTimeInSeconds, string fileName = FileName)
    {
        if (fileName is "" or "." or ".." || Path.GetFileName(fileName) != fileName
            || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            throw new ArgumentException($"The save's file name must be a plain file name, not \"{fileName}\".",
                nameof(fileName));
        }

        this.currentTimeInSeconds = currentTimeInSeconds;
        var folder = Path.GetFullPath(persistentFolder);
        Directory.CreateDirectory(folder);
        DatabasePath = Path.Combine(folder, fileName);
        store = OpenOrRecover();
        store.FirstDamage = KeepDamagedSave;
        store.FirstRefusal = TellRefusal;
    }

    /// <summary>
    /// Raised once per open save, at the first document found damaged (or holding what no play writes), after the
    /// save as it was has been copied aside; the game tells the player here. The report names the copy, or none when
    /// it could not be made.
    /// </summary>
    public static event Action<SaveDamageReport>? DocumentDamaged;

    /// <summary>
    /// Raised once per open save, at the first write that failed because the file or its folder cannot be written
    /// (a full disk, a folder made read-only), with the reason; the game tells the player that progress cannot be saved.
    /// </summary>
    public static event Action<string>? WritesRefused;

    /// <summary>
    /// Raised when a save file could not be read and was moved aside, before the fresh save opens; the event
    /// report of the analytics listens here.
    /// </summary>
    public static event Action<SaveDamageReport>? SaveDamaged;

    /// <summary>The full path of the save file.</summary>
    public string DatabasePath { get; }

    /// <summary>The damaged file this open moved aside, or none when the save read normally.</summary>
    public SaveDamageReport? Recovered { get; private set; }

    /// <summary>Runs a statement on the open save's connection; for tests that damage the schema.</summary>
    internal void ExecuteUnchecked(string sql) => Store.ExecuteUnchecked(sql);

    /// <summary>Every read and write the open file has seen; a frame that leaves it alone did not touch the save.</summary>
    internal long Accesses => Store.Reads + Store.Changes;

    /// <summary>The writes the open file has seen; while it stays the same the documents are as they were.</summary>
    internal long Changes => Store.Changes;

    /// <summary>Every document of the open file; see <see cref="SaveStore.ReadAllDocuments"/>.</summary>
    internal Dictionary<string, string> ReadAllDocuments() => Store.ReadAllDocuments();

    private SaveStore Store => store ?? throw new ObjectDisposedException(nameof(DataService), "The save is closed.");

    /// <summary>Closes the save file and gives up its lock; no access may follow. Closing twice does nothing.</summary>
    public void Dishpose()
    {
        store?.Dispose();
        store = null;
    }

    /// <inheritdoc cref="Dishpose" />
    public void Dispose() => Dishpose();

    /// <summary>Drops every collection of the save.</summary>
    public void DeleteAllData() => Store.InTransaction(() =>
    {
        foreach (var collection in Store.Collections)
        {
            collection.Clear();
        }
    });

    /// <summary>The number of documents stored over every collection, readable or not; 0 for a fresh save.</summary>
    public long CountDocuments() => Store.CountAll();

    /// <summary>
    /// The number of documents stored in the collections other than those of the record classes named in
    /// <paramref name="collections"/>, readable or not.
    /// </summary>
    public long CountDocumentsBeyond(IReadOnlySet<string> collections) =>
        Store.Collections.Where(c => !collections.Contains(c.Name)).Sum(c => c.Count());

    /// <summary>The number of item stock documents stored, readable or not.</summary>
    public long CountStuffDocuments() => Store.Of<SaveRecords.StuffData>().Count();

    /// <summary>Whether a stock document of the item is stored, readable or not.</summary>
    public bool HoldsStuff(int itemIndex) => Store.Of<SaveRecords.StuffData>().Holds(itemIndex);

    /// <summary>Whether the key's common row is stored at all, even when its document no longer reads.</summary>
    public bool HoldsCommon(CommonDataType type) => Store.Of<SaveRecords.CommonData>().Holds(type.ToString());

    /// <summary>
    /// Copies the whole save to a new timestamped file beside it, labelled <paramref name="label"/>, and returns
    /// its path; the save itself stays open and unchanged.
    /// </summary>
    public string CopyAside(string label, DateTime utcNow)
    {
        var target = SaveQuarantine.FreeName(DatabasePath, label, utcNow);
        Store.CopyTo(target);
        return target;
    }

    /// <summary>
    /// Deletes the copies labelled <paramref name="label"/> beside the save but the newest <paramref name="kept"/>
    /// (by the time in their names). A copy that cannot be deleted stays, with a log line.
    /// </summary>
    public void DropOldCopies(string label, int kept)
    {
        foreach (var old in SaveQuarantine.Copies(DatabasePath, label).SkipLast(kept))
        {
            try
            {
                SaveQuarantine.Delete(old);
                Log.Info($"The old save copy {old} was deleted; the newest {kept} are kept.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The old save copy {old} could not be deleted: {e.Message}");
            }
        }
    }

    /// <summary>Drops all item stock (money, diamonds and stars included) and all dish records.</summary>
    public void DeleteStorehouse() => Store.InTransaction(() =>
    {
        Clear<SaveRecords.StuffData>();
        Clear<SaveRecords.DishData>();
    });

    /// <summary>
    /// Runs the writes of one logical change as one transaction: every record they store is on the file together,
    /// or none is when one of them fails (the failure propagates). Writes inside another such change join it.
    /// </summary>
    public void InOneWrite(Action writes) => Store.InTransaction(writes);

    /// <summary>How many lookups by id the collection of record class <typeparamref name="T"/> has made since the save opened.</summary>
    internal long FindsOf<T>()
        where T : class => Store.Of<T>().Finds;

    /// <summary>Drops the collection of record class <typeparamref name="T"/>.</summary>
    public void Clear<T>()
        where T : class => Store.Of<T>().Clear();

    /// <summary>Replaces the stored document with the record's id, or inserts the record when none has it.</summary>
    public void Update<T>(T record)
        where T : class => Store.Of<T>().Upsert(record);

    /// <summary>Upserts each record of the list in turn, all in one write.</summary>
    public void Update<T>(List<T> records)
        where T : class
    {
        var collection = Store.Of<T>();
        Store.InTransaction(() => records.ForEach(collection.Upsert));
    }

    /// <summary>
    /// Inserts the record as a new document and returns it; a record whose id is already stored is refused
    /// with <see cref="InvalidOperationException"/>.
    /// </summary>
    public T InsertRecord<T>(T record)
        where T : class
    {
        Store.Of<T>().Insert(record);
        return record;
    }

    /// <summary>How many copies of saves with damaged documents are kept beside the save, the newest ones.</summary>
    public const int KeptPartlyDamagedCopies = 3;

    // the label of those copies, apart from that of whole files moved aside, which are never deleted
    private const string partlyDamagedLabel = "partly-damaged";

    // the first damaged document: the whole save is kept aside before a write could replace what is left of it; a
    // document that stays damaged is met again at every launch, so only the newest copies are kept
    private void KeepDamagedSave()
    {
        string? copy = null;
        try
        {
            copy = CopyAside(partlyDamagedLabel, DateTime.UtcNow);
            Log.Error($"A document of the save is damaged; the save as it was is copied to {copy}.");
            DropOldCopies(partlyDamagedLabel, KeptPartlyDamagedCopies);
        }
        catch (IOException e)
        {
            Log.Error("A document of the save is damaged, and the save could not be copied aside.", e);
        }

        Raise(DocumentDamaged, new SaveDamageReport(DatabasePath, copy ?? "", "a damaged document"));
    }

    private static void TellRefusal(string reason)
    {
        Log.Error($"The save cannot be written ({reason}); progress made from now on is not saved.");
        Raise(WritesRefused, reason);
    }

    private static void Raise<T>(Action<T>? listeners, T value)
    {
        try
        {
            listeners?.Invoke(value);
        }
        catch (Exception e)
        {
            Log.Error("A listener of the save's notices failed.", e);
        }
    }

    private SaveStore OpenOrRecover()
    {
        try
        {
            return SaveStore.Open(DatabasePath);
        }
        catch (Exception e) when (SaveStore.IsDamage(e))
        {
            var movedTo = SaveQuarantine.MoveAside(DatabasePath, DateTime.UtcNow);
            Log.Error($"The save could not be read and was moved to {movedTo}; a fresh save starts.", e);
            Recovered = new SaveDamageReport(DatabasePath, movedTo, e.Message);
            Report(Recovered);
            return OpenFresh();
        }
        catch (SqliteException e)
        {
            // Not the file's fault (no room, no permission): moving it aside would not help.
            throw new IOException($"The save {DatabasePath} could not be opened: {e.Message}", e);
        }
    }

    private SaveStore OpenFresh()
    {
        try
        {
            return SaveStore.Open(DatabasePath);
        }
        catch (SqliteException e)
        {
            throw new IOException($"A fresh save could not be started at {DatabasePath}: {e.Message}", e);
        }
    }

    // a listener's fault must not keep the game from starting on the fresh save
    private static void Report(SaveDamageReport report) => Raise(SaveDamaged, report);
}
