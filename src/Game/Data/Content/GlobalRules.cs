
/*
 * Checks the global tuning values, group by group, before rules that combine them with the crop
 * table. Check reads the groups from the context's Global data and reports each broken rule under
 * the group's name. It ends with CheckMaps, which multiplies two of the values tested earlier,
 * starInc and unlockStar, to see whether crops are within reach when a map opens. Nothing is
 * changed or kept between calls.
 */
namespace FarmShop.Game.Data.Content;

/// <summary>The global groups: parallel lists match and every value that a feature divides by or draws from is usable.</summary>
public static class GlobalRules
{
    /// <summary>Wood, copper, silver, gold and diamond boxes.</summary>
    public const int BoxKinds = 5;

    public static void Check(ContentContext c)
    {
        var g = c.Data.Global;
        // Rate and count belong together by position, so a list that is longer than its partner
        // would hold a weight without a count or a count without a weight.
        c.SameLength("global dish", ("normalStarRate", g.Dish.NormalStarRate.Count), ("normalStarCount", g.Dish.NormalStarCount.Count));
        c.SameLength("global dish", ("rareStarRate", g.Dish.RareStarRate.Count), ("rareStarCount", g.Dish.RareStarCount.Count));
        // Single weights may be 0, which rules that entry out, but with a sum of 0 there would be
        // nothing to draw from.
        c.Check(g.Dish.NormalStarRate.Sum() > 0 && g.Dish.RareStarRate.Sum() > 0, "global dish", "star drops need positive weights");
        c.Check(g.Farm.FastTimes >= 2 && g.Farm.FastDuration > 0, "global farm", "the speed-up must speed up and last");
        c.Check(g.Farm.CropRequireStarParam >= 0, "global farm", "cropRequireStarParam must not be negative");
        c.Check(g.Adventure.UnlockStar.Count == 3, "global adventure", "unlockStar needs one entry per map level (grassland, lakes, forest)");
        c.Ascending("global adventure", "unlockStar", g.Adventure.UnlockStar, strictly: true);
        // Entries 1 and 2 are the ones needed, and as lists start at 0 that takes at least three
        // entries. Entry 0 must still be a percentage from 0 to 100.
        c.Check(g.Adventure.BabyRate.Count >= 3 && g.Adventure.BabyRate.All(r => r is >= 0 and <= 100), "global adventure", "babyRate needs percentages for entries 1 and 2");
        // The count is tested first because Max throws on an empty list. With rewards of 100, 200
        // and 500 the limit must be 500 or more.
        c.Check(g.Achievement.DefaultMoneyList.Count > 0 && g.Achievement.DefaultMoneyLimit >= g.Achievement.DefaultMoneyList.Max(), "global achievement", "the money limit must not cut the listed rewards");
        c.Check(g.Common.StarInc > 0, "global common", "starInc must be positive");
        c.Check(g.Common.MaterialRate.Count == 3 && g.Common.MaterialRate.Sum() > 0, "global common", "materialRate needs weights for the three materials");
        c.Check(g.Common.MaterialPrice > 0, "global common", "materialPrice must be positive");
        c.Check(g.SkillBook.LotteryRateList.Count == 2, "global skillBook", "lotteryRateList needs one rate per book level");
        var w = g.Workhouse;
        // The length of this list is also a rule for products: ProductRules demands as many unlock
        // prices, unlock stars and stars per product as there are entries here.
        c.Check(w.ProductTime.Count > 0 && w.ProductTime.All(p => p is >= 0 and < 100), "global workhouse", "productTime holds percentages below 100");
        c.Ascending("global workhouse", "productTime", w.ProductTime, strictly: false);
        c.SameLength("global workhouse", ("equipWaitQueue", w.EquipWaitQueue.Count), ("equipWaitPrice", w.EquipWaitPrice.Count));
        c.Check(w.EquipWaitQueue.All(q => q is >= 1 and <= 10), "global workhouse", "a machine shows 1 to 10 queue slots");
        c.Check(w.TimePrice.Count == 2 && w.TimePrice.All(t => t > 0), "global workhouse", "timePrice needs two positive entries");
        c.Check(w.TransportTime > 0 && w.OederValue > 0, "global workhouse", "transportTime and oederValue must be positive");
        c.Check(w.RealRateList.All(r => r is >= 0 and <= 1), "global workhouse", "realRateList holds chances from 0 to 1");
        c.Check(g.Collection.TruckRate is >= 0 and <= 1 && g.Collection.ShopRate is >= 0 and <= 1, "global collection", "chances run from 0 to 1");
        c.Check(g.Box.BoxRate.Count == BoxKinds && g.Box.Coefficient.Count == BoxKinds && g.Box.AdsTimes.Count == BoxKinds, "global box", $"needs one entry per box kind ({BoxKinds})");
        // An empty order passes, and a kind may appear more than once; only numbers outside 0 to 4
        // are reported.
        c.Check(g.Box.DefaultOrder.All(k => k is >= 0 and < BoxKinds), "global box", "defaultOrder names box kinds 0 to 4");
        CheckMaps(c);
    }

    private static void CheckMaps(ContentContext c)
    {
        // a map opens with crops for the player: ordinary crops on every map, rare crops from the lakes on
        var g = c.Data.Global;
        // The loop follows the list's real length rather than the expected 3, so a list of the
        // wrong size is reported above and does not cause an index error here.
        for (var level = 0; level < g.Adventure.UnlockStar.Count; level++)
        {
            // With a starInc of 100 and an unlockStar of 3 the reach is 300. The comparisons below
            // are strict, so a crop requiring 299 stars counts and one requiring 300 does not.
            var reach = g.Common.StarInc * g.Adventure.UnlockStar[level];
            c.Check(c.Data.CropDic.Values.Any(crop => crop.RareValue == 0 && crop.RequireStar < reach), $"adventure map {level}", "opens before any ordinary crop is reached");
            // Map 0 is exempt from the rare crop rule. A rareValue of 0 marks a crop as ordinary,
            // and a greater one as rare.
            c.Check(level == 0 || c.Data.CropDic.Values.Any(crop => crop.RareValue > 0 && crop.RequireStar < reach), $"adventure map {level}", "opens before any rare crop is reached");
        }
    }
}
