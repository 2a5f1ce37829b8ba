using System.Numerics;
using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Painting;
using FarmShop.Game.Frame.Effects;

namespace FarmShop.Game.Bench;

/// <summary>
/// One headless frame of 40 characters walking round a square with their painted walk: the walk tween, the
/// facing from each step and the stride pictures on the game clock. A frame in steady state allocates nothing;
/// the memory diagnoser shows what it still does.
/// </summary>
[MemoryDiagnoser]
public class CharacterWalkBenchmark
{
    private const int walkers = 40;
    private HeadlessHost? host;

    /// <summary>Sets the walkers off on a walk far longer than the benchmark runs.</summary>
    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(assetsRoot: "");
        Sprite?[] Pose(string name) => [.. Enumerable.Range(0, 3).Select(step => Sprite.FromImage(new PixelImage(4, 4), name + step))];
        var frames = new WalkFrames(Pose("down"), Pose("up"), Pose("side"));
        var square = new[] { Vector3.Zero, new Vector3(0, 3, 0), new Vector3(3, 3, 0), new Vector3(3, 0, 0) };
        var path = Enumerable.Range(0, 4000).Select(i => square[i % 4]).ToArray();
        for (var i = 0; i < walkers; i++)
        {
            var root = new GameObject("Walker" + i);
            var body = new GameObject("Body");
            body.Transform.SetParent(root.Transform);
            var animation = root.AddComponent<AnimalAnimation>();
            animation.walkFrames = frames;
            animation.walkRenderer = body.AddComponent<SpriteRenderer>();
            var walker = root.AddComponent<Walker>();
            walker.InitRole();
            walker.MoveTo(path, null);
        }

        host.StepFrames(120);
    }

    /// <summary>One frame of every walker.</summary>
    [Benchmark]
    public void Frame() => host!.StepFrames();

    private sealed class Walker : BaseRole;
}
