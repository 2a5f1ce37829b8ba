namespace FarmShop.Engine.Localization;

/// <summary>A language store that forgets on exit, for tests and tools.</summary>
public sealed class InMemoryLanguageStore : ILanguageStore
{
    /// <summary>Makes a store holding <paramref name="code"/>, or nothing.</summary>
    public InMemoryLanguageStore(string? code = null) => Code = code;

    /// <summary>The code held now.</summary>
    public string? Code { get; private set; }

    /// <summary>How many times a code was saved.</summary>
    public int SaveCount { get; private set; }

    /// <inheritdoc/>
    public string? Load() => Code;

    /// <inheritdoc/>
    public void Save(string code)
    {
        Code = code;
        SaveCount++;
    }
}
