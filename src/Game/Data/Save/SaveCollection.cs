using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using FarmShop.Engine.Logging;
using Microsoft.Data.Sqlite;

namespace FarmShop.Game.Data.Save;

/// <summary>
/// One collection of the save: a table named after the record class with the document id as primary key and
/// the record as a JSON document. Its statements are prepared once and reused for every call.
/// </summary>
internal sealed class SaveCollection<T> : ISaveCollection
    where T : class
{
    private const int constraintFailed = 19;

    private readonly SqliteConnection connection;
    private readonly JsonTypeInfo<T> shape;
    private readonly Func<T, object?> idOf;
    private readonly Action<T, long>? restoreId;
    private readonly Func<T, string?>? rules;
    private readonly bool idInDocument;
    private readonly HashSet<string> reportedDocuments = [];
    private readonly SqliteCommand find;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand insert;
    private readonly SqliteCommand clear;
    private readonly SqliteCommand holds;
    private readonly SqliteCommand count;
    private readonly List<SqliteCommand> queries = [];

    /// <summary>
    /// Creates the table when the file has none yet and prepares the collection's statements. A document is used
    /// only when its own id is the one it is stored under and it keeps <paramref name="rules"/> (which give why a
    /// record fails, or none); any other reads as absent.
    /// </summary>
    public SaveCollection(SqliteConnection connection, JsonTypeInfo<T> shape, SaveKeyKind keyKind,
        Func<T, object?> idOf, Action<T, long>? restoreId = null, Func<T, string?>? rules = null)
    {
        this.connection = connection;
        this.shape = shape;
        this.idOf = idOf;
        this.restoreId = restoreId;
        this.rules = rules;
        idInDocument = keyKind != SaveKeyKind.Generated;
        Name = typeof(T).Name;
        var idColumn = keyKind switch
        {
            SaveKeyKind.Integer => "id INTEGER PRIMARY KEY",
            SaveKeyKind.Generated => "id INTEGER PRIMARY KEY AUTOINCREMENT",
            _ => "id TEXT PRIMARY KEY",
        };
        using (var create = connection.CreateCommand())
        {
            create.CommandText = $"CREATE TABLE IF NOT EXISTS \"{Name}\" ({idColumn}, doc TEXT NOT NULL)";
            create.ExecuteNonQuery();
        }

        find = Prepare($"SELECT id, doc FROM \"{Name}\" WHERE id = $id", "$id");
        upsert = Prepare(
            $"INSERT INTO \"{Name}\" (id, doc) VALUES ($id, $doc) ON CONFLICT (id) DO UPDATE SET doc = excluded.doc",
            "$id", "$doc");
        insert = Prepare($"INSERT INTO \"{Name}\" (id, doc) VALUES ($id, $doc)", "$id", "$doc");
        clear = Prepare($"DELETE FROM \"{Name}\"");
        holds = Prepare($"SELECT EXISTS (SELECT 1 FROM \"{Name}\" WHERE id = $id)", "$id");
        count = Prepare($"SELECT COUNT(*) FROM \"{Name}\"");
    }

    /// <inheritdoc />
    public string Name { get; }

    /// <summary>The store the collection belongs to, told of each write.</summary>
    internal SaveStore? Store { get; set; }

    /// <summary>
    /// How many lookups by id the collection has made since the save opened: the count that holds an operation to
    /// reading each of its rows once.
    /// </summary>
    public long Finds { get; private set; }

    /// <summary>The record stored under the id, or none.</summary>
    public T? Find(object id)
    {
        Finds++;
        find.Parameters[0].Value = id;
        return Scan(find, null);
    }

    /// <summary>
    /// Prepares a query over the documents' fields; <paramref name="condition"/> is fixed text of the game's
    /// own (never outside input) and its values come in through the named parameters.
    /// </summary>
    public SqliteCommand Query(string condition, params string[] parameterNames)
    {
        var query = Prepare($"SELECT id, doc FROM \"{Name}\" WHERE {condition} ORDER BY rowid", parameterNames);
        queries.Add(query);
        return query;
    }

    /// <summary>The first record that the prepared query yields, or none.</summary>
    public T? First(SqliteCommand query) => Scan(query, null);

    /// <summary>Every record that the prepared query yields, in the order they were first stored.</summary>
    public List<T> All(SqliteCommand query)
    {
        var records = new List<T>();
        Scan(query, records);
        return records;
    }

    /// <summary>Replaces the document with the record's id, or adds it when no document has that id.</summary>
    public void Upsert(T record) => Write(upsert, record);

    /// <summary>Adds the record as a new document; a document with the same id already stored is a failure.</summary>
    public void Insert(T record)
    {
        try
        {
            Write(insert, record);
        }
        catch (IOException e) when (e.InnerException is SqliteException { SqliteErrorCode: constraintFailed })
        {
            throw new InvalidOperationException($"A {Name} record with the id {idOf(record)} is already stored.", e);
        }
    }

    /// <inheritdoc />
    public void Clear() => Execute(clear);

    /// <summary>Whether a document is stored under the id, readable or not.</summary>
    public bool Holds(object id)
    {
        holds.Parameters[0].Value = id;
        return Convert.ToInt64(Scalar(holds), System.Globalization.CultureInfo.InvariantCulture) != 0;
    }

    /// <inheritdoc />
    public long Count() => Convert.ToInt64(Scalar(count), System.Globalization.CultureInfo.InvariantCulture);

    /// <inheritdoc />
    public void Dispose()
    {
        find.Dispose();
        upsert.Dispose();
        insert.Dispose();
        clear.Dispose();
        holds.Dispose();
        count.Dispose();
        queries.ForEach(q => q.Dispose());
    }

    private void Write(SqliteCommand command, T record)
    {
        command.Parameters[0].Value = idOf(record) ?? DBNull.Value;
        command.Parameters[1].Value = JsonSerializer.Serialize(record, shape);
        Execute(command);
    }

    // Collects into the list when one is given; otherwise stops at the first readable record and returns it. A damaged
    // document met is told to the store once the reader has closed, as the save cannot be copied while it reads.
    private T? Scan(SqliteCommand query, List<T>? into)
    {
        var found = ScanReader(query, into);
        Store?.ReadEnded();
        return found;
    }

    private T? ScanReader(SqliteCommand query, List<T>? into)
    {
        CountRead();
        try
        {
            using var reader = query.ExecuteReader();
            while (reader.Read())
            {
                var record = Read(reader);
                if (record == null)
                {
                    continue;
                }

                if (into == null)
                {
                    return record;
                }

                into.Add(record);
            }

            return null;
        }
        catch (SqliteException e)
        {
            throw Failure(e);
        }
    }

    private T? Read(SqliteDataReader reader)
    {
        var id = reader.GetValue(0);
        var text = reader.IsDBNull(1) ? null : reader.GetString(1);
        T? record = null;
        try
        {
            record = text == null ? null : JsonSerializer.Deserialize(text, shape);
        }
        catch (JsonException e)
        {
            ReportDamaged(id, text, "it is not a record", e);
            return null;
        }

        if (record == null)
        {
            ReportDamaged(id, text, "it is empty", null);
            return null;
        }

        if (idInDocument && !SameId(id, idOf(record)))
        {
            ReportDamaged(id, text, $"it names itself {idOf(record)}", null);
            return null;
        }

        if (rules?.Invoke(record) is { } fault)
        {
            ReportDamaged(id, text, fault, null);
            return null;
        }

        restoreId?.Invoke(record, reader.GetInt64(0));
        return record;
    }

    private static bool SameId(object stored, object? own) => own switch
    {
        null => false,
        string ownText => stored is string storedText && storedText == ownText,
        _ => stored is long storedNumber && Convert.ToInt64(own, System.Globalization.CultureInfo.InvariantCulture) == storedNumber,
    };

    // A document that no longer reads is skipped like an absent one; the next write of its id replaces it. Its text is
    // logged (its start, for a long one), and the store hears of it, so that the save as it was is kept aside.
    private void ReportDamaged(object id, string? text, string fault, Exception? error)
    {
        const int shownLength = 2000;
        if (reportedDocuments.Add($"{id}"))
        {
            var shown = text == null ? "no text" : text.Length <= shownLength ? text : text[..shownLength] + "...";
            Log.Error($"Save document {id} of {Name} is damaged ({fault}) and reads as absent; it held: {shown}", error);
            Store?.ReportDamage();
        }
    }

    private void Execute(SqliteCommand command)
    {
        if (Store != null)
        {
            Store.Changes++;
        }

        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            throw Failure(e);
        }
    }

    private object? Scalar(SqliteCommand command)
    {
        CountRead();
        try
        {
            return command.ExecuteScalar();
        }
        catch (SqliteException e)
        {
            throw Failure(e);
        }
    }

    private void CountRead()
    {
        if (Store != null)
        {
            Store.Reads++;
        }
    }

    private IOException Failure(SqliteException e)
    {
        Store?.ReportFailure(e);
        return new($"The save's {Name} collection failed: {e.Message}", e);
    }

    private SqliteCommand Prepare(string sql, params string[] parameterNames)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameterNames)
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        command.Prepare();
        return command;
    }
}
