/*
 * Keeps one SQLite connection and three reusable commands open for its whole life, as a baseline
 * to time against. The constructor opens the database, creates the tables and builds the commands;
 * after that, each write only binds new JSON text and executes. The single upsert and the
 * three-row gain write the same "TotalMoney" row, so a read returns whichever wrote last.
 */
using Microsoft.Data.Sqlite;

namespace FarmShop.Game.Bench;

/// <summary>
/// The common row "TotalMoney" in a bare SQLite table set up like the save's (WAL, NORMAL sync), and the three rows
/// of a money gain (stock, lifetime total, day's money) written in one transaction with prepared statements.
/// </summary>
public sealed class PlainSqliteRow : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand read;
    private readonly SqliteCommand gain;

    public PlainSqliteRow(string path)
    {
        // Without pooling, disposing the connection really closes the database file, so its folder
        // can be deleted afterwards.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using (var setup = connection.CreateCommand())
        {
            setup.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; "
                + "CREATE TABLE IF NOT EXISTS CommonData (id TEXT PRIMARY KEY, doc TEXT NOT NULL); "
                + "CREATE TABLE IF NOT EXISTS DailyData (id TEXT PRIMARY KEY, doc TEXT NOT NULL); "
                + "CREATE TABLE IF NOT EXISTS StuffData (id INTEGER PRIMARY KEY, doc TEXT NOT NULL)";
            // The tables must exist before the commands below are prepared, because SQLite
            // resolves table names when it compiles a statement.
            setup.ExecuteNonQuery();
        }

        upsert = connection.CreateCommand();
        upsert.CommandText = "INSERT INTO CommonData (id, doc) VALUES ('TotalMoney', $doc) "
            + "ON CONFLICT (id) DO UPDATE SET doc = excluded.doc";
        upsert.Parameters.Add(new SqliteParameter { ParameterName = "$doc" });
        upsert.Prepare();
        read = connection.CreateCommand();
        read.CommandText = "SELECT doc FROM CommonData WHERE id = 'TotalMoney'";
        read.Prepare();
        gain = connection.CreateCommand();
        // The whole transaction is one command text, so a single execute runs all five statements.
        // BEGIN IMMEDIATE takes the write lock at the start rather than at the first insert.
        gain.CommandText = "BEGIN IMMEDIATE; "
            + "INSERT INTO StuffData (id, doc) VALUES (1, $stock) ON CONFLICT (id) DO UPDATE SET doc = excluded.doc; "
            + "INSERT INTO CommonData (id, doc) VALUES ('TotalMoney', $total) ON CONFLICT (id) DO UPDATE SET doc = excluded.doc; "
            + "INSERT INTO DailyData (id, doc) VALUES ('Money', $daily) ON CONFLICT (id) DO UPDATE SET doc = excluded.doc; "
            + "COMMIT";
        // Values are later bound by position, so this order must match the indexes used when a
        // gain is written: stock, total, daily.
        gain.Parameters.Add(new SqliteParameter { ParameterName = "$stock" });
        gain.Parameters.Add(new SqliteParameter { ParameterName = "$total" });
        gain.Parameters.Add(new SqliteParameter { ParameterName = "$daily" });
    }

    public void Upsert(int value)
    {
        // The number is stored as a JSON string: 7 becomes {"Type":"TotalMoney","Value":"7"}.
        upsert.Parameters[0].Value = $"{{\"Type\":\"TotalMoney\",\"Value\":\"{value}\"}}";
        upsert.ExecuteNonQuery();
    }

    /// <summary>
    /// Returns the stored JSON document unparsed, or null while the row does not exist.
    /// </summary>
    public string? Read() => (string?)read.ExecuteScalar();

    /// <summary>The three rows of a money gain to <paramref name="value"/>, blind (no lookup), in one transaction.</summary>
    public void Gain(int value)
    {
        gain.Parameters[0].Value = $"{{\"ItemIndex\":1,\"count\":{value},\"adventureCount\":0}}";
        gain.Parameters[1].Value = $"{{\"Type\":\"TotalMoney\",\"Value\":\"{value}\"}}";
        gain.Parameters[2].Value = $"{{\"Type\":\"Money\",\"Value\":\"{value}\"}}";
        gain.ExecuteNonQuery();
    }

    public void Dispose()
    {
        upsert.Dispose();
        read.Dispose();
        gain.Dispose();
        connection.Dispose();
    }
}
