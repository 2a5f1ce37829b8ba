using FarmShop.Engine.Audio;
using FarmShop.Engine.Logging;
using Raylib_cs;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// Plays the game's clips through the sound device. Effects are Raylib sounds, with aliases so
/// that one clip can overlap itself; music is a stream fed once a frame by <see cref="Update"/>.
/// Without a device (a machine with no sound card, CI under Xvfb) it logs one line and stays
/// silent: clips still load, volumes and mutes are still kept, nothing reaches the device.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, RaylibClip> clips = [];
    private readonly List<PlayingSound> effects = [];
    private readonly float[] volumes = [1f, 1f];
    private readonly bool[] muted = [false, false];
    private RaylibClip? music;
    private float musicVolume = 1f;
    private int nextId = 1;
    private bool disposed;

    private RaylibAudioBackend(bool deviceReady)
    {
        DeviceReady = deviceReady;
    }

    /// <summary>Whether the sound device opened; false means every play is silent.</summary>
    public bool DeviceReady { get; }

    /// <summary>Opens the sound device; without one the backend is silent, with one log line.</summary>
    public static RaylibAudioBackend Open()
    {
        // the libraries report a missing device in many lines of their own; ours says it once
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        QuietNativeErrors.Run(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var ready = Raylib.IsAudioDeviceReady();
        if (!ready)
        {
            Log.Warning("Audio: no sound device could be opened; the game plays without sound.");
        }

        return new RaylibAudioBackend(ready);
    }

    /// <inheritdoc/>
    public AudioClipHandle LoadClip(AudioClipData clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ObjectDisposedException.ThrowIf(disposed, this);
        var handle = new AudioClipHandle(nextId++, clip.Name);
        clips[handle.Id] = new RaylibClip(clip.Name, WavWriter.Encode(clip));
        return handle;
    }

    /// <inheritdoc/>
    public void UnloadClip(AudioClipHandle clip)
    {
        if (!clips.Remove(clip.Id, out var loaded))
        {
            return;
        }

        effects.RemoveAll(e => e.Clip == loaded);
        if (music == loaded)
        {
            music = null;
        }

        loaded.Dispose();
    }

    /// <inheritdoc/>
    public void Play(AudioClipHandle clip, AudioChannel channel, float volume = 1f, bool loop = false)
    {
        if (!clips.TryGetValue(clip.Id, out var loaded))
        {
            Log.Warning($"Audio: clip '{clip.Name}' is not loaded; not played.");
            return;
        }

        if (!DeviceReady)
        {
            return;
        }

        if (channel == AudioChannel.Music)
        {
            PlayMusic(loaded, volume, loop);
        }
        else
        {
            PlayEffect(loaded, volume, loop);
        }
    }

    /// <inheritdoc/>
    public void Stop(AudioChannel channel)
    {
        if (!DeviceReady)
        {
            music = channel == AudioChannel.Music ? null : music;
            return;
        }

        if (channel == AudioChannel.Music)
        {
            if (music?.Music is { } stream)
            {
                Raylib.StopMusicStream(stream);
            }

            music = null;
            return;
        }

        foreach (var effect in effects)
        {
            Raylib.StopSound(effect.Voice.Sound);
        }

        effects.Clear();
    }

    /// <inheritdoc/>
    public void SetVolume(AudioChannel channel, float volume)
    {
        volumes[(int)channel] = Math.Clamp(volume, 0f, 1f);
        ApplyVolumes(channel);
    }

    /// <inheritdoc/>
    public float GetVolume(AudioChannel channel) => volumes[(int)channel];

    /// <inheritdoc/>
    public void SetMuted(AudioChannel channel, bool muted)
    {
        this.muted[(int)channel] = muted;
        ApplyVolumes(channel);
    }

    /// <inheritdoc/>
    public bool IsMuted(AudioChannel channel) => muted[(int)channel];

    /// <inheritdoc/>
    public void Update()
    {
        if (!DeviceReady || disposed)
        {
            return;
        }

        if (music?.Music is { } stream)
        {
            Raylib.UpdateMusicStream(stream);
            if (!stream.Looping && !Raylib.IsMusicStreamPlaying(stream))
            {
                music = null;
            }
        }

        for (var i = effects.Count - 1; i >= 0; i--)
        {
            var effect = effects[i];
            if (Raylib.IsSoundPlaying(effect.Voice.Sound))
            {
                continue;
            }

            if (effect.Loop)
            {
                Raylib.PlaySound(effect.Voice.Sound);
            }
            else
            {
                effects.RemoveAt(i);
            }
        }
    }

    /// <summary>Stops every sound, frees every clip and closes the sound device.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        Stop(AudioChannel.Music);
        Stop(AudioChannel.Effect);
        foreach (var clip in clips.Values)
        {
            clip.Dispose();
        }

        clips.Clear();
        if (DeviceReady)
        {
            Raylib.CloseAudioDevice();
        }

        disposed = true;
    }

    private void PlayMusic(RaylibClip clip, float volume, bool loop)
    {
        if (music?.Music is { } current)
        {
            Raylib.StopMusicStream(current);
        }

        music = null;
        if (!clip.TryGetMusic(loop, out var stream))
        {
            return;
        }

        music = clip;
        musicVolume = volume;
        Raylib.SetMusicVolume(stream, Loudness(AudioChannel.Music, volume));
        Raylib.PlayMusicStream(stream);
    }

    private void PlayEffect(RaylibClip clip, float volume, bool loop)
    {
        if (!clip.TryGetFreeVoice(out var voice))
        {
            return;
        }

        // a voice taken over from an older play forgets that play
        effects.RemoveAll(e => e.Voice == voice);
        effects.Add(new PlayingSound(clip, voice, volume, loop));
        Raylib.SetSoundVolume(voice.Sound, Loudness(AudioChannel.Effect, volume));
        Raylib.PlaySound(voice.Sound);
    }

    private void ApplyVolumes(AudioChannel channel)
    {
        if (!DeviceReady || disposed)
        {
            return;
        }

        if (channel == AudioChannel.Music)
        {
            if (music?.Music is { } stream)
            {
                Raylib.SetMusicVolume(stream, Loudness(channel, musicVolume));
            }

            return;
        }

        foreach (var effect in effects)
        {
            Raylib.SetSoundVolume(effect.Voice.Sound, Loudness(channel, effect.Volume));
        }
    }

    private float Loudness(AudioChannel channel, float volume) =>
        muted[(int)channel] ? 0f : Math.Clamp(volume, 0f, 1f) * volumes[(int)channel];

    private sealed record PlayingSound(RaylibClip Clip, RaylibClip.Voice Voice, float Volume, bool Loop);
}
