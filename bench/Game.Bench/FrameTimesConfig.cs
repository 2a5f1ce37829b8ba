using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Mathematics.OutlierDetection;

namespace FarmShop.Game.Bench;

/// <summary>
/// Times every frame on its own (one invocation an iteration, many iterations), so that the percentiles are of
/// single frames, keeps the slow ones (no outlier is dropped) and adds the 99th percentile to the table. No full
/// collection is forced between the frames: the game never runs one, and a frame timed right after it ran on
/// emptied caches, three to four times slower than any frame of a running game.
/// </summary>
public sealed class FrameTimesConfig : ManualConfig
{
    /// <summary>Frames timed after the warm-up.</summary>
    public const int Frames = 3000;

    public FrameTimesConfig()
    {
        AddJob(Job.Default.WithInvocationCount(1).WithUnrollFactor(1).WithWarmupCount(200).WithIterationCount(Frames)
            .WithOutlierMode(OutlierMode.DontRemove).WithGcForce(false)
            .WithToolchain(new InProcessEmitToolchain(TimeSpan.FromMinutes(30), logOutput: false)));
        AddColumn(new PercentileColumn(99));
    }
}
