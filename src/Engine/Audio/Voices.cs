namespace FarmShop.Engine.Audio;

/// <summary>The small set of sound shapes clips are built from: strikes, held tones, noise bursts and bells.</summary>
internal static class Voices
{
    /// <summary>A struck sound that dies away over <paramref name="decay"/> seconds.</summary>
    public static Tone Strike(Waveform wave, Glide pitch, double decay, double volume = 1) => new()
    {
        Wave = wave,
        Pitch = pitch,
        Gate = 0.002 + decay,
        Envelope = new Envelope(0.002, decay, 0, 0.01),
        Volume = volume,
    };

    /// <summary>A held sound: it rises over <paramref name="attack"/>, holds and fades over <paramref name="release"/>.</summary>
    public static Tone Held(Waveform wave, Glide pitch, double gate, double attack, double release, double volume = 1) => new()
    {
        Wave = wave,
        Pitch = pitch,
        Gate = gate,
        Envelope = new Envelope(attack, 0.08, 0.8, release),
        Volume = volume,
    };

    /// <summary>A short burst of filtered noise: a click, tap or swish.</summary>
    public static Tone Noise(double decay, Glide cutoff, double volume = 1, int seed = 1) =>
        Strike(Waveform.Noise, 1.0, decay, volume) with { Cutoff = cutoff, Seed = seed };

    /// <summary>A small bell: a sine with two quieter, slightly stretched overtones.</summary>
    public static void Bell(SynthTrack track, double frequency, double at, double decay, double volume = 1)
    {
        track.Add(Strike(Waveform.Sine, frequency, decay, volume), at);
        track.Add(Strike(Waveform.Sine, frequency * 2.01, decay * 0.6, volume * 0.35), at);
        track.Add(Strike(Waveform.Sine, frequency * 3.02, decay * 0.35, volume * 0.15), at);
    }

    /// <summary>Bells rising note after note, <paramref name="step"/> seconds apart.</summary>
    public static void Arpeggio(SynthTrack track, string notes, double at, double step, double decay, double volume = 1)
    {
        string[] names = notes.Split(' ');
        for (int i = 0; i < names.Length; i++)
        {
            Bell(track, Note.FrequencyOf(NoteSheet.PitchOf(names[i])), at + i * step, decay, volume);
        }
    }

    /// <summary>The frequency of a note name such as "E6".</summary>
    public static double Hz(string note) => Note.FrequencyOf(NoteSheet.PitchOf(note));
}
