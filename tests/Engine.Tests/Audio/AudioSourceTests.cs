/*
 * Tests AudioSource against a SilentAudioRecorder installed as the static audio backend, so that
 * what a source plays can be read back from the recorder. The constructor installs it with a
 * loader that makes a one-sample clip for any name, and Dispose installs a fresh recorder, because
 * the backend is shared state that would otherwise carry over to later tests.
 */
using FarmShop.Engine.Audio;

namespace FarmShop.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly SilentAudioRecorder recorder = new();

    public AudioSourceTests() => Engine.Audio.Audio.Use(recorder, name => new AudioClipData(name, 100, [1]));

    public void Dispose() => Engine.Audio.Audio.Use(new SilentAudioRecorder());

    [Fact]
    public void Sources_play_through_the_installed_backend_and_share_their_channel_volume_and_mute()
    {
        var music = new AudioSource(AudioChannel.Music) { Clip = "bg1", Loop = true };
        var other = new AudioSource(AudioChannel.Music);
        var effects = new AudioSource(AudioChannel.Effect);

        music.Play();
        other.Volume = 0.3f;
        other.Mute = true;
        effects.PlayOneShot("gold", 0.5f);

        // Volume and mute were set through the other Music source, so reading them here shows that
        // they belong to the channel and not to the source.
        Assert.Equal(0.3f, music.Volume);
        Assert.True(music.Mute);
        Assert.False(effects.Mute);
        Assert.Equal(
            [new PlayedSound("bg1", AudioChannel.Music, 1f, true, false, 0), new PlayedSound("gold", AudioChannel.Effect, 0.5f, false, false, 0)],
            recorder.Plays);
    }

    [Fact]
    public void A_source_without_a_clip_plays_nothing_and_stop_ends_its_channel()
    {
        var music = new AudioSource(AudioChannel.Music);
        music.Play();
        Assert.Empty(recorder.Plays);

        music.Clip = "bg0";
        music.Play();
        music.Stop();

        Assert.Null(recorder.CurrentMusic);
    }
}
