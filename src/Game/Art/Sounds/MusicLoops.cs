/*
 * Composes the three background loops as note text and renders each to a SynthTrack. Every public
 * method creates a Sequencer of 32 beats, adds a melody for the whole loop, walks a chord chart to
 * add bass and accompaniment bar by bar, adds drums and only then calls Render. The loops share
 * the bar constants, AddDrums and Repeat, so a change to those reaches all three tunes. Durations
 * in the note text are in beats, and each part has to fill its bar or its loop exactly to stay in
 * step.
 */
using FarmShop.Engine.Audio;

namespace FarmShop.Game.Art.Sounds;

/// <summary>
/// The background loops: eight bars each in a major key, gentle enough to play for hours.
/// Each loop is exactly its bars long and rings across its end into its start.
/// </summary>
internal static class MusicLoops
{
    /// <summary>
    /// Each chart needs at least this many entries, since the bar loops index it directly, and each
    /// melody is written to last bars times beatsPerBar, 32 beats.
    /// </summary>
    private const int bars = 8;
    private const int beatsPerBar = 4;

    /// <summary>The restaurant: a bouncy C-major tune with an oom-pah accompaniment.</summary>
    public static SynthTrack Restaurant(int rate)
    {
        (string Bass, string Chord)[] chart =
        [
            ("C3 G2", "C4+E4+G4"), ("G2 D3", "B3+D4+G4"), ("A2 E3", "A3+C4+E4"), ("F2 C3", "A3+C4+F4"),
            ("C3 G2", "C4+E4+G4"), ("G2 D3", "B3+D4+G4"), ("F2 C3", "A3+C4+F4"), ("C3 G2", "C4+E4+G4"),
        ];
        // Each line of melody text lasts 8 beats, two bars of the chart. A changed duration shifts
        // all the notes after it against the chords, so make it up within the same bar.
        var song = new Sequencer(116, bars * beatsPerBar)
            .Add(MusicInstruments.Lead,
                "E5/1 G5/0.5 E5/0.5 C5/1 D5/1 D5/1 B4/0.5 D5/0.5 G5/1.5 r/0.5 " +
                "C5/1 E5/0.5 C5/0.5 A4/1 B4/1 C5/1.5 A4/0.5 F4/1 r/1 " +
                "E5/0.5 F5/0.5 G5/1 E5/1 C5/1 D5/0.5 E5/0.5 D5/1 B4/1 G4/1 " +
                "A4/1 C5/1 F5/1 D5/1 C5/3 r/1", gain: 0.8);
        for (int bar = 0; bar < bars; bar++)
        {
            var (bass, chord) = chart[bar];
            string[] roots = bass.Split(' ');
            // The loop ignores what Add returns and relies on it changing song itself. Without
            // startBeat every bar would land on beat 0; bar 3, for example, starts at beat 12.
            song.Add(MusicInstruments.Bass, $"{roots[0]}/1 {roots[1]}/1 {roots[0]}/1 {roots[1]}/1", gain: 0.55, startBeat: bar * beatsPerBar);
            // The chord sounds on beats two and four, between the bass notes that share beats one
            // and three with the kick.
            song.Add(MusicInstruments.Pluck, $"r/1 {chord}/1 r/1 {chord}/1", gain: 0.18, startBeat: bar * beatsPerBar);
        }

        AddDrums(song, kick: "x...x...", hat: ".o.o.o.o", clap: null);
        return song.Render(rate);
    }

    /// <summary>The farm: an easy-going G-major flute tune over rolling arpeggios.</summary>
    public static SynthTrack Farm(int rate)
    {
        (string Bass, string[] Chord)[] chart =
        [
            ("G2", ["G3", "B3", "D4"]), ("C3", ["G3", "C4", "E4"]), ("G2", ["G3", "B3", "D4"]), ("D3", ["F#3", "A3", "D4"]),
            ("E2", ["G3", "B3", "E4"]), ("C3", ["G3", "C4", "E4"]), ("D3", ["F#3", "A3", "D4"]), ("G2", ["G3", "B3", "D4"]),
        ];
        // Each of the two melody lines lasts 16 beats, four bars.
        var song = new Sequencer(92, bars * beatsPerBar)
            .Add(MusicInstruments.Flute,
                "B4/1 D5/1 G5/2 E5/1 D5/0.5 C5/0.5 E5/2 D5/1 B4/1 G4/1 B4/1 A4/2 F#4/1 A4/1 " +
                "G4/1 B4/1 E5/1.5 D5/0.5 C5/1 E5/1 G5/1 E5/1 A5/1 F#5/1 E5/1 F#5/1 G5/3 r/1", gain: 0.7);
        for (int bar = 0; bar < bars; bar++)
        {
            var (bass, c) = chart[bar];
            // up and down the chord in eighths, touching the octave above the root
            string octave = c[0][..^1] + (char)(c[0][^1] + 1);
            // The octave note raises the last character of the chord's lowest note by one, so
            // "F#3" becomes "F#4"; that note must end in a single octave digit below 9. The D bar
            // becomes F#3 A3 D4 A3 F#4 D4 A3 D4, eight half-beats that fill its 4 beats.
            string arpeggio = string.Join(' ', new[] { c[0], c[1], c[2], c[1], octave, c[2], c[1], c[2] }.Select(n => n + "/0.5"));
            song.Add(MusicInstruments.Marimba, arpeggio, gain: 0.22, startBeat: bar * beatsPerBar);
            song.Add(MusicInstruments.Bass, $"{bass}/2 {bass}/1.5 {bass}/0.5", gain: 0.5, startBeat: bar * beatsPerBar);
        }

        AddDrums(song, kick: "x.......", hat: null, clap: null);
        // The shaker takes the place of the hat and clap left out above, and needs the same Repeat
        // to last beyond the first bar.
        song.Add(MusicInstruments.Shaker, Repeat(NoteSheet.Pulse("..o...o.", 0.5, 0)), 0.25);
        return song.Render(rate);
    }

    /// <summary>The adventure: a brisk D-major march with claps.</summary>
    public static SynthTrack Adventure(int rate)
    {
        (string Bass, string Chord)[] chart =
        [
            ("D", "D4+F#4+A4"), ("A", "C#4+E4+A4"), ("B", "D4+F#4+B4"), ("G", "D4+G4+B4"),
            ("D", "D4+F#4+A4"), ("A", "C#4+E4+A4"), ("G", "D4+G4+B4"), ("D", "D4+F#4+A4"),
        ];
        var song = new Sequencer(126, bars * beatsPerBar)
            .Add(MusicInstruments.Marimba,
                "F#5/0.5 F#5/0.5 A5/1 F#5/0.5 E5/0.5 D5/1 E5/0.5 E5/0.5 C#5/1 A4/1 r/1 " +
                "D5/0.5 F#5/0.5 B5/1 A5/0.5 F#5/0.5 D5/1 B4/1 D5/1 G5/1 F#5/0.5 E5/0.5 " +
                "F#5/1 A5/1 D6/1 A5/1 C#6/0.5 B5/0.5 A5/1 E5/1 C#5/1 " +
                "B4/1 D5/1 C#5/1 E5/1 D5/2 A4/1 D5/1", gain: 0.8);
        for (int bar = 0; bar < bars; bar++)
        {
            var (root, chord) = chart[bar];
            // The chart holds bare note names here, unlike the other two, because the bass
            // alternates between octaves 2 and 3 of the same root.
            string low = root + "2", high = root + "3";
            song.Add(MusicInstruments.Bass, $"{low}/0.5 {high}/0.5 {low}/0.5 {high}/0.5 {low}/0.5 {high}/0.5 {low}/0.5 {high}/0.5", gain: 0.45, startBeat: bar * beatsPerBar);
            // Each rest of half a beat puts the chord on the off-beat, where the bass plays its
            // high note.
            song.Add(MusicInstruments.Pluck, $"r/0.5 {chord}/0.5 r/0.5 {chord}/0.5 r/0.5 {chord}/0.5 r/0.5 {chord}/0.5", gain: 0.12, startBeat: bar * beatsPerBar);
        }

        AddDrums(song, kick: "x...x...", hat: ".o.o.o.o", clap: "..x...x.");
        return song.Render(rate);
    }

    /// <summary>
    /// Adds one-bar drum patterns over the whole loop; null leaves that drum out, while the kick is
    /// required. A pattern has 8 characters of half a beat, filling 4 beats. Repeat then shifts
    /// copies by 4 beats per bar, so a hit at beat 1.5 returns at 5.5, 9.5 and on to 29.5. A longer
    /// pattern would run into the next bar's copy.
    /// </summary>
    private static void AddDrums(Sequencer song, string kick, string? hat, string? clap)
    {
        song.Add(MusicInstruments.Kick, Repeat(NoteSheet.Pulse(kick, 0.5, 0)), 0.6);
        if (hat != null)
        {
            song.Add(MusicInstruments.Hat, Repeat(NoteSheet.Pulse(hat, 0.5, 0)), 0.2);
        }

        if (clap != null)
        {
            song.Add(MusicInstruments.Clap, Repeat(NoteSheet.Pulse(clap, 0.5, 0)), 0.25);
        }
    }

    /// <summary>The one-bar pattern repeated over every bar of the loop.</summary>
    private static IEnumerable<Note> Repeat(IReadOnlyList<Note> barPattern) =>
        Enumerable.Range(0, bars).SelectMany(bar => barPattern.Select(n => n with { Beat = n.Beat + bar * beatsPerBar }));
}
