using FarmShop.Engine.Localization;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame.Tips;

/// <summary>
/// The refusal of too few stars, which always names the stars needed, so that the player knows how far they are
/// from what they tapped.
/// </summary>
public static class StarShortage
{
    /// <summary>The shortage's term as the refusal checks name it.</summary>
    public const string Term = "sta_not_enf";

    /// <summary>The line that names the stars needed.</summary>
    public const string CountTerm = "sta_not_enf_num";

    /// <summary>The translated refusal naming <paramref name="needed"/> stars.</summary>
    public static string Text(int needed) =>
        TermFormatter.Format(GameManagerLinks.Translate(CountTerm), new Dictionary<string, object?> { ["count"] = needed });

    /// <summary>
    /// The translated text of a refusal term: too few stars names <paramref name="starsNeeded"/>, any other
    /// shortage is its own term's text.
    /// </summary>
    public static string TextOf(string term, int starsNeeded) => term == Term ? Text(starsNeeded) : GameManagerLinks.Translate(term);
}
