
namespace FarmShop.Game.Frame.Analytics;

/// <summary>
/// The report values before the boot installs <see cref="SavedReportContext"/>: no install or login days, no stars, no
/// installer, sound and music on, the media volume audible, no fragments, and a count of shown adverts that
/// lasts for the run.
/// </summary>
public sealed class DefaultReportContext : IReportContext
{
    private int dailyAdShows;

    /// <inheritdoc />
    public int InstallDays => 0;

    /// <inheritdoc />
    public int LoginDays => 0;

    /// <inheritdoc />
    public int Stars => 0;

    /// <inheritdoc />
    public string Installer => "";

    /// <inheritdoc />
    public bool MusicMuted => false;

    /// <inheritdoc />
    public bool SoundMuted => false;

    /// <inheritdoc />
    public bool MediaVolumeAudible => true;

    /// <inheritdoc />
    public string TimeSinceLastUse => "";

    /// <inheritdoc />
    public int GetFragmentCount(int index) => 0;

    /// <inheritdoc />
    public int GetFragmentCountLevel(int index) => 0;

    /// <inheritdoc />
    public int AddDailyAdShow() => Interlocked.Increment(ref dailyAdShows);
}
