using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data;

/// <summary>The game data the game ships, read once for all tests.</summary>
public static class ShippedGameData
{
    private static readonly Lazy<GameDataTables> tables = new(() =>
        GameDataReader.Read(GameAssets.LoadText(GameData.AssetPath) ?? throw new FileNotFoundException(GameData.AssetPath), GameData.AssetPath));

    public static GameDataTables Tables => tables.Value;
}
