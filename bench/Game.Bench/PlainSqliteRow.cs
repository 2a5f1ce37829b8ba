using Microsoft.Data.Sqlite;

namespace FarmShop.Game.Bench;

/// <summary>The common row "TotalMoney" in a bare SQLite table set up like the save's (WAL, NORMAL sync).</summary>
public sealed class PlainSqliteRow : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand read;

    public PlainSqliteRow(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using (var setup = connection.CreateCommand())
        {
            setup.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; "
                + "CREATE TABLE IF NOT EXISTS CommonData (id TEXT PRIMARY KEY, doc TEXT NOT NULL)";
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
    }

    public void Upsert(int value)
    {
        upsert.Parameters[0].Value = $"{{\"Type\":\"TotalMoney\",\"Value\":\"{value}\"}}";
        upsert.ExecuteNonQuery();
    }

    public string? Read() => (string?)read.ExecuteScalar();

    public void Dispose()
    {
        upsert.Dispose();
        read.Dispose();
        connection.Dispose();
    }
}
