using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data;

/// <summary>A translator over a fixed table; a missing term reads as itself.</summary>
public sealed class DictionaryTranslator(string languageName, IReadOnlyDictionary<string, string> terms) : ITranslator
{
    public string CurrentLanguageName { get; } = languageName;

    public string Translate(string term) => terms.TryGetValue(term, out var text) ? text : term;
}
