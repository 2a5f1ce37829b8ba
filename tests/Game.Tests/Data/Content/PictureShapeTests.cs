/*
 * Holds PictureShape to judging a painted piece of equipment by its lines and not by its colours.
 * Pictures are painted by SpritePainter, wrapped in a PictureShape and compared by Likeness
 * against the SameShape threshold. A recoloured copy must reach that threshold, and two different
 * kinds must stay at least 0.1 below it.
 */
using FarmShop.Engine.Painting;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data.Content;

public sealed class PictureShapeTests
{
    private static PictureShape Look(int index, int level = 0) => new(SpritePainter.Paint(SpritePaths.Equipment(index, level, false))!);

    // the same picture with its red and blue swapped and its light dimmed: every colour changed, no line moved
    private static PictureShape Recoloured(int index)
    {
        var image = SpritePainter.Paint(SpritePaths.Equipment(index, 0, false))!;
        var copy = new PixelImage(image.Width, image.Height);
        // A pixel takes four bytes and the fourth is copied as it is: 200, 100, 50, 255 becomes
        // 40, 80, 160, 255.
        for (var i = 0; i < image.Pixels.Length; i += 4)
        {
            copy.Pixels[i] = (byte)(image.Pixels[i + 2] * 0.8f);
            copy.Pixels[i + 1] = (byte)(image.Pixels[i + 1] * 0.8f);
            copy.Pixels[i + 2] = (byte)(image.Pixels[i] * 0.8f);
            copy.Pixels[i + 3] = image.Pixels[i + 3];
        }

        return new PictureShape(copy);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(11)]
    [InlineData(29)]
    public void A_piece_repainted_in_other_colours_is_the_same_shape(int index) =>
        Assert.InRange(Look(index).Likeness(Recoloured(index)), PictureShape.SameShape, 1);

    [Theory]
    [InlineData(29, 30)]
    [InlineData(29, 31)]
    [InlineData(30, 31)]
    [InlineData(8, 24)]
    [InlineData(15, 17)]
    [InlineData(8, 22)]
    public void Pieces_of_different_kinds_are_painted_in_shapes_of_their_own(int one, int other)
    {
        // Indices that shared one catalogue entry would not be two kinds, so this is settled
        // before the shapes are compared.
        Assert.NotEqual(SpriteCatalog.Equipment(one), SpriteCatalog.Equipment(other));
        for (var level = 0; level <= 2; level++)
        {
            Assert.InRange(Look(one, level).Likeness(Look(other, level)), 0, PictureShape.SameShape - 0.1f);
        }
    }
}
