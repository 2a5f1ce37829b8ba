using FarmShop.Game.Data;
using FarmShop.Game.Data.Content;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>
/// Runs every content rule over a set of tables and languages and gives back the problems, each naming its entry:
/// the rules the game itself holds downloaded and shipped data to, then those of the pictures, texts and pacing.
/// </summary>
public static class ContentLinter
{
    public static ContentContext Run(GameDataTables data, IReadOnlyList<LanguageTable> languages)
    {
        var context = GameDataCheck.Run(new ContentContext(data));
        CustomerTipRules.Check(context, languages);
        EquipmentPieceRules.Check(context, languages);
        PacingRules.Check(context);
        EconomyRules.Check(context);
        TermRules.Check(context, languages);
        SpriteRules.Check(context);
        PictureRules.Check(context, languages);
        return context;
    }
}
