
namespace FarmShop.Game.Frame.Links;

/// <summary>The analytics events that the game manager reports.</summary>
public interface IStartupReports
{
    /// <summary>Reports a failure under a tag with its reason.</summary>
    void ReportError(string tag, string reason);

    /// <summary>Reports the day's login with the new number of login days.</summary>
    void ReportDailyLogin(int loginDays);

    /// <summary>Reports a resume with the time since the last use, in buckets.</summary>
    void ReportStartTime();
}
