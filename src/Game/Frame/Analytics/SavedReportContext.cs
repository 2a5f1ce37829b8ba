using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Platform;

namespace FarmShop.Game.Frame.Analytics;

/// <summary>
/// The report values read from the player's save: install days from the first-launch time, the login days, the
/// stars, the mute switches, the time since the last use, the fragments, and the day's count of shown adverts in
/// its daily row, so that the milestones survive a restart and start again with each day. The installer comes
/// from the platform's install information. While the save is closed every value reads as a new player's and the
/// advert count is not kept.
/// </summary>
public sealed class SavedReportContext : IReportContext
{
    /// <inheritdoc />
    public int InstallDays => PlayerData.IsOpen ? TimeHelper.GetDay(PlayerData.FirstLaunchTime) : 0;

    /// <inheritdoc />
    public int LoginDays => PlayerData.IsOpen ? PlayerData.LoginDays : 0;

    /// <inheritdoc />
    public int Stars => PlayerData.IsOpen ? (int)PlayerData.Star : 0;

    /// <inheritdoc />
    public string Installer => AndroidInstallInfo.GetInstance().getInstaller();

    /// <inheritdoc />
    public bool MusicMuted => PlayerData.IsOpen && PlayerData.SettingsData.MusicSwitch;

    /// <inheritdoc />
    public bool SoundMuted => PlayerData.IsOpen && PlayerData.SettingsData.SoundSwitch;

    /// <inheritdoc />
    /// <remarks>The desktop has no media stream of its own: the game's own mutes say whether it is heard.</remarks>
    public bool MediaVolumeAudible => true;

    /// <inheritdoc />
    public string TimeSinceLastUse => PlayerData.IsOpen ? TimeHelper.GetInternalTime(PlayerData.LastUseAppTime) : "";

    /// <inheritdoc />
    public int GetFragmentCount(int index) => PlayerData.IsOpen ? PlayerData.GetFragmentCount(index) : 0;

    /// <inheritdoc />
    public int GetFragmentCountLevel(int index) => PlayerData.IsOpen ? PlayerData.GetFragmentCountLevel(index) : 0;

    /// <inheritdoc />
    public int AddDailyAdShow()
    {
        if (!PlayerData.IsOpen)
        {
            return 0;
        }

        PlayerData.DailyAdsTimes += 1;
        return PlayerData.DailyAdsTimes;
    }
}
