using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

using GuideState = FarmShop.Game.Data.Player.PlayerData.GuideData;

namespace FarmShop.Game.Progression.Guide;

/// <summary>
/// The guide table read against the save: whether a step's task is done and how far it has got. The counters are
/// written where the actions happen; the tests here only read them, so they hold for a step shown after a restart.
/// </summary>
public static class GuideSteps
{
    /// <summary>The step of the table with this index, or null.</summary>
    public static GameGuideInfoData? Find(int index) => GameData.GuideInfoDic.GetValueOrDefault(index);

    /// <summary>The step's kind.</summary>
    public static GuideStepKind Kind(this GameGuideInfoData step) => (GuideStepKind)step.GuideType;

    /// <summary>
    /// Whether the step's task is done. Steps finished by an event of their own (a payment, a tapped crop, the first
    /// equipment, the rewards panel, any control) and unknown kinds are never done by this test.
    /// </summary>
    public static bool IsCompleted(GameGuideInfoData? step)
    {
        if (step == null)
        {
            return false;
        }
        return step.Kind() switch
        {
            GuideStepKind.EquipmentLevel => PlayerData.GetEquipmentLevel(step.ObjectIndex) >= step.ObjectLevel,
            GuideStepKind.CropLevel => PlayerData.GetCropLevel(step.ObjectIndex) > step.ObjectLevel,
            GuideStepKind.DishUnlock => PlayerData.GetDishCount(step.ObjectIndex) >= 0,
            GuideStepKind.CookDishes => step.ObjectIndex >= 0 && CookedCount(step) >= step.Param,
            GuideStepKind.Propaganda => GuideState.GuidePropagandaTimes >= step.Param,
            GuideStepKind.SpeedUpAllCrops => GuideState.GuideTotalCropSpeed,
            GuideStepKind.HarvestAll => GuideState.GuideTotalHarvest,
            GuideStepKind.HarvestCrops => GuideState.GuideHarvestCrop >= step.Param,
            GuideStepKind.InfiniteTask => step.DialogIndex <= 0 && GuideState.GuideInfiniteTask,
            GuideStepKind.Adventure => step.DialogIndex <= 0 && GuideState.GuideAdventure,
            GuideStepKind.AutoBill => GuideState.GuideAutoBill,
            _ => false,
        };
    }

    /// <summary>How far a counting step has got, never above its target; 0 for the kinds that do not count.</summary>
    public static int Progress(GameGuideInfoData? step)
    {
        if (step == null)
        {
            return 0;
        }

        var count = step.Kind() switch
        {
            GuideStepKind.CookDishes => CookedCount(step),
            GuideStepKind.Propaganda => PlayerData.GuideData.GuidePropagandaTimes,
            GuideStepKind.HarvestCrops => PlayerData.GuideData.GuideHarvestCrop,
            _ => 0,
        };
        return Math.Min(count, step.Param);
    }

    // one dish's own row, any dish's for object 0, and nothing for a negative object
    private static int CookedCount(GameGuideInfoData step) => step.ObjectIndex switch
    {
        > 0 => PlayerData.GuideData.GetGuideDishCount(step.ObjectIndex),
        0 => PlayerData.GuideData.GuideCookingDish,
        _ => 0,
    };
}
