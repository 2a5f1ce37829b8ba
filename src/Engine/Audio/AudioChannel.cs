namespace FarmShop.Engine.Audio;

/// <summary>The two sources the game plays through, each with its own volume and mute.</summary>
public enum AudioChannel
{
    /// <summary>Background music: one clip at a time; playing another replaces it.</summary>
    Music,

    /// <summary>Short effects: one-shots that overlap freely.</summary>
    Effect,
}
