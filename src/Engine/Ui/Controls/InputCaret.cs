using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Controls;

/// <summary>Draws the blinking caret of the text field above it while the field has the focus.</summary>
public sealed class InputCaret : Graphic
{
    /// <summary>Width of the caret in canvas units.</summary>
    public float Width { get; set; } = 2f;

    /// <inheritdoc />
    public override void Draw(CanvasDrawContext context)
    {
        var field = GetComponentInParent<InputField>();
        var label = field?.TextComponent;
        if (field is not { IsFocused: true } || label == null || Timing.Time.UnscaledTime % 1.0 >= 0.5)
        {
            return;
        }

        var (bottom, height) = label.CaretAt(field.CaretPosition);
        var inset = height * 0.15f;
        var color = field.CaretColor.WithAlpha(field.CaretColor.A * context.Alpha);
        context.Fill(label.RectTransform.PlacedMatrix(), new RectF(bottom.X, bottom.Y + inset, Width, height - 2 * inset), color);
    }

    /// <inheritdoc />
    public override bool HitTest(System.Numerics.Vector2 local) => false;
}
