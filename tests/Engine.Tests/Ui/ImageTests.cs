/*
 * Checks the pieces an image is cut into for filled, sliced and aspect-keeping drawing, and that
 * the canvas leaves out what cannot be seen. The constructor gives the tests a 200 by 100 image
 * with a 50 by 25 sprite. BuildPieces is called directly, without stepping a frame, and returns
 * local rectangles around the centre pivot, from (-100, -50) to (100, 50), paired with texture
 * coordinates. Only the last test goes through the renderer and counts quads.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Ui;

namespace FarmShop.Engine.Tests.Ui;

public sealed class ImageTests : UiScene
{
    private readonly Image image;

    public ImageTests()
    {
        image = Box("img", CanvasObject, new Vector2(200, 100));
        image.Sprite = Sprite.FromImage(new PixelImage(50, 25), "s");
    }

    /// <summary>
    /// Adds up the piece areas without looking for overlaps, so pieces that cover each other make
    /// the sum too large and fail the area checks.
    /// </summary>
    private static float Area(IEnumerable<ImagePiece> pieces) => pieces.Sum(p => p.Local.Width * p.Local.Height);

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, -100f, -50f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 50f, -50f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, -100f, 0f, 200f, 50f)]
    public void A_linear_fill_shows_the_part_from_its_origin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        var piece = Assert.Single(image.BuildPieces());
        Assert.Equal(new RectF(x, y, w, h), piece.Local);
        // The texture is cropped along with the rectangle rather than squeezed: a 50 wide piece
        // shows 0.25 of the sprite, and a vertical fill keeps the full width of 1.
        Assert.Equal(piece.Local.Width / 200f, piece.Uv.Width, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    [InlineData(1f)]
    public void A_radial_fill_covers_its_share_of_the_rectangle(float amount)
    {
        image.RectTransform.SizeDelta = new Vector2(200, 200);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = amount;
        // Axis-aligned pieces only approximate a slanted edge, so the area may be off by 2 percent
        // of the square, or 800.
        Assert.Equal(amount * 200 * 200, Area(image.BuildPieces()), 200 * 200 * 0.02f);
    }

    [Fact]
    public void A_radial_fill_from_the_top_clockwise_starts_on_the_right_half()
    {
        image.RectTransform.SizeDelta = new Vector2(200, 200);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = 2;
        image.FillAmount = 0.25f;
        var pieces = image.BuildPieces();
        // A quarter turn clockwise from the top is the upper right quadrant, where x and y are not
        // negative; the small margin absorbs rounding.
        Assert.All(pieces, p => Assert.True(p.Local.X >= -0.01f && p.Local.Y >= -0.01f));
        Assert.All(pieces, p => Assert.Equal(p.Local.X / 200 + 0.5f, p.Uv.X, 4));
    }

    [Fact]
    public void Nine_slices_keep_corners_and_shrink_them_when_the_rectangle_is_small()
    {
        image.Sprite = new Sprite(image.Sprite!.Texture, new RectF(0, 0, 50, 25), new Vector2(0.5f, 0.5f)) { Border = new Vector4(10, 5, 10, 5) };
        image.Type = ImageType.Sliced;
        var pieces = image.BuildPieces();
        Assert.Equal(9, pieces.Count);
        Assert.Equal(new RectF(-100, -50, 10, 5), pieces[0].Local);
        // The first piece is the bottom left corner. Its border of 10 by 5 out of a 50 by 25
        // texture is 0.2 both ways.
        Assert.Equal(new RectF(0, 0, 0.2f, 0.2f), pieces[0].Uv);
        Assert.Equal(200 * 100, Area(pieces), 1);

        image.RectTransform.SizeDelta = new Vector2(10, 100);
        // Left and right borders need 20 but only 10 is there, so both halve to 5. The height of
        // 100 has room, so the vertical border stays 5.
        Assert.Equal(new RectF(-5, -50, 5, 5), image.BuildPieces()[0].Local);
    }

    [Fact]
    public void Native_size_and_kept_aspect_follow_the_sprite()
    {
        image.PreserveAspect = true;
        image.RectTransform.SizeDelta = new Vector2(100, 100);
        // The sprite is twice as wide as high, so in a 100 by 100 rectangle it fills the width and
        // gets a height of 50, centred.
        Assert.Equal(new RectF(-50, -25, 100, 50), Assert.Single(image.BuildPieces()).Local);
        image.SetNativeSize();
        Assert.Equal(new Vector2(50, 25), image.RectTransform.Size);
    }

    [Fact]
    public void The_canvas_draws_visible_images_and_skips_hidden_and_clipped_ones()
    {
        host.StepFrames();
        var one = host.Backend.QuadsLastFrame;
        Box("hidden", CanvasObject, new Vector2(10, 10)).Alpha = 0;
        var viewport = Element("viewport", CanvasObject, new Vector2(100, 100));
        viewport.GameObject.AddComponent<RectMask>();
        Box("clipped", viewport.GameObject, new Vector2(10, 10), new Vector2(0, 300));
        Box("shown", viewport.GameObject, new Vector2(10, 10));
        host.StepFrames();
        // Of the three boxes added only "shown" counts: one has zero alpha, and the other sits 300
        // above the centre of a viewport that reaches just 50.
        Assert.Equal(one + 1, host.Backend.QuadsLastFrame);
    }
}
