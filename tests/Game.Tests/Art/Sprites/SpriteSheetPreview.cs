using FarmShop.Engine.Painting;
using FarmShop.Game.Art.Sprites;

namespace FarmShop.Game.Tests.Art.Sprites;

public class SpriteSheetPreview
{
    /// <summary>
    /// Paints every example of every family onto one contact sheet. Set FARMSHOP_SPRITE_SHEET to a
    /// file path to have it written as a PNG for a look by eye, and FARMSHOP_SPRITE_FAMILY to a
    /// family name to see only that family.
    /// </summary>
    [Fact]
    public void Contact_sheet_holds_a_cell_for_every_example()
    {
        var only = Environment.GetEnvironmentVariable("FARMSHOP_SPRITE_FAMILY");
        var paths = SpritePainter.Families.Where(f => string.IsNullOrEmpty(only) || f.Name == only).SelectMany(f => f.Examples).ToList();
        var images = paths.Select(p => SpritePainter.Paint(p) ?? SpritePainter.Fallback()).ToList();

        var sheet = SpriteSheet.Compose(images, 128, 10);

        Assert.Equal(1280, sheet.Width);
        Assert.Equal((images.Count + 9) / 10 * 128, sheet.Height);
        var target = Environment.GetEnvironmentVariable("FARMSHOP_SPRITE_SHEET");
        if (!string.IsNullOrEmpty(target))
        {
            PngFile.Write(sheet, target);
        }
    }
}
