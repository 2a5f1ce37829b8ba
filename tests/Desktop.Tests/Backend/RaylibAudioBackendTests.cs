/*
 * Drives the audio backend through load, volume, mute, play, update and unload on whatever machine
 * runs the test. The same calls must work with and without a sound device, so only the count of
 * warnings depends on DeviceReady. A memory sink, added to the shared log for the length of each
 * test, collects the lines that are checked.
 */
using FarmShop.Desktop.Backend;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Logging;
using FarmShop.Game.Art.Sounds;

namespace FarmShop.Desktop.Tests.Backend;

public sealed class RaylibAudioBackendTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public RaylibAudioBackendTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    [Fact]
    public void Without_a_sound_device_the_backend_is_silent_after_one_log_line_and_keeps_its_channels()
    {
        using var audio = RaylibAudioBackend.Open();
        var warnings = log.At(LogLevel.Warning).Where(l => l.Message.StartsWith("Audio:", StringComparison.Ordinal)).ToList();
        if (audio.DeviceReady)
        {
            Assert.Empty(warnings);
        }
        else
        {
            Assert.Single(warnings);
        }

        var gold = audio.LoadClip(SoundSynth.Generate(ClipNames.Gold)!);
        var music = audio.LoadClip(SoundSynth.Generate(ClipNames.Bg(0))!);
        audio.SetVolume(AudioChannel.Music, 0.4f);
        audio.SetMuted(AudioChannel.Effect, true);
        audio.Play(music, AudioChannel.Music, loop: true);
        // Two plays more than a clip has voices, so running out of voices is covered too.
        for (var i = 0; i < RaylibClip.MaxVoices + 2; i++)
        {
            audio.Play(gold, AudioChannel.Effect);
        }

        audio.Update();
        audio.UnloadClip(gold);
        // Playing the clip after its unload must not throw; it leaves the single "not loaded" line
        // counted below.
        audio.Play(gold, AudioChannel.Effect);
        audio.Update();

        Assert.Equal(0.4f, audio.GetVolume(AudioChannel.Music));
        Assert.True(audio.IsMuted(AudioChannel.Effect));
        Assert.False(audio.IsMuted(AudioChannel.Music));
        Assert.Equal(1, log.Lines.Count(l => l.Message.Contains("'gold' is not loaded", StringComparison.Ordinal)));
    }
}
