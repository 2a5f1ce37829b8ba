using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Game.Art.Sounds;

namespace FarmShop.Desktop.Demo;

/// <summary>
/// Fireworks over the farm: each launch bursts a few shells of sparks at random places in the
/// sky, one after another, each with a sparkle sound. The shells are a small pool of emitters
/// reused in turn.
/// </summary>
public sealed class DemoFireworks : Component
{
    /// <summary>Shells burst by one launch.</summary>
    public const int ShellsPerLaunch = 3;

    /// <summary>Drawn above everything in the world.</summary>
    public const int SortingOrder = 30000;

    private const int poolSize = 6;
    private readonly List<ParticleEmitter> shells = [];
    private readonly Random random = new(7);
    private int next;

    /// <summary>How many launches there were.</summary>
    public int Launches { get; private set; }

    /// <summary>The emitters of the shells.</summary>
    public IReadOnlyList<ParticleEmitter> Shells => shells;

    /// <summary>Bursts <see cref="ShellsPerLaunch"/> shells, a quarter second apart.</summary>
    public void Launch()
    {
        Launches++;
        for (var i = 0; i < ShellsPerLaunch; i++)
        {
            RunAfter(i * 0.25f, Burst);
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        for (var i = 0; i < poolSize; i++)
        {
            var go = new GameObject("Shell" + i);
            go.Transform.SetParent(Transform);
            var emitter = go.AddComponent<ParticleEmitter>();
            emitter.Settings = ParticlePresets.Fireworks;
            emitter.PlayOnEnable = false;
            emitter.SortingOrder = SortingOrder;
            emitter.Seed(i + 1);
            shells.Add(emitter);
        }
    }

    private void Burst()
    {
        var shell = shells[next];
        next = (next + 1) % shells.Count;
        var at = new Vector2(-2.4f + (float)random.NextDouble() * 4.8f, 1.2f + (float)random.NextDouble() * 3.6f);
        shell.Transform.Position = new Vector3(at, 0);
        shell.Play();
        Audio.Library.Play(ClipNames.Star, AudioChannel.Effect, 0.7f);
    }
}
