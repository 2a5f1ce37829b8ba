using BenchmarkDotNet.Running;

namespace FarmShop.Game.Bench;

/// <summary>Runs the game benchmarks; pass BenchmarkDotNet's usual filters.</summary>
public static class Program
{
    /// <summary>Hands the command line to BenchmarkDotNet's switcher.</summary>
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
