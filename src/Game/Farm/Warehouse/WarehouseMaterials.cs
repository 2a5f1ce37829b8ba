using FarmShop.Game.Data;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>The warehouse's upgrade materials (hammer, nail, board) and the warehouse's equipment record.</summary>
public static class WarehouseMaterials
{
    /// <summary>The hammer's item index.</summary>
    public const int Hammer = 501;

    /// <summary>The nail's item index.</summary>
    public const int Nail = 502;

    /// <summary>The board's item index.</summary>
    public const int Board = 503;

    /// <summary>The three materials in order.</summary>
    public static IReadOnlyList<int> Items { get; } = [Hammer, Nail, Board];

    /// <summary>The warehouse's equipment record, or none when the table lacks it.</summary>
    public static GameEquipData? Record => GameData.EquipDic.GetValueOrDefault(WarehouseManager.EquipmentIndex);

    /// <summary>The diamond price of one material.</summary>
    public static int Price => GameData.Global.Common.MaterialPrice;
}
