namespace FarmShop.Game.Data.Content;

/// <summary>
/// Every amount the player pays or is paid, and every time the player waits, within a range the game can count:
/// no price, cost or reward is negative or so large that a sale or a sum of them overflows the purse, and no
/// wait is longer than a day.
/// </summary>
public static class LimitRules
{
    /// <summary>The largest single price, cost or reward; the largest the game ships is under 3 million.</summary>
    public const int MaxAmount = 100_000_000;

    /// <summary>The longest single growing, cooking or making time, in seconds.</summary>
    public const int MaxSeconds = 24 * 60 * 60;

    public static void Check(ContentContext c)
    {
        var d = c.Data;
        foreach (var dish in d.DishDic.Values)
        {
            Amounts(c, $"dish {dish.Index}", "prices", [dish.RefPrice, .. dish.Price, .. dish.UnlockPrice, .. dish.UnlockDiamond]);
            Seconds(c, $"dish {dish.Index}", "cookTime", [dish.CookTime]);
        }

        foreach (var crop in d.CropDic.Values)
        {
            Amounts(c, $"crop {crop.Index}", "prices", [crop.RefPrice, .. crop.PriceList]);
            Seconds(c, $"crop {crop.Index}", "growthTime", crop.GrowthTime);
        }

        foreach (var equipment in d.EquipDic.Values)
        {
            Amounts(c, $"equipment {equipment.Index}", "costs", [.. equipment.Price, .. equipment.Diamond, .. equipment.Material]);
        }

        foreach (var product in d.ProductDic.Values)
        {
            Amounts(c, $"product {product.Index}", "prices", [product.RefPrice, .. product.UnlockPrice]);
            Seconds(c, $"product {product.Index}", "makeTime", [product.MakeTime]);
        }

        foreach (var book in d.SkillBookDic.Values)
        {
            Amounts(c, $"skill book {book.Index}", "shop prices", book.ShopPrice);
        }

        foreach (var customer in d.CustomerDic.Values)
        {
            Amounts(c, $"customer {customer.Index}", "payments and gifts", [customer.DiamondNum, .. customer.GiftCount]);
        }

        foreach (var task in d.TaskDic.Values)
        {
            Amounts(c, $"task {task.Index}", "rewards", [task.RewardMoney, task.RewardDiamond]);
        }

        foreach (var achievement in d.AchievementDic.Values)
        {
            Amounts(c, $"achievement {achievement.Index}", "rewards", [achievement.RewardDiamond, achievement.MoneyReward]);
        }

        foreach (var step in d.GuideInfoDic.Values)
        {
            Amounts(c, $"guide step {step.Index}", "rewardCount", [step.RewardCount]);
        }
    }

    private static void Amounts(ContentContext c, string where, string field, IEnumerable<int> values)
    {
        c.Check(values.All(v => v is >= 0 and <= MaxAmount), where, $"{field} must not be negative nor pass {MaxAmount:N0}");
    }

    private static void Seconds(ContentContext c, string where, string field, IEnumerable<int> values)
    {
        c.Check(values.All(v => v <= MaxSeconds), where, $"{field} must not pass a day ({MaxSeconds} s)");
    }
}
