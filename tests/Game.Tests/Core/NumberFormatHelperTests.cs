/*
 * Checks the short text of large numbers and the rounding of a float to a step, at the edges where
 * the result changes.
 */
using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Core;

public class NumberFormatHelperTests
{
    /// <summary>
    /// Digits below the unit are cut, so 12,999 gives 12k.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10k")]
    [InlineData(12_999, "12k")]
    [InlineData(9_999_999, "9999k")]
    [InlineData(10_000_000, "10m")]
    [InlineData(int.MaxValue, "2147m")]
    [InlineData(-20_000, "-20000")]
    public void Large_numbers_shorten_to_thousands_then_millions(int value, string expected) =>
        Assert.Equal(expected, NumberFormatHelper.NumberToShortStr(value));

    /// <summary>
    /// -150 / 100 is cut from -1.5 to -1, giving -100; rounding down would give -200.
    /// </summary>
    [Theory]
    [InlineData(1299.9f, 100, 1200)]
    [InlineData(-150f, 100, -100)]
    [InlineData(99f, 100, 0)]
    [InlineData(300f, 100, 300)]
    public void Round_cuts_toward_zero_to_a_multiple_of_the_step(float a, int b, int expected) =>
        Assert.Equal(expected, NumberFormatHelper.Round(a, b));
}
