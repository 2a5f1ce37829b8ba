using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>Registers the adventure: its panels and managers.</summary>
public static class AdventureFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<AdventurePanel>("Panel/AdventurePanel");
        registry.Panel<AdventureChoosePanel2>("Panel/AdventureChoosePanel2");
        registry.Panel<AdventureRewardPanel>("Panel/AdventureRewardPanel");
        registry.Templates(AdventureTemplates.Register);
        registry.Manager<AdventureMapManager>("AdventureMapManager");
        registry.Manager<AdventureManager>("AdventureManager");
    }
}
