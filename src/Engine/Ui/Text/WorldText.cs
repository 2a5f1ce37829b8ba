using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// Text that lives in the world: a renderer sorted and drawn with the sprites, set at its object's position
/// with a font size in world units, a colour, an alignment that says which point of the block sits on the
/// object, and an optional wrapping width. A text no wider than the wrapping width keeps its own width; a wider
/// one is set at that width and wraps. Glyphs come from the same fonts and atlases as the interface's labels,
/// and a mirrored object still draws its text readable.
/// </summary>
public sealed class WorldText : Renderer
{
    /// <summary>Layout units per world unit: the text is set at this scale, where the camera shows the art's pixels.</summary>
    public const float LayoutScale = 100f;

    private string value = "";

    [NotCloned]
    private TextLayoutResult? layout;

    [NotCloned]
    private LayoutKey layoutKey;

    [NotCloned]
    private TextLayoutResult? unwrapped;

    [NotCloned]
    private LayoutKey unwrappedKey;

    /// <summary>The text shown, plain (no markup); empty draws nothing.</summary>
    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>Font size in world units (the em height) before the object's scale.</summary>
    public float FontSize { get; set; } = 0.28f;

    /// <summary>The font; null uses <see cref="Fonts.Default"/>.</summary>
    public IFontSource? Font { get; set; }

    /// <summary>Tint and alpha of the glyphs.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Which point of the text block sits at the object's position; lines align the same way among themselves.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>The widest the block may be, in world units, before it wraps; 0 never wraps.</summary>
    public float WrapWidth { get; set; }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>How the glyphs are shaded.</summary>
    public SpriteMaterial Material { get; set; } = SpriteMaterial.Normal;

    /// <summary>The width of the longest line unwrapped, in world units before the object's scale.</summary>
    public float PreferredWidth => Unwrapped.Size.X / LayoutScale;

    /// <summary>
    /// The block as set, in world units before the object's scale: its width (the unwrapped width, or the wrapping
    /// width when the text is wider) and the height of all its lines; zero when empty.
    /// </summary>
    public Vector2 Size => value.Length == 0 ? Vector2.Zero : new Vector2(SetWidth, Layout.Size.Y) / LayoutScale;

    /// <summary>The number of lines the text is set in (0 when empty).</summary>
    public int LineCount => value.Length == 0 ? 0 : Layout.Lines.Count;

    /// <summary>The text as set, in layout units (<see cref="LayoutScale"/> per world unit) around the object's position.</summary>
    public TextLayoutResult Layout
    {
        get
        {
            var width = SetWidth;
            var wrap = width < Unwrapped.Size.X;
            var alignX = (int)Alignment % 3 * 0.5f;
            return Cached(ref layout, ref layoutKey, Key(new RectF(-width * alignX, 0, width, 0), wrap));
        }
    }

    /// <inheritdoc />
    public override RectF Bounds
    {
        get
        {
            var size = Size * LayoutScale;
            var alignX = (int)Alignment % 3 * 0.5f;
            var alignY = (int)Alignment / 3 * 0.5f;
            var local = new RectF(-size.X * alignX / LayoutScale, (alignY - 1) * size.Y / LayoutScale, size.X / LayoutScale, size.Y / LayoutScale);
            return WorldQuad(Matrix(), local).Bounds;
        }
    }

    /// <inheritdoc />
    public override void Draw(IRenderBackend backend, Camera2D camera)
    {
        if (!Visible || value.Length == 0 || Color.A <= 0f)
        {
            return;
        }

        var result = Layout;
        var m = Matrix();
        // by index: a foreach over the read-only list would box its enumerator every frame
        var glyphs = result.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var local = new RectF(g.Local.X / LayoutScale, g.Local.Y / LayoutScale, g.Local.Width / LayoutScale, g.Local.Height / LayoutScale);
            var w = WorldQuad(m, local);
            var q = new Quad(camera.WorldToScreen(w.BottomLeft), camera.WorldToScreen(w.TopLeft),
                camera.WorldToScreen(w.TopRight), camera.WorldToScreen(w.BottomRight));
            backend.DrawQuad(g.Glyph.Page!.Texture, g.Glyph.Source, q, Color, Material);
        }
    }

    // a mirrored object (a character turned round) keeps its text readable
    private Matrix3x2 Matrix()
    {
        var m = Transform.LocalToWorld;
        return m.M11 * m.M22 - m.M12 * m.M21 < 0 ? Matrix3x2.CreateScale(-1, 1) * m : m;
    }

    private static Quad WorldQuad(in Matrix3x2 m, RectF local) => new(
        Vector2.Transform(new Vector2(local.X, local.Y), m),
        Vector2.Transform(new Vector2(local.X, local.YMax), m),
        Vector2.Transform(new Vector2(local.XMax, local.YMax), m),
        Vector2.Transform(new Vector2(local.XMax, local.Y), m));

    // in layout units: the unwrapped width, or the wrapping width when the text is wider
    private float SetWidth
    {
        get
        {
            var width = Unwrapped.Size.X;
            return WrapWidth > 0 && width > WrapWidth * LayoutScale + 0.01f ? WrapWidth * LayoutScale : width;
        }
    }

    private TextLayoutResult Unwrapped => Cached(ref unwrapped, ref unwrappedKey, Key(default, false));

    private LayoutKey Key(RectF rect, bool wrap) =>
        new(value, Font ?? Fonts.Default, FontSize * LayoutScale, Alignment, wrap, LineSpacing, rect, Fonts.RasterScale);

    private static TextLayoutResult Cached(ref TextLayoutResult? slot, ref LayoutKey slotKey, in LayoutKey key)
    {
        if (slot == null || key != slotKey)
        {
            slot = TextLayout.Compute(key.Value, null, new TextFormat(key.Font, key.Size, key.Alignment, key.LineSpacing, key.Wrap), key.Rect, slot);
            slotKey = key;
        }

        return slot;
    }

    private readonly record struct LayoutKey(string Value, IFontSource Font, float Size, TextAnchor Alignment, bool Wrap,
        float LineSpacing, RectF Rect, float RasterScale);
}
