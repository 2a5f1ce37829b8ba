using FarmShop.Game.Frame;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>Registers the settings and the language choice: its panels and their templates.</summary>
public static class SettingsFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<SettingPanel>(SettingPanelTemplate.Path);
        registry.Panel<LanguagePanel>(LanguagePanelTemplate.Path);
        registry.Templates(SettingPanelTemplate.Register);
        registry.Templates(LanguagePanelTemplate.Register);
    }
}
