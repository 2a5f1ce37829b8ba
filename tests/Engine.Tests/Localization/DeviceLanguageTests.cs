/*
 * Pins how a device culture is matched to one of the language tables on offer. The two theories
 * call DeviceLanguage.Match directly, with the shared list of codes or a shorter one. The last
 * test goes through a LocalizationService to see what an unmatched culture leads to.
 */
using FarmShop.Engine.Localization;

namespace FarmShop.Engine.Tests.Localization;

public class DeviceLanguageTests
{
    /// <summary>
    /// The order matters: pt-BR stands before pt-PT, so pt-AO, which has no table of its own, takes
    /// pt-BR.
    /// </summary>
    private static readonly string[] codes = ["en-US", "zh-CN", "zh-TW", "ja-JP", "pt-BR", "pt-PT", "es"];

    [Theory]
    [InlineData("en-US", "en-US")]
    [InlineData("EN-us", "en-US")]
    [InlineData("en", "en-US")]
    [InlineData("en-GB", "en-US")]
    [InlineData("zh-CN", "zh-CN")]
    [InlineData("zh", "zh-CN")]
    [InlineData("zh-Hans", "zh-CN")]
    [InlineData("zh-Hans-CN", "zh-CN")]
    [InlineData("zh-SG", "zh-CN")]
    [InlineData("zh-TW", "zh-TW")]
    [InlineData("zh-Hant", "zh-TW")]
    [InlineData("zh-Hant-HK", "zh-TW")]
    [InlineData("zh-HK", "zh-TW")]
    [InlineData("zh-Hans-HK", "zh-CN")] // the script outranks the region
    [InlineData("zh_CN", "zh-CN")]
    [InlineData("ja", "ja-JP")]
    [InlineData("pt-PT", "pt-PT")]
    [InlineData("pt-AO", "pt-BR")] // same language, first table of it
    [InlineData("es-MX", "es")] // the plain language table
    [InlineData("fr-FR", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void The_device_culture_maps_to_the_best_table(string? culture, string? expected)
    {
        // Null means that no table fits, even though English is in the list; falling back to
        // English is the service's part, as the last test shows.
        Assert.Equal(expected, DeviceLanguage.Match(culture, codes));
    }

    [Theory]
    [InlineData("zh-TW", "zh-CN")] // without a traditional table simplified is better than English
    [InlineData("zh-Hant-HK", "zh-CN")]
    public void Chinese_falls_back_to_the_other_script_before_english(string culture, string expected)
    {
        Assert.Equal(expected, DeviceLanguage.Match(culture, ["en-US", "zh-CN"]));
    }

    [Fact]
    public void An_unmatched_device_starts_the_service_in_english()
    {
        var service = LocalizationFixture.Service(device: "fr-FR");
        // DeviceLanguage holds the table chosen for the device rather than the raw culture, so it
        // reads en-US and not fr-FR.
        Assert.Equal("en-US", service.DeviceLanguage);
        Assert.Equal("en-US", service.CurrentLanguage);
    }
}
