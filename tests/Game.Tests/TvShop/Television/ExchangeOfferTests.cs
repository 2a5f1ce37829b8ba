using FarmShop.Game.Data;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Support;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>The exchange's offers: which crops trade by the warehouse capacity, and how many by their prices.</summary>
public sealed class ExchangeOfferTests
{
    // crop 1 is priced 20, crop 2 30, crop 3 10 and needs 100 stars; crop 101 is rare
    private static readonly GameDataTables tables = new()
    {
        CropDic = new Dictionary<int, GameCropData>
        {
            [1] = new() { Index = 1, RefPrice = 20 },
            [2] = new() { Index = 2, RefPrice = 30 },
            [3] = new() { Index = 3, RefPrice = 10, RequireStar = 100 },
            [101] = new() { Index = 101, RefPrice = 60, RareValue = 1 },
        },
    };

    [Theory(DisplayName = "With capacity 300 only crops above 30 are drawn to give and below 15 (unlocked) to receive; otherwise the most and the fewest stand; rare crops never trade, and no crop is traded for itself.")]
    // 10 of 40 priced 20 for a crop priced 30: 10 × 20 / 30 = 6, × 3 / 4 = 4; the advert's 20 give 13, × 6 / 5 = 15
    [InlineData(new[] { 40, 0, 12, 900 }, 0, false, 0, 1, 10, 2, 4)]
    [InlineData(new[] { 40, 0, 12, 900 }, 0, true, 0, 1, 20, 2, 15)]
    // a stock of 3 gives one crop in both offers, and gets one at least; crop 1 (3 < 15) is no crop to receive while it is given
    [InlineData(new[] { 3, 0, 1, 0 }, 0, false, 0, 1, 1, 2, 1)]
    [InlineData(new[] { 3, 0, 1, 0 }, 0, true, 0, 1, 1, 2, 1)]
    // 31 and 31 are both above 30: the draw picks the second; 30 and 30 are not, and the first of the most stands
    [InlineData(new[] { 31, 31, 5, 0 }, 0, false, 1, 2, 7, 3, 15)]
    [InlineData(new[] { 30, 30, 5, 0 }, 0, false, 1, 1, 7, 3, 10)]
    // with 100 stars crop 3 is unlocked too, so two crops can be received and the draw picks the second
    [InlineData(new[] { 40, 0, 12, 0 }, 100, false, 1, 1, 10, 3, 15)]
    public void Offers(int[] stock, int stars, bool isAd, int pick, int give, int giveCount, int get, int getCount)
    {
        using var world = new TestWorld().WithTables(tables);
        var random = new FractionRandom(0);
        random.Integers.Enqueue(pick);
        random.Integers.Enqueue(pick);
        using var scope = new RandomSourceScope(random);
        var cropStock = new[] { 1, 2, 3, 101 }.Zip(stock, (c, n) => new KeyValuePair<int, int>(c, n)).ToList();

        Assert.Equal(new ExchangeOffer(give, giveCount, get, getCount), ExchangeOffer.Build(cropStock, 300, stars, isAd));
    }
}
