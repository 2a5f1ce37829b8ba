namespace FarmShop.Engine.Audio;

/// <summary>
/// One synthesised note: a waveform at a (possibly gliding) pitch, shaped by an envelope and
/// optionally softened by a low-pass filter. Tones are plain descriptions; <see cref="Render"/>
/// turns one into samples.
/// </summary>
public sealed record Tone
{
    /// <summary>The oscillator shape.</summary>
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>The pitch in Hz over the time of the tone.</summary>
    public Glide Pitch { get; init; } = 440.0;

    /// <summary>How long the note is held, in seconds; the release follows.</summary>
    public double Gate { get; init; } = 0.1;

    /// <summary>The loudness shape.</summary>
    public Envelope Envelope { get; init; } = Envelope.Pluck;

    /// <summary>Peak loudness, 0 to 1.</summary>
    public double Volume { get; init; } = 1;

    /// <summary>The high part of a square wave, 0 to 1.</summary>
    public double Duty { get; init; } = 0.5;

    /// <summary>Vibrato depth in semitones; 0 for none.</summary>
    public double VibratoDepth { get; init; }

    /// <summary>Vibrato speed in Hz.</summary>
    public double VibratoRate { get; init; } = 5.5;

    /// <summary>The low-pass cutoff in Hz over the time of the tone, or null to leave the tone unfiltered.</summary>
    public Glide? Cutoff { get; init; }

    /// <summary>The high-pass cutoff in Hz, or null for none.</summary>
    public Glide? LowCut { get; init; }

    /// <summary>Seed of the noise waveform, so that two noise tones can differ yet stay the same on every run.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The full length including the release, in seconds.</summary>
    public double Length => Gate + Envelope.Release;

    /// <summary>Renders the tone from its start to the end of its release.</summary>
    public float[] Render(int sampleRate)
    {
        var samples = new float[(int)Math.Ceiling(Length * sampleRate)];
        var oscillator = new Oscillator(Wave, Duty, Seed);
        for (int i = 0; i < samples.Length; i++)
        {
            double time = i / (double)sampleRate;
            double frequency = Pitch.ValueAt(time);
            if (VibratoDepth > 0)
            {
                frequency *= Math.Pow(2, VibratoDepth / 12 * Math.Sin(2 * Math.PI * VibratoRate * time));
            }

            samples[i] = (float)(oscillator.Next(frequency, sampleRate) * Envelope.LevelAt(time, Gate) * Volume);
        }

        if (Cutoff != null)
        {
            Filters.LowPass(samples, sampleRate, Cutoff);
        }

        if (LowCut != null)
        {
            Filters.HighPass(samples, sampleRate, LowCut);
        }

        return samples;
    }
}
