namespace FarmShop.Game.Data;

/// <summary>
/// The soundness a set of game data needs before the game runs on it: every table the game plays from holds
/// entries and no price or cost is negative. Downloaded game data is held to it; data that fails it is not used.
/// </summary>
public static class GameDataCheck
{
    /// <summary>The problems of the set, each as "&lt;where&gt;: &lt;what is wrong&gt;"; empty when it is sound.</summary>
    public static IReadOnlyList<string> Problems(GameDataTables data)
    {
        var problems = new List<string>();
        void Required(string list, int count)
        {
            if (count == 0)
            {
                problems.Add($"list \"{list}\": it has no entries");
            }
        }

        void NotNegative(string where, string field, IEnumerable<int> values)
        {
            if (values.Any(v => v < 0))
            {
                problems.Add($"{where}: {field} must not be negative");
            }
        }

        Required("dish", data.DishDic.Count);
        Required("crop", data.CropDic.Count);
        Required("customer", data.CustomerDic.Count);
        Required("equipment", data.EquipDic.Count);
        Required("task", data.TaskDic.Count);
        Required("achievement", data.AchievementDic.Count);
        Required("guideInfo", data.GuideInfoDic.Count);
        Required("dialog", data.DialogDic.Count);
        Required("skillBook", data.SkillBookDic.Count);
        Required("product", data.ProductDic.Count);
        Required("collection", data.CollectionDic.Count);

        foreach (var dish in data.DishDic.Values)
        {
            NotNegative($"dish {dish.Index}", "prices", [dish.RefPrice, .. dish.Price, .. dish.UnlockPrice, .. dish.UnlockDiamond]);
        }

        foreach (var crop in data.CropDic.Values)
        {
            NotNegative($"crop {crop.Index}", "prices", [crop.RefPrice, .. crop.PriceList]);
        }

        foreach (var equipment in data.EquipDic.Values)
        {
            NotNegative($"equipment {equipment.Index}", "costs", [.. equipment.Price, .. equipment.Diamond, .. equipment.Material]);
        }

        foreach (var product in data.ProductDic.Values)
        {
            NotNegative($"product {product.Index}", "prices", [product.RefPrice, .. product.UnlockPrice]);
        }

        foreach (var book in data.SkillBookDic.Values)
        {
            NotNegative($"skill book {book.Index}", "shop prices", book.ShopPrice);
        }

        return problems;
    }
}
