namespace FarmShop.Engine.Audio;

/// <summary>
/// A sound held in memory as mono 16-bit PCM. The synthesiser makes these and an audio backend
/// loads them; the samples are shared, so nobody changes them after the clip is made.
/// </summary>
public sealed class AudioClipData
{
    /// <summary>Makes a clip of the given samples.</summary>
    public AudioClipData(string name, int sampleRate, short[] samples)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentNullException.ThrowIfNull(samples);
        Name = name;
        SampleRate = sampleRate;
        Samples = samples;
    }

    /// <summary>The name the game plays the clip by, for example "click".</summary>
    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>The mono samples, first to last.</summary>
    public short[] Samples { get; }

    /// <summary>How long the clip plays, in seconds.</summary>
    public double LengthSeconds => Samples.Length / (double)SampleRate;
}
