/*
 * Feeds small generated pictures to the smoke run's blank-screen check. Pictures names each case
 * with its expected answer, the theory paints it through Picture, and a missing image is tested
 * separately.
 */
using FarmShop.Desktop.Smoke;
using FarmShop.Engine.Painting;

namespace FarmShop.Desktop.Tests.Smoke;

public sealed class ScreenCheckTests
{
    private static PixelImage Picture(Func<int, int, (byte R, byte G, byte B)> pixel)
    {
        var image = new PixelImage(64, 64);
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var (r, g, b) = pixel(x, y);
                // Rows follow one another with four bytes per pixel, so x = 2, y = 1 starts at (64
                // + 2) * 4 = 264.
                var i = (y * 64 + x) * 4;
                (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]) = (r, g, b, 255);
            }
        }

        return image;
    }

    public static TheoryData<string, bool> Pictures => new()
    {
        { "black", true },
        { "cleared", true },
        { "two flat shapes", true },
        { "drawn", false },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Only_a_frame_with_many_colours_counts_as_drawn(string kind, bool blank)
    {
        // The first two pictures hold one colour and the third two. The last holds 64 * 64 = 4096,
        // since x * 4 and y * 4 reach at most 252 and never wrap in a byte.
        var image = kind switch
        {
            "black" => Picture((_, _) => (0, 0, 0)),
            "cleared" => Picture((_, _) => (168, 214, 120)),
            "two flat shapes" => Picture((x, _) => x < 32 ? ((byte)24, (byte)28, (byte)22) : ((byte)168, (byte)214, (byte)120)),
            _ => Picture((x, y) => ((byte)(x * 4), (byte)(y * 4), 90)),
        };
        Assert.Equal(blank, ScreenCheck.IsBlank(image, out _));
    }

    [Fact]
    public void A_missing_screenshot_is_blank()
    {
        Assert.True(ScreenCheck.IsBlank(null, out var colors));
        Assert.Equal(0, colors);
    }
}
