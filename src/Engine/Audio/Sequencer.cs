namespace FarmShop.Engine.Audio;

/// <summary>
/// Arranges notes on a beat grid and renders them into a seamless loop: the loop lasts exactly
/// its number of beats, and notes that ring past the end continue at the start.
/// </summary>
public sealed class Sequencer
{
    private readonly List<(Instrument Instrument, Note Note, double Gain)> parts = [];

    /// <summary>Makes an empty loop of <paramref name="beats"/> beats at the given tempo.</summary>
    public Sequencer(double beatsPerMinute, int beats)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(beatsPerMinute);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(beats);
        BeatsPerMinute = beatsPerMinute;
        Beats = beats;
    }

    /// <summary>The tempo.</summary>
    public double BeatsPerMinute { get; }

    /// <summary>The loop length in beats.</summary>
    public int Beats { get; }

    /// <summary>Seconds per beat.</summary>
    public double SecondsPerBeat => 60 / BeatsPerMinute;

    /// <summary>The loop length in seconds.</summary>
    public double LengthSeconds => Beats * SecondsPerBeat;

    /// <summary>Adds notes played by the instrument, scaled by <paramref name="gain"/>.</summary>
    public Sequencer Add(Instrument instrument, IEnumerable<Note> notes, double gain = 1)
    {
        foreach (var note in notes)
        {
            parts.Add((instrument, note, gain));
        }

        return this;
    }

    /// <summary>Adds a melody in <see cref="NoteSheet"/> notation.</summary>
    public Sequencer Add(Instrument instrument, string melody, double gain = 1, double startBeat = 0) =>
        Add(instrument, NoteSheet.Parse(melody, startBeat), gain);

    /// <summary>Renders every note into a looping track.</summary>
    public SynthTrack Render(int sampleRate)
    {
        var track = new SynthTrack(sampleRate, LengthSeconds, loops: true);
        foreach (var (instrument, note, gain) in parts)
        {
            var tone = instrument(note.Frequency, note.Beats * SecondsPerBeat, note.Velocity * gain);
            track.Add(tone, note.Beat % Beats * SecondsPerBeat);
        }

        return track;
    }
}
