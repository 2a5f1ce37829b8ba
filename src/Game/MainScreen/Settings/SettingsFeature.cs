using FarmShop.Game.Frame;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>Registers the settings and the language choice: its panels.</summary>
public static class SettingsFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<SettingPanel>("Panel/SettingPanel");
        registry.Panel<LanguagePanel>("Panel/LanguagePanel");
    }
}
