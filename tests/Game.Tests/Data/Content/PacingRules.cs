
using FarmShop.Game.Data.Content;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>
/// The opening of the game and the shape of the curves: a second crop within about 2 minutes, a first
/// dish within about 3, and prices that rise by steps a player can follow.
/// </summary>
public static class PacingRules
{
    /// <summary>Customers served in the first two minutes: the tutorial's guest and about one every 20 s after it.</summary>
    public const int CustomersInTwoMinutes = 3;

    /// <summary>The longest that the first dish's crops may take to grow, in seconds.</summary>
    public const int FirstDishGrowSeconds = 30;

    /// <summary>The largest rise of a price from one level to the next.</summary>
    public const double LargestStep = 2.5;

    public static void Check(ContentContext c)
    {
        var d = c.Data;
        var money = d.GuideInfoDic.Values.Where(s => s.Index < GuideRules.FirstOpenGuide && s.GuideType == 15 && s.RewardIndex == 1).Sum(s => s.RewardCount);
        var stars = new[] { 1, 11, 12, 23, 24 }.Sum(i => d.EquipDic.TryGetValue(i, out var e) ? e.Star.FirstOrDefault() : 0)
            + (d.CropDic.TryGetValue(CropRules.TutorialCrop, out var first) ? first.StarList.FirstOrDefault() : 0);
        var rates = d.Global.Dish.NormalStarRate;
        var counts = d.Global.Dish.NormalStarCount;
        var perDish = rates.Sum() > 0 ? rates.Zip(counts, (r, n) => r * n).Sum() / rates.Sum() : 0;
        var expectedStars = stars + (CustomersInTwoMinutes * perDish);
        var second = d.CropDic.Values.Where(crop => crop.RareValue == 0 && crop.Index != CropRules.TutorialCrop).MinBy(crop => crop.RequireStar);
        if (second != null)
        {
            c.Check(second.PriceList.FirstOrDefault() <= money, $"crop {second.Index}", $"the second crop costs {second.PriceList.FirstOrDefault()}, more than the tutorial's {money} coins");
            c.Check(second.RequireStar <= expectedStars, $"crop {second.Index}", $"the second crop needs {second.RequireStar} stars, a new player has about {expectedStars:0.#} after 2 minutes");
        }

        if (d.DishDic.TryGetValue(1, out var dish) && first != null && first.GrowthTime.Count > 0)
        {
            var grow = dish.MergeTable.GetValueOrDefault(CropRules.TutorialCrop) * first.GrowthTime[0];
            c.Check(dish.MergeTable.Keys.All(k => k == CropRules.TutorialCrop), "dish 1", "the first dish must need only the tutorial's crop");
            c.Check(grow <= FirstDishGrowSeconds, "dish 1", $"its crops take {grow} s to grow, more than {FirstDishGrowSeconds} s");
        }

        foreach (var crop in d.CropDic.Values)
        {
            Smooth(c, $"crop {crop.Index}", "priceList", crop.PriceList.Skip(1).ToList());
        }

        foreach (var product in d.ProductDic.Values)
        {
            Smooth(c, $"product {product.Index}", "unlockPrice", product.UnlockPrice.Skip(1).ToList());
        }
    }

    private static void Smooth(ContentContext c, string where, string name, IReadOnlyList<int> prices)
    {
        for (var i = 1; i < prices.Count; i++)
        {
            if (prices[i - 1] > 0 && prices[i] > prices[i - 1] * LargestStep)
            {
                c.Fail(where, $"{name} jumps from {prices[i - 1]} to {prices[i]}");
                return;
            }
        }
    }
}
