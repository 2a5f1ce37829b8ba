using FarmShop.Game.Frame;

namespace FarmShop.Game.MainScreen;

/// <summary>Registers the main screen: its panel and the templates of the panel and its decorations.</summary>
public static class MainScreenFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.MainScreen<MainPanel>(MainPanelTemplate.Path);
        registry.Templates(MainPanelTemplate.Register);
        registry.Templates(DecorationTemplates.Register);
    }
}
