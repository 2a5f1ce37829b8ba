using BenchmarkDotNet.Attributes;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using Microsoft.Data.Sqlite;

namespace FarmShop.Game.Bench;

/// <summary>
/// One key/value write as the player-data store makes it (look the common row up, change it, upsert it) and
/// one read (look up and parse), beside a plain prepared SQLite upsert and read of the same row.
/// </summary>
[MemoryDiagnoser]
public class SaveRowBenchmark
{
    private SaveBenchFolder folder = null!;
    private DataService save = null!;
    private PlainSqliteRow plain = null!;
    private int value;

    [GlobalSetup]
    public void Setup()
    {
        folder = new SaveBenchFolder();
        save = new DataService(folder.Path, () => 0);
        plain = new PlainSqliteRow(Path.Combine(folder.Path, "plain"));
        StoreWrite();
        PlainUpsert();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        save.Dispose();
        plain.Dispose();
        folder.Dispose();
    }

    /// <summary>Look up, change and upsert the common row through the save.</summary>
    [Benchmark]
    public void StoreWrite()
    {
        var row = save.GetCommon(CommonDataType.TotalMoney);
        row.Value = SaveText.Format(++value);
        save.Update(row);
    }

    /// <summary>Look the common row up through the save and parse its value.</summary>
    [Benchmark]
    public int StoreRead() =>
        SaveText.ReadInt(save.GetCommon(CommonDataType.TotalMoney).Value, 0, nameof(CommonDataType.TotalMoney));

    /// <summary>The same row's document upserted with one prepared statement.</summary>
    [Benchmark(Baseline = true)]
    public void PlainUpsert() => plain.Upsert(++value);

    /// <summary>The same row's document read with one prepared statement.</summary>
    [Benchmark]
    public string? PlainRead() => plain.Read();
}
