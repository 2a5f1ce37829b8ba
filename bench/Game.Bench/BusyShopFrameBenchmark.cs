using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Bench;

/// <summary>
/// One headless frame of the busy shop: every piece of equipment bought, 60 customers present, 15 of them in the
/// bill line at the counter and the rest wandering, every shelf full and the kitchen cooking. The budget is a p99
/// of 2 ms a frame and no allocation in steady state; the memory diagnoser shows what a frame still allocates.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(FrameTimesConfig))]
public class BusyShopFrameBenchmark
{
    private SaveBenchFolder? folder;
    private HeadlessHost? host;

    /// <summary>Boots the game on a fresh save, stages the busy shop and lets the line reach the counter.</summary>
    [GlobalSetup]
    public void Boot()
    {
        folder = new SaveBenchFolder();
        host = BootedGame.Boot(folder);
        host.StepFrames(60);
        if (!BusyShop.Stage())
        {
            throw new InvalidOperationException("the busy shop could not be staged");
        }

        if (!host.StepUntil(BusyShop.IsSettled, 60 * 60))
        {
            throw new InvalidOperationException("the bill line never reached the counter");
        }

        host.StepFrames(600);
    }

    /// <summary>Closes the save and removes the folder.</summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerData.DisposeDb();
        folder?.Dispose();
    }

    /// <summary>One frame.</summary>
    [Benchmark]
    public void Frame() => host!.StepFrames();
}
