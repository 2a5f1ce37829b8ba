using FarmShop.Game.Data;
using FarmShop.Game.Data.Content;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Progression.Tasks;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>
/// The economy's first walls: the early payouts stay in proportion to what a dish sells for, the first warehouse
/// holds a few harvests of the first fields, and its first upgrade's materials come from the open guides that a
/// new player follows in the first hour.
/// </summary>
public static class EconomyRules
{
    /// <summary>The most first dishes an early task or a first achievement level may pay.</summary>
    public const int EarlyPayoutDishes = 20;

    /// <summary>The harvests of the first fields that the first warehouse must hold.</summary>
    public const int FirstWarehouseHarvests = 3;

    /// <summary>The ordinary crops of the first fields: wheat, sugar cane and the hen house.</summary>
    public const int FirstFields = 3;

    public static void Check(ContentContext c)
    {
        var d = c.Data;
        if (!d.DishDic.TryGetValue(1, out var dish) || dish.Price.Count == 0)
        {
            return;
        }

        var ceiling = EarlyPayoutDishes * dish.Price[0];
        var baseline = PlayerData.StarBaseLineAt(0, TaskManager.MoneyFloorStars);
        foreach (var task in d.TaskDic.Values)
        {
            var money = (int)(baseline * task.RewardMoney);
            c.Check(money <= ceiling, $"task {task.Index}", $"a new shop's task pays {money} coins, more than {EarlyPayoutDishes} first dishes ({ceiling})");
        }

        var list = d.Global.Achievement.DefaultMoneyList;
        foreach (var achievement in d.AchievementDic.Values.Where(a => a.RewardDiamond == 0 && a.MoneyStartIndex < list.Count))
        {
            var money = list[achievement.MoneyStartIndex];
            c.Check(money <= ceiling, $"achievement {achievement.Index}", $"its first level pays {money} coins, more than {EarlyPayoutDishes} first dishes ({ceiling})");
        }

        for (var i = 1; i < list.Count; i++)
        {
            c.Check(list[i] <= list[i - 1] * PacingRules.LargestStep, "global achievement", $"defaultMoneyList jumps from {list[i - 1]} to {list[i]}");
        }

        if (!d.EquipDic.TryGetValue(WarehouseManager.EquipmentIndex, out var warehouse) || warehouse.SpecialParamList.Count == 0)
        {
            return;
        }

        var harvest = d.CropDic.Values.Where(crop => crop.RareValue == 0 && crop.CapacityList.Count > 0).OrderBy(crop => crop.RequireStar)
            .Take(FirstFields).Sum(crop => crop.CapacityList[0]);
        c.Check(warehouse.SpecialParamList[0] >= FirstWarehouseHarvests * harvest, "equipment 7",
            $"the first warehouse holds {warehouse.SpecialParamList[0]}, less than {FirstWarehouseHarvests} harvests of the first fields ({harvest} each)");
        var needed = warehouse.Material.Count > 1 ? warehouse.Material[1] : 0;
        var guides = d.GuideInfoDic.Values.Where(step => step.Index >= GuideRules.FirstOpenGuide).ToList();
        foreach (var material in WarehouseMaterials.Items)
        {
            var given = guides.Where(step => step.RewardIndex == material).Sum(step => step.RewardCount);
            c.Check(given >= needed, $"item {material}", $"the open guides give {given}, less than the {needed} the warehouse's first upgrade needs");
        }
    }
}
