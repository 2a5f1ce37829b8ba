using FarmShop.Game.Data;
using Microsoft.Data.Sqlite;

namespace FarmShop.Game.Tests.Data.Save;

/// <summary>A persistent folder of its own for one test, with the save opened on a fixed clock.</summary>
public sealed class SaveFolder : IDisposable
{
    /// <summary>The local time in seconds that the saves of these tests see.</summary>
    public const double Now = 1_700_000_000.5;

    public SaveFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "farmshop-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string DatabasePath => System.IO.Path.Combine(Path, DataService.FileName);

    public DataService Open() => new(Path, () => Now);

    /// <summary>Runs SQL straight on the closed save file, to plant documents the game itself never writes.</summary>
    public void Execute(string sql)
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // a child process may still be closing its files; the temp folder is cleaned up later
        }
    }
}
