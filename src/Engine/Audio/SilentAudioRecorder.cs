using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Audio;

/// <summary>
/// An audio backend that plays nothing and records every play, so that headless tests can read
/// which sounds the game made, on which channel, how loud and when.
/// </summary>
public sealed class SilentAudioRecorder : IAudioBackend
{
    private readonly Func<double> clock;
    private readonly Dictionary<int, string> clips = [];
    private readonly List<PlayedSound> plays = [];
    private readonly float[] volumes = [1f, 1f];
    private readonly bool[] muted = [false, false];
    private int nextId = 1;

    /// <summary>Makes a recorder that stamps plays with <paramref name="clock"/> (seconds); without one every stamp is 0.</summary>
    public SilentAudioRecorder(Func<double>? clock = null)
    {
        this.clock = clock ?? (() => 0);
    }

    /// <summary>Every play so far, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Plays => plays;

    /// <summary>The name of the music clip now playing, or null when the music is stopped.</summary>
    public string? CurrentMusic { get; private set; }

    /// <summary>The names of the clips now loaded.</summary>
    public IReadOnlyCollection<string> LoadedClips => clips.Values;

    /// <summary>Forgets the recorded plays; loaded clips, volumes and mutes stay.</summary>
    public void ClearPlays() => plays.Clear();

    /// <inheritdoc/>
    public AudioClipHandle LoadClip(AudioClipData clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var handle = new AudioClipHandle(nextId++, clip.Name);
        clips[handle.Id] = clip.Name;
        return handle;
    }

    /// <inheritdoc/>
    public void UnloadClip(AudioClipHandle clip)
    {
        if (clips.Remove(clip.Id) && CurrentMusic == clip.Name)
        {
            CurrentMusic = null;
        }
    }

    /// <inheritdoc/>
    public void Play(AudioClipHandle clip, AudioChannel channel, float volume = 1f, bool loop = false)
    {
        if (!clips.TryGetValue(clip.Id, out string? name))
        {
            Log.Warning($"Audio: clip '{clip.Name}' is not loaded; not played.");
            return;
        }

        plays.Add(new PlayedSound(name, channel, volume, loop, muted[(int)channel], clock()));
        if (channel == AudioChannel.Music)
        {
            CurrentMusic = name;
        }
    }

    /// <inheritdoc/>
    public void Stop(AudioChannel channel)
    {
        if (channel == AudioChannel.Music)
        {
            CurrentMusic = null;
        }
    }

    /// <inheritdoc/>
    public void SetVolume(AudioChannel channel, float volume) => volumes[(int)channel] = Math.Clamp(volume, 0f, 1f);

    /// <inheritdoc/>
    public float GetVolume(AudioChannel channel) => volumes[(int)channel];

    /// <inheritdoc/>
    public void SetMuted(AudioChannel channel, bool muted) => this.muted[(int)channel] = muted;

    /// <inheritdoc/>
    public bool IsMuted(AudioChannel channel) => muted[(int)channel];

    /// <inheritdoc/>
    public void Update()
    {
    }

    /// <inheritdoc/>
    public void Dispose() => clips.Clear();
}
