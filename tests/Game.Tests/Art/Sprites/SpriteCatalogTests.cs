/*
 * Pins the mapping from a crop's index to its picture kind and golden flag, then checks that
 * indexes outside the data still map to a defined kind.
 */
using FarmShop.Engine.Painting;
using FarmShop.Game.Art.Sprites;

namespace FarmShop.Game.Tests.Art.Sprites;

public class SpriteCatalogTests
{
    /// <summary>
    /// The indexes form two runs, 1 to 14 and 101 to 103; golden is true for the second run alone.
    /// </summary>
    [Theory]
    [InlineData(1, CropKind.Egg, false)]
    [InlineData(2, CropKind.Milk, false)]
    [InlineData(3, CropKind.Wheat, false)]
    [InlineData(4, CropKind.SugarCane, false)]
    [InlineData(5, CropKind.Strawberry, false)]
    [InlineData(6, CropKind.Carrot, false)]
    [InlineData(7, CropKind.Pumpkin, false)]
    [InlineData(8, CropKind.Blueberry, false)]
    [InlineData(9, CropKind.Corn, false)]
    [InlineData(10, CropKind.Apple, false)]
    [InlineData(11, CropKind.Lemon, false)]
    [InlineData(12, CropKind.Peach, false)]
    [InlineData(13, CropKind.Cocoa, false)]
    [InlineData(14, CropKind.Vanilla, false)]
    [InlineData(101, CropKind.Honey, true)]
    [InlineData(102, CropKind.Matcha, true)]
    [InlineData(103, CropKind.GoldenBerry, true)]
    public void Each_crop_of_the_game_data_gets_its_own_picture(int index, CropKind kind, bool golden) =>
        Assert.Equal((kind, golden), SpriteCatalog.Crop(index));

    /// <summary>
    /// The cases sit at the edges of the two runs (0, 15, 100) and of int itself, where arithmetic
    /// on the index, such as Math.Abs(int.MinValue), could overflow. Which picture comes back is
    /// left open; only its kind must be a named value.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(15)]
    [InlineData(100)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void An_index_outside_the_data_still_gets_a_picture(int index) =>
        Assert.True(Enum.IsDefined(SpriteCatalog.Crop(index).Kind));
}
