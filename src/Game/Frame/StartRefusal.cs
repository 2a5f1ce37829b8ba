using FarmShop.Engine.Localization;

namespace FarmShop.Game.Frame;

/// <summary>
/// Why the game refuses to start, for the log and for the player: the reason in the log's words, and the term of
/// the text the player reads before the game closes, with its detail as the term's "arg1".
/// </summary>
public sealed record StartRefusal(string Reason, string Term, string Detail = "")
{
    /// <summary>"Farm Shop is already open in another window…": another copy holds the save.</summary>
    public const string AlreadyRunningTerm = "sta_alr_run";

    /// <summary>"Your progress cannot be opened…": the save cannot be opened or written.</summary>
    public const string SaveUnavailableTerm = "sta_sav_err";

    /// <summary>"The game's data folder cannot be made…": there is no folder to keep the save in.</summary>
    public const string NoDataFolderTerm = "sta_no_fol";

    /// <summary>The player's text in the language of <paramref name="translate"/>.</summary>
    public string Text(Func<string, string> translate) =>
        TermFormatter.Format(translate(Term), new Dictionary<string, object?> { ["arg1"] = Detail });
}
