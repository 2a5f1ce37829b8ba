using Microsoft.Data.Sqlite;

namespace FarmShop.Game.Services.Online;

/// <summary>Checks a downloaded save before it may replace the running one: a database that passes its integrity check and holds the save's tables.</summary>
public static class CloudSaveCheck
{
    private static readonly byte[] header = "SQLite format 3\0"u8.ToArray();

    /// <summary>Null when the file is a sound save; else what is wrong with it.</summary>
    public static string? Problem(string path)
    {
        try
        {
            using (var file = File.OpenRead(path))
            {
                var start = new byte[header.Length];
                if (file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length || !start.AsSpan().SequenceEqual(header))
                {
                    return "no database header";
                }
            }

            var text = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
            using var connection = new SqliteConnection(text);
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check";
            if (check.ExecuteScalar() as string != "ok")
            {
                return "the integrity check failed";
            }

            using var tables = connection.CreateCommand();
            tables.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'CommonData'";
            return Convert.ToInt64(tables.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 1 ? null : "no save tables";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            return e.GetType().Name + ": " + e.Message;
        }
    }
}
