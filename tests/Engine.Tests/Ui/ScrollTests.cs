/*
 * Drives scroll lists with a simulated finger and wheel, and checks where the content ends up and
 * which row buttons were clicked. Rows describes a list, Build turns it into objects under the
 * canvas, and a stepped frame lays it out before List looks up its ScrollRect. Vertical positions
 * grow as the content moves up, starting from 0 at the top; horizontal ones become negative as it
 * moves left. Row clicks are collected in the clicks field, so a drag can be shown to have clicked
 * nothing.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Engine.Tests.Ui;

public sealed class ScrollTests : UiScene
{
    private static readonly Vector2 centre = new(360, 640);
    private readonly List<string> clicks = [];

    private UiNode Rows(string listName, int count, ScrollAxis axis = ScrollAxis.Vertical)
    {
        var list = UiBuild.Scroll(listName, axis).Size(400, 600);
        for (var i = 0; i < count; i++)
        {
            // Declared inside the loop so that each click handler keeps its own row's name;
            // capturing i would give them all its final value.
            var name = $"{listName}.row{i}";
            list.Child(UiBuild.Button("Row" + i, label: "Row " + i).Size(400, 100).OnClick(() => clicks.Add(name)));
        }

        return list;
    }

    private ScrollRect List(string path) => GameObject.Find(path)!.GetComponent<ScrollRect>()!;

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_the_list_and_clicks_nothing()
    {
        Rows("List", 50).Build(CanvasObject);
        host.StepFrames();
        var list = List("Canvas/List");
        // Fifty rows of 100 with no gaps between them.
        Assert.Equal(5000, list.Content!.Size.Y);
        var row = HeadlessHost.ScreenPointOf(GameObject.Find("Canvas/List/Viewport/Content/Row2")!);
        host.Drag(row, row + new Vector2(0, 300));
        Assert.Empty(clicks);
        // A range, because the content need not match the finger's 300 units exactly.
        Assert.InRange(list.ContentPosition.Y, 260, 400);

        // A plain tap after the drag still clicks, so only the press that became a drag was
        // swallowed.
        host.Click("Canvas/List/Viewport/Content/Row4");
        Assert.Equal(["List.row4"], clicks);
    }

    [Fact]
    public void A_mostly_sideways_drag_scrolls_the_outer_list_and_an_equal_diagonal_the_inner_one()
    {
        // Each page is as wide as the outer list, so two pages leave 400 units of sideways travel.
        var pages = UiBuild.Scroll("Pages", ScrollAxis.Horizontal).Size(400, 600)
            .Child(Rows("Page0", 20).LayoutSize(preferredWidth: 400))
            .Child(Rows("Page1", 20).LayoutSize(preferredWidth: 400));
        pages.Build(CanvasObject);
        host.StepFrames();
        var outer = List("Canvas/Pages");
        var inner = List("Canvas/Pages/Viewport/Content/Page0");

        host.Drag(centre, centre + new Vector2(-200, 60));
        Assert.InRange(outer.ContentPosition.X, -400, -150);
        Assert.Equal(0, inner.ContentPosition.Y);

        outer.ContentPosition = Vector2.Zero;
        // Drops the speed left from the first drag; otherwise the pages could glide on and spoil
        // the exact zero checked below.
        outer.StopMovement();
        host.StepFrames();
        host.Drag(centre, centre + new Vector2(-150, 150));
        Assert.Equal(0, outer.ContentPosition.X);
        Assert.InRange(inner.ContentPosition.Y, 100, 250);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Pulling_past_the_top_springs_back_when_elastic_and_stops_when_clamped()
    {
        Rows("List", 20).Build(CanvasObject);
        host.StepFrames();
        var list = List("Canvas/List");
        // The finger is moved by hand here so that the position can be read while it is still
        // down.
        host.Finger.Press(centre);
        host.StepFrames();
        for (var i = 1; i <= 10; i++)
        {
            host.Finger.Pointer = centre - new Vector2(0, 30 * i);
            host.StepFrames();
        }

        var pulled = list.ContentPosition.Y;
        // The finger has travelled 300 down, but the content must have followed by 250 at most.
        Assert.InRange(pulled, -250, -20); // follows the finger less and less
        host.Finger.Release();
        host.StepSeconds(1);
        Assert.Equal(0, list.ContentPosition.Y, 1);

        list.MovementType = ScrollMovement.Clamped;
        host.Drag(centre, centre - new Vector2(0, 200));
        Assert.Equal(0, list.ContentPosition.Y, 3);
    }

    [Fact]
    public void A_flick_keeps_gliding_and_slows_to_a_stop()
    {
        Rows("List", 50).Build(CanvasObject);
        host.StepFrames();
        var list = List("Canvas/List");
        // Few frames make the drag fast, and fifty rows leave 4400 units to glide through.
        host.Drag(centre, centre + new Vector2(0, 200), frames: 4);
        var released = list.ContentPosition.Y;
        Assert.True(list.Velocity.Y > 100);
        host.StepSeconds(0.2);
        Assert.True(list.ContentPosition.Y > released + 50);
        host.StepSeconds(5);
        // Compared exactly: the speed must end at zero, not merely become small.
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void The_wheel_scrolls_and_normalised_positions_run_from_bottom_to_top()
    {
        Rows("List", 10).Build(CanvasObject);
        host.StepFrames();
        var list = List("Canvas/List");
        Assert.Equal(1, list.VerticalNormalizedPosition, 3);
        // Two steps down move the content 80 units, 40 for each step.
        host.Finger.Scroll(-2);
        host.StepFrames();
        Assert.Equal(80, list.ContentPosition.Y, 3);

        list.VerticalNormalizedPosition = 0;
        // Ten rows are 1000 high in a 600 high list, so the bottom lies at 400.
        Assert.Equal(400, list.ContentPosition.Y, 3);
        list.ScrollToTop();
        Assert.Equal(0, list.ContentPosition.Y, 3);
    }
}
