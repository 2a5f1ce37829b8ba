using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data;

/// <summary>Installs a set of game-data tables for one test and puts the earlier set back after it.</summary>
public sealed class GameDataScope : IDisposable
{
    private readonly GameDataTables previous = GameData.Tables;

    public GameDataScope(GameDataTables tables) => GameData.Use(tables);

    public void Dispose() => GameData.Use(previous);
}
