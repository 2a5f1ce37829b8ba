using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Bench;

/// <summary>
/// One headless frame of the main screen over the restaurant after loading: the main panel with its counters counting
/// up (the money rises every 30 frames), its red dots, the world and its decorations. The budget is 0.5 ms a frame and
/// no allocation in steady state; the memory diagnoser shows what a frame still allocates.
/// </summary>
[MemoryDiagnoser]
public class MainScreenFrameBenchmark
{
    private SaveBenchFolder? folder;
    private HeadlessHost? host;
    private int frame;

    /// <summary>Boots the game on a fresh save and lets the main screen settle.</summary>
    [GlobalSetup]
    public void Boot()
    {
        folder = new SaveBenchFolder();
        host = BootedGame.Boot(folder);
        host.StepFrames(600);
    }

    /// <summary>Closes the save and removes the folder.</summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerData.DisposeDb();
        folder?.Dispose();
    }

    /// <summary>One frame; every 30th gives the money counter something to count up to.</summary>
    [Benchmark]
    public void Frame()
    {
        if (++frame % 30 == 0)
        {
            PlayerData.Money += 10;
        }

        host!.StepFrames();
    }
}
