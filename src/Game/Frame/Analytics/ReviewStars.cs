
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The star value the review events carry.</summary>
public static class ReviewStars
{
    /// <summary>The stars rounded down to a multiple of 400 (in whole-number division, so negatives round toward 0).</summary>
    public static int Of(int stars) => stars / 400 * 400;
}
