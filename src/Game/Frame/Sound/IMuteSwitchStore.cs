
namespace FarmShop.Game.Frame.Sound;

/// <summary>
/// Where the player's two mute switches are kept. Both mean "muted" when true and are false
/// until the player sets them.
/// </summary>
public interface IMuteSwitchStore
{
    /// <summary>True mutes the sound effects.</summary>
    bool SoundSwitch { get; set; }

    /// <summary>True mutes the background music.</summary>
    bool MusicSwitch { get; set; }
}
