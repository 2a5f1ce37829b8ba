namespace FarmShop.Engine.Audio;

/// <summary>The soft instruments the background loops are played on.</summary>
internal static class MusicInstruments
{
    /// <summary>A mellow triangle lead with a little vibrato.</summary>
    public static Tone Lead(double frequency, double seconds, double velocity) => new()
    {
        Wave = Waveform.Triangle,
        Pitch = frequency,
        Gate = seconds * 0.85,
        Envelope = new(0.01, 0.15, 0.6, 0.12),
        Volume = velocity,
        VibratoDepth = 0.08,
        Cutoff = 3500.0,
    };

    /// <summary>A breathy flute: a sine that swells in, with a slow vibrato.</summary>
    public static Tone Flute(double frequency, double seconds, double velocity) => new()
    {
        Wave = Waveform.Sine,
        Pitch = frequency,
        Gate = seconds * 0.9,
        Envelope = new(0.04, 0.1, 0.8, 0.15),
        Volume = velocity,
        VibratoDepth = 0.15,
        VibratoRate = 5,
    };

    /// <summary>A wooden mallet: a quick sine strike.</summary>
    public static Tone Marimba(double frequency, double seconds, double velocity) => new()
    {
        Wave = Waveform.Sine,
        Pitch = frequency,
        Gate = Math.Min(seconds, 0.35),
        Envelope = new(0.002, 0.35, 0, 0.05),
        Volume = velocity,
    };

    /// <summary>A soft plucked chord tone whose brightness fades as it rings.</summary>
    public static Tone Pluck(double frequency, double seconds, double velocity) => new()
    {
        Wave = Waveform.Square,
        Duty = 0.25,
        Pitch = frequency,
        Gate = seconds,
        Envelope = new(0.002, 0.3, 0, 0.05),
        Volume = velocity,
        Cutoff = Glide.Sweep(3000, 600, 0.3),
    };

    /// <summary>A round triangle bass.</summary>
    public static Tone Bass(double frequency, double seconds, double velocity) => new()
    {
        Wave = Waveform.Triangle,
        Pitch = frequency,
        Gate = seconds * 0.9,
        Envelope = new(0.005, 0.2, 0.5, 0.06),
        Volume = velocity,
        Cutoff = 900.0,
    };

    /// <summary>A soft kick drum; the note's pitch is ignored.</summary>
    public static Tone Kick(double frequency, double seconds, double velocity) =>
        Voices.Strike(Waveform.Sine, Glide.Sweep(140, 45, 0.1), 0.18, velocity);

    /// <summary>A closed hi-hat; the note's pitch is ignored.</summary>
    public static Tone Hat(double frequency, double seconds, double velocity) =>
        Voices.Noise(0.03, 14000, velocity) with { LowCut = 7000.0 };

    /// <summary>A light shaker; the note's pitch is ignored.</summary>
    public static Tone Shaker(double frequency, double seconds, double velocity) =>
        Voices.Noise(0.05, 9000, velocity, seed: 7) with { Envelope = new(0.01, 0.05, 0, 0.01), Gate = 0.06, LowCut = 4000.0 };

    /// <summary>A hand clap; the note's pitch is ignored.</summary>
    public static Tone Clap(double frequency, double seconds, double velocity) =>
        Voices.Noise(0.1, 5000, velocity, seed: 8) with { LowCut = 1500.0 };
}
