using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>Where a dish row sends the player for a crop it lacks: rare crops come from adventures, the others from the farm.</summary>
public static class KitchenCropSource
{
    /// <summary>Seconds from the farm to the adventure chooser.</summary>
    public const float AdventureDelay = 1;

    /// <summary>
    /// Closes the cooking panel and goes to the farm; a rare crop then opens the adventure chooser a second later (or the last trip's rewards while they wait),
    /// a normal one its crop panel (the description while the crop is not yet planted).
    /// </summary>
    public static void GoToCropSource(int crop)
    {
        UIPanelManager.Instance.PopPanel();
        var rare = CropManager.rareCropList.Contains(crop);
        MainPanel.Instance?.GoFarmScene(!rare && CropManager.rightCropList.Contains(crop));
        if (rare)
        {
            GameManagerTasks.Schedule(AdventureDelay, AdventureManager.ShowChooseAdventurePanel);
            return;
        }

        var level = PlayerData.GetCropLevel(crop);
        if (level != 0)
        {
            UIPanelManager.Instance.PushPanel<CropInfoPanel>(crop, level - 1);
        }
        else
        {
            UIPanelManager.Instance.PushPanel<CropDescriptionPanel>(crop, 0);
        }
    }
}
