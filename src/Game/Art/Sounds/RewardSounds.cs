/*
 * Builds the reward effects by placing tones, chords, bells and arpeggios on a SynthTrack of fixed
 * length. Most follow one plan: a quick lead-in, then a brighter accent whose start time is tied
 * to the lead-in's timing, so moving one usually means moving the other. Where notes share a
 * timbre, a local Tone acts as template and is copied using "with". SoundSynth reaches the methods
 * through its catalogue and sets the final peak, and no state passes between them.
 */
using FarmShop.Engine.Audio;

namespace FarmShop.Game.Art.Sounds;

/// <summary>The bright sounds of gains: coins, diamonds, stars, upgrades, prizes and victories.</summary>
internal static class RewardSounds
{
    public static SynthTrack Gold(int rate)
    {
        var track = new SynthTrack(rate, 0.45);
        var coin = new Tone { Wave = Waveform.Square, Cutoff = 5000.0, Volume = 0.6 };
        track.Add(coin with { Pitch = Voices.Hz("B5"), Gate = 0.07, Envelope = new(0.001, 0.02, 0.8, 0.01) }, 0);
        // Starts at 0.07 s, exactly when the first note's gate closes, and holds until 0.43 s of
        // the 0.45 s track. The bell joins at the same moment, an octave higher.
        track.Add(coin with { Pitch = Voices.Hz("E6"), Gate = 0.36, Envelope = new(0.001, 0.36, 0, 0.02) }, 0.07);
        Voices.Bell(track, Voices.Hz("E7"), 0.07, 0.3, 0.2);
        return track;
    }

    public static SynthTrack Diamond(int rate)
    {
        var track = new SynthTrack(rate, 0.65);
        Voices.Arpeggio(track, "E6 G#6 B6 E7", 0, 0.06, 0.4);
        track.Add(Voices.Noise(0.3, 12000, 0.15) with { LowCut = 6000.0 }, 0.15);
        return track;
    }

    public static SynthTrack Star(int rate)
    {
        var track = new SynthTrack(rate, 0.75);
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++)
        {
            // The notes start at 0, 0.07, 0.14 and 0.21 s. The bell below is set to 0.21 s to
            // double the last one, so a new note or spacing means moving it too.
            track.Add(Voices.Strike(Waveform.Triangle, Voices.Hz(notes[i]), 0.35, 0.6), i * 0.07);
        }

        Voices.Bell(track, Voices.Hz("C7"), 0.21, 0.5, 0.5);
        return track;
    }

    public static SynthTrack Upgrade(int rate)
    {
        var track = new SynthTrack(rate, 1.3);
        // The 0.09 s gate is just under the 0.1 s between pickup notes, which keeps them separate.
        var brass = new Tone { Wave = Waveform.Saw, Envelope = new(0.01, 0.05, 0.8, 0.03), Gate = 0.09, Volume = 0.5, Cutoff = 2200.0 };
        string[] pickup = ["G4", "C5", "E5"];
        for (int i = 0; i < pickup.Length; i++)
        {
            track.Add(brass with { Pitch = Voices.Hz(pickup[i]) }, i * 0.1);
        }

        // Keeps the saw wave of brass but replaces the short envelope and fixed cutoff. The volume
        // drops from 0.5 to 0.35 because four of these notes sound together.
        var chord = brass with
        {
            Gate = 0.6,
            Envelope = new(0.02, 0.2, 0.6, 0.35),
            Cutoff = new Glide((0, 1200), (0.1, 3500), (0.9, 1500)),
            VibratoDepth = 0.15,
            Volume = 0.35,
        };
        foreach (string note in new[] { "C5", "E5", "G5", "C6" })
        {
            // The chord and the arpeggio after it both start at 0.32 s, following the last pickup
            // note at 0.2 s; they need to move as a pair.
            track.Add(chord with { Pitch = Voices.Hz(note) }, 0.32);
        }

        Voices.Arpeggio(track, "C7 E7 G7", 0.32, 0.05, 0.3, 0.25);
        return track;
    }

    public static SynthTrack Victory(int rate)
    {
        var track = new SynthTrack(rate, 2.0);
        var horn = new Tone { Wave = Waveform.Square, Duty = 0.3, Envelope = new(0.01, 0.05, 0.8, 0.04), Gate = 0.1, Volume = 0.45, Cutoff = 2500.0 };
        (string Note, double At, double Gate)[] calls = [("G4", 0, 0.1), ("C5", 0.12, 0.1), ("E5", 0.24, 0.1), ("G5", 0.36, 0.2), ("E5", 0.6, 0.1)];
        foreach (var (note, at, gate) in calls)
        {
            // The gate comes from the table and overrides the template's, so G5 can be held for
            // 0.2 s as the peak of the call before the E5 at 0.6 s.
            track.Add(horn with { Pitch = Voices.Hz(note), Gate = gate }, at);
        }

        var chord = horn with { Gate = 0.8, Envelope = new(0.02, 0.2, 0.7, 0.4), VibratoDepth = 0.12, Volume = 0.3 };
        foreach (string note in new[] { "C5", "E5", "G5", "C6" })
        {
            track.Add(chord with { Pitch = Voices.Hz(note) }, 0.75);
        }

        // A low thump falling from 130 to 50 Hz; it shares the 0.75 s start with the chord and the
        // arpeggio so that all three land as one hit.
        track.Add(Voices.Strike(Waveform.Sine, Glide.Sweep(130, 50, 0.2), 0.3, 0.8), 0.75);
        Voices.Arpeggio(track, "G6 C7 E7 G7", 0.75, 0.06, 0.5, 0.25);
        return track;
    }

    public static SynthTrack AllPairs(int rate)
    {
        var track = new SynthTrack(rate, 1.2);
        Voices.Arpeggio(track, "C6 E6 G6 C7 E7", 0, 0.08, 0.35, 0.5);
        foreach (string note in new[] { "C5", "E5", "G5" })
        {
            // The sustained chord comes in under the arpeggio at low volume, since three notes add
            // up.
            track.Add(Voices.Held(Waveform.Triangle, Voices.Hz(note), 0.5, 0.02, 0.3, 0.35), 0.35);
        }

        return track;
    }

    public static SynthTrack PairMatched(int rate)
    {
        var track = new SynthTrack(rate, 0.45);
        track.Add(Voices.Strike(Waveform.Triangle, Voices.Hz("E6"), 0.25, 0.6), 0);
        track.Add(Voices.Strike(Waveform.Triangle, Voices.Hz("A6"), 0.3, 0.6), 0.1);
        return track;
    }

    public static SynthTrack WheelSpin(int rate)
    {
        var track = new SynthTrack(rate, 1.2);
        track.Add(Voices.Held(Waveform.Noise, 1.0, 0.9, 0.3, 0.25, 0.35) with { Cutoff = new Glide((0, 400), (0.5, 4000), (1.1, 800)) }, 0);
        track.Add(Voices.Held(Waveform.Sine, Glide.Sweep(300, 900, 0.9), 0.9, 0.2, 0.2, 0.15), 0);
        double at = 0, step = 0.12;
        // Ticks speed up: they fall at 0, 0.12, 0.226, 0.319 s and so on, each gap 0.88 of the
        // last until it reaches 0.05 s. That makes 17 ticks, the last at about 1.04 s.
        for (int i = 0; at < 1.05; i++)
        {
            track.Add(Voices.Strike(Waveform.Sine, 2000, 0.015, 0.5), at);
            track.Add(Voices.Noise(0.008, 6000, 0.3, seed: 10 + i), at);
            at += step;
            // The floor of 0.05 also ends the loop. Without it the gaps would add up to only 0.12
            // / (1 - 0.88) = 1.0 s, so the time would never reach 1.05.
            step = Math.Max(0.05, step * 0.88);
        }

        return track;
    }

    public static SynthTrack PrizeReveal(int rate)
    {
        var track = new SynthTrack(rate, 0.6);
        foreach (string note in new[] { "G5", "B5", "D6" })
        {
            track.Add(Voices.Strike(Waveform.Triangle, Voices.Hz(note), 0.45, 0.4), 0);
        }

        // Enters 0.03 s behind the chord, close enough to be heard as part of the same stroke.
        Voices.Bell(track, Voices.Hz("G6"), 0.03, 0.5, 0.5);
        return track;
    }

    public static SynthTrack CashRegister(int rate)
    {
        var track = new SynthTrack(rate, 0.9);
        track.Add(Voices.Noise(0.05, 1500, 0.7), 0);
        track.Add(Voices.Strike(Waveform.Square, 120, 0.06, 0.4) with { Cutoff = 600.0 }, 0);
        // The drawer's slide runs from 0.05 to 0.20 s, so the ring at 0.18 s starts over its end.
        track.Add(Voices.Noise(0.15, Glide.Sweep(800, 2500, 0.15), 0.4, seed: 4) with { LowCut = 400.0 }, 0.05);
        track.Add(Voices.Strike(Waveform.Sine, 2637, 0.6, 0.6), 0.18);
        track.Add(Voices.Strike(Waveform.Sine, 3520, 0.45, 0.35), 0.18);
        // Twice 2637 Hz, an octave above the main ring, and the shortest and quietest of the three
        // so that the bell mellows as it fades.
        track.Add(Voices.Strike(Waveform.Sine, 5274, 0.3, 0.15), 0.18);
        return track;
    }
}
