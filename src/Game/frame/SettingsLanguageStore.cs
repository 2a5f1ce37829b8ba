using FarmShop.Engine.Localization;
using FarmShop.Engine.Storage;

namespace FarmShop.Game.Frame;

/// <summary>Keeps the player's chosen language in the settings store.</summary>
public sealed class SettingsLanguageStore : ILanguageStore
{
    /// <summary>The settings key of the chosen language's code.</summary>
    public const string Key = "language";

    /// <inheritdoc />
    public string? Load()
    {
        var code = Settings.GetString(Key, "");
        return code.Length == 0 ? null : code;
    }

    /// <inheritdoc />
    public void Save(string code) => Settings.SetString(Key, code);
}
