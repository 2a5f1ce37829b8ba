using FarmShop.Engine.Ui;
using FarmShop.Game.Frame.Widgets;

namespace FarmShop.Game.Tests.Frame.Widgets;

public sealed class ScreenFitAndSpacingTests
{
    [Theory]
    [InlineData(1080, 2400, 0.9f, 120f)]
    [InlineData(1080, 1920, 1.125f, 0f)]
    [InlineData(1000, 2000, 1f, 0f)]
    public void A_screen_taller_than_one_to_two_loses_a_band_at_the_top_and_the_bottom(float width, float height, float rate, float margin)
    {
        Assert.Equal(rate, UIFit.CameraRectHeightRate(width, height), 4);
        Assert.Equal(margin, UIFit.Margin(width, height), 2);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, new[] { 0f, 2f, 0f, 0f, 2f, 4f })]
    [InlineData(TextAnchor.MiddleCenter, new[] { -1f, 1f, 0f, -2f, 0f, 2f })]
    [InlineData(TextAnchor.LowerRight, new[] { -2f, 0f, 0f, -4f, -2f, 0f })]
    public void Each_line_of_two_spreads_about_its_own_alignment(TextAnchor anchor, float[] shifts)
    {
        const string text = "AB\nCDE";
        var group = TextSpacing.GroupOf(anchor);
        var letters = new[] { 0, 1, 3, 4, 5 };

        Assert.Equal(letters.Select(i => shifts[i]), letters.Select(i => TextSpacing.Shift(text, i, group, 2)));
    }

    // one line spreads as any line of a longer text does: its middle, or its last letter, stays put
    [Theory]
    [InlineData(TextAnchor.MiddleLeft, new[] { 0f, 2f, 4f })]
    [InlineData(TextAnchor.UpperCenter, new[] { -2f, 0f, 2f })]
    [InlineData(TextAnchor.MiddleRight, new[] { -4f, -2f, 0f })]
    public void A_single_line_keeps_the_same_anchor_as_a_line_of_several(TextAnchor anchor, float[] shifts)
    {
        var group = TextSpacing.GroupOf(anchor);

        Assert.Equal(shifts, Enumerable.Range(0, 3).Select(i => TextSpacing.Shift("ABC", i, group, 2)));
        Assert.Equal(0, TextSpacing.Shift("", 0, group, 2));
    }
}
