namespace FarmShop.Engine.Audio;

/// <summary>Simple two-pole filters that soften or thin a rendered sound in place.</summary>
public static class Filters
{
    // the cutoff is re-read every few samples: a glide changes too slowly for more to be heard
    private const int cutoffStep = 16;

    /// <summary>Removes the highs above the cutoff (in Hz, which may glide over time).</summary>
    public static void LowPass(float[] samples, int sampleRate, Glide cutoff) => Run(samples, sampleRate, cutoff, keepHighs: false);

    /// <summary>Removes the lows below the cutoff (in Hz), leaving hiss and sparkle.</summary>
    public static void HighPass(float[] samples, int sampleRate, Glide cutoff) => Run(samples, sampleRate, cutoff, keepHighs: true);

    private static void Run(float[] samples, int sampleRate, Glide cutoff, bool keepHighs)
    {
        double first = 0, second = 0, a = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % cutoffStep == 0)
            {
                double hz = Math.Min(cutoff.ValueAt(i / (double)sampleRate), sampleRate * 0.45);
                a = 1 - Math.Exp(-2 * Math.PI * hz / sampleRate);
            }

            first += a * (samples[i] - first);
            second += a * (first - second);
            samples[i] = keepHighs ? samples[i] - (float)second : (float)second;
        }
    }
}
