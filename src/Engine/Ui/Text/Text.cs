using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui.Layout;

namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// A label: text set in its rectangle with a font size in canvas units, a colour, one of nine
/// alignments, wrapping, line spacing and rich-text tags (&lt;size&gt;, &lt;color&gt;). It reports its
/// size to layouts, so a content-size fitter can grow it to a maximum width and then downwards.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private string value = "";

    // characters set with SetValue and not yet made into the string: that is made when the text is next read,
    // measured or drawn; a copy of the label takes the text as last made
    [NotCloned]
    private char[]? pending;

    [NotCloned]
    private int pendingLength;

    [NotCloned]
    private bool hasPending;

    [NotCloned]
    private TextLayoutResult? layout;

    [NotCloned]
    private LayoutKey layoutKey;

    [NotCloned]
    private TextLayoutResult? unwrapped;

    [NotCloned]
    private LayoutKey unwrappedKey;

    [NotCloned]
    private TextLayoutResult? measured;

    [NotCloned]
    private LayoutKey measuredKey;

    [NotCloned]
    private float fittedSize;

    [NotCloned]
    private FitKey fitKey;

    /// <summary>The text shown, with markup when <see cref="SupportRichText"/> is on.</summary>
    public string Value
    {
        get => Current;
        set
        {
            this.value = value ?? "";
            hasPending = false;
        }
    }

    /// <summary>Font size in canvas units (the em height).</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>The font; null uses <see cref="Fonts.Default"/>.</summary>
    public IFontSource? Font { get; set; }

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>What happens to lines wider than the rectangle.</summary>
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    /// <summary>What happens to lines below the rectangle.</summary>
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Overflow;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether tags in the text are read as markup.</summary>
    public bool SupportRichText { get; set; } = true;

    /// <summary>
    /// The smallest size the text may shrink to when it does not fit its rectangle at <see cref="FontSize"/>;
    /// 0 (the default) never shrinks. See <see cref="FittedFontSize"/>.
    /// </summary>
    public float MinFontSize { get; set; }

    /// <summary>
    /// The size the text is set at: <see cref="FontSize"/>, or with a <see cref="MinFontSize"/> the largest
    /// whole size down to it at which the text fits its rectangle: on one line within the width when it never
    /// wraps, else with every line within the width and all lines within the height.
    /// </summary>
    public float FittedFontSize
    {
        get
        {
            if (MinFontSize <= 0 || MinFontSize >= FontSize || Length == 0)
            {
                return FontSize;
            }

            var key = new FitKey(Key(RectTransform.Rect, HorizontalOverflow == HorizontalWrapMode.Wrap, false), MinFontSize);
            if (key != fitKey)
            {
                fittedSize = Fit(key);
                fitKey = key;
            }

            return fittedSize;
        }
    }

    /// <summary>The text as set in the current rectangle, at <see cref="FittedFontSize"/>.</summary>
    public TextLayoutResult Layout
    {
        get
        {
            var rect = RectTransform.Rect;
            var key = Key(rect, HorizontalOverflow == HorizontalWrapMode.Wrap, VerticalOverflow == VerticalWrapMode.Truncate) with { Size = FittedFontSize };
            return Cached(ref layout, ref layoutKey, key);
        }
    }

    /// <inheritdoc />
    public float MinWidth => 0;

    /// <summary>The width of the longest line, unwrapped.</summary>
    public float PreferredWidth => Unwrapped.Size.X;

    /// <inheritdoc />
    public float FlexibleWidth => -1;

    /// <inheritdoc />
    public float MinHeight => 0;

    /// <summary>The height of all lines at the current width.</summary>
    public float PreferredHeight
    {
        get
        {
            if (HorizontalOverflow != HorizontalWrapMode.Wrap)
            {
                return Unwrapped.Size.Y;
            }

            return Cached(ref measured, ref measuredKey, Key(RectTransform.Rect, true, false)).Size.Y;
        }
    }

    /// <inheritdoc />
    public float FlexibleHeight => -1;

    /// <summary>The size the text needs when it may be at most <paramref name="maxWidth"/> wide.</summary>
    public Vector2 GetPreferredSize(float maxWidth)
    {
        var width = MathF.Min(PreferredWidth, maxWidth);
        return new Vector2(width, Cached(ref measured, ref measuredKey, Key(new RectF(0, 0, width, 0), true, false)).Size.Y);
    }

    /// <summary>The point in the rectangle where a caret before character <paramref name="index"/> of the plain text stands, and the line's height.</summary>
    public (Vector2 Bottom, float Height) CaretAt(int index)
    {
        var l = Layout;
        if (l.Lines.Count == 0)
        {
            return (Vector2.Zero, FontSize);
        }

        index = Math.Clamp(index, 0, l.Plain.Length);
        var line = l.Lines[Math.Clamp(l.CaretLine[index], 0, l.Lines.Count - 1)];
        return (new Vector2(l.CaretX[index], line.Top - line.Height), line.Height);
    }

    /// <inheritdoc />
    public override void Draw(CanvasDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f || Length == 0)
        {
            return;
        }

        var result = Layout;
        var m = RectTransform.PlacedMatrix();
        var outline = GetComponent<Outline>();
        var shift = GetComponent<IGlyphShift>() is { IsShifting: true } s ? s : null;
        if (outline is { Enabled: true })
        {
            var oc = outline.EffectColor;
            oc = oc.WithAlpha(oc.A * color.A);
            var d = outline.EffectDistance;
            Span<Vector2> offsets = [new(d.X, d.Y), new(-d.X, d.Y), new(d.X, -d.Y), new(-d.X, -d.Y)];
            foreach (var offset in offsets)
            {
                DrawGlyphs(context, result, m, offset, oc, true, shift);
            }
        }

        DrawGlyphs(context, result, m, Vector2.Zero, color, false, shift);
    }

    private void DrawGlyphs(CanvasDrawContext context, TextLayoutResult result, in Matrix3x2 m, Vector2 offset, Color color, bool flat, IGlyphShift? shift)
    {
        // by index: a foreach over the read-only list would box its enumerator every frame
        var glyphs = result.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var tint = color;
            if (!flat && g.Color is { } own)
            {
                // a colour tag replaces the label's colour; the fades of the label still apply
                tint = new Color(own.R, own.G, own.B, own.A * color.A);
            }

            var dx = shift?.ShiftX(this, g.CharIndex) ?? 0f;
            var local = new RectF(g.Local.X + offset.X + dx, g.Local.Y + offset.Y, g.Local.Width, g.Local.Height);
            context.DrawTexture(g.Glyph.Page!.Texture, g.Glyph.Source, m, local, tint);
        }
    }

    // the trial layouts of a best fit, of which only the size is read
    [ThreadStatic]
    private static TextLayoutResult? fitScratch;

    private TextLayoutResult Unwrapped
    {
        get
        {
            return Cached(ref unwrapped, ref unwrappedKey, Key(default, false, false));
        }
    }

    // the width and height of a text grow about in step with its size: start from that guess, then step by whole sizes
    private static float Fit(in FitKey key)
    {
        var full = Compute(key.Layout, key.Layout.Rect, fitScratch ??= new TextLayoutResult()).Size;
        if (Fits(full, key.Layout))
        {
            return key.Layout.Size;
        }

        var rect = key.Layout.Rect;
        var ratio = key.Layout.Wrap ? MathF.Sqrt(rect.Width * rect.Height / MathF.Max(full.X * full.Y, 1e-3f)) : rect.Width / MathF.Max(full.X, 1e-3f);
        var size = Math.Clamp(MathF.Floor(key.Layout.Size * ratio), key.Min, MathF.Max(key.Min, key.Layout.Size - 1));
        if (FitsAt(size, key.Layout))
        {
            while (size + 1 < key.Layout.Size && FitsAt(size + 1, key.Layout))
            {
                size++;
            }

            return size;
        }

        while (size > key.Min && !FitsAt(size, key.Layout))
        {
            size = MathF.Max(size - 1, key.Min);
        }

        return size;
    }

    private static bool FitsAt(float size, in LayoutKey key) => Fits(Compute(key with { Size = size }, key.Rect, fitScratch ??= new TextLayoutResult()).Size, key);

    private static bool Fits(Vector2 size, in LayoutKey key)
    {
        const float slack = 0.01f;
        return size.X <= key.Rect.Width + slack && (!key.Wrap || size.Y <= key.Rect.Height + slack);
    }

    private int Length => hasPending ? pendingLength : value.Length;

    private string Current
    {
        get
        {
            if (hasPending)
            {
                value = new string(pending!, 0, pendingLength);
                hasPending = false;
            }

            return value;
        }
    }

    /// <summary>
    /// Sets the text from characters, such as a countdown written into a buffer of its own: the same characters
    /// as now change nothing, and the string is made only when the text is next read, laid out or drawn, so a
    /// label on a hidden panel that is set every second makes no garbage.
    /// </summary>
    public void SetValue(ReadOnlySpan<char> text)
    {
        var now = hasPending ? pending.AsSpan(0, pendingLength) : value.AsSpan();
        if (now.SequenceEqual(text))
        {
            return;
        }

        if (pending == null || pending.Length < text.Length)
        {
            pending = new char[Math.Max(16, text.Length)];
        }

        text.CopyTo(pending);
        pendingLength = text.Length;
        hasPending = true;
    }

    private LayoutKey Key(RectF rect, bool wrap, bool truncate) =>
        new(Current, Font ?? Fonts.Default, FontSize, Alignment, wrap, truncate, LineSpacing, SupportRichText, rect, Fonts.RasterScale);

    private static TextLayoutResult Cached(ref TextLayoutResult? slot, ref LayoutKey slotKey, in LayoutKey key)
    {
        if (slot == null || key != slotKey)
        {
            slot = Compute(key, key.Rect, slot);
            slotKey = key;
        }

        return slot;
    }

    private static TextLayoutResult Compute(in LayoutKey key, RectF rect, TextLayoutResult? reuse = null)
    {
        var format = new TextFormat(key.Font, key.Size, key.Alignment, key.LineSpacing, key.Wrap, key.Truncate);
        if (!key.Rich || !key.Value.Contains('<'))
        {
            // without a tag the markup is the plain text in one unstyled stretch
            return TextLayout.Compute(key.Value, null, format, rect, reuse);
        }

        var (plain, spans) = RichText.Parse(key.Value);
        return TextLayout.Compute(plain, spans, format, rect, reuse);
    }

    private readonly record struct FitKey(LayoutKey Layout, float Min);

    private readonly record struct LayoutKey(string Value, IFontSource Font, float Size, TextAnchor Alignment, bool Wrap,
        bool Truncate, float LineSpacing, bool Rich, RectF Rect, float RasterScale);
}
