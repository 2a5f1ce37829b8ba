namespace FarmShop.Engine.Audio;

/// <summary>
/// A mixing buffer of fixed length. Tones are added at their start times; a looping track wraps
/// what runs past its end back to its start, so that the loop joins without a seam.
/// </summary>
public sealed class SynthTrack
{
    private const double fadeSeconds = 0.004;
    private readonly float[] mix;

    /// <summary>Makes a silent track of the given length.</summary>
    public SynthTrack(int sampleRate, double seconds, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        SampleRate = sampleRate;
        Loops = loops;
        mix = new float[(int)Math.Round(seconds * sampleRate)];
    }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Whether sound past the end wraps to the start.</summary>
    public bool Loops { get; }

    /// <summary>The length in samples.</summary>
    public int SampleCount => mix.Length;

    /// <summary>Mixes a tone in, starting at <paramref name="startSeconds"/>.</summary>
    public void Add(Tone tone, double startSeconds) => Add(tone.Render(SampleRate), startSeconds);

    /// <summary>Mixes rendered samples in, starting at <paramref name="startSeconds"/>.</summary>
    public void Add(float[] samples, double startSeconds)
    {
        int start = (int)Math.Round(startSeconds * SampleRate);
        for (int i = 0; i < samples.Length; i++)
        {
            int at = start + i;
            if (Loops)
            {
                at %= mix.Length;
            }
            else if (at >= mix.Length)
            {
                break;
            }

            if (at >= 0)
            {
                mix[at] += samples[i];
            }
        }
    }

    /// <summary>Mixes another track in at the given gain.</summary>
    public void Add(SynthTrack other, double gain)
    {
        int count = Math.Min(mix.Length, other.mix.Length);
        for (int i = 0; i < count; i++)
        {
            mix[i] += (float)(other.mix[i] * gain);
        }
    }

    /// <summary>Softens the whole track with a low-pass filter.</summary>
    public void LowPass(Glide cutoff) => Filters.LowPass(mix, SampleRate, cutoff);

    /// <summary>
    /// Scales the track so that its loudest sample reaches <paramref name="peak"/> (below 1) and
    /// makes the 16-bit clip. A one-shot gets a few milliseconds of fade at both ends so it never clicks.
    /// </summary>
    public AudioClipData ToClip(string name, double peak)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(peak, 1.0);
        if (!Loops)
        {
            Fade();
        }

        float loudest = 0;
        foreach (float sample in mix)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        double gain = loudest > 0 ? peak / loudest : 0;
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)Math.Round(mix[i] * gain * short.MaxValue);
        }

        return new AudioClipData(name, SampleRate, samples);
    }

    private void Fade()
    {
        int length = Math.Min(mix.Length / 2, (int)(fadeSeconds * SampleRate));
        for (int i = 0; i < length; i++)
        {
            float level = i / (float)length;
            mix[i] *= level;
            mix[^(i + 1)] *= level;
        }
    }
}
