using BenchmarkDotNet.Attributes;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Bench;

/// <summary>
/// The player-data store's own operations on a real save: a common row written and read through its typed
/// accessor, a lifetime total whose write reports progress, and a money gain through the change hook (three rows
/// read once each and written as one transaction), beside the plain SQLite floor of a single upsert and of the
/// gain's three upserts in one transaction.
/// </summary>
[MemoryDiagnoser]
public class PlayerDataBenchmark
{
    private SaveBenchFolder folder = null!;
    private PlainSqliteRow plain = null!;
    private int value;

    [GlobalSetup]
    public void Setup()
    {
        folder = new SaveBenchFolder();
        PlayerData.InitPlayerData(folder.Path);
        PlayerData.LoginDays = 1;
        plain = new PlainSqliteRow(Path.Combine(folder.Path, "plain"));
        plain.Gain(0);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerData.DisposeDb();
        plain.Dispose();
        folder.Dispose();
    }

    /// <summary>One common row written through its accessor (look up, change, upsert).</summary>
    [Benchmark(Baseline = true)]
    public void CommonWrite() => PlayerData.LoginDays = ++value;

    /// <summary>One common row read and parsed through its accessor.</summary>
    [Benchmark]
    public int CommonRead() => PlayerData.LoginDays;

    /// <summary>A lifetime total written, with its achievement report to a scene that has no manager.</summary>
    [Benchmark]
    public void TotalWrite() => PlayerData.TotalUpgradeCrop = ++value;

    /// <summary>A money gain: the stock, the lifetime total and the day's money.</summary>
    [Benchmark]
    public void MoneyGain() => PlayerData.AddPublicItems(PlayerData.MoneyItem, 1);

    /// <summary>The floor of one row's write: the common row's document upserted with one prepared statement.</summary>
    [Benchmark]
    public void PlainUpsert() => plain.Upsert(++value);

    /// <summary>The floor of a money gain: its three documents upserted blind in one transaction.</summary>
    [Benchmark]
    public void PlainGain() => plain.Gain(++value);
}
