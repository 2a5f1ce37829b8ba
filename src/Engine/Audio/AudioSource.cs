namespace FarmShop.Engine.Audio;

/// <summary>
/// One of the game's two players of sound: the music, which plays one clip at a time, or the
/// effects, which play one-shots that overlap. Volume and mute belong to the channel, so two
/// sources on one channel share them. Clips are named as the installed clip source names them.
/// </summary>
public sealed class AudioSource(AudioChannel channel)
{
    /// <summary>The channel this source plays on.</summary>
    public AudioChannel Channel { get; } = channel;

    /// <summary>The clip <see cref="Play"/> starts, or null for none.</summary>
    public string? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> loops the clip.</summary>
    public bool Loop { get; set; }

    /// <summary>The channel's volume (0 to 1); changing it changes sounds already playing.</summary>
    public float Volume
    {
        get => Audio.Backend.GetVolume(Channel);
        set => Audio.Backend.SetVolume(Channel, value);
    }

    /// <summary>Whether the channel is muted; muted sounds keep running without being heard.</summary>
    public bool Mute
    {
        get => Audio.Backend.IsMuted(Channel);
        set => Audio.Backend.SetMuted(Channel, value);
    }

    /// <summary>Starts <see cref="Clip"/>; on the music channel it replaces what plays. Nothing happens without a clip.</summary>
    public void Play()
    {
        if (Clip != null)
        {
            Audio.Library.Play(Clip, Channel, 1f, Loop);
        }
    }

    /// <summary>Stops everything playing on the channel.</summary>
    public void Stop() => Audio.Backend.Stop(Channel);

    /// <summary>Plays a clip once alongside whatever already plays, at <paramref name="volumeScale"/> of the channel volume.</summary>
    public void PlayOneShot(string clip, float volumeScale = 1f) => Audio.Library.Play(clip, Channel, volumeScale, loop: false);
}
