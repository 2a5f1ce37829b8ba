/*
 * Drives SilentAudioRecorder directly: a clip is loaded, the value LoadClip returns is played on a
 * channel, and the outcome is read from Plays, CurrentMusic and the volume and mute of each
 * channel. Plays is a growing history, while CurrentMusic reflects only the present state of the
 * Music channel. Each test builds its own recorder, so nothing carries over.
 */
using FarmShop.Engine.Audio;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Tests.Audio;

public class SilentAudioRecorderTests
{
    private static AudioClipData Clip(string name) => new(name, 100, [1, 2, 3]);

    [Fact]
    public void Plays_are_recorded_with_channel_volume_loop_mute_and_time()
    {
        // The recorder asks for the time through a lambda over this local, so moving it from 1.5
        // to 2.0 gives the two plays different times without waiting.
        double now = 1.5;
        var recorder = new SilentAudioRecorder(() => now);
        var coin = recorder.LoadClip(Clip("gold"));
        var farm = recorder.LoadClip(Clip("bg1"));

        recorder.Play(farm, AudioChannel.Music, 0.7f, loop: true);
        now = 2.0;
        recorder.SetMuted(AudioChannel.Effect, true);
        recorder.Play(coin, AudioChannel.Effect);

        // The effect is played on a muted channel and is still recorded, with its mute flag set.
        // Its volume was left out of the call and comes back as 1.
        Assert.Equal(
            [new("bg1", AudioChannel.Music, 0.7f, true, false, 1.5), new PlayedSound("gold", AudioChannel.Effect, 1f, false, true, 2.0)],
            recorder.Plays);
        Assert.Equal("bg1", recorder.CurrentMusic);
        Assert.True(recorder.IsMuted(AudioChannel.Effect));
        Assert.False(recorder.IsMuted(AudioChannel.Music));
    }

    [Fact]
    public void New_music_replaces_the_old_and_stopping_leaves_none()
    {
        var recorder = new SilentAudioRecorder();
        var restaurant = recorder.LoadClip(Clip("bg0"));
        var farm = recorder.LoadClip(Clip("bg1"));
        var coin = recorder.LoadClip(Clip("gold"));

        recorder.Play(restaurant, AudioChannel.Music, loop: true);
        recorder.Play(farm, AudioChannel.Music, loop: true);
        recorder.Play(coin, AudioChannel.Effect);
        Assert.Equal("bg1", recorder.CurrentMusic);

        recorder.Stop(AudioChannel.Effect);
        Assert.Equal("bg1", recorder.CurrentMusic);
        recorder.Stop(AudioChannel.Music);
        Assert.Null(recorder.CurrentMusic);
    }

    [Fact]
    public void Channel_volumes_start_full_are_kept_in_range_and_survive_a_mute()
    {
        var recorder = new SilentAudioRecorder();
        Assert.Equal(1f, recorder.GetVolume(AudioChannel.Music));

        recorder.SetVolume(AudioChannel.Music, 0.35f);
        recorder.SetMuted(AudioChannel.Music, true);
        recorder.SetMuted(AudioChannel.Music, false);
        // A volume of 3 is above the range and is not refused: it reads back as 1.
        recorder.SetVolume(AudioChannel.Effect, 3f);

        Assert.Equal(0.35f, recorder.GetVolume(AudioChannel.Music));
        Assert.Equal(1f, recorder.GetVolume(AudioChannel.Effect));
    }

    [Fact]
    public void An_unloaded_clip_is_not_played_and_is_logged()
    {
        using var log = new LogCapture();
        var recorder = new SilentAudioRecorder();
        var farm = recorder.LoadClip(Clip("bg1"));
        recorder.Play(farm, AudioChannel.Music, loop: true);

        recorder.UnloadClip(farm);
        recorder.Play(farm, AudioChannel.Music);

        // Unloading the clip that is playing also ends the music. The single entry in Plays is the
        // one made before the unload, since the second Play adds only a warning naming the clip.
        Assert.Null(recorder.CurrentMusic);
        Assert.Single(recorder.Plays);
        Assert.Equal(1, log.Count(LogLevel.Warning, "bg1"));
    }
}
