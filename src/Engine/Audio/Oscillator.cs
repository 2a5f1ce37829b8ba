namespace FarmShop.Engine.Audio;

/// <summary>
/// Makes one waveform sample by sample, keeping its phase so that the pitch can change smoothly
/// while it runs. Noise comes from a seeded generator, so the same seed always gives the same sound.
/// </summary>
public sealed class Oscillator
{
    private readonly Waveform wave;
    private readonly double duty;
    private double phase;
    private uint noiseState;

    /// <summary>Makes an oscillator; <paramref name="duty"/> is the high part of a square wave (0 to 1).</summary>
    public Oscillator(Waveform wave, double duty = 0.5, int seed = 1)
    {
        this.wave = wave;
        this.duty = Math.Clamp(duty, 0.05, 0.95);
        // xorshift must not start at zero
        noiseState = (uint)seed * 2654435761u | 1u;
    }

    /// <summary>Returns the next sample (−1 to 1) at the given frequency and advances the phase.</summary>
    public double Next(double frequency, int sampleRate)
    {
        double value = wave switch
        {
            Waveform.Sine => Math.Sin(phase * 2 * Math.PI),
            Waveform.Square => phase < duty ? 1 : -1,
            Waveform.Triangle => phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase,
            Waveform.Saw => 2 * phase - 1,
            _ => NextNoise(),
        };
        phase += frequency / sampleRate;
        phase -= Math.Floor(phase);
        return value;
    }

    private double NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (double)uint.MaxValue * 2 - 1;
    }
}
