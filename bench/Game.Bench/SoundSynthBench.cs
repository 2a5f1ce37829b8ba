using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Audio;
using FarmShop.Game.Art.Sounds;

namespace FarmShop.Game.Bench;

/// <summary>How long the synthesiser takes to make the game's clips; all of them should take well under a second.</summary>
[MemoryDiagnoser]
public class SoundSynthBench
{
    /// <summary>Every clip of the catalogue, as the game makes them on first use.</summary>
    [Benchmark]
    public int AllClips() => SoundSynth.Names.Sum(name => SoundSynth.Generate(name)!.Samples.Length);

    /// <summary>One short effect.</summary>
    [Benchmark]
    public int Coin() => SoundSynth.Generate(ClipNames.Gold)!.Samples.Length;
}
