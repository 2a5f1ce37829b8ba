using System.Numerics;
using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Tweening;

namespace FarmShop.Engine.Bench;

/// <summary>One frame of a busy scene's tweens and particles: a thousand moving objects and a firework.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private HeadlessHost host = null!;
    private TweenSystem system = null!;
    private ParticleEmitter emitter = null!;

    /// <summary>Builds the scene and runs it for a few frames.</summary>
    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        for (var i = 0; i < 1000; i++)
        {
            var t = new GameObject($"walker{i}").Transform;
            t.MovePath([new Vector3(i % 7, 1, 0), new Vector3(3, i % 5, 0)], 2f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }

        system = Tweens.System;
        emitter = new GameObject("fireworks").AddComponent<ParticleEmitter>();
        emitter.Settings = ParticlePresets.Fireworks with { Looping = true, Bursts = 3, BurstInterval = 0.3f, MaxParticles = 256 };
        emitter.Play();
        host.StepFrames(10);
    }

    /// <summary>Steps every tween by one frame.</summary>
    [Benchmark]
    public void TweenFrame() => system.Update(host.FrameTime);

    /// <summary>Moves every particle by one frame.</summary>
    [Benchmark]
    public void ParticleFrame() => emitter.Simulate(1f / 60f);
}
