/*
 * Checks how the particle emitter releases, moves, draws and retires particles. Most tests get a
 * seeded emitter from Emitter that waits for Play, then step a host whose frames last 0.1 s and
 * read the live count or the bounds. One test leaves automatic play on to cover showing the
 * object, and another swaps the static random factory to compare two runs.
 */
using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Tests.Animation;

public sealed class ParticleEmitterTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly GameObject effect = new("effect");

    /// <summary>
    /// The drawing test counts quads on the backend, so the scene is given a camera to draw
    /// through.
    /// </summary>
    public ParticleEmitterTests() => new GameObject("Camera").AddComponent<Camera2D>();

    private ParticleEmitter Emitter(ParticleSettings settings)
    {
        // Automatic play is off because adding the component would otherwise start it before the
        // test has set its scene. The seed is fixed before that too, so each run draws the same
        // random numbers.
        var emitter = new ParticleEmitter { Settings = settings, PlayOnEnable = false };
        emitter.Seed(7);
        effect.AddComponent(emitter);
        return emitter;
    }

    public static TheoryData<string> Bursting() => new("Fireworks", "Confetti", "UpgradeSparkles");

    [Theory]
    [MemberData(nameof(Bursting))]
    public void A_burst_preset_puts_out_its_whole_burst_at_once_and_is_gone_after_the_longest_life(string preset)
    {
        var settings = Preset(preset);
        var emitter = Emitter(settings);
        emitter.Play();
        Assert.Equal(settings.BurstCount, emitter.AliveCount);
        host.StepFrames();
        Assert.Equal(settings.BurstCount, emitter.AliveCount);
        Assert.False(emitter.IsEmitting);
        // The longest life plus one frame's time lets even the last particle of the burst expire.
        host.StepSeconds(settings.Lifetime.Max + 0.1);
        Assert.Equal(0, emitter.AliveCount);
        Assert.False(emitter.IsAlive);
    }

    // a recording hands every new emitter a generator from one seeded sequence, so a run draws the same particles each time
    [Fact]
    public void Emitters_made_under_a_seeded_factory_draw_the_same_particles_on_every_run()
    {
        // The factory is static, so the finally block restores it even when the assert fails;
        // later emitters would otherwise draw from this test's seeds.
        var before = ParticleEmitter.RandomFactory;
        try
        {
            RectF Run()
            {
                // Each run starts the seed sequence again from 5, so both emitters get the same
                // generator and must end with equal bounds.
                var seeds = new Random(5);
                ParticleEmitter.RandomFactory = () => new Random(seeds.Next());
                var emitter = new ParticleEmitter { Settings = ParticlePresets.Confetti, PlayOnEnable = false };
                new GameObject("confetti").AddComponent(emitter);
                emitter.Play();
                host.StepFrames(3);
                return emitter.Bounds;
            }

            Assert.Equal(Run(), Run());
        }
        finally
        {
            ParticleEmitter.RandomFactory = before;
        }
    }

    [Fact]
    public void Repeated_bursts_come_at_their_interval_and_never_pass_the_particle_cap()
    {
        // Play releases 30, and the second burst at 0.2 s makes 60. The third at 0.4 s would make
        // 90, but the cap stops it at 70. The 10 s life keeps any from dying meanwhile.
        var emitter = Emitter(new ParticleSettings { BurstCount = 30, Bursts = 3, BurstInterval = 0.2f, Lifetime = 10f, MaxParticles = 70 });
        emitter.Play();
        host.StepFrames();
        Assert.Equal(30, emitter.AliveCount);
        host.StepFrames();
        Assert.Equal(60, emitter.AliveCount);
        host.StepFrames(2);
        Assert.Equal(70, emitter.AliveCount);
        Assert.False(emitter.IsEmitting);
    }

    [Fact]
    public void Particles_fly_from_where_they_were_emitted_and_fall_with_gravity()
    {
        effect.Transform.Position = new Vector3(2, 3, 0);
        var emitter = Emitter(new ParticleSettings { BurstCount = 1, Speed = 0f, Gravity = 10f, Lifetime = 5f });
        emitter.Play();
        // The object moves after the burst; the particle must keep x = 2, which shows that it does
        // not follow.
        effect.Transform.Position = new Vector3(-5, -5, 0);
        host.StepFrames(5);
        var box = emitter.Bounds;
        Assert.Equal(2f, box.Center.X, 3);
        // With no starting speed, 0.5 s under gravity 10 gives a fall of about 10 * 0.5 * 0.5 / 2
        // = 1.25, past the 1 asked for.
        Assert.True(box.Center.Y < 3f - 1f, $"fell to {box.Center.Y}");
    }

    [Fact]
    public void Steam_streams_at_its_rate_until_stopped_and_then_dies_out()
    {
        var emitter = Emitter(ParticlePresets.CookingSteam);
        emitter.Play();
        host.StepFrames(20);
        Assert.InRange(emitter.AliveCount, 8, 10);
        Assert.True(emitter.IsEmitting);
        // Stop ends only the release of new particles; those already out live on, hence the wait
        // for the longest life.
        emitter.Stop();
        host.StepSeconds(ParticlePresets.CookingSteam.Lifetime.Max + 0.1);
        Assert.Equal(0, emitter.AliveCount);
    }

    [Fact]
    public void An_emitter_plays_anew_each_time_its_object_is_shown()
    {
        var emitter = new ParticleEmitter { Settings = ParticlePresets.Fireworks };
        effect.AddComponent(emitter);
        Assert.Equal(ParticlePresets.Fireworks.BurstCount, emitter.AliveCount);
        host.StepSeconds(3);
        Assert.Equal(0, emitter.AliveCount);
        effect.SetActive(false);
        effect.SetActive(true);
        Assert.Equal(ParticlePresets.Fireworks.BurstCount, emitter.AliveCount);
    }

    [Fact]
    public void Every_live_particle_is_drawn_as_one_quad()
    {
        // Fade-in is turned off so that young particles are not still transparent when the quads
        // are counted.
        var emitter = Emitter(ParticlePresets.UpgradeSparkles with { FadeIn = 0f });
        emitter.Play();
        host.StepFrames();
        Assert.Equal(emitter.AliveCount, host.Backend.QuadsLastFrame);
    }

    /// <summary>
    /// Names without an arm of their own get UpgradeSparkles, so a preset added to Bursting needs
    /// an arm here to be tested.
    /// </summary>
    private static ParticleSettings Preset(string name) => name switch
    {
        "Fireworks" => ParticlePresets.Fireworks,
        "Confetti" => ParticlePresets.Confetti,
        _ => ParticlePresets.UpgradeSparkles,
    };
}
