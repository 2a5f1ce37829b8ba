using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>Runs every content rule over a set of tables and languages and gives back the problems, each naming its entry.</summary>
public static class ContentLinter
{
    public static ContentContext Run(GameDataTables data, IReadOnlyList<LanguageTable> languages)
    {
        var context = new ContentContext(data, languages);
        GlobalRules.Check(context);
        CropRules.Check(context);
        DishRules.Check(context);
        CustomerRules.Check(context);
        EquipmentRules.Check(context);
        EquipmentPieceRules.Check(context);
        ProductRules.Check(context);
        ProgressionRules.Check(context);
        GuideRules.Check(context);
        PacingRules.Check(context);
        TermRules.Check(context);
        SpriteRules.Check(context);
        return context;
    }
}
