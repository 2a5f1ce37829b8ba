using FarmShop.Engine.Localization;

namespace FarmShop.Engine.Tests.Localization;

/// <summary>The two small tables under Localization/Tables: English with every term, Chinese lacking "only_en".</summary>
internal static class LocalizationFixture
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Localization", "Tables");

    public static LocalizationService Service(ILanguageStore? store = null, string device = "en-US") =>
        LocalizationService.FromFolder(Folder, store ?? new InMemoryLanguageStore(), device);
}
