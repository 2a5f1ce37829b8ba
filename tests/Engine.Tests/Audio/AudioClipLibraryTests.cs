/*
 * Checks that the clip library makes and loads a clip on first use, reuses it afterwards, and
 * unloads it when cleared. A silent recorder takes the place of the audio backend, so tests read
 * the loaded clips and plays from it.
 */
using FarmShop.Engine.Audio;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Tests.Audio;

public class AudioClipLibraryTests
{
    [Fact]
    public void A_clip_is_made_and_loaded_once_however_often_it_plays()
    {
        var recorder = new SilentAudioRecorder();
        var made = new List<string>();
        // The source notes each call, so a second request for the same clip would show up in the
        // list.
        var library = new AudioClipLibrary(recorder, name =>
        {
            made.Add(name);
            return new AudioClipData(name, 100, [1]);
        });

        library.Play("gold", AudioChannel.Effect);
        library.Play("gold", AudioChannel.Effect, 0.5f);

        Assert.Equal(["gold"], made);
        Assert.Equal(["gold"], recorder.LoadedClips);
        Assert.Equal([1f, 0.5f], recorder.Plays.Select(p => p.Volume));
    }

    [Fact]
    public void An_unknown_clip_is_silent_and_logged_once()
    {
        using var log = new LogCapture();
        var recorder = new SilentAudioRecorder();
        var library = new AudioClipLibrary(recorder);

        library.Play("trumpet", AudioChannel.Effect);
        library.Play("trumpet", AudioChannel.Effect);

        Assert.Null(library.Get("trumpet"));
        Assert.Empty(recorder.Plays);
        // Two plays and one Get have asked for the clip by now, yet only one warning may be
        // logged.
        Assert.Equal(1, log.Count(LogLevel.Warning, "trumpet"));
    }

    [Fact]
    public void Clearing_unloads_every_clip_from_the_backend()
    {
        var recorder = new SilentAudioRecorder();
        var library = new AudioClipLibrary(recorder, name => new AudioClipData(name, 100, [1]));
        library.Get("button1");
        library.Get("gold");

        library.Clear();

        Assert.Empty(recorder.LoadedClips);
    }

    [Fact]
    public void A_library_without_a_source_asks_the_clip_source_installed_when_a_clip_is_first_needed()
    {
        var recorder = new SilentAudioRecorder();
        var library = new AudioClipLibrary(recorder);
        var before = Engine.Audio.Audio.ClipSource;
        try
        {
            // The source is installed after the library was built, so the test passes only if the
            // library looks it up when a clip is needed. It is static, so the finally block puts
            // the earlier one back.
            Engine.Audio.Audio.ClipSource = name => name == "chime" ? new AudioClipData(name, 100, [1]) : null;

            library.Play("chime", AudioChannel.Effect);

            Assert.Equal(["chime"], recorder.Plays.Select(p => p.ClipName));
        }
        finally
        {
            Engine.Audio.Audio.ClipSource = before;
        }
    }
}
