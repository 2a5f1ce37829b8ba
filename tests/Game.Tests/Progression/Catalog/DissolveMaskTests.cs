/*
 * Builds a small portrait inside a larger atlas and checks the silhouette DissolveMask makes from
 * it: its size and placement, the share of pixels each amount clears, and the glow at the edge.
 * From makes the mask and Apply then changes its texture in place, so the tests read their
 * starting values before calling Apply.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;
using FarmShop.Game.Progression.Catalog;

namespace FarmShop.Game.Tests.Progression.Catalog;

public sealed class DissolveMaskTests
{
    // a 60 × 40 atlas whose right half holds a 30 × 40 portrait: an opaque disc on a transparent ground
    private static Sprite Portrait()
    {
        var image = new PixelImage(60, 40);
        for (var y = 0; y < 40; y++)
        {
            for (var x = 0; x < 60; x++)
            {
                var o = ((y * 60) + x) * 4;
                image.Pixels[o] = 200;
                // The left half is opaque throughout, so a mask that read outside the sprite's
                // rectangle would show. Pixel (30, 0) lies about 24 from the disc's centre, beyond
                // the radius of 13, and is transparent.
                image.Pixels[o + 3] = x < 30 || Vector2.Distance(new(x - 30 + 0.5f, y + 0.5f), new(15, 20)) < 13 ? (byte)255 : (byte)0;
            }
        }

        return new Sprite(new Texture(image, "atlas"), new RectF(30, 0, 30, 40), new Vector2(0.5f, 0.2f), 50);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.95f, 0.05f)]
    [InlineData(1.05f, 0f)]
    public void An_amount_clears_that_share_of_the_silhouette(float amount, float left)
    {
        var mask = DissolveMask.From(Portrait())!;
        var whole = mask.ShowingPixels;

        mask.Apply(amount);

        // One pixel of slack allows for rounding the share to whole pixels; the case of 1.05 shows
        // that an amount above 1 leaves nothing.
        Assert.InRange(mask.ShowingPixels, (whole * left) - 1, (whole * left) + 1);
    }

    [Fact]
    public void The_silhouette_covers_the_portrait_alone_and_glows_only_at_its_burning_edge()
    {
        var portrait = Portrait();
        var mask = DissolveMask.From(portrait)!;
        var pixels = mask.Sprite.Texture.Image.Pixels;

        Assert.Equal((30, 40), (mask.Sprite.Texture.Width, mask.Sprite.Texture.Height));
        Assert.Equal((portrait.Pivot, portrait.PixelsPerUnit), (mask.Sprite.Pivot, mask.Sprite.PixelsPerUnit));
        // The mask's first pixel is the portrait's transparent corner, while the atlas's own first
        // pixel is opaque, so this also proves the cut is taken from the right half.
        Assert.Equal(0, pixels[3]);
        Assert.Equal(Colours(pixels), [DissolveMask.Shade]);
        // Apply has to raise the version, which is how a change to the pixels of the same texture
        // can be noticed.
        var version = mask.Sprite.Texture.Version;

        mask.Apply(0.5f);

        Assert.True(mask.Sprite.Texture.Version > version);
        var colours = Colours(pixels);
        Assert.Contains(DissolveMask.Shade, colours);
        Assert.True(colours.Count > 3, "the burning edge shows no glow");
        Assert.Contains(colours, c => c.R > 240 && c.B < 200);
    }

    [Fact]
    public void No_portrait_gives_no_mask() => Assert.Null(DissolveMask.From(null));

    /// <summary>
    /// Collects the distinct colours of visible pixels and leaves alpha out, so pixels that differ
    /// only in opacity count as one colour.
    /// </summary>
    private static HashSet<Rgba> Colours(byte[] pixels)
    {
        var found = new HashSet<Rgba>();
        for (var o = 0; o < pixels.Length; o += 4)
        {
            if (pixels[o + 3] > 0)
            {
                found.Add(new Rgba(pixels[o], pixels[o + 1], pixels[o + 2]));
            }
        }

        return found;
    }
}
