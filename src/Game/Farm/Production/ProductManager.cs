using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// The workshop's controller: it owns the making-time rule of products, unlocks and upgrades products, and runs
/// the collecting routines of the three product machines, so a collection goes on while the panel that asked for
/// it closes.
/// </summary>
public sealed class ProductManager : Component
{
    /// <summary>Seconds per unit of a product's making time in the game data.</summary>
    public const int TimeUnit = 60;

    /// <summary>The scene's product manager, found on first use.</summary>
    public static ProductManager? Instance => SceneLookup<ProductManager>.Instance;

    /// <summary>
    /// The making time in seconds at a level index: the data's time in units, shortened by the level's percentage;
    /// a level beyond the list uses its last entry. A product the table lacks takes 0 s (logged).
    /// </summary>
    public static double GetProductMakingTime(int productIndex, int level)
    {
        if (!GameData.ProductDic.TryGetValue(productIndex, out var product))
        {
            Log.Warning($"ProductManager: product {productIndex} is not in the product table; it takes no time.");
            return 0;
        }

        var percents = GameData.Global.Workhouse.ProductTime;
        var k = Math.Clamp(level, 0, Math.Max(percents.Count - 1, 0));
        var percent = percents.Count > 0 ? percents[k] : 0;
        return (1 - (percent / 100.0)) * ((double)product.MakeTime * TimeUnit);
    }

    /// <summary>The making time at the product's current level (a locked product counts as the first level).</summary>
    public static double GetCurProductMakingTime(int productIndex)
    {
        var level = PlayerData.GetProductLevel(productIndex);
        return GetProductMakingTime(productIndex, level > 0 ? level - 1 : 0);
    }

    /// <summary>
    /// Pays for one level step of the product and takes it (level 0 to 1 unlocks it). The panels check the stars and
    /// the money first; a step the price list lacks costs nothing. The product's level always ends one above where it
    /// was, also for a free product whose stored level lags one behind; the price and the level are stored in one write.
    /// </summary>
    public static void UpgradeProduct(int index)
    {
        var level = PlayerData.GetProductLevel(index);
        var prices = GameData.ProductDic.TryGetValue(index, out var product) ? product.UnlockPrice : [];
        PlayerData.InOneWrite(() =>
        {
            if (level >= 0 && level < prices.Count)
            {
                PlayerData.Money -= prices[level];
            }

            // a free product reads level 1 while its stored level is still 0: the stored level must reach the level
            // paid for, or the first upgrade would take the money and change nothing
            do
            {
                PlayerData.UpgradeProductLevel(index);
            }
            while (PlayerData.GetProductLevel(index) <= level);
        });

        EventReporter.ReportProductUpgrade(index, level);
    }

    /// <summary>The machine of a kind standing in the scene, if any.</summary>
    public static BaseProductEquipment? MachineOf(ProductEquipmentType type) => type switch
    {
        ProductEquipmentType.Snack => SnacksEquipment.Instance,
        ProductEquipmentType.Jam => JamEquipment.Instance,
        ProductEquipmentType.Icecream => IceCreamEquipment.Instance,
        _ => null,
    };

    /// <summary>The machines in the scene, snacks, jam, then ice cream.</summary>
    public static IEnumerable<BaseProductEquipment> Machines()
    {
        foreach (var type in (ProductEquipmentType[])[ProductEquipmentType.Snack, ProductEquipmentType.Jam, ProductEquipmentType.Icecream])
        {
            if (MachineOf(type) is { } machine)
            {
                yield return machine;
            }
        }
    }

    /// <summary>Collects one finished product of that kind from its machine; nothing when that machine is not in the scene.</summary>
    public void HarvestSingleProduct(GameProductData productData, Transform? slot)
    {
        ArgumentNullException.ThrowIfNull(productData);
        if (MachineOf(productData.ProductionType) is { } machine)
        {
            StartRoutine(machine.HarvestSingleProduct(productData.Index, slot));
        }
    }

    /// <summary>Whether some machine in the scene holds a finished product to collect.</summary>
    public static bool HasFinishedProduct() => Machines().Any(m => m.equipRecord is { finishQueue.Count: > 0 });

    /// <summary>Whether some machine in the scene is making or has products waiting to be made.</summary>
    public static bool IsMakingProduct() => Machines().Any(m => m.equipRecord is { } r && (r.curProductIndex > 0 || r.waitQueue.Count > 0));

    /// <summary>Collects everything from every machine in the scene; the three collections run side by side.</summary>
    public void HarvestAllProduct()
    {
        foreach (var machine in Machines())
        {
            StartRoutine(machine.HarvestProduct());
        }
    }

    /// <summary>Whether some machine in the scene has finished all its work and waits to be collected.</summary>
#pragma warning disable IDE1006 // the name is the one other code calls, spelling kept
    public bool isAllProductEquipmentMakeFinished() => Machines().Any(m => m.IsAllProductMakeFinished());
#pragma warning restore IDE1006
}
