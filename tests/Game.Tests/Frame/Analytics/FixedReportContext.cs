/*
 * Supplies the reporter with values a test can set instead of a running game's; expected strings
 * such as "星星数=3456" rely on the defaults here, so changing one breaks those tests.
 */
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Tests.Frame.Analytics;

/// <summary>Report values a test sets; fragment counts and levels by collection index.</summary>
public sealed class FixedReportContext : IReportContext
{
    public int InstallDays { get; set; } = 7;

    public int LoginDays { get; set; } = 12;

    public int Stars { get; set; } = 3456;

    public string Installer { get; set; } = "com.store";

    public bool MusicMuted { get; set; }

    public bool SoundMuted { get; set; }

    public bool MediaVolumeAudible { get; set; } = true;

    public string TimeSinceLastUse { get; set; } = "1-2小时";

    public Dictionary<int, int> FragmentCounts { get; } = [];

    public Dictionary<int, int> FragmentLevels { get; } = [];

    public int DailyAdShows { get; set; }

    /// <summary>
    /// An index that was not set counts as 0.
    /// </summary>
    public int GetFragmentCount(int index) => FragmentCounts.GetValueOrDefault(index);

    public int GetFragmentCountLevel(int index) => FragmentLevels.GetValueOrDefault(index);

    /// <summary>
    /// Increments first, so the day's first show returns 1.
    /// </summary>
    public int AddDailyAdShow() => ++DailyAdShows;
}
