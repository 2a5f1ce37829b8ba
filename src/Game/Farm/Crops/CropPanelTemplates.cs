using FarmShop.Engine.Resources;

namespace FarmShop.Game.Farm.Crops;

/// <summary>The layouts of the crop panels.</summary>
public static class CropPanelTemplates
{
    /// <summary>Registers the panels' templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
    }
}
