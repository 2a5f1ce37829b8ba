namespace FarmShop.Engine.Audio;

/// <summary>
/// Plays clips on the music and effect channels. The window build plays through the sound
/// device; headless runs use <see cref="SilentAudioRecorder"/>. A backend without a working
/// device stays silent rather than failing. Game thread only.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Loads a clip so that it can be played; load each clip once and keep the handle.</summary>
    AudioClipHandle LoadClip(AudioClipData clip);

    /// <summary>Frees a loaded clip, stopping it where it plays. Unknown handles are ignored.</summary>
    void UnloadClip(AudioClipHandle clip);

    /// <summary>
    /// Starts a clip. On <see cref="AudioChannel.Music"/> it replaces the current music; on
    /// <see cref="AudioChannel.Effect"/> it plays alongside other effects. The loudness heard is
    /// <paramref name="volume"/> times the channel volume, and nothing while the channel is muted.
    /// </summary>
    void Play(AudioClipHandle clip, AudioChannel channel, float volume = 1f, bool loop = false);

    /// <summary>Stops everything playing on the channel.</summary>
    void Stop(AudioChannel channel);

    /// <summary>Sets the channel volume (0 to 1); sounds already playing follow it at once.</summary>
    void SetVolume(AudioChannel channel, float volume);

    /// <summary>The channel volume (0 to 1); 1 until set.</summary>
    float GetVolume(AudioChannel channel);

    /// <summary>Mutes or unmutes the channel without losing its volume; muted sounds keep running silently.</summary>
    void SetMuted(AudioChannel channel, bool muted);

    /// <summary>Whether the channel is muted.</summary>
    bool IsMuted(AudioChannel channel);

    /// <summary>Called once per frame to keep looping clips going and drop finished ones.</summary>
    void Update();
}
