using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Bench;

/// <summary>One headless frame of a busy scene; a steady frame must allocate nothing.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private HeadlessHost host = null!;

    /// <summary>Builds the scene and runs it into its steady state.</summary>
    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        FrameLoadScene.Build(host);
    }

    /// <summary>Runs one frame: input, updates, routines, sorting and drawing 500 sprites.</summary>
    [Benchmark]
    public void Frame() => host.StepFrames(1);
}
