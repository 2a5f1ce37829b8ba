namespace FarmShop.Engine.Localization;

/// <summary>Keeps the player's chosen language across runs; the settings store provides the real one.</summary>
public interface ILanguageStore
{
    /// <summary>The code saved last, or null when the player never chose one.</summary>
    string? Load();

    /// <summary>Saves the chosen code.</summary>
    void Save(string code);
}
