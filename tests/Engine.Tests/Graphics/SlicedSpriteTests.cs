/*
 * Checks which quads a stretched sprite is drawn as, with and without borders. The constructor
 * puts a camera in the host's scene and Stretched adds one renderer. The tests then draw that
 * scene into the shared QuadRecorder and measure the recorded corners.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Tests.Ui;

namespace FarmShop.Engine.Tests.Graphics;

public sealed class SlicedSpriteTests
{
    private readonly HeadlessHost host = new();
    private readonly QuadRecorder recorder = new();

    public SlicedSpriteTests() => new GameObject("Main Camera").AddComponent<Camera2D>();

    private SpriteRenderer Stretched(Vector2 size, Vector4 border)
    {
        // The image is 40 pixels square, so borders of 10 leave a middle of 20 by 20.
        var image = new PixelImage(40, 40);
        var sprite = new Sprite(new Texture(image, "frame"), new RectF(0, 0, 40, 40), new Vector2(0.5f, 0.5f)) { Border = border };
        var renderer = new GameObject("frame").AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.Sliced = true;
        return renderer;
    }

    [Theory]
    // a 3 × 1 frame keeps its 0.1-unit corners (10 screen units at 100 a unit); a frame narrower than two corners shrinks them
    [InlineData(3f, 1f, 9, 10f, 300f)]
    [InlineData(0.1f, 1f, 6, 5f, 10f)]
    public void A_sliced_sprite_keeps_its_corners_and_stretches_its_middle(float width, float height, int pieces, float corner, float total)
    {
        Stretched(new Vector2(width, height), new Vector4(10, 10, 10, 10));

        host.SceneRenderer.Draw(host.Scene, recorder);

        // At width 0.1 the frame is 10 screen units wide, so the two 10-unit corners get 5 each
        // and no middle column is left: 2 columns by 3 rows make 6 quads instead of 9.
        Assert.Equal(pieces, recorder.Quads.Count);
        var first = recorder.Quads[0].Corners.Bounds;
        Assert.Equal(corner, first.Width, 2);
        Assert.Equal(10f, first.Height, 2);
        // The total is measured across all quads, so it holds in whatever order they were
        // recorded.
        var all = recorder.Quads.Select(q => q.Corners.Bounds).ToList();
        Assert.Equal(total, all.Max(b => b.XMax) - all.Min(b => b.X), 2);
    }

    [Fact]
    public void A_sprite_without_borders_is_stretched_whole()
    {
        Stretched(new Vector2(3, 1), Vector4.Zero);
        host.SceneRenderer.Draw(host.Scene, recorder);
        Assert.Equal(300f, Assert.Single(recorder.Quads).Corners.Bounds.Width, 2);
    }
}
