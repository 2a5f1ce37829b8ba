/*
 * Paints shapes on small images and checks the resulting pixels. Coverage adds up alpha as an area
 * to compare with the shape's geometric one, and Pixel reads single colours for exact checks. The
 * size given to each canvas equals its image's width, so coordinates and pixels coincide.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Tests.Painting;

public class PaintCanvasTests
{
    private static readonly Rgba red = Rgba.Hex(0xF2544B);
    private static readonly Rgba blue = Rgba.Hex(0x3C8DEB);
    private static readonly Rgba sky = Rgba.Hex(0x5EC2F2);

    [Theory]
    [InlineData(10f)]
    [InlineData(23.5f)]
    public void A_soft_circle_covers_its_true_area(float radius)
    {
        var canvas = new PaintCanvas(new PixelImage(64, 64), 64);

        canvas.Circle(32, 32, radius, red);

        // The tolerance is one per cent: for radius 10, about 314.2 give or take 3.1.
        Assert.Equal(MathF.PI * radius * radius, Coverage(canvas.Image), MathF.PI * radius * radius * 0.01f);
    }

    [Fact]
    public void An_outline_rings_the_shape_by_its_width_and_keeps_the_inside()
    {
        var canvas = new PaintCanvas(new PixelImage(64, 64), 64);
        canvas.Circle(32, 32, 12, red);

        canvas.Outline(3, Toon.Ink);

        // The outline lies wholly outside the shape: radius 12 plus 3 gives 15, an area of about
        // 707.
        Assert.Equal(MathF.PI * 15 * 15, Coverage(canvas.Image), MathF.PI * 15 * 15 * 0.02f);
        Assert.Equal(red, Pixel(canvas.Image, 32, 32));
        // 13 from the centre falls between 12 and 15, inside the ring.
        Assert.Equal(Toon.Ink, Pixel(canvas.Image, 32, 32 + 13));
    }

    [Fact]
    public void Atop_paints_only_over_what_is_there_and_erase_cuts_holes()
    {
        var canvas = new PaintCanvas(new PixelImage(64, 64), 64);
        canvas.RoundRect(0, 0, 32, 64, 0, red);

        // Blue takes only where red already lies, x below 32, and the erasing then clears x below
        // 16. So 20 is blue, 48 was never painted and 8 is cut out.
        canvas.Atop(a => a.RoundRect(0, 0, 64, 64, 0, blue));
        canvas.WithMode(BlendMode.Erase, e => e.RoundRect(0, 0, 16, 64, 0, Rgba.White));

        Assert.Equal(blue, Pixel(canvas.Image, 20, 10));
        Assert.Equal(0, Pixel(canvas.Image, 48, 10).A);
        Assert.Equal(0, Pixel(canvas.Image, 8, 10).A);
        // WithMode has to put the earlier mode back once its action is done.
        Assert.Equal(BlendMode.Normal, canvas.Mode);
    }

    [Fact]
    public void Half_transparent_paint_over_transparency_keeps_its_colour()
    {
        var canvas = new PaintCanvas(new PixelImage(8, 8), 8);

        canvas.RoundRect(0, 0, 8, 8, 0, sky.Fade(0.5f));

        // The empty pixels beneath must not darken the paint: colour and alpha come out as they
        // went in.
        Assert.Equal(sky.Fade(0.5f), Pixel(canvas.Image, 4, 4));
    }

    private static float Coverage(PixelImage image)
    {
        var sum = 0f;
        // Alpha is the fourth byte of each pixel, so the walk starts at 3 and steps by 4; a
        // half-covered edge pixel adds about a half.
        for (var i = 3; i < image.Pixels.Length; i += 4)
        {
            sum += image.Pixels[i] / 255f;
        }

        return sum;
    }

    private static Rgba Pixel(PixelImage image, int x, int y)
    {
        // Rows follow one another at four bytes a pixel: (20, 10) in a 64-wide image starts at
        // (640 + 20) * 4 = 2640.
        var i = (y * image.Width + x) * 4;
        return new(image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]);
    }
}
