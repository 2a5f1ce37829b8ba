using FarmShop.Engine.Storage;

namespace FarmShop.Engine.Localization;

/// <summary>Keeps the player's language in the settings store under one key ("language" by default).</summary>
public sealed class SettingsLanguageStore(SettingsStore settings, string key = SettingsLanguageStore.DefaultKey) : ILanguageStore
{
    /// <summary>The settings key the language is kept under.</summary>
    public const string DefaultKey = "language";

    /// <summary>The settings key used.</summary>
    public string Key { get; } = key;

    /// <inheritdoc/>
    public string? Load()
    {
        var code = settings.HasKey(Key) ? settings.GetString(Key).Trim() : "";
        return code.Length == 0 ? null : code;
    }

    /// <inheritdoc/>
    public void Save(string code) => settings.SetString(Key, code);
}
