/*
 * Reads a localisation asset by its language code into its path, code, name and terms, which the
 * content rules look up by key.
 */
using System.Text.Json;
using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>One localisation table as the asset holds it.</summary>
public sealed record LanguageTable(string File, string Code, string Name, IReadOnlyDictionary<string, string> Terms)
{
    /// <summary>The two tables that ship with the game.</summary>
    public static readonly string[] ShippedCodes = ["en-US", "zh-CN"];

    /// <summary>
    /// A missing asset or property throws, while a null text becomes empty. A term key that occurs
    /// twice throws as well, when the dictionary is built.
    /// </summary>
    public static LanguageTable Load(string code)
    {
        var path = "Localization/" + code;
        var text = GameAssets.LoadText(path) ?? throw new FileNotFoundException(path);
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        var terms = root.GetProperty("terms").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString() ?? "");
        return new LanguageTable(path, root.GetProperty("code").GetString() ?? "", root.GetProperty("name").GetString() ?? "", terms);
    }
}
