
/*
 * Checks the crop table that the context carries and adds a problem to the context for a rule that
 * fails, without stopping, so one run can report several faults. Check compares the set of keys
 * first, then walks the crops, and passes the ordinary ones on to CheckPlot for the rules of a
 * growing plot. Names, descriptions and sprite paths are recorded in the context along the way.
 * DishRules reads Ordinary and Rare as well, so changing either range also changes which crops a
 * dish may take.
 */
namespace FarmShop.Game.Data.Content;

/// <summary>The crop table: ordinary crops 1–14 on plots, rare crops 101–103 from adventures and gifts.</summary>
public static class CropRules
{
    public static readonly int[] Ordinary = Enumerable.Range(1, 14).ToArray();
    public static readonly int[] Rare = [101, 102, 103];

    /// <summary>The crop that the tutorial unlocks for free.</summary>
    public const int TutorialCrop = 3;

    public static void Check(ContentContext c)
    {
        var crops = c.Data.CropDic;
        // The keys are sorted before the comparison, so table order does not matter, but Ordinary
        // followed by Rare must itself stay ascending. A missing and a surplus crop both fail
        // here.
        c.Check(crops.Keys.Order().SequenceEqual(Ordinary.Concat(Rare)), "crop table", $"must hold crops 1–14 and 101–103, holds {string.Join(", ", crops.Keys)}");
        foreach (var crop in crops.Values)
        {
            var where = $"crop {crop.Index}";
            var rare = Rare.Contains(crop.Index);
            // Index range and rareValue must agree in both directions, because ContentContext.Item
            // tells rare from normal crops by rareValue.
            c.Check(rare == crop.RareValue > 0, where, rare ? "a rare crop needs rareValue above 0" : "an ordinary crop needs rareValue 0");
            c.Check(crop.Name == $"Crop{crop.Index}_Name", where, $"name must be the term Crop{crop.Index}_Name that the game computes");
            c.Term(where, crop.Name);
            c.Term(where, crop.Description);
            c.Check(crop.RefPrice > 0, where, "refPrice must be positive");
            c.Check(crop.RequireStar >= 0, where, "requireStar must not be negative");
            c.Sprite(where, SpritePaths.Crop(crop.Index));
            // Lists of different lengths give -1, so an ordinary crop then also fails the level
            // count in CheckPlot.
            var levels = c.SameLength(where, ("capacityList", crop.CapacityList.Count), ("growthTime", crop.GrowthTime.Count),
                ("priceList", crop.PriceList.Count), ("starList", crop.StarList.Count));
            if (!rare)
            {
                CheckPlot(c, where, crop, levels);
            }

            // With a rate of 0 the extra index is not looked at and may hold anything.
            if (crop.ExtraRate > 0)
            {
                c.Check(crops.ContainsKey(crop.ExtraIndex), where, $"extraIndex {crop.ExtraIndex} is no crop");
            }
        }

        if (crops.TryGetValue(TutorialCrop, out var first))
        {
            c.Check(first.RequireStar == 0 && first.PriceList.FirstOrDefault() == 0, $"crop {TutorialCrop}", "the tutorial unlocks it: requireStar and priceList[0] must be 0");
        }
    }

    private static void CheckPlot(ContentContext c, string where, GameCropData crop, int levels)
    {
        c.Check(levels >= 1, where, "a plot needs at least one level");
        c.Check(crop.CapacityList.All(v => v > 0), where, "every capacity must be positive");
        c.Check(crop.GrowthTime.All(v => v > 0), where, "every growth time must be positive");
        c.Check(crop.PriceList.All(v => v >= 0) && crop.StarList.All(v => v >= 0), where, "prices and stars must not be negative");
        c.Ascending(where, "capacityList", crop.CapacityList, strictly: false);
        // The first price is the unlock and stands apart from the upgrades: 500, 100, 200 passes,
        // while 0, 200, 100 fails.
        c.Ascending(where, "priceList after the unlock", crop.PriceList.Skip(1).ToList(), strictly: false);
        // Each level is paired with the next: times 60, 50, 50 pass, 60, 70 fail. A single level
        // makes no pair and passes.
        c.Check(crop.GrowthTime.Zip(crop.GrowthTime.Skip(1)).All(p => p.Second <= p.First), where, "growthTime must not grow with the level");
        c.Sprite(where, SpritePaths.Crop2(crop.Index));
        if (crop.Index is 3 or 4)
        {
            c.Sprite(where, SpritePaths.StatusCrop(crop.Index, 1));
            c.Sprite(where, SpritePaths.StatusCrop(crop.Index, 2));
        }
    }
}
