using BenchmarkDotNet.Attributes;
using FarmShop.Game.Data;

namespace FarmShop.Game.Bench;

/// <summary>Loading the full game-data asset, as the loading flow does once per run; the budget is 50 ms.</summary>
[MemoryDiagnoser]
public class GameDataReadBenchmark
{
    private string text = "";

    /// <summary>Reads the asset's text once, so that the file system stays out of the measurement.</summary>
    [GlobalSetup]
    public void Setup() =>
        text = GameAssets.LoadText(GameData.AssetPath) ?? throw new InvalidOperationException("assets/Data/GameData.json not found");

    /// <summary>The loading routine's whole first step over the asset's text.</summary>
    [Benchmark]
    public int ReadData()
    {
        var routine = GameData.ReadData(_ => text);
        routine.MoveNext();
        return GameData.CropDic.Count;
    }
}
