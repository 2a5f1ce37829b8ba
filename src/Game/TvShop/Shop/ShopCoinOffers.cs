using FarmShop.Game.Data.Player;

namespace FarmShop.Game.TvShop.Shop;

/// <summary>
/// The shop's three coin offers: what each gives for its diamonds, growing with the star baseline, and how many
/// of each are left today (three a day).
/// </summary>
public static class ShopCoinOffers
{
    /// <summary>The number of offers.</summary>
    public const int Count = 3;

    /// <summary>Offers of each kind a day.</summary>
    public const int DailyLimit = 3;

    /// <summary>The diamonds each offer costs.</summary>
    public static IReadOnlyList<int> Costs { get; } = [100, 200, 500];

    /// <summary>The whole-number baseline the amounts grow with.</summary>
    public static int Baseline => (int)PlayerData.StarBaseLine;

    /// <summary>The coins an offer shows as its base (before its bonus) for a baseline.</summary>
    public static int Base(int offer, int baseline) => offer switch
    {
        0 => baseline * 500,
        1 => baseline * 1000,
        _ => baseline * 2500,
    };

    /// <summary>The bonus coins an offer adds for a baseline; none for the first.</summary>
    public static int Bonus(int offer, int baseline) => offer switch
    {
        0 => 0,
        1 => baseline * 80,
        _ => baseline * 250,
    };

    /// <summary>The coins an offer gives for a baseline: its base and its bonus.</summary>
    public static int Amount(int offer, int baseline) => Base(offer, baseline) + Bonus(offer, baseline);

    /// <summary>How many of an offer are left today.</summary>
    public static int Left(int offer) => offer switch
    {
        0 => PlayerData.DailyBuyCoin0,
        1 => PlayerData.DailyBuyCoin1,
        _ => PlayerData.DailyBuyCoin2,
    };

    /// <summary>Takes one of an offer for today.</summary>
    public static void TakeOne(int offer)
    {
        switch (offer)
        {
            case 0:
                PlayerData.DailyBuyCoin0 -= 1;
                break;
            case 1:
                PlayerData.DailyBuyCoin1 -= 1;
                break;
            default:
                PlayerData.DailyBuyCoin2 -= 1;
                break;
        }
    }
}
