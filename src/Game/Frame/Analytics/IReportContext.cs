
namespace FarmShop.Game.Frame.Analytics;

/// <summary>
/// The values of the player's saved state that the analytics events carry. The boot installs
/// <see cref="SavedReportContext"/>, which reads them from the save; before that <see cref="DefaultReportContext"/>
/// gives harmless values.
/// </summary>
public interface IReportContext
{
    /// <summary>Whole days since the first launch; 0 while no first-launch time is saved.</summary>
    int InstallDays { get; }

    /// <summary>The saved login-day count, raised by one each day.</summary>
    int LoginDays { get; }

    /// <summary>The player's current stars.</summary>
    int Stars { get; }

    /// <summary>The name of the package that installed the game; empty when unknown.</summary>
    string Installer { get; }

    /// <summary>True when the music switch is set (music muted).</summary>
    bool MusicMuted { get; }

    /// <summary>True when the sound switch is set (effects muted).</summary>
    bool SoundMuted { get; }

    /// <summary>True when the device's media volume is above 0.</summary>
    bool MediaVolumeAudible { get; }

    /// <summary>The bucket text of the time since the game was last used ("0-10分钟", "1-2小时", ...).</summary>
    string TimeSinceLastUse { get; }

    /// <summary>The saved count of fragments of the collection.</summary>
    int GetFragmentCount(int index);

    /// <summary>The level the collection's saved fragments have reached; 0 when none.</summary>
    int GetFragmentCountLevel(int index);

    /// <summary>Adds one to the day's count of shown adverts and returns the new count.</summary>
    int AddDailyAdShow();
}
