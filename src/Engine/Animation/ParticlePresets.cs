using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Animation;

/// <summary>The game's particle looks, ready for a <see cref="ParticleEmitter"/>.</summary>
public static class ParticlePresets
{
    private static readonly Color[] festive =
    [
        Color.FromBytes(255, 82, 82), Color.FromBytes(255, 206, 64), Color.FromBytes(92, 214, 255),
        Color.FromBytes(255, 110, 220), Color.FromBytes(130, 240, 100), Color.White,
    ];

    /// <summary>One round burst of bright sparks that slow, droop and fade.</summary>
    public static ParticleSettings Fireworks { get; } = new()
    {
        Sprite = ParticleSprites.Dot,
        BurstCount = 70,
        Lifetime = new(0.9f, 1.4f),
        Speed = new(2.5f, 4.5f),
        Gravity = 2.2f,
        Drag = 1.2f,
        StartSize = new(0.08f, 0.14f),
        EndScale = 0.4f,
        Palette = festive,
        FadeOut = 0.5f,
    };

    /// <summary>Paper squares thrown upwards that tumble down.</summary>
    public static ParticleSettings Confetti { get; } = new()
    {
        Sprite = ParticleSprites.Square,
        BurstCount = 80,
        Lifetime = new(2f, 3f),
        Speed = new(4f, 8f),
        Spread = 70f,
        Gravity = 5f,
        Drag = 1.8f,
        StartSize = new(0.1f, 0.18f),
        AngularVelocity = new(-540f, 540f),
        Palette = festive,
        FadeOut = 0.25f,
    };

    /// <summary>Golden glints that rise and shrink away around an upgraded thing.</summary>
    public static ParticleSettings UpgradeSparkles { get; } = new()
    {
        Sprite = ParticleSprites.Dot,
        BurstCount = 28,
        Lifetime = new(0.6f, 1.1f),
        Speed = new(0.6f, 1.8f),
        Gravity = -0.8f,
        SpawnRadius = 0.4f,
        StartSize = new(0.08f, 0.16f),
        EndScale = 0f,
        ColorA = Color.FromBytes(255, 220, 90),
        ColorB = Color.White,
        FadeIn = 0.1f,
        FadeOut = 0.4f,
    };

    /// <summary>A steady wisp of steam over a cooking pot, until stopped.</summary>
    public static ParticleSettings CookingSteam { get; } = new()
    {
        Sprite = ParticleSprites.Soft,
        Bursts = 0,
        Rate = 5f,
        Duration = 1f,
        Looping = true,
        Lifetime = new(1.6f, 2.4f),
        Speed = new(0.25f, 0.5f),
        Spread = 25f,
        Gravity = -0.15f,
        SpawnRadius = 0.15f,
        StartSize = new(0.25f, 0.4f),
        EndScale = 2.4f,
        AngularVelocity = new(-30f, 30f),
        ColorA = Color.White.WithAlpha(0.55f),
        ColorB = new Color(0.92f, 0.92f, 0.92f, 0.4f),
        FadeIn = 0.15f,
        FadeOut = 0.6f,
        MaxParticles = 64,
    };
}
