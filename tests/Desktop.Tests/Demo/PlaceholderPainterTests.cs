/*
 * Checks that the painter derives a picture from the asset path alone, so equal paths give equal
 * pixels and another index gives others, and that it answers null for paths it cannot paint.
 */
using FarmShop.Desktop.Demo;

namespace FarmShop.Desktop.Tests.Demo;

public sealed class PlaceholderPainterTests
{
    [Theory]
    [InlineData("Sprite/Crop/3")]
    [InlineData("Sprite/Dish/2")]
    [InlineData("Sprite/Customer/4")]
    [InlineData("Sprite/Equipment/1")]
    [InlineData("UI/Icon/coin")]
    public void A_path_always_gives_the_same_picture(string path)
    {
        var first = PlaceholderPainter.Paint(path);
        Assert.NotNull(first);
        Assert.Equal(first.Pixels, PlaceholderPainter.Paint(path)!.Pixels);
        // Pixels take four bytes with alpha last, so indexes 3, 7, 11 and so on are tested.
        Assert.Contains(first.Pixels.Where((_, i) => i % 4 == 3), a => a == 255);
    }

    [Fact]
    public void Another_index_gives_another_colour()
    {
        Assert.NotEqual(PlaceholderPainter.Paint("Sprite/Crop/1")!.Pixels, PlaceholderPainter.Paint("Sprite/Crop/2")!.Pixels);
    }

    [Theory]
    [InlineData("Sprite/Crop")]
    [InlineData("Sprite/Unknown/1")]
    [InlineData("")]
    public void An_unknown_path_gives_no_picture(string path) => Assert.Null(PlaceholderPainter.Paint(path));
}
