namespace FarmShop.Engine.Localization;

/// <summary>Picks the table that best fits the language the device is set to.</summary>
public static class DeviceLanguage
{
    private static readonly string[] traditionalChinese = ["zh-TW", "zh-Hant", "zh-HK", "zh-MO"];
    private static readonly string[] simplifiedChinese = ["zh-CN", "zh-Hans", "zh-SG"];

    /// <summary>
    /// The code among <paramref name="codes"/> that fits the culture name (such as "zh-Hans-CN",
    /// "en-GB" or "pt_BR"), or null when none does. An exact match wins; Chinese goes to the
    /// simplified or traditional table its script or region asks for; otherwise any table of
    /// the same language, the plain one (such as "en") first.
    /// </summary>
    public static string? Match(string? cultureName, IReadOnlyCollection<string> codes)
    {
        if (string.IsNullOrWhiteSpace(cultureName))
        {
            return null;
        }

        string name = cultureName.Trim().Replace('_', '-');
        string? exact = Find(codes, name);
        if (exact != null)
        {
            return exact;
        }

        string[] parts = name.Split('-');
        string language = parts[0];
        if (language.Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            var (preferred, other) = IsTraditional(parts) ? (traditionalChinese, simplifiedChinese) : (simplifiedChinese, traditionalChinese);
            foreach (string candidate in preferred.Concat(other))
            {
                if (Find(codes, candidate) is { } chinese)
                {
                    return chinese;
                }
            }
        }

        return Find(codes, language) ?? codes.FirstOrDefault(c => LanguageOf(c).Equals(language, StringComparison.OrdinalIgnoreCase));
    }

    private static bool IsTraditional(string[] parts) =>
        parts.Skip(1).Any(p => p.Equals("Hant", StringComparison.OrdinalIgnoreCase)
            || p.Equals("TW", StringComparison.OrdinalIgnoreCase)
            || p.Equals("HK", StringComparison.OrdinalIgnoreCase)
            || p.Equals("MO", StringComparison.OrdinalIgnoreCase))
        && !parts.Skip(1).Any(p => p.Equals("Hans", StringComparison.OrdinalIgnoreCase));

    private static string? Find(IReadOnlyCollection<string> codes, string code) =>
        codes.FirstOrDefault(c => c.Equals(code, StringComparison.OrdinalIgnoreCase));

    private static string LanguageOf(string code)
    {
        int dash = code.IndexOfAny(['-', '_']);
        return dash < 0 ? code : code[..dash];
    }
}
