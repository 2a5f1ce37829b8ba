using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Layout;

/// <summary>
/// Places the active children of its element. Layouts run before the canvas draws (and on
/// demand through <see cref="LayoutRebuilder.ForceRebuild"/>): first every width, then every
/// height, so a text's height follows the width it was given. A laid-out child is anchored at
/// its parent's top left, so its anchored position reads as its place from there.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    [NotCloned]
    private List<RectTransform>? children;

    private Vector2 totalMin;
    private Vector2 totalPreferred;
    private Vector2 totalFlexible;

    /// <summary>Space kept free inside the element's edges.</summary>
    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they take less room than there is.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The element laid out.</summary>
    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <inheritdoc />
    public float MinWidth => totalMin.X;

    /// <inheritdoc />
    public float PreferredWidth => totalPreferred.X;

    /// <inheritdoc />
    public float FlexibleWidth => totalFlexible.X;

    /// <inheritdoc />
    public float MinHeight => totalMin.Y;

    /// <inheritdoc />
    public float PreferredHeight => totalPreferred.Y;

    /// <inheritdoc />
    public float FlexibleHeight => totalFlexible.Y;

    /// <summary>The children laid out in the last pass, in sibling order.</summary>
    protected List<RectTransform> RectChildren => children ??= [];

    /// <summary>Works out the sizes this layout asks for along an axis; children were done first.</summary>
    public abstract void CalculateLayoutInput(int axis);

    /// <summary>Places and sizes the children along an axis.</summary>
    public abstract void SetLayout(int axis);

    /// <summary>Refreshes the list of children to lay out.</summary>
    internal void CollectChildren()
    {
        var list = RectChildren;
        list.Clear();
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var go = t.GetChild(i).GameObject;
            if (go.ActiveSelf && go.GetComponent<RectTransform>() is { } rect && !LayoutUtility.IsIgnored(go))
            {
                list.Add(rect);
            }
        }
    }

    /// <summary>Stores the sizes this layout reports along an axis.</summary>
    protected void SetLayoutInput(int axis, float min, float preferred, float flexible)
    {
        if (axis == 0)
        {
            totalMin.X = min;
            totalPreferred.X = MathF.Max(min, preferred);
            totalFlexible.X = flexible;
        }
        else
        {
            totalMin.Y = min;
            totalPreferred.Y = MathF.Max(min, preferred);
            totalFlexible.Y = flexible;
        }
    }

    /// <summary>0 at the start of an axis, 0.5 in the middle, 1 at the end (left to right, top to bottom).</summary>
    protected float AlignmentOnAxis(int axis) => axis == 0 ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size starts along an axis, from the left or top edge.</summary>
    protected float StartOffset(int axis, float requiredWithoutPadding)
    {
        var required = requiredWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        var available = axis == 0 ? RectTransform.Size.X : RectTransform.Size.Y;
        var surplus = available - required;
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>Places a child along an axis at a distance from the left or top edge, optionally sizing it.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null)
    {
        var extent = size ?? (axis == 0 ? child.Size.X : child.Size.Y);
        child.SetLayoutAxis(axis, position, extent);
    }
}
