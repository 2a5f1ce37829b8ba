using System.Runtime.InteropServices;
using FarmShop.Engine.Logging;
using Raylib_cs;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// One clip in the sound device, kept as its WAV file. The first effect play makes a sound of it
/// and later overlapping plays make aliases that share its samples, up to <see cref="MaxVoices"/>;
/// the first music play opens a stream over a native copy of the file, which the stream reads
/// from for as long as it lives.
/// </summary>
internal sealed unsafe class RaylibClip(string name, byte[] wav) : IDisposable
{
    /// <summary>How many copies of one clip may sound at once; a further play restarts the oldest.</summary>
    public const int MaxVoices = 6;

    private readonly List<Voice> voices = [];
    private byte* musicData;
    private Music? music;
    private bool failed;
    private int nextRestart;

    /// <summary>The clip's name, for the log.</summary>
    public string Name { get; } = name;

    /// <summary>The music stream, once the clip was played as music.</summary>
    public Music? Music => music;

    /// <summary>A voice of the clip that is not sounding now, made when needed; false when the clip cannot be loaded.</summary>
    public bool TryGetFreeVoice(out Voice voice)
    {
        voice = null!;
        if (!EnsureSound())
        {
            return false;
        }

        foreach (var candidate in voices)
        {
            if (!Raylib.IsSoundPlaying(candidate.Sound))
            {
                voice = candidate;
                return true;
            }
        }

        if (voices.Count < MaxVoices)
        {
            voice = new Voice(Raylib.LoadSoundAlias(voices[0].Sound), alias: true);
            voices.Add(voice);
            return true;
        }

        voice = voices[nextRestart];
        nextRestart = (nextRestart + 1) % voices.Count;
        return true;
    }

    /// <summary>The clip's music stream set to loop or not; false when the clip cannot be streamed.</summary>
    public bool TryGetMusic(bool loop, out Music stream)
    {
        stream = default;
        if (music == null && !failed)
        {
            OpenMusic();
        }

        if (music is not { } opened)
        {
            return false;
        }

        opened.Looping = loop;
        music = opened;
        stream = opened;
        return true;
    }

    /// <summary>Frees the sounds, the stream and the native copy.</summary>
    public void Dispose()
    {
        // aliases go before the sound whose samples they share
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            Raylib.StopSound(voices[i].Sound);
            if (voices[i].Alias)
            {
                Raylib.UnloadSoundAlias(voices[i].Sound);
            }
            else
            {
                Raylib.UnloadSound(voices[i].Sound);
            }
        }

        voices.Clear();
        if (music is { } stream)
        {
            Raylib.StopMusicStream(stream);
            Raylib.UnloadMusicStream(stream);
            music = null;
        }

        if (musicData != null)
        {
            NativeMemory.Free(musicData);
            musicData = null;
        }
    }

    private bool EnsureSound()
    {
        if (voices.Count > 0)
        {
            return true;
        }

        if (failed)
        {
            return false;
        }

        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        var sound = Raylib.IsWaveValid(wave) ? Raylib.LoadSoundFromWave(wave) : default;
        if (Raylib.IsWaveValid(wave))
        {
            Raylib.UnloadWave(wave);
        }

        if (!Raylib.IsSoundValid(sound))
        {
            Fail("sound");
            return false;
        }

        voices.Add(new Voice(sound, alias: false));
        return true;
    }

    private void OpenMusic()
    {
        // the stream decodes from this memory while it plays, so it must not move or be freed before it
        musicData = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(musicData, wav.Length));
        fixed (byte* type = ".wav\0"u8)
        {
            var stream = Raylib.LoadMusicStreamFromMemory((sbyte*)type, musicData, wav.Length);
            if (Raylib.IsMusicValid(stream))
            {
                music = stream;
                return;
            }
        }

        NativeMemory.Free(musicData);
        musicData = null;
        Fail("music stream");
    }

    private void Fail(string what)
    {
        failed = true;
        Log.Warning($"Audio: clip '{Name}' could not be loaded as a {what}; it stays silent.");
    }

    /// <summary>One playable copy of the clip.</summary>
    internal sealed class Voice(Sound sound, bool alias)
    {
        /// <summary>The device's sound.</summary>
        public Sound Sound { get; } = sound;

        /// <summary>Whether the sound shares the samples of the clip's first voice.</summary>
        public bool Alias { get; } = alias;
    }
}
