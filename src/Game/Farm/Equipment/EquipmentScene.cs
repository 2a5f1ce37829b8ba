using FarmShop.Game.Data;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// Takes the player from a detail panel to where the equipment stands, so that the purchase's effect is seen:
/// back to the main panel, then to the record's page (1 the restaurant, 2 the workshop, 3 the farm; any other
/// page stays where it is).
/// </summary>
public static class EquipmentScene
{
    /// <summary>The restaurant's page.</summary>
    public const int RestaurantPage = 1;

    /// <summary>The workshop's page.</summary>
    public const int WorkshopPage = 2;

    /// <summary>The farm's page.</summary>
    public const int FarmPage = 3;

    /// <summary>Goes back to the main panel and to the record's page.</summary>
    public static void GoTo(GameEquipData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        UIPanelManager.Instance.BackToMainPanel();
        var main = MainPanel.Instance;
        switch (record.Page)
        {
            case FarmPage:
                main?.GoFarmScene(false);
                break;
            case WorkshopPage:
                main?.GoIndoorScene(true);
                break;
            case RestaurantPage:
                main?.GoIndoorScene(false);
                break;
        }
    }
}
