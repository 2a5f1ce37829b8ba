using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Timing;

namespace FarmShop.Engine.Animation;

/// <summary>
/// Emits bursts and streams of sprites that fly, fall, turn, grow or shrink and fade, and
/// draws them all itself. Particles live in world space: they stay where they were emitted
/// when the emitter moves. The emitter plays anew each time its object is shown.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] particles = [];
    private Random random = RandomFactory();
    private double emitTime;
    private int burstsFired;
    private float rateCarry;

    /// <summary>How particles are emitted and move; takes effect at the next emission.</summary>
    public ParticleSettings Settings { get; set; } = new();

    /// <summary>Plays whenever the object is shown or the emitter enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Multiplies the start speed of particles emitted from now on.</summary>
    public float SpeedMultiplier { get; set; } = 1f;

    /// <summary>Runs on real time, also while the game's time is stopped.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>True while an emission runs.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True while emitting or while particles are still alive.</summary>
    public bool IsAlive => IsEmitting || AliveCount > 0;

    /// <summary>Particles alive now.</summary>
    public int AliveCount { get; private set; }

    /// <inheritdoc />
    public override RectF Bounds
    {
        get
        {
            var p = Transform.Position;
            if (AliveCount == 0)
            {
                return new RectF(p.X, p.Y, 0, 0);
            }

            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (var i = 0; i < AliveCount; i++)
            {
                min = Vector2.Min(min, particles[i].Position - new Vector2(particles[i].Size));
                max = Vector2.Max(max, particles[i].Position + new Vector2(particles[i].Size));
            }

            return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>
    /// Makes each new emitter's generator, a copy's included; a recording replaces it with one that hands out seeded
    /// generators in turn, so that every emitter of a run draws the same particles on every run.
    /// </summary>
    public static Func<Random> RandomFactory { get; set; } = () => new Random();

    /// <summary>Makes the random draws repeatable (for tests and recordings).</summary>
    public void Seed(int seed) => random = new Random(seed);

    /// <summary>Starts an emission from the beginning, clearing particles still alive; the first burst is out at once.</summary>
    public void Play()
    {
        Clear();
        IsEmitting = true;
        emitTime = 0;
        burstsFired = 0;
        rateCarry = 0f;
        EmitDue(0f);
    }

    /// <summary>Stops emitting; the particles alive fly on to the end of their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => AliveCount = 0;

    /// <summary>Emits <paramref name="count"/> particles now, as far as <see cref="ParticleSettings.MaxParticles"/> allows.</summary>
    public void Emit(int count)
    {
        var s = Settings;
        if (particles.Length != s.MaxParticles)
        {
            Array.Resize(ref particles, Math.Max(0, s.MaxParticles));
            AliveCount = Math.Min(AliveCount, particles.Length);
        }

        var origin = Transform.Position;
        var turn = Transform.Rotation;
        for (var i = 0; i < count && AliveCount < particles.Length; i++)
        {
            particles[AliveCount++] = Spawn(s, new Vector2(origin.X, origin.Y), turn);
        }
    }

    /// <inheritdoc />
    public override void Draw(IRenderBackend backend, Camera2D camera)
    {
        if (AliveCount == 0)
        {
            return;
        }

        var s = Settings;
        var sprite = s.Sprite ?? ParticleSprites.Dot;
        var aspect = sprite.Rect.Height > 0 ? sprite.Rect.Height / sprite.Rect.Width : 1f;
        for (var i = 0; i < AliveCount; i++)
        {
            ref var p = ref particles[i];
            var life = p.Life > 0f ? p.Age / p.Life : 1f;
            var color = p.Color.WithAlpha(p.Color.A * Fade(s, life));
            if (color.A <= 0f)
            {
                continue;
            }

            var half = p.Size * (1f + (s.EndScale - 1f) * life) / 2f;
            var radians = p.Rotation * MathF.PI / 180f;
            var x = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * half;
            var y = new Vector2(-x.Y, x.X) * aspect;
            var quad = new Quad(
                camera.WorldToScreen(p.Position - x - y),
                camera.WorldToScreen(p.Position - x + y),
                camera.WorldToScreen(p.Position + x + y),
                camera.WorldToScreen(p.Position + x - y));
            backend.DrawQuad(sprite.Texture, sprite.Rect, quad, color, SpriteMaterial.Normal);
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsEmitting = false;
        Clear();
    }

    /// <summary>A copy made from a template draws its own random numbers.</summary>
    protected internal override void OnCloned(Component source) => random = RandomFactory();

    /// <inheritdoc />
    protected internal override void Update() => Simulate(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Moves the particles on by <paramref name="seconds"/>, drops the dead and emits what is due.</summary>
    internal void Simulate(float seconds)
    {
        var s = Settings;
        var keep = MathF.Max(0f, 1f - s.Drag * seconds);
        for (var i = AliveCount - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            if (p.Age >= p.Life)
            {
                particles[i] = particles[--AliveCount];
                continue;
            }

            p.Velocity = new Vector2(p.Velocity.X, p.Velocity.Y - s.Gravity * seconds) * keep;
            p.Position += p.Velocity * seconds;
            p.Rotation += p.Spin * seconds;
        }

        if (IsEmitting)
        {
            emitTime += seconds;
            EmitDue(seconds);
        }
    }

    private static float Fade(ParticleSettings s, float life)
    {
        var alpha = 1f;
        if (s.FadeIn > 0f && life < s.FadeIn)
        {
            alpha = life / s.FadeIn;
        }

        if (s.FadeOut > 0f && life > 1f - s.FadeOut)
        {
            alpha = MathF.Min(alpha, (1f - life) / s.FadeOut);
        }

        return Math.Clamp(alpha, 0f, 1f);
    }

    private void EmitDue(float seconds)
    {
        var s = Settings;
        FireBursts(s);
        if (s.Rate > 0f)
        {
            rateCarry += s.Rate * seconds;
            var whole = (int)rateCarry;
            rateCarry -= whole;
            Emit(whole);
        }

        if (!s.Looping)
        {
            var length = s.Duration > 0f ? s.Duration : Math.Max(0, s.Bursts - 1) * s.BurstInterval;
            if (emitTime + 1e-5 >= length && (s.Duration > 0f || burstsFired >= s.Bursts))
            {
                IsEmitting = false;
            }

            return;
        }

        // the next round of an endless emission starts where this one ended
        var period = s.Duration > 0f ? s.Duration : MathF.Max(s.Bursts * s.BurstInterval, 0.1f);
        if (emitTime + 1e-5 >= period)
        {
            emitTime = Math.Max(0, emitTime - period);
            burstsFired = 0;
            FireBursts(s);
        }
    }

    private void FireBursts(ParticleSettings s)
    {
        while (burstsFired < s.Bursts && burstsFired * (double)s.BurstInterval <= emitTime + 1e-5)
        {
            burstsFired++;
            Emit(s.BurstCount);
        }
    }

    private Particle Spawn(ParticleSettings s, Vector2 origin, float turn)
    {
        var angle = (s.Direction + turn + (float)(random.NextDouble() - 0.5) * s.Spread) * MathF.PI / 180f;
        var speed = s.Speed.Pick(random) * SpeedMultiplier;
        var offset = Vector2.Zero;
        if (s.SpawnRadius > 0f)
        {
            var a = (float)random.NextDouble() * MathF.Tau;
            offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * s.SpawnRadius * MathF.Sqrt((float)random.NextDouble());
        }

        var color = s.Palette.Count > 0
            ? s.Palette[random.Next(s.Palette.Count)]
            : Color.Lerp(s.ColorA, s.ColorB, (float)random.NextDouble());
        return new Particle
        {
            Position = origin + offset,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = MathF.Max(0.01f, s.Lifetime.Pick(random)),
            Size = s.StartSize.Pick(random),
            Rotation = (float)random.NextDouble() * 360f,
            Spin = s.AngularVelocity.Pick(random),
            Color = color,
        };
    }
}
