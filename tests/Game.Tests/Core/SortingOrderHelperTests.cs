using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Core;

public class SortingOrderHelperTests
{
    [Theory]
    [InlineData(1.5f, 3, 18503)]
    [InlineData(-0.05f, 7, 20007)]
    [InlineData(0f, 0, 20000)]
    [InlineData(25f, 100, 0)]
    [InlineData(20f, 40, 40)]
    [InlineData(-1f, 0, 21000)]
    public void Order_falls_by_100_per_tenth_of_height_and_never_below_zero(float y, int offset, int expected) =>
        Assert.Equal(expected, SortingOrderHelper.GetOrder(y, offset));

    [Fact]
    public void Lower_objects_draw_over_higher_ones() =>
        Assert.True(SortingOrderHelper.GetOrder(1f, 0) > SortingOrderHelper.GetOrder(1.1f, 99));

    [Theory]
    [InlineData(2f, 5, 185)]
    [InlineData(25f, 0, -50)]
    public void Adventure_order_has_no_factor_and_no_clamp(float lowestY, int offset, int expected) =>
        Assert.Equal(expected, SortingOrderHelper.GetAdventureOrder(lowestY, offset));
}
