/*
 * Checks that reading language tables from JSON survives bad input: a broken table is logged as an
 * error and left out, and the others still load. The tests enter at several levels: Parse takes
 * one text, ReadAll takes names and a function that fetches each text, and ReadFolder takes a
 * directory. One test goes through LocalizationService.FromFolder to show that a service still
 * starts on the good tables. Log lines are recognised by the file or folder name they must
 * contain.
 */
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Tests.Localization;

public class LocalizationTableReaderTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{ \"code\": \"fr-FR\", \"terms\": { \"a\": \"b\" ")] // cut off
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"name\": \"Français\", \"terms\": {} }")] // no code
    [InlineData("{ \"code\": \"  \", \"terms\": {} }")] // blank code
    [InlineData("{ \"code\": \"fr-FR\", \"name\": \"Français\" }")] // no terms
    [InlineData("{ \"code\": \"fr-FR\", \"terms\": { \"a\": 5 } }")] // a number for a text
    [InlineData("{ \"code\": 7, \"terms\": {} }")]
    [InlineData("null")]
    public void A_corrupt_table_is_logged_as_an_error_and_skipped(string json)
    {
        using var log = new LogCapture();
        // A good table is read along with the bad one, to show that a failure costs only the file
        // it occurs in.
        var files = new Dictionary<string, string> { ["en-US.json"] = "{ \"code\": \"en-US\", \"terms\": { \"a\": \"b\" } }", ["fr-FR.json"] = json };

        var tables = LocalizationTableReader.ReadAll(files.Keys, name => files[name]);

        Assert.Equal(["en-US"], tables.Select(t => t.Code));
        Assert.Equal(1, log.Count(LogLevel.Error, "fr-FR.json"));
    }

    [Fact]
    public void A_table_file_that_cannot_be_read_is_skipped()
    {
        using var log = new LogCapture();

        // A read can fail by returning null or by throwing; either way the file must be skipped
        // with one error that names it.
        var tables = LocalizationTableReader.ReadAll(["gone.json", "locked.json"], name =>
            name == "gone.json" ? null : throw new UnauthorizedAccessException());

        Assert.Empty(tables);
        Assert.Equal(1, log.Count(LogLevel.Error, "gone.json"));
        Assert.Equal(1, log.Count(LogLevel.Error, "locked.json"));
    }

    [Fact]
    public void A_corrupt_file_in_the_folder_leaves_the_good_tables_working()
    {
        string folder = Directory.CreateTempSubdirectory("farmshop-loc-").FullName;
        try
        {
            // Only English is copied, so the broken table is the very one the device asks for and
            // the service has to settle on en-US.
            File.Copy(Path.Combine(LocalizationFixture.Folder, "en-US.json"), Path.Combine(folder, "en-US.json"));
            File.WriteAllText(Path.Combine(folder, "ja-JP.json"), "{ \"code\": \"ja-JP\", \"terms\": { oops");
            using var log = new LogCapture();

            var service = LocalizationService.FromFolder(folder, new InMemoryLanguageStore(), "ja-JP");

            Assert.Equal(["en-US"], service.Languages.Select(l => l.Code));
            Assert.Equal("en-US", service.CurrentLanguage);
            Assert.Equal("Only in English", service.Translate("only_en"));
            Assert.Equal(1, log.Count(LogLevel.Error, "ja-JP.json"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_missing_folder_gives_no_tables_and_one_error()
    {
        using var log = new LogCapture();

        // The folder is not created anywhere in the test; the reader must answer with an empty
        // result rather than an exception.
        var tables = LocalizationTableReader.ReadFolder(Path.Combine(Path.GetTempPath(), "farmshop-no-such-folder"));

        Assert.Empty(tables);
        Assert.Equal(1, log.Count(LogLevel.Error, "farmshop-no-such-folder"));
    }

    [Fact]
    public void Terms_written_as_null_are_left_out_with_a_warning()
    {
        using var log = new LogCapture();

        // A null term costs only itself: a is kept and c dropped. A number in its place would
        // reject the whole table.
        var table = LocalizationTableReader.Parse("{ \"code\": \"en-US\", \"terms\": { \"a\": \"b\", \"c\": null } }", "en-US.json")!;

        Assert.Equal(["a"], table.Terms.Keys);
        Assert.Equal(1, log.Count(LogLevel.Warning, "en-US.json"));
    }

    [Fact]
    public void A_table_without_a_name_is_named_by_its_code()
    {
        // The comma after terms must be tolerated, and with no name given the code serves as both
        // code and name.
        var table = LocalizationTableReader.Parse("{ \"code\": \"de-DE\", \"terms\": {}, }", "de.json")!;
        Assert.Equal(new LanguageInfo("de-DE", "de-DE"), table.Language);
    }
}
