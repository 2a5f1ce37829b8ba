using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Localization;

/// <summary>
/// Translates terms into the current language. A term the current language lacks is taken from
/// English; a term no table has shows its key and is logged once. The player's choice is kept in
/// the language store; until they choose, the device language decides. Game thread only.
/// </summary>
public sealed class LocalizationService
{
    /// <summary>The code of the English table, which comes first and backs every other language.</summary>
    public const string EnglishCode = "en-US";

    private readonly Dictionary<string, LocalizationTable> tables = new(StringComparer.OrdinalIgnoreCase);
    private readonly LocalizationTable? english;
    private readonly ILanguageStore store;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private LocalizationTable? current;

    /// <summary>
    /// Makes the service over the tables. <paramref name="deviceCulture"/> names the device language
    /// (such as "zh-CN"); null reads it from the current UI culture.
    /// </summary>
    public LocalizationService(IEnumerable<LocalizationTable> tables, ILanguageStore store, string? deviceCulture = null)
    {
        this.store = store;
        var order = new List<LocalizationTable>();
        foreach (var table in tables)
        {
            if (!this.tables.TryAdd(table.Code, table))
            {
                Log.Warning($"Localization: a second table for '{table.Code}' is ignored.");
                continue;
            }

            order.Add(table);
        }

        english = Find(EnglishCode) ?? order.FirstOrDefault(t => t.Code.StartsWith("en", StringComparison.OrdinalIgnoreCase));
        if (english == null)
        {
            Log.Warning("Localization: no English table; missing terms will show their keys.");
        }
        else
        {
            order.Remove(english);
            order.Insert(0, english);
        }

        Languages = order.Select(t => t.Language).ToArray();
        DeviceLanguage = Localization.DeviceLanguage.Match(deviceCulture ?? CultureInfo.CurrentUICulture.Name, order.Select(t => t.Code).ToArray()) ?? english?.Code ?? EnglishCode;
        current = ChooseStart(order);
    }

    /// <summary>Raised with the new code after the current language changes.</summary>
    public event Action<string>? LanguageChanged;

    /// <summary>Every language there is a table for, English first, then in the order the tables came.</summary>
    public IReadOnlyList<LanguageInfo> Languages { get; }

    /// <summary>The code of the table that fits the device language best (English when none does).</summary>
    public string DeviceLanguage { get; }

    /// <summary>
    /// The code of the language texts are shown in. Setting a language saves it in the store and
    /// raises <see cref="LanguageChanged"/>; setting one without a table is logged and ignored.
    /// </summary>
    public string CurrentLanguage
    {
        get => current?.Code ?? EnglishCode;
        set => SetLanguage(value);
    }

    /// <summary>The name of the current language shown to the player, for example "English (United States)".</summary>
    public string CurrentLanguageName => current?.Name ?? EnglishCode;

    /// <summary>Makes the service over every table in the folder.</summary>
    public static LocalizationService FromFolder(string folder, ILanguageStore store, string? deviceCulture = null) =>
        new(LocalizationTableReader.ReadFolder(folder), store, deviceCulture);

    /// <summary>The text of the term in the current language, else in English, else the term itself (logged once).</summary>
    public string Translate(string term)
    {
        ArgumentNullException.ThrowIfNull(term);
        if (current != null && current.Terms.TryGetValue(term, out string? text))
        {
            return text;
        }

        if (english != null && english.Terms.TryGetValue(term, out text))
        {
            ReportOnce($"{current?.Code}\n{term}", $"Localization: term '{term}' has no {current?.Code} text; English is shown.");
            return text;
        }

        ReportOnce(term, $"Localization: no text for term '{term}'; its key is shown.");
        return term;
    }

    /// <summary>The translation with each "{[name]}" replaced by the value of that name.</summary>
    public string Translate(string term, params (string Name, object? Value)[] parameters)
    {
        var byName = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (name, value) in parameters)
        {
            byName[name] = value;
        }

        return Translate(term, byName);
    }

    /// <summary>The translation with each "{[name]}" replaced by the value of that name.</summary>
    public string Translate(string term, IReadOnlyDictionary<string, object?> parameters) =>
        TermFormatter.Format(Translate(term), parameters);

    /// <summary>The text of the term in the current language or English, without logging; false when neither has it.</summary>
    public bool TryTranslate(string term, [NotNullWhen(true)] out string? text)
    {
        ArgumentNullException.ThrowIfNull(term);
        text = null;
        return (current != null && current.Terms.TryGetValue(term, out text))
            || (english != null && english.Terms.TryGetValue(term, out text));
    }

    private void SetLanguage(string code)
    {
        var table = Find(code);
        if (table == null)
        {
            Log.Warning($"Localization: no table for language '{code}'; the language stays {CurrentLanguage}.");
            return;
        }

        if (table == current)
        {
            return;
        }

        current = table;
        try
        {
            store.Save(table.Code);
        }
        catch (Exception error)
        {
            // the language still changes for this run; only its memory across runs is lost
            Log.Error($"Localization: could not save the language '{table.Code}'.", error);
        }

        LanguageChanged?.Invoke(table.Code);
    }

    private LocalizationTable? ChooseStart(List<LocalizationTable> order)
    {
        string? saved = null;
        try
        {
            saved = store.Load();
        }
        catch (Exception error)
        {
            Log.Error("Localization: could not load the saved language; the device language is used.", error);
        }

        if (saved != null && Find(saved) is { } chosen)
        {
            return chosen;
        }

        if (saved != null)
        {
            Log.Warning($"Localization: the saved language '{saved}' has no table; the device language is used.");
        }

        return Find(DeviceLanguage) ?? english ?? order.FirstOrDefault();
    }

    private LocalizationTable? Find(string code) => tables.GetValueOrDefault(code);

    private void ReportOnce(string key, string message)
    {
        if (reported.Add(key))
        {
            Log.Warning(message);
        }
    }
}
