/*
 * Builds the farm and restaurant effects by layering short synthesised tones on a SynthTrack. Each
 * public method takes the sample rate, creates a track of fixed length, adds voices at start times
 * in seconds and hands the track back. SoundSynth lists these methods in its catalogue and turns
 * the returned track into a clip with a given peak, so the volumes here matter as a balance
 * between layers. Nothing is kept between calls.
 */
using FarmShop.Engine.Audio;

namespace FarmShop.Game.Art.Sounds;

/// <summary>The sounds of the farm and the restaurant: growing, harvesting, dishes, cooking, the car and the chest.</summary>
internal static class FarmSounds
{
    public static SynthTrack GrowFull(int rate)
    {
        var track = new SynthTrack(rate, 0.7);
        // The pitch doubles from 392 to 784 Hz in 0.25 s, and the first bell enters at 0.25 s,
        // just as the rise arrives; change the two times together.
        var bloom = Voices.Held(Waveform.Sine, Glide.Sweep(392, 784, 0.25), 0.3, 0.02, 0.2, 0.6) with { VibratoDepth = 0.2 };
        track.Add(bloom, 0);
        Voices.Bell(track, Voices.Hz("G6"), 0.25, 0.3, 0.5);
        Voices.Bell(track, Voices.Hz("D7"), 0.33, 0.3, 0.4);
        return track;
    }

    public static SynthTrack Harvest(int rate)
    {
        var track = new SynthTrack(rate, 0.35);
        track.Add(Voices.Strike(Waveform.Sine, Glide.Sweep(200, 900, 0.04), 0.08), 0);
        track.Add(Voices.Noise(0.12, 3000, 0.4) with { LowCut = 600.0 }, 0);
        track.Add(Voices.Strike(Waveform.Triangle, Voices.Hz("C6"), 0.15, 0.5), 0.06);
        track.Add(Voices.Strike(Waveform.Triangle, Voices.Hz("E6"), 0.18, 0.5), 0.12);
        return track;
    }

    public static SynthTrack Dish(int rate)
    {
        var track = new SynthTrack(rate, 0.45);
        // The second clink is higher, at half volume and 0.08 s later; its longest partial lasts
        // 0.35 s and so ends at 0.43 s, inside the 0.45 s track.
        Clink(track, 1850, 0, 1);
        Clink(track, 2100, 0.08, 0.5);
        return track;
    }

    public static SynthTrack Sizzle(int rate)
    {
        var track = new SynthTrack(rate, 2.0);
        track.Add(Voices.Held(Waveform.Noise, 1.0, 1.6, 0.15, 0.35, 0.5) with { Cutoff = 9000.0, LowCut = 2500.0 }, 0);
        // crackles land at scattered but fixed moments, so every run sizzles the same way
        uint state = 12345;
        for (int i = 0; i < 70; i++)
        {
            // The multiplication is meant to overflow and wrap at 32 bits; in a checked context it
            // would throw.
            state = state * 1664525 + 1013904223;
            // Dropping the low 8 bits leaves 24, so the quotient is at least 0 and below 1, and
            // the moment falls from 0.05 up to 1.80 s. The first pass gives 87628868, then 342300
            // after the shift, and lands at about 0.086 s.
            double at = 0.05 + (state >> 8) / (double)(1 << 24) * 1.75;
            // Lengths cycle through 4, 6 and 8 ms and volumes through 0.5, 0.65, 0.8 and 0.95; the
            // cycles of three and four realign only every 12 crackles. Each crackle has its own
            // noise seed, 100 to 169.
            track.Add(Voices.Noise(0.004 + i % 3 * 0.002, 6000, 0.5 + i % 4 * 0.15, seed: 100 + i) with { LowCut = 1500.0 }, at);
        }

        return track;
    }

    public static SynthTrack Car(int rate)
    {
        var track = new SynthTrack(rate, 1.4);
        track.Add(Voices.Held(Waveform.Saw, new Glide((0, 48), (0.5, 62), (1.0, 55)), 1.1, 0.1, 0.2, 0.8) with { Cutoff = 500.0 }, 0);
        // This glide is exactly twice the saw's at each point (96, 124, 110 against 48, 62, 55),
        // so it stays an octave above; edit both together.
        track.Add(Voices.Held(Waveform.Square, new Glide((0, 96), (0.5, 124), (1.0, 110)), 1.1, 0.1, 0.2, 0.3) with { Duty = 0.3, Cutoff = 400.0 }, 0);
        track.Add(Voices.Held(Waveform.Noise, 1.0, 1.1, 0.1, 0.2, 0.25) with { Cutoff = 700.0 }, 0);
        // Two horn beeps over the running engine, each sounding both notes at once.
        foreach (double at in new[] { 0.75, 1.0 })
        {
            foreach (string note in new[] { "A4", "C#5" })
            {
                track.Add(Voices.Held(Waveform.Square, Voices.Hz(note), 0.16, 0.005, 0.04, 0.45) with { Cutoff = 2000.0 }, at);
            }
        }

        return track;
    }

    public static SynthTrack Propaganda(int rate)
    {
        var track = new SynthTrack(rate, 0.8);
        // A template: each "with" below copies it, so changing a note's gate or envelope leaves
        // the others alone.
        var trumpet = new Tone { Wave = Waveform.Square, Duty = 0.3, Envelope = new(0.01, 0.05, 0.8, 0.04), Volume = 0.5, Cutoff = 2500.0 };
        track.Add(trumpet with { Pitch = Voices.Hz("C5"), Gate = 0.08 }, 0);
        track.Add(trumpet with { Pitch = Voices.Hz("E5"), Gate = 0.08 }, 0.1);
        track.Add(trumpet with { Pitch = Voices.Hz("G5"), Gate = 0.3, Envelope = new(0.01, 0.1, 0.7, 0.15), VibratoDepth = 0.2 }, 0.2);
        Voices.Bell(track, Voices.Hz("G6"), 0.2, 0.4, 0.3);
        return track;
    }

    public static SynthTrack AdventureBox(int rate)
    {
        var track = new SynthTrack(rate, 1.0);
        track.Add(Voices.Held(Waveform.Saw, Glide.Sweep(180, 260, 0.25), 0.25, 0.03, 0.03, 0.35) with { Cutoff = 900.0, VibratoDepth = 1.5, VibratoRate = 30 }, 0);
        track.Add(Voices.Strike(Waveform.Sine, Glide.Sweep(250, 800, 0.04), 0.08, 0.8), 0.28);
        Voices.Arpeggio(track, "C7 E7 G7", 0.3, 0.06, 0.4, 0.5);
        track.Add(Voices.Noise(0.5, 14000, 0.15, seed: 5) with { LowCut = Glide.Sweep(5000, 9000, 0.4) }, 0.3);
        return track;
    }

    private static void Clink(SynthTrack track, double frequency, double at, double volume)
    {
        track.Add(Voices.Strike(Waveform.Sine, frequency, 0.35, volume), at);
        // The multiples 2.76 and 5.4 are not whole numbers, which makes the ring metallic rather
        // than a plain musical tone. For 1850 Hz they give 5106 and 9990 Hz, each shorter and
        // quieter than the one below.
        track.Add(Voices.Strike(Waveform.Sine, frequency * 2.76, 0.2, volume * 0.5), at);
        track.Add(Voices.Strike(Waveform.Sine, frequency * 5.4, 0.1, volume * 0.25), at);
        track.Add(Voices.Noise(0.006, 8000, volume * 0.4), at);
    }
}
