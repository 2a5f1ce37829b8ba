using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Storage;

/// <summary>
/// The settings store as the game code calls it (<c>Settings.GetInt("lunchNumber")</c>). The host installs the
/// store of the persistent folder with <see cref="Use"/>; until then the values live in memory only, which is
/// logged once.
/// </summary>
public static class Settings
{
    private static readonly object gate = new();
    private static SettingsStore? installed;

    /// <summary>The store every call goes to.</summary>
    public static SettingsStore Current
    {
        get
        {
            lock (gate)
            {
                if (installed == null)
                {
                    Log.Warning("No settings store is installed; settings are kept in memory only and are lost at exit.");
                    installed = SettingsStore.InMemory();
                }

                return installed;
            }
        }
    }

    /// <summary>Installs the store that later calls go to. The previous store is not saved or disposed.</summary>
    public static void Use(SettingsStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        lock (gate)
        {
            installed = store;
        }
    }

    /// <inheritdoc cref="SettingsStore.GetInt"/>
    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);

    /// <inheritdoc cref="SettingsStore.SetInt"/>
    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    /// <inheritdoc cref="SettingsStore.GetFloat"/>
    public static float GetFloat(string key, float defaultValue = 0f) => Current.GetFloat(key, defaultValue);

    /// <inheritdoc cref="SettingsStore.SetFloat"/>
    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    /// <inheritdoc cref="SettingsStore.GetString"/>
    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);

    /// <inheritdoc cref="SettingsStore.SetString"/>
    public static void SetString(string key, string? value) => Current.SetString(key, value);

    /// <inheritdoc cref="SettingsStore.HasKey"/>
    public static bool HasKey(string key) => Current.HasKey(key);

    /// <inheritdoc cref="SettingsStore.DeleteKey"/>
    public static void DeleteKey(string key) => Current.DeleteKey(key);

    /// <inheritdoc cref="SettingsStore.DeleteAll"/>
    public static void DeleteAll() => Current.DeleteAll();

    /// <inheritdoc cref="SettingsStore.Save"/>
    public static void Save() => Current.Save();

    /// <summary>Forgets the installed store, so the next call falls back to memory again; for tests.</summary>
    internal static void Reset()
    {
        lock (gate)
        {
            installed = null;
        }
    }
}
