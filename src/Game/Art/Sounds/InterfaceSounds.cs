/*
 * Builds the short interface effects, each from one or two pitched tones, a burst of noise, or
 * both, added to a new SynthTrack. SoundSynth calls a method by way of its catalogue and converts
 * the returned track to a clip, so start times and relative volumes are what shape a sound here.
 * The methods share no state and can be called in any order.
 */
using FarmShop.Engine.Audio;

namespace FarmShop.Game.Art.Sounds;

/// <summary>The clicks, pops and buzzes of buttons, cards and refusals.</summary>
internal static class InterfaceSounds
{
    public static SynthTrack Button1(int rate)
    {
        var track = new SynthTrack(rate, 0.1);
        track.Add(Voices.Strike(Waveform.Sine, Glide.Sweep(1500, 750, 0.05), 0.06), 0);
        track.Add(Voices.Noise(0.012, 5000, 0.35), 0);
        return track;
    }

    public static SynthTrack Button2(int rate)
    {
        var track = new SynthTrack(rate, 0.12);
        // Starts and ends lower than the sweep in Button1 and falls more slowly, which keeps the
        // two clicks apart by ear.
        track.Add(Voices.Strike(Waveform.Sine, Glide.Sweep(900, 450, 0.07), 0.08), 0);
        track.Add(Voices.Strike(Waveform.Triangle, Glide.Sweep(450, 300, 0.06), 0.06, 0.4), 0);
        track.Add(Voices.Noise(0.01, 3500, 0.3, seed: 2), 0);
        return track;
    }

    public static SynthTrack Button3(int rate)
    {
        var track = new SynthTrack(rate, 0.18);
        track.Add(Voices.Strike(Waveform.Square, 880, 0.05, 0.5) with { Duty = 0.25, Cutoff = 3000 }, 0);
        // Starts 0.01 s after the first 0.05 s note has run out, and its pitch is about 1.5 times
        // higher, a rising fifth.
        track.Add(Voices.Strike(Waveform.Square, 1318.5, 0.09, 0.5) with { Duty = 0.25, Cutoff = 3500 }, 0.06);
        return track;
    }

    public static SynthTrack Bubble(int rate)
    {
        var track = new SynthTrack(rate, 0.22);
        track.Add(Voices.Strike(Waveform.Sine, Glide.Sweep(280, 1100, 0.12), 0.15) with { Envelope = new(0.005, 0.15, 0, 0.02) }, 0);
        // Enters at 0.09 s, while the first sweep is still rising, so the two overlap as one
        // double pop.
        track.Add(Voices.Strike(Waveform.Sine, Glide.Sweep(500, 1600, 0.06), 0.07, 0.4), 0.09);
        return track;
    }

    public static SynthTrack CardFlip(int rate)
    {
        var track = new SynthTrack(rate, 0.16);
        var swish = Voices.Noise(0.1, Glide.Sweep(1500, 6000, 0.1), 0.8) with { Envelope = new(0.02, 0.09, 0, 0.02), LowCut = 800.0 };
        track.Add(swish, 0);
        // The tap comes at 0.1 s, when the swish's own 0.1 s sweep has finished.
        track.Add(Voices.Noise(0.01, 4000, 0.4, seed: 3), 0.1);
        return track;
    }

    public static SynthTrack Error(int rate)
    {
        var track = new SynthTrack(rate, 0.4);
        foreach (double at in new[] { 0.0, 0.2 })
        {
            track.Add(Voices.Held(Waveform.Square, 155, 0.13, 0.005, 0.03, 0.6) with { Cutoff = 1200.0 }, at);
            // At 147 Hz against 155 Hz the fundamentals beat 8 times a second, which gives the
            // buzz its roughness; equal pitches would lose it.
            track.Add(Voices.Held(Waveform.Saw, 147, 0.13, 0.005, 0.03, 0.4) with { Cutoff = 1000.0 }, at);
        }

        return track;
    }
}
