using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Layout;

/// <summary>
/// Sizes its own element to its content: a list's content to its rows, a label to its text.
/// With <see cref="MaxWidth"/> a label grows up to that width, then wraps and grows in height.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    /// <summary>How the width is set.</summary>
    public FitMode HorizontalFit { get; set; }

    /// <summary>How the height is set.</summary>
    public FitMode VerticalFit { get; set; }

    /// <summary>The widest the element may become; 0 or less for no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Sets the element's size along an axis from its content.</summary>
    public void SetLayout(int axis)
    {
        var fit = axis == 0 ? HorizontalFit : VerticalFit;
        if (fit == FitMode.Unconstrained)
        {
            return;
        }

        var rect = RectTransform.Of(GameObject);
        var size = fit == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        if (axis == 0 && MaxWidth > 0)
        {
            size = MathF.Min(size, MaxWidth);
        }

        rect.SetSizeWithCurrentAnchors(axis, size);
    }
}
