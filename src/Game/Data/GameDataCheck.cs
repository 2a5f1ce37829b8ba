using FarmShop.Game.Data.Content;

namespace FarmShop.Game.Data;

/// <summary>
/// The soundness a set of game data needs before the game runs on it: every table the game plays from holds the
/// entries whose indexes the game fixes, every entry holds what its feature reads, every reference names something
/// that exists, and every amount and time is in range. Downloaded game data that fails it is not used; the shipped
/// data is held to it at every start and by the content tests.
/// </summary>
public static class GameDataCheck
{
    /// <summary>The problems of the set, each as "&lt;where&gt;: &lt;what is wrong&gt;"; empty when it is sound.</summary>
    public static IReadOnlyList<string> Problems(GameDataTables data) => Run(new ContentContext(data)).Problems;

    /// <summary>Runs every rule the game plays by over the context's tables and gives the context back.</summary>
    public static ContentContext Run(ContentContext context)
    {
        var data = context.Data;
        Required(context, "dish", data.DishDic.Count);
        Required(context, "crop", data.CropDic.Count);
        Required(context, "customer", data.CustomerDic.Count);
        Required(context, "equipment", data.EquipDic.Count);
        Required(context, "task", data.TaskDic.Count);
        Required(context, "achievement", data.AchievementDic.Count);
        Required(context, "guideInfo", data.GuideInfoDic.Count);
        Required(context, "dialog", data.DialogDic.Count);
        Required(context, "skillBook", data.SkillBookDic.Count);
        Required(context, "product", data.ProductDic.Count);
        Required(context, "collection", data.CollectionDic.Count);
        LimitRules.Check(context);
        GlobalRules.Check(context);
        CropRules.Check(context);
        DishRules.Check(context);
        CustomerRules.Check(context);
        EquipmentRules.Check(context);
        ProductRules.Check(context);
        ProgressionRules.Check(context);
        GuideRules.Check(context);
        return context;
    }

    private static void Required(ContentContext context, string list, int count) =>
        context.Check(count > 0, $"list \"{list}\"", "it has no entries");
}
