/*
 * Covers an installed localization service together with bound labels and the settings store.
 * LocalizationSetup and TextTerm keep static state: Install makes a service current and connects
 * it to the labels, and Uninstall takes it away again. Dispose therefore uninstalls after each
 * test, or the next one would start with this one's translator. The labels hang under a canvas
 * built in the constructor, and a temporary folder holds the settings file.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Ui.Text;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Engine.Tests.Localization;

public sealed class LocalizationSetupTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();
    /// <summary>
    /// The GUID gives each test its own folder, so no settings file is left over from another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "farm-shop-language-" + Guid.NewGuid().ToString("N"));
    private readonly GameObject canvas;

    public LocalizationSetupTests()
    {
        Directory.CreateDirectory(folder);
        canvas = UiBuild.Canvas().Build();
    }

    public void Dispose()
    {
        LocalizationSetup.Uninstall();
        log.Dispose();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// The term stays bound to the label after the build, which is what lets a later Install or
    /// language switch rewrite its text.
    /// </summary>
    private Text Label(string term, string? fallback = null, params (string, object?)[] parameters) =>
        UiBuild.Text("Label " + term).Term(term, fallback, parameters).Build(canvas).GetComponent<Text>()!;

    [Fact]
    public void A_language_switch_relabels_every_bound_label_at_once_and_keeps_their_parameters()
    {
        var greeting = Label("greeting", null, ("name", "Mia"));
        var coins = Label("coins", null, ("count", 12));
        // The labels were built before any service existed, so Install itself has to fill them.
        var service = LocalizationSetup.Install(LocalizationFixture.Folder, new InMemoryLanguageStore(), "en-US");
        Assert.Equal(("Hello, Mia!", "12 coins"), (greeting.Value, coins.Value));

        service.CurrentLanguage = "zh-CN";
        Assert.Equal(("你好，Mia！", "12 金币"), (greeting.Value, coins.Value));

        // The new count replaces the stored 12, and the next switch must use it: 13 coins.
        coins.GetComponent<TextTerm>()!.SetParameter("count", 13);
        service.CurrentLanguage = "en-US";
        Assert.Equal(("Hello, Mia!", "13 coins"), (greeting.Value, coins.Value));
    }

    [Fact]
    public void A_term_no_table_has_shows_the_labels_fallback_or_else_its_key_and_is_logged_once()
    {
        LocalizationSetup.Install(LocalizationFixture.Folder, new InMemoryLanguageStore(), "zh-CN");
        var withFallback = Label("demo_nowhere", "Nowhere {[n]}", ("n", 3));
        var bare = Label("demo_nowhere");
        var englishOnly = Label("only_en");
        // Two labels have already asked for demo_nowhere and this asks again, yet the warning
        // count below must stay at one.
        TextTerm.RefreshAll();

        Assert.Equal(("Nowhere 3", "demo_nowhere", "Only in English"), (withFallback.Value, bare.Value, englishOnly.Value));
        Assert.Equal(1, log.Count(FarmShop.Engine.Logging.LogLevel.Warning, "'demo_nowhere'"));
    }

    [Fact]
    public void The_chosen_language_is_kept_in_the_settings_file_and_chosen_again_at_the_next_start()
    {
        using (var settings = new SettingsStore(folder))
        {
            var service = LocalizationSetup.Install(LocalizationFixture.Folder, new SettingsLanguageStore(settings), "en-US");
            Assert.Equal("en-US", service.CurrentLanguage);
            Assert.False(settings.HasKey(SettingsLanguageStore.DefaultKey), "the device language is not a choice and is not saved");
            // NextLanguage switches the service as well as returning the new code. This is the
            // first real choice, and so the first one to be saved.
            Assert.Equal("zh-CN", LocalizationSetup.NextLanguage(service));
        }

        // The first store has been disposed by now, so the value read here can only come from the
        // file.
        using var reopened = new SettingsStore(folder);
        Assert.Equal("zh-CN", reopened.GetString("language"));
        var again = LocalizationSetup.Install(LocalizationFixture.Folder, new SettingsLanguageStore(reopened), "en-US");
        Assert.Equal("zh-CN", again.CurrentLanguage);
        // After zh-CN, the last of the two languages, the step wraps round to en-US.
        Assert.Equal("en-US", LocalizationSetup.NextLanguage(again));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("xx-YY")]
    public void A_blank_or_unknown_saved_language_gives_way_to_the_device_language(string saved)
    {
        var settings = SettingsStore.InMemory();
        settings.SetString("language", saved);
        // The saved value is there but matches no table, so it has to count as nothing saved.
        var service = LocalizationSetup.Install(LocalizationFixture.Folder, new SettingsLanguageStore(settings), "zh-CN");
        Assert.Equal("zh-CN", service.CurrentLanguage);
    }

    [Fact]
    public void Installing_a_second_service_detaches_the_first()
    {
        var label = Label("greeting", null, ("name", "Mia"));
        var first = LocalizationSetup.Install(LocalizationFixture.Folder, new InMemoryLanguageStore(), "en-US");
        var second = LocalizationSetup.Install(LocalizationFixture.Folder, new InMemoryLanguageStore(), "en-US");
        Assert.Same(second, LocalizationSetup.Current);

        // The first service is cut off from the labels: its switch must leave the text in English,
        // while the same switch on the second relabels it.
        first.CurrentLanguage = "zh-CN";
        Assert.Equal("Hello, Mia!", label.Value);
        second.CurrentLanguage = "zh-CN";
        Assert.Equal("你好，Mia！", label.Value);

        // Dispose will uninstall once more, so a repeated call has to be harmless.
        LocalizationSetup.Uninstall();
        Assert.Null(TextTerm.Translator);
    }
}
