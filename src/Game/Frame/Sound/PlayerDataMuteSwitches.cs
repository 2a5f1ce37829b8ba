using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Frame.Sound;

/// <summary>
/// The mute switches as the player's settings data keeps them; while the save is closed (early in
/// the start or in a test without a save) they read as not muted and writes are kept in memory.
/// </summary>
public sealed class PlayerDataMuteSwitches : IMuteSwitchStore
{
    private readonly MemoryMuteSwitches closed = new();

    /// <inheritdoc/>
    public bool SoundSwitch
    {
        get => PlayerData.IsOpen ? PlayerData.SettingsData.SoundSwitch : closed.SoundSwitch;
        set
        {
            if (PlayerData.IsOpen)
            {
                PlayerData.SettingsData.SoundSwitch = value;
            }
            else
            {
                closed.SoundSwitch = value;
            }
        }
    }

    /// <inheritdoc/>
    public bool MusicSwitch
    {
        get => PlayerData.IsOpen ? PlayerData.SettingsData.MusicSwitch : closed.MusicSwitch;
        set
        {
            if (PlayerData.IsOpen)
            {
                PlayerData.SettingsData.MusicSwitch = value;
            }
            else
            {
                closed.MusicSwitch = value;
            }
        }
    }
}
