using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Audio;

/// <summary>
/// Makes each clip on first use, loads it into the backend and keeps the handle, so that a clip
/// is generated and loaded once however often it plays. Game thread only.
/// </summary>
public sealed class AudioClipLibrary
{
    private readonly IAudioBackend backend;
    private readonly Func<string, AudioClipData?> source;
    private readonly Dictionary<string, AudioClipHandle?> handles = new(StringComparer.Ordinal);

    /// <summary>
    /// Makes a library over the backend; clips come from <paramref name="source"/>, by default from
    /// whatever <see cref="Audio.ClipSource"/> holds when a clip is first asked for.
    /// </summary>
    public AudioClipLibrary(IAudioBackend backend, Func<string, AudioClipData?>? source = null)
    {
        this.backend = backend;
        this.source = source ?? (static name => Audio.ClipSource(name));
    }

    /// <summary>The loaded clip of the name, or null (logged once) when no clip has that name.</summary>
    public AudioClipHandle? Get(string name)
    {
        if (handles.TryGetValue(name, out var known))
        {
            return known;
        }

        var clip = source(name);
        if (clip == null)
        {
            Log.Warning($"Audio: no clip named '{name}'; it stays silent.");
        }

        var handle = clip == null ? (AudioClipHandle?)null : backend.LoadClip(clip);
        handles[name] = handle;
        return handle;
    }

    /// <summary>Plays the named clip when it exists; an unknown name is silent.</summary>
    public void Play(string name, AudioChannel channel, float volume = 1f, bool loop = false)
    {
        if (Get(name) is { } handle)
        {
            backend.Play(handle, channel, volume, loop);
        }
    }

    /// <summary>Unloads every clip from the backend.</summary>
    public void Clear()
    {
        foreach (var handle in handles.Values)
        {
            if (handle is { } loaded)
            {
                backend.UnloadClip(loaded);
            }
        }

        handles.Clear();
    }
}
