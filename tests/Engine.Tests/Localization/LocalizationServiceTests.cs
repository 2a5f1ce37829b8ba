/*
 * Exercises LocalizationService: the languages it lists, the fallback of terms, the filling of
 * parameters, the starting language and what a change of language does. Many tests build the
 * service from the two fixture tables with an in-memory store; those about table order, duplicates
 * or a lack of tables pass in their own. Where logging matters, a LogCapture is created before the
 * service, so that lines logged while it is built are caught too. The store stands for what
 * outlives a run, so handing the same one to a second service plays the next start.
 */
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Tests.Localization;

public class LocalizationServiceTests
{
    [Fact]
    public void The_folder_gives_every_table_with_english_first()
    {
        var service = LocalizationFixture.Service(device: "zh-CN");

        // The expected entries are new objects, so LanguageInfo must compare by value, code and
        // name alike.
        Assert.Equal([new("en-US", "English (United States)"), new LanguageInfo("zh-CN", "简体中文")], service.Languages);
    }

    [Fact]
    public void English_comes_first_whatever_order_the_tables_arrive_in()
    {
        var tables = new[] { Table("zh-CN"), Table("ja-JP"), Table("en-US") };
        // English moves to the front and the others keep the order they came in: zh-CN, ja-JP,
        // en-US becomes en-US, zh-CN, ja-JP. The device language, ja-JP, gets no precedence in the
        // list.
        var service = new LocalizationService(tables, new InMemoryLanguageStore(), "ja-JP");

        Assert.Equal(["en-US", "zh-CN", "ja-JP"], service.Languages.Select(l => l.Code));
    }

    [Theory]
    [InlineData("greeting", "Hello, {[name]}!", "你好，{[name]}！")]
    [InlineData("only_en", "Only in English", "Only in English")] // Chinese lacks it: English stands in
    [InlineData("no_such_term", "no_such_term", "no_such_term")] // nobody has it: the key shows
    public void A_term_falls_back_from_the_current_language_to_english_to_its_key(string term, string english, string chinese)
    {
        var service = LocalizationFixture.Service();
        Assert.Equal(english, service.Translate(term));

        // The same service is asked again, so the switch must take effect on the very next call.
        service.CurrentLanguage = "zh-CN";
        Assert.Equal(chinese, service.Translate(term));
    }

    [Fact]
    public void TryTranslate_finds_english_fallbacks_but_not_missing_terms_and_logs_nothing()
    {
        using var log = new LogCapture();
        var service = LocalizationFixture.Service(device: "zh-CN");

        Assert.True(service.TryTranslate("only_en", out string? text));
        Assert.Equal("Only in English", text);
        // A miss gives false and null, where Translate would return the key and log a warning.
        Assert.False(service.TryTranslate("no_such_term", out text));
        Assert.Null(text);
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_missing_term_is_logged_once_however_often_it_is_asked_for()
    {
        using var log = new LogCapture();
        var service = LocalizationFixture.Service();

        // Six calls, half of them with a parameter, share one warning; the other missing term gets
        // its own.
        for (int i = 0; i < 3; i++)
        {
            service.Translate("no_such_term");
            service.Translate("no_such_term", ("x", 1));
        }

        service.Translate("another_missing");

        Assert.Equal(1, log.Count(LogLevel.Warning, "'no_such_term'"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "'another_missing'"));
    }

    [Fact]
    public void A_term_shown_in_english_for_lack_of_a_translation_is_logged_once()
    {
        using var log = new LogCapture();
        // Chinese is current and lacks the term, so the English text is shown. That still counts
        // as a gap and leaves a warning, which TryTranslate does not.
        var service = LocalizationFixture.Service(device: "zh-CN");

        service.Translate("only_en");
        service.Translate("only_en");

        Assert.Equal(1, log.Count(LogLevel.Warning, "'only_en'"));
    }

    [Theory]
    [InlineData("greeting", "Hello, Vessa!")]
    [InlineData("coins", "1234.5 coins")] // invariant: a point, no grouping
    [InlineData("echo", "7 and 7 and {[y]}")] // every repeat filled, unknown names left as they are
    public void Parameters_fill_their_placeholders(string term, string expected)
    {
        var service = LocalizationFixture.Service();
        // Every term gets all three parameters, so names that its text does not use must be
        // ignored.
        Assert.Equal(expected, service.Translate(term, ("name", "Vessa"), ("count", 1234.5), ("x", 7)));
    }

    [Fact]
    public void Parameters_can_come_as_a_dictionary_and_the_last_of_a_repeated_name_wins()
    {
        var service = LocalizationFixture.Service(device: "zh-CN");

        Assert.Equal("价格：12", service.Translate("price", new Dictionary<string, object?> { ["value"] = 12 }));
        // The pairs are taken in order, so 2 replaces 1 before the text is filled.
        Assert.Equal("价格：2", service.Translate("price", ("value", 1), ("value", 2)));
    }

    [Fact]
    public void Changing_the_language_saves_it_and_raises_the_event_once()
    {
        var store = new InMemoryLanguageStore();
        var service = LocalizationFixture.Service(store);
        var raised = new List<string>();
        service.LanguageChanged += raised.Add;

        // Only this first assignment differs from the current language, hence one event and one
        // save for the two.
        service.CurrentLanguage = "zh-CN";
        service.CurrentLanguage = "zh-CN"; // the same language again changes nothing

        Assert.Equal(["zh-CN"], raised);
        Assert.Equal("zh-CN", store.Code);
        Assert.Equal(1, store.SaveCount);
        Assert.Equal("简体中文", service.CurrentLanguageName);
    }

    [Fact]
    public void The_saved_language_wins_over_the_device_on_the_next_run()
    {
        var store = new InMemoryLanguageStore();
        // The setter writes the choice to the store. This service is then dropped, so the store
        // alone carries the choice over.
        LocalizationFixture.Service(store, device: "en-US").CurrentLanguage = "zh-CN";

        var nextRun = LocalizationFixture.Service(store, device: "en-US");

        Assert.Equal("zh-CN", nextRun.CurrentLanguage);
        // A saved choice changes the current language only; the device language is still reported
        // as it was matched.
        Assert.Equal("en-US", nextRun.DeviceLanguage);
    }

    [Theory]
    [InlineData(null, "zh-Hans-CN", "zh-CN")] // nothing saved: the device decides
    [InlineData(null, "fr-FR", "en-US")] // a device language without a table: English
    [InlineData("ZH-cn", "en-US", "zh-CN")] // the saved code, whatever its case
    [InlineData("de-DE", "zh-CN", "zh-CN")] // a saved language without a table: the device again
    public void The_starting_language_is_the_saved_one_else_the_device_one_else_english(string? saved, string device, string expected)
    {
        var service = LocalizationFixture.Service(new InMemoryLanguageStore(saved), device);
        // A saved code is matched without regard to case, and the table's own spelling is what
        // comes back: ZH-cn gives zh-CN.
        Assert.Equal(expected, service.CurrentLanguage);
    }

    [Fact]
    public void A_language_without_a_table_is_refused_and_logged()
    {
        using var log = new LogCapture();
        var store = new InMemoryLanguageStore();
        var service = LocalizationFixture.Service(store);
        // A refused language must neither raise the event nor reach the store, so the handler
        // fails the test and the store's code has to stay null.
        service.LanguageChanged += _ => Assert.Fail("no change expected");

        service.CurrentLanguage = "xx-XX";

        Assert.Equal("en-US", service.CurrentLanguage);
        Assert.Null(store.Code);
        Assert.Equal(1, log.Count(LogLevel.Warning, "'xx-XX'"));
    }

    [Fact]
    public void A_store_that_fails_to_save_does_not_stop_the_change()
    {
        using var log = new LogCapture();
        // Save throws an IOException, which must end as a logged error while the new language
        // stays in force.
        var service = LocalizationFixture.Service(new FailingStore());

        service.CurrentLanguage = "zh-CN";

        Assert.Equal("zh-CN", service.CurrentLanguage);
        Assert.Equal(1, log.Count(LogLevel.Error, "zh-CN"));
    }

    [Fact]
    public void Without_any_table_every_term_shows_its_key()
    {
        using var log = new LogCapture();
        // With no tables the language is still en-US, and Translate returns the bare key even when
        // parameters are given.
        var service = new LocalizationService([], new InMemoryLanguageStore(), "en-US");

        Assert.Empty(service.Languages);
        Assert.Equal("en-US", service.CurrentLanguage);
        Assert.Equal("greeting", service.Translate("greeting", ("name", "x")));
    }

    [Fact]
    public void A_second_table_of_the_same_language_is_ignored()
    {
        using var log = new LogCapture();
        var first = new LocalizationTable("en-US", "English", new Dictionary<string, string> { ["t"] = "first" });
        // The code differs from the first only in case, so both count as one language. The first
        // table keeps its terms; the warning quotes the dropped one's spelling, EN-us, and the
        // count below is case-sensitive.
        var second = new LocalizationTable("EN-us", "English again", new Dictionary<string, string> { ["t"] = "second" });

        var service = new LocalizationService([first, second], new InMemoryLanguageStore(), "en-US");

        Assert.Equal("first", service.Translate("t"));
        Assert.Single(service.Languages);
        Assert.Equal(1, log.Count(LogLevel.Warning, "EN-us"));
    }

    /// <summary>
    /// A table without terms, named by its code, for tests that look only at the list of languages.
    /// </summary>
    private static LocalizationTable Table(string code) => new(code, code, new Dictionary<string, string>());

    private sealed class FailingStore : ILanguageStore
    {
        /// <summary>
        /// Nothing is saved, so the service starts from the device language and only Save fails.
        /// </summary>
        public string? Load() => null;

        public void Save(string code) => throw new IOException("disk full");
    }
}
