/*
 * Generates each clip by name and checks its length, loudness, ends and repeatability. The Clips
 * table feeds the two theories that run over the whole catalogue, and a separate fact holds its
 * names equal to SoundSynth.Names, so a clip added on one side only fails there.
 */
using FarmShop.Engine.Audio;
using FarmShop.Game.Art.Sounds;

namespace FarmShop.Game.Tests.Art.Sounds;

public class SoundSynthTests
{
    // The loops last exactly eight bars of four beats at their tempo.
    public static TheoryData<string, double> Clips => new()
    {
        { "button1", 0.1 }, { "button2", 0.12 }, { "button3", 0.18 }, { "bubble1", 0.22 }, { "error", 0.4 },
        { "memeryGameSound0", 0.16 }, { "memeryGameSound1", 1.2 }, { "memeryGameSound2", 0.45 },
        { "gold", 0.45 }, { "diamond", 0.65 }, { "star", 0.75 }, { "upgrade", 1.3 }, { "advVictory", 2.0 },
        { "cashRegister", 0.9 }, { "tvSound0", 1.2 }, { "tvSound1", 0.6 }, { "growfull", 0.7 }, { "harvest", 0.35 },
        { "dish", 0.45 }, { "sizzle", 2.0 }, { "car", 1.4 }, { "proganda", 0.8 }, { "advBox", 1.0 },
        { "animalCalls", 0.7 }, { "cat", 0.7 }, { "dog", 0.6 }, { "chicken", 0.8 }, { "cow", 1.4 },
        { "bg0", 32 * 60 / 116.0 }, { "bg1", 32 * 60 / 92.0 }, { "bg2", 32 * 60 / 126.0 },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_audible_below_full_scale_and_of_its_length(string name, double seconds)
    {
        var clip = SoundSynth.Generate(name)!;

        Assert.Equal(name, clip.Name);
        Assert.Equal(SoundSynth.SampleRate, clip.SampleRate);
        Assert.Equal(seconds, clip.LengthSeconds, 0.0001);
        // Widened to int first, because Math.Abs on a short throws for -32768, which has no
        // positive short.
        int peak = clip.Samples.Max(s => Math.Abs((int)s));
        // The peak must lie between 8191 and 32766, so a clip that touches full scale at 32767
        // fails just as a faint one does.
        Assert.InRange(peak, short.MaxValue / 4, short.MaxValue - 1);
        // The root mean square catches what the peak cannot: a single loud spike in near silence
        // passes the line above but not the limit of 0.05, about 1638 in sample units.
        double rms = Math.Sqrt(clip.Samples.Average(s => (double)s * s)) / short.MaxValue;
        Assert.True(rms > 0.05, $"{name} is nearly silent (rms {rms:F3})");
    }

    [Fact]
    public void The_length_table_names_every_clip_of_the_catalogue()
    {
        var tabled = Clips.Select(row => (string)row[0]).ToHashSet();
        // Both sides are sorted because a set promises no order. A name listed twice in the
        // catalogue fails too, since the set holds it once.
        Assert.Equal(tabled.Order(), SoundSynth.Names.Order());
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void One_shots_start_and_end_in_silence_and_loops_join_without_a_jump(string name, double seconds)
    {
        // The shared table hands over two values per row, so the length must be accepted here
        // though this test has no use for it.
        _ = seconds;
        var samples = SoundSynth.Generate(name)!.Samples;
        if (SoundSynth.IsLoop(name))
        {
            // across the seam the wave moves no more than it does between neighbours elsewhere
            int largestStep = Enumerable.Range(1, samples.Length - 1).Max(i => Math.Abs(samples[i] - samples[i - 1]));
            // When a loop repeats, its first sample follows its last, so that pair is held to the
            // largest step found inside the clip.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep);
        }
        else
        {
            // 200 is about 0.6 percent of full scale, low enough that a one-shot begins and ends
            // without a click.
            Assert.InRange(Math.Abs((int)samples[0]), 0, 200);
            Assert.InRange(Math.Abs((int)samples[^1]), 0, 200);
        }
    }

    [Theory]
    [InlineData("sizzle")]
    [InlineData("dog")]
    [InlineData("bg1")]
    public void The_same_name_always_gives_the_same_samples(string name)
    {
        // Two separate calls are compared sample by sample; noise drawn from an unseeded generator
        // would make them differ.
        Assert.Equal(SoundSynth.Generate(name)!.Samples, SoundSynth.Generate(name)!.Samples);
    }

    /// <summary>
    /// "Gold" fails although "gold" exists, so case counts, and "Audio/gold" shows that a folder
    /// prefix is not stripped.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Gold")]
    [InlineData("bg9")]
    [InlineData("Audio/gold")]
    public void An_unknown_name_gives_no_clip(string name)
    {
        Assert.Null(SoundSynth.Generate(name));
        Assert.False(SoundSynth.IsLoop(name));
    }

    [Fact]
    public void Only_the_background_tracks_are_loops()
    {
        Assert.Equal(["bg0", "bg1", "bg2"], SoundSynth.Names.Where(SoundSynth.IsLoop).Order());
    }
}
