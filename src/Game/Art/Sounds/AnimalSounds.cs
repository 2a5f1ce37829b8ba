/*
 * Builds each call as a new SynthTrack for the given rate, adding voices at their start times. The
 * methods share no state and can be called in any order. Each shapes its voices mainly by pitch
 * glides, written as (time, value) points, then layers or repeats them to make the call.
 */
using FarmShop.Engine.Audio;

namespace FarmShop.Game.Art.Sounds;

/// <summary>Friendly cartoon calls of the customers and farm animals.</summary>
internal static class AnimalSounds
{
    public static SynthTrack Cat(int rate)
    {
        var track = new SynthTrack(rate, 0.7);
        var pitch = new Glide((0, 520), (0.12, 700), (0.35, 620), (0.55, 450));
        var meow = Voices.Held(Waveform.Saw, pitch, 0.5, 0.04, 0.12, 0.8) with
        {
            VibratoDepth = 0.3,
            VibratoRate = 6,
            // the mouth opens and closes: "m-ee-ow"
            Cutoff = new Glide((0, 600), (0.15, 2800), (0.4, 1800), (0.6, 700)),
        };
        track.Add(meow, 0);
        // The same glide doubled, 520 to 1040 and so on, adds a layer an octave above; the copy
        // keeps the vibrato and Cutoff, so both layers move together.
        track.Add(meow with { Wave = Waveform.Triangle, Pitch = new Glide((0, 1040), (0.12, 1400), (0.35, 1240), (0.55, 900)), Volume = 0.2 }, 0);
        return track;
    }

    public static SynthTrack Dog(int rate)
    {
        var track = new SynthTrack(rate, 0.6);
        // Two barks, the second starting at 0.32, each with a noise burst added at the same
        // moment.
        foreach (double at in new[] { 0.0, 0.32 })
        {
            var bark = Voices.Held(Waveform.Saw, new Glide((0, 180), (0.03, 330), (0.15, 200)), 0.12, 0.005, 0.05, 0.8) with
            {
                Cutoff = Glide.Sweep(2200, 700, 0.15),
            };
            track.Add(bark, at);
            track.Add(Voices.Noise(0.06, 1800, 0.4, seed: 6), at);
        }

        return track;
    }

    public static SynthTrack Chicken(int rate)
    {
        var track = new SynthTrack(rate, 0.8);
        // Two short clucks lead into the long call, which starts at 0.3.
        foreach (double at in new[] { 0.0, 0.14 })
        {
            track.Add(Voices.Strike(Waveform.Square, Glide.Sweep(700, 900, 0.04), 0.06, 0.5) with { Duty = 0.2, Cutoff = 3000.0 }, at);
        }

        var bawk = Voices.Held(Waveform.Saw, new Glide((0, 800), (0.08, 1200), (0.3, 950)), 0.3, 0.01, 0.08, 0.6) with
        {
            Cutoff = 3500.0,
            VibratoDepth = 0.5,
            VibratoRate = 20,
        };
        track.Add(bawk, 0.3);
        return track;
    }

    public static SynthTrack Cow(int rate)
    {
        var track = new SynthTrack(rate, 1.4);
        var moo = Voices.Held(Waveform.Saw, new Glide((0, 110), (0.25, 125), (0.9, 100)), 1.0, 0.12, 0.3, 0.9) with
        {
            Cutoff = new Glide((0, 250), (0.3, 900), (1.0, 350)),
            VibratoDepth = 0.2,
            VibratoRate = 4,
        };
        track.Add(moo, 0);
        // A layer an octave below, 110 halved to 55; Cutoff is cleared because the copy would
        // otherwise carry over the glide set on the first voice.
        track.Add(moo with { Wave = Waveform.Sine, Pitch = new Glide((0, 55), (0.25, 62.5), (0.9, 50)), Cutoff = null, Volume = 0.4 }, 0);
        return track;
    }
}
