using FarmShop.Game.Data.Links;

namespace FarmShop.Game.Data.Player;

public static partial class PlayerData
{
    /// <summary>The player's settings: the two mute switches and the notification switch.</summary>
    public static class SettingsData
    {
        /// <summary>True mutes the sound effects; a write applies both mute switches in the sound manager at once.</summary>
        public static bool SoundSwitch
        {
            get => GetCommonValue(CommonDataType.SoundSwitch, false);
            set
            {
                SetCommon(value, CommonDataType.SoundSwitch);
                PlayerDataHooks.SoundSwitchesChanged();
            }
        }

        /// <summary>True mutes the music; a write applies both mute switches in the sound manager at once.</summary>
        public static bool MusicSwitch
        {
            get => GetCommonValue(CommonDataType.MusicSwitch, false);
            set
            {
                SetCommon(value, CommonDataType.MusicSwitch);
                PlayerDataHooks.SoundSwitchesChanged();
            }
        }

        /// <summary>Whether local notifications are scheduled when the game loses the focus.</summary>
        public static bool NotifySwitch { get => GetCommonValue(CommonDataType.NotifySwitch, true); set => SetCommon(value, CommonDataType.NotifySwitch); }
    }
}
