/*
 * Measures and places children for a row or a column, with MainAxis deciding which axis adds up
 * and which takes the largest child. CalculateLayoutInput turns the children's sizes into totals
 * stored in the base class, and SetLayout later divides the element's actual size using those
 * totals. Both get each child's numbers from ChildSizes, so they follow the same control and
 * expand rules. Axis 0 has to be calculated first because that pass refreshes the shared child
 * list, and an axis must be calculated before it is set.
 */
namespace FarmShop.Engine.Ui.Layout;

/// <summary>
/// Lines its children up along one axis with spacing. Children keep their own size unless the
/// layout controls it (then they get their preferred size, plus a share of the spare room when
/// flexible); force-expand shares the spare room out among all children.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>Space between neighbouring children.</summary>
    public float Spacing { get; set; }

    /// <summary>Gives every child a share of the spare width.</summary>
    public bool ChildForceExpandWidth { get; set; }

    /// <summary>Gives every child a share of the spare height.</summary>
    public bool ChildForceExpandHeight { get; set; }

    /// <summary>Sets the children's widths from their layout sizes.</summary>
    public bool ChildControlWidth { get; set; }

    /// <summary>Sets the children's heights from their layout sizes.</summary>
    public bool ChildControlHeight { get; set; }

    /// <summary>The axis children are lined up along: 0 horizontal, 1 vertical.</summary>
    protected abstract int MainAxis { get; }

    /// <inheritdoc />
    public override void CalculateLayoutInput(int axis)
    {
        if (axis == 0)
        {
            // Only the width pass refreshes the list; the height pass and both SetLayout calls
            // reuse it.
            CollectChildren();
        }

        var along = axis == MainAxis;
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        float min = padding, preferred = padding, flexible = 0;
        var children = RectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var (childMin, childPreferred, childFlexible) = ChildSizes(children[i], axis);
            if (along)
            {
                // The first child has no gap, so n children add n - 1 spacings.
                var gap = i > 0 ? Spacing : 0;
                min += childMin + gap;
                preferred += childPreferred + gap;
                flexible += childFlexible;
            }
            else
            {
                // Across the main axis children overlap in extent, so the largest one decides
                // instead of the sum.
                min = MathF.Max(childMin + padding, min);
                preferred = MathF.Max(childPreferred + padding, preferred);
                flexible = MathF.Max(childFlexible, flexible);
            }
        }

        SetLayoutInput(axis, min, preferred, flexible);
    }

    /// <inheritdoc />
    public override void SetLayout(int axis)
    {
        var children = RectChildren;
        var size = axis == 0 ? RectTransform.Size.X : RectTransform.Size.Y;
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var alignment = AlignmentOnAxis(axis);
        if (axis != MainAxis)
        {
            var inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            foreach (var child in children)
            {
                var (childMin, childPreferred, childFlexible) = ChildSizes(child, axis);
                // With min 20 and preferred 50, an inner size of 80 gives 50, or 80 if flexible,
                // while an inner size of 10 still gives 20 and overflows.
                var required = Math.Clamp(inner, childMin, childFlexible > 0 ? MathF.Max(inner, childMin) : childPreferred);
                if (control)
                {
                    SetChildAlongAxis(child, axis, StartOffset(axis, required), required);
                }
                else
                {
                    var own = axis == 0 ? child.Size.X : child.Size.Y;
                    SetChildAlongAxis(child, axis, StartOffset(axis, own));
                }
            }

            return;
        }

        var totalMin = axis == 0 ? MinWidth : MinHeight;
        var totalPreferred = axis == 0 ? PreferredWidth : PreferredHeight;
        var totalFlexible = axis == 0 ? FlexibleWidth : FlexibleHeight;
        var position = axis == 0 ? Padding.Left : Padding.Top;
        var flexibleMultiplier = 0f;
        var surplus = size - totalPreferred;
        if (surplus > 0)
        {
            if (totalFlexible == 0)
            {
                // StartOffset adds the padding back, so it is taken off here to avoid counting it
                // twice.
                position = StartOffset(axis, totalPreferred - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            }
            else
            {
                // A surplus of 60 over flexible shares 1 and 2 gives 20 per share, so the children
                // gain 20 and 40.
                flexibleMultiplier = surplus / totalFlexible;
            }
        }

        // A size of 150 between totals of 100 and 200 gives 0.5, so a child with min 40 and
        // preferred 80 gets 60. Equal totals would divide by zero, hence the check.
        var minToPreferred = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        foreach (var child in children)
        {
            var (childMin, childPreferred, childFlexible) = ChildSizes(child, axis);
            var childSize = childMin + (childPreferred - childMin) * minToPreferred + childFlexible * flexibleMultiplier;
            if (control)
            {
                SetChildAlongAxis(child, axis, position, childSize);
            }
            else
            {
                var own = axis == 0 ? child.Size.X : child.Size.Y;
                // The child keeps its size and is aligned within its slot: 60 wide in a slot of
                // 100, centred, it moves by 20.
                SetChildAlongAxis(child, axis, position + (childSize - own) * alignment);
            }

            // Advances by the slot, not the child's own size, so expanded room stays between
            // uncontrolled children.
            position += childSize + Spacing;
        }
    }

    private (float Min, float Preferred, float Flexible) ChildSizes(RectTransform child, int axis)
    {
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var expand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        float min, preferred, flexible;
        if (control)
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            // Equal min and preferred keep an uncontrolled child's slot from shrinking below its
            // current size.
            min = axis == 0 ? child.Size.X : child.Size.Y;
            preferred = min;
            flexible = 0;
        }

        if (expand)
        {
            // Expanding guarantees a share of at least 1 but keeps a larger one; for uncontrolled
            // children it widens only the slot.
            flexible = MathF.Max(flexible, 1);
        }

        return (min, preferred, flexible);
    }
}
