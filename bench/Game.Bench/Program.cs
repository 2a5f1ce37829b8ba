using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace FarmShop.Game.Bench;

/// <summary>Runs the game benchmarks; pass BenchmarkDotNet's usual filters.</summary>
public static class Program
{
    /// <summary>
    /// Hands the command line to BenchmarkDotNet's switcher. The benchmarks run in this process: the
    /// generated child project would look for a project file named after the assembly.
    /// </summary>
    public static void Main(string[] args)
    {
        var config = DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).AsDefault());
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
    }
}
