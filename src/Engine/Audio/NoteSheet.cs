using System.Globalization;

namespace FarmShop.Engine.Audio;

/// <summary>
/// Reads tunes written as text so that a melody fits on a line. Tokens are separated by spaces:
/// "E5/1" is E in octave 5 for one beat, "F#4/0.5" a sharp, "Bb3/2" a flat, "C4+E4+G4/1" a chord
/// and "r/1" a rest. A pulse pattern such as "x.o." places hits ('x' full, 'o' soft) on a fixed grid.
/// </summary>
public static class NoteSheet
{
    private static readonly int[] letterSteps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>Reads a melody, starting at <paramref name="startBeat"/>.</summary>
    /// <exception cref="FormatException">A token is not a note, chord or rest.</exception>
    public static IReadOnlyList<Note> Parse(string text, double startBeat = 0, double velocity = 1)
    {
        var notes = new List<Note>();
        double beat = startBeat;
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int slash = token.IndexOf('/');
            if (slash < 1 || !double.TryParse(token[(slash + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out double beats) || beats <= 0)
            {
                throw new FormatException($"Bad note token '{token}'.");
            }

            string pitches = token[..slash];
            if (pitches != "r")
            {
                foreach (string pitch in pitches.Split('+'))
                {
                    notes.Add(new Note(beat, beats, PitchOf(pitch), velocity));
                }
            }

            beat += beats;
        }

        return notes;
    }

    /// <summary>Places a hit of <paramref name="pitch"/> on every 'x' (full) or 'o' (soft) of the pattern, one step apart.</summary>
    public static IReadOnlyList<Note> Pulse(string pattern, double stepBeats, int pitch, double startBeat = 0)
    {
        var notes = new List<Note>();
        for (int i = 0; i < pattern.Length; i++)
        {
            double velocity = pattern[i] switch { 'x' => 1, 'o' => 0.5, _ => 0 };
            if (velocity > 0)
            {
                notes.Add(new Note(startBeat + i * stepBeats, stepBeats, pitch, velocity));
            }
        }

        return notes;
    }

    /// <summary>The MIDI number of a note name such as "C4", "F#5" or "Bb3".</summary>
    /// <exception cref="FormatException">The name is not a note.</exception>
    public static int PitchOf(string name)
    {
        int letter = name.Length >= 2 ? "ABCDEFG".IndexOf(name[0]) : -1;
        if (letter < 0)
        {
            throw new FormatException($"Bad note name '{name}'.");
        }

        int step = letterSteps[letter];
        int rest = 1;
        if (name[1] == '#')
        {
            step++;
            rest++;
        }
        else if (name[1] == 'b')
        {
            step--;
            rest++;
        }

        if (!int.TryParse(name[rest..], NumberStyles.None, CultureInfo.InvariantCulture, out int octave))
        {
            throw new FormatException($"Bad note name '{name}'.");
        }

        return (octave + 1) * 12 + step;
    }
}
