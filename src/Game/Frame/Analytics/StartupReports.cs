using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame.Analytics;

/// <summary>The game manager's analytics events, sent through <see cref="EventReporter"/>.</summary>
public sealed class StartupReports : IStartupReports
{
    /// <inheritdoc />
    public void ReportError(string tag, string reason) => EventReporter.ReportError(tag, reason);

    /// <inheritdoc />
    public void ReportDailyLogin(int loginDays) => EventReporter.ReportDailyLogin(loginDays);

    /// <inheritdoc />
    public void ReportStartTime() => EventReporter.ReportStartTime();
}
