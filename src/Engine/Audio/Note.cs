namespace FarmShop.Engine.Audio;

/// <summary>
/// One note of a sequence: where it starts and how long it lasts, in beats, its pitch as a MIDI
/// number (60 is middle C) and how hard it is played (0 to 1).
/// </summary>
public readonly record struct Note(double Beat, double Beats, int Pitch, double Velocity = 1)
{
    /// <summary>The pitch in Hz, equal temperament tuned to A4 = 440 Hz.</summary>
    public double Frequency => FrequencyOf(Pitch);

    /// <summary>The frequency in Hz of a MIDI pitch number.</summary>
    public static double FrequencyOf(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);
}
