/*
 * Pins the placeholder syntax of TermFormatter.Format: {[name]} gives way to the named value, and
 * {[name|one|many]} to one of two forms chosen by a count. A placeholder that cannot be filled
 * stays as written. The theory shares one set of parameters, and a separate test keeps numbers
 * independent of the thread's culture.
 */
using FarmShop.Engine.Localization;

namespace FarmShop.Engine.Tests.Localization;

public class TermFormatterTests
{
    /// <summary>
    /// Several values are edge cases: nothing is present but null and prints as empty, unlike an
    /// absent name; trap contains a placeholder itself; word is a count given as text.
    /// </summary>
    private static readonly Dictionary<string, object?> parameters = new()
    {
        ["a"] = "A",
        ["n"] = 1234567.891,
        ["i"] = -42,
        ["nothing"] = null,
        ["trap"] = "{[a]}",
        ["one"] = 1,
        ["zero"] = 0L,
        ["word"] = "1",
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
    [InlineData("{[one]} {[one|time|times]}", "1 time")]
    [InlineData("{[i]} {[i|time|times]}", "-42 times")]
    [InlineData("{[zero|coin|coins]}", "coins")]
    [InlineData("{[word|coin|coins]}", "coin")] // a count given as text
    [InlineData("{[missing|coin|coins]}", "{[missing|coin|coins]}")]
    [InlineData("{[one|coin]}", "{[one|coin]}")] // two forms or none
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
            // German writes a decimal comma, so formatting by the thread's culture would give 1,5.
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("1.5", TermFormatter.Format("{[x]}", new Dictionary<string, object?> { ["x"] = 1.5 }));
        }
        finally
        {
            // Restored even when the assert fails, because the thread may go on to run other
            // tests.
            Thread.CurrentThread.CurrentCulture = before;
        }
    }
}
