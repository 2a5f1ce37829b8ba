using BenchmarkDotNet.Attributes;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Bench;

/// <summary>
/// The player-data store's own operations on a real save: a common row written and read through its typed
/// accessor, a lifetime total whose write reports progress, and a money gain through the change hook (three rows).
/// </summary>
[MemoryDiagnoser]
public class PlayerDataBenchmark
{
    private SaveBenchFolder folder = null!;
    private int value;

    [GlobalSetup]
    public void Setup()
    {
        folder = new SaveBenchFolder();
        PlayerData.InitPlayerData(folder.Path);
        PlayerData.LoginDays = 1;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerData.DisposeDb();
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
}
