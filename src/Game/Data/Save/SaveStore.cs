using FarmShop.Engine.Logging;
using Microsoft.Data.Sqlite;
using SQLitePCL;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Save;

/// <summary>
/// The open save file: one SQLite connection in write-ahead-log mode and every collection of the save with its
/// prepared statements. Only <see cref="DataService"/> uses it.
/// </summary>
internal sealed class SaveStore : IDisposable
{
    private const int sqliteError = 1;
    private const int sqliteCorrupt = 11;
    private const int sqliteNotADatabase = 26;
    private const int sqliteBusy = 5;
    private const int sqliteLocked = 6;
    private const int sqliteReadOnly = 8;
    private const int sqliteIoError = 10;
    private const int sqliteFull = 13;
    private const int sqliteCannotOpen = 14;

    private static readonly byte[] header = "SQLite format 3\0"u8.ToArray();

    private readonly SqliteConnection connection;
    private readonly Dictionary<Type, ISaveCollection> byType = [];
    private readonly SqliteCommand begin;
    private readonly SqliteCommand commit;
    private readonly SqliteCommand rollback;
    private readonly SqliteCommand mark;
    private readonly SqliteCommand release;
    private readonly SqliteCommand rollbackToMark;
    private int depth;
    private bool damageSeen;
    private bool damageWaiting;
    private bool refusalSeen;

    private SaveStore(SqliteConnection connection)
    {
        this.connection = connection;
        var shapes = SaveJsonContext.Default;
        // In the order in which a full wipe drops them.
        Collections =
        [
            Add(new SaveCollection<CropData>(connection, shapes.CropData, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<EquipmentData>(connection, shapes.EquipmentData, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<DailyData>(connection, shapes.DailyData, SaveKeyKind.Text, r => r.Type)),
            Add(new SaveCollection<CommonData>(connection, shapes.CommonData, SaveKeyKind.Text, r => r.Type)),
            Add(new SaveCollection<DishData>(connection, shapes.DishData, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<CustomerData>(connection, shapes.CustomerData, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<DailyTaskData>(connection, shapes.DailyTaskData, SaveKeyKind.Integer, r => r.Index,
                rules: SaveRules.DailyTask)),
            Add(new SaveCollection<AchievementData>(connection, shapes.AchievementData, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<InfiniteTaskData>(connection, shapes.InfiniteTaskData, SaveKeyKind.Generated,
                r => r._id, (r, id) => r._id = id, SaveRules.InfiniteTask)),
            Add(new SaveCollection<GuideStatus>(connection, shapes.GuideStatus, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<GuideDishCount>(connection, shapes.GuideDishCount, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<StuffData>(connection, shapes.StuffData, SaveKeyKind.Integer, r => r.ItemIndex)),
            Add(new SaveCollection<TVData>(connection, shapes.TVData, SaveKeyKind.Text, r => r.Type,
                rules: SaveRules.Television)),
            Add(new SaveCollection<OrderFormData>(connection, shapes.OrderFormData, SaveKeyKind.Integer, r => r.Index,
                rules: SaveRules.Order)),
            Add(new SaveCollection<ProductEquipment>(connection, shapes.ProductEquipment, SaveKeyKind.Text,
                r => r.Type.ToString())),
            Add(new SaveCollection<FragmentData>(connection, shapes.FragmentData, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<ProductData>(connection, shapes.ProductData, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<SaveRecords.VesionData>(connection, shapes.VesionData, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<CDK>(connection, shapes.CDK, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<CookingDishData>(connection, shapes.CookingDishData, SaveKeyKind.Integer, r => r.Index)),
            Add(new SaveCollection<FacebookUserInfo>(connection, shapes.FacebookUserInfo, SaveKeyKind.Text, r => r.userId)),
        ];
        var infiniteTasks = Of<InfiniteTaskData>();
        InfiniteTaskByKind = infiniteTasks.Query(
            $"{Field("index")} = $index AND {Field("type")} = $type", "$index", "$type");
        AllInfiniteTasks = infiniteTasks.Query("1 = 1");
        AdventureStock = Of<StuffData>().Query($"{Field("adventureCount")} > 0");
        begin = Command("BEGIN IMMEDIATE");
        commit = Command("COMMIT");
        rollback = Command("ROLLBACK");
        mark = Command("SAVEPOINT inner");
        release = Command("RELEASE inner");
        rollbackToMark = Command("ROLLBACK TO inner");
    }

    /// <summary>
    /// Told once, of the first damaged document read since the save opened: outside any transaction, so that the save
    /// can be copied aside as it is on the file (a damaged document met inside one is told when the outermost ends).
    /// </summary>
    public Action? FirstDamage { get; set; }

    /// <summary>Told once, of the first failure of the file that means progress cannot be saved (a full disk, a file or folder that may not be written).</summary>
    public Action<string>? FirstRefusal { get; set; }

    /// <summary>Every collection, in the order in which a full wipe drops them.</summary>
    public IReadOnlyList<ISaveCollection> Collections { get; }

    /// <summary>The endless task of a type ($type, the member name) and index ($index).</summary>
    public SqliteCommand InfiniteTaskByKind { get; }

    /// <summary>Every endless task.</summary>
    public SqliteCommand AllInfiniteTasks { get; }

    /// <summary>Every item with an unclaimed adventure amount.</summary>
    public SqliteCommand AdventureStock { get; }

    /// <summary>
    /// Opens (or creates) the save file and checks that it reads. A file that is not a database, fails the
    /// integrity check or holds tables of another shape throws an exception that <see cref="IsDamage"/> accepts.
    /// </summary>
    public static SaveStore Open(string path)
    {
        CheckHeader(path);
        var text = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Closing must release the file at once, so that a damaged file can be moved aside and a
            // restored copy put in its place.
            Pooling = false,
        }.ToString();
        var connection = new SqliteConnection(text);
        try
        {
            connection.Open();
            // SQLite opens a file it may not write read-only without a word; every later write would fail
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            {
                throw new UnauthorizedAccessException($"The save {path} can be read but not written.");
            }

            TakeLock(connection, path);
            var check = Scalar(connection, "PRAGMA quick_check");
            if (check != "ok")
            {
                throw new InvalidDataException($"The save failed its integrity check: {check}");
            }

            // The tables are made and checked in one transaction, so that a file found to be damaged is moved
            // aside exactly as it was (closing the connection rolls the transaction back).
            Scalar(connection, "BEGIN IMMEDIATE");
            var store = new SaveStore(connection);
            Scalar(connection, "COMMIT");
            var mode = Scalar(connection, "PRAGMA journal_mode = WAL");
            var logged = string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase);
            if (!logged)
            {
                // Some file systems cannot hold the log's shared index; the save still works in the slower mode.
                Log.Warning($"The save runs without write-ahead logging (journal mode {mode}).");
            }

            // With the write-ahead log, NORMAL hands each commit to the operating system before it returns, so
            // an acknowledged write survives the game's process being killed; a power cut may lose the last
            // commits but leaves the file consistent. FULL would add an fsync to every write. Without the log,
            // only FULL keeps the file consistent through a power cut.
            Scalar(connection, logged ? "PRAGMA synchronous = NORMAL" : "PRAGMA synchronous = FULL");
            return store;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // The save file itself is the lock: in exclusive locking mode the connection keeps the lock its first write
    // takes until it closes, so a second copy of the game (or a second open here) finds the file busy. The lock is
    // the operating system's and ends with the process, so a crash leaves none behind, and there is no separate
    // lock file whose removal would let two copies share one save.
    private static void TakeLock(SqliteConnection connection, string path)
    {
        Scalar(connection, "PRAGMA locking_mode = EXCLUSIVE");
        using var command = connection.CreateCommand();
        command.CommandText = "BEGIN EXCLUSIVE";
        // a held save answers busy at once; waiting would only keep the second copy's window blank
        command.CommandTimeout = 1;
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e) when (e.SqliteErrorCode is sqliteBusy or sqliteLocked)
        {
            throw new SaveInUseException(path, e);
        }

        Scalar(connection, "COMMIT");
    }

    // SQLite would drop the log files of a file that is not a database when it closes it; checking the header
    // first leaves a damaged file and its logs exactly as they were for moving aside.
    private static void CheckHeader(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (file.Length == 0)
        {
            return;
        }

        Span<byte> start = stackalloc byte[header.Length];
        if (file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length || !start.SequenceEqual(header))
        {
            throw new InvalidDataException("The save does not begin with a database header.");
        }
    }

    /// <summary>True for the failures of <see cref="Open"/> that mean the file itself is damaged.</summary>
    public static bool IsDamage(Exception error) => error switch
    {
        InvalidDataException => true,
        SqliteException sqlite => sqlite.SqliteErrorCode is sqliteError or sqliteCorrupt or sqliteNotADatabase,
        _ => false,
    };

    /// <summary>The collection of record class <typeparamref name="T"/>.</summary>
    public SaveCollection<T> Of<T>()
        where T : class =>
        byType.TryGetValue(typeof(T), out var collection)
            ? (SaveCollection<T>)collection
            : throw new ArgumentException($"{typeof(T).Name} is not a record class of the save.");

    /// <summary>
    /// Runs the writes as one transaction: all of them are stored, or none. Inside another transaction the writes
    /// become a savepoint of it: a failure takes back only their own rows and reaches the outer writes, which decide
    /// whether the rest stands; nothing is on the file before the outermost transaction commits.
    /// </summary>
    public void InTransaction(Action writes)
    {
        var nested = depth > 0;
        Execute(nested ? mark : begin);
        depth++;
        try
        {
            writes();
        }
        catch
        {
            depth--;
            TakeBack(nested);
            if (!nested)
            {
                TellWaitingDamage();
            }

            throw;
        }

        depth--;
        if (nested)
        {
            Execute(release);
            return;
        }

        try
        {
            Execute(commit);
        }
        catch
        {
            TakeBack(nested: false);
            throw;
        }

        TellWaitingDamage();
    }

    /// <summary>A collection read a damaged document; the first one of the open save is told when its read ends (see <see cref="FirstDamage"/>).</summary>
    internal void ReportDamage()
    {
        if (damageSeen)
        {
            return;
        }

        damageSeen = true;
        damageWaiting = true;
    }

    /// <summary>A read of a collection has closed its reader: a damaged document it met is told, outside any transaction.</summary>
    internal void ReadEnded()
    {
        if (depth == 0)
        {
            TellWaitingDamage();
        }
    }

    /// <summary>A statement failed; the first failure that means nothing can be written is told (see <see cref="FirstRefusal"/>).</summary>
    internal void ReportFailure(SqliteException error)
    {
        if (refusalSeen || error.SqliteErrorCode is not (sqliteReadOnly or sqliteIoError or sqliteFull or sqliteCannotOpen))
        {
            return;
        }

        refusalSeen = true;
        try
        {
            FirstRefusal?.Invoke(error.Message);
        }
        catch (Exception e)
        {
            Log.Error("A listener of the save's write failure failed.", e);
        }
    }

    private void TellWaitingDamage()
    {
        if (!damageWaiting)
        {
            return;
        }

        damageWaiting = false;
        try
        {
            FirstDamage?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error("A listener of the save's damaged document failed.", e);
        }
    }

    /// <summary>Writes a consistent copy of the whole save, logged writes included, to a new file at <paramref name="target"/>.</summary>
    public void CopyTo(string target)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "VACUUM INTO $target";
        command.Parameters.AddWithValue("$target", target);
        Execute(command);
    }

    /// <summary>
    /// Counts the changes of the file: every write, clearing and taking back (counted as it is tried, so a failed
    /// write counts too). What was read while it stays the same is what the file holds.
    /// </summary>
    public long Changes { get; internal set; }

    /// <summary>Counts the reads of the file: every lookup and query, readable or not.</summary>
    public long Reads { get; internal set; }

    /// <summary>
    /// Every document of the save as stored, under its collection's name and its id ("CommonData/Money"); what a
    /// change wrote is what differs between two reads. Not counted among <see cref="Reads"/>.
    /// </summary>
    internal Dictionary<string, string> ReadAllDocuments()
    {
        var documents = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var collection in Collections)
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"SELECT id, doc FROM \"{collection.Name}\"";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                documents[$"{collection.Name}/{reader.GetValue(0)}"] = reader.GetString(1);
            }
        }

        return documents;
    }

    /// <summary>The number of documents stored over every collection.</summary>
    public long CountAll() => Collections.Sum(c => c.Count());

    /// <inheritdoc />
    /// <summary>Runs a statement on the save's own connection, which holds the file's only lock; for tests that damage the schema.</summary>
    internal void ExecuteUnchecked(string sql)
    {
        Changes++;
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        foreach (var collection in Collections)
        {
            collection.Dispose();
        }

        begin.Dispose();
        commit.Dispose();
        rollback.Dispose();
        mark.Dispose();
        release.Dispose();
        rollbackToMark.Dispose();
        try
        {
            // everything the log holds goes into the save file, and the log is emptied, before the file is let go
            Scalar(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException e)
        {
            Log.Warning($"The save's log could not be written back before closing: {e.Message}.");
        }

        connection.Dispose();
    }

    // A field of the document; a document that is not JSON at all yields no value instead of failing the query.
    private static string Field(string name) => $"(CASE WHEN json_valid(doc) THEN json_extract(doc, '$.{name}') END)";

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }

    private void Execute(SqliteCommand command)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            ReportFailure(e);
            throw new IOException($"The save failed: {e.Message}", e);
        }
    }

    // SQLite ends the whole transaction by itself after some failures (a full disk, a lost file); then there is
    // nothing left to roll back, and trying would hide the first failure behind a second one.
    private void TakeBack(bool nested)
    {
        if (raw.sqlite3_get_autocommit(connection.Handle) != 0)
        {
            return;
        }

        Changes++;
        if (nested)
        {
            Execute(rollbackToMark);
            Execute(release);
        }
        else
        {
            Execute(rollback);
        }
    }

    private ISaveCollection Add<T>(SaveCollection<T> collection)
        where T : class
    {
        collection.Store = this;
        byType.Add(typeof(T), collection);
        return collection;
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }
}
