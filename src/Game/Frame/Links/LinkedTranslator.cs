using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Links;

/// <summary>The game's localisation as the name helpers see it; terms stay untranslated while none is set.</summary>
public sealed class LinkedTranslator : ITranslator
{
    /// <summary>The one translator over <see cref="GameManagerLinks.Localization"/>.</summary>
    public static LinkedTranslator Instance { get; } = new();

    /// <inheritdoc />
    public string CurrentLanguageName => GameManagerLinks.Localization?.CurrentLanguageName ?? DisplayNameHelper.SpacedLanguage;

    /// <inheritdoc />
    public string Translate(string term) => GameManagerLinks.Translate(term);
}
