/*
 * Checks how vertical, horizontal and grid groups place their children, and how a content size
 * fitter resizes a list to match. The first three tests call LayoutRebuilder.ForceRebuild for an
 * immediate result. The last two step frames instead, proving that a frame does the layout by
 * itself and notices changes to the tree. Positions are read through TopLeftOf, which measures
 * down from the parent's top left corner.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Layout;

namespace FarmShop.Engine.Tests.Ui;

public sealed class LayoutTests : UiScene
{
    /// <summary>
    /// Screen y points up, so the vertical offset is the parent's top minus the child's top; this
    /// makes it grow downwards like the padding and spacing it is compared with.
    /// </summary>
    private static Vector2 TopLeftOf(RectTransform child, RectTransform parent)
    {
        var q = child.ScreenQuad().Bounds;
        var p = parent.ScreenQuad().Bounds;
        return new Vector2(q.X - p.X, p.YMax - q.YMax);
    }

    [Fact]
    public void A_vertical_layout_stacks_children_below_its_padding_with_spacing()
    {
        var list = Element("list", CanvasObject, new Vector2(300, 600));
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        // The arguments are left, right, top and bottom, as the results show: rows start at x 10
        // and y 30, and a stretched row is 300 - 10 - 20 = 270 wide.
        layout.Padding = new Padding(10, 20, 30, 0);
        layout.Spacing = 5;
        var rows = Enumerable.Range(0, 3).Select(i => Element("row" + i, list.GameObject, new Vector2(100, 40 + i * 10))).ToList();
        LayoutRebuilder.ForceRebuild(list);
        // Rows are 40, 50 and 60 high, so the tops fall at 30, then 30 + 40 + 5 = 75, then 75 + 50
        // + 5 = 130.
        Assert.Equal([new(10, 30), new(10, 75), new(10, 130)], rows.Select(r => TopLeftOf(r, list)));
        Assert.Equal(30 + 40 + 50 + 60 + 2 * 5, layout.PreferredHeight);

        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        LayoutRebuilder.ForceRebuild(list);
        Assert.All(rows, r => Assert.Equal(270, r.Size.X));
    }

    [Fact]
    public void A_horizontal_layout_centres_children_that_leave_room()
    {
        var bar = Element("bar", CanvasObject, new Vector2(300, 100));
        var layout = bar.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 10;
        var a = Element("a", bar.GameObject, new Vector2(50, 20));
        var b = Element("b", bar.GameObject, new Vector2(70, 40));
        LayoutRebuilder.ForceRebuild(bar);
        // The children and the gap take 50 + 10 + 70 = 130 of 300, leaving 85 on either side; b
        // follows at 85 + 50 + 10 = 145. Vertically they are centred one by one: (100 - 20) / 2 =
        // 40 and (100 - 40) / 2 = 30.
        Assert.Equal(new Vector2(85, 40), TopLeftOf(a, bar));
        Assert.Equal(new Vector2(145, 30), TopLeftOf(b, bar));
    }

    [Fact]
    public void A_grid_fills_rows_by_columns_with_padding_and_spacing_and_skips_inactive_children()
    {
        var grid = Element("grid", CanvasObject, new Vector2(350, 400));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.Padding = Padding.All(10);
        layout.CellSize = new Vector2(100, 80);
        layout.Spacing = new Vector2(10, 20);
        var cells = Enumerable.Range(0, 5).Select(i => Element("cell" + i, grid.GameObject, Vector2.One)).ToList();
        cells[1].GameObject.SetActive(false);
        LayoutRebuilder.ForceRebuild(grid);
        // Padding leaves 330 of the width. Three cells with two gaps need 320, and a fourth would
        // need 430.
        Assert.Equal(3, layout.Columns());
        // The inactive cell 1 takes no slot, so cell 2 moves up into the second column and cell 4
        // starts the second row at 10 + 80 + 20 = 110.
        Assert.Equal([new(10, 10), new(120, 10), new(230, 10), new(10, 110)],
            new[] { cells[0], cells[2], cells[3], cells[4] }.Select(c => TopLeftOf(c, grid)));
        Assert.Equal(new Vector2(100, 80), cells[4].Size);

        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 2;
        LayoutRebuilder.ForceRebuild(grid);
        // With two columns the active cells pair up as 0 and 2, then 3 and 4, so cell 3 now opens
        // the second row.
        Assert.Equal(new Vector2(10, 110), TopLeftOf(cells[3], grid));
        Assert.Equal(10 + 80 + 20 + 80 + 10, layout.PreferredHeight);
    }

    [Fact]
    public void A_fitted_list_content_grows_with_its_rows_and_runs_before_the_canvas_draws()
    {
        var content = Element("content", CanvasObject, new Vector2(300, 10));
        // Anchoring and pivoting at the top centre keeps the top edge in place while the fitter
        // changes the height.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 10;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 4; i++)
        {
            Element("row" + i, content.GameObject, new Vector2(300, 50));
        }

        host.StepFrames();
        // Four rows of 50 and three gaps of 10 make 230, reached without a forced rebuild.
        Assert.Equal(230, content.Size.Y);
    }

    [Fact]
    public void A_frame_lays_out_the_tree_as_it_stands_after_groups_rows_and_fitted_parts_come_and_go()
    {
        var content = Element("content", CanvasObject, new Vector2(300, 10));
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.GameObject.AddComponent<VerticalLayoutGroup>();
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Element("row0", content.GameObject, new Vector2(300, 50));
        host.StepFrames();
        Assert.Equal(50, content.Size.Y);

        // a row made after the first layout counts, and one taken elsewhere stops counting
        var late = Element("late", content.GameObject, new Vector2(300, 30));
        host.StepFrames();
        Assert.Equal(80, content.Size.Y);
        late.Transform.SetParent(CanvasObject.Transform);
        host.StepFrames();
        Assert.Equal(50, content.Size.Y);

        // a list that gets its group and fitter only now, inside a part that was hidden, is laid out once shown
        var hidden = Element("hidden", CanvasObject, new Vector2(100, 100));
        hidden.GameObject.SetActive(false);
        var inner = Element("inner", hidden.GameObject, new Vector2(200, 10));
        Element("a", inner.GameObject, new Vector2(200, 40));
        Element("b", inner.GameObject, new Vector2(200, 40));
        host.StepFrames();
        inner.GameObject.AddComponent<VerticalLayoutGroup>().Spacing = 5;
        inner.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        host.StepFrames();
        // While the parent is inactive the inner list is not laid out, so it keeps the height of
        // 10 it was made with.
        Assert.Equal(10, inner.Size.Y);
        hidden.GameObject.SetActive(true);
        host.StepFrames();
        // Two rows of 40 and one gap of 5.
        Assert.Equal(85, inner.Size.Y);

        // without its fitter the list keeps the size it was given last
        GameObject.Destroy(inner.GameObject.GetComponent<ContentSizeFitter>());
        // This frame passes before row c is added, so the removal has been taken in by then. With
        // the fitter still at work the list would grow to 85 + 5 + 40 = 130.
        host.StepFrames();
        Element("c", inner.GameObject, new Vector2(200, 40));
        host.StepFrames();
        Assert.Equal(85, inner.Size.Y);
    }
}
