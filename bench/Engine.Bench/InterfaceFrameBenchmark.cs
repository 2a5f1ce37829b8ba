using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui.Demo;

namespace FarmShop.Engine.Bench;

/// <summary>
/// One frame of the sample shop panel (fifty rows with icons, two labels and a button each,
/// laid out, clipped and drawn headless); a frame should stay well under a millisecond.
/// </summary>
[MemoryDiagnoser]
public class InterfaceFrameBenchmark
{
    private HeadlessHost host = null!;

    /// <summary>Builds the panel and runs a few frames so the glyph atlases are filled.</summary>
    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        UiDemo.Build();
        host.StepFrames(3);
    }

    /// <summary>Runs one frame: layout, scroll physics and drawing.</summary>
    [Benchmark]
    public int Frame()
    {
        host.StepFrames();
        return host.Backend.QuadsLastFrame;
    }
}
