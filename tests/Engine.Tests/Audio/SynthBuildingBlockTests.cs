/*
 * Tests the parts from which sounds are synthesised, from the smallest up. Envelope and Glide are
 * pure functions of time, checked at chosen instants. NoteSheet turns text into notes with a start
 * beat, a length and a pitch, a Sequencer renders such notes with a voice function into a track,
 * and ToClip scales the track to a peak and gives 16-bit samples. The expected numbers follow from
 * the arguments, so changing one means working out the other again.
 */
using FarmShop.Engine.Audio;

namespace FarmShop.Engine.Tests.Audio;

public class SynthBuildingBlockTests
{
    [Theory]
    [InlineData(0.0, 0.0)] // start
    [InlineData(0.05, 0.5)] // half-way up the attack
    [InlineData(0.1, 1.0)] // top of the attack
    [InlineData(0.2, 0.75)] // half-way down the decay
    [InlineData(0.5, 0.5)] // sustain while held
    [InlineData(1.1, 0.25)] // half-way through the release
    [InlineData(1.2, 0.0)] // released
    [InlineData(5.0, 0.0)]
    public void The_envelope_rises_decays_holds_and_releases(double time, double level)
    {
        // The arguments are attack 0.1, decay 0.2, sustain level 0.5 and release 0.2. At time 1.1
        // the gate has been closed for 0.1, half the release, so the level has fallen from 0.5 to
        // 0.25.
        var envelope = new Envelope(0.1, 0.2, 0.5, 0.2);
        Assert.Equal(level, envelope.LevelAt(time, gate: 1.0), 6);
    }

    [Fact]
    public void A_gate_that_closes_during_the_attack_releases_from_the_level_reached()
    {
        var envelope = new Envelope(0.1, 0.2, 0.5, 0.2);
        // The gate closes half-way up the attack, at level 0.5. Time 0.15 is 0.1 later, half the
        // release, which leaves 0.25; a release starting from the full level would give 0.5.
        Assert.Equal(0.25, envelope.LevelAt(0.15, gate: 0.05), 6);
    }

    [Theory]
    [InlineData(-1.0, 100.0)]
    [InlineData(0.0, 100.0)]
    [InlineData(0.5, 200.0)] // even on a log scale: one octave half-way through two
    [InlineData(1.0, 400.0)]
    [InlineData(3.0, 400.0)]
    public void A_glide_moves_evenly_in_pitch_and_holds_its_ends(double time, double value)
    {
        Assert.Equal(value, Glide.Sweep(100, 400, 1).ValueAt(time), 6);
    }

    [Fact]
    public void A_glide_refuses_points_out_of_order_or_at_zero()
    {
        Assert.Throws<ArgumentException>(() => new Glide((1, 100), (0, 200)));
        Assert.Throws<ArgumentException>(() => new Glide((0, 0)));
    }

    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("C#6", 85)]
    [InlineData("B0", 23)]
    public void Note_names_read_as_midi_pitches(string name, int pitch)
    {
        Assert.Equal(pitch, NoteSheet.PitchOf(name));
    }

    [Fact]
    public void A_melody_reads_notes_chords_and_rests_one_after_another()
    {
        var notes = NoteSheet.Parse("E5/1 r/0.5 C4+E4+G4/0.5 A4/2", startBeat: 4);

        // The notes of a chord share one start, and a rest only moves the beat on: 4 + 1 + 0.5
        // puts the chord at 5.5, and its 0.5 puts the A4 at 6.
        Assert.Equal(
            [new(4, 1, 76), new(5.5, 0.5, 60), new(5.5, 0.5, 64), new(5.5, 0.5, 67), new Note(6, 2, 69)],
            notes);
        Assert.Equal(440, notes[^1].Frequency, 6);
    }

    [Theory]
    [InlineData("E5")]
    [InlineData("E5/0")]
    [InlineData("H4/1")]
    [InlineData("C/1")]
    [InlineData("C4/x")]
    public void A_bad_melody_token_is_refused(string melody)
    {
        Assert.Throws<FormatException>(() => NoteSheet.Parse(melody));
    }

    [Fact]
    public void A_pulse_places_full_and_soft_hits_on_its_grid()
    {
        var hits = NoteSheet.Pulse("x.o.", 0.5, 36, startBeat: 8);
        // Each character is one step of 0.5 beats, so the soft hit at index 2 falls on 8 + 2 * 0.5
        // = 9, with half the strength of the full one.
        Assert.Equal([new(8, 0.5, 36, 1), new Note(9, 0.5, 36, 0.5)], hits);
    }

    [Fact]
    public void A_note_ringing_past_the_end_of_a_loop_continues_at_its_start()
    {
        // one beat per second: a loop of two seconds, a note starting half a second before its end
        var song = new Sequencer(60, 2).Add((f, s, v) => Voices.Held(Waveform.Square, f, s, 0.001, 0.001, v), [new Note(1.5, 1, 69)]);
        var clip = song.Render(1000).ToClip("loop", 0.5);

        // The length stays at 2 s * 1000 samples. The note fills samples 1500 to 2000 and its
        // other half second wraps round to 0 to 500, so 200 and 1700 sound while 1000 is silent.
        Assert.Equal(2000, clip.Samples.Length);
        Assert.NotEqual(0, clip.Samples[200]);
        Assert.Equal(0, clip.Samples[1000]);
        Assert.NotEqual(0, clip.Samples[1700]);
    }

    [Fact]
    public void A_track_normalises_to_the_peak_asked_for()
    {
        var track = new SynthTrack(1000, 1);
        track.Add(Voices.Held(Waveform.Square, 50, 0.5, 0.01, 0.01, 0.1), 0.2);
        var clip = track.ToClip("square", 0.5);

        Assert.InRange(clip.Samples.Max(s => (int)s), short.MaxValue / 2 - 1, short.MaxValue / 2 + 1);
        Assert.Throws<ArgumentOutOfRangeException>(() => track.ToClip("loud", 1.0));
    }

    [Fact]
    public void A_silent_track_stays_silent()
    {
        Assert.All(new SynthTrack(1000, 0.1).ToClip("quiet", 0.8).Samples, s => Assert.Equal(0, s));
    }
}
