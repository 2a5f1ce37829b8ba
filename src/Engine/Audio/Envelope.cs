namespace FarmShop.Engine.Audio;

/// <summary>
/// An attack-decay-sustain-release loudness shape. The note is held for its gate time, rising
/// over <see cref="Attack"/>, falling over <see cref="Decay"/> to <see cref="Sustain"/>, and after the
/// gate it fades to silence over <see cref="Release"/>. Times in seconds, levels 0 to 1.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A quick strike that dies away, as a plucked string or a bell.</summary>
    public static Envelope Pluck { get; } = new(0.002, 0.25, 0, 0.02);

    /// <summary>A soft note that holds while the gate is open.</summary>
    public static Envelope Pad { get; } = new(0.04, 0.1, 0.7, 0.15);

    /// <summary>A very short tick for clicks and drums.</summary>
    public static Envelope Tick { get; } = new(0.001, 0.03, 0, 0.005);

    /// <summary>The loudness at <paramref name="time"/> seconds into a note held for <paramref name="gate"/> seconds.</summary>
    public double LevelAt(double time, double gate)
    {
        if (time < 0)
        {
            return 0;
        }

        if (time >= gate)
        {
            double held = HeldLevel(gate);
            return Release <= 0 ? 0 : held * Math.Max(0, 1 - (time - gate) / Release);
        }

        return HeldLevel(time);
    }

    private double HeldLevel(double time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }

        double sinceAttack = time - Attack;
        return sinceAttack < Decay ? 1 - (1 - Sustain) * (sinceAttack / Decay) : Sustain;
    }
}
