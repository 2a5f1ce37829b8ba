using System.Text.Json;
using System.Text.Json.Serialization;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Localization;

/// <summary>
/// Reads table files of the form <c>{ "code": "en-US", "name": "English (United States)", "terms": { "term": "text" } }</c>.
/// A file that cannot be read or does not have that form is logged once and skipped.
/// </summary>
public static class LocalizationTableReader
{
    private static readonly JsonSerializerOptions options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Reads every "*.json" table in the folder, in file-name order.</summary>
    public static IReadOnlyList<LocalizationTable> ReadFolder(string folder)
    {
        string[] files;
        try
        {
            files = Directory.GetFiles(folder, "*.json");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Localization: cannot list the tables in '{folder}'.", error);
            return [];
        }

        Array.Sort(files, StringComparer.Ordinal);
        return ReadAll(files.Select(Path.GetFileName).OfType<string>(), name => File.ReadAllText(Path.Combine(folder, name)));
    }

    /// <summary>Reads the named tables through <paramref name="readText"/>, which returns null (or throws) for a file it cannot read.</summary>
    public static IReadOnlyList<LocalizationTable> ReadAll(IEnumerable<string> names, Func<string, string?> readText)
    {
        var tables = new List<LocalizationTable>();
        foreach (string name in names)
        {
            string? json;
            try
            {
                json = readText(name);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Localization: cannot read table '{name}'; skipped.", error);
                continue;
            }

            if (json == null)
            {
                Log.Error($"Localization: table '{name}' is missing; skipped.");
                continue;
            }

            if (Parse(json, name) is { } table)
            {
                tables.Add(table);
            }
        }

        return tables;
    }

    /// <summary>Reads one table; <paramref name="source"/> names it in the log. Returns null for a bad table.</summary>
    public static LocalizationTable? Parse(string json, string source)
    {
        TableFile? file;
        try
        {
            file = JsonSerializer.Deserialize<TableFile>(json, options);
        }
        catch (JsonException error)
        {
            Log.Error($"Localization: table '{source}' is not valid ({error.Message}); skipped.");
            return null;
        }

        if (file?.Code is not { Length: > 0 } code || string.IsNullOrWhiteSpace(code) || file.Terms == null)
        {
            Log.Error($"Localization: table '{source}' lacks its code or terms; skipped.");
            return null;
        }

        // a term written as null has no text; it falls back like a missing one
        var terms = file.Terms.Where(t => t.Value != null).ToDictionary(t => t.Key, t => t.Value, StringComparer.Ordinal);
        if (terms.Count < file.Terms.Count)
        {
            Log.Warning($"Localization: table '{source}' has {file.Terms.Count - terms.Count} terms without text; they are left out.");
        }

        return new LocalizationTable(code.Trim(), file.Name?.Trim() ?? code, terms);
    }

    private sealed record TableFile(
        [property: JsonPropertyName("code")] string? Code,
        [property: JsonPropertyName("name")] string? Name,
        [property: JsonPropertyName("terms")] Dictionary<string, string>? Terms);
}
