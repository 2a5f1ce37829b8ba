using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// The equipment's levels and bought flags, the products' levels and the product machines' making queues. The
/// equipment, products and machines read these when the scene starts and write each change at once.
/// </summary>
public static partial class PlayerData
{
    /// <summary>The equipment's level; -1 for equipment never stored (not owned, hidden).</summary>
    public static int GetEquipmentLevel(int index) => Db.GetEquipment(index).Level;

    /// <summary>Stores the equipment's level.</summary>
    public static void SetEquipmentLevel(int index, int level) => ChangeEquipment(index, e => e.Level = level);

    /// <summary>Whether the equipment's <paramref name="level"/> was bought; false for a level never stored.</summary>
    public static bool IsEquipmentBought(int index, int level) =>
        Db.GetEquipment(index).IsBought.TryGetValue(level, out var bought) && bought;

    /// <summary>Stores whether the equipment's <paramref name="level"/> is bought.</summary>
    public static void SetEquipmentBought(int index, int level, bool isBought) =>
        ChangeEquipment(index, e => e.IsBought[level] = isBought);

    /// <summary>
    /// The product's level. A product whose first unlock price is 0 counts as level 1 from the start; a product with
    /// a price stays at level 0 until it is unlocked.
    /// </summary>
    public static int GetProductLevel(int index)
    {
        var level = Db.GetProductData(index).Level;
        if (!GameData.ProductDic.TryGetValue(index, out var product) || product.UnlockPrice.Count == 0)
        {
            Log.Warning($"PlayerData: product {index} is not in the product table with an unlock price; its stored level {level} is used.");
            return level;
        }

        return product.UnlockPrice[0] == 0 && level == 0 ? 1 : level;
    }

    /// <summary>Raises the product's stored level by one.</summary>
    public static void UpgradeProductLevel(int index)
    {
        var product = Db.GetProductData(index);
        product.Level += 1;
        Db.Update(product);
    }

    /// <summary>The making-queue record of the machine (stored or default); the caller keeps it and changes it directly.</summary>
    public static ProductEquipment GetProductEquipment(ProductEquipmentType type) => Db.GetProductEquipmentData(type);

    /// <summary>Stores the machine's making queue; no record does nothing.</summary>
    public static void UpdateProductEquipmentData(ProductEquipment? data)
    {
        if (data != null)
        {
            Db.Update(data);
        }
    }

    private static void ChangeEquipment(int index, Action<EquipmentData> change)
    {
        var equipment = Db.GetEquipment(index);
        change(equipment);
        Db.Update(equipment);
    }
}
