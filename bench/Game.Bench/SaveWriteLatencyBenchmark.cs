using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using FarmShop.Game.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Bench;

/// <summary>
/// The spread of single writes: 100,000 store writes and 100,000 plain upserts of the common row, each timed on
/// its own. The median, the 99th percentile, the longest write and the count over 16 ms (one frame) are printed
/// in the log after each iteration.
/// </summary>
[Config(typeof(Once))]
public class SaveWriteLatencyBenchmark
{
    private const int writeCount = 100_000;
    private readonly long[] ticks = new long[writeCount];
    private SaveBenchFolder folder = null!;
    private DataService save = null!;
    private PlainSqliteRow plain = null!;
    private string measured = "";

    [GlobalSetup]
    public void Setup()
    {
        folder = new SaveBenchFolder();
        save = new DataService(folder.Path, () => 0);
        plain = new PlainSqliteRow(Path.Combine(folder.Path, "plain"));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        save.Dispose();
        plain.Dispose();
        folder.Dispose();
    }

    [Benchmark]
    public void StoreWrites()
    {
        measured = "store write";
        for (var i = 0; i < writeCount; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var row = save.GetCommon(CommonDataType.TotalMoney);
            row.Value = SaveText.Format(i);
            save.Update(row);
            ticks[i] = Stopwatch.GetTimestamp() - start;
        }
    }

    [Benchmark(Baseline = true)]
    public void PlainUpserts()
    {
        measured = "plain upsert";
        for (var i = 0; i < writeCount; i++)
        {
            var start = Stopwatch.GetTimestamp();
            plain.Upsert(i);
            ticks[i] = Stopwatch.GetTimestamp() - start;
        }
    }

    [IterationCleanup]
    public void Report()
    {
        var sorted = ticks.Order().ToArray();
        double Micro(long t) => t * 1_000_000.0 / Stopwatch.Frequency;
        var frame = Stopwatch.Frequency * 16 / 1000;
        Console.WriteLine(
            $"// {measured}: p50 {Micro(sorted[writeCount / 2]):F1} us, p99 {Micro(sorted[writeCount * 99 / 100]):F1} us, "
            + $"max {Micro(sorted[^1]) / 1000:F2} ms, over 16 ms {sorted.Count(t => t > frame)} of {writeCount}");
    }

    private sealed class Once : ManualConfig
    {
        // In process, because each iteration runs for seconds and is timed write by write anyway.
        public Once() => AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithLaunchCount(1)
            .WithWarmupCount(1).WithIterationCount(3).WithInvocationCount(1).WithUnrollFactor(1)
            .WithToolchain(new InProcessEmitToolchain(TimeSpan.FromMinutes(10), logOutput: true)));
    }
}
