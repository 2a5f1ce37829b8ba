/*
 * Checks text that stands in the world among the sprites: its measured size, where it sits on its
 * object, its drawing order and the cost of a steady frame. The text is laid out in units of its
 * own and scaled down to world units, so sizes are compared in world units and line widths in
 * layout units. The measuring tests only read properties, while the drawing tests pass the scene
 * to a QuadRecorder or step the host and count what was drawn. Object positions, scales and
 * sorting orders are set by each test.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Text;

namespace FarmShop.Engine.Tests.Ui;

public sealed class WorldTextTests
{
    // box glyphs at 0.2 world units (20 layout units): "a" advances 0.104, a space 0.06, lines are 0.23 apart
    private const float A = 0.104f;

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The host already exists here, since field initialisers run before the constructor body; the
    /// camera is what the scene is drawn through.
    /// </summary>
    public WorldTextTests() => new GameObject("Main Camera").AddComponent<Camera2D>();

    /// <summary>
    /// A wrap of 0 means the text does not wrap.
    /// </summary>
    private static WorldText Text(string value, float wrap = 0, TextAnchor alignment = TextAnchor.MiddleCenter, Vector3 position = default)
    {
        var go = new GameObject("text");
        go.Transform.Position = position;
        var text = go.AddComponent<WorldText>();
        text.FontSize = 0.2f;
        text.Value = value;
        text.WrapWidth = wrap;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>
    /// On one line the text is 16 letters and 3 spaces, 1.844 wide. Once it wraps, the size reports
    /// the full wrapping width of 1.0 although the widest line is narrower. A text that fits keeps
    /// its own width, and an empty one has no lines and no size.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc dddd", 0, 1, 16 * A + 0.18f)]
    [InlineData("aaaa bbbb cccc dddd", 1.0f, 2, 1.0f)]
    [InlineData("aa", 1.0f, 1, 2 * A)]
    [InlineData("店店店店店店", 0.5f, 3, 0.5f)]
    [InlineData("", 1.0f, 0, 0)]
    public void A_text_keeps_its_width_up_to_the_wrapping_width_and_wraps_beyond_it(string value, float wrap, int lines, float width)
    {
        var text = Text(value, wrap);

        Assert.Equal(lines, text.LineCount);
        Assert.Equal(width, text.Size.X, 3);
        Assert.Equal(0.23f * lines, text.Size.Y, 3);
        // A line's width is in layout units, 100 to the world unit, so the limit is scaled before
        // comparing.
        Assert.All(text.Layout.Lines, l => Assert.True(l.Width <= width * WorldText.LayoutScale + 0.01f));
    }

    /// <summary>
    /// The offsets run from the object to the block's lower left corner. Centred, that is half of
    /// 0.208 to the left and half of 0.23 down; for the upper right it is the whole width and
    /// height.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.MiddleCenter, -A, -0.115f)]
    [InlineData(TextAnchor.LowerLeft, 0, 0)]
    [InlineData(TextAnchor.UpperRight, -2 * A, -0.23f)]
    public void The_alignment_says_which_point_of_the_block_sits_on_the_object(TextAnchor alignment, float x, float y)
    {
        var text = Text("aa", 0, alignment, new Vector3(1, 2, 0));

        var bounds = text.Bounds;
        Assert.Equal(1 + x, bounds.X, 3);
        Assert.Equal(2 + y, bounds.Y, 3);
        Assert.Equal(2 * A, bounds.Width, 3);
        Assert.Equal(0.23f, bounds.Height, 3);

        text.Transform.LocalScale = new Vector3(2, 2, 1);
        // Bounds follow the object's scale, while Size stays in the text's own units.
        Assert.Equal(4 * A, text.Bounds.Width, 3);
        Assert.Equal(2 * A, text.Size.X, 3);
    }

    [Fact]
    public void Glyphs_are_drawn_in_the_sprites_order_and_read_left_to_right_on_a_mirrored_object()
    {
        var behind = Sprite(5);
        var text = Text("ab");
        text.SortingOrder = 10;
        var front = Sprite(20);
        var recorder = new QuadRecorder();

        host.SceneRenderer.Draw(host.Scene, recorder);
        // Quads are told apart by texture. The glyphs' texture belongs to neither sprite and shows
        // as null, so the two letters lie between order 5 and order 20.
        Assert.Equal([behind, null, null, front], recorder.Quads.Select(q => Owner(q.Texture, behind, front)));
        var first = recorder.Quads[1].Corners;
        Assert.True(first.BottomLeft.X < recorder.Quads[2].Corners.BottomLeft.X);

        text.Transform.Mirrored = true;
        host.SceneRenderer.Draw(host.Scene, recorder);
        // The first letter keeps its exact corners when the object is mirrored, so the text is not
        // flipped with it.
        Assert.Equal(first, recorder.Quads[1].Corners);
    }

    [Fact]
    public void A_hidden_empty_or_clear_text_draws_nothing()
    {
        var text = Text("ab");
        var recorder = new QuadRecorder();
        foreach (var hide in new Action<WorldText>[] { t => t.Visible = false, t => t.Value = "", t => t.Color = Color.White.WithAlpha(0) })
        {
            // Each round starts from a visible text, so only the one change under test can be
            // hiding it.
            text.Visible = true;
            text.Value = "ab";
            text.Color = Color.White;
            hide(text);
            host.SceneRenderer.Draw(host.Scene, recorder);
            Assert.Empty(recorder.Quads);
        }
    }

    [Fact]
    public void A_steady_frame_of_world_texts_allocates_nothing()
    {
        for (var i = 0; i < 20; i++)
        {
            var text = Text(i % 2 == 0 ? "Good morning! Welcome to the shop " + i : "欢迎光临，请稍等" + i, 1.5f, position: new Vector3(i % 5 - 2, i / 5 - 2, 0));
            text.SortingOrder = i;
            text.Transform.Mirrored = i % 3 == 0;
        }

        // Lets glyphs, layouts and buffers come into being before measuring.
        host.StepFrames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that all the texts were really drawn, since frames that skipped them would
        // allocate nothing either.
        Assert.Equal(20, host.SceneRenderer.WorldDrawn);
        Assert.True(host.Backend.QuadsLastFrame > 20 * 8);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Returns the texture because that is what a recorded quad can be matched by. The type name is
    /// written out since this method has the same name.
    /// </summary>
    private static Texture Sprite(int order)
    {
        var sprite = Engine.Graphics.Sprite.FromImage(new PixelImage(8, 8), "s" + order);
        var renderer = new GameObject("sprite" + order).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return sprite.Texture;
    }

    private static Texture? Owner(Texture texture, Texture behind, Texture front) => texture == behind || texture == front ? texture : null;
}
