/*
 * Pins the arithmetic that fits a 720x1280 logical screen into a window of another shape and
 * converts points both ways. Each test builds its own box with Letterbox.Fit and compares it with
 * hand-worked pixels, so nothing is shared but the logical size. The theories run over the same
 * table of windows.
 */
using System.Numerics;
using FarmShop.Desktop.Backend;
using FarmShop.Engine.Graphics;

namespace FarmShop.Desktop.Tests.Backend;

public sealed class LetterboxTests
{
    /// <summary>
    /// The assertions below repeat 720 and 1280 as literals, so a new size here means reworking
    /// them and the table.
    /// </summary>
    private static readonly Vector2 logical = new(720, 1280);

    /// <summary>
    /// The scale is the smaller of the two ratios: for 1280x960, 960 / 1280 = 0.75 beats 1280 /
    /// 720, the picture is 540 wide, and (1280 - 540) / 2 = 370 is left on each side.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Windows => new()
    {
        // window width, height -> scale, bar left, bar top
        { 540, 960, 0.75f, 0, 0 },
        { 720, 1280, 1f, 0, 0 },
        { 1280, 960, 0.75f, 370, 0 },   // wide: bars left and right
        { 540, 1200, 0.75f, 0, 120 },   // tall: bars above and below
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_logical_screen_fits_whole_and_centred_keeping_its_shape(float width, float height, float scale, float left, float top)
    {
        var box = Letterbox.Fit(logical, width, height);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(left, top), box.Offset);

        // y is flipped: the logical bottom-left is the viewport's lower-left window pixel
        Assert.Equal(new Vector2(left, top + 1280 * scale), box.ToWindow(Vector2.Zero));
        Assert.Equal(new Vector2(left + 720 * scale, top), box.ToWindow(logical));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_pixel_maps_back_to_the_logical_point_and_a_bar_to_none(float width, float height, float scale, float left, float top)
    {
        var box = Letterbox.Fit(logical, width, height);
        var point = new Vector2(123, 987);
        var back = box.ToLogical(box.ToWindow(point));
        Assert.NotNull(back);
        Assert.Equal(point.X, back.Value.X, 3);
        Assert.Equal(point.Y, back.Value.Y, 3);

        // One pixel outside the left, bottom and right edges in turn; the other coordinate stays
        // inside, so just one axis can cause the null.
        Assert.Null(box.ToLogical(new Vector2(left - 1, top + 10)));
        Assert.Null(box.ToLogical(new Vector2(left + 10, top + 1280 * scale + 1)));
        Assert.Null(box.ToLogical(new Vector2(left + 720 * scale + 1, top + 10)));
    }

    [Fact]
    public void A_logical_rectangle_becomes_a_window_rectangle_from_its_top_left()
    {
        var box = Letterbox.Fit(logical, 1280, 960);
        var r = box.ToWindow(new RectF(0, 0, 720, 100));
        // The strip lies at the logical bottom, so its window top is 960 - 100 * 0.75 = 885 and
        // its left edge is the 370 pixel bar.
        Assert.Equal(new RectF(370, 960 - 75, 540, 75), r);
    }

    [Fact]
    public void A_minimised_window_of_no_size_still_gives_a_usable_box()
    {
        var box = Letterbox.Fit(logical, 0, 0);
        // The plain ratio would be 0 / 720 = 0, which collapses every point into one and cannot be
        // inverted.
        Assert.True(box.Scale > 0);
        Assert.True(float.IsFinite(box.ToWindow(new Vector2(360, 640)).X));
    }
}
