using System.Numerics;

namespace FarmShop.Engine.Ui.Layout;

/// <summary>
/// Places its children in cells of one size, row by row from the top left (warehouse cells,
/// reward icons). The columns come from the constraint or from how many cells fit the width.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>The size every child is given.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Space between cells, across and down.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>How the number of columns or rows is chosen.</summary>
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>The number of columns or rows of a fixed constraint.</summary>
    public int ConstraintCount { get; set; } = 2;

    /// <inheritdoc />
    public override void CalculateLayoutInput(int axis)
    {
        if (axis == 0)
        {
            CollectChildren();
        }

        var n = RectChildren.Count;
        if (axis == 0)
        {
            int minColumns, preferredColumns;
            switch (Constraint)
            {
                case GridConstraint.FixedColumnCount:
                    minColumns = preferredColumns = Math.Max(1, ConstraintCount);
                    break;
                case GridConstraint.FixedRowCount:
                    minColumns = preferredColumns = (int)MathF.Ceiling(n / (float)Math.Max(1, ConstraintCount) - 0.001f);
                    break;
                default:
                    minColumns = 1;
                    preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
                    break;
            }

            SetLayoutInput(0, Padding.Horizontal + Span(minColumns, CellSize.X, Spacing.X),
                Padding.Horizontal + Span(preferredColumns, CellSize.X, Spacing.X), -1);
        }
        else
        {
            var rows = Rows(Columns(), n);
            var height = Padding.Vertical + Span(rows, CellSize.Y, Spacing.Y);
            SetLayoutInput(1, height, height, -1);
        }
    }

    /// <inheritdoc />
    public override void SetLayout(int axis)
    {
        var children = RectChildren;
        var columns = Columns();
        var rows = Rows(columns, children.Count);
        var used = axis == 0
            ? Span(Math.Min(columns, Math.Max(children.Count, 1)), CellSize.X, Spacing.X)
            : Span(rows, CellSize.Y, Spacing.Y);
        var start = StartOffset(axis, used);
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            if (axis == 0)
            {
                SetChildAlongAxis(children[i], 0, start + (CellSize.X + Spacing.X) * column, CellSize.X);
            }
            else
            {
                SetChildAlongAxis(children[i], 1, start + (CellSize.Y + Spacing.Y) * row, CellSize.Y);
            }
        }
    }

    /// <summary>The columns in use at the current width.</summary>
    public int Columns()
    {
        var n = Math.Max(RectChildren.Count, 1);
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return Math.Max(1, ConstraintCount);
            case GridConstraint.FixedRowCount:
                return Math.Max(1, (int)MathF.Ceiling(n / (float)Math.Max(1, ConstraintCount) - 0.001f));
            default:
                var width = RectTransform.Size.X - Padding.Horizontal;
                var fit = (int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X));
                return Math.Max(1, fit);
        }
    }

    private static int Rows(int columns, int count) => Math.Max(1, (int)MathF.Ceiling(count / (float)columns - 0.001f));

    private static float Span(int cells, float cell, float spacing) => cells * cell + Math.Max(cells - 1, 0) * spacing;
}
