using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>Registers the adventure: its panels with their templates, and its managers.</summary>
public static class AdventureFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<AdventurePanel>(AdventurePanelTemplates.MapPath);
        registry.Panel<AdventureChoosePanel2>(AdventurePanelTemplates.ChoosePath);
        registry.Panel<AdventureRewardPanel>(AdventurePanelTemplates.RewardPath);
        registry.Templates(AdventureTemplates.Register);
        registry.Templates(AdventurePanelTemplates.Register);
        registry.Manager<AdventureMapManager>("AdventureMapManager");
        registry.Manager<AdventureManager>("AdventureManager");
    }
}
