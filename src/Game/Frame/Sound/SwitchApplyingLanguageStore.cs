using FarmShop.Engine.Localization;
using FarmShop.Game.Data.Links;

namespace FarmShop.Game.Frame.Sound;

/// <summary>
/// Keeps the player's language in another store and, after each write, applies the mute switches again in the
/// sound manager, as every write of a player setting does.
/// </summary>
public sealed class SwitchApplyingLanguageStore(ILanguageStore inner) : ILanguageStore
{
    /// <inheritdoc/>
    public string? Load() => inner.Load();

    /// <inheritdoc/>
    public void Save(string code)
    {
        inner.Save(code);
        PlayerDataHooks.SoundSwitchesChanged();
    }
}
