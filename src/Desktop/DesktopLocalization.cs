using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Storage;

namespace FarmShop.Desktop;

/// <summary>How the desktop build translates its texts.</summary>
public static class DesktopLocalization
{
    /// <summary>
    /// Installs the localisation service over the assets' "Localization" tables, keeping the
    /// player's language in <paramref name="settings"/>; without an assets folder the texts keep
    /// their built-in English and the log says so once.
    /// </summary>
    public static LocalizationService Install(SettingsStore settings, string? assetsRoot)
    {
        var store = new SettingsLanguageStore(settings);
        if (assetsRoot == null)
        {
            Log.Warning("Localization: no assets folder was found; texts stay in their built-in English");
            return LocalizationSetup.Install(new LocalizationService([], store));
        }

        return LocalizationSetup.Install(Path.Combine(assetsRoot, "Localization"), store);
    }
}
