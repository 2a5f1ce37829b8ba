using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Tests.Painting;

public class PaintCanvasTests
{
    [Theory]
    [InlineData(10f)]
    [InlineData(23.5f)]
    public void A_soft_circle_covers_its_true_area(float radius)
    {
        var canvas = new PaintCanvas(new PixelImage(64, 64), 64);

        canvas.Circle(32, 32, radius, Palette.Red);

        Assert.Equal(MathF.PI * radius * radius, Coverage(canvas.Image), MathF.PI * radius * radius * 0.01f);
    }

    [Fact]
    public void An_outline_rings_the_shape_by_its_width_and_keeps_the_inside()
    {
        var canvas = new PaintCanvas(new PixelImage(64, 64), 64);
        canvas.Circle(32, 32, 12, Palette.Red);

        canvas.Outline(3, Palette.Ink);

        Assert.Equal(MathF.PI * 15 * 15, Coverage(canvas.Image), MathF.PI * 15 * 15 * 0.02f);
        Assert.Equal(Palette.Red, Pixel(canvas.Image, 32, 32));
        Assert.Equal(Palette.Ink, Pixel(canvas.Image, 32, 32 + 13));
    }

    [Fact]
    public void Atop_paints_only_over_what_is_there_and_erase_cuts_holes()
    {
        var canvas = new PaintCanvas(new PixelImage(64, 64), 64);
        canvas.RoundRect(0, 0, 32, 64, 0, Palette.Red);

        canvas.Atop(a => a.RoundRect(0, 0, 64, 64, 0, Palette.Blue));
        canvas.WithMode(BlendMode.Erase, e => e.RoundRect(0, 0, 16, 64, 0, Palette.White));

        Assert.Equal(Palette.Blue, Pixel(canvas.Image, 20, 10));
        Assert.Equal(0, Pixel(canvas.Image, 48, 10).A);
        Assert.Equal(0, Pixel(canvas.Image, 8, 10).A);
        Assert.Equal(BlendMode.Normal, canvas.Mode);
    }

    [Fact]
    public void Half_transparent_paint_over_transparency_keeps_its_colour()
    {
        var canvas = new PaintCanvas(new PixelImage(8, 8), 8);

        canvas.RoundRect(0, 0, 8, 8, 0, Palette.Sky.Fade(0.5f));

        Assert.Equal(Palette.Sky.Fade(0.5f), Pixel(canvas.Image, 4, 4));
    }

    private static float Coverage(PixelImage image)
    {
        var sum = 0f;
        for (var i = 3; i < image.Pixels.Length; i += 4)
        {
            sum += image.Pixels[i] / 255f;
        }

        return sum;
    }

    private static Rgba Pixel(PixelImage image, int x, int y)
    {
        var i = (y * image.Width + x) * 4;
        return new(image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]);
    }
}
