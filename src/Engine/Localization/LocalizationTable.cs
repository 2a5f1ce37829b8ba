namespace FarmShop.Engine.Localization;

/// <summary>The texts of every term in one language, as read from its table file.</summary>
public sealed class LocalizationTable
{
    /// <summary>Makes a table.</summary>
    public LocalizationTable(string code, string name, IReadOnlyDictionary<string, string> terms)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(code);
        ArgumentNullException.ThrowIfNull(terms);
        Code = code;
        Name = string.IsNullOrWhiteSpace(name) ? code : name;
        Terms = terms;
    }

    /// <summary>The language code, for example "zh-CN".</summary>
    public string Code { get; }

    /// <summary>The name of the language shown to the player.</summary>
    public string Name { get; }

    /// <summary>Term to text.</summary>
    public IReadOnlyDictionary<string, string> Terms { get; }

    /// <summary>The language this table provides.</summary>
    public LanguageInfo Language => new(Code, Name);
}
