using FarmShop.Game.Data;
using FarmShop.Game.Tests.Data.Content;

namespace FarmShop.Game.Tests.Data;

/// <summary>The content the game ships (its tables and its language tables), read once for a test class.</summary>
public sealed class ShippedContent
{
    public GameDataTables Tables { get; } = ShippedGameData.Tables;

    public LanguageTable[] Languages { get; } = LanguageTable.ShippedCodes.Select(LanguageTable.Load).ToArray();
}
