using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui;

/// <summary>
/// Draws a sprite over its rectangle: whole, nine-sliced by the sprite's border, or filled in
/// part (progress bars, countdown rings). Without a sprite it draws a flat rectangle in its
/// colour. Sprites at 100 pixels per unit are one canvas unit per pixel.
/// </summary>
public sealed class Image : Graphic, Layout.ILayoutElement
{
    private float fillAmount = 1f;

    [NotCloned]
    private List<ImagePiece>? pieces;

    /// <summary>The sprite drawn; null draws a flat rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the sprite is laid over the rectangle.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>How a filled image grows.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The shown part of a filled image, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Where a fill starts (see <see cref="Ui.FillMethod"/>).</summary>
    public int FillOrigin { get; set; }

    /// <summary>Whether a radial fill turns clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Whether a sliced image draws its centre.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Keeps the sprite's proportions inside the rectangle (whole and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Divides the sprite's border size; 2 draws nine-slice corners at half size.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>How the sprite's pixels are shaded (gray for locked items).</summary>
    public SpriteMaterial Material { get; set; } = SpriteMaterial.Normal;

    /// <summary>The sprite's size in canvas units.</summary>
    public Vector2 NativeSize => Sprite == null
        ? Vector2.Zero
        : new Vector2(Sprite.Rect.Width, Sprite.Rect.Height) * (Sprite.DefaultPixelsPerUnit / Sprite.PixelsPerUnit);

    /// <inheritdoc />
    public float MinWidth => 0;

    /// <inheritdoc />
    public float PreferredWidth => NativeSize.X;

    /// <inheritdoc />
    public float FlexibleWidth => -1;

    /// <inheritdoc />
    public float MinHeight => 0;

    /// <inheritdoc />
    public float PreferredHeight => NativeSize.Y;

    /// <inheritdoc />
    public float FlexibleHeight => -1;

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null)
        {
            return;
        }

        var size = NativeSize;
        RectTransform.SetSizeWithCurrentAnchors(0, size.X);
        RectTransform.SetSizeWithCurrentAnchors(1, size.Y);
    }

    /// <summary>The rectangles the image draws now, in the element's space.</summary>
    public IReadOnlyList<ImagePiece> BuildPieces()
    {
        pieces ??= [];
        pieces.Clear();
        var rect = RectTransform.Rect;
        switch (Type)
        {
            case ImageType.Sliced when Sprite != null && Sprite.Border != Vector4.Zero:
                ImageGeometry.Sliced(rect, BorderUnits(), BorderUv(), FillCenter, pieces);
                break;
            case ImageType.Filled:
                rect = FitAspect(rect);
                if (FillMethod == FillMethod.Radial360)
                {
                    ImageGeometry.Radial(rect, FillOrigin, FillClockwise, fillAmount, pieces);
                }
                else
                {
                    ImageGeometry.Linear(rect, FillMethod == FillMethod.Horizontal, FillOrigin == 1, fillAmount, pieces);
                }

                break;
            default:
                ImageGeometry.Simple(FitAspect(rect), pieces);
                break;
        }

        return pieces;
    }

    /// <inheritdoc />
    public override void Draw(CanvasDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f)
        {
            return;
        }

        var m = RectTransform.PlacedMatrix();
        var sprite = Sprite;
        var pieces = BuildPieces();

        // by index: a foreach over the read-only list would box its enumerator every frame
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (sprite == null)
            {
                context.Fill(m, piece.Local, color);
                continue;
            }

            var r = sprite.Rect;
            var source = new RectF(
                r.X + piece.Uv.X * r.Width,
                r.Y + (1f - piece.Uv.YMax) * r.Height,
                piece.Uv.Width * r.Width,
                piece.Uv.Height * r.Height);
            context.DrawTexture(sprite.Texture, source, m, piece.Local, color, Material);
        }
    }

    private RectF FitAspect(RectF rect)
    {
        if (!PreserveAspect || Sprite == null || Sprite.Rect.Height <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return rect;
        }

        var spriteRatio = Sprite.Rect.Width / Sprite.Rect.Height;
        var pivot = RectTransform.Pivot;
        if (rect.Width / rect.Height > spriteRatio)
        {
            var w = rect.Height * spriteRatio;
            return new RectF(rect.X + (rect.Width - w) * pivot.X, rect.Y, w, rect.Height);
        }

        var h = rect.Width / spriteRatio;
        return new RectF(rect.X, rect.Y + (rect.Height - h) * pivot.Y, rect.Width, h);
    }

    private Vector4 BorderUnits()
    {
        var k = Sprite.DefaultPixelsPerUnit / Sprite!.PixelsPerUnit / MathF.Max(PixelsPerUnitMultiplier, 0.01f);
        return Sprite.Border * k;
    }

    private Vector4 BorderUv()
    {
        var b = Sprite!.Border;
        var w = MathF.Max(Sprite.Rect.Width, 1);
        var h = MathF.Max(Sprite.Rect.Height, 1);
        return new Vector4(b.X / w, b.Y / h, b.Z / w, b.W / h);
    }
}
