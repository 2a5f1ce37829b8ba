using System.Globalization;

namespace FarmShop.Game.Frame.Analytics;

/// <summary>The names of <see cref="EventReporter.ReportAdventure"/>: what happened, followed directly by the level.</summary>
public static class AdventureEvents
{
    /// <summary>"Start" and the level.</summary>
    public static string Start(int level) => "Start" + Number(level);

    /// <summary>"Finish" and the level.</summary>
    public static string Finish(int level) => "Finish" + Number(level);

    /// <summary>"Failue" and the level.</summary>
    public static string Failue(int level) => "Failue" + Number(level);

    private static string Number(int level) => level.ToString(CultureInfo.InvariantCulture);
}
