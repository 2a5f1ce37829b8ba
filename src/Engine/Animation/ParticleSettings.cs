using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Animation;

/// <summary>
/// How a <see cref="ParticleEmitter"/> emits and moves its particles. Immutable: make a
/// variant of a preset with <c>with { ... }</c>. Lengths are world units, times seconds,
/// angles degrees counter-clockwise from the right (90 is up).
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>The picture of each particle; null uses a painted round dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Particles per burst.</summary>
    public int BurstCount { get; init; } = 20;

    /// <summary>Number of bursts per emission (0 for a steady stream only).</summary>
    public int Bursts { get; init; } = 1;

    /// <summary>Seconds between two bursts.</summary>
    public float BurstInterval { get; init; } = 0.5f;

    /// <summary>Particles per second emitted steadily while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds an emission lasts; 0 ends it with its last burst.</summary>
    public float Duration { get; init; }

    /// <summary>When set, an emission starts again as soon as it ends, until stopped.</summary>
    public bool Looping { get; init; }

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange Lifetime { get; init; } = new(1f, 1f);

    /// <summary>Start speed in units per second.</summary>
    public FloatRange Speed { get; init; } = new(1f, 2f);

    /// <summary>The middle direction of emission, turned with the emitter.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>The full angle the directions spread over around <see cref="Direction"/> (360 all round).</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>Downward pull in units per second squared; below zero particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Share of the speed lost per second to the air.</summary>
    public float Drag { get; init; }

    /// <summary>Particles start at random within this distance of the emitter.</summary>
    public float SpawnRadius { get; init; }

    /// <summary>Width at birth.</summary>
    public FloatRange StartSize { get; init; } = new(0.1f, 0.1f);

    /// <summary>Size at death relative to birth (0 shrinks away, 2 doubles).</summary>
    public float EndScale { get; init; } = 1f;

    /// <summary>Turning speed in degrees per second.</summary>
    public FloatRange AngularVelocity { get; init; }

    /// <summary>One end of the colour range; each particle takes a random blend of the two ends.</summary>
    public Color ColorA { get; init; } = Color.White;

    /// <summary>The other end of the colour range.</summary>
    public Color ColorB { get; init; } = Color.White;

    /// <summary>When not empty, each particle takes one of these colours at random in place of the range.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>Share of the life spent fading in from transparent.</summary>
    public float FadeIn { get; init; }

    /// <summary>Share of the life at its end spent fading out to transparent.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>The most particles alive at once; more are not emitted.</summary>
    public int MaxParticles { get; init; } = 256;
}
