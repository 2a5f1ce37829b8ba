using FarmShop.Engine.Localization;

namespace FarmShop.Engine.Tests.Localization;

public class TermFormatterTests
{
    private static readonly Dictionary<string, object?> parameters = new()
    {
        ["a"] = "A",
        ["n"] = 1234567.891,
        ["i"] = -42,
        ["nothing"] = null,
        ["trap"] = "{[a]}",
    };

    [Theory]
    [InlineData("no parameters", "no parameters")]
    [InlineData("{[a]}{[a]}-{[a]}", "AA-A")]
    [InlineData("{[n]} / {[i]}", "1234567.891 / -42")]
    [InlineData("[{[nothing]}]", "[]")]
    [InlineData("{[missing]} and {[a]}", "{[missing]} and A")]
    [InlineData("{[trap]}", "{[a]}")] // a value is not searched again
    [InlineData("{[a{[a]}", "{[aA")] // the innermost opening counts
    [InlineData("{[a]", "{[a]")] // unclosed
    [InlineData("a]}{[a]}", "a]}A")]
    [InlineData("{[A]}", "{[A]}")] // names are case-sensitive
    [InlineData("{[]}", "{[]}")]
    public void Placeholders_are_filled_by_name(string text, string expected)
    {
        Assert.Equal(expected, TermFormatter.Format(text, parameters));
    }

    [Fact]
    public void Numbers_are_written_the_same_under_any_culture()
    {
        var before = Thread.CurrentThread.CurrentCulture;
        try
        {
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("1.5", TermFormatter.Format("{[x]}", new Dictionary<string, object?> { ["x"] = 1.5 }));
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = before;
        }
    }
}
