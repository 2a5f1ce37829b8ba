namespace FarmShop.Engine.Audio;

/// <summary>
/// The game's way to its sound: the backend that plays and the library of loaded clips. The
/// window build installs the sound device's backend at start; until then, and in headless runs,
/// a <see cref="SilentAudioRecorder"/> plays nothing and records what was asked. Game thread only.
/// </summary>
public static class Audio
{
    private static IAudioBackend backend = new SilentAudioRecorder(() => Timing.Time.UnscaledTime);

    /// <summary>The backend sounds play through.</summary>
    public static IAudioBackend Backend => backend;

    /// <summary>
    /// Where a library made without a source of its own gets its clips by name: the game installs
    /// its synthesised clips at start. Until then every name is unknown and plays silent.
    /// </summary>
    public static Func<string, AudioClipData?> ClipSource { get; set; } = static _ => null;

    /// <summary>The clips loaded into <see cref="Backend"/>, made from <see cref="ClipSource"/> on first use.</summary>
    public static AudioClipLibrary Library { get; private set; } = new(backend);

    /// <summary>
    /// Installs a backend with a fresh library over it. The previous backend is neither cleared nor
    /// disposed: whoever made it owns it.
    /// </summary>
    public static void Use(IAudioBackend replacement, Func<string, AudioClipData?>? source = null)
    {
        ArgumentNullException.ThrowIfNull(replacement);
        backend = replacement;
        Library = new AudioClipLibrary(replacement, source);
    }
}
