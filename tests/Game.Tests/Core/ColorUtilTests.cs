/*
 * Pins down how hex text becomes a colour and how alpha alone is switched, with odd input
 * included: lower case, surplus characters, letters that are no digits and text that is too short.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Core;

public class ColorUtilTests
{
    [Fact]
    public void Channels_divide_by_256()
    {
        // BF is 191, and the divisor is 256, so even FF stays just below 1 at 255 / 256.
        Assert.Equal(new Rgba(191 / 256f, 191 / 256f, 191 / 256f, 1f), ColorUtil.GetColorFromHex("BFBFBF", 1));
        Assert.Equal(255 / 256f, ColorUtil.GetColorFromHex("FFFFFF", 0.5f).R);
        Assert.Equal(0.5f, ColorUtil.GetColorFromHex("FFFFFF", 0.5f).A);
    }

    [Theory]
    [InlineData("5d4417")]
    [InlineData("5D4417")]
    [InlineData("5D4417FF")]
    public void Digits_read_in_either_case_and_extra_characters_are_ignored(string hex) =>
        Assert.Equal(ColorUtil.TabSelectedTextColor, ColorUtil.GetColorFromHex(hex, 1));

    [Fact]
    public void Characters_that_are_no_digit_count_as_zero() =>
        Assert.Equal(0f, ColorUtil.GetColorFromHex("GG4417", 1).R);

    [Fact]
    public void Short_text_keeps_the_complete_channels_and_logs()
    {
        using var log = new LogCapture();
        // A3 is 163 and fills red only; the missing channels are 0, and so is alpha although 1 was
        // passed.
        Assert.Equal(new Rgba(163 / 256f, 0, 0, 0), ColorUtil.GetColorFromHex("A3", 1));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Debug && l.Message == "颜色字符格式不正确");
    }

    [Fact]
    public void Transparency_switches_only_alpha()
    {
        var color = new Rgba(0.1f, 0.2f, 0.3f, 0.4f);
        Assert.Equal(color with { A = 0 }, ColorUtil.GetTransParentColor(color));
        Assert.Equal(color with { A = 1 }, ColorUtil.GetNonTransParentColor(color));
    }
}
